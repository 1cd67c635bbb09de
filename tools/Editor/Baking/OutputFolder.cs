using System.Text.Json;

namespace Vesk.Editor;

/// <summary>The baked content. It touches only the files that differ, and knows which this build left out.</summary>
public sealed class OutputFolder(string root)
{
    public const string Resources = "Resources";
    public const string StreamingAssets = "StreamingAssets";
    public const string Settings = "settings";

    /// <summary>The figure's resources and the templates' defaults, which only the model's manifest names.</summary>
    public const string ModelPictures = "Model";

    private readonly HashSet<string> m_Current = [];

    /// <summary>The file that holds a resource's picture, however it is encoded.</summary>
    public static string PictureFile(string root, string resource)
    {
        string stem = Path.Combine(root, Resources, resource);
        return Enum.GetValues<PictureEncoding>().Select(encoding => stem + PictureEncodings.ExtensionOf(encoding))
            .FirstOrDefault(File.Exists, stem + PictureEncodings.ExtensionOf(PictureEncoding.Lossless));
    }

    public void Write(string path, byte[] bytes)
    {
        string file = Keep(path);
        if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            AtomicFile.Write(file, bytes);
        }
    }

    public void WriteJson<T>(string path, T value) =>
        Write(path, JsonSerializer.SerializeToUtf8Bytes(value, JsonSerializerOptions.Web));

    public void Copy(string path, string source)
    {
        (FileInfo from, FileInfo to) = (new FileInfo(source), new FileInfo(Keep(path)));
        if (!to.Exists || to.Length != from.Length || to.LastWriteTimeUtc != from.LastWriteTimeUtc)
        {
            AtomicFile.Copy(source, to.FullName);
        }
    }

    /// <summary>Looks only in the build's own folders, so that a mistaken root loses nothing else.</summary>
    public void RemoveStale()
    {
        IEnumerable<string> files = new[] { Resources, StreamingAssets, Settings }
            .Select(folder => Path.GetFullPath(Path.Combine(root, folder)))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        foreach (string file in files.Except(m_Current))
        {
            File.Delete(file);
        }
    }

    private string Keep(string path)
    {
        string file = Path.GetFullPath(Path.Combine(root, path));
        m_Current.Add(file);
        return file;
    }
}
