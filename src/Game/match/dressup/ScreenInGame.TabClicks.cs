/*
 * Routes taps on the category tabs and on the buttons that switch between the two rows. A locked
 * tab shows its lock tip, the makeup tab opens the makeup menu, and any other tab shows its item
 * list and becomes the selected one across both rows. BindTabs has to run before the tabs respond.
 */
using Vesk.TrackingEvent;

namespace Vesk.Match;

// What a tap on a category tab, or on a switch between the two rows, does.
public sealed partial class ScreenInGame
{
    private void BindTabs()
    {
        foreach (ItemTypeButton tab in AllTabs)
        {
            SetEvent(tab.button, () => OnTabClick(tab));
            // Keeps the button already assigned when no tab is the makeup tab.
            btnMakeUp = tab.ItemType == MakeUpTab ? tab.button : btnMakeUp;
        }
    }

    private void OnTabClick(ItemTypeButton tab)
    {
        if (tab.IsLock)
        {
            foreach (ItemTypeButton other in AllTabs.Where(other => other != tab))
            {
                other.HideTipLock();
            }

            tab.ShowTipLock();
        }
        else if (tab.ItemType == MakeUpTab)
        {
            OnMakeUpClick("makeup");
        }
        else
        {
            SelectCategory(tab);
        }
    }

    private void SelectCategory(ItemTypeButton tab)
    {
        if (Game.isTabSFA)
        {
            // The list is shown without waiting for this ad, unlike the switch to makeup, which is
            // passed as the ad's callback.
            Services.ShowFullAdsWithTime(Game.timeDelayFullAds, "tab", closeCallback: null);
        }

        ShowItemScrollView(tab.ItemType);
        foreach (ItemTypeButton other in AllTabs)
        {
            other.SetSelect(other == tab);
        }

        EventController.RaiseEvent(EventList.UI.SELECT_ITEM_TYPE);
        Services.PushEvent(new ClickSlot { slot_name = tab.ItemType });
    }

    private void OnMakeUpClick(string placement)
    {
        Services.PushEvent(new ClickMakeUp());
        // The parameterless ShowMakeUp is the overload that fits Action; it slides the dress-up
        // menu out.
        AfterInterstitialIf(Game.isMakeupSFA, placement, ShowMakeUp);
        EventController.RaiseEvent(EventList.UI.SELECT_ITEM_TYPE);
    }

    private void OnDressUpClick()
    {
        Services.PushEvent(new ClickDressUp());
        ShowDressUp(isFromMakeUp: true);
        EventController.RaiseEvent(EventList.UI.CLICK_DRESS_UP);
    }
}
