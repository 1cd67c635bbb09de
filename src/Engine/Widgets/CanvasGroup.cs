namespace Vesk.Engine;

/// <summary>Fades its node and everything below.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}
