using SkiaSharp;
using Vesk.Scene;

namespace Vesk.Editor;

/// <summary>The pictures that one row of a table asks for.</summary>
public abstract class BakeJob(SourceRow row)
{
    public SourceRow Row => row;

    /// <summary>Everything that decides the pixels. Jobs that agree on it share one bake.</summary>
    public abstract string Inputs { get; }

    /// <summary>The nine-slice border in pixels.</summary>
    public virtual float[]? Border => null;

    /// <summary>What was baked or found in the cache; empty until then, and after a fault.</summary>
    public IReadOnlyList<BakedPicture> Pictures { get; set; } = [];

    public abstract IEnumerable<BakedPicture> Bake();

    public abstract string ResourceOf(string role);

    protected ModelPart PartOf(BakedPicture picture)
    {
        SKPoint center = Figure.ToWorld(new(picture.CentreX, picture.CentreY));
        return new ModelPart(ResourceOf(picture.Role), picture.Role, center.X, center.Y);
    }
}
