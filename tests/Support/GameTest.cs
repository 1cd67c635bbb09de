namespace Vesk.Tests;

/// <summary>
/// The whole game in a data folder of its own, played by the pilot. The test fails on any logged error.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly TempFolder m_DataDir = new();
    private Player? m_Player;

    protected Player Player => m_Player ?? throw new InvalidOperationException("The game has not been started");

    protected static Game Game => _BaseBehaviour.Game;
    protected static PlayerSecret Record => _BaseBehaviour.PlayerData;
    protected static GameConfig Config => _BaseBehaviour.Config;
    protected static GamePlayGroup GamePlay => _BaseBehaviour.GamePlay;
    protected static UIGroup UI => _BaseBehaviour.UI;
    protected static ServicesController Services => _BaseBehaviour.Services;
    protected static BackgroundGroup Background => _BaseBehaviour.Background;
    protected static ScreenMainMenu Menu => UI.ScreenMainMenu;

    public virtual void Dispose()
    {
        m_Player?.Dispose();
        m_DataDir.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(m_Player?.Errors is null or [], string.Join('\n', m_Player?.Errors ?? []));
    }

    /// <summary>Where the player sees a node.</summary>
    protected static Vector2 PointOf(Node node) => Player.Flipped(Canvas.CameraOf(node)!.WorldToScreen(node.Position));

    protected static List<string> ButtonsOn(ScreenUI screen) =>
        screen.Node.GetAllBelow<Button>().ConvertAll(button => button.Name);

    /// <summary>
    /// A first launch at noon, past the consent panel, in the default test's plain variant with these NAME=VALUE flags.
    /// </summary>
    protected void Start(params string[] flags) => Start(new LaunchOptions { Ab = "AB_20220915:0", Flags = flags });

    protected void Start(LaunchOptions options)
    {
        var noon = new SimulatedWall(new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
        m_Player = new Player(options with { DataDir = m_DataDir.Root, Seed = options.Seed ?? 1 }, noon);
        Player.WaitUntil(() => Player.Screens is not [] || Player.Find("btnAccept") is not null, seconds: 10);
        if (Player.Screens is [])
        {
            Player.Tap("btnAccept");
        }

        Player.Wait(1);
    }

    /// <summary>Closes the game, or kills it, and starts it again.</summary>
    protected void Restart(bool isKilled = false)
    {
        if (isKilled)
        {
            Player.Kill();
        }
        else
        {
            Player.Quit();
        }

        Player.Launch();
        Player.Wait(1);
    }

    protected void Expect<T>(float seconds = 10)
        where T : ScreenUI =>
        Assert.True(
            Player.WaitUntil(Player.Sees<T>, seconds),
            $"{typeof(T).Name} did not open over {string.Join(", ", Player.Screens)}");

    /// <summary>Taps twice on the same spot, as quickly as can be.</summary>
    protected void DoubleTap(string name)
    {
        Tappable target = Player.Find(name)!;
        Player.Tap(target.X, target.Y);
        Player.Tap(target.X, target.Y);
    }

    /// <summary>Taps an offer and closes its ad as soon as that has paid.</summary>
    protected void WatchAd(string button)
    {
        Player.TapWhenReady(button);
        Player.TapWhenReady("btnCloseAd");
    }

    /// <summary>Plays a whole match, taking no offer and visiting no side screen.</summary>
    protected void PlayOneMatch() => new KeenPlayer(Player) { IsCurious = false }.Play(matches: 1);

    /// <summary>The errors logged so far, which then count as expected.</summary>
    protected List<string> TakeErrors()
    {
        List<string> errors = [.. Player.Errors];
        Player.Errors.Clear();
        return errors;
    }
}
