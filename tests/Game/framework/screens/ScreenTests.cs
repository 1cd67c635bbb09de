/*
 * Checks the life of a ScreenUI: the order of its events, interrupted fades, buttons that hide on
 * click, the confirmation popup and the focus within a UIGroup. Watched subscribes a recorder to
 * the screen's show, hide and focus events before staging it, so m_Events reads as a transcript.
 * Run moves time on to let fades and shrinking panels end.
 */
using Vesk.Scene;
using static Vesk.Scene.Widgets;

namespace Vesk.Tests;

public sealed class ScreenTests : StageTest
{
    private readonly List<string> m_Events = [];

    [Fact]
    public void A_screen_announces_its_changes_in_order_and_only_when_it_changes()
    {
        // Only the show fades here, so "shown" waits for Run, while a hide ends at once and puts
        // "hidden" before "hide".
        ScreenUI screen = Watched(Overlay<ScreenUI>(_ => []).FadingIn());

        screen.Show();
        screen.Show();
        Run(1);
        screen.Hide();
        screen.Hide();
        screen.SetActive(false);

        // Two Show calls leave one group of entries and the three hiding calls leave two; the flag
        // tells the two losses of focus apart.
        Assert.Equal(
            ["show", "focus True", "shown", "hidden", "hide", "blur True", "hidden", "hide", "blur False"], m_Events);
    }

    [Fact]
    public void A_failing_handler_keeps_no_other_from_hearing_of_a_show_or_a_hide()
    {
        ScreenUI screen = Overlay<ScreenUI>(_ => []);
        // The throwing handlers are subscribed before the recorder, so an ordinary delegate call
        // would stop at them and "show" and "hide" would be missing.
        screen.onShow += () => throw new InvalidOperationException("show");
        screen.onHide += () => throw new InvalidOperationException("hide");
        Watched(screen);

        screen.Show();
        screen.Hide();

        Assert.Equal(["shown", "show", "focus True", "hidden", "hide", "blur True"], m_Events);
        Assert.Equal(["InvalidOperationException: show", "InvalidOperationException: hide"], TakeErrors());
    }

    [Fact]
    public void A_screen_shown_again_while_it_fades_out_stays()
    {
        ScreenUI screen = Watched(Overlay<ScreenUI>(_ => []).FadingIn(andOut: true));
        screen.SetActive(true);
        screen.Hide();
        Run(0.1f);
        // This comes 0.1 s into the fade-out. The show must cancel that fade, or its end would
        // switch the node off during the next wait.
        screen.Show();
        Run(1);

        Assert.True(screen.Node.Active);
        Assert.Equal(1, screen.Node.Get<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void A_hide_on_click_button_is_gone_before_its_action_and_back_at_the_next_show()
    {
        Button button = new Node().Add<Button>();
        ScreenUI screen = Staged(Overlay<ScreenUI>(_ => [button]));
        screen.listButtonHideOnClick = [button];
        screen.SetEvent(button, () => m_Events.Add("replaced"));
        // A second SetEvent for the same button replaces the first action, so "replaced" must not
        // appear.
        screen.SetEvent(button, () => m_Events.Add($"active {button.Node.Active}"));

        button.Click();
        screen.Show();

        Assert.Equal(["active False"], m_Events);
        Assert.True(button.Node.Active);
    }

    [Fact]
    public void A_confirmation_acts_once_and_is_hidden_when_its_panel_has_shrunk()
    {
        PopupConfirm popup = Watched(CommonScreens.Confirm(UISkin.Default));
        popup.onConfirm = () => m_Events.Add("confirmed");
        popup.Show("title", "content");
        Run(0.3f);
        popup.btnOk.Click();
        // The panel is still shrinking and its button can still be clicked, but this click must
        // not confirm again.
        popup.btnOk.Click();
        // IsHide turns true as soon as the hide begins, while the node stays active until the
        // shrinking ends.
        Assert.True(popup.IsHide && popup.Node.Active);
        Run(0.3f);

        Assert.Equal(["show", "focus True", "shown", "confirmed", "hide", "blur True", "hidden"], m_Events);
    }

    [Fact]
    public void The_focus_returns_to_the_top_screen_when_a_hide_has_ended()
    {
        Pool.Set(new GamePlayGroup());
        ScreenUI[] screens = [.. Enumerable.Range(0, 3).Select(_ => Overlay<ScreenUI>(_ => []).FadingIn(andOut: true))];
        UIGroup ui = Staged(Make<UIGroup>(screens.Select(screen => screen.Node)));

        ui.ShowScreen(screens[0]);
        ui.ShowScreen(screens[1]);
        ui.HideScreen(screens[0], isUseEffect: false);
        ui.ShowScreen(screens[2]);
        // A hidden screen drops to 0, and the third takes 2 although the second still holds it, so
        // ShowOrder is not unique among open screens.
        Assert.Equal([0, 2, 2], screens.Select(screen => screen.ShowOrder));

        ui.HideScreen(screens[2], isUseEffect: true);
        // While the top screen fades out, the one below must wait; it gets the focus only when the
        // hide has ended.
        Assert.False(screens[1].IsFocus);
        Run(1);
        Assert.True(screens[1].IsFocus);
        Assert.Same(screens[1], _BaseBehaviour.GamePlay.GameState);
    }

    private T Watched<T>(T screen)
        where T : ScreenUI
    {
        screen.onShow += () => m_Events.Add("show");
        screen.onShowDone += () => m_Events.Add("shown");
        screen.onHide += () => m_Events.Add("hide");
        screen.onHideDone += () => m_Events.Add("hidden");
        screen.onHaveFocus += withShow => m_Events.Add($"focus {withShow}");
        screen.onLostFocus += withHide => m_Events.Add($"blur {withHide}");
        return Staged(screen);
    }
}
