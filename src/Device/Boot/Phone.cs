namespace Vesk.Device;

/// <summary>
/// The stand-in for the phone, with the game started on it. The host then steps the stage and calls
/// <see cref="Stage.Quit"/> for an orderly end; disposing without that is pulling the plug.
/// </summary>
public sealed class Phone : IDisposable
{
    /// <summary>What the window says when the game cannot be saved.</summary>
    public const string NotSavingLine = "Your progress cannot be saved in this folder";

    private readonly FilePreferenceStore m_Store;
    private readonly LogFile m_Log;

    /// <param name="setUpHost">Runs on the fresh engine before anything else, to put in clocks and listeners.</param>
    /// <param name="desktop">
    /// The way to the browser, the mail program and the notifier; without it none is started.
    /// </param>
    public Phone(LaunchOptions options, Action? setUpHost = null, IDesktop? desktop = null)
    {
        ForgetEarlierRun();
        setUpHost?.Invoke();
        Application.Platform = options.Platform;
        Application.DataPath = options.DataDir;
        Application.ContentPath = options.ContentDir ?? Application.ContentPath;
        BuildPins pins = ReadPins(options);
        Dice.Seed(options.Seed ?? Random.Shared.Next());

        m_Log = new LogFile(Path.Combine(options.DataDir, "lookbook.log"));
        try
        {
            Preferences.Store = m_Store = new FilePreferenceStore(options.DataDir);
        }
        catch (DataFolderInUseException inUse)
        {
            throw new LaunchException(inUse.Message);
        }

        m_Log.Open();
        DataController.CheckStoredRecord(m_Store.UsePrevious);
        DeviceFaces faces = StandIns.Install(desktop, options.Device);

        // Standard error is where a player never looks.
        m_Store.SavingFailed += () => faces.toast.Show(NotSavingLine, "");
        Stage.Scenes.Add(() => MainScene.Build(pins));
        Stage.LoadScene(0);
    }

    public void Dispose()
    {
        ForgetEarlierRun();
        m_Store.Dispose();
        m_Log.Dispose();
    }

    /// <summary>Leaves nothing of a run behind, so that one process can start the game many times.</summary>
    public static void ForgetEarlierRun()
    {
        Stage.Reset();
        EventController.Forget();
        Controllers.Forget();
        Pool.ClearAll();
        Variant.Forget();
        BaseBehaviour.SingleClearFind();
        RandomUtils.Forget();
        SaveLog.GetLog().Clear();
    }

    private static BuildPins ReadPins(LaunchOptions options)
    {
        try
        {
            return BuildPins.Parse(options.Ab, options.Flags);
        }
        catch (FormatException mistake)
        {
            throw new LaunchException(mistake.Message);
        }
    }
}
