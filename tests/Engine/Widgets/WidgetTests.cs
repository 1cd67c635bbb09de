/*
 * Checks widgets from input to pixels: taps, scrolling, recycled lists, text editing, rich text
 * and drawing. Each test fills the canvas staged by the constructor, then posts input and runs
 * frames, measures labels, or draws into a small framebuffer and reads colours. Events land in
 * m_Taps, whether they are names of tapped buttons or texts of an edited field. Widgets that are
 * not moved sit at the middle of the screen, so one point can hit several of them.
 */
using Vesk.Scene;
using static Vesk.Scene.Widgets;

namespace Vesk.Tests;

public sealed class WidgetTests : StageTest
{
    private static readonly Vector2 s_Middle = Screen.Size / 2;
    private static readonly TextStyle s_Plain = new(Font.Regular, 40, Color.Black);

    private readonly Canvas m_Canvas;
    private readonly List<string> m_Taps = [];

    public WidgetTests() => m_Canvas = Staged(ScreenCanvas(Staged(new Node().Add<Camera>()), 0));

    [Fact]
    public void The_topmost_target_whose_raycaster_is_on_takes_the_tap()
    {
        // Lifting puts this button above its siblings although it comes first among them.
        Button lifted = Noted("lifted").Lifted(5);
        Button front = Noted("front");
        m_Canvas.Holding(lifted, Noted("back"), front);

        Gesture(s_Middle);
        lifted.Node.Get<Raycaster>()!.Enabled = false;
        Gesture(s_Middle);
        // A button that is not interactable still takes the tap without clicking, so this gesture
        // records nothing and does not reach "back".
        front.Interactable = false;
        Gesture(s_Middle);
        front.Node.Active = false;
        Gesture(s_Middle);
        // A release away from the button is no tap, so this last gesture adds nothing.
        Gesture(s_Middle, Vector2.Zero);

        Assert.Equal(["lifted", "front", "back"], m_Taps);
    }

    [Fact]
    public void A_press_that_moves_scrolls_instead_of_tapping_and_the_wheel_scrolls_sideways_too()
    {
        ScrollView row =
            Scroller(Axis.Horizontal, Row(0, Noted("first").Sized(900, 200), Group().Sized(2000, 200)))
                .Sized(1000, 200);
        m_Canvas.Holding(row);

        // One unit short of the threshold still counts as a tap; the 100 units of the next gesture
        // scroll instead.
        Gesture(s_Middle, s_Middle - new Vector2(PointerRouter.DragThreshold - 1, 0));
        Gesture(s_Middle, s_Middle - new Vector2(100, 0));
        Assert.Equal(["first"], m_Taps);

        float released = row.ScrollPosition;
        Run(3);
        // The row glides on after the release, by at least 50 units, and stops within its range.
        Assert.InRange(row.ScrollPosition, released + 50, row.MaxScroll);

        Input.PostWheel(-100);
        Run(1);
        // The wheel carries the row back, and it stops at its beginning.
        Assert.Equal(0, row.ScrollPosition);
    }

    [Fact]
    public void A_recycling_list_shows_the_entries_in_sight_with_a_handful_of_cells()
    {
        RecyclingList list = Recycler().Sized(200, 500);
        list.Source = new Numbers(Make<ListCell>());
        m_Canvas.Holding(list);
        list.Reload();

        // The steps of three end at 498, so that is the last entry jumped to.
        for (int index = 0; index <= 500; index += 3)
        {
            list.JumpTo(index);
            Run();
        }

        Assert.Contains("500", list.ShownCells.Select(cell => cell.Name));
        // The jump puts the entry at the top of the view: half the height less half a cell is 250
        // - 50 = 200.
        Assert.Equal(200, list.Node.ToLocal(list.Node.Find("498")!.Position).Y, 0.1);
        // Five cells of 100 fill the height of 500. After 167 jumps the count stays this low only
        // if cells are reused.
        Assert.InRange(list.Content.Children.Count, 5, 8);
    }

    [Fact]
    public void Lists_of_one_template_fill_with_cells_copied_ahead_and_no_copy_is_made_as_they_fill()
    {
        var template = Make<CountedCell>();
        RecyclingList first = Recycler().Sized(200, 500);
        RecyclingList second = Recycler().Sized(200, 500);
        (first.Source, second.Source) = (new Numbers(template), new Numbers(template));
        m_Canvas.Holding(first, second);
        // The template's own constructor has been counted by now, so counting starts again for the
        // copies.
        CountedCell.Made = 0;

        // Five cells fit, and three more are shown about them; the first list shows six.
        first.StartTask(first.CopiesAhead(template, cellLength: 100));
        Run(1);
        Assert.Equal(8, CountedCell.Made);

        first.Reload();
        // Filling the list takes six of the eight copies and makes none.
        Assert.Equal((6, 8), (first.ShownCells.Count(), CountedCell.Made));

        // While it shows, it makes ready as many as it shows.
        Run(1);
        // Two copies are left over, so four more bring the spare ones up to the six shown: 8 + 4 =
        // 12.
        Assert.Equal(12, CountedCell.Made);
        second.Reload();
        // The second list fills from the copies the first one made ready, because both use the
        // same template.
        Assert.Equal((6, 12), (second.ShownCells.Count(), CountedCell.Made));
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_within_its_limit()
    {
        InputField field = TextField(UISkin.Default, 400).Also(it => (it.Text, it.CharacterLimit) = ("Ana", 6));
        field.Changed += m_Taps.Add;
        m_Canvas.Holding(field);

        Gesture(s_Middle);
        Input.PostKey(Key.Left);
        // The caret stands before the last "a". The limit counts UTF-16 units and the emoji takes
        // two, so 3 + 1 + 2 reaches 6 and "yz" is dropped.
        Input.PostText("n😀yz");
        // One backspace removes the whole emoji, not half of its surrogate pair.
        Input.PostKey(Key.Backspace);
        // Enter ends the editing, so the text posted after it changes nothing.
        Input.PostKey(Key.Enter);
        Input.PostText("late");
        Run();

        Assert.Equal(["Ann😀a", "Anna"], m_Taps);
    }

    [Fact]
    public void Rich_text_reads_its_tags_wraps_and_shrinks()
    {
        static Vector2 SizeOf(Label label) => label.ContentSize;
        Vector2 plain = SizeOf(Text(s_Plain, "gold coins"));

        // Quoted values, names that match nothing and a closing tag without an opening one must
        // leave the measure as it was.
        Assert.Equal(
            plain,
            SizeOf(Text(s_Plain, "<color=\"blue\">gold</color> <font=\"none\" material=\"none\">coins</font></b>")));
        Assert.Equal(2 * plain.X, SizeOf(Text(s_Plain, "<size=80>gold coins")).X, 0.01);
        Assert.True(SizeOf(Text(s_Plain, "<b>gold coins</b>")).X > plain.X);
        // Literal text shows its tags as letters, which makes it wider.
        Assert.True(SizeOf(Text(s_Plain, "<i>gold coins</i>").Literal()).X > plain.X);
        // One unit too narrow for the line, so it breaks at the space into two.
        Assert.Equal(2 * plain.Y, SizeOf(Paragraph(s_Plain, plain.X - 1, "gold coins")).Y, 0.01);
        // There is no space here, so the break has to come at a hyphen or the slash.
        Assert.Equal(2 * plain.Y, SizeOf(Paragraph(s_Plain, 2 * plain.X, "chest-of-gold/purse-of-coins")).Y, 0.01);
        // A fixed width shrinks the text to fit, and it should use at least nine tenths of that
        // width.
        Assert.InRange(SizeOf(Text(s_Plain, "gold coins").Sized(plain.X / 2, 100)).X, plain.X * 0.45, plain.X / 2);
    }

    [Fact]
    public void A_named_ink_replaces_colour_names_but_not_written_colours()
    {
        var plain = new TextRun("", Font.Regular, 40, Color.Black, null);
        Color gold = Color.Hex(0xF2CD7A);

        List<Color> inks = [.. RichText.Parse("<color=\"blue\">2</color> of <color=#FF0000>3</color>", plain, gold)
            .Where(run => run.Text != "").Select(run => run.Color)];

        // The ink replaces the named blue; the text between the tags keeps the base colour and the
        // written red stays.
        Assert.Equal([gold, Color.Black, Color.Hex(0xFF0000)], inks);
        // Without an ink the name means its own colour, and a tag left open holds to the end.
        Assert.Equal(Color.Hex(0x0000FF), RichText.Parse("<color=blue>2", plain)[^1].Color);
    }

    [Fact]
    public void Drawing_honours_order_clip_fill_group_alpha_and_the_mask()
    {
        (Texture white, Texture mask) = (Filled(Pixel.White), Filled(Pixel.White));
        var painting = new MaskMaterial();
        painting.SetTexture("_Mask", mask);
        // A pixel covers about ten units, and upwards on the canvas is towards row 0: the group at
        // (0, 400) is centred on pixel (54, 56) and the half-filled picture on (54, 136).
        m_Canvas.Holding(
            Fill(Color.Green).Sized(100).Lifted(1),
            Fill(Color.Black).Filling(),
            Group(Fill(Color.White).Sized(400)).Sized(200).At(0, 400)
                .With(new Clip()).With(new CanvasGroup { Alpha = 0.5f }),
            Picture(new Sprite(white)).Sized(400).At(0, -400).Also(image => image.FillAmount = 0.5f),
            Picture(new Sprite(white)).Sized(100).At(400, 0).Also(image => image.Material = painting));
        using var frame = new Framebuffer(108, 192);

        frame.Draw(isExact: true);
        // In order: the lifted green over the later black, white at half alpha over black, a point
        // inside the 400-wide fill but outside the 200-wide clip, the filled left half, the
        // unfilled right half, and the picture hidden by a white mask.
        Assert.Equal(
            [0x00FF00u, 0x808080, 0, 0xFFFFFF, 0, 0],
            new[] { (54, 96), (54, 56), (39, 56), (44, 136), (64, 136), (94, 96) }
                .Select(at => frame.ColorAt(at.Item1, at.Item2).Rgb));

        // With the mask just below one half the picture shows again.
        painting.SetTexture("_Mask", Filled(Pixel.White * 0.49f));
        frame.Draw(isExact: true);
        Assert.Equal(Color.White, frame.ColorAt(94, 96));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(800)]
    public void A_small_or_a_large_picture_turns_anticlockwise(float size)
    {
        var rightHalf = new Texture(16, 16);
        for (int y = 0; y < 16; y++)
        {
            rightHalf.WriteRow(y)[8..].Fill(Pixel.White);
        }

        m_Canvas.Holding(Fill(Color.Black).Filling(), Picture(new Sprite(rightHalf)).Sized(size).Rotated(80));
        using var frame = new Framebuffer(108, 192);
        frame.Draw();

        // Turned anticlockwise by 80 degrees, the white right half comes to lie above the centre
        // and the empty half below.
        Assert.Equal((Color.White, Color.Black), (frame.ColorAt(54, 90), frame.ColorAt(54, 102)));
    }

    private static Texture Filled(Pixel pixel)
    {
        var texture = new Texture(1, 1);
        texture.WriteRow(0).Fill(pixel);
        return texture;
    }

    /// <summary>
    /// Posts press and release together, then runs two frames so that the interface handles both.
    /// Without a second point the release falls where the press was.
    /// </summary>
    private static void Gesture(Vector2 from, Vector2? to = null)
    {
        Input.PostPress(from);
        Input.PostRelease(to ?? from);
        Run(2 * Player.FrameSeconds);
    }

    private Button Noted(string name) =>
        Tappable(Group().Sized(200)).Also(button => button.Clicked += () => m_Taps.Add(name));

    /// <summary>
    /// Counts constructor calls, copies included. The count is static, so a test has to reset it
    /// before relying on it.
    /// </summary>
    private sealed class CountedCell : ListCell
    {
        public CountedCell() => Made++;

        public static int Made { get; set; }
    }

    /// <summary>
    /// A source of 1000 entries, each 100 long. A cell is named after its index, which is how the
    /// tests find it, and comes from TakeCell so that the list can reuse it.
    /// </summary>
    private sealed class Numbers(ListCell template) : IListSource
    {
        public int GetNumberOfCells(RecyclingList scroller) => 1000;

        public float GetCellViewSize(RecyclingList scroller, int dataIndex) => 100;

        public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex) =>
            scroller.TakeCell(template).Named($"{dataIndex}");
    }
}
