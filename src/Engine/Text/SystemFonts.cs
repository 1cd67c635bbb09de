using SkiaSharp;

namespace Vesk.Engine;

/// <summary>
/// The system's typefaces, for characters that the game's own lacks. Skia's font manager knows them on Windows and
/// macOS, and on Linux where Skia was built with fontconfig. The Linux build of Skia that the game ships has no
/// manager of its own, and there the usual font folders are read instead, once, at the first such character.
/// </summary>
internal static class SystemFonts
{
    private const int SlantDistance = 1000;

    private static readonly Lazy<SKFont[]> s_InFolders = new(ReadFolders);

    public static SKTypeface? Match(SKFontStyle style, int character)
    {
        if (SKFontManager.Default.MatchCharacter(null, style, null, character) is { } matched)
        {
            return matched;
        }

        // A manager that knows the system's families has said that none has the character.
        if (SKFontManager.Default.FontFamilyCount > 1)
        {
            return null;
        }

        bool isPictograph = character is >= 0x1F000 and <= 0x1FAFF or >= 0x2600 and <= 0x27BF;
        return s_InFolders.Value
            .Where(face => face.ContainsGlyph(character))
            .OrderBy(face => isPictograph && !face.Typeface.FamilyName.Contains("Emoji", StringComparison.Ordinal))
            .ThenBy(face => Math.Abs(face.Typeface.FontStyle.Weight - style.Weight)
                + (face.Typeface.FontStyle.Slant == style.Slant ? 0 : SlantDistance))
            .ThenBy(face => face.Typeface.FamilyName, StringComparer.Ordinal)
            .Select(face => face.Typeface)
            .FirstOrDefault();
    }

    private static SKFont[] ReadFolders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string data = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } set
            ? set
            : Path.Combine(home, ".local", "share");
        string[] folders =
            ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(data, "fonts"), Path.Combine(home, ".fonts")];
        return
        [
            .. folders.Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
                .Order(StringComparer.Ordinal)
                .Select(file => SKTypeface.FromFile(file))
                .OfType<SKTypeface>()
                .Select(typeface => new SKFont(typeface)),
        ];
    }
}
