namespace Vesk.Engine;

/// <summary>Fades from the texture "_MainTex" to "_SwapTex" as "_Blend" goes from 0 to 1.</summary>
public sealed class CrossFadeMaterial : Material
{
    internal override void Draw(Painter painter, in Picture picture)
    {
        painter.Draw(picture with { Texture = GetTexture("_MainTex") ?? picture.Texture });
        if (GetFloat("_Blend") is > 0 and var blend && GetTexture("_SwapTex") is { } incoming)
        {
            painter.Draw(picture with { Texture = incoming, Alpha = picture.Alpha * blend });
        }
    }
}
