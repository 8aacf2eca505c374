namespace Ponder.Puzzles.Plumber;

/// <summary>A cell of a path, and the rotation of its piece there.</summary>
public readonly record struct PlumberAnswerNodeData(int position, int rotation);
