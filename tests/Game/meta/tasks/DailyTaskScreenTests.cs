/*
 * Checks the daily tasks from the menu: when their screen opens by itself, how rows show progress,
 * and that each reward is paid once. Tests start with the daily task flag on, shape the tasks in
 * the record directly or through FinishTasks, then tap and compare gold, texts and open screens.
 * Tasks reads the record at each use, so after a restart or a new day it yields the current list.
 */
namespace Vesk.Tests;

public sealed class DailyTaskScreenTests : MenuTest
{
    private static ScreenDailyTask TaskScreen => UI.ScreenDailyTask;

    private static List<DailyTask> Tasks => Record.listDailyTask!;

    [Fact]
    public void The_tasks_open_by_themselves_once_a_day_after_the_first_match()
    {
        Start("isHaveDailyTask=true");
        Assert.False(Player.Sees<ScreenDailyTask>());
        // Before this first match the menu showed no tasks, which the assertion above pins.
        Record.AddLose(0);

        for (int day = 1; day <= 3; day++)
        {
            ReturnToMenu();
            Assert.Equal(Config.DailyTaskConfig.GetDailyTask(day).Select(row => row.id), Tasks.Select(task => task.id));
            Assert.All(Tasks, task => Assert.Equal(0, task.GetCurrentCount()));
            Tap("ScreenDailyTask/btnClose");
            Assert.False(Tabs.tabDailyTask!.noti!.Active);

            FinishTasks();
            // The second return on the same day must leave the menu alone; finished tasks only
            // light the mark on the tab.
            ReturnToMenu();
            Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
            Assert.True(Tabs.tabDailyTask.noti.Active);
            Player.MoveClock(24);
        }
    }

    [Fact]
    public void A_row_moves_from_the_progress_last_seen_to_the_progress_made()
    {
        Start("isHaveDailyTask=true");
        Tasks[0].SetData(new DailyTaskData { codeName = "Chest", count = 2 });
        DailyTaskView row = TaskScreen.listTaskView[0];
        // Three chests against a goal of two: the row runs from 0/2 to 3/2, so the count may pass
        // the goal.
        Record.totalChest = 3;

        Player.Tap("tabDailyTask");
        Assert.Equal(("0/2", false), (row.textProgress.Text, row.btnClaim.Node.Active));
        Player.Wait(0.7f);

        Assert.Equal(("3/2", true), (row.textProgress.Text, row.btnClaim.Node.Active));
        // The value last seen has caught up, so the next visit has no progress left to animate.
        Assert.Equal(3, Tasks[0].viewValue);
    }

    [Fact]
    public void A_running_bar_does_not_bring_back_the_button_of_a_claimed_task()
    {
        Start("isHaveDailyTask=true");
        // With a goal of 1, one chest already seen and two made, the task can be claimed at once
        // while its bar still has a step to run.
        Tasks[0].SetData(new DailyTaskData { codeName = "Chest", count = 1, rewardAmount = 70 });
        (Tasks[0].viewValue, Record.totalChest, Record.gold) = (1, 2, 0);
        Button claim = TaskScreen.listTaskView[0].btnClaim;

        Player.Tap("tabDailyTask");
        Player.Tap("btnClaim");
        Assert.False(Player.WaitUntil(() => claim.Node.Active, seconds: 1));
        // Clicks the hidden button directly, so the payment itself has to refuse a second claim.
        claim.Click();
        Player.Wait(1);

        Assert.Equal(70, Record.gold);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.7f)]
    [InlineData(3)]
    public void Rewards_claimed_in_a_rush_are_each_paid_once_whenever_the_game_is_killed(float secondsToKill)
    {
        Start("isHaveDailyTask=true");
        FinishTasks();
        // Summed before the first claim: gold in hand, each task's reward and the reward for
        // finishing them all.
        int expected = Record.gold + Tasks.Sum(task => task.goldReward) + Config.DailyTaskConfig.rewardAllTask;
        Tap("tabDailyTask");
        Player.Wait(0.5f);
        Assert.Null(Player.Find("btnAllTaskReward"));

        Tasks.ForEach(_ => DoubleTap("btnClaim"));
        Assert.True(Player.WaitUntil(() => TaskScreen.progressText.Text == "CLAIM", seconds: 0.5f));
        DoubleTap("btnAllTaskReward");
        Player.Wait(secondsToKill);
        // Whatever had not yet reached the purse at the kill must be there after the restart, with
        // nothing left pending.
        Restart(isKilled: true);
        Tap("tabDailyTask");

        Assert.Equal((expected, 0), (Record.gold, Record.pendingAddGold));
        Assert.Null(Player.Find("btnClaim") ?? Player.Find("btnAllTaskReward"));
        Assert.True(TaskScreen.allTaskRewardTick.Active && TaskScreen.textNewTaskObj.Active);
    }

    [Fact]
    public void A_claim_leaves_other_pending_gold_pending()
    {
        Start("isHaveDailyTask=true");
        FinishTasks();
        (Record.gold, Record.pendingAddGold) = (0, 300);
        // The claim must add its own reward only and not settle the 300 that waits for something
        // else.
        Tap("tabDailyTask", "listTaskView0/btnClaim");
        Player.Wait(1);

        Assert.Equal((Tasks[0].goldReward, 300), (Record.gold, Record.pendingAddGold));
    }

    [Fact]
    public void Midnight_replaces_the_tasks_on_the_open_screen()
    {
        Start("isHaveDailyTask=true");
        FinishTasks();
        Tap("tabDailyTask", "listTaskView0/btnClaim");
        // Just under twelve hours remain, so the clock stands at about noon and a move of 12 hours
        // reaches midnight.
        Assert.StartsWith("11:59:", TaskScreen.textTime.Text);

        Player.MoveClock(12);
        Player.Wait(1.1f);

        Assert.StartsWith("23:59:", TaskScreen.textTime.Text);
        Assert.Equal("0/3", TaskScreen.progressText.Text);
        Assert.All(TaskScreen.listTaskView, row => Assert.True(row.progressObj.Active && !row.claimedObj.Active));
        Tap("btnClose");
        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
    }

    [Fact]
    public void A_new_day_s_tasks_opened_from_the_shop_do_not_open_again_by_themselves()
    {
        Start("isHaveDailyTask=true");
        Record.level = BottomTabs.ShopLevel;
        ReturnToMenu();
        Tap("tabShop");
        Record.AddLose(0);
        Player.MoveClock(24);

        // Opening the new day's tasks by hand counts as their showing, so closing them must lead
        // to the bare menu.
        Tap("tabDailyTask", "btnClose");

        Assert.Equal([nameof(ScreenMainMenu)], Player.Screens);
    }

    // Moves each goal back to where its counter stands.
    private static void FinishTasks() => Tasks.ForEach(task =>
    {
        // Read before the goal moves. With a count of 3 and a counter at 10, the end becomes 10
        // and the start 7, which reads as 3 of 3 done and none of it seen.
        int count = task.GetTotalCount();
        task.endValue = task.GetCurrentValue();
        task.startValue = task.viewValue = task.endValue - count;
    });
}
