/*
 * Checks that the engine's static members, such as Stage, Clock and Log, act on the game current
 * to the running code, so that several games can share a process. The first two tests follow the
 * current game into tasks, threads and queued work; the last makes many threads ask one game for
 * the same slot.
 */
namespace Vesk.Tests;

public sealed class InstanceTests
{
    [Fact]
    public async Task Games_side_by_side_keep_their_stage_clocks_and_log_apart()
    {
        var heard = new List<string>();
        Instance first = Instance.Current;
        Log.Received += entry => heard.Add(entry.Message);
        Stage.Step(0.5f);
        Node mine = Stage.Root;

        await Task.Run(() =>
        {
            // Entering a game inside the task leaves the caller's current game alone, which the
            // assertions after the await rely on.
            Instance.Enter(new Instance());
            Assert.NotSame(mine, Stage.Root);
            Assert.Equal(0, Clock.Frame);
            Log.Warning("from the other game");
        }, TestContext.Current.CancellationToken);

        Assert.Same(first, Instance.Current);
        Assert.Same(mine, Stage.Root);
        Assert.Equal((1, 0.5), (Clock.Frame, Clock.RealTime));
        Log.Warning("from this game");
        Assert.Equal(["from this game"], heard);
    }

    [Fact]
    public async Task Threads_and_queued_work_act_on_the_game_that_started_them()
    {
        Instance game = Instance.Current;
        Instance? onThread = null;
        Backstage.StartThread("test", () => onThread = Instance.Current).Join();
        Assert.Same(game, onThread);
        onThread = null;
        // With flow suppressed a new thread inherits no execution context, so Backstage has to
        // hand the game over itself.
        using (ExecutionContext.SuppressFlow())
        {
            Backstage.StartThread("test", () => onThread = Instance.Current).Join();
        }

        Assert.Same(game, onThread);

        // The queue's threads were started by whichever game came first; the work still runs for its own.
        Task<Instance>[] queued = [.. Enumerable.Range(0, 8).Select(_ => Backstage.Run(() => Instance.Current))];
        Assert.All(await Task.WhenAll(queued), seen => Assert.Same(game, seen));
    }

    [Fact]
    public void Each_slot_is_made_once_even_when_threads_ask_together()
    {
        var game = new Instance();
        object[] seen = [.. Enumerable.Range(0, 64).AsParallel().Select(_ => (object)game.Get<List<int>>())];
        Assert.All(seen, slot => Assert.Same(seen[0], slot));
        // Slots belong to a game, so a second game makes its own list.
        Assert.NotSame(seen[0], new Instance().Get<List<int>>());
    }
}
