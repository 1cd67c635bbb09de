namespace Vesk.Scene;

/// <summary>
/// Lifts her glasses off while her face is made up, so that they hide none of the eyes and brows being painted, and
/// sets them back for the preview. Only the look changes: she still wears them.
/// </summary>
public sealed class GlassesAside : _BaseBehaviour
{
    private const float Seconds = 0.25f;

    /// <summary>In world units: up onto the forehead as they fade.</summary>
    private const float Lift = 0.45f;

    /// <summary>From 0, worn, to 1, wholly off.</summary>
    private float m_Aside;

    public static bool IsMakingUp(ScreenInGame? screen) =>
        screen is not null && screen.menuMakeUp.ActiveInScene && !screen.menuPreview.ActiveInScene;

    protected override void OnLateUpdate()
    {
        // A dress-up screen not built yet is not being worked in, and looking must not build it.
        ScreenInGame? screen = Pool.Find<ScreenInGame>();
        float wanted = IsMakingUp(screen) ? 1 : 0;
        if (m_Aside == wanted)
        {
            return;
        }

        // Away from the dress-up screen there is nothing to watch them go back.
        m_Aside = screen?.Node.ActiveInScene != true
            ? wanted
            : Math.Clamp(m_Aside + Math.Sign(wanted - m_Aside) * Clock.RealDeltaTime / Seconds, 0, 1);
        float eased = m_Aside * m_Aside * (3 - 2 * m_Aside);
        Node.LocalY = Lift * eased;
        Node.GetOrAdd<CanvasGroup>().Alpha = 1 - eased;
    }
}
