namespace Vesk.Match;

/// <summary>The name and picture of the current match's opponent.</summary>
public sealed class MatchingGame : _BaseBehaviour
{
    private string m_opponentName = "";
    private Sprite? m_oppnentSprite;

    public string OppenentName => m_opponentName;
    public Sprite? OppenentSprite => m_oppnentSprite;

    public void RandomOpponent() => Config.listBotConfig.GetRandomBot(out m_oppnentSprite, out m_opponentName);
}
