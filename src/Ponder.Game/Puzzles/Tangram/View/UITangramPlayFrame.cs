using Ponder.Puzzles.Tangram;
using Ponder.UI.Common;
using SkiaSharp;

namespace Ponder.UI.Tangram;

/// <summary>A tangram's outline, sunk into a card, over the tray of its pieces.</summary>
public sealed class UITangramPlayFrame : TrayFrame
{
    private const float Rim = 20;

    /// <summary>Pieces have the small gaps and corners of a cell this thick, which keeps their points sharp.</summary>
    private const float PieceUnit = 36;

    /// <summary>Darker than a well: the outline is the whole puzzle, and has to stand out.</summary>
    private static readonly Color Hollow = Color.Rgb(0xDDD3C1, 0x12131D);

    /// <summary>The card. The package gives it the square that the largest board may take.</summary>
    public Drawing frmCanPlaceBg = null!;

    private SKPath _outline = null!;
    private Vector2 _origin;
    private float _gridSize;

    /// <summary>Builds a level's board, with every piece in the tray.</summary>
    public void Build(TangramLevelData level, float trayScale)
    {
        _gridSize = (frmCanPlaceBg.Width - 2 * Rim) / Math.Max(level.columnCount, level.lineCount);
        var board = Rect.Around(frmCanPlaceBg.Center, new Vector2(level.columnCount, level.lineCount) * _gridSize);
        _origin = board.Position;
        frmCanPlaceBg.Bounds = board.Inflate(Rim) with { Height = board.Height + 2 * Rim + Painter.LipHeight };
        DrawBoard(level);

        LayOut([.. level.lstPolygon.Select(CreateShape)], trayScale);
    }

    /// <summary>A position on the board as a point of this frame.</summary>
    public Vector2 LandingOf(Vector2 position) => _origin + position * _gridSize;

    /// <summary>The position on the board of a piece that is held by a pointer.</summary>
    public Vector2 HeldAt(int shapeIndex, Vector2 pointer) => (pointer - GripOf(shapeIndex) - _origin) / _gridSize;

    /// <summary>
    /// Shows where a piece would land as the box around it, within the board: the look of the tangram of many pieces, where
    /// the piece's own shape would be lost among its neighbours.
    /// </summary>
    public void ShowBoxPreview(int shapeIndex, Vector2? landing)
    {
        ShowPreview(shapeIndex, landing);
        if (landing is { } corner)
        {
            var (box, color, board) = (new Rect(Vector2.Zero, Pieces[shapeIndex].Size), Pieces[shapeIndex].Color, frmCanPlaceBg.Position - corner);
            frmShapeShadow.Paint = (painter, _) =>
            {
                using var saved = painter.Save();
                painter.Translate(board);
                painter.Clip(_outline);
                painter.Translate(-board);
                painter.Fill(box, color.WithAlpha(0.35f));
            };
        }
    }

    /// <summary>A gleam passes over the finished picture.</summary>
    public void PlayFinish()
    {
        Add(new UIFinishEffectFrame { Bounds = frmCanPlaceBg.Bounds, Mask = _outline }).Play();
    }

    private void DrawBoard(TangramLevelData level)
    {
        var toCard = Matrix3x2.CreateScale(_gridSize) * Matrix3x2.CreateTranslation(Rim, Rim);
        var holes = level.lstHollowedPolygon.Select(hole => new Polygon(hole.Points.Reverse()));
        var rings = holes.Prepend(level.canPlaceContainer).Select(ring => ring.Transformed(toCard).Offset(1));
        _outline = Outline.OfRings(rings, radius: 6);
        frmCanPlaceBg.Disposed += _outline.Dispose;
        frmCanPlaceBg.Paint = (painter, card) =>
        {
            painter.Tile(card, Palette.Card, radius: 28);
            painter.Fill(_outline, Hollow);
        };
    }

    private TrayPiece CreateShape(Polygon shape, int index)
    {
        var outline = shape.Scaled(_gridSize);
        return new TrayPiece([outline], new PieceArt(outline, PieceUnit), Palette.Piece(index));
    }
}
