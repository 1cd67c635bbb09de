namespace Vesk.Pilot;

/// <summary>The pilot was asked for something that a player could not do, or saw the game go wrong.</summary>
public sealed class PilotException(string message) : Exception(message);
