using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vesk.Editor;

/// <summary>Earlier bakes, filed under the hash of their inputs. It may be shared, or deleted.</summary>
public sealed class BakeCache(string folder)
{
    /// <summary>
    /// The builds of the code that bakes: this tool's and the engine's, whose reductions it makes. Builds are
    /// deterministic, so a build's identity changes exactly when its code does, and a change to the baking code is
    /// never met with pictures baked by the code before it.
    /// </summary>
    private static readonly string s_Bakers = string.Join(' ',
        typeof(BakeCache).Assembly.ManifestModule.ModuleVersionId,
        typeof(Reductions).Assembly.ManifestModule.ModuleVersionId);

    public static string KeyOf(BakeJob job) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{s_Bakers} {job.Inputs}")))[..32];

    public string FileOf(string key, BakedPicture picture) => Path.Combine(folder, $"{key}-{picture.Role}{picture.Extension}");

    public IReadOnlyList<BakedPicture>? Find(string key)
    {
        BakedPicture[]? pictures = File.Exists(ListOf(key))
            ? JsonSerializer.Deserialize<BakedPicture[]>(File.ReadAllBytes(ListOf(key)))
            : null;
        return pictures?.All(picture => File.Exists(FileOf(key, picture))) == true ? pictures : null;
    }

    public IReadOnlyList<BakedPicture> Store(string key, IEnumerable<BakedPicture> pictures)
    {
        var stored = new List<BakedPicture>();
        foreach (BakedPicture picture in pictures)
        {
            AtomicFile.Write(FileOf(key, picture), picture.Encoded);
            if (picture.HasReductions)
            {
                AtomicFile.Write(Path.ChangeExtension(FileOf(key, picture), Reductions.Extension), picture.Reduced);
            }

            stored.Add(picture with { Encoded = [], Reduced = [] });
        }

        // The list comes last: it is what makes the entry exist.
        AtomicFile.Write(ListOf(key), JsonSerializer.SerializeToUtf8Bytes(stored));
        return stored;
    }

    private string ListOf(string key) => Path.Combine(folder, $"{key}.json");
}
