/*
 * Plays the dress-up screen step by step, one Act call at a time, each with a View of what is in
 * reach. An open shop comes first, then the preview, then dressing, where Dress tries painting,
 * choosing an item, changing tab and finally opening the preview. The fields carry progress from
 * call to call.
 */
using static Vesk.Framework._BaseBehaviour;

namespace Vesk.Pilot;

/// <summary>
/// The keen player on the dress-up screen of one match: tab by tab, the best item in sight, then submit.
/// </summary>
public sealed class Stylist(Player player, bool isHurried)
{
    private const float StrokeGap = 20;
    private const float StrokeSpeed = 1500;
    private const int MaxPaintings = 3;
    private const int MaxSwipes = 10;
    private const int GlancesAtPreview = 3;

    /// <summary>How long her finger takes from the pens to where the painting begins.</summary>
    private const float ReachSeconds = 0.2f;

    /// <summary>How far she drags a list, in canvas units, to see what lies further on.</summary>
    private const float ScrollLength = 300;

    /// <summary>
    /// Item types finished with, whether tapped, found empty or ruled out; also holds "makeup" once
    /// that screen has been asked for.
    /// </summary>
    private readonly HashSet<string> m_Styled = [];
    private bool m_HasShopped;
    private bool m_HasScrolled;
    private int m_Paintings;
    private int m_Swipes;
    private int m_Glances;

    /// <summary>Grows as she gets on.</summary>
    public int Progress => m_Styled.Count;

    private static ScreenInGame Dressing => UI.ScreenInGame;

    /// <summary>Scribbles over the makeup that is being put on; false when there is nothing to paint.</summary>
    public static bool Paint(Player player, View view)
    {
        DrawMakeUp pens = Dressing.drawMakeUp;
        if (view.PointOf(pens) is not { } grip
            || pens.itemDrawing is not { Drawer: { } drawer } item || drawer.IsDrawComplete())
        {
            return false;
        }

        player.Press(grip);
        // The pen tip sits away from the finger, so this offset is taken off each target. With the
        // tip 50 above the finger, painting at y 400 needs the finger at 450.
        Vector2 reach = Player.Flipped(pens.GetDrawTipScreenPos()) - grip;
        Rect bounds = item.Render.Bounds;
        // World y grows upwards and canvas y downwards, so the top edge in the world gives the
        // smallest canvas y.
        Vector2 min = OnCanvas(new Vector2(bounds.X, bounds.Max.Y)) - reach;
        Vector2 max = OnCanvas(new Vector2(bounds.Max.X, bounds.Y)) - reach;
        (Vector2 finger, bool isRightwards) = (min, true);
        player.Slide(grip, finger, ReachSeconds);
        // Zigzags down in rows 20 apart, running on until the bottom edge is reached or passed: a
        // height of 50 gives rows at 0, 20, 40 and 60.
        for (float y = min.Y; y < max.Y + StrokeGap; y += StrokeGap, isRightwards = !isRightwards)
        {
            var next = new Vector2(isRightwards ? max.X : min.X, y);
            player.Slide(finger, next, Vector2.Distance(finger, next) / StrokeSpeed);
            finger = next;
        }

        player.Release(finger);
        return true;

        static Vector2 OnCanvas(Vector2 world) => Player.Flipped(GamePlay.mainCamera.WorldToScreen(world));
    }

    public void Act(View view)
    {
        if (Dressing.menuBuy.IsShow)
        {
            Shop(view);
        }
        else if (Dressing.menuPreview.Active)
        {
            Admire(view);
        }
        else if (!Dressing.isTweenLock && Dressing.scrollCurrent is { } list)
        {
            Dress(list, view);
        }
    }

    /// <summary>
    /// Makeup is left out because NextTab opens it separately, once no other tab is left.
    /// </summary>
    private static bool IsWorthATab(ItemTypeButton tab) => tab.Node.Active && !tab.IsLock && tab.ItemType != "makeup";

    private static int ScoreOf(ItemCellView cell) => GamePlay.GetItemScore(cell.item!.Name);

    // She shops once a match: for gold when she can, else for an ad.
    private void Shop(View view)
    {
        if (!m_HasShopped && view.TapAny("btnBuyItem", "btnWatchAdsGetItem"))
        {
            m_HasShopped = true;
        }
        else
        {
            view.TapAny("btnClose", "btnBlock");
        }
    }

    private void Dress(ItemsScrollView list, View view)
    {
        // After three paintings in a row she moves on even if the drawing is incomplete, so it
        // cannot hold her up forever.
        if (m_Paintings < MaxPaintings && Paint(player, view))
        {
            m_Paintings++;
            return;
        }

        m_Paintings = 0;
        bool hasHadEnough = isHurried && GamePlay.CanSubmit();
        if (hasHadEnough || !(Choose(list, view) || NextTab(view)))
        {
            view.TapAny("btnPreview", "btnPreviewMakeupScreen", "btnDressUp", "btnDressUpFloat");
        }
    }

    private void Admire(View view)
    {
        // When the look cannot be submitted, forgetting the styled types lets her go through the
        // tabs again.
        if (!GamePlay.CanSubmit())
        {
            m_Styled.Clear();
            view.Tap(Dressing.btnBack);
        }
        else if (++m_Glances >= GlancesAtPreview)
        {
            view.Tap(Dressing.btnSubmitLook);
        }
    }

    private bool Choose(ItemsScrollView list, View view)
    {
        List<ItemCellView> cells =
        [
            .. view.All<ItemCellView>()
                .Where(cell => !cell.isTakeOff && cell.item is { isDefault: false, IsWear: false }),
        ];
        if (m_Styled.Contains(list.itemType))
        {
            return false;
        }

        // Scrolling leaves the type unmarked, so the next call can pick from the cells then in
        // sight.
        if (!m_HasScrolled && !isHurried && m_Styled.Count > 0
            && cells is [_, _, ..] && view.PointOf(cells[0]) is { } grip)
        {
            Vector2 along = list.scroller.Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;
            player.Drag(grip, grip - ScrollLength * along);
            player.Wait(1);
            m_HasScrolled = true;
            return true;
        }

        // Marked before the tap, so a list with nothing to choose is not tried again. The count
        // below includes this type, so shopping starts from the second entry.
        m_Styled.Add(list.itemType);
        bool isShopping = !m_HasShopped && !isHurried && m_Styled.Count > 1;
        cells.RemoveAll(cell => cell.IsCanBuy && !isShopping);
        // Hurried, she takes the lowest score. With no cells left the pick is null, and Tap
        // returns false.
        return view.Tap(isHurried ? cells.MinBy(ScoreOf) : cells.MaxBy(ScoreOf));
    }

    /// <summary>
    /// With an even totalGames, top and bottom count as done, leaving the dress; with an odd one,
    /// the dress does.
    /// </summary>
    private bool NextTab(View view)
    {
        // A dress and separates take each other off, so she settles on one of them a match.
        m_Styled.UnionWith(PlayerData.totalGames % 2 == 0 ? ["top", "bottom"] : ["dress"]);
        bool isMakeUp = Dressing.menuMakeUp.Active;
        List<ItemTypeButton> left = (isMakeUp ? Dressing.listButtonTypeMakeUp : Dressing.listButtonTypeDressUp)
            .FindAll(tab => IsWorthATab(tab) && !m_Styled.Contains(tab.ItemType));
        if (left.Exists(tab => view.Tap(tab)))
        {
            return true;
        }

        bool wantsMakeUp = !isMakeUp && !m_Styled.Contains("makeup");
        if (left is [] && wantsMakeUp && view.TapAny("ItemType-makeup", "btnMakeupFloat"))
        {
            return m_Styled.Add("makeup");
        }

        return (left is not [] || wantsMakeUp) && Swipe(isMakeUp ? Dressing.scrollMakeUp : Dressing.scrollDressUp);
    }

    private bool Swipe(ScrollView tabs)
    {
        // Within one unit of the end she stops without counting a swipe. The count is not reset,
        // so both rows of tabs share it.
        if (tabs.ScrollPosition >= tabs.MaxScroll - 1 || m_Swipes++ > MaxSwipes)
        {
            return false;
        }

        player.Roll(
            Player.Flipped(GamePlay.uiCamera.WorldToScreen(tabs.Node.ToWorld(tabs.Node.Rect.Center))), notches: 3);
        return true;
    }
}
