namespace Vesk.Data;

/// <summary>Points a build at its services config.</summary>
public sealed class PreBuildConfig : BaseConfig
{
    public ServicesConfig? servicesConfig;
}
