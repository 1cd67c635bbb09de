namespace Vesk.Framework;

/// <summary>Random numbers and points from the engine's generator.</summary>
public static class RandomHelper
{
    public static int Range(int min, int max) => Dice.Range(min, max);

    public static float Range(float min, float max) => Dice.Range(min, max);

    public static int RangeWithSeed(int seed, int min, int max) => new Random(seed).Next(min, max);

    public static Vector2 RandomPointInBounds(Rect bounds) =>
        new(Range(bounds.Min.X, bounds.Max.X), Range(bounds.Min.Y, bounds.Max.Y));

    /// <summary>A point of the box's own rectangle, in world space.</summary>
    public static Vector2 GetRandomPointInsideCollider(Node box) => box.ToWorld(RandomPointInBounds(box.Rect));
}
