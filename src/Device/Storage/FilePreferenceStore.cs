using System.Diagnostics;

namespace Vesk.Device;

/// <summary>
/// The preferences as a file in the data folder, which it holds until disposed. A save is written aside, flushed and
/// swapped in, with the previous good file kept; whatever fails on the way, the old state or the new is left. The
/// record is taken on the thread that saves and written by a worker, so that a slow disk does not hold up the frame.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "preferences";
    private const string DamagedSuffix = ".damaged-";

    private readonly IDisk m_Disk;
    private readonly IDisposable? m_Lock;
    private readonly string m_File;
    private Dictionary<string, object> m_Values;
    private bool m_IsChanged;
    private bool m_HasGoodFile;
    private bool m_IsErased;

    /// <summary>Set when a file could be neither read nor set aside: saving would destroy what it holds.</summary>
    private bool m_IsReadOnly;

    /// <summary>The last save failed, or was not made: said once, not again at every save. The writer's own.</summary>
    private bool m_IsFailing;

    /// <summary>Guards what the writer shares with the thread that saves, from the next field to the last.</summary>
    private readonly Lock m_Gate = new();
    private Record? m_Pending;
    private bool m_IsWriting;
    private bool m_IsFailureUnsaid;
    private bool m_IsRetryDue;
    private bool m_IsEraseDue;

    private TaskCompletionSource<bool>? m_Written;
    private bool m_IsClosing;

    /// <summary>Started at the first save and kept until disposed, so that a save starts no thread.</summary>
    private Thread? m_Writer;
    private readonly SemaphoreSlim m_Wake = new(0);
    private long m_SavingTicks;
    private int m_Saves;
    private int m_Writes;

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public FilePreferenceStore(string folder, IDisk? disk = null)
    {
        m_Disk = disk ?? new Disk();
        m_Lock = FolderLock.Take(folder);
        m_File = Path.Combine(folder, FileName);
        Array.ForEach([m_File, PreviousFile, DraftFile], MakeWay);
        Dictionary<string, object>? latest = Load(m_File);
        m_HasGoodFile = latest is not null;
        m_Values = latest ?? Load(PreviousFile) ?? [];
    }

    private string PreviousFile => m_File + ".previous";

    private string DraftFile => m_File + ".draft";

    /// <summary>
    /// The first save that fails, or that is not made because the file could not be read, and again only after a save
    /// has succeeded in between. Raised on the thread that saves, at a later save or frame. The error itself is logged.
    /// </summary>
    public event Action? SavingFailed;

    /// <summary>How long the callers of <see cref="Save"/> have been kept waiting, all told.</summary>
    public TimeSpan SavingTime => Stopwatch.GetElapsedTime(0, m_SavingTicks);

    /// <summary>How many records have been taken to be written.</summary>
    public int Saves => m_Saves;

    /// <summary>How many records have been written to the disk.</summary>
    public int Writes => Volatile.Read(ref m_Writes);

    public object? Get(string key) => m_Values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        m_IsChanged |= !value.Equals(Get(key));
        m_Values[key] = value;
    }

    public void Delete(string key) => m_IsChanged |= m_Values.Remove(key);

    /// <summary>Takes effect on disk at once, and removes the kept copy so that nothing can come back.</summary>
    public void DeleteAll()
    {
        m_Values.Clear();
        m_IsChanged = m_IsErased = true;
        Save();
        AwaitSaves();
    }

    /// <summary>
    /// Takes the record as it stands and hands it to the writer, which writes, flushes and swaps it in off this thread.
    /// A record not yet begun when a newer one comes is dropped for it.
    /// </summary>
    public void Save()
    {
        SayFailure();
        lock (m_Gate)
        {
            m_IsChanged |= m_IsRetryDue;
        }

        if (!m_IsChanged)
        {
            return;
        }

        if (m_IsReadOnly)
        {
            bool wasFailing = m_IsFailing;
            m_IsFailing = true;
            if (!wasFailing)
            {
                SavingFailed?.Invoke();
            }

            return;
        }

        long start = Stopwatch.GetTimestamp();
        byte[] bytes = PreferenceFormat.Write(m_Values);
        bool isWriting;
        lock (m_Gate)
        {
            // An erase that a newer record overtakes, or that failed, must still be carried out.
            m_Pending = new Record(bytes, m_IsErased || m_IsEraseDue || m_Pending?.IsErase == true);
            (m_IsRetryDue, m_IsEraseDue) = (false, false);
            (isWriting, m_IsWriting) = (m_IsWriting, true);
            m_Written = isWriting ? m_Written : new TaskCompletionSource<bool>();
        }

        m_IsChanged = m_IsErased = false;
        m_Saves++;
        if (!isWriting)
        {
            // A thread that gives way to the main one, so that even on a single core it lengthens no frame. A host in
            // lock step waits for the write after the frame as for any worker.
            m_Writer ??= Backstage.StartThread("Saving", WriteWhenWoken);
            Workers.Await(m_Written!.Task).Finally(SayFailure);
            m_Wake.Release();
        }

        m_SavingTicks += Stopwatch.GetTimestamp() - start;
    }

    /// <summary>Returns once every record handed over has been written or has failed.</summary>
    public void AwaitSaves()
    {
        TaskCompletionSource<bool>? written;
        lock (m_Gate)
        {
            written = m_Written;
        }

        written?.Task.Wait();
        SayFailure();
    }

    private void WriteWhenWoken()
    {
        while (true)
        {
            m_Wake.Wait();
            if (Volatile.Read(ref m_IsClosing))
            {
                return;
            }

            WritePending();
        }
    }

    /// <summary>The writer's thread: writes what is pending until nothing is.</summary>
    private void WritePending()
    {
        while (true)
        {
            Record record;
            lock (m_Gate)
            {
                if (m_Pending is not { } pending)
                {
                    m_IsWriting = false;
                    m_Written?.SetResult(true);
                    return;
                }

                (record, m_Pending) = (pending, null);
            }

            bool wasFailing = m_IsFailing;
            bool isSaved = false;

            // Whatever else goes wrong must not leave the writer marked busy, with no later save ever written.
            string? failure = wasFailing ? null : "The preferences could not be saved";
            Log.Guard(() => isSaved = Attempt(failure, () => WriteAndSwap(record)));
            lock (m_Gate)
            {
                m_IsFailing = !isSaved;
                m_IsFailureUnsaid |= !isSaved && !wasFailing;

                // The next save writes again even when nothing has changed, and erases if this was an erase.
                m_IsRetryDue = !isSaved && m_Pending is null;
                m_IsEraseDue = m_IsRetryDue && record.IsErase;
                if (!isSaved && m_Pending is { } newer)
                {
                    m_Pending = newer with { IsErase = newer.IsErase || record.IsErase };
                }
            }
        }
    }

    /// <summary>On the thread that saves: reports a failure that the writer has met since it last did.</summary>
    private void SayFailure()
    {
        bool isUnsaid;
        lock (m_Gate)
        {
            (isUnsaid, m_IsFailureUnsaid) = (m_IsFailureUnsaid, false);
        }

        if (isUnsaid)
        {
            SavingFailed?.Invoke();
        }
    }

    /// <summary>Writes the draft, flushes it and swaps it in; the only place that writes the save.</summary>
    private void WriteAndSwap(Record record)
    {
        MakeWay(DraftFile);
        m_Disk.Write(DraftFile, record.Bytes);
        if (record.IsErase)
        {
            // Before the swap: an erase cut short must not leave the erased file beside a copy of the old one.
            m_Disk.Delete(PreviousFile);

            // What was set aside holds the erased values too.
            foreach (string aside in Directory.EnumerateFiles(
                Path.GetDirectoryName(m_File)!, FileName + DamagedSuffix + "*"))
            {
                m_Disk.Delete(aside);
            }
        }
        else if (m_HasGoodFile && File.Exists(m_File))
        {
            // Someone may have deleted the file since, which must not fail this save and every later one.
            m_Disk.Move(m_File, PreviousFile);
            m_HasGoodFile = false;
        }

        m_Disk.Move(DraftFile, m_File);
        m_HasGoodFile = true;
        Interlocked.Increment(ref m_Writes);
    }

    /// <summary>
    /// For a file that reads but holds something that the game cannot use, as <paramref name="damage"/> says: sets it
    /// aside and takes the previous file's values in its place. False, and the values kept, when there is no good
    /// previous file; the file is set aside all the same, to be saved over by nothing.
    /// </summary>
    public bool UsePrevious(string damage)
    {
        AwaitSaves();
        if (!m_HasGoodFile)
        {
            Log.Warning($"{PreviousFile} is used, but {damage}");
            return false;
        }

        Dictionary<string, object>? previous = Load(PreviousFile);
        string? aside = null;
        Attempt("The damaged preferences could not be set aside", () => aside = SetAside(m_File));
        (m_HasGoodFile, m_IsChanged) = (false, true);
        m_Values = previous ?? m_Values;
        string kept = aside is null ? "" : $", was set aside as {aside}";
        string used = previous is null ? "and there is no previous save to use" : $"and {PreviousFile} is used";
        Log.Warning($"{m_File}: {damage}; it{kept} {used}");
        return previous is not null;
    }

    public void Dispose()
    {
        AwaitSaves();
        Volatile.Write(ref m_IsClosing, true);
        m_Wake.Release();
        m_Writer?.Join();
        m_Wake.Dispose();
        m_Lock?.Dispose();
    }

    /// <summary>Logs <paramref name="failure"/> with the error, unless it is null.</summary>
    private static bool Attempt(string? failure, Action steps)
    {
        try
        {
            steps();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (failure is not null)
            {
                Log.Error($"{failure}: {error.Message}");
            }
            return false;
        }
    }

    private Dictionary<string, object>? Load(string file)
    {
        Dictionary<string, object>? values = null;
        m_IsReadOnly |= !Attempt("The preferences could not be read, so nothing will be saved in this run", () =>
        {
            if (m_Disk.Read(file) is { } bytes && (values = PreferenceFormat.Read(bytes)) is null)
            {
                Log.Warning($"{file} is damaged and was set aside as {SetAside(file)}");
            }
        });
        return values;
    }

    private static bool LeadsToFile(string link)
    {
        try
        {
            return File.ResolveLinkTarget(link, returnFinalTarget: true) is FileInfo { Exists: true };
        }
        catch (IOException)
        {
            // Links that lead round in a circle.
            return false;
        }
    }

    private string SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => m_File + DamagedSuffix + number)
            .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);
        m_Disk.Move(file, aside);
        return aside;
    }

    /// <summary>
    /// A folder, or a link that leads nowhere, where a file of ours belongs would fail every save; it is moved out of
    /// the way. The draft is written as a new file, so that a link there is never followed.
    /// </summary>
    private void MakeWay(string file) => Attempt($"{file} is in the way and could not be moved", () =>
    {
        bool isLink = new FileInfo(file).LinkTarget is not null;
        if (Directory.Exists(file) || (isLink && !LeadsToFile(file)))
        {
            string aside = SetAside(file);
            Log.Warning($"{file} is {(isLink ? "a link to nothing" : "a folder")} and was set aside as {aside}");
        }
    });

    /// <summary>The bytes of one record to write, taken on the thread that saves.</summary>
    private sealed record Record(byte[] Bytes, bool IsErase);
}
