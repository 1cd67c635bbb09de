/*
 * Builds the small content folder of ContentFixture and checks the pictures, the model and the
 * faults that come out. A test usually writes over one source file, calls Build, then decodes a
 * picture and samples its pixels or reads the report. xUnit makes a new instance of the class for
 * each test case, so every case starts from an untouched folder and an empty cache. Samples are in
 * pixels while drawings are in units: the dress fronts have 1.25 pixels to a unit and the coin has
 * 2.
 */
using SkiaSharp;
using Vesk.Editor;
using Vesk.Scene;
using static Vesk.Tests.ContentFixture;

namespace Vesk.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private const string Dresses = "art/wardrobe/dress.csv";
    private const string Shift = "art/wardrobe/dress/shift.svg";
    private const string Pictures = "art/things/pictures.csv";
    /// <summary>
    /// The path is left open after its fill, so that each case can add its own attributes and then
    /// close the path, the group and the drawing.
    /// </summary>
    private const string Flowed = FigureSvg + "><g id='front'><path d='M0,0h9v9z' fill='#FF00AA' ";

    private readonly ContentFixture m_Content = new();

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void A_rebuild_bakes_only_what_changed_and_removes_what_is_gone()
    {
        m_Content.Write("settings/game.json", "{}");
        // Two dresses and the coin in two palettes make four. The second build has the same
        // sources and the same cache, so it bakes nothing.
        Assert.Equal(4, m_Content.Build().Baked);
        Assert.Equal(0, m_Content.Build().Baked);

        m_Content.Write("art/prints/halves.svg", $"""{SvgTag} viewBox="0 0 40 40"/>""");
        // STRIPED alone names this print in its row, so it is the one thing to bake again.
        Assert.Equal(1, m_Content.Build().Baked);
        using SKBitmap striped = m_Content.Picture("RawData/STRIPED-0");
        // The print now draws nothing, which leaves the main colour, white, where a red stripe
        // was.
        Assert.Equal(SKColors.White, striped.GetPixel(10, 10));

        // RENAMED has the drawing and colours PLAIN had, and STRIPED loses its row. The coin moves
        // to StreamingAssets and is made in the day palette alone.
        m_Content.Write(Dresses, ItemHeading + "RENAMED,shift,#00AAFF,#102030");
        m_Content.Write(Pictures, PictureHeading + "StreamingAssets/coin,coin,day,0 0 20 10,40");

        // The renamed item is found again; the coin is baked again, since a plain file is kept lossless.
        Assert.Equal(1, m_Content.Build().Baked);
        // The list is exact, so a leftover of PLAIN, STRIPED or the old coins fails the test.
        // Ordinal order puts "_icon" after the capitals.
        Assert.Equal(
            [
                "Resources/RawData/RENAMED-0.reduced",
                "Resources/RawData/RENAMED-0.webp",
                "Resources/RawData/RENAMED-1.webp",
                "Resources/RawData/_icon-RENAMED.reduced", "Resources/RawData/_icon-RENAMED.webp",
                "Resources/model.json", "Resources/pictures.json", "StreamingAssets/coin.png", "settings/game.json",
            ],
            Directory.GetFiles(m_Content.Output, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(m_Content.Output, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_item_is_recoloured_printed_cropped_and_placed()
    {
        Assert.Empty(m_Content.Build().Faults);

        ModelItem item = m_Content.Model.Items[0];
        Assert.Equal(("PLAIN", "Dress", true, 2), (item.Name, item.Type, item.ClosedHand, item.OrderShift));
        // A part is placed by the centre of its cropped shape, at 100 units to one, from the point
        // (500, 1000) with y upwards. The front spans 600 to 800 by 400 to 800, so its centre
        // (700, 600) gives 2 and 4. The back's centre (120, 140) gives -3.8 and 8.6.
        Assert.Equal([new("RawData/PLAIN-0", "front", 2, 4), new("RawData/PLAIN-1", "back", -3.8f, 8.6f)], item.Parts);

        using SKBitmap plain = m_Content.Picture("RawData/PLAIN-0");
        // 200 by 400 units at 1.25. The nearly clear rectangle over the whole figure does not
        // count towards the crop, or the picture would have the figure's proportions.
        Assert.Equal((250, 500), (plain.Width, plain.Height));
        // The main colour of PLAIN is the very colour that marks the accent in the drawing, so the
        // two must be swapped in one pass; one after the other would turn the first pixel into
        // #102030. Pixel (10, 490) is unit (608, 792), inside the belt.
        AssertColors([SKColor.Parse("#00AAFF"), SKColor.Parse("#102030")], [plain.GetPixel(0, 0), plain.GetPixel(10, 490)]);

        using SKBitmap striped = m_Content.Picture("RawData/STRIPED-0");
        // Stripes are 20 units wide, or 25 pixels, so 12, 37 and 62 are each about the middle of
        // one. The belt carries the accent and stays unprinted.
        AssertColors(
            [SKColors.Red, SKColors.White, SKColors.Red, SKColor.Parse("#102030")],
            [striped.GetPixel(12, 9), striped.GetPixel(37, 9), striped.GetPixel(62, 9), striped.GetPixel(10, 490)]);
    }

    [Fact]
    public void A_print_hangs_down_each_panel_of_its_flow_from_the_middle_of_its_top()
    {
        // The left panel's top is its left side, so its upright stripes lie level; the right one stands as the drawing.
        m_Content.Write(Shift, $"""
            {FigureSvg}><g id="front">
              <rect x="600" y="400" width="200" height="400" fill="#FF00AA"
                data-flow="M600,800 L600,400 L700,400 L700,800 Z M700,400 H800 V800 H700 Z"/>
            </g></svg>
            """);
        Assert.Empty(m_Content.Build().Faults);

        using SKBitmap striped = m_Content.Picture("RawData/STRIPED-0");
        // Turns drawing units into pixels: the crop starts at (600, 400).
        SKColor At(float x, float y) => striped.GetPixel((int)((x - 600) * 1.25f), (int)((y - 400) * 1.25f));
        // The print repeats every 40 units, red then white, and a red stripe starts at 600. The
        // left panel turns it about (600, 600), so 10 units above the middle reads as 610, red,
        // and 30 above as 630, white; moving across to 620 changes nothing. The right panel keeps
        // the drawing's own positions: 755 is 35 into a repeat, white, and 775 is 15 into the
        // next, red.
        AssertColors(
            [SKColors.Red, SKColors.White, SKColors.Red, SKColors.White, SKColors.Red],
            [At(650, 590), At(650, 570), At(620, 590), At(755, 600), At(775, 600)]);
    }

    [Theory]
    [InlineData("0", "#FFFFFF", "#FF0000")]
    [InlineData("1", "#FF0000", "#FFFFFF")]
    public void A_gathered_panel_draws_its_hem_into_its_top(string gather, string near, string far)
    {
        // Half as wide at the top as at the hem: gathered, the stripes there are half as wide too.
        m_Content.Write(Shift, $"""
            {FigureSvg}><g id="front">
              <rect x="600" y="400" width="200" height="400" fill="#FF00AA" data-gather="{gather}"
                data-flow="M650,400 H750 L800,800 H600 Z"/>
            </g></svg>
            """);
        Assert.Empty(m_Content.Build().Faults);

        using SKBitmap striped = m_Content.Picture("RawData/STRIPED-0");
        // The samples lie 15 and 25 units right of the top's middle, 700, which is 20 into a
        // repeat. Ungathered they read 35, white, and 5, red. Gathered, the distances double to 30
        // and 50, which read 10, red, and 30, white.
        AssertColors(
            [SKColor.Parse(near), SKColor.Parse(far)],
            [striped.GetPixel((int)(115 * 1.25f), 6), striped.GetPixel((int)(125 * 1.25f), 6)]);
    }

    [Fact]
    public void The_icon_of_a_pair_brings_its_halves_together()
    {
        m_Content.Write("art/wardrobe/earrings.csv", ItemHeading + "STUDS,studs");
        m_Content.Write("art/wardrobe/earrings/studs.svg", $"""
            {FigureSvg}><g id="front"><path d="M420,270h10v30h-10zM570,270h10v30h-10z"/></g></svg>
            """);
        m_Content.Build();

        using SKBitmap icon = m_Content.Picture(ModelItem.IconOf("STUDS"));
        // Each half is 10 units wide in a span of 160, so drawn to scale it would be a thin strip
        // at the edge. The samples 58 pixels either side of 128 hit something only when the gap
        // between the halves is narrowed, and the clear middle shows that some gap remains.
        Assert.Equal([255, 0, 255], new[] { 70, 128, 186 }.Select(x => (int)icon.GetPixel(x, 20).Alpha));
    }

    [Fact]
    public void A_picture_is_baked_in_each_palette_and_keeps_its_natural_size()
    {
        m_Content.Build();

        using SKBitmap day = m_Content.Picture("Things/coin-day");
        using SKBitmap night = m_Content.Picture("Things/coin-night");
        // #111111 stands for the palette's colour, yellow by day and blue by night. The white
        // strip is marked for night only, so the day coin is yellow at its left edge too.
        AssertColors(
            [SKColors.Yellow, SKColors.Yellow, SKColors.White, SKColors.Blue],
            [day.GetPixel(0, 0), day.GetPixel(39, 19), night.GetPixel(0, 0), night.GetPixel(39, 19)]);
        // A view 20 units wide baked at 40 pixels has 2 pixels to a unit; at 100 units to one, as
        // for the dresses, that makes 200.
        Assert.Contains(
            """ "Things/coin-day":{"width":40,"height":20,"pixelsPerUnit":200,"border":[1,2,3,4],"lossy":true} """.Trim(),
            File.ReadAllText(Path.Combine(m_Content.Output, "Resources", PictureEntry.IndexFile)));
    }

    [Fact]
    public void Mist_greys_a_picture_within_its_rounded_corners()
    {
        m_Content.Write(Pictures, PictureHeading + "card,coin,night,0 0 20 20,40,,8,1");
        m_Content.Build();

        using SKBitmap card = m_Content.Picture("card");
        SKColor misted = card.GetPixel(25, 10);
        // The sample is on the blue of the night coin, where blue less red would be 255 without
        // mist. It must end nearly grey but still a little blue.
        Assert.InRange(misted.Blue - misted.Red, 1, 20);
        // The corner pixel is cut off by the rounding, and row 30 lies below the coin, which fills
        // just the upper 20 of the 40 rows.
        Assert.Equal([255, 0, 0], [misted.Alpha, card.GetPixel(0, 0).Alpha, (int)card.GetPixel(25, 30).Alpha]);
    }

    [Fact]
    public void Opacity_counts_inside_a_filtered_group()
    {
        m_Content.Write("art/things/coin.svg", $"""
            {SvgTag} viewBox="0 0 20 10">
              <filter id="soft"><feGaussianBlur stdDeviation="0.5"/></filter>
              <g filter="url(#soft)" fill-opacity="0.5"><rect width="20" height="10" opacity="0.4"/></g>
            </svg>
            """);
        m_Content.Build();

        using SKBitmap coin = m_Content.Picture("Things/coin-day");
        // The inherited 0.5 and the rectangle's own 0.4 multiply to 0.2, and 0.2 of 255 is 51. The
        // middle is sampled because the blur fades the edges.
        Assert.InRange(coin.GetPixel(20, 10).Alpha, 49, 53);
    }

    [Theory]
    [InlineData(Shift, FigureSvg + "><g id='front'></svg>", "shift.svg(1)", "does not match")]
    [InlineData(Shift, FigureSvg + "><g id='front'><path d='M0,nan'/></g></svg>", "shift.svg(1)", "malformed")]
    [InlineData(Shift, FigureSvg + "><g id='front' fill='url(#lost)'/></svg>", "shift.svg(1)", "'lost'")]
    [InlineData(Shift, FigureSvg + "><g id='back'/></svg>", "shift.svg", "'front'")]
    [InlineData(Shift, Flowed + "data-flow='M0,0h9v9z'/></g></svg>", "shift.svg(1)", "3 sides")]
    [InlineData(Shift, Flowed + "data-flow='M0,x'/></g></svg>", "shift.svg(1)", "malformed")]
    [InlineData(Shift, Flowed + "data-flow='M0,0h9v9h-9z' data-gather='2'/></g></svg>", "shift.svg(1)", "0 to 1")]
    [InlineData(Shift, FigureSvg + "><g id='front'/></svg>", "shift.svg", "draws nothing")]
    [InlineData(Dresses, ItemHeading + "GOWN,gown", "dress.csv(2)", "gown.svg")]
    [InlineData(Dresses, ItemHeading + "GOWN,shift,#FFFFFF,,,paisley", "dress.csv(2)", "paisley")]
    [InlineData(Dresses, ItemHeading + "GOWN,shift,red", "dress.csv(2)", "'red'")]
    [InlineData(Dresses, ItemHeading + "GOWN,shift\nGOWN,shift", "dress.csv(3)", "GOWN is already used")]
    [InlineData(Pictures, PictureHeading + "coin,coin,dusk", "pictures.csv(2)", "'dusk'")]
    [InlineData(Pictures, PictureHeading + "coin,coin,day night", "pictures.csv(2)", "already made")]
    [InlineData(Pictures, PictureHeading + "../coin,coin", "pictures.csv(2)", "'../coin'")]
    public void A_fault_names_its_file(string file, string text, string place, string problem)
    {
        m_Content.Write(file, text);

        string fault = Assert.Single(m_Content.Build().Faults);
        Assert.Contains($"{place}: error", fault);
        Assert.Contains(problem, fault);
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(7, 1)]
    public void Makeup_too_sparse_to_need_painting_is_refused(int browWidth, int faults)
    {
        // The outer edges stay at 448 and 548 whatever the width, so only the painted share of the
        // 100 by 8 bounds changes: 128 of 800 at width 8, which passes, and 112 at width 7, which
        // is refused.
        m_Content.Write("art/wardrobe/eyebrow.csv", ItemHeading + "BROWS,thin");
        m_Content.Write("art/wardrobe/eyebrow/thin.svg", $"""
            {FigureSvg}><g id="front"><path d="M448,200h{browWidth}v8H448zM548,200h-{browWidth}v8H548z"/></g></svg>
            """);

        Assert.Equal(faults, m_Content.Build().Faults.Count);
    }
}
