/*
 * Shows the item won at a milestone, or the gold paid instead when refund is above zero.
 * ShowWithGold queues that gold for the flight on hide.
 */
namespace Vesk.Meta;

/// <summary>The item of a milestone, or its price when the player owned it already.</summary>
public sealed class ScreenItemReward : ScreenReward
{
    public Image itemIcon = null!;
    public Node giftObj = null!;
    public Node refundObj = null!;
    public Label textRefund = null!;

    public void Show(string itemID, int refund = 0)
    {
        ShowWithGold(refund);
        Item? item = GamePlay.human.DictAllItem.GetValueOrDefault(itemID);
        SetActive(giftObj, refund == 0 && item is not null);
        SetActive(refundObj, refund > 0);
        textRefund.Text = $"x{refund}";
        itemIcon.Sprite = null;
        if (item is not null)
        {
            // Finally also runs after a failed request, so the icon then shows whatever menuIcon
            // holds, possibly null.
            item.RequestMenuIcon().Finally(() => itemIcon.Sprite = item.menuIcon);
        }
        else
        {
            Log.Info("No item found");
        }
    }
}
