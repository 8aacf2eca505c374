using Ponder.Puzzles.Block;

namespace Ponder.UI.Block;

/// <summary>A block level's board, over the tray of its pieces.</summary>
public sealed class UIBlockPlayFrame : TrayFrame
{
    public Drawing mapParent = null!;

    private BlockGrid _grid = null!;

    public BlockLayout Layout { get; private set; } = null!;

    /// <summary>Builds a level's board, with every piece in the tray.</summary>
    public void Build(BlockGrid grid)
    {
        _grid = grid;
        Layout = new BlockLayout(grid, mapParent.Center);
        CreateMap();
        LayOut([.. grid.Level.lstShape.Select(CreateShape)], Layout.TrayScale);
    }

    /// <summary>Where a piece's top-left corner lands when its origin is put on a position.</summary>
    public Vector2 LandingOf(int shapeIndex, Cell origin) => Layout.GridPosToFramePos(origin, _grid.Level.lstShape[shapeIndex]);

    public void PlayEff() => Add(new UIFinishblock(_grid, Layout)).Play();

    private void CreateMap()
    {
        var board = new BoardArt([.. _grid.Cells.Select(cell => Layout.PolygonOf(cell).Translated(-mapParent.Position))]);
        mapParent.Paint = (painter, _) => board.Paint(painter);
        mapParent.Disposed += board.Dispose;
    }

    private TrayPiece CreateShape(BlockShapeData shape, int index)
    {
        var cells = Layout.CellsOf(shape);
        return new TrayPiece(cells, new PieceArt(cells), Palette.Piece(index));
    }
}
