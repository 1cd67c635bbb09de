using System.Text;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>A weight of the typeface, with its italic and the weight that is its bold.</summary>
public sealed class Font
{
    public static readonly Font Heavy = new("ExtraBold", null);
    public static readonly Font Strong = new("Bold", Heavy);
    public static readonly Font Regular = new("SemiBold", Heavy);

    /// <summary>The height of a capital letter as a share of the size.</summary>
    internal const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    private readonly Lazy<SKFont> m_Face;
    private readonly Dictionary<int, float> m_Advances = [];
    private readonly string m_Weight;
    private readonly Font? m_Bold;

    private Font(string weight, Font? bold)
    {
        (m_Weight, m_Bold) = (weight, bold);
        m_Face = new Lazy<SKFont>(() =>
            new SKFont(SKTypeface.FromFile(Path.Combine(Application.Installed("fonts"), $"OpenSans-{weight}.ttf")))
            {
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
            });
    }

    internal Font Bold => m_Bold ?? this;
    internal Font Italic => field ??= new Font(m_Weight + "Italic", null);

    /// <summary>The shared face, set to a size; good until the next call.</summary>
    internal SKFont At(float size)
    {
        m_Face.Value.Size = size;
        return m_Face.Value;
    }

    internal float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (!m_Advances.TryGetValue(rune.Value, out float advance))
            {
                m_Advances[rune.Value] = advance = At(MeasuringSize).MeasureText(rune.ToString()) / MeasuringSize;
            }

            width += advance;
        }

        return width * size;
    }
}
