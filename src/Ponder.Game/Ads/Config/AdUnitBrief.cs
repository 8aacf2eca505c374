namespace Ponder.Ad;

/// <summary>A unit, by its code, as one group uses it.</summary>
public sealed record AdUnitBrief(string unit = "");
