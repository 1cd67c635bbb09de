namespace Vesk.Scene;

/// <summary>Keeps both models' feet on the stage for a screen that scales them and moves them only sideways.</summary>
public sealed class FloorKeeper : _BaseBehaviour
{
    private const float Floor = -9.2f;

    /// <summary>World units a second.</summary>
    private const float Speed = 12;

    protected override void OnLateUpdate()
    {
        Ground(GamePlay.human.Node);
        Ground(GamePlay.opponent.Node);
    }

    private static void Ground(Node model)
    {
        float reach = Speed * Clock.DeltaTime;
        model.LocalY += Math.Clamp(Stance.On(Floor, model.LocalX, model.Scale.Y).Y - model.LocalY, -reach, reach);
    }
}
