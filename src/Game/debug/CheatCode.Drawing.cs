/*
 * Draws the console according to showCheatCodeState: the code prompt, the entry list, or nothing
 * while hidden. The Gui calls both draw a control and return its input, so typed text and scroll
 * offsets are kept in fields and passed back in on each pass. DrawList draws the rows first, then
 * an open dropdown's options over them, and runs the pressed entry's action last.
 */
namespace Vesk.Debug;

// The prompt and the list, in pixels from the top left of the screen.
public sealed partial class CheatCode
{
    private const int W = Screen.Width;
    private const int H = Screen.Height;
    /// <summary>
    /// The other sizes follow from this whole-number division: a width of 1080 would give 40, a Row
    /// of 80 and a RowPitch of 96.
    /// </summary>
    private const int FontSize = W / 27;
    private const float Row = 2 * FontSize;
    private const float RowPitch = 1.2f * Row;
    private const float ButtonPadding = 50;
    private const float ScrollbarWidth = 0.05f * W;

    /// <summary>The list runs off the foot of the screen; these let its last entry scroll into view.</summary>
    private const int SpareRows = 7;

    private readonly GuiStyle m_ButtonStyle = new(FontSize);
    private readonly GuiStyle m_ButtonDropdownButtonStyle = new(FontSize) { Alignment = Anchor.Left };
    private readonly GuiStyle m_ButtonDropdownSelectedStyle =
        new(FontSize) { Alignment = Anchor.Left, TextColor = Color.Cyan };
    private readonly GuiStyle m_InputFieldStyle = new(FontSize) { Alignment = Anchor.Left };
    private readonly GuiStyle m_LabelTextStyle = new(FontSize) { Alignment = Anchor.Right };
    private Vector2 m_ScrollviewVector2;
    private string m_PasswordInputEditString = "";
    private string m_InputSearchString = "";

    private float Top => topOffset * H;

    private Rect CodeField => new(W / 4f, Top + 50, W / 2f, 300);

    protected override void OnGui()
    {
        if (showCheatCodeState == ShowCheatCodeState.ShowPasswordInput)
        {
            DrawPrompt();
        }
        else if (showCheatCodeState == ShowCheatCodeState.ShowCheatCode)
        {
            DrawList();
        }
    }

    private float WidthOf(string text) => Gui.Measure(text, m_ButtonStyle).X;

    /// <summary>As wide as its text where there is room; centred unless <paramref name="x"/> is given.</summary>
    private bool TextButton(string text, float y, float? x = null)
    {
        // Leaves a scrollbar's width free at the right edge. A centred button leaves the same at
        // the left, so it is at most 0.9 W wide.
        float width = MathF.Min(WidthOf(text) + ButtonPadding, W - ScrollbarWidth - (x ?? ScrollbarWidth));
        return Gui.Button(new Rect(x ?? (W - width) / 2, y, width, Row), text, m_ButtonStyle);
    }

    private void DrawPrompt()
    {
        // An invisible button over the screen from a quarter down, so that a tap beside the prompt
        // closes it.
        var below = new Rect(0, Top + 0.25f * H, W, 0.75f * H);
        bool isDismissed = Gui.Button(below, "", m_ButtonStyle with { Background = Color.Clear });
        m_PasswordInputEditString = Gui.TextField(CodeField, m_PasswordInputEditString, m_ButtonStyle);
        // Send only closes the prompt: the code is compared on every pass, so the right one opens
        // the list as soon as it is complete. That test comes before the dismissal and wins if
        // both happen together.
        isDismissed |= TextButton("Send", CodeField.Max.Y + Row / 2);
        if (m_PasswordInputEditString.Trim() == AccessCode.For(Clock.UtcNow, accessCodeOffset))
        {
            // Nothing in the class clears this, so from now on the shorter run of taps opens the
            // list directly.
            m_HaveInputPassword = true;
            SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
        }
        else if (isDismissed)
        {
            SetCheatCodeState(ShowCheatCodeState.Hide);
        }
    }

    private void DrawList()
    {
        Gui.Box(Screen.Bounds, Color.Black.WithAlpha(0.5f));
        if (TextButton("Close", Top + 20, x: 20))
        {
            SetCheatCodeState(ShowCheatCodeState.Hide);
        }

        Gui.Label(new Rect(W - 470, Top + 20, 150, Row), "Search", m_ButtonStyle);
        m_InputSearchString =
            Gui.TextField(new Rect(W - 320, Top + 20, 300, Row), m_InputSearchString, m_InputFieldStyle);

        // An empty search text is contained in every label and so shows all entries.
        List<CheatCodeParam> shown = m_CheatCodeParamList.FindAll(
            entry => entry.buttonText.Contains(m_InputSearchString, StringComparison.OrdinalIgnoreCase));
        var view = new Rect(0, Top + 0.1f * H, W, 0.9f * H);
        // Never shorter than the view. With 20 entries the content is 27 pitches high, the last
        // seven of them blank.
        Rect content = view with { Height = MathF.Max(view.Height, RowPitch * (shown.Count + SpareRows)) };
        m_ScrollviewVector2 = Gui.BeginScroll(view, m_ScrollviewVector2, content, ScrollbarWidth);
        CheatCodeParam? pressed = null;
        for (int i = 0; i < shown.Count; i++)
        {
            // Each row must be drawn even after a press has been found, so the loop does not stop
            // early.
            pressed = DrawEntry(shown[i], view.Y + RowPitch * i) ? shown[i] : pressed;
        }

        Gui.EndScroll();
        // Drawn after EndScroll so that the list lies over the rows and is not bound to their
        // scroll area. An open dropdown that the search filters out is not drawn.
        if (shown.Find(entry => entry.dropdownParam.isShowOption) is { } open && DrawOptions(open.dropdownParam))
        {
            pressed = open;
        }

        // Runs after all drawing because an action may change the entry list, as ToggleClassParam
        // does, or hide the console.
        if (pressed?.action is { } action)
        {
            Log.Guard(pressed, action);
        }
    }

    /// <summary>True when its action is to run.</summary>
    private bool DrawEntry(CheatCodeParam entry, float y)
    {
        switch (entry.type)
        {
            case CheatCodeType.ButtonWithInputText:
                return DrawInputs(entry, y);
            case CheatCodeType.ButtonWithDropdown:
                DrawDropdown(entry, y);
                // Pressing a dropdown's button only opens or closes it; its action runs when
                // DrawOptions reports a pick.
                return false;
            default:
                return TextButton(entry.buttonText, y);
        }
    }
}
