namespace Quorvane.Services;

/// <summary>What one impression earned.</summary>
public sealed record AdRevenue(double Amount, string Network, string UnitId, string Placement);
