/*
 * Checks the node tree and the behaviours on it: the order of lifecycle calls, tasks, cloning,
 * pooling, suspension and layout. Probes made by Probed write each lifecycle call to m_Calls under
 * their name, and the tests compare that list after running frames. Staged puts nodes into the
 * scene and Run advances it, so what is recorded before a Run happened inside the call itself.
 */
namespace Vesk.Tests;

public sealed class TreeTests : StageTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void A_behaviour_wakes_inside_the_activating_call_and_starts_before_its_first_update()
    {
        // The child is active itself, but its inactive parent keeps it from waking.
        Node parent = Staged(new Node("parent", Probed("child")) { Active = false });
        Run();
        Assert.Empty(m_Calls);

        parent.Active = true;
        Assert.Equal(["child wake"], m_Calls);

        Run();
        parent.Active = false;
        Run();
        parent.Active = true;
        Run();
        parent.Destroy();
        // One update comes from each of the two frames run while active. The second activation
        // brings neither a wake nor a start, and the destroyed call comes without another frame.
        Assert.Equal(["child wake", "child start", "child update", "child update", "child destroyed"], m_Calls);
    }

    [Fact]
    public void An_exception_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        // Throwing is switched on after staging and takes effect in the update, so the second
        // probe's update shows that the frame went on.
        Staged(Probed("first")).Throws = true;
        Staged(Probed("second"));
        Run();

        Assert.Contains("second update", m_Calls);
        Assert.Contains(nameof(Probe), Logged.Single(entry => entry.IsError).StackTrace);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void A_task_runs_to_its_first_wait_at_once_and_ends_with_deactivation_while_a_tween_goes_on()
    {
        Probe probe = Staged(new Node().Add<Probe>());
        probe.StartTask(Steps());
        probe.Node.TweenLocalX(10, 3);
        Assert.Equal(["begun"], m_Calls);

        // At half speed the scaled wait of 0.5 takes one real second. The real wait ends at 1 and
        // the scaled one at 2, so 1.9 seconds reach "real" and 2.1 reach "scaled".
        Clock.TimeScale = 0.5f;
        Run(1.9f);
        Assert.Equal(["begun", "real"], m_Calls);
        Run(0.2f);
        Assert.Equal(["begun", "real", "scaled"], m_Calls);

        // Switching off and on at once is enough to end the task, so "too late" is not recorded.
        // The tween belongs to the node and needs six real seconds in all, which the ten below
        // cover.
        probe.Node.Active = false;
        probe.Node.Active = true;
        Run(10);
        Assert.Equal(3, m_Calls.Count);
        Assert.Equal(10, probe.Node.LocalX);

        IEnumerable<Wait> Steps()
        {
            m_Calls.Add("begun");
            yield return Wait.RealSeconds(1);
            m_Calls.Add("real");
            yield return Wait.Seconds(0.5f);
            m_Calls.Add("scaled");
            yield return Wait.Seconds(1);
            m_Calls.Add("too late");
        }
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_and_still_at_what_lies_outside()
    {
        (Node outside, Node inside) = (new Node("outside"), new Node("inside"));
        Probe original =
            new Node("template", inside).Add(new Probe { Friends = [inside, outside], Notify = m_Calls.Add });

        Probe copy = original.Node.Clone().Get<Probe>()!;

        // A reference into the cloned tree is redirected to the matching copy, while one that
        // leads out of it is kept.
        Assert.Equal([copy.Node.Children[0], outside], copy.Friends);
        Assert.Equal([inside, outside], original.Friends);
        // The delegate is not carried over, so a copy does not report to the original's listener.
        Assert.Null(copy.Notify);
    }

    [Fact]
    public void The_pool_reuses_a_returned_copy_once_however_often_it_was_returned()
    {
        var template = new Node("template") { Active = false };
        Node first = TemplatePool.Spawn(template);
        TemplatePool.Recycle(first);
        // Were the second return to store the copy again, the two spawns below would both hand out
        // the same node.
        TemplatePool.Recycle(first);

        Assert.Same(first, TemplatePool.Spawn(template));
        Assert.NotSame(first, TemplatePool.Spawn(template));
        // The template is inactive, yet a spawned copy is switched on.
        Assert.True(first.ActiveInScene);
    }

    [Fact]
    public void A_suspended_game_stands_still_behind_its_foreground()
    {
        Probe game = Staged(Probed("game"));
        Probe front = Staged(Probed("front"));
        bool isCalled = false;
        Tweens.After(0.5f, () => isCalled = true);
        Run();
        m_Calls.Clear();

        Stage.Suspend(front);
        Run(1);
        Assert.False(isCalled);
        // Both probes hear of the pause, but the foreground alone goes on updating. Distinct folds
        // the many updates of that second into one.
        Assert.Equal(["game pause True", "front pause True", "front update"], m_Calls.Distinct());

        Stage.Resume();
        // The second spent suspended does not count towards the delayed call, which therefore
        // still has time to run here.
        Run(0.5f);
        Assert.True(isCalled && game.IsRunning);
    }

    [Fact]
    public void Anchors_pivots_and_layouts_place_nodes()
    {
        var corner =
            new Node
            {
                AnchorMin = Anchor.TopRight,
                AnchorMax = Anchor.TopRight,
                Pivot = Anchor.TopRight,
                Size = new(20, 10),
            };
        var filler = new Node();
        Node parent = Staged(new Node("parent", corner, filler) { Size = new(200, 100), Scale = new(2), LocalX = 5 });
        filler.Stretch(new Edges(10, 20, 30, 0));
        // The parent's top right corner is (100, 50) from its centre. Scaled by 2 that is (200,
        // 100), and the parent's own shift of 5 gives 205.
        Assert.Equal(new Vector2(205, 100), corner.Position);
        // The edges are left, top, right and bottom: x begins at -100 + 10, the width is 200 - 10
        // - 30 and the height 100 - 20.
        Assert.Equal(new Rect(-90, -50, 160, 80), filler.Rect.Moved(filler.LocalPosition));

        Node[] cells =
            [new() { Size = new(30, 10) }, new() { Active = false, Size = new(99) }, new() { Size = new(50, 20) }];
        var row = new Node("row", cells);
        row.Add(new StackLayout { Spacing = 10, Padding = 5 });
        row.Add<ContentFitter>();
        row.SetParent(parent);
        // The inactive cell takes neither room nor spacing. The width is 5 + 30 + 10 + 50 + 5 =
        // 100 and the height 5 + 20 + 5 = 30. From the left edge at -50 the centres fall at -50 +
        // 5 + 15 = -30 and -50 + 45 + 25 = 20.
        Assert.Equal((new Vector2(100, 30), -30f, 20f), (row.Size, cells[0].LocalX, cells[2].LocalX));
    }

    private Probe Probed(string name) =>
        new Node(name).Add(new Probe { Notify = call => m_Calls.Add($"{name} {call}") });

    /// <summary>
    /// Reports its lifecycle calls through Notify and does nothing while that is null. Friends
    /// gives the clone test node references to follow.
    /// </summary>
    private sealed class Probe : Behaviour
    {
        public List<Node> Friends = [];
        public Action<string>? Notify;
        public bool Throws;

        protected internal override void OnWake() => Notify?.Invoke("wake");

        protected internal override void OnStart() => Notify?.Invoke("start");

        /// <summary>
        /// The exception is thrown while the argument is evaluated, so it needs a Notify that is
        /// set.
        /// </summary>
        protected internal override void OnUpdate() => Notify?.Invoke(Throws ? throw new InvalidOperationException() : "update");

        protected internal override void OnPause(bool isPaused) => Notify?.Invoke($"pause {isPaused}");

        protected internal override void OnDestroyed() => Notify?.Invoke("destroyed");
    }
}
