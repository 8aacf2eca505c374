using Ponder.Puzzles.Block;

namespace Ponder.Workshop.Puzzles.Block;

/// <summary>Cuts a board into pieces of about one size that all differ and all fit their slots in the tray.</summary>
public sealed class BoardCutter(BlockBoard board, int pieceCount, Random random)
{
    private const int TriesPerPiece = 12;

    private readonly BlockGrid _grid = board.Grid;
    private readonly Vector2 _largest =
        TrayLayout.Room(pieceCount) / BlockDefine.UnplaceShapeScale(board.Grid.Level.levelType, pieceCount);

    /// <summary>The pieces, the large ones first since tips go in this order; null when the cut ran into a corner.</summary>
    public List<BlockShapeData>? Cut()
    {
        var shapes = new List<BlockShapeData>();
        var outlines = new HashSet<string>();
        var rest = board.All;
        for (var (left, tries) = (pieceCount, 0); left > 0; tries++)
        {
            if (tries == (left == 1 ? 1 : TriesPerPiece))
            {
                return null;
            }

            var piece = left == 1 ? rest : Grow(rest, SizeOfNext(rest, left));
            if (board.IsConnected(rest ^ piece) && board.ShapeOf(piece) is var shape && Suits(shape) && outlines.Add(Outline(shape)))
            {
                shapes.Add(shape);
                (rest, left, tries) = (rest ^ piece, left - 1, -1);
            }
        }

        return [.. shapes.OrderByDescending(shape => shape.lstGrid.Sum())];
    }

    private int SizeOfNext(UInt128 rest, int piecesLeft) =>
        Math.Max(3, (int)Math.Round((double)Masks.Count(rest) / piecesLeft + (random.NextDouble() - 0.5) * 2));

    /// <summary>Grows a piece from the most hemmed-in cell, which would otherwise be left stranded.</summary>
    private UInt128 Grow(UInt128 rest, int size)
    {
        var seed = Masks.Members(rest).MinBy(cell => Masks.Count(board.NeighboursOf(cell) & rest) + random.NextDouble());
        var (piece, around) = (UInt128.One << seed, board.NeighboursOf(seed) & rest);
        while (Masks.Count(piece) < size && around != 0)
        {
            var next = Masks.Members(around).ElementAt(random.Next(Masks.Count(around)));
            piece |= UInt128.One << next;
            around = (around | board.NeighboursOf(next)) & rest & ~piece;
        }

        return piece;
    }

    private bool Suits(BlockShapeData shape)
    {
        var size = _grid.Bounds(_grid.Home(shape)).Size;
        return shape.lstGrid.Sum() >= 3 && size.X <= _largest.X && size.Y <= _largest.Y && !IsRefusedWhereItFits(shape);
    }

    /// <summary>On a staggered board a piece's box can hang over the edge while its cells do not, which would be unfair.</summary>
    private bool IsRefusedWhereItFits(BlockShapeData shape) =>
        _grid is StaggeredGrid && Enumerable.Range(0, _grid.Width).Any(column =>
            _grid.Cover(shape, new Cell(column, -1)).All(_grid.Has)
            || _grid.Cover(shape, new Cell(column, _grid.Height - shape.height + 1)).All(_grid.Has));

    /// <summary>A text that two pieces share exactly when one can be slid onto the other.</summary>
    private string Outline(BlockShapeData shape)
    {
        var home = _grid.Home(shape).ToList();
        var corner = _grid.Bounds(home).Position;
        var points = home.SelectMany(_grid.Corners).Select(point => Vector2.Round((point - corner) / _grid.CellSize * 6));
        return string.Join(' ', points.Select(point => (int)point.X * 1000 + (int)point.Y).Order());
    }
}
