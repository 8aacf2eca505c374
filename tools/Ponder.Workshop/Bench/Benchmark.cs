namespace Ponder.Workshop;

/// <summary>Code to be timed.</summary>
/// <param name="Name">What one run does, such as "Sudoku hint".</param>
/// <param name="Prepare">Runs once, untimed and inside a bare game, and answers the action that is then timed over and over.</param>
public sealed record Benchmark(string Name, Func<Action> Prepare);
