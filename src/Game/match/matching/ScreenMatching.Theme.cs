/*
 * Chooses the theme of a match and applies it. RandomThemeID tries the tutorial, the cheat and the
 * fixed difficulty in that order, then falls back to a shuffled rotation. Each way ends in the
 * SetTheme that takes a tile, which keeps it for the carousel, copies its theme to GamePlay and
 * shows its background.
 */
namespace Vesk.Match;

// Choosing the theme of the match and applying it.
public sealed partial class ScreenMatching
{
    private const string TutorialTheme = "glam.night";

    private MatchingSubject m_MatchingSubject = null!;
    private int m_CountThemeRandom;

    public void RandomThemeID()
    {
        if (GamePlay.IsPlayTutorial)
        {
            SetTheme(TutorialTheme);
        }
        else if (Game.isCheatTheme)
        {
            SetTheme(Game.cheatThemeStat, Game.cheatThemeTime);
        }
        else if (Game.isFixedLevelDifficulty)
        {
            LevelPointData row = Config.LevelDifficultyData.GetLevelPointData(PlayerData.level);
            GamePlay.opponentScore = row.point;
            // Lowered because SetTheme compares tile IDs case-sensitively, and a miss would
            // silently select the first tile.
            SetTheme(row.theme.ToLowerInvariant(), row.time.ToLowerInvariant());
        }
        else
        {
            // With 8 tiles the count runs through indexes 0 to 7 and then 8 % 8 gives 0, so each
            // tile has its turn before one returns. The other branches leave the count alone.
            SetTheme(ListShuffleTheme[m_CountThemeRandom++ % ListShuffleTheme.Count]);
        }
    }

    /// <summary>An identifier that names no tile gets the first one.</summary>
    public void SetTheme(string themeID) => SetTheme(ListBGThemes.Find(tile => tile.ID == themeID) ?? ListBGThemes[0]);

    public void SetTheme(string themeStat, string themeTime) => SetTheme($"{themeStat}.{themeTime}");

    public void SetTheme(MatchingSubject tile)
    {
        m_MatchingSubject = tile;
        GamePlay.themeStat = tile.Stat;
        GamePlay.themeTime = tile.Time;
        ShowBackground(tile);
        if (Game.isThemeRequirement)
        {
            GamePlay.listThemeRequirement = Config.themeRequirement.GetRandomThemeRequirement(tile.Stat);
            UI.ScreenInGame.themeTips.SetData();
        }
    }

    public void ShowBackground(MatchingSubject tile)
    {
        if (Game.backgroundVersion is 2 or 3)
        {
            Background.ShowBackground(tile.textThemeID, $"Background-{Game.backgroundVersion}");
        }
        else
        {
            Background.ShowIngameBG(tile.Stat, tile.Time);
        }
    }
}
