using System.Runtime.InteropServices;
using System.Text;

namespace Vesk.Engine;

/// <summary>A text broken into lines and placed runs.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.24f;

    private const float MinShrink = 0.4f;
    private const float ShrinkStep = 0.95f;
    private const int LongestWholeWord = 24;

    /// <summary>How far bare letters may ink beyond their line box, as a share of their size.</summary>
    private const float LetterOverhang = 0.3f;

    private readonly List<(int Start, int End, float Width)> m_Lines = [];

    public TextLayout(in TextRequest request)
    {
        Request = request;
        var plain = new TextRun(request.Text, request.Font, request.Size, request.Color, request.Material);
        List<TextRun> words = request.IsRich
            ? [.. RichText.Parse(request.Text, plain, request.NamedInk).SelectMany(SplitWords)]
            : [.. SplitWords(plain).SelectMany(SplitFaces)];
        float scale = 1;
        Place(words, scale);
        while (Overflows(request.ShrinkInto) && scale > MinShrink)
        {
            scale *= ShrinkStep;
            Place(words, scale);
        }

        Margin = Runs
            .Select(run => run.Size * (LetterOverhang + (run.Material is { } m ? m.OutlineWidth + m.ShadowDrop : 0)))
            .DefaultIfEmpty().Max();
    }

    public TextRequest Request { get; }
    public List<TextRun> Runs { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>How far ink may reach beyond <see cref="Size"/>.</summary>
    public float Margin { get; }

    // Blanks and line breaks become runs of their own. A long path or address gets gaps of no width after its slashes.
    private static IEnumerable<TextRun> SplitWords(TextRun run)
    {
        if (run.Sprite is not null)
        {
            yield return run;
        }

        for (int start = 0, length; start < run.Text.Length; start += length)
        {
            int gap = run.Text.AsSpan(start).IndexOfAny(' ', '\n');
            length = gap < 0 ? run.Text.Length - start : Math.Max(gap, 1);
            int slash = length > LongestWholeWord ? run.Text.AsSpan(start, length).IndexOfAny('/', '\\') : -1;
            length = slash < 0 ? length : slash + 1;
            yield return run with { Text = run.Text.Substring(start, length) };
            if (slash >= 0)
            {
                yield return run with { Text = "" };
            }
        }
    }

    /// <summary>
    /// Text shown as it was written, such as a name that a player typed, may be in any script: what the game's own
    /// typeface lacks is drawn in one of the system's that has it.
    /// </summary>
    private static IEnumerable<TextRun> SplitFaces(TextRun run)
    {
        (int start, Font face) = (0, run.Font);
        for (int i = 0; i < run.Text.Length;)
        {
            _ = Rune.DecodeFromUtf16(run.Text.AsSpan(i), out Rune character, out int length);
            Font next = i == 0 || !Font.Joins(character) ? run.Font.FaceFor(character) ?? run.Font : face;
            if (next != face && i > start)
            {
                yield return run with { Text = run.Text[start..i], Font = face };
                start = i;
            }

            face = next;
            i += length;
        }

        yield return start == 0 ? run with { Font = face } : run with { Text = run.Text[start..], Font = face };
    }

    private static bool IsGap(TextRun run) => run is { Text: "" or " " or "\n", Sprite: null };

    // A single line may be taller than its box: its leading is empty space.
    private bool Overflows(Vector2 box) =>
        (box.X > 0 && Size.X > box.X) || (box.Y > 0 && m_Lines.Count > 1 && Size.Y > box.Y);

    private void Place(List<TextRun> words, float scale)
    {
        Runs.Clear();
        foreach (TextRun word in words)
        {
            float size = word.Size * scale;
            float width = word.Sprite is { } sprite ? size * sprite.Size.X / sprite.Size.Y
                : word.Text == "\n" ? 0
                : word.Font.Measure(word.Text, size) + (word.Text == " " ? Request.WordSpacing * size / 100 : 0);
            Runs.Add(word with { Size = size, Width = width });
        }

        BreakLines();
        float blockWidth = m_Lines.Max(line => line.Width);
        float top = 0;
        foreach ((int start, int end, float width) in m_Lines)
        {
            Span<TextRun> line = CollectionsMarshal.AsSpan(Runs)[start..end];
            float size = 0;
            foreach (TextRun run in line)
            {
                size = run.Sprite is null ? MathF.Max(size, run.Size) : size;
            }

            // Capitals, and sprites, are centred in the line: that is what the eye takes for centred.
            size = size > 0 ? size : Request.Size * scale;
            float middle = top + size * LineHeight / 2;
            float x = (blockWidth - width) * Request.Alignment;
            foreach (ref TextRun run in line)
            {
                run.Origin = new Vector2(x, middle + (run.Sprite is null ? size * Font.CapHeight : run.Size) / 2);
                x += run.Width;
            }

            top += size * LineHeight;
        }

        Size = new Vector2(blockWidth, top);
    }

    private void BreakLines()
    {
        m_Lines.Clear();
        (int start, float width) = (0, 0);
        for (int i = 0; i < Runs.Count; i++)
        {
            if (Runs[i].Text == "\n"
                || (IsGap(Runs[i]) && Request.WrapWidth > 0 && width + WidthToNextGap(i) > Request.WrapWidth))
            {
                m_Lines.Add((start, i, width));
                (start, width) = (i + 1, 0);
                Runs[i] = Runs[i] with { Text = "" };
            }
            else
            {
                width += Runs[i].Width;
            }
        }

        m_Lines.Add((start, Runs.Count, width));
    }

    private float WidthToNextGap(int gap) =>
        Runs[gap].Width + Runs.Skip(gap + 1).TakeWhile(run => !IsGap(run)).Sum(run => run.Width);
}
