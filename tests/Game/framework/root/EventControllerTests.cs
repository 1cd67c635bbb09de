/*
 * Checks how EventController finds its receivers, in what order it calls them, and what happens
 * when roots meet or scenes change. Root, Statics and Receiver build small node trees whose
 * Listener components write "name call" lines into the shared m_Heard list, which the tests read
 * as a transcript. Staging a tree and running it brings the awake and start calls, and RaiseEvent
 * then reaches the receivers collected by that time.
 */
namespace Vesk.Tests;

public sealed class EventControllerTests : StageTest
{
    private readonly List<string> m_Heard = [];

    [Fact]
    public void Active_receivers_two_levels_deep_are_collected_once_static_ones_first()
    {
        Node late = Receiver("late");
        // Inactive while receivers are collected, this one stays unheard even after it is switched
        // on below.
        late.Active = false;
        Staged(new Node(
            "", Root(Receiver("child", Receiver("grandchild", Receiver("too deep"))), late), Statics("static")));
        Run();
        late.Active = true;
        EventController.RaiseEvent("ping");

        // The query runs through the names once for each call, so all three must be awake before
        // the first one starts.
        string[] order = ["static", "child", "grandchild"];
        Assert.Equal(
            from call in (string[])["awake", "start", "ping"] from name in order select $"{name} {call}", m_Heard);
    }

    [Fact]
    public void Delivery_is_depth_first_and_skips_whoever_is_inactive_at_that_moment()
    {
        (Node first, Node second) = (Receiver("first"), Receiver("second"));
        Staged(Root(first, second));
        // The first listener raises "echo" while it handles "outer", so both hear the echo before
        // the second hears "outer".
        first.Get<Listener>()!.Echo = "outer";
        m_Heard.Clear();

        EventController.RaiseEvent("outer");
        // The receiver has already been collected, so its activity must be checked again at each
        // delivery.
        second.Active = false;
        EventController.RaiseEvent("unheard");

        Assert.Equal(["first outer", "first echo", "second echo", "second outer", "first unheard"], m_Heard);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_hear()
    {
        Node first = Receiver("first");
        Staged(Root(first, Receiver("second")));
        first.Get<Listener>()!.FailsOn = "ping";

        EventController.RaiseEvent("ping");

        // Being last in the transcript, this line shows that delivery went on after the first
        // listener threw.
        Assert.Equal("second ping", m_Heard[^1]);
        Assert.Equal(["InvalidOperationException: first"], TakeErrors());
    }

    [Fact]
    public void A_second_module_root_destroys_itself()
    {
        ModuleController first = Staged(new Node().Add<ModuleController>());
        ModuleController second = Staged(new Node().Add<ModuleController>());

        Assert.True(second.IsDestroyed);
        Assert.Same(first, ModuleController.instance);
    }

    [Fact]
    public void A_new_scene_replaces_a_kept_root_and_loses_its_own_static_objects()
    {
        int loads = 0;
        // The counter goes up while the root's argument is built, before the statics are named, so
        // both labels carry the number of the same load.
        Stage.Scenes.Add(() => new Node("", Root(Receiver($"scene {++loads}")), Statics($"static {loads}")));
        for (int i = 0; i < 2; i++)
        {
            Stage.LoadScene(0);
            Run();
        }

        m_Heard.Clear();
        // The delayed event shows who is left after two loads: the static receiver of the first
        // scene and the ordinary receiver of the second.
        EventController.RaiseEventDelay(1, "ping");
        Run(1.1f);

        Assert.Equal(["static 1 ping", "scene 2 ping"], m_Heard);
        Assert.Single(Stage.FindAll<EventController>(includeInactive: true));
    }

    [Fact]
    public void Two_new_roots_stop_start_up()
    {
        // With two roots in one scene neither may wake its receivers, so the transcript lacks even
        // the awake lines.
        Staged(new Node("", Root(Receiver("a")), Root(Receiver("b"))));
        Run();
        EventController.RaiseEvent("ping");

        Assert.Empty(m_Heard);
        Assert.Equal("More than 1 EventController on Scene", Assert.Single(TakeErrors()));
    }

    private static Node Root(params Node[] children) =>
        new Node("root", children).Add(new EventController { m_IsDontDestroy = true });

    private Node Statics(string name)
    {
        var parent = new Node("statics", Receiver(name));
        return parent.Add(new StaticObjectsContainer { staticControllersParent = parent });
    }

    private Node Receiver(string name, params Node[] children) =>
        new Node(name, children).Add(new Listener { Heard = m_Heard });

    private sealed class Listener : Component, IEventListener, IEventAwake, IEventStart
    {
        /// <summary>
        /// Receiver swaps this list for the test's own, which puts the calls of all listeners into
        /// one sequence.
        /// </summary>
        public List<string> Heard = [];
        public string? Echo;
        public string? FailsOn;

        public bool IsActive() => Node.Active;

        public void BehaviourAwake() => Heard.Add($"{Name} awake");

        public void BehaviourStart() => Heard.Add($"{Name} start");

        public void OnEventRaise(string gameEvent, EventParam param)
        {
            // The call is recorded before the throw or the echo, so a failing listener still shows
            // up and nested events appear after their cause.
            Heard.Add($"{Name} {gameEvent}");
            if (gameEvent == FailsOn)
            {
                throw new InvalidOperationException(Name);
            }

            if (gameEvent == Echo)
            {
                EventController.RaiseEvent("echo");
            }
        }
    }
}
