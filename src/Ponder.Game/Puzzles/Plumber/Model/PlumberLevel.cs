namespace Ponder.Puzzles.Plumber;

/// <summary>A <see cref="PlumberData"/> with both texts read. A level without an answer has no hints.</summary>
public sealed record PlumberLevel(PlumberLevelData Map, PlumberAnswerData? Answer);
