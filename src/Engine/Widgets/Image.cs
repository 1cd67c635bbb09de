namespace Vesk.Engine;

/// <summary>
/// Shows a sprite over its rectangle, nine-sliced when the sprite has a border. Without a sprite it shows nothing.
/// </summary>
public sealed class Image : Drawable
{
    public Sprite? Sprite { get; set; }
    public Material Material { get; set; } = Material.Plain;

    /// <summary>Fits an unsliced sprite into the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set; } = true;

    /// <summary>The share that is shown, from the left or from the bottom.</summary>
    public float FillAmount { get; set; } = 1;

    public Axis FillAxis { get; set; }

    /// <summary>Draws the whole shape of the sprite in the image's colour.</summary>
    public bool IsSilhouette { get; set; }

    internal override Rect? OpaqueRect =>
        Sprite is { Texture.IsOpaque: true } sprite && FillAmount >= 1 ? PictureRect(sprite) : null;

    public void SetNativeSize() => Node.Size = Sprite?.NativeSize ?? Node.Size;

    internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || !(FillAmount > 0))
        {
            return;
        }

        Rect whole = PictureRect(sprite);
        Rect shown =
            new(whole.Min, whole.Size.WithElement((int)FillAxis, whole.Size[(int)FillAxis] * MathF.Min(FillAmount, 1)));
        var picture = new Picture(
            sprite.Texture.Tinted(Color, IsSilhouette), whole, painter.Alpha, sprite.Border,
            sprite.NativeSize.X / sprite.Texture.Width);
        if (FillAmount >= 1 || sprite.Border != default)
        {
            // A sliced bar keeps its round end at any length.
            Material.Draw(painter, picture with { Rect = shown });
            return;
        }

        painter.ClipTo(shown);
        Material.Draw(painter, picture);
    }

    private Rect PictureRect(Sprite sprite)
    {
        Rect rect = Node.Rect;
        Vector2 fit = rect.Size / sprite.Size;
        return PreservesAspect && sprite.Border == default
            ? Rect.Around(rect.Center, sprite.Size * MathF.Min(fit.X, fit.Y))
            : rect;
    }
}
