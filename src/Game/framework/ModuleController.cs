namespace _VeskModules;

/// <summary>
/// The second, smaller root: keeps the console, the sheet download and the reminders across scene loads.
/// </summary>
public sealed class ModuleController : Behaviour
{
    public const string LOG_ENABLED_KEY = "engineLogger.logEnabled";

    private const int FramesPerSecond = 60;

    public static ModuleController? instance
    {
        get => S.instance;
        set => S.instance = value;
    }

    public static CheatCode? cheatCode
    {
        get => S.cheatCode;
        set => S.cheatCode = value;
    }

    public static GoogleSheetToCSV? googleSheetToCsv
    {
        get => S.googleSheetToCsv;
        set => S.googleSheetToCsv = value;
    }

    public static NotificationBehaviour? notificationBehaviour
    {
        get => S.notificationBehaviour;
        set => S.notificationBehaviour = value;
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
        cheatCode = Node.GetBelow<CheatCode>(includeInactive: true);
        googleSheetToCsv = Node.GetBelow<GoogleSheetToCSV>(includeInactive: true);
        notificationBehaviour = Node.GetBelow<NotificationBehaviour>(includeInactive: true);
        Application.TargetFrameRate = FramesPerSecond;
        Log.IsVerbose = Preferences.GetInt(LOG_ENABLED_KEY) == 1 || Application.IsEditor;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            (instance, cheatCode, googleSheetToCsv, notificationBehaviour) = (null, null, null, null);
        }
    }

    private sealed class State
    {
        public ModuleController? instance;
        public CheatCode? cheatCode;
        public GoogleSheetToCSV? googleSheetToCsv;
        public NotificationBehaviour? notificationBehaviour;
    }
}
