/*
 * Bakes the art, builds the tables, copies the settings and then clears stale output, all within
 * one call to Run. Jobs with the same cache key are grouped and baked once, in parallel, and each
 * job is then handed the pictures. A single thread afterwards indexes them in job order. Faults
 * gather in one shared list, which goes into the report with the counts.
 */
using System.Collections.Concurrent;
using System.Text;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>Turns the sources into the folder that the game loads, baking only what the cache lacks.</summary>
public sealed class ContentBuild
{
    private readonly string m_Content;
    private readonly OutputFolder m_Output;
    private readonly BakeCache m_Cache;
    private readonly Faults m_Faults = new();
    private int m_Baked;
    private int m_Reused;

    private ContentBuild(string content, string output, string cache)
    {
        // A missing content folder throws out of Run instead of landing in the report, before the
        // output or cache is set up.
        m_Content = Directory.Exists(content) ? content : throw new ContentException(content, "no such folder");
        m_Output = new OutputFolder(output);
        m_Cache = new BakeCache(cache);
    }

    public static BuildReport Run(string content, string output, string cache)
    {
        var build = new ContentBuild(content, output, cache);
        build.BakeArt();
        build.m_Faults.Guard(build.BuildTables);
        build.CopySettings();
        // Has to follow the three steps that write output.
        build.m_Output.RemoveStale();
        return new BuildReport(build.m_Baked, build.m_Reused, build.m_Faults.Messages);
    }

    /// <summary>
    /// Sorted because the file system promises no order; a missing folder counts as empty.
    /// </summary>
    private static IEnumerable<string> FilesUnder(string folder, string pattern) => Directory.Exists(folder)
        ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [];

    private void CopySettings()
    {
        foreach (string file in FilesUnder(Path.Combine(m_Content, OutputFolder.Settings), "*"))
        {
            m_Output.Write(Path.GetRelativePath(m_Content, file), File.ReadAllBytes(file));
        }
    }

    private void BuildTables()
    {
        // Content without a tables folder is valid and simply yields no tables.
        if (!Directory.Exists(Path.Combine(m_Content, TableBuild.Folder)))
        {
            return;
        }

        var tables = new TableBuild(m_Content, m_Faults);
        tables.Run(ModelSources.ReadWardrobe(Path.Combine(m_Content, "art")));
        foreach ((string name, string json) in tables.Assets)
        {
            m_Output.Write(EditorTools.PathOf(name), Encoding.UTF8.GetBytes(json));
        }
    }

    private void BakeArt()
    {
        string art = Path.Combine(m_Content, "art");
        var shelf = new DrawingShelf();
        var model = new ModelSources(art, shelf, m_Faults);
        List<BakeJob> jobs =
        [
            .. FilesUnder(art, "pictures.csv").SelectMany(table => PictureJob.ReadTable(table, shelf, m_Faults)),
            .. model.Jobs,
        ];

        // One job at a time for each worker: they differ too much in cost to be dealt out in batches.
        Parallel.ForEach(
            Partitioner.Create(jobs.GroupBy(BakeCache.KeyOf), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            alike => m_Faults.Guard(() => Bake(alike)));

        // Filled only once the parallel loop has ended, so its order does not depend on which bake
        // finished first.
        var index = new PictureIndex(m_Output);
        foreach (BakeJob job in jobs)
        {
            string key = BakeCache.KeyOf(job);
            // A job whose bake failed still has an empty list here and adds nothing.
            foreach (BakedPicture picture in job.Pictures)
            {
                m_Faults.Guard(() => index.Add(job, picture, m_Cache.FileOf(key, picture)));
            }
        }

        index.Write();
        m_Output.WriteJson($"{OutputFolder.Resources}/{ModelArt.FileName}", model.Describe());
    }

    /// <summary>
    /// Three jobs with equal inputs arrive as one group: the first bakes, all three share the list,
    /// and the count rises by one.
    /// </summary>
    private void Bake(IGrouping<string, BakeJob> alike)
    {
        IReadOnlyList<BakedPicture>? found = m_Cache.Find(alike.Key);
        // Store writes its list last, so a bake that throws midway leaves no entry for Find to
        // return.
        IReadOnlyList<BakedPicture> pictures = found ?? m_Cache.Store(alike.Key, alike.First().Bake());
        // Groups run on several threads, so a plain increment could lose counts.
        Interlocked.Increment(ref found is null ? ref m_Baked : ref m_Reused);
        foreach (BakeJob job in alike)
        {
            job.Pictures = pictures;
        }
    }
}
