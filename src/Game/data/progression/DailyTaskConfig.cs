/*
 * Draws a day's tasks from an easy and a hard pool with a generator made from the day number.
 * Disabled rows stay in the pools and are skipped in the draw.
 */
namespace Vesk.Data;

/// <summary>The pools of daily tasks. The same day always draws the same three.</summary>
public sealed class DailyTaskConfig : BaseConfig
{
    public const int TasksPerDay = 3;

    private const int FirstHardDay = 3;

    public string docUrlPoolEasy = "";
    public string docUrlPoolHard = "";
    public List<DailyTaskData> poolEasy = [];
    public List<DailyTaskData> poolHard = [];
    public int rewardAllTask = 500;
    public int idRewardAllTask = 1000;

    public List<DailyTaskData> GetDailyTask(int day)
    {
        var random = new RandomPro(day);
        // FindAll makes a new list, so the shuffle leaves poolEasy as it is; the draw depends on
        // that order as well as on the day.
        List<DailyTaskData> easy = poolEasy.FindAll(row => !row.isDisable);
        random.Shuffle(easy);
        if (day < FirstHardDay)
        {
            return [.. easy.Take(TasksPerDay)];
        }

        // Days 1 and 2 get three easy tasks; from day 3 on, two easy ones are followed by a hard
        // one whose codeName neither has.
        List<DailyTaskData> tasks = [.. easy.Take(TasksPerDay - 1)];
        tasks.Add(random.Sample(
            poolHard.FindAll(row => !row.isDisable && !tasks.Exists(task => task.codeName == row.codeName))));
        return tasks;
    }

    public void LoadFromGoogleDoc()
    {
        GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrlPoolEasy, this, poolEasy);
        GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrlPoolHard, this, poolHard);
    }

    public void RefactorDataAfterLoad() => SetDirtyAndSave();
}
