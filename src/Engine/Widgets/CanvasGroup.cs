namespace Vesk.Engine;

/// <summary>Fades its node and everything below.</summary>
public sealed class CanvasGroup : Component, IOpensScope
{
    public float Alpha { get; set; } = 1;

    void IOpensScope.Open(ref DrawScope scope, bool isForPointer) => scope.Alpha *= Alpha;
}
