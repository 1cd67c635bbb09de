namespace Vesk.Engine;

/// <summary>
/// Makes its rectangle tappable. It dips while pressed and looks disabled while it is not interactable.
/// </summary>
public sealed class Button : Behaviour, IPointerTarget, IOpensScope
{
    private const float DipSeconds = 0.07f;
    private const float DimmedAlpha = 0.55f;

    private bool m_IsPressed;
    private float m_Dip;
    private Sprite? m_EnabledSprite;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;
    public float PressedScale { get; set; } = 0.94f;
    public float TapMargin { get; set; }

    /// <summary>
    /// With a <see cref="DisabledSprite"/>, the image that shows it; otherwise the whole button dims.
    /// </summary>
    public Image? Face { get; set; }

    public Sprite? DisabledSprite { get; set; }
    public bool DimsWhenDisabled { get; set; } = true;

    bool IPointerTarget.IsResponsive => Interactable;

    private float LookScale => float.Lerp(1, PressedScale, m_Dip);
    private float LookAlpha => !Interactable && DimsWhenDisabled && DisabledSprite is null ? DimmedAlpha : 1;

    public void ClearListeners() => Clicked = null;

    /// <summary>Makes this its only listener.</summary>
    public void SetListener(Action listener) => Clicked = listener;

    /// <summary>Runs the listeners, as a tap does.</summary>
    public void Click()
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(Clicked))
        {
            Log.Guard(listener);
        }
    }

    void IPointerTarget.OnPress() => m_IsPressed = Interactable;

    void IPointerTarget.OnRelease(bool isTap)
    {
        bool isClick = isTap && m_IsPressed && Interactable;
        m_IsPressed = false;
        if (isClick)
        {
            Click();
        }
    }

    // The look is applied when drawing, so that it never fights a tween of the node; the pointer sees the node as it is.
    void IOpensScope.Open(ref DrawScope scope, bool isForPointer)
    {
        if (!isForPointer)
        {
            scope.Alpha *= LookAlpha;
            scope.ToWorld = Matrix3x2.CreateScale(LookScale, Node.Rect.Center) * scope.ToWorld;
        }
    }

    protected internal override void OnDeactivated() => (m_IsPressed, m_Dip) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        m_Dip = Math.Clamp(m_Dip + (m_IsPressed ? 1 : -1) * Clock.RealDeltaTime / DipSeconds, 0, 1);
        if (Face is null || DisabledSprite is null)
        {
            return;
        }

        if (Interactable && Face.Sprite == DisabledSprite)
        {
            Face.Sprite = m_EnabledSprite;
        }
        else if (!Interactable && Face.Sprite != DisabledSprite)
        {
            (m_EnabledSprite, Face.Sprite) = (Face.Sprite, DisabledSprite);
        }
    }
}
