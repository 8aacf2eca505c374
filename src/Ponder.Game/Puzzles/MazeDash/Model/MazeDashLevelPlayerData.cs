namespace Ponder.Puzzles.MazeDash;

/// <summary>A player's start cell.</summary>
public sealed record MazeDashLevelPlayerData(int initIndex);
