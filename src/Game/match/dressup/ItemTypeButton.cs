/*
 * Keeps a tab's lock and selection state in its scene nodes, so IsLock and IsSelect read what is
 * displayed. A tip about the required badge can be opened on the tab, and closes by itself or on a
 * second call.
 */
namespace Vesk.Match;

/// <summary>A category tab. Its object is named "ItemType-" and the item type.</summary>
public sealed class ItemTypeButton : _BaseBehaviour
{
    private const float TipTime = 2;

    public Button button = null!;
    public Node select = null!;
    public Node bgNormal = null!;
    public Node bgLock = null!;
    public Node iconLock = null!;
    public Node tipLock = null!;
    public Label textTipLock = null!;
    public string? rankUnlock;

    /// <summary>
    /// The part between the first and second dash: "ItemType-Hair" gives "Hair". A name without a
    /// dash throws.
    /// </summary>
    public string ItemType => Name.Split('-')[1];

    public bool IsLock => iconLock.Active;

    public bool IsSelect => select.Active;

    /// <summary>
    /// The tip's own id is included so that killing this timer leaves those of other tabs running.
    /// </summary>
    private string TipTweenID => "HideTipLock" + tipLock.Id;

    public void SetLock(bool isLock)
    {
        bgNormal.Active = !isLock;
        bgLock.Active = iconLock.Active = isLock;
        if (Game.isHideCategoriesLockRankUp)
        {
            Node.Active = !isLock;
        }
    }

    /// <summary>
    /// A locked tab cannot be selected, so SetLock must come before this when both change.
    /// </summary>
    public void SetSelect(bool isSelect) => select.Active = isSelect && !IsLock;

    public void ShowTipLock()
    {
        if (tipLock.Active)
        {
            HideTipLock();
            return;
        }

        tipLock.Active = true;
        textTipLock.Text = "Earn <font=\"ConcertOne-Regular SDF\" material=\"ConcertOne-Regular BADGE\"><color=#EBD52E>"
            + rankUnlock + "</color></font> badge";
        Tweens.After(TipTime, () => tipLock.Active = false).Tagged(TipTweenID);
    }

    public void HideTipLock()
    {
        tipLock.Active = false;
        // Without this, a tip closed after 1 second and reopened at 1.5 would be hidden by the old
        // timer at 2.
        Tweens.Kill(TipTweenID);
    }
}
