namespace Vesk.Framework;

/// <summary>Sets off its children's confetti one after another, at random places apart from each other.</summary>
public sealed class ConfettiGroup : _BaseBehaviour, IGroup
{
    private const int MaxDraws = 10;
    private const float BurstGap = 0.5f;

    /// <summary>The lowest and the highest local x.</summary>
    public Vector2 areaX;

    /// <summary>The lowest and the highest local y.</summary>
    public Vector2 areaY;

    public float radiusNoOverlap;

    private List<ParticleEmitter> Bursts =>
        [.. Node.Children.Select(child => child.Get<ParticleEmitter>()).OfType<ParticleEmitter>()];

    public void LocateGroup() => Pool.Set(this);

    public void ShowConfetti() => StartTask(Run());

    public void StopConfetti()
    {
        StopAllTasks();
        Bursts.ForEach(burst => burst.Stop());
    }

    private IEnumerable<Wait> Run()
    {
        var used = new List<Vector2>();
        foreach (ParticleEmitter burst in Bursts)
        {
            Vector2 point = DrawPoint(used);
            used.Add(point);
            burst.Node.LocalPosition = point;
            burst.Play();
            yield return Wait.Seconds(BurstGap);
        }
    }

    private Vector2 DrawPoint(List<Vector2> used)
    {
        for (int draw = 1; ; draw++)
        {
            var point = new Vector2(Dice.Range(areaX.X, areaX.Y), Dice.Range(areaY.X, areaY.Y));
            if (draw == MaxDraws || used.TrueForAll(other => Vector2.Distance(point, other) >= radiusNoOverlap))
            {
                return point;
            }
        }
    }
}
