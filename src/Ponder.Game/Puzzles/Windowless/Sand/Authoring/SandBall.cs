namespace Ponder.Puzzles.Windowless;

/// <summary>One ball of a heap; it is named after its material.</summary>
public sealed record SandBall(Vector3 Position, string Material = "", float Scale = 1);
