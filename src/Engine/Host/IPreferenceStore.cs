namespace Vesk.Engine;

/// <summary>Where preferences are kept. A value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    object? Get(string key);

    void Set(string key, object value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Makes the changes so far outlast the process.</summary>
    void Save();

    /// <summary>Returns once what <see cref="Save"/> was asked for is on the disk.</summary>
    void AwaitSaves()
    {
    }
}
