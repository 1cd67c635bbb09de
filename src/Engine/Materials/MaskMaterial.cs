namespace Vesk.Engine;

/// <summary>
/// Shows a picture only where the same-sized texture "_Mask" has been cleared or, with "_Erase" at 1, only where it has
/// not.
/// </summary>
public sealed class MaskMaterial : Material
{
    // Masking at the picture's own resolution, and only after a change, leaves no fringe and costs a resting frame
    // nothing.
    private Texture? m_Masked;
    private (Texture Source, Texture Mask, int Version, bool IsErase) m_MaskedFrom;

    public override Material Copy()
    {
        var copy = (MaskMaterial)base.Copy();
        copy.m_Masked = null;
        return copy;
    }

    internal override void Draw(Painter painter, in Picture picture)
    {
        Texture source = picture.Texture;
        if (GetTexture("_Mask") is not { } mask || (mask.Width, mask.Height) != (source.Width, source.Height))
        {
            return;
        }

        var wanted = (source, mask, mask.Version, IsErase: GetFloat("_Erase") > 0);
        if (m_Masked is null || m_MaskedFrom != wanted)
        {
            if (m_Masked is null || m_MaskedFrom.Source != source)
            {
                m_Masked?.Unload();
                m_Masked = new Texture(source.Width, source.Height);
            }

            m_MaskedFrom = wanted;
            Multiply(source, mask, wanted.IsErase, m_Masked);
        }

        painter.Draw(picture with { Texture = m_Masked });
    }

    private static void Multiply(Texture source, Texture mask, bool isErase, Texture result)
    {
        for (int y = 0; y < source.Height; y++)
        {
            ReadOnlySpan<Pixel> colors = source.ReadRow(y);
            ReadOnlySpan<Pixel> cover = mask.ReadRow(y);
            Span<Pixel> row = result.WriteRow(y);
            for (int x = 0; x < row.Length; x++)
            {
                // Half cleared is wholly cleared: two half-shown pictures would let what is behind them shine through.
                int cleared = Math.Min(255, 2 * (255 - cover[x].A));
                int shown = isErase ? 255 - cleared : cleared;
                row[x] = shown == 0 ? Pixel.Clear : shown == 255 ? colors[x] : colors[x] * (shown / 255f);
            }
        }

        result.Apply();
    }
}
