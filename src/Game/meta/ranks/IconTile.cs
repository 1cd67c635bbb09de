namespace Vesk.Meta;

/// <summary>A tile of an unlock list, showing one icon.</summary>
public abstract class IconTile : _BaseBehaviour
{
    public Image icon = null!;

    public void SetIcon(Sprite? sprite)
    {
        icon.Sprite = sprite;
        Node.Scale = Vector2.One;
    }
}
