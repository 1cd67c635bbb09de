/*
 * Checks how a text layout splits typed text into runs by typeface: the game's own where it has
 * the letter, a system one where it lacks it. Rich text, which the interface uses, must stay in
 * the game's typeface throughout. The test is skipped where the system cannot supply the letters.
 */
using SkiaSharp;

namespace Vesk.Tests;

public sealed class FallbackTests
{
    [Fact]
    public void Typed_text_draws_what_the_games_typeface_lacks_in_a_system_typeface_and_the_interface_keeps_its_own()
    {
        const string Name = "Ana 東京👍🏽é";
        Assert.SkipWhen(SystemFonts.Match(SKFontStyle.Normal, '東') is null, "This system has no typeface for 東");
        Assert.SkipWhen(SystemFonts.Match(SKFontStyle.Normal, 0x1F44D) is null, "This system has no typeface for emoji");

        var layout = new TextLayout(new TextRequest(Name, Font.Regular, 40, Color.White));
        TextRun[] typed = [.. layout.Runs];
        Assert.Equal(Name, string.Concat(typed.Select(run => run.Text)));
        Assert.Same(Font.Regular, typed.Single(run => run.Text == "Ana").Font);
        TextRun city = typed.Single(run => run.Text.StartsWith('東'));
        Assert.NotSame(Font.Regular, city.Font);
        // At size 40 two characters must come out wider than one em, which they would not if they
        // were drawn on top of each other.
        Assert.True(city.Width > 40, "Each of its characters takes a width of its own");

        // A skin tone stays with the hand it colours, and a Latin letter after them is the game's own again.
        Assert.Contains(typed, run => run.Text.EndsWith("👍🏽", StringComparison.Ordinal));
        Assert.Same(Font.Regular, typed[^1].Font);
        Assert.Equal("é", typed[^1].Text);

        // The caret stands where the letters before it end, however they were drawn.
        int hand = Name.IndexOf("👍", StringComparison.Ordinal);
        float before = typed.TakeWhile(run => !run.Text.Contains("👍", StringComparison.Ordinal)).Sum(run => run.Width);
        // CaretShare gives a fraction of the whole width, so it is multiplied by the layout's
        // width to compare it with the summed runs.
        Assert.Equal(before, new TextEditor(Name, hand).CaretShare(Font.Regular) * layout.Size.X, 0.01f);

        TextRun[] own = [.. new TextLayout(new TextRequest(Name, Font.Regular, 40, Color.White) { IsRich = true }).Runs];
        Assert.All(own, run => Assert.Same(Font.Regular, run.Font));
    }
}
