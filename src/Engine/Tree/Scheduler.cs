using System.Reflection;

namespace Vesk.Engine;

/// <summary>
/// Keeps, for each phase of a frame, the running behaviours that override its callback, in order of activation.
/// </summary>
internal static class Scheduler
{
    private static readonly Dictionary<Type, Phases> s_PhasesByType = [];

    private static readonly Roster s_Start = new(Phases.Start, static behaviour => behaviour.OnStart());

    public static readonly Roster FixedUpdate = new(Phases.FixedUpdate, static behaviour => behaviour.OnFixedUpdate());
    public static readonly Roster Update = new(Phases.Update, static behaviour => behaviour.OnUpdate());
    public static readonly Roster LateUpdate = new(Phases.LateUpdate, static behaviour => behaviour.OnLateUpdate());
    public static readonly Roster Gui = new(Phases.Gui, static behaviour => behaviour.OnGui());

    private static readonly Roster[] s_Rosters = [s_Start, FixedUpdate, Update, LateUpdate, Gui];

    public static void Enlist(Behaviour behaviour)
    {
        Phases wanted = PhasesOf(behaviour.GetType());
        behaviour.HasStarted |= !wanted.HasFlag(Phases.Start);
        foreach (Roster roster in s_Rosters)
        {
            if ((wanted & ~behaviour.Enlisted).HasFlag(roster.Phase))
            {
                roster.Members.Add(behaviour);
                behaviour.Enlisted |= roster.Phase;
            }
        }
    }

    /// <summary>Starts what has not started, including what those starts activate.</summary>
    public static void StartPending()
    {
        for (int i = 0; i < s_Start.Members.Count; i++)
        {
            Behaviour behaviour = s_Start.Members[i];
            behaviour.Enlisted &= ~Phases.Start;
            if (behaviour.IsRunning && !behaviour.HasStarted)
            {
                behaviour.HasStarted = true;
                Log.Guard(behaviour, s_Start.Call);
            }
        }

        s_Start.Members.Clear();
    }

    /// <summary>
    /// Calls the roster's members, or only those below <paramref name="scope"/>, and drops the ones that stopped.
    /// </summary>
    public static void Run(Roster roster, Node? scope)
    {
        StartPending();
        List<Behaviour> members = roster.Members;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsRunning: true, HasStarted: true } member
                && (scope is null || member.Node.IsWithin(scope)))
            {
                Log.Guard(member, roster.Call);
            }
        }

        for (int i = members.Count - 1; i >= 0; i--)
        {
            if (!members[i].IsRunning)
            {
                members[i].Enlisted &= ~roster.Phase;
                members.RemoveAt(i);
            }
        }
    }

    public static void Reset() => Array.ForEach(s_Rosters, roster => roster.Members.Clear());

    private static Phases PhasesOf(Type type)
    {
        if (!s_PhasesByType.TryGetValue(type, out Phases phases))
        {
            const BindingFlags Callback = BindingFlags.Instance | BindingFlags.NonPublic;
            foreach (Roster roster in s_Rosters)
            {
                if (type.GetMethod(roster.Callback, Callback, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour))
                {
                    phases |= roster.Phase;
                }
            }

            s_PhasesByType[type] = phases;
        }

        return phases;
    }

    internal sealed record Roster(Phases Phase, Action<Behaviour> Call)
    {
        public string Callback { get; } = $"On{Phase}";
        public List<Behaviour> Members { get; } = [];
    }
}
