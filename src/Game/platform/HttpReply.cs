namespace Vesk.Platform;

/// <summary>The body of an answer, or the network or protocol error that came in its place.</summary>
public sealed record HttpReply(string Body, string? Error = null);
