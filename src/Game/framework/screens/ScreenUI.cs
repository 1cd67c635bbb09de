namespace Vesk.Framework;

/// <summary>A screen: it knows whether it is shown and focused, and announces every change.</summary>
public class ScreenUI : ScreenBehaviour
{
    public bool isHideAllOtherScreen;
    public List<ScreenUI> listHideHaveEffect = [];
    public List<ScreenUI> listHideNoEffect = [];

    /// <summary>Buttons that deactivate themselves when clicked, until the next show.</summary>
    public List<Button> listButtonHideOnClick = [];

    public event Action? onShow;
    public event Action? onHide;
    public event Action? onShowDone;
    public event Action? onHideDone;

    /// <summary>Carries true when the focus comes with <see cref="Show"/>.</summary>
    public event BoolEvent? onHaveFocus;

    /// <summary>Carries true when the focus goes with <see cref="Hide"/>.</summary>
    public event BoolEvent? onLostFocus;

    /// <summary>Changes at the start of a transition, while the object stays active to its end.</summary>
    public bool IsShow { get; private set; }

    public bool IsHide => !IsShow;
    public int ShowOrder { get; private set; }
    public bool IsFocus { get; private set; }
    public bool IsShareVisible { get; private set; }
    public virtual bool IS_PAUSE_GAME => true;

    /// <summary>Shows or hides at once, and announces it even when nothing changed.</summary>
    public override void SetActive(bool isActive)
    {
        SetShown(isActive);
        EffectUI.Cancel(Node);
        Node.Active = isActive;
        RaiseDone(isActive);
        RaiseChange(isActive, isTransition: false);
    }

    public override void SetEvent(Button? button, Action? action)
    {
        if (button is not null && listButtonHideOnClick.Contains(button))
        {
            Action hideButton = () => button.Node.Active = false;
            action = hideButton + action;
        }

        base.SetEvent(button, action);
    }

    public virtual void LocateScreen()
    {
        Pool.Set(GetType(), this);
        IsShow = Node.Active;
    }

    public virtual void Show()
    {
        if (IsHide)
        {
            SetShown(true);
            listButtonHideOnClick.ForEach(button => button.Node.Active = true);
            EffectUI.DoShowHide(Node, true, RaiseDone);
            RaiseChange(true, isTransition: true);
        }
    }

    public virtual void Hide()
    {
        if (IsShow)
        {
            SetShown(false);
            EffectUI.DoShowHide(Node, false, RaiseDone);
            RaiseChange(false, isTransition: true);
        }
    }

    public virtual void LostFocus()
    {
        if (IsFocus)
        {
            IsFocus = false;
            onLostFocus?.Invoke(false);
        }
    }

    public virtual void HaveFocus()
    {
        if (!IsFocus)
        {
            IsFocus = true;
            onHaveFocus?.Invoke(false);
        }
    }

    public void SetShowOrder(int showOrder) => ShowOrder = showOrder;

    /// <summary>Makes this screen show, hide and pass the focus along with another.</summary>
    public void SetShareVisible(ScreenUI? screenShare)
    {
        IsShareVisible = true;
        if (screenShare is null)
        {
            return;
        }

        screenShare.onShow += Show;
        screenShare.onHide += Hide;
        screenShare.onHaveFocus += isTransition => PassOn(onHaveFocus, isTransition);
        screenShare.onLostFocus += isTransition => PassOn(onLostFocus, isTransition);

        // A transition announces its own change of focus.
        static void PassOn(BoolEvent? change, bool isTransition)
        {
            if (!isTransition)
            {
                change?.Invoke(false);
            }
        }
    }

    public void TestShow() => Show();

    public void TestHide() => Hide();

    protected void SetShown(bool isShow) => IsShow = IsFocus = isShow;

    protected void RaiseDone(bool isShow) => (isShow ? onShowDone : onHideDone)?.Invoke();

    protected void RaiseChange(bool isShow, bool isTransition)
    {
        // A handler that fails is logged, and the others still hear of the change.
        foreach (Action handler in (isShow ? onShow : onHide)?.GetInvocationList() ?? [])
        {
            Log.Guard(handler);
        }

        (isShow ? onHaveFocus : onLostFocus)?.Invoke(isTransition);
    }
}
