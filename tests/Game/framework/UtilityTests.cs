/*
 * Checks the general helpers for random draws, rounding, lists, versions, marked text and cached
 * tables. They need no stage or record, so the class has no base and each test calls them
 * directly. Where chance is involved, a test fixes the seed, repeats the draw many times or leaves
 * only one possible answer.
 */
namespace Vesk.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void A_seed_fixes_the_shuffle()
    {
        // The generator's first draws for 42 are 0.668, 0.141, 0.126 and 0.523.
        List<char> letters = [.. "abcde"];
        // The shuffle swaps from the end: 0.668 * 5 picks index 3 and gives abced, 0.141 * 4 picks
        // 0 and gives ebcad, 0.126 * 3 picks 0 and gives cbead, and 0.523 * 2 picks 1, which
        // changes nothing.
        new RandomPro(42).Shuffle(letters);
        Assert.Equal("cbead", string.Concat(letters));
    }

    /// <summary>
    /// An empty list also gives 0, which is no valid index into it, so a caller has to check for
    /// that case itself.
    /// </summary>
    [Theory]
    [InlineData(new float[] { }, 0)]
    [InlineData(new float[] { 0, 0, 0 }, 0)]
    [InlineData(new float[] { 0, 5, 0 }, 1)]
    public void A_weight_of_zero_is_drawn_only_when_all_are(float[] weights, int index) => Assert.All(
        Enumerable.Range(0, 50), seed => Assert.Equal(index, new RandomPro(seed).WeightRandom([.. weights])));

    [Fact]
    public void A_filtered_sample_is_any_item_that_passes_or_none()
    {
        string[] items = ["a", "bb", "c"];
        var random = new RandomPro(1);
        IEnumerable<string?> drawn =
            Enumerable.Range(0, 50).Select(_ => random.SampleWhere(items, item => item.Length == 1));
        Assert.Equal(["a", "c"], drawn.Distinct().Order());
        Assert.Null(random.SampleWhere(items, _ => false));
        // Sampling must not reorder or shorten the list it draws from.
        Assert.Equal(["a", "bb", "c"], items);
    }

    /// <summary>
    /// Both calls have a single possible result: 2 is the only free place below 4, and index 2
    /// holds the only positive weight.
    /// </summary>
    [Fact]
    public void Index_draws_avoid_used_places_and_weights_that_are_not_positive()
    {
        Assert.Equal(2, MathHelper.GetRandomIndexByList([0, 1, 3], 4));
        Assert.Equal(2, MathHelper.GetRandomIndexByRatioList(new List<int> { 0, -1, 5 }, 9));
    }

    /// <summary>
    /// The 2.5 rules out rounding halves to the even number, which would give 2. The second helper
    /// lifts a 0 to 1 but leaves a negative result as it is.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3, 3)]
    [InlineData(-1.5f, -2, -2)]
    [InlineData(0.4f, 0, 1)]
    public void Positive_halves_round_up(float value, int rounded, int aboveZero) =>
        Assert.Equal(
            (rounded, aboveZero), (MathHelper.RoundCeilToInt(value), MathHelper.RoundCeilToIntGreaterZero(value)));

    [Fact]
    public void List_queries_work_in_place_and_see_the_list_grow()
    {
        List<int> items = [3, 1, 2];
        // The loop reaches items added while it runs: 1 appends 9, and 9 in turn appends 0. A
        // foreach statement would throw on such a change.
        LinqHelper.Foreach(items, item => items.AddRange(item == 1 ? [9] : item == 9 ? [0] : []));
        Assert.Same(items, LinqHelper.OrderBy(items, item => -item));
        Assert.Equal([9, 3, 2, 1, 0], items);
        // The list passed in is emptied before it is filled, so its 7 is gone from the result.
        Assert.Equal([9, 3], LinqHelper.Where(items, [7], item => item > 2));
        Assert.Equal(
            (0, 9, 15f), (LinqHelper.Min(items, x => x), LinqHelper.Max(items, x => x), LinqHelper.Sum(items, x => x)));
        Assert.Equal((2, false), (LinqHelper.Find(items, x => x < 3), LinqHelper.All(items, x => x > 0)));
    }

    /// <summary>
    /// As text, "1.10" would sort below "1.9"; by number, 10 beats 9. When the shared parts are
    /// equal, the version with more parts is the higher one, even if the extra part is 0.
    /// </summary>
    [Theory]
    [InlineData("1.10", "1.9")]
    [InlineData("1.2.0", "1.2")]
    public void Versions_compare_number_by_number(string higher, string lower) =>
        Assert.True(CompareVersion.IsHigher(higher, lower) && !CompareVersion.IsHigherOrEqual(lower, higher));

    /// <summary>
    /// The markers go with their content, but the spaces on both sides stay, hence the double
    /// space. An empty first pair ends the search, so the (b) after it is not cut.
    /// </summary>
    [Theory]
    [InlineData("a (b) c (d)", "a  c (d)", "b")]
    [InlineData("a b)", "a b)", "")]
    [InlineData("a () (b)", "a () (b)", "")]
    [InlineData(") a (b", ") a (b", "")]
    public void Only_the_first_filled_pair_of_markers_is_cut(string text, string without, string between) =>
        Assert.Equal(
        (without, between),
        (StringHelper.RemoveBetweenParenthesis(text), StringHelper.GetBetweenString(text, "(", ")")));

    [Fact]
    public void A_config_builds_each_derived_table_once_until_it_is_cleared()
    {
        var config = new BaseConfig();
        Assert.Null(config.SingleCreateIfNotExist<string?>(() => null));
        // The null built first counts as an answer and is kept, so "second" is not built. The
        // table stored under "name" is separate, and only SingleClear makes room for "third".
        Assert.Null(config.SingleCreateIfNotExist<string?>("", () => "second"));
        Assert.Equal("named", config.SingleCreateIfNotExist("name", () => "named"));
        config.SingleClear<string>();
        Assert.Equal("third", config.SingleCreateIfNotExist(() => "third"));
    }
}
