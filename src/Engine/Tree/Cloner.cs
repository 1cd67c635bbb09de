/*
 * Copies a node tree in two passes that share a map from each original to its copy. CopyTree first
 * builds all the nodes and bare components and fills the map. Clone then reads each original
 * component's members and writes them to its counterpart, passing every value through CopyValue.
 * The order matters: a component may refer to a node that comes later in the tree, and its copy
 * must exist before the reference can be translated.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vesk.Engine;

/// <summary>
/// Copies a subtree. Each component is constructed anew and given the original's public fields and publicly settable
/// properties, so private state and callbacks start fresh. Lists and arrays are copied, and references into the
/// subtree are re-pointed at the copy.
/// </summary>
internal sealed class Cloner
{
    // The members of a type are the same in every game.
    private static readonly ConcurrentDictionary<Type, Member[]> s_MembersByType = [];

    /// <summary>
    /// Keyed by identity, so two originals that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> m_Originals = [];

    public static Node Clone(Node original)
    {
        var cloner = new Cloner();
        Node copy = cloner.CopyTree(original);
        foreach (Component component in cloner.m_Originals)
        {
            foreach (Member member in MembersOf(component.GetType()))
            {
                member.Write(cloner.m_Copies[component], cloner.CopyValue(member.Read(component)));
            }
        }

        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Components are the game's own types, whose assemblies ship whole.")]
    private Node CopyTree(Node original)
    {
        // The copy has no parent yet, so setting Active wakes nothing.
        var copy = new Node(original.Name) { Tag = original.Tag, Active = original.Active };
        copy.PlaceLike(original);
        m_Copies[original] = copy;
        foreach (Component component in original.ComponentList)
        {
            // Needs a public parameterless constructor on the component's type. Add refreshes the
            // component, but a behaviour stays asleep because its node is outside the scene.
            m_Copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            m_Originals.Add(component);
        }

        foreach (Node child in original.ChildList)
        {
            // SetParent appends, so the children keep their order.
            CopyTree(child).SetParent(copy);
        }

        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Lists are the game's own or the framework's List, whose constructor the game calls itself.")]
    private object? CopyValue(object? value)
    {
        switch (value)
        {
            // A reference to a node or component inside the subtree becomes its copy; one that
            // points outside is not in the map and stays as it is.
            case IOnNode:
                return m_Copies.GetValueOrDefault(value, value);
            // Must come before the list case: an array is an IList too, but it can be neither
            // built without a length nor added to.
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < array.Length; i++)
                {
                    arrayCopy.SetValue(CopyValue(array.GetValue(i)), i);
                }

                return arrayCopy;
            // Elements go through CopyValue as well, so a list of lists of nodes is re-pointed at
            // each level. Read-only lists, like strings, numbers and other objects, fall through
            // to the default and are passed on unchanged.
            case IList { IsReadOnly: false } list:
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (object? element in list)
                {
                    listCopy.Add(CopyValue(element));
                }

                return listCopy;
            default:
                return value;
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's own assemblies ship whole, so every member of their types that this reads is there.")]
    private static Member[] MembersOf(Type type)
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        if (!s_MembersByType.TryGetValue(type, out Member[]? members))
        {
            // Enabled on Component is taken, since its setter is public, while Node and
            // IsDestroyed are left out because theirs are not. Fields come before properties, so
            // property setters run once the fields are in place.
            s_MembersByType[type] = members =
            [
                .. type.GetFields(Public)
                    .Where(field => !field.IsInitOnly && IsData(field.FieldType))
                    .Select(field => new Member(field.GetValue, field.SetValue)),
                .. type.GetProperties(Public)
                    .Where(property => property.SetMethod?.IsPublic == true && IsData(property.PropertyType))
                    .Where(property => !property.IsDefined(typeof(NotClonedAttribute)))
                    .Select(property => new Member(property.GetValue, property.SetValue)),
            ];
        }

        return members;
    }

    private static bool IsData(Type type) => !type.IsSubclassOf(typeof(Delegate));

    private readonly record struct Member(Func<object, object?> Read, Action<object, object?> Write);
}
