namespace Ponder.Puzzles.MazeDash;

/// <summary>What an item did to a player. A use is valid when it did anything but stop.</summary>
public readonly record struct ItemUse(bool hasStopItem, bool dirChange, int? transferPos, bool isValidUse);
