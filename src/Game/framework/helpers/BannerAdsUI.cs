/*
 * Clamps a requested height to between 100 and 400, then applies it to the node and to its
 * LayoutElement's minimum, if present.
 */
namespace Vesk.Framework;

/// <summary>The placeholder that reserves the banner's strip.</summary>
public sealed class BannerAdsUI : BaseBehaviour
{
    private const float MinHeight = 100;
    private const float MaxHeight = 400;

    public void SetSize(float size)
    {
        Node.Height = Math.Clamp(size, MinHeight, MaxHeight);
        if (SingleGet<LayoutElement>() is { } element)
        {
            element.MinSize = element.MinSize with { Y = Node.Height };
        }
    }
}
