namespace Vesk.Engine;

/// <summary>Cuts its node and everything below to its rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component
{
    public float Radius { get; set; }
}
