/*
 * Gives the tutorial a show-or-hide method for each of its steps. They go through Highlight, which
 * switches the tutorial overlay, then the step's target, then optionally the list of an earlier
 * step that is to stay usable. In the floating layout, HighlightFloatingButtons first swaps two of
 * the targets for the floating buttons.
 */
namespace Vesk.Match;

// The hooks through which the tutorial highlights one control after another.
public sealed partial class ScreenInGame
{
    private const string HairList = "hair";
    private const string DressList = "dress";
    private const string ShoesList = "shoes";
    private const string LipstickList = "lipstick";
    private const float TabRowScrollPower = 2.5f;

    /// <summary>
    /// Null until ShowItemScrollView has made the list of this type, as both use the item type as
    /// key; Highlight passes over a null.
    /// </summary>
    public ItemTutorial? GetScrollItemTutorial(string itemType) =>
        GetSingleCreate<ItemsScrollView>(itemType)?.Node.Get<ItemTutorial>();

    public void ShowTutSelectHair(bool isShow) => Highlight(itemTutHair, isShow, isDark: true);

    public void ShowTutPickItemHair(bool isShow) => HighlightList(HairList, isShow);

    public void ShowTutSelectDress(bool isShow) => Highlight(itemTutDress, isShow, isDark: false, HairList);

    public void ShowTutPickItemDress(bool isShow) => HighlightList(DressList, isShow);

    public void ShowTutSelectShoes(bool isShow) => Highlight(itemTutShoes, isShow, isDark: false, DressList);

    public void ShowTutPickItemShoes(bool isShow) => HighlightList(ShoesList, isShow);

    public void ShowTutSelectMakeUp(bool isShow)
    {
        Highlight(itemTutMakeup, isShow, isDark: false, ShoesList);
        Node row = contentScrollItemType;
        // Moves the row left by its width times its scale to the power 2.5, on hiding as well as
        // showing: a width of 1000 gives x = -1000 at scale 1 and about -590 at scale 0.81.
        row.AnchoredPosition = new Vector2(-row.Width * MathF.Pow(row.Scale.X, TabRowScrollPower), 0);
    }

    public void ShowTutSelectLipstick(bool isShow) => Highlight(itemTutLipstick, isShow, isDark: true);

    public void ShowTutPickItemLipstick(bool isShow) => HighlightList(LipstickList, isShow);

    public void ShowTutDrawMakeUp(bool isShow)
    {
        Highlight(itemTutDrawMakeUp, isShow, isDark: false);
        drawMakeUp.ResetPenDraw();
    }

    public void ShowTutClickDressUp(bool isShow)
    {
        Highlight(itemTutDressUp, isShow, isDark: true, LipstickList);
        itemTutDrawMakeUp.SetActiveOnly(isShow);
        if (!isShow)
        {
            // Nothing later gives the pen its taps back, and no makeup could be painted until the next start.
            itemTutDrawMakeUp.SetNormal();
        }
    }

    public void ShowTutClickPreview(bool isShow) => Highlight(itemTutPreview, isShow, isDark: true);

    public void ShowTutClickSubmit(bool isShow) => Highlight(itemTutSubmit, isShow, isDark: true);

    public void SetTutDrawMakeUpHand()
    {
        // Does nothing unless an item is being drawn and the hand has a parent.
        if (drawMakeUp.itemDrawing is { } item && itemTutDrawMakeUp.hand2 is { Parent: { } parent } hand)
        {
            // LocalPosition is relative to the hand's parent, so the item's screen position is
            // converted into that parent's space.
            hand.LocalPosition = UI.ScreenPosToLocalPos(parent, UI.GetObjectGameScreenPos(item.Node));
        }
    }

    private void HighlightList(string itemType, bool isShow) =>
        Highlight(GetScrollItemTutorial(itemType), isShow, isDark: true);

    private void Highlight(ItemTutorial? target, bool isShow, bool isDark, string? usableList = null)
    {
        UI.ShowTutorial(isShow, isDark);
        target?.SetActive(isShow);
        if (usableList is not null)
        {
            // Comes after the target's highlight, which may have switched this list off with the
            // other controls.
            GetScrollItemTutorial(usableList)?.SetActiveOnly(isShow);
        }
    }

    /// <summary>The floating layout hides the two switches that the tutorial would otherwise point at.</summary>
    private void HighlightFloatingButtons()
    {
        // Keeps the earlier target when the floating button has no ItemTutorial.
        itemTutMakeup = btnMakeupFloat.Node.Get<ItemTutorial>() ?? itemTutMakeup;
        itemTutDressUp = btnDressUpFloat.Node.Get<ItemTutorial>() ?? itemTutDressUp;
    }
}
