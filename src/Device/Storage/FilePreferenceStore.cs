namespace Vesk.Device;

/// <summary>
/// The preferences as a file in the data folder, which it holds until disposed. A save is written aside, flushed and
/// swapped in, with the previous good file kept; whatever fails on the way, the old state or the new is left.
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

    /// <summary>The last save failed, or was not made: said once, not again at every save.</summary>
    private bool m_IsFailing;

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
    /// has succeeded in between. The error itself is logged.
    /// </summary>
    public event Action? SavingFailed;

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
    }

    public void Save()
    {
        if (!m_IsChanged)
        {
            return;
        }

        bool wasFailing = m_IsFailing;
        m_IsFailing = m_IsReadOnly || !Attempt(wasFailing ? null : "The preferences could not be saved", WriteAndSwap);
        if (m_IsFailing && !wasFailing)
        {
            SavingFailed?.Invoke();
        }
    }

    /// <summary>Writes the draft, flushes it and swaps it in; the only place that writes the save.</summary>
    private void WriteAndSwap()
    {
        MakeWay(DraftFile);
        m_Disk.Write(DraftFile, PreferenceFormat.Write(m_Values));
        if (m_IsErased)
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
        m_IsChanged = m_IsErased = false;
    }

    /// <summary>
    /// For a file that reads but holds something that the game cannot use, as <paramref name="damage"/> says: sets it
    /// aside and takes the previous file's values in its place. False, and the values kept, when there is no good
    /// previous file; the file is set aside all the same, to be saved over by nothing.
    /// </summary>
    public bool UsePrevious(string damage)
    {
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

    public void Dispose() => m_Lock?.Dispose();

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
}
