/*
 * Copies the CSV files of the table folder and of art/wardrobe into a temporary content tree with
 * the same layout. A test spoils a sheet found with FileOf, then reads from FindFaults what a
 * build over the copy reports. Disposing the fixture disposes the temporary folder.
 */
using Vesk.Editor;

namespace Vesk.Tests;

/// <summary>A copy of the shipped sheets and wardrobe tables for a test to spoil.</summary>
public sealed class TableFixture : IDisposable
{
    private readonly TempFolder m_Folder = new();

    public TableFixture()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // The tests must run from somewhere beneath the folder that holds the solution file.
        while (!File.Exists(Path.Combine(root.FullName, "Lookbook.slnx")))
        {
            root = root.Parent!;
        }

        foreach (string folder in new[] { TableBuild.Folder, "art/wardrobe" })
        {
            Directory.CreateDirectory(Path.Combine(Content, folder));
            var source = new DirectoryInfo(Path.Combine(root.FullName, "content", folder));
            foreach (FileInfo file in source.GetFiles("*.csv"))
            {
                file.CopyTo(Path.Combine(Content, folder, file.Name));
            }
        }
    }

    public string Content => m_Folder.Root;

    public string FileOf(string sheet) => Path.Combine(Content, TableBuild.Folder, sheet + ".csv");

    public IReadOnlyList<string> FindFaults()
    {
        var faults = new Faults();
        new TableBuild(Content, faults).Run(ModelSources.ReadWardrobe(Path.Combine(Content, "art")));
        return faults.Messages;
    }

    public void Dispose() => m_Folder.Dispose();
}
