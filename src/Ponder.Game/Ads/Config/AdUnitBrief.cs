namespace Ponder.Ad;

/// <summary>A unit, by its code, as one group uses it. The engine does not read the weight.</summary>
public sealed record AdUnitBrief(string unit = "", int weight = 0);
