using System.Text.Json.Nodes;
using Vesk.Scene;

namespace Vesk.Tests;

/// <summary>The services, the console and the stand-ins on a stage of their own, without the game's screens.</summary>
public sealed class ServicesRig : IDisposable
{
    private const float Frame = Player.FrameSeconds;

    private readonly TempFolder m_Folder = new();
    private readonly MemoryPreferenceStore m_Store = new();
    private readonly BuildPins m_Pins;

    /// <summary>
    /// Clear comes first, so that the pins and device settings are read with this rig's store,
    /// clock and folder in place.
    /// </summary>
    public ServicesRig()
    {
        Clear();
        m_Pins = BuildPins.Parse(null, []);
        Device = DeviceSettings.Load();
    }

    public ServicesConfig Config => m_Pins.Config;

    public DeviceSettings Device { get; }

    /// <summary>
    /// Takes effect at the next Launch, which hands it to the application through Clear.
    /// </summary>
    public PlatformKind Platform { get; set; }

    public IDesktop? Desktop { get; set; }

    public HandClock Wall { get; } = new();

    public List<LogEntry> Logged { get; } = [];

    public List<string> Raised { get; } = [];

    public List<string> Errors => [.. Logged.Where(entry => entry.IsError).Select(entry => entry.Message)];

    public ServicesController Hub => Controllers.Get<ServicesController>();

    public List<string> Tappable => [.. Targets().Select(target => target.Name)];

    /// <summary>
    /// Starts a new run on the same saves. With <paramref name="settle"/> it runs until the ads are loaded.
    /// </summary>
    public ServicesRig Launch(bool asksConsent = false, bool settle = true, BuildPins? pins = null)
    {
        // Must precede the subscription and the new tree, since it forgets the earlier run and
        // empties both lists.
        Clear();
        Log.Received += Logged.Add;
        StandIns.Install(Desktop, Device);
        var root = new Node("root", ServiceScene.Controllers(pins ?? m_Pins), new Node().Add(new Ear(Raised)));
        root.Add<EventController>();
        Node? consent = asksConsent ? ServiceScene.Consent(UISkin.Default) : null;
        FieldNames.Apply(new Node("scene", ServiceScene.Modules(), consent, root)).SetParent(Stage.Root);
        // Without settling, a single frame runs, which leaves the test to watch the ads load.
        return Run(settle ? 1.5f : Frame);
    }

    public ServicesRig Relaunch()
    {
        Stage.Quit();
        return Launch();
    }

    /// <summary>
    /// Rounds to whole frames, so that an inexact division cannot drop one: 4 * Frame gives four
    /// steps, and less than half a frame gives none.
    /// </summary>
    public ServicesRig Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            // Waiting for background work before each step makes its results arrive in the same
            // frame however fast the threads are.
            Workers.WaitForAll();
            Stage.Step(Frame);
        }

        return this;
    }

    /// <summary>
    /// Throws if nothing reachable has this name; of several, the first in the order of Targets is
    /// tapped.
    /// </summary>
    public ServicesRig Tap(string name) => Tap(Targets().First(target => target.Name == name).Point);

    /// <summary>The point is measured from the top left.</summary>
    public ServicesRig Tap(Vector2 point)
    {
        // Input counts from the foot of the screen, so the point is flipped. Press and release are
        // both queued before the frames that handle them.
        Input.PostPress(Player.Flipped(point));
        Input.PostRelease(Player.Flipped(point));
        return Run(4 * Frame);
    }

    public ServicesRig Type(string text)
    {
        Input.PostText(text);
        return Run(2 * Frame);
    }

    /// <summary>
    /// Runs until the ad can be closed, closes it, and gives the closing time to finish.
    /// </summary>
    public ServicesRig WatchAd() => Run(4.1f).Tap("btnCloseAd").Run(0.6f);

    public string PathOf(string file) => m_Folder.PathOf(file);

    public List<JsonNode> Lines(string file, string kind = "event")
    {
        // A file not yet written counts as empty, so a test can assert that nothing was reported.
        string[] lines = File.Exists(PathOf(file)) ? File.ReadAllLines(PathOf(file)) : [];
        return [.. lines.Select(line => JsonNode.Parse(line)!).Where(line => (string?)line["kind"] == kind)];
    }

    /// <summary>The events of one name, as the social back end, which is sent all of them, received them.</summary>
    public List<JsonNode> Pushed(string name) =>
        Lines(SocialFile.FileName).FindAll(line => (string?)line["name"] == name);

    public void Dispose()
    {
        Phone.ForgetEarlierRun();
        m_Folder.Dispose();
    }

    /// <summary>
    /// Gui targets come first, so they win over a stage node of the same name. Stage hits are
    /// flipped to match the top-left points that Tap expects.
    /// </summary>
    private static IEnumerable<(string Name, Vector2 Point)> Targets() =>
        Gui.Reachable()
            .Concat(Stage.Pointer.Reachable().Select(hit => (hit.Target.Node.Name, Player.Flipped(hit.Point))));

    private void Clear()
    {
        Phone.ForgetEarlierRun();
        SortingLayers.Define(Depth.Layers);
        // A fixed seed makes each launch draw the same random numbers.
        Dice.Seed(1);
        // The lists are emptied, not replaced, because the log handler and the Ear hold on to
        // these instances.
        Logged.Clear();
        Raised.Clear();
        (Preferences.Store, Clock.Wall, Application.DataPath, Application.Platform) =
            (m_Store, Wall, m_Folder.Root, Platform);
    }

    /// <summary>A wall clock in UTC that moves, and fires its timer, only by hand.</summary>
    public sealed class HandClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2024, 3, 10, 12, 0, 0, TimeSpan.Zero);

        public Action? Tick { get; private set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;

        /// <summary>
        /// Keeps the callback for the test to fire through Tick, and returns a real timer with
        /// infinite times, which never fires by itself. A later timer replaces the earlier one's
        /// Tick.
        /// </summary>
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Tick = () => callback(state);
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }
    }

    private sealed class Ear(List<string> heard) : Behaviour, IEventListener
    {
        public bool IsActive() => true;

        public void OnEventRaise(string gameEvent, EventParam param) => heard.Add(gameEvent);
    }
}
