/*
 * Fills a StampCache past its budget and checks, through the bytes counted in MemoryUse, which
 * stamps it drops. Find marks a stamp as used and BeginFrame moves on a frame, so the order of
 * these calls decides which stamps are oldest.
 */
using SkiaSharp;

namespace Vesk.Tests;

public sealed class StampCacheTests : StageTest
{
    private const int SweepFrames = 20;

    [Fact]
    public void Over_its_budget_the_cache_drops_the_stamps_used_longest_ago_until_they_fit_and_none_still_in_use()
    {
        // Six quarters of a screen against a budget of one screen.
        using var cache = new StampCache<char>(screensOfBudget: 1, leastShare: 1, MemoryUse.Holder.TextStamps);
        const string Keys = "abcdef";
        foreach (char key in Keys)
        {
            cache.Add(key, QuarterScreen());
            cache.BeginFrame();
        }

        // In use every frame, none goes, however far over the budget they are.
        Frames(cache, SweepFrames, Keys);
        Assert.Equal(6 * QuarterBytes, MemoryUse.BytesOf(MemoryUse.Holder.TextStamps));

        // Found before the next BeginFrame, a counts as used in the same frame as d, later than b
        // and c.
        _ = cache.Find('a');
        Frames(cache, 1, "d");
        // Four quarters fill the budget, so of the idle stamps only b and c need go.
        Frames(cache, 2 * SweepFrames, "ef");

        Assert.Equal(4 * QuarterBytes, MemoryUse.BytesOf(MemoryUse.Holder.TextStamps));
        Assert.Equal("adef", string.Concat(Keys.Where(key => cache.Find(key) is not null)));
    }

    /// <summary>
    /// At four bytes a pixel, this equals a stamp of QuarterScreen when the height divides by four.
    /// </summary>
    private static long QuarterBytes => 4L * Screen.Width * Screen.Height / 4;

    private static Stamp QuarterScreen() =>
        new(new SKSizeI(Screen.Width, Screen.Height / 4), isOpaque: true, isUrgent: true, _ => { });

    private static void Frames(StampCache<char> cache, int frames, string used)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            foreach (char key in used)
            {
                _ = cache.Find(key);
            }

            cache.BeginFrame();
        }
    }
}
