namespace Vesk.Engine;

// Placement is two-dimensional, y up. The anchors mark a part of the parent's rectangle; the node's rectangle is
// that part grown by ExtraSize, and its pivot lies AnchoredPosition away from the same point of that part. Below a
// parent without a size, as in the world, the anchored and the local position are the same.
public sealed partial class Node
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 ExtraSize { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise, read back from 0 to 360.</summary>
    public float Rotation
    {
        get;
        set => field = value - 360 * MathF.Floor(value / 360);
    }

    public Vector2 Size
    {
        get => AnchoredSize + ExtraSize;
        set => ExtraSize = value - AnchoredSize;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>Its pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public float LocalX
    {
        get => LocalPosition.X;
        set => AnchoredX = value - AnchorPoint.X;
    }

    public float LocalY
    {
        get => LocalPosition.Y;
        set => AnchoredY = value - AnchorPoint.Y;
    }

    /// <summary>Its pivot in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            Matrix3x2 matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchoredSize =>
        Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in the node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Puts both anchors on one point without moving or resizing the node.</summary>
    public void Reanchor(Vector2 anchor)
    {
        (Vector2 position, Vector2 size) = (LocalPosition, Size);
        AnchorMin = AnchorMax = anchor;
        (Size, LocalPosition) = (size, position);
    }

    /// <summary>Takes over the anchors, pivot, position, size, scale and rotation of another node.</summary>
    public void PlaceLike(Node other)
    {
        (AnchorMin, AnchorMax, Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (AnchoredPosition, ExtraSize) = (other.AnchoredPosition, other.ExtraSize);
        (Scale, Rotation) = (other.Scale, other.Rotation);
    }
}
