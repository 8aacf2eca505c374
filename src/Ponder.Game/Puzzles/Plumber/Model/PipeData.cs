namespace Ponder.Puzzles.Plumber;

/// <summary>One piece as a level stores it.</summary>
/// <param name="index">Its cell, counted row by row.</param>
/// <param name="pipetype">Its kind.</param>
/// <param name="pipecolor">The colour of a start or an end; what any other piece shows until the first turn.</param>
/// <param name="defaultRotation">Degrees clockwise, in quarter turns.</param>
public sealed record PipeData(int index, PipeType pipetype, PipeColor pipecolor, int defaultRotation);
