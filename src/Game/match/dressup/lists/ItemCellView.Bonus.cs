/*
 * Shows a bouncing arrow on a cell when its item shares a set tag with something the model is
 * wearing, and hides it otherwise; SetBonusArrow decides this afresh on each call.
 */
using static Vesk.Framework._BaseBehaviour;

namespace Vesk.Match;

// The arrow that marks an item which would add to a set that the model already wears a piece of.
public sealed partial class ItemCellView
{
    private const float ArrowTopY = 5;
    private const float ArrowTime = 0.5f;
    private const int ArrowLoops = 100;

    private string ArrowTweenID => "Bonus_Arrow" + Node.Id;

    public void SetBonusArrow()
    {
        if (bonusArrow is null)
        {
            return;
        }

        // Finishes the old bounce rather than freezing it midway, since the new one starts from
        // the arrow's current height.
        Tweens.Kill(ArrowTweenID, complete: true);
        // Default items, worn items and take-off cells get no arrow; a null item fails the pattern
        // before the set search reads it.
        bonusArrow.Active = Game.isShowBonusSet && !isTakeOff && item is { isDefault: false, Node.Active: false }
            && GamePlay.human.ListAllItem.Any(other => IsWornPieceOfSameSet(other, item));
        bonusEffect?.Active = bonusArrow.Active;
        if (bonusArrow.Active)
        {
            Tweens.Sequence(ArrowTweenID)
                .Append(bonusArrow.TweenAnchoredY(ArrowTopY, ArrowTime).Eased(Ease.InBounce))
                .Looped(ArrowLoops, LoopKind.BackAndForth);
        }
    }

    /// <summary>
    /// Either tag is enough: a worn piece tagged A matches an item whose setTag is B and setTag2 is
    /// A, if their types differ and their set types agree.
    /// </summary>
    private static bool IsWornPieceOfSameSet(Item other, Item item) =>
        other is { isDefault: false, Node.Active: true }
        && other.ItemType.itemType != item.ItemType.itemType
        && other.ItemType.itemSetType == item.ItemType.itemSetType
        && (other.DataItem.IsHaveSetTag(item.DataItem.setTag) || other.DataItem.IsHaveSetTag(item.DataItem.setTag2));
}
