using System.Globalization;
using System.Text;

namespace Vesk.Engine;

/// <summary>One line of text and its caret, changed by keystrokes.</summary>
internal record struct TextEditor(string Text, int Caret)
{
    /// <summary>How far along the written text the caret stands, from 0 to 1.</summary>
    public readonly float CaretShare(Font font) =>
        Caret == 0 ? 0 : font.MeasureTyped(Text.AsSpan(0, Caret), 1) / font.MeasureTyped(Text, 1);

    /// <summary>Applies a keystroke; false when it ends the editing. A limit of 0 means none.</summary>
    public bool Apply(Keystroke stroke, int limit)
    {
        Caret = Math.Min(Caret, Text.Length);
        int previous = StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();
        int next = Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        (Text, Caret) = stroke.Key switch
        {
            Key.Left => (Text, previous),
            Key.Right => (Text, next),
            Key.Home => (Text, 0),
            Key.End => (Text, Text.Length),
            Key.Backspace => (Text[..previous] + Text[Caret..], previous),
            Key.Delete => (Text[..Caret] + Text[next..], Caret),
            _ => (Text, Caret),
        };

        foreach (Rune rune in (stroke.Text ?? "").EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && (limit == 0 || Text.Length + rune.Utf16SequenceLength <= limit))
            {
                (Text, Caret) = (Text.Insert(Caret, rune.ToString()), Caret + rune.Utf16SequenceLength);
            }
        }

        return stroke.Key is not (Key.Enter or Key.Escape);
    }
}
