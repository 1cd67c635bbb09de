/*
 * Records both sides of a markup on construction, so that later changes to the markup do not show
 * in them; ItemJob relies on this when it hides elements for the icon. Whoever creates it must
 * dispose of it after the last drawing.
 */
using SkiaSharp;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>An item's front and back, recorded so that they can be drawn at any size.</summary>
public sealed class ItemSides(Markup markup) : IDisposable
{
    private readonly SKPicture m_Front = markup.Record(ModelPart.Front);
    private readonly SKPicture? m_Back = markup.Groups.Contains(ModelPart.Back) ? markup.Record(ModelPart.Back) : null;

    public bool HasBack => m_Back is not null;

    public void DrawFront(SKCanvas canvas) => canvas.DrawPicture(m_Front);

    public void DrawBack(SKCanvas canvas)
    {
        if (m_Back is not null)
        {
            canvas.DrawPicture(m_Back);
        }
    }

    public void Draw(SKCanvas canvas)
    {
        // The back goes first so that the front covers it.
        DrawBack(canvas);
        DrawFront(canvas);
    }

    public void Dispose()
    {
        m_Front.Dispose();
        m_Back?.Dispose();
    }
}
