/*
 * Checks how the flush of a skin row mixes blush into skin, channel by channel. At 0.5, #804020
 * and #FF8080 give #C06050: red is halfway from 128 to 255, rounded up to 192. A blank flush
 * counts as 0.
 */
using Vesk.Editor;

namespace Vesk.Tests;

public sealed class SkinFlushTests
{
    [Theory]
    [InlineData("", "#804020")]
    [InlineData("0", "#804020")]
    [InlineData("0.5", "#C06050")]
    [InlineData("1", "#FF8080")]
    public void The_cheeks_mix_the_blush_into_the_skin_by_the_flush(string flush, string cheeks) =>
        Assert.Equal(cheeks, SkinJob.FlushOf(Row(flush)));

    [Theory]
    [InlineData("1.5")]
    [InlineData("-0.1")]
    [InlineData("much")]
    public void A_flush_outside_nought_to_one_is_a_fault_of_the_row(string flush) =>
        Assert.Throws<ContentException>(() => SkinJob.FlushOf(Row(flush)));

    private static SourceRow Row(string flush) => new("skins.csv", 2, new Dictionary<string, string>
    {
        ["skin"] = "#804020",
        ["blush"] = "#FF8080",
        ["flush"] = flush,
    });
}
