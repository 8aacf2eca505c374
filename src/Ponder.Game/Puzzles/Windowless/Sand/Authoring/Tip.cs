namespace Ponder.Puzzles.Windowless;

/// <summary>The start, end and middle of a curve to dig along, and its number of segments.</summary>
public sealed record Tip(Vector3[] arrTipPos, int nultiple);
