namespace Ponder.Puzzles.Plumber;

/// <summary>The cells from a start to an end.</summary>
public sealed record PlumberAnswerPath(List<PlumberAnswerNodeData> nodes);
