using Ponder.Puzzles.Plumber;

namespace Ponder.Workshop.Puzzles.Plumber;

/// <summary>The pipe levels: weave a solved board, record its paths with the real search, and scramble it.</summary>
public sealed class PlumberLevels() : LevelSet(GameName.PLUMBER)
{
    /// <summary>What a cell that edges do not settle adds to the difficulty, in taps.</summary>
    private const int UndecidedWeight = 4;

    /// <summary>The chapters of each mode. A new kind of piece comes first on a board that has little else.</summary>
    private static readonly PipePlan[][] Course =
    [
        [new(3, 1), new(4, 1), new(4, 2), new(4, 1, Tees: 1), new(4, 2, Crossings: 1), new(5, 2, 1), new(5, 2, 1, 1), new(5, 3, 1, 1)],
        [
            new(4, 2, DoubleCorners: 1), new(5, 2, 1, 0, 1), new(4, 1, 1, Blends: 1),
            new(5, 2, 1, 1, 0, 1), new(6, 2, 2, 1, 1, 1), new(6, 3, 2, 1, 2, 1),
        ],
        [new(6, 3, 2, 1, 3, 1), new(6, 2, 3, 1, 3, 2), new(7, 3, 3, 2, 3, 1), new(7, 3, 4, 2, 4, 1)],
        [new(7, 3, 4, 2, 5, 2), new(7, 4, 4, 2, 6, 1), new(8, 3, 5, 3, 5, 2), new(8, 4, 5, 3, 6, 2)],
        [new(8, 4, 5, 3, 7, 2), new(8, 4, 6, 3, 8, 2), new(8, 3, 7, 3, 9, 3), new(9, 4, 6, 4, 8, 2)],
        [new(9, 4, 7, 4, 9, 2), new(9, 5, 7, 4, 11, 2), new(9, 4, 8, 4, 12, 3), new(9, 5, 8, 4, 14, 3)],
    ];

    public override int Modes => Course.Length;

    public override int StagesPerMode => 40;

    public override int Candidates => 16;

    public override int Attempts => 40_000;

    public override Level? Make(Slot slot, Random random)
    {
        var chapter = slot.Ramp(0, Course[slot.Mode].Length - 1);
        var plan = slot.IsFirst ? new PipePlan(5, 1) : Course[slot.Mode][chapter];
        if ((slot.IsFirst ? Guide() : new PipeWeaver(plan, Shape(plan.Side, slot.Num), random).Weave()) is not { } pieces)
        {
            return null;
        }

        var board = new PlumberBoard(new PlumberLevelData(plan.Side, pieces));
        var (answer, key) = (PlumberSolver.RefreshMap(board).Answers, KeyOf(board));
        foreach (var index in board.normalPipe.Select(pipe => pipe.indexInMap).Distinct())
        {
            board.Turn(index, slot.IsFirst ? -90 : 90 * random.Pick([0, 1, 1, 2, 3, 3]));
        }

        // The search also leaves the colours that the level opens with.
        if (PlumberSolver.RefreshMap(board).Answers.Count > 0)
        {
            return null;
        }

        var map = board.ToLevelData();
        var difficulty = PlumberStats.Of(board, answer).Difficulty + UndecidedWeight * EdgePropagation.Undecided(board);
        answer.ForEach(path => board.SetAnswer(path));
        var level = new Level(PlumberLoadTool.Format(map, new(answer)), key, difficulty)
        {
            // Only the first two modes bring new pieces; the others go by difficulty alone.
            Chapter = slot.IsFirst ? -1 : slot.Mode < 2 ? chapter : 0,
        };
        return PlumberSolver.RefreshMap(board).IsSolved ? level : null;
    }

    private static List<PipeData> Guide() =>
    [
        new(10, PipeType.START, PipeColor.BLUE, 270),
        .. PlumberDefine.GuideCells.Select(index => new PipeData(index, PipeType.STRAIGHT, PipeColor.WHITE, 90)),
        new(14, PipeType.END, PipeColor.BLUE, 90),
    ];

    /// <summary>The cells in use: the whole square, or one that lacks its corners, its middle or a notch in each side.</summary>
    private static Cell[] Shape(int side, int stage)
    {
        var middle = (side - 1) / 2;
        bool IsUsed(Cell cell) => (stage % 5, Math.Min(cell.X, side - 1 - cell.X), Math.Min(cell.Y, side - 1 - cell.Y)) switch
        {
            (1, var x, var y) when side >= 5 => x + y > 0,
            (2, var x, var y) when side is 7 or 9 => x + y < 2 * middle,
            (3, var x, var y) when side >= 7 => x + y > 1,
            (4, var x, var y) when side is 7 or 9 => x * y > 0 || x + y != middle,
            _ => true,
        };

        return [.. Cell.Grid(side, side).Where(IsUsed)];
    }

    /// <summary>Describes the solved board at triple size, where a piece is its middle and its open sides.</summary>
    private static string KeyOf(PlumberBoard board) => Symmetry.Key(
        from pipe in board.pipes
        from step in pipe.Exits.Select(side => Cell.Steps[(int)side]).Append(default)
        let place = Cell.FromIndex(pipe.indexInMap, board.mapLength) * 3 + step
        select (place.X, place.Y, (int)pipe.pipeType));
}
