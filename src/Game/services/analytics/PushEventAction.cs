namespace Vesk.Services;

/// <summary>Sends one named event to the analytics back ends.</summary>
public delegate void PushEventAction(string eventName, float value, Dictionary<string, object>? param);
