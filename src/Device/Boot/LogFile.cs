namespace Vesk.Device;

/// <summary>Writes the log of this run to a file. Where that cannot be done, the game goes on without.</summary>
internal sealed class LogFile : IDisposable
{
    private const int MaxLines = 20_000;

    private readonly string m_Path;
    private readonly List<string> m_Early = [];
    private TextWriter? m_Writer;
    private int m_Lines;

    /// <summary>The log of the running game, once it is open.</summary>
    public static LogFile? Current
    {
        get => Instance.Current.Get<Running>().file;
        private set => Instance.Current.Get<Running>().file = value;
    }

    public LogFile(string path)
    {
        m_Path = path;
        Log.Received += Write;
    }

    /// <summary>
    /// Only once the folder is known to be ours, or a refused second copy would wipe the first one's log.
    /// </summary>
    public void Open() => Try(() =>
    {
        m_Writer = new StreamWriter(m_Path) { AutoFlush = true };
        m_Early.ForEach(m_Writer.WriteLine);
        Current = this;
    });

    /// <summary>Writes a line that stops the game, which no listener of the log hears.</summary>
    public void WriteLast(string message) => Write(new LogEntry(LogLevel.Error, message, ""));

    public void Dispose()
    {
        Current = Current == this ? null : Current;
        Log.Received -= Write;
        Try(() => m_Writer?.Dispose());
    }

    private void Write(LogEntry entry)
    {
        if (m_Lines == MaxLines)
        {
            return;
        }

        m_Lines++;
        string line = $"{Clock.Now:HH:mm:ss} {entry.Level}: {entry.FullText}";
        if (m_Writer is null)
        {
            m_Early.Add(line);
        }
        else
        {
            Try(() => m_Writer.WriteLine(line));
        }
    }

    private void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            m_Writer = TextWriter.Null;
        }
    }

    private sealed class Running
    {
        public LogFile? file;
    }
}
