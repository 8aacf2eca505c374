namespace Ponder.Puzzles.MazeDash;

/// <summary>An item on a cell, with a list of directions for each effect of its kind.</summary>
public sealed record MazeDashLevelItemData(uint itemId, MazeDashDirection[][] lstItemEffectParam);
