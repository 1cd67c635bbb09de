/*
 * Appends each entry as one JSON object with its time and kind, then checks the file's size and
 * trims it if needed. Input and output failures stop here, so callers carry on without their
 * entry.
 */
using System.Text;

namespace Vesk.Device;

/// <summary>A file of JSON lines in the data folder. When it outgrows its bound, its older half is dropped.</summary>
public sealed class EventJournal(string fileName, int maxBytes)
{
    private readonly string m_Path = Path.Combine(Application.DataPath, fileName);
    private readonly JsonModule m_Json = new();
    private bool m_HasWarned;

    public void Append(string kind, params ReadOnlySpan<(string Key, object Value)> fields)
    {
        Dictionary<string, object> line = new() { ["time"] = Clock.UtcNow, ["kind"] = kind };
        foreach ((string key, object value) in fields)
        {
            // Assigning by key lets a later field replace an earlier one, "time" and "kind"
            // included, instead of throwing.
            line[key] = value;
        }

        try
        {
            File.AppendAllBytes(m_Path, Encoding.UTF8.GetBytes(m_Json.ToJson(line) + "\n"));
            if (new FileInfo(m_Path).Length > maxBytes)
            {
                // Half of the bound is kept, not half of the file: with maxBytes 1000, a file of
                // 1040 keeps at most its last 500 bytes. The cut may fall inside a line, so the
                // next step starts after the first newline.
                ReadOnlySpan<byte> newer = File.ReadAllBytes(m_Path).AsSpan()[^(maxBytes / 2)..];
                File.WriteAllBytes(m_Path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Warns once per journal, as a full or locked disk would otherwise log at every event.
            if (!m_HasWarned)
            {
                m_HasWarned = true;
                Log.Warning($"Events cannot be written to {fileName}: {failure.Message}");
            }
        }
    }
}
