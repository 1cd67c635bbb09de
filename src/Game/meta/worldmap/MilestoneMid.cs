/*
 * Shows one reward, gold or item, and a hint with the number of trophies still missing. SetData
 * picks SetGold or SetItem, and these pass on to SetGoal, for an item only when DictAllItem knows
 * it. SetGoal sets the lock state, the hint text and the name sent to tracking, and closes a hint
 * left open. After that a tap on the button opens the hint and the next press closes it.
 */
namespace Vesk.Meta;

/// <summary>A reward on the road between two cities. While it lies ahead, a tap tells how far.</summary>
public sealed class MilestoneMid : _BaseBehaviour
{
    public Label textValue = null!;
    public Node pointLock = null!;
    public Node pointUnlock = null!;
    public Image milestoneImage = null!;
    public Button btnShowHint = null!;
    public Node rectHint = null!;
    public Label textHint = null!;
    public Image iconItem = null!;
    public Node rewardGold = null!;
    public Node rewardItem = null!;

    private bool m_IsShowHint;
    private string m_NameReward = "";

    /// <summary>Markers are reused, so an icon that arrives late may no longer be wanted.</summary>
    private Item? m_Item;

    public Node RT => Node;

    /// <summary>
    /// The node's id keeps the tweens of different markers apart, so killing one leaves the other
    /// hints alone.
    /// </summary>
    public string TweenShowHintID => $"ShowHint{Node.Id}";

    public void SetData(DataWorldMap row)
    {
        if (row.IsGold())
        {
            SetGold(row);
        }
        else
        {
            SetItem(row);
        }
    }

    public void SetGold(DataWorldMap row)
    {
        (rewardGold.Active, rewardItem.Active) = (true, false);
        textValue.Text = $"x{row.amount}";
        SetGoal(row, "gold", $"{row.amount}\nGold");
    }

    public void SetItem(DataWorldMap row)
    {
        (rewardGold.Active, rewardItem.Active) = (false, true);
        // Clears the icon of the marker's former row, which would otherwise stay visible until the
        // new one arrives.
        iconItem.Sprite = null;
        m_Item = GamePlay.human.DictAllItem.GetValueOrDefault(row.name);
        if (m_Item is not null)
        {
            // Reads m_Item on arrival, so a late reply for an older item shows the icon of the
            // newer one, or null while that is still loading.
            m_Item.RequestMenuIcon().Then(_ => iconItem.Sprite = m_Item?.menuIcon);
            SetGoal(row, "item", "this item");
        }
    }

    public void ShowHint(bool isShow)
    {
        m_IsShowHint = isShow;
        HintFold.Play(rectHint, btnShowHint, isShow, Axis.Horizontal, TweenShowHintID);
    }

    protected override void OnStart() => btnShowHint.Clicked += () =>
    {
        Services.PushEvent(new TrackingEvent.OpenTooltipWorldMap { name_reward = m_NameReward });
        ShowHint(true);
    };

    protected override void OnUpdate()
    {
        if (m_IsShowHint && Input.WasPressed)
        {
            ShowHint(false);
        }
    }

    private void SetGoal(DataWorldMap row, string nameReward, string prize)
    {
        // A milestone of 50 with 47 saved trophies leaves 3 missing and the marker locked. From 50
        // on the result is zero or less, which unlocks it and empties the hint.
        int missing = row.milestone - PlayerData.worldMapLevel;
        bool isLocked = missing > 0;
        (pointLock.Active, pointUnlock.Active) = (isLocked, !isLocked);
        btnShowHint.Interactable = isLocked;
        textHint.Text = isLocked ? $"Earn {missing} {(missing > 1 ? "trophies" : "trophy")}\nto collect {prize}" : "";
        // Stops a fold that is still running before the hint is hidden, or it could go on changing
        // the reused marker.
        Tweens.Kill(TweenShowHintID);
        rectHint.Active = m_IsShowHint = false;
        m_NameReward = nameReward;
    }
}
