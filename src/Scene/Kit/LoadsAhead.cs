namespace Vesk.Scene;

/// <summary>Decodes the pictures below it when it appears, so that those shown later stall no frame.</summary>
public sealed class LoadsAhead : Behaviour
{
    protected override void OnActivated()
    {
        foreach (Image image in Node.GetAllBelow<Image>(includeInactive: true))
        {
            image.Sprite?.LoadAhead();
        }
    }
}
