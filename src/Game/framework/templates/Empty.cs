namespace Vesk.Framework;

/// <summary>The pattern of a plain record, to copy for a new one.</summary>
public sealed class Empty
{
    public int emptyData;
}
