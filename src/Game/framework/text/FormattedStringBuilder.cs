/*
 * Collects opening and closing tags separately around a fixed text and joins them only when
 * converted to a string.
 */
using System.Text;

namespace Vesk.StringFormatter;

/// <summary>Wraps a text in properly nested rich-text tags.</summary>
public sealed class FormattedStringBuilder(string text = "")
{
    private readonly StringBuilder _openingTagsBuilder = new();
    private readonly Stack<string> _closingTagsStack = [];

    public string String { get; } = text;

    public static implicit operator string(FormattedStringBuilder builder) => builder.ToString();

    public static implicit operator FormattedStringBuilder(string text) => new(text);

    public void Append(string value) => _openingTagsBuilder.Append(value);

    /// <summary>
    /// Call it once for each opening tag, in the same order. The stack is read from the top, so
    /// "&lt;b&gt;" then "&lt;i&gt;" around "Hi" gives "&lt;b&gt;&lt;i&gt;Hi&lt;/i&gt;&lt;/b&gt;".
    /// </summary>
    public void PushToEnd(string value) => _closingTagsStack.Push(value);

    public string Apply(string value) => _openingTagsBuilder + value + string.Concat(_closingTagsStack);

    public override string ToString() => Apply(String);
}
