namespace Vesk.TrackingEvent;

/// <summary>An event that reads its parameters from the shared records at the moment it is pushed.</summary>
public abstract class Game : AnalyticEvent
{
    public Data.Game? m_DataGame;
    public PlayerSecret? m_DataPlayer;
    public GamePlayGroup? m_DataGamePlay;
    public GameConfig? m_DataConfig;

    public override string Name => "GAME";

    protected Data.Game DataGame => m_DataGame ?? Pool.Get<Data.Game>();

    protected PlayerSecret DataPlayer => m_DataPlayer ?? Pool.Get<PlayerSecret>();

    protected GamePlayGroup DataGamePlay => m_DataGamePlay ?? Pool.Get<GamePlayGroup>();

    protected GameConfig DataConfig => m_DataConfig ?? Pool.Get<GameConfig>();

    protected string Requirements => string.Join('.', DataGamePlay.listThemeRequirement ?? []);
}
