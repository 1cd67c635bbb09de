namespace Vesk.Tests;

/// <summary>A stage with a scene root that records its events, at eleven in the evening of 5 January.</summary>
public abstract class DataTest : StageTest
{
    private readonly SimulatedWall m_Wall = new(new(2025, 1, 5, 23, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);

    protected DataTest() => BuildRoot();

    protected static Game Flags => Pool.Get<Game>();

    protected static PlayerSecret Record => Pool.Get<PlayerSecret>();

    protected List<string> Events { get; } = [];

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

    protected void Pass(double hours = 0, double seconds = 0) =>
        m_Wall.Move(TimeSpan.FromHours(hours) + TimeSpan.FromSeconds(seconds));

    /// <summary>Begins as a new process would, with these controllers under the root.</summary>
    protected void Restart(IPreferenceStore store, params Component[] controllers)
    {
        Phone.ForgetEarlierRun();
        Log.Received += Logged.Add;
        Preferences.Store = store;
        BuildRoot(controllers);
    }

    private void BuildRoot(params Component[] controllers)
    {
        Clock.Wall = m_Wall;
        var root =
            new Node("Root", [.. controllers.Append(new Listener(Events)).Select(part => new Node().Add(part).Node)]);
        Staged(root.Add<EventController>());
    }

    private sealed class Listener(List<string> events) : Behaviour, IEventListener
    {
        public bool IsActive() => true;

        public void OnEventRaise(string gameEvent, EventParam param) => events.Add(gameEvent);
    }
}
