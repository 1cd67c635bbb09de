namespace Vesk.Device;

/// <summary>Another copy of the game holds the data folder. The message is a line for the player.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception(
        $"Lookbook is already running with the data folder {folder}. Close it, or choose another with --data-dir.");
