/*
 * Keeps one list of listeners for each hook and a queue of behaviours that have yet to start.
 * Enlist puts a behaviour on the lists of the hooks that its type overrides; Run walks one list,
 * calls those that are running and drops the rest. EnlistedHooks mirrors the lists in bits, so
 * that enabling a behaviour again does not list it twice.
 */
using System.Reflection;

namespace Kestrune.Engine;

/// <summary>
/// Calls each per-frame hook on the running behaviours that override it, in the order they were enabled.
/// </summary>
internal static class Scheduler
{
    private static readonly Hook[] Hooks = Enum.GetValues<Hook>();
    private static readonly List<Behaviour>[] Listeners = [.. Hooks.Select(_ => new List<Behaviour>())];
    private static readonly Dictionary<Type, int> HooksByType = [];
    private static readonly Queue<Behaviour> Newcomers = new();

    public static void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
        {
            Newcomers.Enqueue(behaviour);
        }

        // With Update (2) and LateUpdate (4) overridden and Update still enlisted, 6 & ~2 leaves
        // 4, so only LateUpdate is added.
        int missing = HooksOf(behaviour.GetType()) & ~behaviour.EnlistedHooks;
        behaviour.EnlistedHooks |= missing;
        foreach (var hook in Hooks)
        {
            if ((missing & Bit(hook)) != 0)
            {
                Listeners[(int)hook].Add(behaviour);
            }
        }
    }

    public static void StartNewcomers()
    {
        // Behaviours that enlist during another's start are started in this same loop.
        while (Newcomers.TryDequeue(out var behaviour))
        {
            behaviour.StartOnce();
        }
    }

    public static void Run(Hook hook)
    {
        var listeners = Listeners[(int)hook];
        int kept = 0;
        for (int i = 0; i < listeners.Count; i++)
        {
            var behaviour = listeners[i];
            if (behaviour.IsRunning)
            {
                // Survivors slide forward in order; kept never passes i, so no unread entry is
                // overwritten. A behaviour that a hook adds is still reached in this pass.
                listeners[kept++] = behaviour;
                behaviour.Run(hook);
            }
            else
            {
                // Without this, Enlist would take the behaviour for listed and never add it again.
                behaviour.EnlistedHooks &= ~Bit(hook);
            }
        }

        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    private static int HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out int bits))
        {
            HooksByType[type] = bits = Overridden(type);
        }

        return bits;
    }

    /// <summary>
    /// The lookup goes by name, so the members of Hook must be spelled like the methods of
    /// Behaviour.
    /// </summary>
    private static int Overridden(Type type) => Hooks
        .Where(hook =>
            type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Behaviour))
        .Sum(Bit);
}
