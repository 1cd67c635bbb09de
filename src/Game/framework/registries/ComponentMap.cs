/*
 * Maps object ids to components, and takes from and returns to its own ComponentPool. Each change
 * to the map marks both id caches stale, and each getter rebuilds its own cache on the next call.
 */
namespace Vesk.Framework;

/// <summary>Pooled components by object id, with cached lists of the ids.</summary>
public sealed class ComponentMap<T> : IComponentMap
    where T : new()
{
    private readonly Dictionary<int, T> m_Map = [];
    private readonly List<int> m_ListObjID = [];
    private readonly ComponentPool<T> m_Pool = new();
    private int[] m_ArrayObjID = [];
    private bool m_IsArrayChanged = true;
    private bool m_IsListChanged = true;

    public T AddNew(int objID)
    {
        T component = m_Pool.Get();
        Add(objID, component);
        return component;
    }

    public void Add(int objID, T component)
    {
        // Throws if the id is already present, so an id must be removed before it is added again.
        m_Map.Add(objID, component);
        MarkChanged();
    }

    public T Get(int objID) => m_Map[objID];

    public bool IsContain(int objID) => m_Map.ContainsKey(objID);

    public void Remove(int objID)
    {
        if (m_Map.Remove(objID, out T? component))
        {
            m_Pool.Free(component);
            MarkChanged();
        }
    }

    public void RemoveAll()
    {
        foreach (T component in m_Map.Values)
        {
            m_Pool.Free(component);
        }

        m_Map.Clear();
        MarkChanged();
    }

    public int[] GetArrayObjID()
    {
        if (m_IsArrayChanged)
        {
            // A new array is built, so one handed out earlier keeps its old ids and can be looped
            // over while removing.
            m_ArrayObjID = [.. m_Map.Keys];
            m_IsArrayChanged = false;
        }

        return m_ArrayObjID;
    }

    public List<int> GetListObjID()
    {
        if (m_IsListChanged)
        {
            // The same list is refilled, so callers holding it see its contents change.
            m_ListObjID.Clear();
            m_ListObjID.AddRange(m_Map.Keys);
            m_IsListChanged = false;
        }

        return m_ListObjID;
    }

    private void MarkChanged() => m_IsArrayChanged = m_IsListChanged = true;
}
