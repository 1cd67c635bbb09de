/*
 * Replaces the tasks when the day changes, draws their rows and pays for single tasks and for the
 * whole list. Show checks for a new day first, then ShowData draws the shared reward and each row
 * and restarts the countdown. At midnight CountDown calls SetNewDailyTask, which stores the new
 * list and ends in ShowData again, and so in the next countdown. The tasks and the flag for the
 * shared reward live in PlayerData, and the totals are counted from them at each read.
 */
namespace Vesk.Meta;

/// <summary>The day's tasks, the reward for all of them, and the time left until midnight replaces them.</summary>
public sealed class ScreenDailyTask : ScreenUI
{
    private static readonly Color s_ClaimedTint = new(0.6f, 0.6f, 0.6f);

    public Button btnClose = null!;
    public Image iconAvatar = null!;
    public Label goldText = null!;
    public Label textTime = null!;
    public Label textGoldReward = null!;
    public Label progressText = null!;
    public Image progressFillImage = null!;
    public Button btnAllTaskReward = null!;
    public Node effectRewardAllTask = null!;
    public Node allTaskRewardTick = null!;
    public Node textNewTaskObj = null!;
    public List<DailyTaskView> listTaskView = [];

    private static List<DailyTask> Tasks => PlayerData.listDailyTask ?? [];

    private static int ClaimedCount => Tasks.Count(task => task.isClaimed);

    private static float ClaimedShare => (float)ClaimedCount / Tasks.Count;

    /// <summary>
    /// The flag limits the shared reward to one payment for each list, as SetDailyTask clears it
    /// along with setting new tasks.
    /// </summary>
    private static bool IsCanClaimAll => ClaimedCount == Tasks.Count && !PlayerData.isRewardAllDailyTask;

    public override void Show()
    {
        base.Show();
        CheckNewDailyTaskDay();
        ShowData();
        UpdateGold();
        iconAvatar.Sprite = UI.GetPlayerSprite();
        PlayerData.isViewDailyTask = true;
        SaveListDailyTask();
    }

    public void CheckNewDailyTaskDay()
    {
        if (PlayerData.IsNewDailyTaskDay())
        {
            SetNewDailyTask();
        }
    }

    public void SetNewDailyTask() => SetDailyTask(PlayerData.GetDailyTaskDay());

    public void SetDailyTask(int day)
    {
        List<DailyTaskData> rows = Config.DailyTaskConfig.GetDailyTask(day);
        PlayerData.SetTimeDailyTask();
        PlayerData.isRewardAllDailyTask = false;
        // Tasks replaced while the screen is up are seen at once and count as viewed; otherwise
        // they stay unviewed until the next Show.
        PlayerData.isViewDailyTask = IsShow;
        PlayerData.listDailyTask = rows.ConvertAll(row => new DailyTask().SetData(row));
        SaveListDailyTask();
        ShowData();
    }

    public void ShowData()
    {
        // Stopping here also keeps SetViewed from marking progress that the player has not seen.
        if (IsHide)
        {
            return;
        }

        ShowAllTaskReward();
        // Zip ends with the shorter list, so a row without a task is not touched.
        foreach ((DailyTaskView view, DailyTask task) in listTaskView.Zip(Tasks))
        {
            view.ShowData(task);
            // Has to follow the row's ShowData, which still needs the count that the player saw
            // last.
            task.SetViewed();
            SetEvent(view.btnClaim, () => Claim(view, task));
        }

        SaveListDailyTask();
        // ShowData runs again after each claim. Without the stop, several countdowns would run
        // side by side and each would replace the tasks at midnight.
        StopAllTasks();
        StartTask(CountDown());
    }

    public void UpdateGold() => ShowGold(PlayerData.gold);

    public void SaveListDailyTask() => EventController.RaiseEvent(EventList.SAVE_DATA);

    protected override void OnWake()
    {
        Gold.Bind(Node, ShowGold);
        SetEvent(btnClose, () => UI.ShowScreen(UI.ScreenMainMenu));
    }

    private void ShowGold(int gold) => goldText.Text = gold.ToString();

    private void ShowAllTaskReward()
    {
        bool isClaimed = PlayerData.isRewardAllDailyTask;
        textGoldReward.Text = Config.DailyTaskConfig.rewardAllTask.ToString();
        progressText.Text = IsCanClaimAll ? "CLAIM" : $"{ClaimedCount}/{Tasks.Count}";
        progressFillImage.FillAmount = ClaimedShare;
        btnAllTaskReward.Interactable = IsCanClaimAll;
        SetActive(effectRewardAllTask, IsCanClaimAll);
        btnAllTaskReward.Face!.Color = progressFillImage.Color = isClaimed ? s_ClaimedTint : Color.White;
        SetActive(progressText, !isClaimed);
        SetActive(allTaskRewardTick, isClaimed);
        SetActive(textNewTaskObj, isClaimed);
        SetEvent(btnAllTaskReward, ClaimAll);
    }

    private void Claim(DailyTaskView view, DailyTask task)
    {
        if (!task.IsCanClaim())
        {
            return;
        }

        // Set before the drawing, so that the row shows as claimed and ClaimedShare includes this
        // task: with 2 of 5 claimed before, the bar moves from 0.4 to 0.6.
        task.isClaimed = true;
        view.ShowData(task);
        EffectCoin.Pay(task.goldReward);
        Tweens.Kill(progressFillImage);
        // The full redraw waits for the end of the fill, because it sets the bar to its final
        // amount at once and would cut the movement short.
        progressFillImage.TweenFill(ClaimedShare, 0.3f).OnComplete(ShowData);
        Services.PushEvent(new TrackingEvent.ClaimTask { id_task = task.id });
    }

    private void ClaimAll()
    {
        if (!IsCanClaimAll)
        {
            return;
        }

        // From here on IsCanClaimAll is false, so a second click ends at the check above and the
        // redraw shows the reward as taken.
        PlayerData.isRewardAllDailyTask = true;
        EffectCoin.Pay(Config.DailyTaskConfig.rewardAllTask);
        ShowData();
        Services.PushEvent(new TrackingEvent.ClaimTask { id_task = Config.DailyTaskConfig.idRewardAllTask });
    }

    private IEnumerable<Wait> CountDown()
    {
        // Fixed once, before the loop: worked out at each pass, it would jump a day ahead at
        // midnight and the loop would not end.
        DateTime midnight = Clock.Now.Date.AddDays(1);
        while (Clock.Now < midnight)
        {
            TimeSpan left = midnight - Clock.Now;
            textTime.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.RealSeconds(1);
        }

        SetNewDailyTask();
    }
}
