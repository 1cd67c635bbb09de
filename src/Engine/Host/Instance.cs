namespace Vesk.Engine;

/// <summary>
/// One running game: its stage, input, clocks, workers and registries. The engine's static accessors and those of
/// the layers above read the current one, so that one process can run several games side by side, each on threads of
/// its own, as the tests do. Whoever sets none, as the desktop and the pilot do, shares the one of the process.
/// </summary>
public sealed class Instance
{
    private static readonly AsyncLocal<Instance?> s_Current = new();
    private static readonly Instance s_Process = new();
    private static int s_SlotCount;
    private static bool s_IsOnePerFlow;

    private readonly Lock m_Gate = new();
    private object?[] m_Slots = [];

    /// <summary>
    /// The game of this thread and of the work that it starts: tasks, timers and threads take the current instance
    /// with them when they are made.
    /// </summary>
    public static Instance Current => s_Current.Value ?? (s_IsOnePerFlow ? EnterNew() : s_Process);

    /// <summary>Makes the instance current here and in what is started from here on.</summary>
    public static void Enter(Instance instance) => s_Current.Value = instance;

    /// <summary>
    /// For a host that runs each game in a flow of its own, as the tests do: from now on, a flow that finds no
    /// instance makes one and keeps it, rather than share the process's, whatever part of it asks first.
    /// </summary>
    public static void MakeOnePerFlow() => s_IsOnePerFlow = true;

    /// <summary>
    /// The instance's one object of that type, made on first use. Cheap enough for every frame: an array look-up.
    /// </summary>
    public T Get<T>()
        where T : class, new()
    {
        object?[] slots = m_Slots;
        int index = Slot<T>.Index;
        return index < slots.Length && slots[index] is T found ? found : Make<T>(index);
    }

    // Workers may ask for a slot while the main thread does, so a slot is made once under the lock, and readers only
    // ever see a whole array.
    private T Make<T>(int index)
        where T : class, new()
    {
        lock (m_Gate)
        {
            if (index < m_Slots.Length && m_Slots[index] is T made)
            {
                return made;
            }

            // Made first: a constructor that asks for slots of its own may replace the array.
            var fresh = new T();
            object?[] slots = m_Slots;
            if (index >= slots.Length)
            {
                Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
            }

            slots[index] = fresh;
            m_Slots = slots;
            return fresh;
        }
    }

    private static Instance EnterNew()
    {
        var fresh = new Instance();
        Enter(fresh);
        return fresh;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_SlotCount) - 1;
    }
}
