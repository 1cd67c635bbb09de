/*
 * Creates the player's and the opponent's models, dresses and places them, and moves the camera.
 * InitHuman clones both from one hidden template and must run before the other model methods,
 * which use human and opponent directly. SetNewLevel prepares the pair for a match, and
 * SetHumanModelMainUI shows the player alone in the last saved outfit. Camera moves go through
 * TweenCamera, where the other cameras serve only as targets.
 */
namespace Vesk.Match;

public sealed partial class GamePlayGroup
{
    private const float MakeUpCameraSeconds = 0.8f;

    private static readonly Vector2 s_MakeUpCameraOrletPlace = new(0.35f, 4.25f);

    /// <summary>
    /// Null when the list is missing or empty; InitHuman passes that on as it is.
    /// </summary>
    public HumanTransform? PlayerTransform => listPlayerTransform?.FirstOrDefault();
    public HumanTransform? OpponentTransform => listOpponentTransform?.FirstOrDefault();

    public void SetHumanVersion() => InitHuman();

    public void InitHuman()
    {
        listHumanRaw.ForEach(raw => raw.SetActive(false));
        // Versions count from 1, so version 1 is entry 0; a version of 0 or past the end of the
        // list throws.
        Human template = listHumanRaw[Game.humanVersion - 1];
        // Done on the template before cloning, so both copies are made from a prepared one.
        template.SetItemTypeSet();
        human = Rebuild(human, template, modelPlayer);
        opponent = Rebuild(opponent, template, modelOpponent);
        // Only the player's preload items are loaded here, not the opponent's.
        foreach (Item item in human.ListAllItem.Where(item => item.isPreload))
        {
            item.LoadResource();
        }

        human.SetHumanTransform(PlayerTransform);
        opponent.SetHumanTransform(OpponentTransform);
    }

    public void SetNewLevel(int level)
    {
        human.SetRenderLayerNormal();
        opponent.SetRenderLayerNormal();
        human.ShowSetDefault();
        // The opponent is dressed and placed while hidden, and stays hidden when this returns.
        opponent.SetActive(false);
        opponent.ShowSetDefault();
        opponent.SetNoDrawMakeUp();
        human.SetTransform(anchors => anchors.transInGame);
        opponent.SetTransform(anchors => anchors.transInGame);
    }

    public void SetHumanModelMainUI()
    {
        SetHumanLastItemWear();
        human.SetTransform(anchors => anchors.transMainUI);
        human.SetActive(true);
        opponent.SetActive(false);
    }

    public void SetHumanLastItemWear()
    {
        // A missing and an empty list both fall back to the default set.
        if (PlayerData.lastItemWear is { Count: > 0 } names)
        {
            human.SetWearItems(names);
            human.ListAllType.ForEach(slot => slot.ShowAsPainted());
        }
        else
        {
            human.ShowSetDefault();
        }
    }

    public void ShowPlayerHuman()
    {
        human.SetActive(true);
        showUpFx.Play();
        human.ShowFadeIn();
    }

    /// <summary>A hidden model gets none: it would glitter over an empty stage.</summary>
    public void ShowWearItemFx(Item item)
    {
        if (item.Node.ActiveInScene)
        {
            // Each call plays on its own copy, so effects of items put on in quick succession do
            // not cut each other short.
            TemplateHelper.CloneTransform(wearItemFx).Get<WearItemFx>()!.PlayFitSpriteThenDestroy(item.Render);
        }
    }

    public float GetHumanPosX() => Variant.Current.ModelX;

    public void SetCameraNormal(float time) =>
        TweenCamera(mainCamera, Variant.Current.IsFashionShow ? cameraNormalFS : cameraNormal, time);

    public void SetCameraMakeUp()
    {
        bool hasTwoColumns = Variant.Current.HasMakeUpCloseUp;
        // Places the target camera before the tween starts, because TweenCamera reads its position
        // once, at the call. Once the height matches, later calls skip the move.
        if (Variant.Current.IsOrlet && !hasTwoColumns && cameraMakeUp.Node.LocalY != s_MakeUpCameraOrletPlace.Y)
        {
            cameraMakeUp.Node.LocalPosition = s_MakeUpCameraOrletPlace;
        }

        TweenCamera(mainCamera, hasTwoColumns ? cameraMakeUpOrlet : cameraMakeUp, MakeUpCameraSeconds);
    }

    /// <summary>
    /// Position and view size move together over the same time, both linear, so the framing stays
    /// even. All camera moves share one tween key.
    /// </summary>
    public void TweenCamera(Camera camera, Camera target, float time) => Tweens.Restart(TWEEN_CAMERA)
        .Append(camera.Node.TweenPosition(target.Node.Position, time).Eased(Ease.Linear))
        .Join(Tweens.Float(() => camera.HalfHeight, size => camera.HalfHeight = size, target.HalfHeight, time)
            .Eased(Ease.Linear));

    /// <summary>
    /// A pooled copy would still wear its old look, so the old model goes for good and the new one is fresh.
    /// </summary>
    private static Human Rebuild(Human? old, Human template, Node parent)
    {
        // There is no old model on the first call, hence the null check.
        old?.Node.Destroy();
        Node copy = template.Node.Clone();
        (copy.LocalPosition, copy.Rotation) = (Vector2.Zero, 0);
        copy.SetParent(parent);
        return copy.Get<Human>()!;
    }
}
