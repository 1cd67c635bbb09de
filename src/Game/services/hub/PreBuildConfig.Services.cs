/*
 * Gives the build settings an optional slot for the services' settings.
 */
namespace Vesk.Data;

public sealed partial class PreBuildConfig
{
    public ServicesConfig? servicesConfig;
}
