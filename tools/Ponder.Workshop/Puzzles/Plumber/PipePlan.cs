namespace Ponder.Workshop.Puzzles.Plumber;

/// <summary>What a pipe level is to be made of.</summary>
/// <param name="Side">The side of the board.</param>
/// <param name="Networks">Separate systems of pipes, each with a colour of its own.</param>
/// <param name="Tees">T-junctions.</param>
/// <param name="Crossings">Cells with two straight pieces.</param>
/// <param name="DoubleCorners">Cells with two corners.</param>
/// <param name="Blends">Networks that two starts feed.</param>
public sealed record PipePlan(int Side, int Networks, int Tees = 0, int Crossings = 0, int DoubleCorners = 0, int Blends = 0);
