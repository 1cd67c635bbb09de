/*
 * Builds the sequence that counts one side's score up to targetScore, with star trails flying from
 * the items to the score label. ShowCalculateScore picks the steps, and TweenStarTrailAddScore
 * makes each trail. A trail adds to the score on display when it lands, so trails have to play one
 * after another, and the cap at targetScore lets a later one ask for more than is left.
 */
namespace Vesk.Match;

// Counting the score up, item by item.
public sealed partial class PlayerScoreInfo
{
    private const float ItemScaleTime = 0.2f;
    private const float ItemHoldTime = 0.4f;

    private readonly IReadOnlyList<string> m_ListNoScale = RevealSteps.NoScaleSlots;

    public Sequence ShowCalculateScore(List<Item> items, bool isFakeScore)
    {
        (List<Item> scaled, List<Item> noScale) = RevealSteps.Split(items, m_ListNoScale);
        Sequence reveal = Tweens.Sequence().Append(TweenRectScoreUp());
        if (isFakeScore)
        {
            // The second trail asks for the whole target and is cut to the rest: with a target of
            // 1000 and a first part of 600, it adds 400.
            return reveal
                .Append(ShowScoreEffect(items, RevealSteps.DrawFirstPart(targetScore, noScale.Count > 0)))
                .Append(ShowScoreEffect(items, targetScore));
        }

        scaled.ForEach(item => reveal.Append(TweenShowScore(item)));
        int noScaleScore = noScale.Sum(GamePlay.GetVisualScore);
        if (noScaleScore > 0)
        {
            reveal.Append(ShowScoreEffect(noScale, noScaleScore));
        }

        if (Game.isScoreBonusSet)
        {
            // The count stops at the target, so this trail adds just the set bonus.
            reveal.Append(ShowScoreEffect(items, targetScore));
        }

        return reveal.Append(TweenRectScoreDown());
    }

    /// <summary>
    /// An empty list gives an empty sequence and no points, as a mean position over no items would
    /// divide by zero.
    /// </summary>
    public Sequence ShowScoreEffect(List<Item> items, int scoreAdd) =>
        items.Count == 0 ? Tweens.Sequence() : TweenStarTrailAddScore(RevealSteps.MeanPositionOnUI(items), scoreAdd);

    public Sequence TweenShowScore(Item item)
    {
        // Read while the sequence is built, before its first call moves the item to the score
        // layer, so the item goes back to its own.
        string? layer = item.Render.SortingLayer;
        Sequence shine = Tweens.Sequence()
            .Append(RevealSteps.Sweep(item))
            .Insert(ItemHoldTime, item.Node.TweenScale(1, ItemScaleTime).Eased(Ease.Linear))
            .Call(() => item.Render.SortingLayer = layer);
        return Tweens.Sequence()
            .Call(() =>
            {
                item.Render.SortingLayer = RevealSteps.ItemLayer;
                RevealSteps.Tint(item);
            })
            .Append(item.Node.TweenScale(RevealSteps.ItemScale, ItemScaleTime).Eased(Ease.Linear))
            .Append(shine)
            .Join(TweenStarTrailAddScore(GetWorldPositionUI(item), GamePlay.GetVisualScore(item)));
    }

    public Vector2 GetWorldPositionUI(Item item) => RevealSteps.PositionOnUI(item);

    public Sequence TweenStarTrailAddScore(Vector2 from, int scoreAdd)
    {
        // Set again on landing, because the trails before this one have not been counted yet when
        // the sequence is built.
        int start = 0;
        bool hasLanded = false;
        return RevealSteps.Fly(RevealSteps.SpawnStar(from), textScore.Node.Position)
            .Call(() => start = Score)
            .Append(Tweens.Float(0, scoreAdd, RevealSteps.CountTime, Count));

        // A trail that the cap leaves nothing to add brings nothing.
        void Count(float added)
        {
            int score = Math.Min((int)(start + added), targetScore);
            // Score still holds the last value shown, so the cue comes once, with the first point
            // added.
            if (!hasLanded && score > Score)
            {
                hasLanded = true;
                Cues.ScoreItem();
            }

            Score = score;
        }
    }
}
