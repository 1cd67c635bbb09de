namespace Vesk.Scene;

/// <summary>All the screens of one skin, rearmost first. The group is inactive until the game chooses it.</summary>
public static class SkinScene
{
    public static UIGroup Build(UISkin skin, Camera uiCamera)
    {
        Canvas canvas = ScreenCanvas(uiCamera, Depth.Screens).Named(skin.GroupName).Hidden();
        UIGroup ui = canvas.Node.Add(new UIGroup
        {
            canvas = canvas,
            canvasScaler = canvas.Node.Get<CanvasScaler>()!,
            eventSystem = Stage.Pointer,
        });

        return ui.Holding(Make<SafeArea>(
        [
            .. MenuScreens.Build(skin, ui),

            .. JourneyScreens.Build(skin, ui),

            .. DressUpScreens.Build(skin, ui),

            .. ContestScreens.Build(skin),

            .. RewardScreens.Build(skin),

            CommonScreens.Loading(skin),
            CommonScreens.Tutorial(skin),
            ui.tutorialDarkBG = Fill(skin.Ink.Dim).Faded(0.55f).Filling().Lifted(Depth.TutorialVeil).Hidden(),
            ui.textHello = Text(skin.Type.Headline, "Hello").Hidden(),
            Make<GroupPopup>(
            [
                .. MenuScreens.Popups(skin),
                CommonScreens.FailSubmit(skin),
                CommonScreens.Notification(skin),
                CommonScreens.Confirm(skin),
            ]).Named(nameof(GroupPopup)).Filling(),
        ]));
    }
}
