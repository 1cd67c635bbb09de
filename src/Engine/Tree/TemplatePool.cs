using System.Runtime.CompilerServices;

namespace Vesk.Engine;

/// <summary>
/// Hands out copies of templates and takes them back for reuse. A reused copy keeps its components' state.
/// </summary>
public static class TemplatePool
{
    private static readonly ConditionalWeakTable<Node, Stack<Node>> s_FreeByTemplate = [];
    private static readonly ConditionalWeakTable<Node, Stack<Node>> s_HomeOfLent = [];

    /// <summary>Makes copies ahead until that many are free.</summary>
    public static void Prepare(Node template, int count)
    {
        Stack<Node> free = s_FreeByTemplate.GetOrCreateValue(template);
        while (free.Count < count)
        {
            free.Push(template.Clone());
        }
    }

    /// <summary>An active copy, placed like the template, below the parent or else at the top of the scene.</summary>
    public static Node Spawn(Node template, Node? parent = null)
    {
        Stack<Node> free = s_FreeByTemplate.GetOrCreateValue(template);
        Node copy = TakeLiving(free) ?? template.Clone();
        s_HomeOfLent.Add(copy, free);
        copy.PlaceLike(template);
        copy.Active = true;
        copy.SetParent(parent ?? Stage.Root);
        return copy;
    }

    /// <summary>
    /// Deactivates a copy and takes it out of the scene. A node that the pool has not lent is only deactivated.
    /// </summary>
    public static void Recycle(Node copy)
    {
        copy.Active = false;
        if (s_HomeOfLent.TryGetValue(copy, out Stack<Node>? home))
        {
            s_HomeOfLent.Remove(copy);
            copy.SetParent(null);
            home.Push(copy);
        }
    }

    private static Node? TakeLiving(Stack<Node> free)
    {
        while (free.TryPop(out Node? copy))
        {
            if (!copy.IsDestroyed)
            {
                return copy;
            }
        }

        return null;
    }
}
