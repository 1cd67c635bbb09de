namespace Vesk.Data;

/// <summary>What a layout of the main menu has room for. Each has what the ones before it have.</summary>
public enum MenuFeatures
{
    None,
    Shop,
    WorldMap,
    Tasks,
    LiveModel,
}
