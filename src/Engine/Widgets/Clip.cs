namespace Vesk.Engine;

/// <summary>Cuts its node and everything below to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component, IOpensScope
{
    public float Radius { get; set; }

    void IOpensScope.Open(ref DrawScope scope, bool isForPointer)
    {
        Matrix3x2 toScreen = scope.ToWorld * scope.View;
        Rect area = Node.Rect.Transformed(toScreen);
        scope.Clip = Radius > 0
            ? new ClipArea(scope.Clip.Rect.Intersect(area), area, Radius * MathF.Abs(toScreen.M11))
            : scope.Clip with { Rect = scope.Clip.Rect.Intersect(area) };
    }
}
