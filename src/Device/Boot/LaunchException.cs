namespace Vesk.Device;

/// <summary>A reason not to go on that the user can mend; its message is the one line they get.</summary>
public sealed class LaunchException(string message) : Exception(message);
