using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vesk.Scene;

/// <summary>What the content build made of the figure and her wardrobe: which pictures, and where they lie.</summary>
public sealed record ModelArt(
    IReadOnlyList<ModelSkin> Skins,
    IReadOnlyList<ModelTemplate> Templates,
    IReadOnlyList<ModelItem> Items)
{
    /// <summary>The file's name in the resources folder.</summary>
    public const string FileName = "model.json";

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The figure's records are the game's own types, whose assemblies ship whole.")]
    public static ModelArt Parse(string json) =>
        JsonSerializer.Deserialize<ModelArt>(json, JsonSerializerOptions.Web)
        ?? throw new JsonException($"{FileName} is empty.");

    /// <exception cref="DamagedContentException">The file is missing or does not read.</exception>
    public static ModelArt Load()
    {
        string file = Resources.PathOf(FileName);
        ModelArt art = DamagedContentException.Guard(
            file, () => Parse(Resources.LoadText(FileName) ?? throw DamagedContentException.Missing(file)));
        return art is { Skins: not null, Templates: not null, Items: not null }
            ? art
            : throw new DamagedContentException(file, "lacks its skins, templates or items.");
    }
}
