namespace Vesk.Services;

/// <summary>One ad service of the waterfall and the revenue it promises per thousand impressions.</summary>
public sealed class EcpmAdConfig
{
    public AdsConfig Config = new();
    public double Ecpm;
}
