namespace Vesk.Scene;

/// <summary>Shakes its node now and then, as if something inside wanted out.</summary>
public sealed class Wiggle : Behaviour
{
    private const float Period = 3;
    private const float Seconds = 0.5f;
    private const float Degrees = 6;
    private const int Swings = 2;

    public float delay;

    protected override void OnUpdate()
    {
        float progress = (float)((Clock.Time + Period - delay) % Period) / Seconds;
        Node.Rotation = progress < 1 ? Degrees * (1 - progress) * MathF.Sin(progress * Swings * MathF.Tau) : 0;
    }
}
