using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Vesk.Engine;

/// <summary>A weight of the typeface, with its italic and the weight that is its bold.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A font lasts as long as the process.")]
public sealed class Font
{
    public static readonly Font Heavy = new("ExtraBold", null);
    public static readonly Font Strong = new("Bold", Heavy);
    public static readonly Font Regular = new("SemiBold", Heavy);

    /// <summary>The height of a capital letter as a share of the size.</summary>
    internal const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    /// <summary>The system's typefaces, by family and style, that have stood in for this one.</summary>
    private readonly ConcurrentDictionary<string, Font> m_StandIns = [];

    /// <summary>For each character that this typeface lacks, the system's typeface that has it, if any.</summary>
    private readonly ConcurrentDictionary<int, Font?> m_StandInFor = [];

    // Games side by side lay out text on threads of their own: they share the typeface and what is measured in it, and
    // each thread sets sizes on a face of its own.
    private readonly Lazy<SKTypeface> m_Typeface;
    private readonly ThreadLocal<SKFont> m_Face;
    private readonly ConcurrentDictionary<int, float> m_Advances = [];
    private readonly string m_Weight;
    private readonly Font? m_Bold;

    private Font(string weight, Font? bold)
        : this(weight, bold, () => SKTypeface.FromFile(
            Path.Combine(Application.Installed("fonts"), $"OpenSans-{weight}.ttf")))
    {
    }

    private Font(string weight, Font? bold, Func<SKTypeface> typeface)
    {
        (m_Weight, m_Bold) = (weight, bold);
        m_Typeface = new Lazy<SKTypeface>(typeface);
        m_Face = new ThreadLocal<SKFont>(() => new SKFont(m_Typeface.Value)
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
        SKFont face = m_Face.Value!;
        face.Size = size;
        return face;
    }

    /// <summary>
    /// The face that draws a character: this one, or, where it lacks the character, the system's typeface that has it
    /// in the nearest style, emoji in colour where the system has such a typeface. Null where no
    /// typeface has it; this one then draws its blank.
    /// </summary>
    internal Font? FaceFor(Rune character)
    {
        if (Covers(character))
        {
            return this;
        }

        return m_StandInFor.GetOrAdd(character.Value, code =>
        {
            SKTypeface own = m_Typeface.Value;
            SKTypeface? found = SystemFonts.Match(own.FontStyle, code);
            if (found is null || found.FamilyName == own.FamilyName)
            {
                return null;
            }

            string key = $"{found.FamilyName} {found.FontStyle.Weight} {found.FontStyle.Slant}";
            return m_StandIns.GetOrAdd(key, _ => new Font(m_Weight, null, () => found));
        });
    }

    /// <summary>
    /// Joiners, variation selectors, skin tones and combining marks belong to the character before them, whatever
    /// face that took.
    /// </summary>
    internal static bool Joins(Rune character) =>
        character.Value is 0x200D or (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF) or (>= 0xE0020 and <= 0xE007F)
            || Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    /// <summary>The width of typed text, each character in the face that draws it.</summary>
    internal float MeasureTyped(ReadOnlySpan<char> text, float size)
    {
        Span<char> one = stackalloc char[2];
        (float width, Font face, bool isFirst) = (0, this, true);
        foreach (Rune character in text.EnumerateRunes())
        {
            face = isFirst || !Joins(character) ? FaceFor(character) ?? this : face;
            width += face.Measure(one[..character.EncodeToUtf16(one)], size);
            isFirst = false;
        }

        return width;
    }

    private bool Covers(Rune character) => m_Face.Value!.ContainsGlyph(character.Value);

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
