namespace Vesk.Scene;

/// <summary>Decodes the pictures below it when it appears, so that those shown later stall no frame.</summary>
public sealed class LoadsAhead : Behaviour
{
    protected override void OnActivated()
    {
        List<Image> images = Node.GetAllBelow<Image>(includeInactive: true);
        foreach (Texture? texture in images.Select(image => image.Sprite?.Texture).Distinct())
        {
            texture?.LoadAhead();
        }
    }
}
