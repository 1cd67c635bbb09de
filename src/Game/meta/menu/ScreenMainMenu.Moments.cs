namespace Vesk.Meta;

// A rank, a milestone, a city and the day's tasks can all fall due on one return to the menu. They take turns, each
// starting only while the menu has the focus, and the menu takes no input until the last is over.
public sealed partial class ScreenMainMenu
{
    private readonly Queue<Action> m_Moments = [];
    private bool m_IsBlockClick;

    public bool TakesInput => IsFocus && !blockClick.Active;

    private bool IsCelebrating => badgeRankUp.IsCelebrating || worldMapUI?.IsCelebrating == true;

    /// <summary>Lines up an animation or a screen, unless it is already waiting for its turn.</summary>
    public void Schedule(Action moment)
    {
        if (!IsScheduled(moment))
        {
            m_Moments.Enqueue(moment);
            UpdateBlocker();
        }
    }

    public bool IsScheduled(Action moment) => m_Moments.Contains(moment);

    public void SetBlockClick(bool isBlock)
    {
        m_IsBlockClick = isBlock;
        UpdateBlocker();
    }

    public void ResumeAfterUnlocks()
    {
        SetBlockClick(false);
        ShowResetBarProgress();
    }

    // Late, because what shows the menu may cover it again in the same frame, as the start of the game does.
    protected override void OnLateUpdate()
    {
        if (IsFocus && !IsCelebrating && m_Moments.TryDequeue(out Action? moment))
        {
            moment();
        }

        UpdateBlocker();
    }

    private void UpdateBlocker() => SetActive(blockClick, m_IsBlockClick || IsCelebrating || m_Moments.Count > 0);
}
