/*
 * Gathers one pass of immediate-mode controls into lists of marks and hit areas, then paints the
 * marks over the frame. BeginPass resolves the pointer against the last pass's controls before it
 * clears the lists. The controls then add to them through Register, Paint and Write, shifted and
 * clipped by the innermost scroll area, and Draw replays the marks in order. Coordinates run down
 * from the top left until Draw flips them for the painter.
 */
namespace Vesk.Engine;

// A pass records what to draw and where the controls lie. A press is matched against the controls of the pass before,
// which are the ones on screen; a control is known by its rectangle.
public static partial class Gui
{
    private const int MaxCachedTexts = 600;
    private const float WheelStep = 160;

    private static readonly Color s_Thumb = Color.White.WithAlpha(0.45f);
    private static List<Mark> s_Marks => S.marks;
    private static List<Control> s_Controls => S.controls;
    private static Stack<Area> s_Areas => S.areas;
    private static Dictionary<TextRequest, TextLayout> s_Texts => S.texts;

    private static ref Rect? s_Held => ref S.held;
    private static ref Rect? s_Gripped => ref S.gripped;
    private static ref Rect? s_UnderWheel => ref S.underWheel;
    private static ref Vector2 s_PressPoint => ref S.pressPoint;
    private static ref float s_LastPointerY => ref S.lastPointerY;
    private static ref bool s_IsDragging => ref S.isDragging;

    /// <summary>
    /// Looked up on each access, so the state follows the current instance; the ref properties
    /// above write straight into it.
    /// </summary>
    private static State S => Instance.Current.Get<State>();

    private static Vector2 Pointer => Input.PointerPosition with { Y = Screen.Height - Input.PointerPosition.Y };
    private static Area Current => s_Areas.TryPeek(out Area area) ? area : new Area(default, Screen.Bounds, null);

    /// <summary>
    /// Every button and field that a press can reach now, with a point from the top left that reaches it.
    /// </summary>
    public static IEnumerable<(string Name, Vector2 Point)> Reachable() => s_Controls
        .Where(control => control.Name is not null && !control.Visible.IsEmpty)
        .Where(control => TopmostAt(control.Visible.Center) == control)
        .Select(control => (control.Name!, control.Visible.Center));

    /// <summary>
    /// Until <see cref="EndScroll"/>, rectangles are in the space of <paramref name="content"/>, which scrolls
    /// vertically behind <paramref name="view"/>. Returns the new scroll position.
    /// </summary>
    public static Vector2 BeginScroll(Rect view, Vector2 scroll, Rect content, float barWidth)
    {
        float range = MathF.Max(content.Height - view.Height, 0);
        Rect onScreen = view.Moved(Current.Offset);
        // Matches only if the caller passes the same view rectangle as in the pass before.
        float moved = s_UnderWheel == view ? Input.Wheel * WheelStep : 0;
        if (s_Gripped == view && s_IsDragging)
        {
            // Dragging the bar moves the content by the ratio of heights, dragging the content
            // moves it with the pointer: with 1000 of content in a view of 250, 10 pixels down
            // scroll by +40 on the bar and by -10 elsewhere.
            bool isOnBar = s_PressPoint.X > onScreen.Max.X - barWidth;
            moved += (Pointer.Y - s_LastPointerY) * (isOnBar ? content.Height / view.Height : -1);
            s_LastPointerY = Pointer.Y;
        }

        scroll.Y = Math.Clamp(scroll.Y + moved, 0, range);
        // Added before the contents, so that they win the press where they overlap it, while a
        // press on bare space still grips the view.
        s_Controls.Add(new Control(view, Visible(view), null, view));
        if (range > 0)
        {
            // For 1000 of content in a view of 250 the share is 0.25: the thumb is 62.5 high and
            // at the full scroll of 750 starts at 187.5, ending at the view's lower edge.
            float share = view.Height / content.Height;
            var thumb = new Rect(view.Max.X - barWidth, view.Y + scroll.Y * share, barWidth, view.Height * share);
            Paint(thumb.Grown(-barWidth / 4), s_Thumb, Corner);
        }

        // The offset takes content space to the screen. Visible still sees the outer area here, so
        // nested views are clipped by their parents too.
        s_Areas.Push(new Area(onScreen.Min - content.Min - scroll, Visible(view), view));
        return scroll;
    }

    public static void EndScroll() => s_Areas.Pop();

    internal static void BeginPass()
    {
        // Must come before the lists are cleared, since it searches the controls of the last pass.
        Control? under = Input.WasPressed || Input.Wheel != 0 ? TopmostAt(Pointer) : null;
        s_UnderWheel = under?.Scroller;
        // A press takes hold afresh and drops the keyboard focus. The hold outlasts the pass of
        // the release, so that a button can report its click, but a drag past the threshold gives
        // it up and only scrolls.
        if (Input.WasPressed)
        {
            (s_Held, s_Gripped, s_Focused) = (under?.Id, under?.Scroller, null);
            (s_PressPoint, s_LastPointerY, s_IsDragging) = (Pointer, Pointer.Y, false);
        }
        else if (!Input.IsHeld && !Input.WasReleased)
        {
            (s_Held, s_Gripped) = (null, null);
        }
        else if (s_Gripped is not null && Vector2.Distance(Pointer, s_PressPoint) > PointerRouter.DragThreshold)
        {
            (s_Held, s_IsDragging) = (null, true);
        }

        s_Marks.Clear();
        s_Controls.Clear();
        s_Areas.Clear();
    }

    internal static void Draw(Painter painter)
    {
        foreach (Mark mark in s_Marks)
        {
            painter.Select(null, Matrix3x2.Identity, 1, new ClipArea(Flipped(mark.Clip)));
            if (mark.Text is null)
            {
                painter.Fill(Flipped(mark.Rect), mark.Color, mark.Radius);
            }
            else
            {
                painter.Draw(mark.Text, new Vector2(mark.Rect.X, Screen.Height - mark.Rect.Y));
            }
        }
    }

    internal static void Reset()
    {
        BeginPass();
        (s_Held, s_Gripped, s_Focused) = (null, null, null);
    }

    /// <summary>
    /// The lower edge becomes the origin: on a screen 1000 high, Y 100 with height 50 turns into Y
    /// 850.
    /// </summary>
    private static Rect Flipped(Rect rect) => rect with { Y = Screen.Height - rect.Max.Y };

    private static Rect Visible(Rect rect) => rect.Moved(Current.Offset).Intersect(Current.Clip);

    /// <summary>
    /// Searches from the end because later controls lie on top.
    /// </summary>
    private static Control? TopmostAt(Vector2 point) =>
        s_Controls.FindLastIndex(control => control.Visible.Contains(point)) is >= 0 and var index
            ? s_Controls[index]
            : null;

    private static void Register(Rect rect, string? name) =>
        s_Controls.Add(new Control(rect, Visible(rect), name, Current.Scroller));

    private static void Paint(Rect rect, Color color, float radius) =>
        s_Marks.Add(new Mark(rect.Moved(Current.Offset), Current.Clip, color, radius, null));

    /// <summary>
    /// Returns where the text lies in the caller's own space, not the screen's, or the given
    /// rectangle when nothing of it shows.
    /// </summary>
    private static Rect Write(Rect rect, string text, GuiStyle style)
    {
        if (Visible(rect).IsEmpty)
        {
            return rect;
        }

        TextLayout layout = Laid(text, style, rect.Width);
        // The style's vertical alignment counts upwards and Y here runs down, so 1 becomes 0 and
        // leaves the text at the top.
        Vector2 alignment = style.Alignment with { Y = 1 - style.Alignment.Y };
        var written = new Rect(rect.Min + (rect.Size - layout.Size) * alignment, layout.Size);
        s_Marks.Add(new Mark(written.Moved(Current.Offset), Current.Clip, default, 0, layout));
        return written;
    }

    private static TextLayout Laid(string text, GuiStyle style, float width)
    {
        var request = new TextRequest(text, Font.Regular, style.FontSize, style.TextColor)
        {
            WrapWidth = style.Wraps ? width : 0,
            ShrinkInto = new Vector2(width, 0),
            Alignment = style.Alignment.X,
        };
        // Emptied whole once it holds more than the limit; marks already recorded keep their own
        // reference to their layout.
        if (s_Texts.Count > MaxCachedTexts)
        {
            s_Texts.Clear();
        }

        return s_Texts.TryGetValue(request, out TextLayout? layout)
            ? layout
            : s_Texts[request] = new TextLayout(request);
    }

    private readonly record struct Area(Vector2 Offset, Rect Clip, Rect? Scroller);

    /// <summary>
    /// Id stays in the caller's space, so it holds still while the area scrolls; Visible is the
    /// clipped part on the screen.
    /// </summary>
    private readonly record struct Control(Rect Id, Rect Visible, string? Name, Rect? Scroller);

    private readonly record struct Mark(Rect Rect, Rect Clip, Color Color, float Radius, TextLayout? Text);

    private sealed class State
    {
        public readonly List<Mark> marks = [];
        public readonly List<Control> controls = [];
        public readonly Stack<Area> areas = [];
        public readonly Dictionary<TextRequest, TextLayout> texts = [];
        public Rect? held;
        public Rect? gripped;
        public Rect? underWheel;
        public Vector2 pressPoint;
        public float lastPointerY;
        public bool isDragging;
        public Rect? focused;
        public int caret;
    }
}
