using System.Collections.Concurrent;

namespace Vesk.Editor;

/// <summary>Gathers the faults of a build, so that one broken file does not hide the next.</summary>
public sealed class Faults
{
    private readonly ConcurrentBag<string> m_Messages = [];

    public IReadOnlyList<string> Messages => [.. m_Messages.Distinct().Order(StringComparer.Ordinal)];

    public void Add(ContentException fault) => m_Messages.Add(fault.Message);

    public void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException fault)
        {
            Add(fault);
        }
    }

    /// <summary>Reads each row of a table, leaving out those at fault.</summary>
    public List<T> ReadRows<T>(string table, Func<SourceRow, T> read)
    {
        var results = new List<T>();
        Guard(() => SourceRow.ReadAll(table).ForEach(row => Guard(() => results.Add(read(row)))));
        return results;
    }
}
