/*
 * Builds and plays the animated count of both scores. PlayReveal chains the player's part and then
 * the opponent's into one sequence; each part runs RevealItems and then Settle, with a Side
 * carrying what that count needs. SendTrail puts every star trail on a sequence of its own, so the
 * reveal's length leaves the trails out, and it is the trails that write the counted scores. Item
 * lists, targets and layers are read while the sequence is built, whereas code inside Call runs
 * when playback gets there.
 */
using System.Globalization;

namespace Vesk.Match;

// Counting both scores. The trails run beside the reveal, so each overlaps the next item.
public sealed partial class ScreenWaitOpponent
{
    private const float Pause = 0.5f, GrowTime = 0.2f, ItemHoldTime = 0.3f, ShrinkTime = 0.3f;

    private readonly IReadOnlyList<string> m_ListNoScale = RevealSteps.NoScaleSlots;

    /// <summary>
    /// Trails and reveal have separate ids because ShowWinner completes the trails alone, while
    /// OnDeactivated ends both. The node's id keeps two instances apart.
    /// </summary>
    private string TweenTrailID => $"TweenTrail_{Node.Id}";

    private string TweenRevealID => $"TweenReveal_{Node.Id}";

    private void PlayReveal()
    {
        Sequence reveal = Tweens.Sequence(TweenRevealID)
            .Wait(Pause)
            .Join(RevealSteps.DimBackground())
            .Append(RevealPlayer())
            .Append(RevealOpponent())
            .Wait(timeWaitEffect);

        // The winner step stands apart, so that a reveal which is cut short can be finished without it.
        Tweens.Sequence(this).Wait((float)reveal.TotalTime).Call(ShowWinner);
        // Appended after TotalTime was read, so the background comes back while the winner is
        // being placed and does not delay it.
        reveal.Append(RevealSteps.RestoreBackground());
    }

    private Sequence RevealPlayer()
    {
        var side = new Side(
            imgScorePlayer, playerPoint, PlayerCues, GamePlay.playerScore, int.MaxValue,
            () => playerScore, score => playerScore = score);
        List<Item> items = GamePlay.human.GetListItemScoreEffect();
        RevealSteps.PushUseItems(items);
        // The assignments run left to right: the other block goes to index 1 before the counting
        // block takes its higher index.
        return Tweens.Sequence()
            .Call(() => (imgScoreOpponent.SiblingIndex, imgScorePlayer.SiblingIndex) = (1, 9))
            .Append(RevealItems(side, items, isSplit: false))
            .Append(Settle(side));
    }

    private Sequence RevealOpponent()
    {
        int target = GamePlay.opponentScore;
        // With a fixed difficulty the count is capped at the target: at 450 of 500, a trail adding
        // 80 shows 500 and not 530. Otherwise int.MaxValue leaves it uncapped.
        int limit = Game.isFixedLevelDifficulty ? target : int.MaxValue;
        var side = new Side(
            imgScoreOpponent, opponentPoint, OpponentCues, target, limit,
            () => opponentScore, score => opponentScore = score);
        Sequence reveal = Tweens.Sequence()
            .Call(() => (imgScorePlayer.SiblingIndex, imgScoreOpponent.SiblingIndex) = (1, 2))
            .Append(RevealItems(side, GamePlay.opponent.GetListItemScoreEffect(), RevealSteps.IsOpponentScoreFake));
        if (Game.isFixedLevelDifficulty)
        {
            // The cap stops the count from passing the target but not from ending below it, so the
            // score is set to the target outright. The cue follows only if that is a rise.
            reveal.Wait(timeWaitEffect).Call(() => side.Display(opponentScore = target, isLanding: true));
        }

        return reveal.Append(Settle(side));
    }

    private Sequence RevealItems(Side side, List<Item> items, bool isSplit)
    {
        (List<Item> scaled, List<Item> noScale) = RevealSteps.Split(items, m_ListNoScale);
        Sequence reveal = Tweens.Sequence();
        if (isSplit)
        {
            int firstPart = RevealSteps.DrawFirstPart(side.Target, noScale.Count > 0);
            reveal.Call(() => SendTrail(side, scaled, firstPart)).Wait(Pause);
        }
        else
        {
            scaled.ForEach(item => reveal.Append(RevealItem(side, item, isFirst: item == scaled[0])));
        }

        if (noScale.Count == 0 && !Game.isScoreBonusSet)
        {
            return reveal;
        }

        List<Item> rest = noScale.Count > 0 ? noScale : scaled;
        // The remainder is worked out when the call runs: with a target of 300 and 120 counted,
        // this trail carries 180. It starts from the scaled items when there are no others, a case
        // that gets this far only with the score bonus set.
        return reveal.Wait(Pause).Call(() => SendTrail(side, rest, side.Target - side.Counted()));
    }

    private Sequence RevealItem(Side side, Item item, bool isFirst)
    {
        // Read before any step has run, so that the last step can give the item back the layer it
        // had.
        string? layer = item.Render.SortingLayer;
        return Tweens.Sequence()
            .Call(() =>
            {
                item.Render.SortingLayer = RevealSteps.ItemLayer;
                if (isFirst)
                {
                    side.Cues.BeginScoring();
                }
            })
            .Append(item.Node.TweenScale(RevealSteps.ItemScale, GrowTime).Eased(defaultEase))
            .Join(side.Block.TweenScale(RevealSteps.ScoreBlockScale, GrowTime))
            .Call(() =>
            {
                RevealSteps.Tint(item);
                RevealSteps.Sweep(item).Tagged(TweenTrailID);
                SendTrail(side, [item], GamePlay.GetVisualScore(item));
            })
            .Wait(ItemHoldTime)
            .Append(item.Node.TweenScale(1, GrowTime).Eased(defaultEase))
            .Call(() => item.Render.SortingLayer = layer);
    }

    private Sequence Settle(Side side) =>
        Tweens.Sequence().Wait(timeWaitEffect).Append(side.Block.TweenScale(1, ShrinkTime)).Call(side.Cues.EndScoring);

    private void SendTrail(Side side, List<Item> items, int amount)
    {
        if (items.Count == 0)
        {
            return;
        }

        Node star = RevealSteps.SpawnStar(RevealSteps.MeanPositionOnUI(items));
        // Turns true at the trail's first rise, so one trail calls ScoreItem at most once. The |=
        // does not short-circuit, so Display still runs on every update.
        bool hasLanded = false;
        Tweens.Sequence(TweenTrailID)
            .Append(RevealSteps.Fly(star, side.Text.Node.Position))
            .Append(Tweens.Float(0, amount, durationPoint, added =>
                hasLanded |= side.Display(side.CountedWith(added), isLanding: !hasLanded)))
            .Call(() => side.SetCounted(side.CountedWith(amount)));
    }

    /// <summary>What differs between the player's count and the opponent's.</summary>
    private sealed record Side(
        Node Block, Label Text, RevealCues Cues, int Target, int Limit, Func<int> Counted, Action<int> SetCounted)
    {
        /// <summary>
        /// Adds to the score as counted at this moment, so a trail picks up what an overlapping one
        /// has booked meanwhile. The cast drops fractions: 100 counted and 12.7 added give 112.
        /// </summary>
        public int CountedWith(float added) => Math.Min((int)(Counted() + added), Limit);

        private int m_Shown;

        /// <summary>Shows the score and says whether it rose; a rise that lands points is told to the cues.</summary>
        public bool Display(int score, bool isLanding)
        {
            bool hasRisen = score > m_Shown;
            m_Shown = score;
            if (hasRisen && isLanding)
            {
                Cues.ScoreItem();
            }

            Text.Text = score.ToString(CultureInfo.InvariantCulture);
            return hasRisen;
        }
    }
}
