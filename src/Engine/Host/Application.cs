using System.Reflection;

namespace Vesk.Engine;

/// <summary>What the host tells the game about itself, and what the game asks of the host.</summary>
public static class Application
{
    public static PlatformKind Platform
    {
        get => S.platform;
        set => S.platform = value;
    }

    public static bool IsEditor => Platform == PlatformKind.Editor;
    public static bool IsAndroid => Platform == PlatformKind.Android;

    public static bool IsMobile => Platform is PlatformKind.Android or PlatformKind.Ios;
    public static string ProductName { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static string SystemLanguage => "English";

    /// <summary>The folder for saves and logs.</summary>
    public static string DataPath
    {
        get => S.dataPath;
        set => S.dataPath = value;
    }

    /// <summary>The folder of the built content.</summary>
    public static string ContentPath
    {
        get => S.contentPath;
        set => S.contentPath = value;
    }

    public static string StreamingAssetsPath => Path.Combine(ContentPath, "StreamingAssets");
    public static int TargetFrameRate
    {
        get => S.targetFrameRate;
        set => S.targetFrameRate = value;
    }

    public static bool IsQuitRequested
    {
        get => S.isQuitRequested;
        private set => S.isQuitRequested = value;
    }

    private static State S => Instance.Current.Get<State>();

    private static string DefaultContentPath => Installed("content");

    /// <summary>
    /// A folder that ships with the program: beside it, or in a macOS bundle, among the resources beside the
    /// program's own folder.
    /// </summary>
    public static string Installed(string folder)
    {
        string beside = Path.Combine(AppContext.BaseDirectory, folder);
        string bundled = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Resources", folder));
        return Directory.Exists(beside) || !Directory.Exists(bundled) ? beside : bundled;
    }

    /// <summary>Asks the host for an orderly quit after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void Reset()
    {
        Platform = PlatformKind.Android;
        ContentPath = DefaultContentPath;
        IsQuitRequested = false;
    }

    private sealed class State
    {
        public PlatformKind platform;
        public string dataPath = "";
        public string contentPath = DefaultContentPath;
        public int targetFrameRate = 60;
        public bool isQuitRequested;
    }
}
