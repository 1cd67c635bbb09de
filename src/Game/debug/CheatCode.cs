/*
 * Decides when the console shows. OnUpdate hands each pointer release to OnRelease, which counts
 * the run of corner taps in m_TestIndex and, when the run is long enough, asks for the prompt or
 * the list. Every change of state goes through SetCheatCodeState, which also switches the stage
 * pointer and raises the events; OnGui only reads the state.
 */
namespace Vesk.Debug;

/// <summary>
/// The testers' hidden console: taps in a corner and the day's code open a list of registered entries.
/// </summary>
public sealed partial class CheatCode : Behaviour
{
    private const float CornerFraction = 0.2f;
    private const int TapsWhenUnlocked = 3;
    private const int TapsWhenLocked = 8;

    /// <summary>
    /// Taps in any of the chosen corners add to the same run.
    /// </summary>
    public PositionActivate positionActivate = PositionActivate.TopRight | PositionActivate.BotLeft;

    /// <summary>The fraction of the screen's height that is kept free at the top.</summary>
    public float topOffset;

    public int accessCodeOffset;
    public bool haveOpenedCheatCode;

    private ShowCheatCodeState m_ShowCheatCodeState;
    private int m_TestIndex;
    private bool m_HaveInputPassword;

    public event Action? onCheatCodeOpen;

    public event Action? onCheatCodeClose;

    public event Action? onCheatCodeStateChange;

    public ShowCheatCodeState showCheatCodeState => m_ShowCheatCodeState;

    /// <summary>
    /// The change event fires on every call, and the close event on every call with Hide, even if
    /// the console was hidden already, so handlers must bear repeats. The open event fires only on
    /// leaving Hide; going from the prompt to the list does not raise it again.
    /// </summary>
    public void SetCheatCodeState(ShowCheatCodeState state)
    {
        ShowCheatCodeState oldState = m_ShowCheatCodeState;
        m_ShowCheatCodeState = state;
        onCheatCodeStateChange?.Invoke();
        if (state == ShowCheatCodeState.Hide)
        {
            Stage.Pointer.Enabled = true;
            onCheatCodeClose?.Invoke();
        }
        else if (oldState == ShowCheatCodeState.Hide)
        {
            haveOpenedCheatCode = true;
            Stage.Pointer.Enabled = false;
            onCheatCodeOpen?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased)
        {
            OnRelease(Input.PointerPosition);
        }
    }

    private void OnRelease(Vector2 point)
    {
        if (!IsInActiveCorner(point))
        {
            m_TestIndex = 0;
            return;
        }

        m_TestIndex++;
        bool isUnlocked = m_HaveInputPassword || Application.IsEditor;
        // Without the code, taps one to seven keep the console hidden and the eighth shows the
        // prompt. In the editor or after the code, the third shows the list.
        if (m_TestIndex == (isUnlocked ? TapsWhenUnlocked : TapsWhenLocked))
        {
            m_TestIndex = 0;
            SetCheatCodeState(isUnlocked ? ShowCheatCodeState.ShowCheatCode : ShowCheatCodeState.ShowPasswordInput);
            if (!isUnlocked)
            {
                Gui.Focus(CodeField);
            }
        }
        else if (!m_HaveInputPassword)
        {
            // A corner tap closes an open prompt. Once the code has been entered, stray corner
            // taps leave the list open.
            SetCheatCodeState(ShowCheatCodeState.Hide);
        }
    }

    private bool IsInActiveCorner(Vector2 point)
    {
        bool isLeft = point.X < CornerFraction * Screen.Width;
        bool isRight = point.X > (1 - CornerFraction) * Screen.Width;
        // Y grows upwards here, unlike in the drawing code. The strip kept free widens the zone:
        // with a topOffset of 0.1, everything above 0.7 of the height counts as top.
        bool isTop = point.Y > (1 - CornerFraction - topOffset) * Screen.Height;
        bool isBottom = point.Y < CornerFraction * Screen.Height;
        return (isTop && isLeft && positionActivate.HasFlag(PositionActivate.TopLeft))
            || (isTop && isRight && positionActivate.HasFlag(PositionActivate.TopRight))
            || (isBottom && isLeft && positionActivate.HasFlag(PositionActivate.BotLeft))
            || (isBottom && isRight && positionActivate.HasFlag(PositionActivate.BotRight));
    }
}
