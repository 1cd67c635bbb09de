/*
 * Draws the figure from back to front: the item's back, the body's front and head groups, then the
 * face parts and the item's front in the order of ModelStack.Types. Body and face are recorded at
 * the first drawing and reused for later icons. Without a skin, no body is drawn.
 */
using SkiaSharp;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>The bare-faced figure who wears hair and makeup for their icons.</summary>
public sealed class Sitter(SkinJob? skin, IReadOnlyList<Garment> face)
{
    private readonly Lazy<SKPicture[]> m_Body = new(() => skin?.Open() is { } body
        ? [.. body.Groups.Where(group => group is ModelPart.Front or ModelPart.Head).Select(body.Record)]
        : []);

    private readonly Lazy<Dictionary<string, SKPicture>> m_Face = new(() =>
        face.ToDictionary(part => part.Type, part => part.Open().Record(ModelPart.Front)));

    public string Inputs { get; } = string.Join(' ', face.Select(part => part.Inputs).Prepend(skin?.Inputs));

    public void DrawWearing(SKCanvas canvas, string type, ItemSides item)
    {
        item.DrawBack(canvas);
        foreach (SKPicture part in m_Body.Value)
        {
            canvas.DrawPicture(part);
        }

        foreach (string slot in ModelStack.Types)
        {
            // The item replaces the bare face's part of the same type, so the two never overlap.
            if (slot == type)
            {
                item.DrawFront(canvas);
            }
            else if (m_Face.Value.TryGetValue(slot, out SKPicture? part))
            {
                canvas.DrawPicture(part);
            }
        }
    }
}
