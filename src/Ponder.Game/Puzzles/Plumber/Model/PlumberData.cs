namespace Ponder.Puzzles.Plumber;

/// <summary>A member of a level file: the board and its answer, each a JSON text of its own.</summary>
public sealed record PlumberData(string? levelData, string? answerData);
