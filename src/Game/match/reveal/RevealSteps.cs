namespace Vesk.Match;

/// <summary>The rules and movements that both reveal screens share.</summary>
internal static class RevealSteps
{
    public const string ItemLayer = "score-show";
    public const float ItemScale = 1.025f;
    public const float ScoreBlockScale = 1.2f;
    public const float CountTime = 0.2f;

    /// <summary>The slots whose items are too small to be revealed one by one.</summary>
    public static readonly IReadOnlyList<string> NoScaleSlots =
        ["hair", "eyeshadow", "eyes", "eyebrow", "eyelash", "lipstick", "glasses", "earings"];

    private const string SweepProperty = "_Offset";
    private const int ShortCountdown = 3;
    private const float DimmedBackgroundAlpha = 0.1f;
    private const float FadeTime = 0.2f, SweepTime = 0.6f, StarRestTime = 0.2f, StarFlightTime = 0.4f;

    /// <summary>Whether the opponent's score is not the sum of its items, so that it is shown in two parts.</summary>
    public static bool IsOpponentScoreFake => Game.isFakeScoreEnemy || Game.isBotV4;

    private static Game Game => _BaseBehaviour.Game;
    private static GamePlayGroup GamePlay => _BaseBehaviour.GamePlay;
    private static PlayerSecret PlayerData => _BaseBehaviour.PlayerData;
    private static RawImage BackgroundPicture => _BaseBehaviour.Background.ingameBG;

    public static int DrawCountdownLength() =>
        ShortCountdown + (GamePlay.botAI.result is { Count: > 0 } ? 0 : Dice.Range(2, 4));

    public static int DrawFirstPart(int target, bool hasNoScaleItems) =>
        hasNoScaleItems ? (int)(target * Dice.Range(0.5f, 0.8f)) : target;

    public static Tween CountDown(Label text, int seconds)
    {
        Write(seconds);
        return Tweens.Float(seconds, 0, seconds, Write).Eased(Ease.Linear);

        void Write(float left) => text.Text = $"0:0{(int)MathF.Ceiling(left)}";
    }

    public static void DressOpponent()
    {
        // A change of pose moves a model to the dress-up spot, which would drop her on top of the player's.
        Vector2 wings = GamePlay.opponent.Node.LocalPosition;
        GamePlay.SetOpponentItems();
        GamePlay.opponent.Node.LocalPosition = wings;
        GamePlay.CalculateOpponentScore();
    }

    public static Tween DimBackground() => BackgroundPicture.TweenAlpha(DimmedBackgroundAlpha, FadeTime);

    public static Tween RestoreBackground() => BackgroundPicture.TweenAlpha(1, FadeTime);

    public static void PushUseItems(List<Item> items)
    {
        foreach (Item item in items)
        {
            string name = item.DataItem.name;
            _BaseBehaviour.Services.PushEvent(new TrackingEvent.UseItem
            {
                itemID = name,
                is_free_item_rotation = Game.isHaveFreeItemRotation && PlayerData.IsInFreeRotationList(name),
                percentage_makeup = item.ItemType.IsTypeDrawMakeUp ? item.Drawer?.PercentComplete ?? -1 : -1,
            });
        }
    }

    public static (List<Item> Scaled, List<Item> NoScale) Split(List<Item> items, IReadOnlyList<string> noScaleSlots)
    {
        ILookup<bool, Item> groups = items.ToLookup(item => noScaleSlots.Contains(item.ItemType.Name));
        return ([.. groups[false]], [.. groups[true]]);
    }

    /// <summary>The point of the interface that lies over an item.</summary>
    public static Vector2 PositionOnUI(Item item) =>
        GamePlay.uiCamera.ScreenToWorld(GamePlay.mainCamera.WorldToScreen(item.Node.Position));

    public static Vector2 MeanPositionOnUI(List<Item> items) =>
        items.Aggregate(Vector2.Zero, (sum, item) => sum + PositionOnUI(item)) / items.Count;

    public static void Tint(Item item)
    {
        item.Render.Material = GamePlay.tintEffectMat;
        GamePlay.tintEffectMat.SetFloat(SweepProperty, 0);
    }

    /// <summary>Runs the light across a tinted item and makes it plain again.</summary>
    public static Tween Sweep(Item item) => Tweens
        .Float(0, 1, SweepTime, offset => GamePlay.tintEffectMat.SetFloat(SweepProperty, offset))
        .OnComplete(() => item.Render.Material = GamePlay.defaultMat);

    public static Node SpawnStar(Vector2 position)
    {
        Node star = TemplatePool.Spawn(GamePlay.templateStarTrail.Node);
        star.Active = false;
        star.Position = position;
        return star;
    }

    /// <summary>Shows a star, flies it in a curve to the target and gives it back to the pool.</summary>
    public static Sequence Fly(Node star, Vector2 target) => Tweens.Sequence()
        .Call(() => star.Active = true)
        .Wait(StarRestTime)
        .Append(star.TweenX(target.X, StarFlightTime).Eased(Ease.InOutQuad))
        .Join(star.TweenY(target.Y, StarFlightTime).Eased(Ease.Linear))
        .Call(() => TemplatePool.Recycle(star));

    public static void RaiseResult(bool isWin) =>
        EventController.RaiseEvent(isWin ? EventList.GamePlay.LEVEL_WIN : EventList.GamePlay.LEVEL_LOSE);
}
