namespace Vesk.Engine;

/// <summary>
/// One line of editable text, shown literally by its label. A press elsewhere, Enter or Escape ends the editing.
/// </summary>
public sealed class InputField : Behaviour, IPointerTarget
{
    private const float BlinkSeconds = 1;

    /// <summary>The share of each blink in which the caret shows.</summary>
    private const double CaretShownShare = 0.6;

    private TextEditor m_Editor = new("", 0);
    private double m_LastActivity;
    private int m_FocusFrame;

    /// <summary>Raised by typing only, not by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    public Label Label { get; set; } = null!;

    /// <summary>A child of the label, which the field moves and blinks.</summary>
    public Node Caret { get; set; } = null!;

    public bool Interactable { get; set; } = true;

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool HasFocus { get; private set; }

    public string Text
    {
        get => m_Editor.Text;
        set => m_Editor = new TextEditor(value ?? "", value?.Length ?? 0);
    }

    bool IPointerTarget.IsResponsive => Interactable;

    public void Focus()
    {
        HasFocus = Interactable;
        m_Editor.Caret = Text.Length;
        (m_LastActivity, m_FocusFrame) = (Clock.RealTime, Clock.Frame);
    }

    void IPointerTarget.OnPress() => Focus();

    protected internal override void OnDeactivated() => HasFocus = false;

    protected internal override void OnUpdate()
    {
        HasFocus &= Interactable && (!Input.WasPressed || m_FocusFrame == Clock.Frame);
        if (!HasFocus)
        {
            return;
        }

        foreach (Keystroke stroke in Input.TakeKeystrokes())
        {
            string before = Text;
            HasFocus = HasFocus && m_Editor.Apply(stroke, CharacterLimit);
            m_LastActivity = Clock.RealTime;
            if (Text != before)
            {
                Changed?.Invoke(Text);
            }
        }
    }

    protected internal override void OnLateUpdate()
    {
        (Label.IsRich, Label.Text) = (false, Text);
        Caret.Active =
            HasFocus && (Clock.RealTime - m_LastActivity) % BlinkSeconds < CaretShownShare * BlinkSeconds;
        if (Caret.Active)
        {
            Caret.LocalX = Label.TextCorner.X + Label.ContentSize.X * m_Editor.CaretShare(Label.Font);
        }
    }
}
