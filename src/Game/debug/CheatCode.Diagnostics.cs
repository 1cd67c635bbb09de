/*
 * Registers the console's own entries and holds their handlers. OnWake adds the fixed ones;
 * OnStart adds the one that needs a ServicesController. Each handler gets the pressed entry, and
 * several rewrite its buttonText to show the new state. That text is also the entry's key in the
 * registry, so a lookup by the first label stops finding it after such a press.
 */
namespace Vesk.Debug;

// The entries that the console brings itself.
public sealed partial class CheatCode
{
    public const string APPLOVIN_VERBOSE_LOGGING = ApplovinModule.APPLOVIN_VERBOSE_LOGGING;
    /// <summary>
    /// CheatCodeController registers this label and the next one as well. AddCheatCode drops an
    /// earlier entry with an equal label, so each reset is listed once.
    /// </summary>
    public const string ResetAllText = "RESET Player Data!!!!!";
    public const string ResetPlayerText = "RESET Player Data but same AB test";

    private const float SuggestedTimeScale = 2;

    /// <summary>Far beyond this the game clock grows too coarse to count a step, and the frame never ends.</summary>
    private const float MaxTimeScale = 1000;

    /// <summary>
    /// Null when no ServicesController is registered, despite the "!"; OnStart tests for that case,
    /// the users of this property do not.
    /// </summary>
    private static ServicesController Services => Controllers.Get<ServicesController>()!;

    /// <summary>
    /// Takes the encrypted entries of SecurityPrefs along, since they live in the same Preferences.
    /// The deletion is saved before the game quits.
    /// </summary>
    public static void ResetAll(CheatCodeParam entry)
    {
        Pool.Get<Game>().isDebugReset = true;
        Preferences.DeleteAll();
        Preferences.Save();
        Application.Quit();
    }

    /// <summary>
    /// Overwrites only the player record with an empty string, where ResetAll empties the whole of
    /// Preferences.
    /// </summary>
    public static void ResetPlayer(CheatCodeParam entry)
    {
        Pool.Get<Game>().isDebugReset = true;
        Services.DataSecure().SetString(DataController.PLAYER_DATA_KEY, "");
        Services.DataSecure().Save();
        Application.Quit();
    }

    protected override void OnWake()
    {
        AddCheatCodeButton("Show Reporter", ShowReporter);
        AddCheatCodeButton("Show FPS", ToggleFps);
        AddCheatCodeButton("Toggle Debug Log", ToggleDebugLog);
        AddNumberInput("Time Scale", SuggestedTimeScale, scale => Clock.TimeScale = scale, IsTimeScale);
        AddCheatCodeButton(ResetAllText, ResetAll);
        AddCheatCodeButtonWithDropdown(
            "Force Crash!!!!!", entry => Outside.Handset.ForceCrash(entry.dropdownParam.selected),
            Outside.Handset.CrashKinds);
        AddCheatCodeButtonWithDropdown(
            "Create Exception!!!!!", RaiseTestError, Enum.GetNames<CheatCodeExceptionType>());
        AddCheatCodeButton(ResetPlayerText, ResetPlayer);
        AddStoredSwitch("Applovin Verbose Log: ", APPLOVIN_VERBOSE_LOGGING);
        AddEventCount("Set count inter ad", ServicesController.SHOW_FULL_AD);
        AddEventCount("Set count reward ad", ServicesController.SHOW_REWARD_AD);
        AddCheatCodeButton("Applovin MAX Mediation Debugger", ShowMediationDebugger);
        AddStoredSwitch("Adjust Sandbox: ", AdjustAnalyticModule.ADJUST_SANDBOX);
    }

    protected override void OnStart()
    {
        if (Controllers.Get<ServicesController>() is { } services)
        {
            AddNumberInput("Set Rev all ad", services.GetRevAllAd(), services.SetRevAllAd);
        }
    }

    /// <summary>
    /// Both ends are allowed: 0 and 1000 pass, while -1 or 1000.5 leaves the clock as it was and
    /// logs a warning.
    /// </summary>
    private static bool IsTimeScale(float scale) => scale is >= 0 and <= MaxTimeScale;

    private static void ToggleDebugLog(CheatCodeParam entry)
    {
        Log.IsVerbose = !Log.IsVerbose;
        entry.buttonText = "Debug Log: " + (Log.IsVerbose ? "enabled" : "disabled");
        Preferences.SetInt(ModuleController.LOG_ENABLED_KEY, Log.IsVerbose ? 1 : 0);
    }

    private static void ShowMediationDebugger(CheatCodeParam entry)
    {
        if (Outside.AdMediation.IsInitialized)
        {
            Outside.AdMediation.ShowDebugger();
        }
    }

#pragma warning disable CA2201 // The runtime's own errors are the very ones to be tested.
    /// <summary>
    /// The chosen row's index is cast straight to the enum. Enum.GetNames lists names in order of
    /// value, so this holds only while the members count up from 0 without gaps.
    /// </summary>
    private static void RaiseTestError(CheatCodeParam entry) =>
        throw (CheatCodeExceptionType)entry.dropdownParam.value switch
        {
            CheatCodeExceptionType.OutOfRange => new IndexOutOfRangeException(),
            CheatCodeExceptionType.Null => new NullReferenceException(),
            _ => new Exception("Cheat Code Exception"),
        };
#pragma warning restore CA2201

    /// <summary>
    /// Hiding the console also turns the stage pointer back on, which SetCheatCodeState had
    /// switched off.
    /// </summary>
    private void ShowReporter(CheatCodeParam entry)
    {
        Node.GetBelow<ILogViewer>(includeInactive: true)?.Show();
        SetCheatCodeState(ShowCheatCodeState.Hide);
    }

    private void ToggleFps(CheatCodeParam entry)
    {
        // Inactive nodes are included because the overlay, once switched off, could not otherwise
        // be found to switch it on again.
        if (Node.GetBelow<ShowFPS>(includeInactive: true)?.Node is { } overlay)
        {
            overlay.Active = !overlay.Active;
            entry.buttonText = overlay.Active ? "Hide FPS" : "Show FPS";
        }
    }

    private void AddStoredSwitch(string prefix, string key)
    {
        AddCheatCodeButton(Caption(), entry =>
        {
            // Any value but 0 counts as on: 0 becomes 1, while 1 or 5 becomes 0. The caption then
            // reads the stored number again.
            Preferences.SetInt(key, Preferences.GetInt(key) == 0 ? 1 : 0);
            entry.buttonText = Caption();
        });

        string Caption() => prefix + Preferences.GetInt(key);
    }

    /// <summary>
    /// The field starts from the count stored at registration and does not follow later changes; a
    /// press writes the typed number over whatever is stored by then.
    /// </summary>
    private void AddEventCount(string buttonText, string eventName)
    {
        string key = EventCountModule.GetSaveKey(eventName);
        AddNumberInput(buttonText, Preferences.GetInt(key), count => Preferences.SetInt(key, count));
    }
}
