namespace Vesk.Engine;

/// <summary>
/// The immediate-mode GUI, for use in <see cref="Behaviour.OnGui"/>. Rectangles are in screen pixels from the top
/// left. It is drawn over everything; later controls lie on top, and the topmost under the pointer takes the press.
/// </summary>
public static partial class Gui
{
    private const float Corner = 12;
    private const float TextInset = 14;
    private const float CaretWidth = 3;

    private static readonly Color s_Button = Color.Hex(0x4A4060);
    private static readonly Color s_Pressed = Color.Hex(0x7A68A4);
    private static readonly Color s_Field = Color.Hex(0x16121E);
    private static readonly Color s_FieldFocused = Color.Hex(0x2A2040);

    private static ref Rect? s_Focused => ref S.focused;
    private static ref int s_Caret => ref S.caret;

    /// <summary>A filled rectangle that keeps the pointer from the controls behind it.</summary>
    public static void Box(Rect rect, Color color)
    {
        Register(rect, null);
        Paint(rect, color, 0);
    }

    public static void Label(Rect rect, string text, GuiStyle style) => Write(rect, text, style);

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect rect, string text, GuiStyle style)
    {
        Register(rect, text);
        bool isPressed = s_Held == rect && Visible(rect).Contains(Pointer);
        Paint(rect, isPressed && style.Background?.A != 0 ? s_Pressed : style.Background ?? s_Button, Corner);
        Write(Inset(rect), text, style);
        return isPressed && Input.WasReleased;
    }

    /// <summary>Returns the text as edited in this frame.</summary>
    public static string TextField(Rect rect, string text, GuiStyle style)
    {
        Register(rect, "field");
        if (Input.WasPressed && s_Held == rect)
        {
            Focus(rect);
        }

        var editor = new TextEditor(text, Math.Min(s_Caret, text.Length));
        if (s_Focused == rect)
        {
            foreach (Keystroke stroke in Input.TakeKeystrokes())
            {
                if (!editor.Apply(stroke, limit: 0))
                {
                    s_Focused = null;
                    break;
                }
            }

            s_Caret = editor.Caret;
        }

        Paint(rect, style.Background ?? (s_Focused == rect ? s_FieldFocused : s_Field), Corner);
        Rect written = Write(Inset(rect), editor.Text, style);
        if (s_Focused == rect)
        {
            float caretX = written.X + written.Width * editor.CaretShare(Font.Regular);
            Paint(written with { X = caretX, Width = CaretWidth }, style.TextColor, 0);
        }

        return editor.Text;
    }

    /// <summary>Gives the keyboard to the text field with this rectangle.</summary>
    public static void Focus(Rect rect) => (s_Focused, s_Caret) = (rect, int.MaxValue);

    /// <summary>The size of a text, wrapped to the width when the style wraps.</summary>
    public static Vector2 Measure(string text, GuiStyle style, float width = 0) => Laid(text, style, width).Size;

    private static Rect Inset(Rect rect) => rect with { X = rect.X + TextInset, Width = rect.Width - 2 * TextInset };
}
