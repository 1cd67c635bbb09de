namespace Vesk.Match;

public sealed partial class ItemType
{
    public bool IsTypeDrawMakeUp => Game.isHaveDrawMakeUp && isDrawMakeUp;

    private List<SpriteDrawer> Painters =>
        IsTypeDrawMakeUp ? Node.GetAllBelow<SpriteDrawer>(includeInactive: true) : [];

    public void SetActiveDraw(bool isActive) => Painters.ForEach(painter => painter.Enabled = isActive);

    public void ResetDrawItem() => Painters.ForEach(painter => painter.ResetDraw());

    /// <summary>Shows the chosen makeup whole. A saved look keeps no masks, so its makeup would be invisible.</summary>
    public void ShowAsPainted()
    {
        if (IsTypeDrawMakeUp && currentShowItem is { } chosen)
        {
            ResetDrawItem();
            HideAllExceptItem(chosen);
        }
    }

    /// <summary>The item appears under the pen, and the bare face part disappears in the same strokes.</summary>
    private void ShowForPainting(Item item, bool isReset)
    {
        DrawMakeUp pen = UI.ScreenInGame.drawMakeUp;
        pen.ShowPenDraw(item.DataItem);
        GamePlay.human.SetDrawItemType(this);
        pen.ResetPenDraw();
        HideAllExceptItem(item);
        Item? bare = GetItemDefault();
        bare?.SetActive(true);
        bare?.Drawer?.ShowItem(isReset, isErase: true);
        item.Drawer?.ShowItem(isReset, isErase: false);
        (pen.itemDrawing, pen.itemErase) = (item, bare);
    }
}
