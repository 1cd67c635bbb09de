namespace Vesk.Framework;

/// <summary>A map of components by object id, whatever their type.</summary>
public interface IComponentMap
{
    int[] GetArrayObjID();

    bool IsContain(int objID);

    void Remove(int objID);

    void RemoveAll();
}
