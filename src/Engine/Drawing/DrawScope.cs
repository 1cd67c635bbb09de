namespace Vesk.Engine;

/// <summary>What a node passes on to everything below it, as the scene is collected for the eye or for the pointer.</summary>
internal struct DrawScope
{
    public Matrix3x2 ToWorld;
    public Matrix3x2 View;
    public ClipArea Clip;
    public float Alpha;
    public int Layer;
    public int Order;
    public bool IsInCanvas;
    public bool TakesPointer;
}

/// <summary>A component that changes what its node and everything below it inherit, such as a fade or a clip.</summary>
internal interface IOpensScope
{
    /// <param name="isForPointer">Whether the scene is collected for the pointer rather than for the eye.</param>
    void Open(ref DrawScope scope, bool isForPointer);
}
