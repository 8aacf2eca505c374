/*
 * Paints a fixed scene from art built once in the fields: the board, three flat pieces, then the
 * blue piece again as a flap turning above them.
 */
namespace Ponder.Puzzles.FoldingBlocks;

/// <summary>The picture on the lobby's card: a small board, caught in the middle of a fold.</summary>
public sealed class FoldingBlocksCard
{
    private const float CellSize = 42;

    private readonly BoardArt _board = new(Squares(Cell.Grid(4, 3)));
    private readonly PieceArt _yellow = new(Squares([new(0, 2), new(1, 2)]));
    private readonly PieceArt _blue = new(Squares([new(0, 0), new(1, 0), new(1, 1)]));
    private readonly PieceArt _red = new(Squares([new(0, 1)]));

    public static FoldingBlocksCard inst => Scope.Get<FoldingBlocksCard>();

    public void Draw(Painter painter, Vector2 centre)
    {
        using var saved = painter.Save();
        painter.Translate(centre - new Vector2(2, 1.55f) * CellSize);
        _board.Paint(painter);
        _yellow.Paint(painter, Palette.Yellow);
        _red.Paint(painter, Palette.Red);
        _blue.Paint(painter, Palette.Blue);
        // The hinge is at x 84, the right side of blue's two columns. At 132 degrees the paper is
        // past upright, so it leans over to the right in a darkened colour.
        new Flap(_blue, Palette.Blue, new Vector2(2 * CellSize, 0), Vector2.UnitX).Paint(painter, degrees: 132);
    }

    private static Polygon[] Squares(IEnumerable<Cell> cells) => [.. cells.Select(cell => Polygon.Of(cell.ToRect(CellSize)))];
}
