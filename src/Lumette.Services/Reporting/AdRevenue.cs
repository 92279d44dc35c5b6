namespace Lumette.Services;

/// <summary>What one impression earned, in US dollars, and where.</summary>
public sealed record AdRevenue(string Mediation, string Network, double Dollars, string AdType, string Placement);
