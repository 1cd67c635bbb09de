namespace Vesk.Engine;

/// <summary>
/// A value that tells of its changes, so that whatever shows it is bound to it once instead of asking each frame.
/// </summary>
public sealed class Observed<T>(T value)
{
    private T m_Value = value;

    /// <summary>
    /// After every assignment, an equal value included: an assignment is news in itself, since those bound may have
    /// shown something else in between.
    /// </summary>
    public event Action<T>? Changed;

    public T Value
    {
        get => m_Value;
        set
        {
            m_Value = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Calls the action now and on each change, until the owner is destroyed.</summary>
    public void Bind(Node owner, Action<T> action)
    {
        action(m_Value);
        Watch(owner, action);
    }

    /// <summary>Calls the action on each change, until the owner is destroyed.</summary>
    public void Watch(Node owner, Action<T> action)
    {
        Changed += Call;

        // A destroyed owner is let go at the next change, which spares the tree from keeping a list of bindings.
        void Call(T changed)
        {
            if (owner.IsDestroyed)
            {
                Changed -= Call;
            }
            else
            {
                action(changed);
            }
        }
    }
}
