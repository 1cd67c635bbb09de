/*
 * Keeps preferences in a dictionary, where a missing key reads as null, a second Set replaces the
 * first and Save has nothing to write.
 */
namespace Vesk.Engine;

/// <summary>Preferences that last as long as the object.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> m_Values = [];

    public object? Get(string key) => m_Values.GetValueOrDefault(key);

    public void Set(string key, object value) => m_Values[key] = value;

    public void Delete(string key) => m_Values.Remove(key);

    public void DeleteAll() => m_Values.Clear();

    public void Save()
    {
    }
}
