namespace Ponder.Puzzles.Plumber;

/// <summary>What a level is made of, cell by cell, and the taps that solve it.</summary>
public sealed record PlumberStats(int Steps, int Straights, int Crossings, int Corners, int DoubleCorners, int Tees)
{
    public int All => Straights + Crossings + Corners + DoubleCorners + Tees;

    public int Difficulty => Steps + Corners + 2 * (DoubleCorners + Tees);

    /// <summary>The counts under the short names that the editor shows.</summary>
    public string[] Fields() =>
        [$"S:{Straights}", $"DS:{Crossings}", $"K:{Corners}", $"DK:{DoubleCorners}", $"T:{Tees}", $"ALL:{All}", $"DIF:{Difficulty}"];

    public static PlumberStats Of(PlumberBoard board, IEnumerable<PlumberAnswerPath> answer)
    {
        int Count(PipeType type, int pieces) => board.Cells.Count(cell => cell[0].pipeType == type && cell.Count == pieces);

        return new(
            board.AnswerStep(answer),
            Count(PipeType.STRAIGHT, 1),
            Count(PipeType.STRAIGHT, 2),
            Count(PipeType.KNEED, 1),
            Count(PipeType.KNEED, 2),
            Count(PipeType.TMODE, 1));
    }
}
