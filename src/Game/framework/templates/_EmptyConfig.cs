namespace Vesk.Framework;

/// <summary>The pattern of a config asset, to copy for a new one.</summary>
public sealed class _EmptyConfig : BaseConfig
{
    public int configData;
}
