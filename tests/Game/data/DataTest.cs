/*
 * Gives the data tests a clean start, since the player, settings and controllers are reached
 * through static pools that would otherwise carry over. Restart clears these, then sets the dice,
 * clock, store and log before it builds the node tree; Dispose clears them again. Tests move Now
 * by hand and read Events and Logged, which go on filling across a Restart within one test.
 */
namespace Vesk.Tests;

/// <summary>A fresh engine with a wall clock that the test sets, a scene root, and a record of what is raised and logged.</summary>
public abstract class DataTest : IDisposable
{
    private readonly StillClock m_Clock = new();

    protected DataTest()
    {
        Restart();
    }

    protected static Game Flags => Pool.Get<Game>();

    protected static PlayerSecret Player => Pool.Get<PlayerSecret>();

    protected DateTime Now
    {
        get => m_Clock.Now;
        set => m_Clock.Now = value;
    }

    protected List<string> Events { get; } = [];

    protected List<LogEntry> Logged { get; } = [];

    protected IEnumerable<string> Errors =>
        Logged.Where(entry => entry.IsError).Select(entry => entry.Message);

    public virtual void Dispose()
    {
        Forget();
        GC.SuppressFinalize(this);
    }

    protected static List<List<string>> Sheet(string csv) => GoogleSheetToCSV.ReadCsv(csv);

    /// <summary>Makes these rows the catalogue of the running variant.</summary>
    protected static ListDataItem UseCatalogue(string csv)
    {
        var catalogue = new ListDataItem();
        GoogleSheetUtility.ParseCSVToConfigAsset(Sheet(csv), catalogue);
        catalogue.RefactorDataAfterLoad();
        Pool.Get<GameConfig>().listVersionDataItem = [catalogue];
        return catalogue;
    }

    /// <summary>Begins as a new process would, with these controllers under the root.</summary>
    protected void Restart(IPreferenceStore? store = null, params Component[] controllers)
    {
        // Clearing comes first, because it would undo what the lines below set up.
        Forget();
        Dice.Seed(1);
        Clock.Wall = m_Clock;
        // Without a store given, the one in place after the clearing stays.
        Preferences.Store = store ?? Preferences.Store;
        Log.Received += Logged.Add;
        var root = new Node("Root");
        root.Add<EventController>();
        // The listener joins the controllers in the tree and writes the name of each raised event
        // to Events.
        foreach (Component controller in controllers.Append(new Listener(Events)))
        {
            var node = new Node(controller.GetType().Name);
            node.Add(controller);
            node.SetParent(root);
        }

        // The root is attached last, so the controllers wake when the whole tree is in place.
        root.SetParent(Stage.Root);
    }

    private static void Forget()
    {
        Stage.Reset();
        Pool.ClearAll();
        Controllers.Forget();
        EventController.Forget();
        RandomUtils.Forget();
    }

    private sealed class StillClock : TimeProvider
    {
        /// <summary>
        /// Starts one hour before midnight, and tests of calendar days count on that: an hour more
        /// is already the next date.
        /// </summary>
        public DateTime Now { get; set; } = new(2025, 1, 5, 23, 0, 0);

        /// <summary>
        /// A fixed zone keeps dates the same on machines in different places.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
    }

    private sealed class Listener(List<string> events) : Behaviour, IEventListener
    {
        public bool IsActive() => true;

        public void OnEventRaise(string gameEvent, EventParam param) => events.Add(gameEvent);
    }
}
