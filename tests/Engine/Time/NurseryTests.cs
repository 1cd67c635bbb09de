/*
 * Feeds one Nursery a series of frames and checks when it asks for a collection. It measures from
 * the allocation at which the collection count last changed: count 6 first appears at 13
 * megabytes, so the next is due at 15. Frames must be asked in order, as each answer depends on
 * those before.
 */
namespace Vesk.Tests;

public sealed class NurseryTests
{
    private const long Megabyte = 1 << 20;

    [Fact]
    public void A_collection_is_due_every_two_megabytes_counted_from_the_last_whoever_made_it()
    {
        var nursery = new Nursery();
        (long Allocated, int Collections, bool IsDue)[] frames =
        [
            (10 * Megabyte, 4, false),
            (11 * Megabyte, 4, false),
            (12 * Megabyte, 4, true),

            // The one it asked for.
            (12 * Megabyte, 5, false),
            (13 * Megabyte, 5, false),

            // One the runtime made by itself.
            (13 * Megabyte, 6, false),
            (14 * Megabyte, 6, false),
            (15 * Megabyte, 6, true),
        ];

        Assert.Equal(
            frames.Select(frame => frame.IsDue),
            frames.Select(frame => nursery.IsDue(frame.Allocated, frame.Collections)));
    }
}
