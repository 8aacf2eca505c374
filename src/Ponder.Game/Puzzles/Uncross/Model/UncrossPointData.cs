namespace Ponder.Puzzles.Uncross;

/// <summary>A point as it starts: in shares of the play area, with y down from the top.</summary>
public readonly record struct UncrossPointData(Position2D pos, bool isFixed);
