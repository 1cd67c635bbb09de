/*
 * Draws the run's log in immediate mode, on every GUI pass while its node is active. Each pass
 * first takes the entries that arrived since the last one, measures and places them once, and then
 * draws the stored lines inside a scroll view. Show opens the page at its foot, and the close
 * button deactivates the node.
 */
namespace Vesk.Scene;

/// <summary>The log of this run as a scrolling page, newest at the foot.</summary>
public sealed class LogViewer : Behaviour, ILogViewer
{
    private const float Margin = 24;
    private const float HeaderHeight = 120;
    private const float ScrollbarWidth = 54;
    private const float LineGap = 18;
    private const float TextWidth = Screen.Width - Margin - ScrollbarWidth;
    private const int MaxCharacters = 700;

    private static readonly Inks s_Ink = UISkin.Fashion3.Ink;
    private static readonly GuiStyle s_Header = new(40);
    private static readonly GuiStyle s_Title = s_Header with { Alignment = Anchor.Right };
    private static readonly GuiStyle s_Plain = new(30) { Alignment = Anchor.TopLeft, Wraps = true };
    private static readonly GuiStyle s_Warning = s_Plain with { TextColor = s_Ink.Accent };
    private static readonly GuiStyle s_Error = s_Plain with { TextColor = s_Ink.Bad };

    private readonly List<(Rect Place, string Text, GuiStyle Style)> m_Lines = [];
    private Vector2 m_Scroll;

    public float TopOffset { get; set; }

    /// <summary>
    /// The y at which the next line starts: 0 for an empty log, and 118 after a line that ends at
    /// 100.
    /// </summary>
    private float Foot => m_Lines.Count == 0 ? 0 : m_Lines[^1].Place.Max.Y + LineGap;

    public void Show()
    {
        Node.Active = true;
        // Asks for the furthest point down; the next pass stores the position that BeginScroll
        // returns instead.
        m_Scroll.Y = float.MaxValue;
    }

    /// <summary>
    /// Gives the pointer back to the screens only if the console is absent or hidden, as an open
    /// console still covers them.
    /// </summary>
    protected override void OnDeactivated() => Stage.Pointer.Enabled =
        ModuleController.cheatCode?.showCheatCodeState is null or ShowCheatCodeState.Hide;

    protected override void OnGui()
    {
        // On every pass, because the console gives the pointer back to the screens when it hides.
        Stage.Pointer.Enabled = false;
        // Comes before Foot is read below, so that the scroll height includes the new lines.
        TakeNewLines();

        float top = TopOffset * Screen.Height;
        var view = Rect.Between(new Vector2(0, top + HeaderHeight), Screen.Size);
        Gui.Box(Rect.Between(new Vector2(0, top), Screen.Size), s_Ink.Dim.WithAlpha(1));
        Gui.Label(new Rect(0, top, Screen.Width - Margin, HeaderHeight), $"Log: {m_Lines.Count} messages", s_Title);
        m_Scroll = Gui.BeginScroll(view, m_Scroll, new Rect(0, 0, view.Width, Foot), ScrollbarWidth);
        m_Lines.ForEach(line => Gui.Label(line.Place, line.Text, line.Style));
        Gui.EndScroll();
        Node.Active = !Gui.Button(new Rect(Margin, top + 20, 220, 80), "Close log", s_Header);
    }

    private void TakeNewLines()
    {
        // The number of stored lines doubles as the position to read from, so each entry must add
        // exactly one line, even an empty one.
        foreach (Logs log in SaveLog.CopyFrom(m_Lines.Count))
        {
            string text = $"{log.condition}\n{log.stackTrace}".Trim();
            text = text.Length > MaxCharacters ? text[..MaxCharacters] + "…" : text;
            GuiStyle style = log.type switch { LogLevel.Log => s_Plain, LogLevel.Warning => s_Warning, _ => s_Error };
            // Foot is read before the line is added, so it still refers to the previous line.
            m_Lines.Add((new Rect(Margin, Foot, TextWidth, Gui.Measure(text, style, TextWidth).Y), text, style));
        }
    }
}
