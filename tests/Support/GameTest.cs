namespace Vesk.Tests;

/// <summary>The whole game in a data folder of its own, played by the pilot. The test fails on any logged error.</summary>
public abstract class GameTest : IDisposable
{
    private readonly DirectoryInfo m_DataDir = Directory.CreateTempSubdirectory("lookbook-");
    private Player? m_Player;

    protected Player Player => m_Player ?? throw new InvalidOperationException("The game has not been started");

    protected static Game Game => _BaseBehaviour.Game;
    protected static PlayerSecret Record => _BaseBehaviour.PlayerData;
    protected static GameConfig Config => _BaseBehaviour.Config;
    protected static GamePlayGroup GamePlay => _BaseBehaviour.GamePlay;
    protected static UIGroup UI => _BaseBehaviour.UI;

    public virtual void Dispose()
    {
        m_Player?.Dispose();
        m_DataDir.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(m_Player?.Errors is null or [], string.Join('\n', m_Player?.Errors ?? []));
    }

    /// <summary>
    /// A first launch at noon, past the consent panel, in the default test's plain variant with these NAME=VALUE flags.
    /// </summary>
    protected void Start(params string[] flags) => Start(new LaunchOptions { Ab = "AB_20220915:0", Flags = flags });

    protected void Start(LaunchOptions options, bool acceptsConsent = true)
    {
        var noon = new SimulatedWall(new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
        m_Player = new Player(options with { DataDir = m_DataDir.FullName, Seed = options.Seed ?? 1 }, noon);
        if (acceptsConsent
            && Player.WaitUntil(() => Player.Screens is not [] || Player.Find("btnAccept") is not null, seconds: 10)
            && Player.Screens is [])
        {
            Player.Tap("btnAccept");
        }

        Player.Wait(1);
    }

    /// <summary>Closes the game, or kills it, and starts it again.</summary>
    protected void Restart(bool isKilled = false)
    {
        (isKilled ? (Action)Player.Kill : Player.Quit)();
        Player.Launch();
        Player.Wait(1);
    }
}
