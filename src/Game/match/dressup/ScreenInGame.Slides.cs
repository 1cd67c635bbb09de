/*
 * Slides the tab menus, the item lists and the top bar on and off the screen, each over timeEff
 * seconds. A menu rests at anchored position zero: SlideIn brings it there from an offset, while
 * SlideOut takes it away, deactivates it and puts it back at zero. Each menu uses one named
 * sequence for both directions, so a new slide replaces one still running. m_OpenMenu follows the
 * tab menus for the delayed buttons that check it.
 */
namespace Vesk.Match;

// How the menus and the top bar slide in and out. Distances are canvas units.
public sealed partial class ScreenInGame
{
    private const float TopBarAwayY = 1500;

    /// <summary>
    /// Minus one means not read yet; the getter below stores the bar's resting height on first use.
    /// </summary>
    private float m_tmpTopBarPosY = -1;

    /// <summary>The tab menu that is shown or sliding in; none in preview.</summary>
    private Node? m_OpenMenu;

    public float tmpTopBarPosY => m_tmpTopBarPosY == -1 ? m_tmpTopBarPosY = topBar.LocalY : m_tmpTopBarPosY;

    private static Vector2 TabsAway => Variant.Current.IsFashionShow ? new(200, 0) : new(0, -500);

    private static Vector2 ListsComeFrom => Variant.Current.IsFashionShow ? new(0, -400) : new(400, 0);

    private static Vector2 ListsLeaveTo => !Variant.Current.IsFashionShow && Variant.Current.HasTwoColumns ? new(900, 0) : ListsComeFrom;

    private string ListsTweenID => "TweenMenuChooseRight" + menuChooseRight.Id;

    public void ShowMenuDressUp() => TweenMenuChooseBottom(menuDressUp, isShow: true);

    public void ShowMenuMakeUp() => TweenMenuChooseBottom(menuMakeUp, isShow: true);

    public void HideMenuDressUp() => HideIfActive(menuDressUp);

    public void HideMenuMakeUp() => HideIfActive(menuMakeUp);

    public void TweenMenuChooseBottom(Node menu, bool isShow)
    {
        Sequence slide = Tweens.Restart("TweenMenuBottom" + menu.Id);
        if (isShow)
        {
            m_OpenMenu = menu;
            SlideIn(slide, menu, TabsAway);
        }
        else
        {
            // ShowMakeUp opens its menu before it hides the dress-up menu, so a hide clears
            // m_OpenMenu just when it still names the menu being hidden.
            m_OpenMenu = m_OpenMenu == menu ? null : m_OpenMenu;
            SlideOut(slide, menu, TabsAway).Call(() => isTweenLock = false);
        }
    }

    // Both layouts restart the lists' slide: a hide still running would otherwise put the menu away after it is back.
    public void ShowMenuChooseRight() => SlideIn(Tweens.Restart(ListsTweenID), menuChooseRight, ListsComeFrom);

    public void HideMenuChooseRight() => SlideOut(Tweens.Restart(ListsTweenID), menuChooseRight, ListsLeaveTo);

    public void ShowTopBar()
    {
        // Read before the bar moves, or a first read could store 1500 as the resting height.
        float restY = tmpTopBarPosY;
        // A hide still running would otherwise switch the bar off when it completes.
        Tweens.Kill(topBar);
        topBar.LocalY = TopBarAwayY;
        topBar.Active = true;
        topBar.TweenLocalY(restY, timeEff).Eased(easing);
    }

    public void HideTopBar()
    {
        float restY = tmpTopBarPosY;
        Tweens.Kill(topBar);
        topBar.TweenLocalY(TopBarAwayY, timeEff).Eased(easing).OnComplete(() =>
        {
            topBar.Active = false;
            topBar.LocalY = restY;
        });
    }

    private void HideIfActive(Node menu)
    {
        // SlideOut activates the menu and starts it at rest, so a hidden menu would flash up
        // without this check.
        if (menu.Active)
        {
            TweenMenuChooseBottom(menu, isShow: false);
        }
    }

    private void SlideIn(Sequence slide, Node menu, Vector2 from)
    {
        menu.AnchoredPosition = from;
        menu.Active = true;
        slide.Append(menu.TweenAnchoredPosition(Vector2.Zero, timeEff).Eased(easing));
    }

    private Sequence SlideOut(Sequence slide, Node menu, Vector2 to)
    {
        menu.AnchoredPosition = Vector2.Zero;
        menu.Active = true;
        return slide.Append(menu.TweenAnchoredPosition(to, timeEff).Eased(easing)).Call(() =>
        {
            menu.Active = false;
            menu.AnchoredPosition = Vector2.Zero;
        });
    }
}
