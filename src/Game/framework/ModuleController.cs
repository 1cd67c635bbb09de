namespace _VeskModules;

/// <summary>
/// The second, smaller root: keeps the console, the sheet download and the reminders across scene loads. The console
/// and the reminders are found and forgotten by the parts declared beside them, so that this folder names neither.
/// </summary>
public sealed partial class ModuleController : Behaviour
{
    public const string LOG_ENABLED_KEY = "engineLogger.logEnabled";

    private const int FramesPerSecond = 60;

    public static ModuleController? instance
    {
        get => S.instance;
        set => S.instance = value;
    }

    public static GoogleSheetToCSV? googleSheetToCsv
    {
        get => S.googleSheetToCsv;
        set => S.googleSheetToCsv = value;
    }

    private static State S => Instance.Current.Get<State>();

    protected override void OnWake()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Stage.Keep(Node);
        FindConsole();
        googleSheetToCsv = Node.GetBelow<GoogleSheetToCSV>(includeInactive: true);
        FindReminders();
        Application.TargetFrameRate = FramesPerSecond;
        Log.IsVerbose = Preferences.GetInt(LOG_ENABLED_KEY) == 1 || Application.IsEditor;
    }

    partial void FindConsole();

    partial void FindReminders();

    partial void ForgetConsole();

    partial void ForgetReminders();

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            (instance, googleSheetToCsv) = (null, null);
            ForgetConsole();
            ForgetReminders();
        }
    }

    private sealed class State
    {
        public ModuleController? instance;
        public GoogleSheetToCSV? googleSheetToCsv;
    }
}
