using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>The pictures of a finished build, read back as the game would read them.</summary>
public sealed class BakedArt : IDisposable
{
    private static readonly SKSamplingOptions s_Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly string m_Root;
    private readonly string m_ModelFile;
    private readonly Dictionary<string, PictureEntry> m_Entries;
    private readonly ConcurrentDictionary<string, SKImage> m_Figure = [];

    public BakedArt(string root)
    {
        m_Root = root;
        m_ModelFile = Path.Combine(root, OutputFolder.Resources, ModelArt.FileName);
        Model = File.Exists(m_ModelFile)
            ? ModelArt.Parse(File.ReadAllText(m_ModelFile))
            : throw new ContentException(m_ModelFile, "the content is not built yet");
        string index = File.ReadAllText(Path.Combine(root, OutputFolder.Resources, PictureEntry.IndexFile));
        m_Entries = JsonSerializer.Deserialize<Dictionary<string, PictureEntry>>(index, JsonSerializerOptions.Web)!;
    }

    public ModelArt Model { get; }

    public IReadOnlyDictionary<string, PictureEntry> Pictures => m_Entries;

    public ModelItem Item(string name) =>
        Model.Items.Concat(Model.Templates.SelectMany(template => template.Defaults))
            .FirstOrDefault(item => item.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ContentException(m_ModelFile, $"there is no item {name}");

    /// <summary>The skin with an id, or the first.</summary>
    public ModelSkin Skin(int? id) =>
        Model.Skins.FirstOrDefault(skin => id is null || skin.Id == id)
        ?? throw new ContentException(m_ModelFile, $"there is no skin {id}");

    /// <summary>The template of a version, or the first.</summary>
    public ModelTemplate Template(int? version) =>
        Model.Templates.FirstOrDefault(template => version is null || template.Version == version)
        ?? throw new ContentException(m_ModelFile, $"there is no template {version}");

    /// <summary>The area of the drawing that a part covers.</summary>
    public SKRect AreaOf(ModelPart part)
    {
        PictureEntry entry = m_Entries[part.Picture];
        SKPoint center = Figure.ToDrawing(part.X, part.Y);
        float half = Figure.UnitsPerWorldUnit / entry.PixelsPerUnit / 2;
        return SKRect.Inflate(SKRect.Create(center, SKSize.Empty), entry.Width * half, entry.Height * half);
    }

    /// <summary>Draws a picture over an area, multiplied by a tint if there is one.</summary>
    public void Draw(SKCanvas canvas, string resource, SKRect area, SKColor? tint = null)
    {
        if (canvas.QuickReject(area))
        {
            return;
        }

        // The figure is in every cell and is kept; the whole wardrobe would take gigabytes.
        bool isFigure = resource.StartsWith($"{OutputFolder.ModelPictures}/", StringComparison.Ordinal);
        using SKImage? passing = isFigure ? null : Load(resource);
        using SKPaint? paint = tint is { } color
            ? new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) }
            : null;
        canvas.DrawImage(passing ?? m_Figure.GetOrAdd(resource, Load), area, s_Smooth, paint);
    }

    public void Dispose()
    {
        foreach (SKImage image in m_Figure.Values)
        {
            image.Dispose();
        }
    }

    private SKImage Load(string resource)
    {
        using var bitmap = SKBitmap.Decode(OutputFolder.PictureFile(m_Root, resource));
        return SKImage.FromBitmap(bitmap);
    }
}
