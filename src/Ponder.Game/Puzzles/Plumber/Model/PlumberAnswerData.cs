namespace Ponder.Puzzles.Plumber;

/// <summary>A level's solution: a path from each start to each end that it feeds.</summary>
public sealed record PlumberAnswerData(List<PlumberAnswerPath> pathList);
