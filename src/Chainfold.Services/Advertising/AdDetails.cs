namespace Chainfold.Services.Advertising;

/// <summary>What the mediation service knows about an advertisement.</summary>
public sealed record AdDetails(string UnitId, string Format, string Network, double RevenueInDollars);
