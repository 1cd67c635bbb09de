namespace Vesk.Data;

/// <summary>Points a build at its services config; the reference is declared beside the services config.</summary>
public sealed partial class PreBuildConfig : BaseConfig;
