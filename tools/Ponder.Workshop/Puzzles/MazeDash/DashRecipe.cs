namespace Ponder.Workshop.Puzzles.MazeDash;

/// <summary>What a dash level is to be made of.</summary>
public sealed record DashRecipe(int Columns, int Rows)
{
    public int Players { get; init; } = 1;

    public int Breakables { get; init; }

    public int Arrows { get; init; }

    public int GatePairs { get; init; }

    public int Locks { get; init; }

    public int Keys { get; init; }

    /// <summary>The largest share of the playfield that may end up as plain walls.</summary>
    public double WallShare { get; init; } = 0.15;
}
