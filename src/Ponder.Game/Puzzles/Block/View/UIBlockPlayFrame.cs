using Ponder.Puzzles.Block;

namespace Ponder.UI.Block;

/// <summary>The board, the tray and the pieces. It shows and moves what it is told to, and knows no rule.</summary>
public sealed class UIBlockPlayFrame : Component
{
    /// <summary>A held piece floats this far above the pointer, so that a finger does not hide it.</summary>
    private const float HoldHeight = 60;

    public Drawing mapParent = null!;
    public UINotPlacedPosFrame frmNotPlacedPos = null!;
    public Drawing frmShapeShadow = null!;
    public Component frmShapesLayer = null!;
    public Component frmFinish = null!;

    private BlockGrid _grid = null!;
    private Tween? _currShapeMoveTweener;

    public BlockLayout Layout { get; private set; } = null!;

    /// <summary>The pieces, by piece index.</summary>
    public IReadOnlyList<UIBlockShapeFrame> Pieces { get; private set; } = [];

    /// <summary>Builds a level's board, with every piece in the tray.</summary>
    public void Build(BlockGrid grid)
    {
        _grid = grid;
        Layout = new BlockLayout(grid, mapParent.Center);
        CreateMap();
        CreateAllShape();
    }

    /// <summary>The middle of a piece's slot in the tray.</summary>
    public Vector2 SlotOf(int shapeIndex) => frmNotPlacedPos.Position + frmNotPlacedPos.Slots[shapeIndex].Center;

    /// <summary>Where a piece's top-left corner lands when its origin is put on a position.</summary>
    public Vector2 LandingOf(int shapeIndex, Cell origin) => Layout.GridPosToFramePos(origin, _grid.Level.lstShape[shapeIndex]);

    /// <summary>Where the pointer is when it holds a piece exactly over a place on the board.</summary>
    public Vector2 ReleasePoint(int shapeIndex, Cell origin) => LandingOf(shapeIndex, origin) + GripOf(shapeIndex);

    public void PickUp(int shapeIndex, Vector2 pointer)
    {
        Pieces[shapeIndex].BringToFront();
        Move(shapeIndex, PiecePlace.Hand, pointer - GripOf(shapeIndex), animate: true);
    }

    /// <summary>Makes the held piece follow the pointer at once, while it may still be growing to its full size.</summary>
    public void Carry(int shapeIndex, Vector2 pointer)
    {
        _currShapeMoveTweener?.Kill();
        Pieces[shapeIndex].Position = pointer - GripOf(shapeIndex);
    }

    public void PutOnBoard(int shapeIndex, Cell origin) =>
        Move(shapeIndex, PiecePlace.Board, LandingOf(shapeIndex, origin), animate: false);

    public void PutInTray(int shapeIndex, bool animate) =>
        Move(shapeIndex, PiecePlace.Tray, SlotOf(shapeIndex) - Pieces[shapeIndex].Size / 2, animate);

    /// <summary>Shows where a piece would land.</summary>
    public void ShowPreview(int shapeIndex, Cell origin)
    {
        frmShapeShadow.Paint = Pieces[shapeIndex].PaintPreview;
        frmShapeShadow.Position = LandingOf(shapeIndex, origin);
        frmShapeShadow.Visible = true;
    }

    public void HidePreview() => frmShapeShadow.Visible = false;

    public void BlinkPreview()
    {
        frmShapeShadow.Alpha = 0;
        frmShapeShadow.TweenFade(1, seconds: 1).SetEase(Ease.Linear).SetLoops(-1, yoyo: true);
    }

    public void PlayEff() => frmFinish.Add(new UIFinishblock(_grid, Layout)).Play();

    /// <summary>From the top-left corner of a held piece to the pointer.</summary>
    private Vector2 GripOf(int shapeIndex) => new(Pieces[shapeIndex].Width / 2, Pieces[shapeIndex].Height + HoldHeight);

    private void CreateMap()
    {
        var board = new BoardArt([.. _grid.Cells.Select(cell => Layout.PolygonOf(cell).Translated(-mapParent.Position))]);
        mapParent.Paint = (painter, _) => board.Paint(painter);
        mapParent.Disposed += board.Dispose;
    }

    private void CreateAllShape()
    {
        var shapes = _grid.Level.lstShape;
        Pieces = [.. shapes.Select((shape, index) => new UIBlockShapeFrame(Layout.CellsOf(shape), Palette.Piece(index)))];
        frmNotPlacedPos.MakeSlots(Pieces, Layout.TrayScale);
        foreach (var (index, piece) in Pieces.Index())
        {
            frmShapesLayer.Add(piece);
            PutInTray(index, animate: false);
        }
    }

    private void Move(int shapeIndex, PiecePlace place, Vector2 position, bool animate)
    {
        var piece = Pieces[shapeIndex];
        var scale = place == PiecePlace.Tray ? Layout.TrayScale : BlockDefine.PLACE_SHAPE_SCALE;
        piece.KillTweens(complete: true);
        piece.Place = place;
        if (animate)
        {
            piece.TweenScale(scale, BlockDefine.SHAPE_TWEEN_TIME).SetEase(Ease.Linear);
            _currShapeMoveTweener = piece.TweenMove(position, BlockDefine.SHAPE_TWEEN_TIME).SetEase(Ease.Linear);
        }
        else
        {
            (piece.Position, piece.Scale) = (position, scale);
        }
    }
}
