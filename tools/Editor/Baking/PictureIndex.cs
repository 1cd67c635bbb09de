/*
 * Copies each baked picture into the output folder and collects an index entry for those that go
 * under Resources. Add claims the name first, so a clash throws before anything is copied or
 * listed. Write saves the collected entries as JSON, so it belongs after the last Add.
 */
namespace Vesk.Editor;

/// <summary>Puts baked pictures in their places, one to a name, and lists the resources among them.</summary>
public sealed class PictureIndex(OutputFolder output)
{
    // Some file systems take names that differ only in case for one.
    private readonly Dictionary<string, SourceRow> m_Owners = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Sorting makes the JSON independent of the order in which pictures were added, so an
    /// unchanged index keeps its bytes and is not rewritten.
    /// </summary>
    private readonly SortedDictionary<string, PictureEntry> m_Entries = new(StringComparer.Ordinal);

    public void Add(BakeJob job, BakedPicture picture, string file)
    {
        string resource = job.ResourceOf(picture.Role);
        if (resource.Split('/', '\\').Any(segment => segment is "" or "." or ".."))
        {
            throw job.Row.Fault($"'{resource}' is not a resource's name");
        }

        if (!m_Owners.TryAdd(resource, job.Row))
        {
            throw job.Row.Fault($"the resource {resource} is already made by {m_Owners[resource].File}");
        }

        // These keep their own path and get neither reductions nor an index entry, though their
        // names are claimed above.
        if (resource.StartsWith($"{OutputFolder.StreamingAssets}/", StringComparison.Ordinal))
        {
            output.Copy($"{resource}{picture.Extension}", file);
            return;
        }

        output.Copy($"{OutputFolder.Resources}/{resource}{picture.Extension}", file);
        if (picture.HasReductions)
        {
            output.Copy(
                $"{OutputFolder.Resources}/{resource}{Reductions.Extension}",
                Path.ChangeExtension(file, Reductions.Extension));
        }

        m_Entries.Add(resource, new PictureEntry(
            picture.Width, picture.Height, picture.PixelsPerUnit, job.Border, picture.Encoding == PictureEncoding.Lossy));
    }

    public void Write() => output.WriteJson($"{OutputFolder.Resources}/{PictureEntry.IndexFile}", m_Entries);
}
