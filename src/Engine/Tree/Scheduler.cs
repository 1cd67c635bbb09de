/*
 * Decides which behaviours are called in each phase, and in what order. Enlist puts a behaviour
 * that begins to run on the roster of each callback its type overrides, as found by reflection and
 * cached. Run first starts what is pending, then calls one roster and sweeps out the members that
 * no longer run. A behaviour's Enlisted flags mirror its places on the rosters, so whatever adds
 * or removes a member must change the flag too.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vesk.Engine;

/// <summary>
/// Keeps, for each phase of a frame, the running behaviours that override its callback, in order of activation.
/// </summary>
internal static class Scheduler
{
    // What a type overrides is the same in every game.
    private static readonly ConcurrentDictionary<Type, Phases> s_PhasesByType = [];

    private static Roster s_Start => S.start;

    public static Roster FixedUpdate => S.fixedUpdate;
    public static Roster Update => S.update;
    public static Roster LateUpdate => S.lateUpdate;
    public static Roster Gui => S.gui;

    private static Roster[] s_Rosters => S.rosters;

    private static State S => Instance.Current.Get<State>();

    public static void Enlist(Behaviour behaviour)
    {
        Phases wanted = PhasesOf(behaviour.GetType());
        // A type without its own OnStart counts as started; otherwise Run, which demands
        // HasStarted, would pass it over for good.
        behaviour.HasStarted |= !wanted.HasFlag(Phases.Start);
        foreach (Roster roster in s_Rosters)
        {
            // Adds only what is wanted and not yet held. With Update and LateUpdate wanted (12)
            // and Update held (4), 8 is left, so only LateUpdate is added. A behaviour switched
            // off and on before the sweep thus keeps its place and is not called twice.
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
        // Count is read anew each round, which is how behaviours enlisted by an OnStart are
        // reached in the same loop.
        for (int i = 0; i < s_Start.Members.Count; i++)
        {
            Behaviour behaviour = s_Start.Members[i];
            // Cleared even if the behaviour has stopped, so that its next activation can enlist it
            // for its start again.
            behaviour.Enlisted &= ~Phases.Start;
            if (behaviour.IsRunning && !behaviour.HasStarted)
            {
                // Set before the call, so an OnStart that switches its behaviour off and on does
                // not earn a second one.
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
        // Members added during the pass lie beyond this count and wait for the next run.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            // HasStarted can be false here: a behaviour that stopped before its start may be
            // reactivated by an earlier member of this pass, and it must start before it is
            // called.
            if (members[i] is { IsRunning: true, HasStarted: true } member
                && (scope is null || member.Node.IsWithin(scope)))
            {
                Log.Guard(member, roster.Call);
            }
        }

        // Backwards, so a removal does not shift members still to be checked. The sweep covers the
        // whole roster, whatever the scope.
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

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's own assemblies ship whole, so every member of their types that this reads is there.")]
    private static Phases PhasesOf(Type type)
    {
        if (!s_PhasesByType.TryGetValue(type, out Phases phases))
        {
            const BindingFlags Callback = BindingFlags.Instance | BindingFlags.NonPublic;
            foreach (Roster roster in s_Rosters)
            {
                // The lookup yields the most derived version, so an override in an intermediate
                // base class counts too.
                if (type.GetMethod(roster.Callback, Callback, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour))
                {
                    phases |= roster.Phase;
                }
            }

            s_PhasesByType[type] = phases;
        }

        return phases;
    }

    private sealed class State
    {
        public readonly Roster start = new(Phases.Start, static behaviour => behaviour.OnStart());
        public readonly Roster fixedUpdate = new(Phases.FixedUpdate, static behaviour => behaviour.OnFixedUpdate());
        public readonly Roster update = new(Phases.Update, static behaviour => behaviour.OnUpdate());
        public readonly Roster lateUpdate = new(Phases.LateUpdate, static behaviour => behaviour.OnLateUpdate());
        public readonly Roster gui = new(Phases.Gui, static behaviour => behaviour.OnGui());
        public readonly Roster[] rosters;

        public State() => rosters = [start, fixedUpdate, update, lateUpdate, gui];
    }

    internal sealed record Roster(Phases Phase, Action<Behaviour> Call)
    {
        /// <summary>
        /// Looked up by reflection, so a phase and its method on Behaviour must be renamed
        /// together: Update gives "OnUpdate".
        /// </summary>
        public string Callback { get; } = $"On{Phase}";
        public List<Behaviour> Members { get; } = [];
    }
}
