/*
 * Plays the opening of the matching screen. StartAnim runs PlayOpening as a task, which cycles
 * avatars, reveals the opponent and lays out the tiles, then hands over to LoopAnimBGTheme. That
 * method starts itself again after each step until the tile in m_MatchingSubject reaches
 * WinningSlot, and EndCarousel then offers the start button. SetTheme must have chosen the tile
 * before StartAnim is called, as Show does through RandomThemeID.
 */
namespace Vesk.Match;

// The roulette of opponents, then the carousel of themes.
public sealed partial class ScreenMatching
{
    /// <summary>The slot, counted from the left, in which the carousel leaves the chosen tile.</summary>
    public const int WinningSlot = 1;

    /// <summary>
    /// From slot 6 to slot 1 the chosen tile takes five steps, of 0.22, 0.24, 0.26, 0.28 and 0.30
    /// seconds, so the 0.4 limit is not reached. Inserting at this index needs at least six other
    /// tiles.
    /// </summary>
    private const int ChosenTileStartSlot = 6;
    private const int RoulettePictures = 10;
    private const float RoulettePictureTime = 0.15f;
    private const float StepSlowdown = 0.02f;

    private readonly float m_timeMove = 0.2f;
    private readonly float m_maxTimeMove = 0.4f;

    /// <summary>How far the tiles are moved left once the layout has placed them.</summary>
    public static float TileShift => Variant.Current.IsOrlet ? 1071 : 940;

    private static float RaisedAvatarsY => Variant.Current.IsOrlet ? 340 : 300;

    private string TweenID => $"Matching_{Node.Id}";

    public void StartAnim()
    {
        // Both are needed: the opening is a task, while the carousel lives on in tween callbacks.
        // Show starts copying the item cells on this same screen, and does so after StartAnim so
        // that this call does not stop it.
        StopAllTasks();
        Tweens.Kill(TweenID);
        StartTask(PlayOpening());
    }

    private IEnumerable<Wait> PlayOpening()
    {
        avatarsPannel.LocalY = 0;
        themeSelectPanel.Active = false;
        SetActive(btnStart, false);
        opponentName.Text = "";
        RivalSought?.Invoke();

        List<Sprite> avatars = Shuffled(Config.listBotConfig.ListAvatar);
        if (avatars.Count == 0)
        {
            // The event that shows this screen has yet to draw the opponent.
            yield return Wait.Frame;
        }

        // Ten pictures of 0.15 seconds make 1.5 seconds. The index wraps when there are fewer
        // avatars, and an empty list skips the loop.
        for (int i = 0; i < RoulettePictures && avatars.Count > 0; i++)
        {
            opponentImageAvatar.Sprite = avatars[i % avatars.Count];
            yield return Wait.Seconds(RoulettePictureTime);
        }

        opponentName.Text = GamePlay.matchingGame.OppenentName ?? "";
        opponentImageAvatar.Sprite = GamePlay.matchingGame.OppenentSprite;
        RivalFound?.Invoke();
        yield return Wait.Seconds(0.2f);

        avatarsPannel.TweenLocalY(RaisedAvatarsY, 0.2f).Tagged(TweenID);
        yield return Wait.Seconds(0.3f);

        DealTiles();
        StackLayout layout = themeSelectPanel.Get<StackLayout>()!;
        themeSelectPanel.Active = true;
        layout.Enabled = true;
        yield return Wait.EndOfFrame;

        // The layout has placed the tiles by now. It is switched off so that it does not undo the
        // positions that the shift and the carousel write.
        layout.Enabled = false;
        yield return Wait.EndOfFrame;

        ListBGThemes.ForEach(tile => tile.Node.LocalX -= TileShift);
        yield return Wait.Frame;

        ShowThemeAnim();
    }

    private void DealTiles()
    {
        // This is the cached list itself, not a copy, so the new order lasts, including which tile
        // is at index 0 for SetTheme to fall back on.
        List<MatchingSubject> tiles = ListBGThemes;
        foreach (MatchingSubject tile in tiles)
        {
            tile.SetBeforeShuffle();
            // Detached first, so that attaching them again below sets the order of the children,
            // which the layout follows.
            tile.Node.SetParent(null);
        }

        RandomUtils.Shuffle(tiles);
        tiles.Remove(m_MatchingSubject);
        tiles.Insert(ChosenTileStartSlot, m_MatchingSubject);
        tiles.ForEach(tile => tile.Node.SetParent(themeSelectPanel));
    }

    private void ShowThemeAnim() => LoopAnimBGTheme(m_timeMove);

    private void LoopAnimBGTheme(float previousTime)
    {
        float time = MathF.Min(previousTime + StepSlowdown, m_maxTimeMove);
        List<Node> tiles = [.. ListBGThemes.Select(tile => tile.Node).OrderBy(tile => tile.LocalX)];
        // Tested before the move: a tile now in slot 2 will be in slot 1 when this step ends.
        bool isLastStep = tiles[WinningSlot + 1] == m_MatchingSubject.Node;

        Sequence step = Tweens.Sequence(TweenID);
        for (int i = 1; i < tiles.Count; i++)
        {
            step.Join(tiles[i].TweenLocalX(tiles[i - 1].LocalX, time).Eased(Ease.Linear));
        }

        // The leftmost tile jumps to the right end, which keeps every slot filled. This must
        // follow the loop, which needs its old position as the target of the second tile.
        tiles[0].LocalX = tiles[^1].LocalX;
        step.OnComplete(isLastStep ? EndCarousel : () => LoopAnimBGTheme(time));
    }

    private void EndCarousel()
    {
        if (Game.isThemeRequirement)
        {
            m_MatchingSubject.ShowRequirements(GamePlay.listThemeRequirement ?? []);
        }

        // Tagged like the steps, so that restarting the animation also cancels the pending button.
        Tweens.After(0.2f, () => SetActive(btnStart, true)).Tagged(TweenID);
    }
}
