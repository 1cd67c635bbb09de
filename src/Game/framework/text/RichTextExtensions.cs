/*
 * Builds rich text by chaining calls such as "Hi".Bold().Red(). The first call on a string creates
 * a FormattedStringBuilder, and later calls add to that same builder. The named colours go through
 * Color, and every tag ends in Wrap, which records the opening and closing halves together. The
 * result becomes text when the builder is converted to a string.
 */
namespace Vesk.StringFormatter;

/// <summary>Rich-text tags that chain, starting from a text or from a builder.</summary>
public static class RichTextExtensions
{
    /// <summary>
    /// These methods change the builder they are called on and return it, so a builder kept in a
    /// variable gathers the tags of every chain started from it. Calling Bold and later Red on the
    /// same variable leaves both tags on it.
    /// </summary>
    extension(FormattedStringBuilder builder)
    {
        // The value goes into the opening tag only: Size(24) gives "<size=24>" and "</size>".
        public FormattedStringBuilder Size(int size) => Wrap(builder, "size", $"={size}");
        public FormattedStringBuilder Bold() => Wrap(builder, "b");
        public FormattedStringBuilder Italic() => Wrap(builder, "i");
        // The colour is written into the tag unchecked and unchanged, so it must be in a form that
        // the label's rich text understands, such as a name or "#EBD52E".
        public FormattedStringBuilder Color(string color) => Wrap(builder, "color", $"={color}");
        public FormattedStringBuilder Aqua() => builder.Color("aqua");
        public FormattedStringBuilder Black() => builder.Color("black");
        public FormattedStringBuilder Blue() => builder.Color("blue");
        public FormattedStringBuilder Brown() => builder.Color("brown");
        public FormattedStringBuilder Cyan() => builder.Color("cyan");
        public FormattedStringBuilder DarkBlue() => builder.Color("darkblue");
        public FormattedStringBuilder Fuchsia() => builder.Color("fuchsia");
        public FormattedStringBuilder Green() => builder.Color("green");
        public FormattedStringBuilder Grey() => builder.Color("grey");
        public FormattedStringBuilder LightBlue() => builder.Color("lightblue");
        public FormattedStringBuilder Lime() => builder.Color("lime");
        public FormattedStringBuilder Magenta() => builder.Color("magenta");
        public FormattedStringBuilder Maroon() => builder.Color("maroon");
        public FormattedStringBuilder Navy() => builder.Color("navy");
        public FormattedStringBuilder Olive() => builder.Color("olive");
        public FormattedStringBuilder Orange() => builder.Color("orange");
        public FormattedStringBuilder Purple() => builder.Color("purple");
        public FormattedStringBuilder Red() => builder.Color("red");
        public FormattedStringBuilder Silver() => builder.Color("silver");
        public FormattedStringBuilder Teal() => builder.Color("teal");
        public FormattedStringBuilder White() => builder.Color("white");
        public FormattedStringBuilder Yellow() => builder.Color("yellow");
    }

    /// <summary>
    /// The builder's implicit conversion from string does not apply to the receiver of an extension
    /// call, so strings need their own set. A tag added to the builder block needs a twin here if a
    /// chain is to start with it. Each call makes a new builder, so chains started from the same
    /// string do not affect each other.
    /// </summary>
    extension(string text)
    {
        public FormattedStringBuilder Size(int size) => new FormattedStringBuilder(text).Size(size);
        public FormattedStringBuilder Color(string color) => new FormattedStringBuilder(text).Color(color);
        public FormattedStringBuilder Bold() => new FormattedStringBuilder(text).Bold();
        public FormattedStringBuilder Italic() => new FormattedStringBuilder(text).Italic();
        public FormattedStringBuilder Aqua() => new FormattedStringBuilder(text).Aqua();
        public FormattedStringBuilder Black() => new FormattedStringBuilder(text).Black();
        public FormattedStringBuilder Blue() => new FormattedStringBuilder(text).Blue();
        public FormattedStringBuilder Brown() => new FormattedStringBuilder(text).Brown();
        public FormattedStringBuilder Cyan() => new FormattedStringBuilder(text).Cyan();
        public FormattedStringBuilder DarkBlue() => new FormattedStringBuilder(text).DarkBlue();
        public FormattedStringBuilder Fuchsia() => new FormattedStringBuilder(text).Fuchsia();
        public FormattedStringBuilder Green() => new FormattedStringBuilder(text).Green();
        public FormattedStringBuilder Grey() => new FormattedStringBuilder(text).Grey();
        public FormattedStringBuilder LightBlue() => new FormattedStringBuilder(text).LightBlue();
        public FormattedStringBuilder Lime() => new FormattedStringBuilder(text).Lime();
        public FormattedStringBuilder Magenta() => new FormattedStringBuilder(text).Magenta();
        public FormattedStringBuilder Maroon() => new FormattedStringBuilder(text).Maroon();
        public FormattedStringBuilder Navy() => new FormattedStringBuilder(text).Navy();
        public FormattedStringBuilder Olive() => new FormattedStringBuilder(text).Olive();
        public FormattedStringBuilder Orange() => new FormattedStringBuilder(text).Orange();
        public FormattedStringBuilder Purple() => new FormattedStringBuilder(text).Purple();
        public FormattedStringBuilder Red() => new FormattedStringBuilder(text).Red();
        public FormattedStringBuilder Silver() => new FormattedStringBuilder(text).Silver();
        public FormattedStringBuilder Teal() => new FormattedStringBuilder(text).Teal();
        public FormattedStringBuilder White() => new FormattedStringBuilder(text).White();
        public FormattedStringBuilder Yellow() => new FormattedStringBuilder(text).Yellow();
    }

    /// <summary>
    /// Tags nest in call order, the first call outermost: "Hi".Bold().Red() gives
    /// "&lt;b&gt;&lt;color=red&gt;Hi&lt;/color&gt;&lt;/b&gt;".
    /// </summary>
    private static FormattedStringBuilder Wrap(FormattedStringBuilder builder, string tag, string value = "")
    {
        builder.Append($"<{tag}{value}>");
        // Each opening tag needs exactly one closing tag pushed with it; the stack then yields
        // them in reverse order, which keeps the nesting correct.
        builder.PushToEnd($"</{tag}>");
        return builder;
    }
}
