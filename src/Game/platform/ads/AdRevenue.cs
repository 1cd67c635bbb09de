namespace Vesk.Platform;

/// <summary>What one impression paid.</summary>
public sealed record AdRevenue(string UnitId, double Dollars, string NetworkName, string Placement = "");
