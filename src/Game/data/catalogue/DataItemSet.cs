namespace Vesk.Data;

/// <summary>A named set that item objects can belong to; only the asset's name matters.</summary>
public sealed class DataItemSet : BaseConfig
{
    public int configData;
}
