namespace Vesk.Framework;

/// <summary>What travels with an event; every listener gets its own copy.</summary>
public record struct EventParam(
    object? sender, object? p0 = null, object? p1 = null, object? p2 = null, object? p3 = null, object? p4 = null);
