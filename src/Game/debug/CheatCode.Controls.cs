/*
 * Draws the console's text-field rows and its dropdowns, and takes their input. DrawInputs reports
 * a press of its button at once. A dropdown works in two steps: DrawDropdown draws the button,
 * stores its rectangle and flips the open flag, then DrawOptions places the list from that
 * rectangle. DrawDropdown must therefore run first in the same pass.
 */
namespace Vesk.Debug;

// The entries that are more than a button.
public sealed partial class CheatCode
{
    private const int MaxOptionsShown = 10;
    private const float OptionHeight = 0.9f * Row;

    private static string Caption(InputParam input) => input.label.Length == 0 ? "" : input.label + ": ";

    private bool DrawInputs(CheatCodeParam entry, float y)
    {
        List<InputParam> inputs = entry.inputParams;
        float split = inputs.Count > 1 ? W * 2 / 3f : W / 2f;
        // A field takes a quarter of the screen at most, less when captions or more inputs need
        // the room: without captions, two inputs get W/4 each, three get 2W/9.
        float width = MathF.Min(W / 4f, (split - inputs.Sum(input => WidthOf(Caption(input)))) / inputs.Count);
        float x = split;
        // Placement runs leftwards from the split, so going through the inputs backwards keeps
        // their order on screen.
        foreach (InputParam input in Enumerable.Reverse(inputs))
        {
            x -= width;
            string edited = Gui.TextField(new Rect(x, y, width, Row), input.Text, m_InputFieldStyle);
            // An untouched input keeps the value it was given, which may be a number; only an edit
            // replaces it with text.
            input.value = edited == input.Text ? input.value : edited;
            float captionWidth = WidthOf(Caption(input));
            x -= captionWidth;
            Gui.Label(new Rect(x, y, captionWidth, Row), Caption(input), m_LabelTextStyle);
        }

        return TextButton(entry.buttonText, y, split + 10);
    }

    private void DrawDropdown(CheatCodeParam entry, float y)
    {
        DropdownParam dropdown = entry.dropdownParam;
        string scrollbarRoom = dropdown.options.Count > MaxOptionsShown ? "000" : "";
        // The zeros added above stand in for the scrollbar's width. Max throws on an empty
        // sequence, so a dropdown needs at least one option.
        float widest = dropdown.options.Max(option => WidthOf(option + scrollbarRoom)) + ButtonPadding;
        dropdown.dropdownRect = new Rect(W / 2f, y, Math.Clamp(widest, 3 * Row, 0.45f * W), Row);
        Gui.Label(new Rect(0, y, W / 2f, Row), entry.buttonText + ": ", m_LabelTextStyle);
        string caption = dropdown.isShowOption ? "Close" : dropdown.selected;
        if (Gui.Button(dropdown.dropdownRect, caption, m_ButtonDropdownButtonStyle))
        {
            bool opens = !dropdown.isShowOption;
            // Opening one list closes the others, including those of entries the search hides;
            // closing clears every flag.
            m_CheatCodeParamList.ForEach(other => other.dropdownParam.isShowOption = opens && other == entry);
            // Brings the selected option to the sixth visible row: for option 12 the list scrolls
            // down by 7 rows.
            dropdown.scrollViewVector.Y = OptionHeight * (dropdown.value - MaxOptionsShown / 2);
        }
    }

    /// <summary>
    /// True when an option was picked. Too near the foot of the screen, the list opens upwards: the entry list scrolls
    /// only seven rows past its last entry, so a list hanging below one of the last entries would run off the foot
    /// and its last options could never be reached.
    /// </summary>
    private bool DrawOptions(DropdownParam dropdown)
    {
        // The stored rectangle is in the scrolled content's coordinates; this list is drawn
        // outside that scroll, so the offset is taken off.
        Rect button = dropdown.dropdownRect.Moved(-m_ScrollviewVector2);
        float height = OptionHeight * Math.Min(dropdown.options.Count, MaxOptionsShown);
        Rect window = button with { Y = button.Max.Y + height > H ? button.Y - height : button.Max.Y, Height = height };
        Rect content = window with { Height = OptionHeight * dropdown.options.Count };
        float width = window.Width - (content.Height > height ? ScrollbarWidth : 0);
        bool isPicked = false;

        Gui.Box(window, Color.Black);
        dropdown.scrollViewVector = Gui.BeginScroll(window, dropdown.scrollViewVector, content, ScrollbarWidth);
        for (int i = 0; i < dropdown.options.Count; i++)
        {
            var option = new Rect(window.X, window.Y + OptionHeight * i, width, OptionHeight);
            GuiStyle style = i == dropdown.value ? m_ButtonDropdownSelectedStyle : m_ButtonDropdownButtonStyle;
            if (Gui.Button(option, dropdown.options[i], style))
            {
                (dropdown.value, dropdown.isShowOption, isPicked) = (i, false, true);
            }
        }

        Gui.EndScroll();
        return isPicked;
    }
}
