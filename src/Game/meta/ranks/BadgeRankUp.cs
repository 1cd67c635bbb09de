namespace Vesk.Meta;

/// <summary>The player's rank on the main menu. It celebrates a new title and opens the unlock popups.</summary>
public sealed class BadgeRankUp : ProgressBadge
{
    private const int FirstCelebratedLevel = 2;

    /// <summary>From this table on, levels between two titles announce their unlocks too.</summary>
    private const int FirstVersionWithSteps = 3;

    public Label textTitle = null!;

    private static RankUpConfig Ranks => Config.rankUp;

    private bool IsRankingUp => IsCelebrating || Menu.IsScheduled(FillBar);

    public void ShowRankTitle()
    {
        if (!Game.isHaveRankUp || IsRankingUp)
        {
            return;
        }

        RankUpData current = Ranks.GetRankUpData()!;
        if (current.rank != "" && current.rank != PlayerData.rankTitle && PlayerData.level >= FirstCelebratedLevel)
        {
            Menu.Schedule(FillBar);
        }
        else
        {
            ShowWayToNextRank(current);
        }

        PlayerData.rankTitle = current.rank;
        textTitle.Text = Ranks.GetRankUpDataWithRank()!.rank;
    }

    public void ShowResetBarProgress()
    {
        // While a rank-up fills the bar, plays, or waits its turn on the menu, the bar is the rank-up's: emptied and
        // brought back now, it would cut into the filling, or show through the celebration that hides it.
        if (!IsRankingUp && Ranks.GetRankUpData()!.rank != "")
        {
            barProgress.TweenAlpha(1, BarFadeTime);
            SetBarProgress(0);
        }
    }

    public void ShowTweenRankUp()
    {
        Menu.SetBlockClick(true);
        RankUpData current = Ranks.GetRankUpData()!;
        Celebration = Tweens.Sequence()
            .Append(Shrink())
            .Append(Grow())
            .Call(() =>
            {
                textTitle.Text = current.rank;
                appearFx.Play();
                HideBar();
            })
            .Wait(BarPause)
            .OnComplete(() => FinishRankUp(current));
    }

    private static void ShowUnlocks()
    {
        PlayerData.ranklvlShow = PlayerData.level;
        UI.ShowScreen(UI.ScreenRankUp);
    }

    private void FillBar() => Celebration = ShowTweenProgress(1, ShowTweenRankUp);

    private void ShowWayToNextRank(RankUpData current)
    {
        if (Ranks.GetNextRankUpData() is not { } next)
        {
            HideBar();
            return;
        }

        int level = PlayerData.level;
        int start = current.levelUnlock;
        if (Game.rankUpVersion >= FirstVersionWithSteps)
        {
            start = Ranks.GetRankUpDataWithRank()!.levelUnlock;
            bool isUnannounced = level == current.levelUnlock && PlayerData.ranklvlShow != level;
            if (isUnannounced && level >= FirstCelebratedLevel && current.listType.Count > 0)
            {
                Menu.Schedule(ShowUnlocks);
            }
        }

        float ratio = (float)(level - start) / (next.levelUnlock - start);
        ShowTweenProgress(ratio);
        Log.Info($"Rank progress: {ratio}");
    }

    private void FinishRankUp(RankUpData current)
    {
        SetBarProgress(0);
        if (current.listType.Count > 0)
        {
            ShowUnlocks();
            return;
        }

        Menu.SetBlockClick(false);
        Log.Info("Rank reached: " + current.rank);
        Log.Info("Next rank: " + Ranks.GetNextRankUpData()?.rank);
        RevealBar();
    }

    private void RevealBar()
    {
        if (Ranks.GetNextRankUpData() is not null)
        {
            barProgress.TweenAlpha(1, BarFadeTime);
        }
    }
}
