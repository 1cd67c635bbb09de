/*
 * Walks the components below a root, inactive ones included, and reads their public fields by
 * reflection to name the nodes they refer to. Only empty names are filled, so an explicit name
 * stays, and of several fields that share a node the first one reached names it.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vesk.Scene;

/// <summary>Names every unnamed object after the field that refers to it, so that paths read like the code.</summary>
public static class FieldNames
{
    // The fields of a type are the same in every game.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_FieldsByType = [];

    public static Node Apply(Node root)
    {
        foreach (Component component in root.GetAllBelow<Component>(includeInactive: true))
        {
            foreach (FieldInfo field in FieldsOf(component.GetType()))
            {
                object? value = field.GetValue(component);
                Name(value as IOnNode, field.Name);
                // Elements of a sequence get the field's name and their index: a field called tabs
                // gives tabs0, tabs1. Null or single values yield an empty loop.
                foreach ((int index, IOnNode element) in (value as IEnumerable<IOnNode> ?? []).Index())
                {
                    Name(element, field.Name + index);
                }
            }
        }

        return root;
    }

    private static void Name(IOnNode? target, string name)
    {
        if (target?.Node is { Name: "" } node)
        {
            node.Name = name;
        }
    }

    /// <summary>
    /// Filters by the declared field type, so a node held in a field typed as object is not found.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's own assemblies ship whole, so every member of their types that this reads is there.")]
    private static FieldInfo[] FieldsOf(Type type) => s_FieldsByType.TryGetValue(type, out FieldInfo[]? fields)
        ? fields
        : s_FieldsByType[type] = Array.FindAll(
            type.GetFields(BindingFlags.Instance | BindingFlags.Public),
            field => field.FieldType.IsAssignableTo(typeof(IOnNode))
                || field.FieldType.IsAssignableTo(typeof(IEnumerable<IOnNode>)));
}
