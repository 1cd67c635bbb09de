namespace Vesk.Scene;

/// <summary>Makes its node swell a little and shrink back, over and over.</summary>
public sealed class Throb : Behaviour
{
    private const float Swell = 0.04f;
    private const float Period = 1.4f;

    protected override void OnUpdate() =>
        Node.Scale = new Vector2(1 + Swell * (1 - (float)Math.Cos(Clock.Time * Math.Tau / Period)) / 2);
}
