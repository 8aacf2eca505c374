namespace Ponder.Puzzles.Gear;

/// <summary>One level as its file stores it: every gear, as it is in the solution and in the order of the hints.</summary>
public sealed record GearLevelData(List<GearGearData> lstGearData);
