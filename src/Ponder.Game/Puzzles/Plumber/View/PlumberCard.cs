/*
 * Paints a small solved level as the lobby card's picture, building its own board and running the
 * solver on it, so the level held by PlumberModel is untouched.
 */
namespace Ponder.Puzzles.Plumber;

/// <summary>The picture on the lobby's card: two pipes that cross.</summary>
internal static class PlumberCard
{
    private const int Columns = 4, Rows = 3;
    private const float CellSize = 50;

    public static void Draw(Painter painter, Rect area)
    {
        // Indices count along rows of 4. Red runs 0, 1, 5, 9, 10, 11 and blue 8, 4, 5, 6, 2, 3,
        // crossing in cell 5.
        var board = new PlumberBoard(new PlumberLevelData(Columns,
        [
            new(0, PipeType.START, PipeColor.RED, 270),
            new(1, PipeType.KNEED, default, 180),
            new(2, PipeType.KNEED, default, 90),
            new(3, PipeType.END, PipeColor.BLUE, 90),
            new(4, PipeType.KNEED, default, 90),
            new(5, PipeType.STRAIGHT, default, 90),
            new(5, PipeType.STRAIGHT, default, 0),
            new(6, PipeType.KNEED, default, 270),
            new(8, PipeType.START, PipeColor.BLUE, 180),
            new(9, PipeType.KNEED, default, 0),
            new(10, PipeType.STRAIGHT, default, 90),
            new(11, PipeType.END, PipeColor.RED, 90),
        ]));
        PlumberSolver.RefreshMap(board);

        // The board is 4 by 4 but its last row is empty, so only the 200 by 150 in use is centred.
        var corner = area.Center - new Vector2(Columns, Rows) * CellSize / 2;
        foreach (var pipe in board.pipes)
        {
            var cell = Cell.FromIndex(pipe.indexInMap, Columns).ToRect(CellSize);
            PipeArt.Draw(painter, cell.Offset(corner.X, corner.Y), PipeLook.Of(board, pipe, isStill: _ => true));
        }
    }
}
