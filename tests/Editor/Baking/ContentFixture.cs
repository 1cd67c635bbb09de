/*
 * Writes a small content folder into a temporary place and builds it on request. Tests change
 * sources with Write, call Build, and then read the results through Model, Picture or Output,
 * which have nothing to show before the first build. Content, output and cache sit side by side in
 * one folder that Dispose removes.
 */
using SkiaSharp;
using Vesk.Editor;
using Vesk.Scene;

namespace Vesk.Tests;

/// <summary>A tiny, sound content folder for a test to change and build: two dresses, a print and a coin.</summary>
public sealed class ContentFixture : IDisposable
{
    /// <summary>
    /// Both headings end in a line break, so a test can append its rows directly.
    /// </summary>
    public const string ItemHeading = "name,drawing,main,accent,trim,print,ink,ink2\n";
    public const string PictureHeading = "resource,drawing,palette,view,width,border,corner,mist\n";
    /// <summary>
    /// This tag and FigureSvg are left open, so that the user can add attributes and must write the
    /// closing bracket.
    /// </summary>
    public const string SvgTag = """<svg xmlns="http://www.w3.org/2000/svg" """;
    public const string FigureSvg = $"""{SvgTag} viewBox="0 0 1000 2000" """;

    private readonly TempFolder m_Folder = new();

    public ContentFixture()
    {
        Write("art/wardrobe/dress.csv", ItemHeading + """
            PLAIN,shift,#00AAFF,#102030,,,,
            STRIPED,shift,#FFFFFF,#102030,,halves,#FF0000,
            """);
        // The belt is drawn once at the back and used again at the front, shifted to (600, 720).
        // The front's first rectangle is all but clear, to show that such paint does not widen the
        // crop.
        Write("art/wardrobe/dress/shift.svg", $"""
            {FigureSvg} data-hand="closed" data-order="2">
              <g id="back"><rect id="belt" x="100" y="100" width="40" height="80" fill="#00aaff"/></g>
              <g id="front">
                <rect width="1000" height="2000" fill-opacity="0.005"/>
                <rect x="600" y="400" width="200" height="400" fill="#FF00AA"/>
                <use href="#belt" x="500" y="620"/>
              </g>
            </svg>
            """);
        Write("art/prints/halves.svg", $"""
            {SvgTag} viewBox="0 0 40 40"><path d="M0,0H20V40H0Z" fill="#FF00AA"/></svg>
            """);
        Write("art/things/palettes.csv", "palette,#111111\nday,#FFFF00\nnight,#0000FF");
        // This is no interpolated string: {palette} reaches the csv as it stands, and the build
        // fills in day and night.
        Write("art/things/pictures.csv", PictureHeading + "Things/coin-{palette},coin,day night,0 0 20 10,40,1 2 3 4");
        // The viewBox is larger than the coin and starts off it, so a right picture shows that the
        // view column decides what is baked.
        Write("art/things/coin.svg", $"""
            {SvgTag} viewBox="-10 0 50 50">
              <rect width="20" height="10" fill="#111111"/>
              <g data-only="night"><rect width="5" height="10" fill="#FFFFFF"/></g>
            </svg>
            """);
    }

    public string Output => m_Folder.PathOf("out");

    public ModelArt Model => ModelArt.Parse(File.ReadAllText(Path.Combine(Output, "Resources", ModelArt.FileName)));

    private string Content => m_Folder.PathOf("content");

    public void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(Content, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>
    /// Each call uses the same output and cache, which is what lets a second build skip unchanged
    /// work and remove old files.
    /// </summary>
    public BuildReport Build() => ContentBuild.Run(Content, Output, m_Folder.PathOf("cache"));

    /// <summary>
    /// Decodes a new bitmap on each call, which the caller must dispose of.
    /// </summary>
    public SKBitmap Picture(string resource) => SKBitmap.Decode(OutputFolder.PictureFile(Output, resource));

    /// <summary>Wardrobe and place pictures are stored lossy, so each channel may be a few steps off.</summary>
    public static void AssertColors(IEnumerable<SKColor> expected, IEnumerable<SKColor> actual)
    {
        const int Slack = 8;
        static int[] Channels(SKColor color) => [color.Alpha, color.Red, color.Green, color.Blue];
        (SKColor[] wanted, SKColor[] got) = ([.. expected], [.. actual]);
        // Zip stops at the end of the shorter list, so the lengths are compared first.
        Assert.True(
            wanted.Length == got.Length && wanted.Zip(got).All(pair =>
                Channels(pair.First).Zip(Channels(pair.Second)).All(c => Math.Abs(c.First - c.Second) <= Slack)),
            $"Expected [{string.Join(", ", wanted)}] within {Slack}, got [{string.Join(", ", got)}]");
    }

    public void Dispose() => m_Folder.Dispose();
}
