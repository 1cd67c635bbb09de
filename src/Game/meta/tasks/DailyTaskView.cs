/*
 * Draws one task's row and moves its bar. ShowData puts the row at the count last seen and then
 * fills the bar towards the current one; SetData writes the new figures only when the fill ends,
 * so a claim button earned since the last view appears at that point. A claimed task skips all
 * this and shows just its tick.
 */
namespace Vesk.Meta;

/// <summary>The row of one daily task. Its bar moves from where the player last saw it.</summary>
public sealed class DailyTaskView : _BaseBehaviour
{
    private const float ShortestFillSeconds = 0.3f;
    private const float LongestFillSeconds = 0.6f;

    public DailyTask data = null!;
    public Label textGoldReward = null!;
    public Label textTaskInfo = null!;
    public Label textProgress = null!;
    public Node progressObj = null!;
    public Image progressFillImage = null!;
    public Button btnClaim = null!;
    public Node claimedTickObj = null!;
    public Node claimedObj = null!;

    public void ShowData(DailyTask task)
    {
        // A fill that is still running would redraw the row as it was before a claim or a new day.
        Tweens.Kill(progressFillImage);
        data = task;
        textTaskInfo.Text = task.GetStringInfo();
        textGoldReward.Text = task.goldReward.ToString();
        SetActive(claimedTickObj, task.isClaimed);
        SetActive(claimedObj, task.isClaimed);
        if (task.isClaimed)
        {
            SetActive(progressObj, false);
            SetActive(btnClaim, false);
            return;
        }

        (int last, int now, int total) = (task.GetLastViewCount(), task.GetCurrentCount(), task.GetTotalCount());
        SetData(last, total);
        if (now != last)
        {
            // The time grows with the part of the goal gained: going from 2 to 5 out of 10 is a
            // share of 0.3 and takes 0.39 seconds.
            float seconds = float.Lerp(ShortestFillSeconds, LongestFillSeconds, Share(Math.Abs(now - last), total));
            progressFillImage.TweenFill(Share(now, total), seconds).OnComplete(() => SetData(now, total));
        }
    }

    public void SetData(int count, int totalCount)
    {
        textProgress.Text = $"{count}/{totalCount}";
        // Button and bar exclude each other, and a count equal to the goal already brings the
        // button.
        SetActive(btnClaim, count >= totalCount);
        SetActive(progressObj, count < totalCount);
        progressFillImage.FillAmount = Share(count, totalCount);
    }

    public void Test() => Log.Info($"{data.GetLastViewCount()} {data.GetCurrentCount()} {data.GetTotalCount()}");

    /// <summary>
    /// The cast comes before the division, so 3 of 4 gives 0.75 and not 0. A count past the goal is
    /// held at 1.
    /// </summary>
    private static float Share(int count, int total) => Math.Clamp((float)count / total, 0, 1);
}
