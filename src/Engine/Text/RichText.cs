/*
 * Turns a tagged string into a flat list of styled runs. Parse walks the tags from left to right
 * and keeps a list of those still open; the text between two tags becomes one run, whose style
 * Styled works out afresh from the plain run. A sprite tag is not kept open but adds a run of its
 * own. Fonts, materials and sprites are looked up by name in TextAssets at that moment.
 */
using System.Text.RegularExpressions;

namespace Vesk.Engine;

/// <summary>Reads the tags size, color, b, i, font and sprite. Anything else in angle brackets is plain text.</summary>
internal static partial class RichText
{
    /// <summary>
    /// A sprite's height as a share of a size given by a tag, and its least height as a share of the text's size.
    /// </summary>
    private const float SpriteShare = 0.6f, MinSpriteShare = 1.15f;

    public static List<TextRun> Parse(string text, TextRun plain, Color? namedInk = null)
    {
        var runs = new List<TextRun>();
        var open = new List<Match>();
        int next = 0;
        foreach (Match tag in text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            // Adjacent tags give a run with empty text, which the splitting into words drops
            // again.
            runs.Add(Styled(plain, open, namedInk) with { Text = text[next..tag.Index] });
            next = tag.Index + tag.Length;
            string name = tag.Groups["name"].Value;
            if (tag.Groups["close"].Success)
            {
                // Closes the latest open tag of that name, so tags may overlap; with none open,
                // FindLast gives null and nothing is removed.
                open.Remove(open.FindLast(opened => opened.Groups["name"].Value == name)!);
            }
            else if (name != "sprite")
            {
                open.Add(tag);
            }
            else if (SpriteOf(tag) is { } sprite)
            {
                // With plain size 40, a size tag of 100 gives max(60, 46) = 60; without one it is
                // max(24, 46) = 46.
                float height = MathF.Max(Styled(plain, open, namedInk).Size * SpriteShare, plain.Size * MinSpriteShare);
                runs.Add(plain with { Text = "", Size = height, Sprite = sprite });
            }
        }

        runs.Add(Styled(plain, open, namedInk) with { Text = text[next..] });
        return runs;
    }

    private static TextRun Styled(TextRun run, List<Match> open, Color? namedInk)
    {
        (bool isBold, bool isItalic) = (false, false);
        // Later tags override earlier ones; run is a copy, so the caller's plain style stays as it
        // was.
        foreach (Match tag in open)
        {
            string value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "b":
                    isBold = true;
                    break;
                case "i":
                    isItalic = true;
                    break;
                case "size" when float.TryParse(value, out float size) && size > 0:
                    run.Size = size;
                    break;
                case "color" when Color.TryParse(value, out Color color):
                    run.Color = value.StartsWith('#') ? color : namedInk ?? color;
                    break;
                case "font":
                    run.Font = TextAssets.Fonts.GetValueOrDefault(value, run.Font);
                    run.Material =
                        TextAssets.Materials.GetValueOrDefault(Attribute(tag, "material") ?? "") ?? run.Material;
                    break;
            }
        }

        // Bold goes first: an italic font has no bold of its own and would return itself.
        Font weight = isBold ? run.Font.Bold : run.Font;
        return run with { Font = isItalic ? weight.Italic : weight };
    }

    private static Sprite? SpriteOf(Match tag)
    {
        // A key that parses as a whole number is a position, even if a sprite has that name.
        string key = Attribute(tag, "name") ?? Attribute(tag, "index") ?? tag.Groups["value"].Value;
        return int.TryParse(key, out int index)
            ? TextAssets.Sprites.Values.ElementAtOrDefault(index)
            : TextAssets.Sprites.GetValueOrDefault(key);
    }

    /// <summary>
    /// Each attribute captures one key and one setting, so the two lists pair up by position.
    /// </summary>
    private static string? Attribute(Match tag, string key) => tag.Groups["key"].Captures
        .Zip(tag.Groups["setting"].Captures).FirstOrDefault(pair => pair.First.Value == key).Second?.Value;

    [GeneratedRegex("""
        <(?<close>/)?(?<name>size|color|b|i|font|sprite)
        (=("(?<value>[^"]*)"|(?<value>[^\s>]+)))?
        (\s+(?<key>\w+)=("(?<setting>[^"]*)"|(?<setting>[^\s>]+)))*>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
