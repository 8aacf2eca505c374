/*
 * Shows the model in three layers: tiles for the empty board, blocks with a BlockGroup for a
 * colour, and motion for cells on the move. Build must run first, since it makes the Layout that
 * the other methods measure with. Callers change the model and then call a Show method. Turn
 * paints the moving cells as a Flap, while RefreshAllGrid brings the groups up to date, after a
 * fold but before an undo. Folds and the win wave share the motion layer's one Paint.
 */
using Ponder.Puzzles.FoldingBlocks;
using static Ponder.Puzzles.FoldingBlocks.FoldingBlocksDefine;

namespace Ponder.UI.FoldingBlocks;

/// <summary>The picture of the board. The model changes first and an animation follows it; only one fold turns at a time.</summary>
public sealed class UIFoldingBlocksBoard : Component
{
    private const float Margin = 22;
    private const float HopTime = 2 * COMPLETE_RISE_TIME;

    /// <summary>Empty triangles are shaded like the faces of a shallow dent, which tells the four kinds apart.</summary>
    private static readonly (Direction Facing, Color Shade)[] Shades =
    [
        (Direction.DOWN, Color.Rgb(0xDFD5C3, 0x101019)),
        (Direction.RIGHT, Color.Rgb(0xE5DCCC, 0x141520)),
        (Direction.LEFT, Color.Rgb(0xEBE3D6, 0x191A27)),
        (Direction.UP, Color.Rgb(0xF0EADF, 0x1E1F2E)),
    ];

    public Drawing tiles = null!;
    public Component blocks = null!;
    public Drawing motion = null!;

    private readonly FoldingBlocksGameModel _model = FoldingBlocksGameModel.inst;
    private Tween? _blocksRotateTweener;

    public FoldLayout Layout { get; private set; } = null!;

    /// <summary>Lays out the model's level.</summary>
    public void Build()
    {
        Layout = new FoldLayout(_model.levelData, LocalBounds.Inflate(-Margin));
        BuildTiles();
        RefreshAllGrid();
    }

    public FoldingBlocksGridModel? CellAt(Vector2 point) =>
        _model.Cells.FirstOrDefault(cell => Layout.PolygonOf(cell).Contains(point));

    /// <summary>Brings the running fold, refusal or undo to its end at once.</summary>
    public void CompleteAnimation() => _blocksRotateTweener?.Kill(complete: true);

    /// <summary>Shows the model's colours as they are now.</summary>
    public void RefreshAllGrid()
    {
        var groups = blocks.Children.Cast<BlockGroup>().ToDictionary(group => group.ColorNumber);
        foreach (var (color, isTipped) in _model.dicIsTipColor)
        {
            // Only a missing or stale group is built anew, so the cached pictures of the other
            // colours live on. A colour listed here needs at least one cell, as BlockGroup reads
            // the first.
            if (!groups.TryGetValue(color, out var group) || !group.IsCurrent(_model))
            {
                group?.Dispose();
                blocks.Add(new BlockGroup(Layout, [.. _model.CellsOf(color)], isTipped));
            }
        }
    }

    /// <summary>
    /// The added cells start turned back by 180 degrees, over where they came from, and come to
    /// rest at 0. The groups are refreshed only on landing, or the new cells would show before the
    /// flap reached them.
    /// </summary>
    public void ShowFold(FoldingBlocksOperationModel fold, Action landed) =>
        Turn(fold, fold.lstAddGrid, ROTATE_TWEEN_TIME, Ease.QuadInOut, share => 180 * (1 - share), () =>
        {
            RefreshAllGrid();
            landed();
        });

    /// <summary>The colour lifts, most of the way over, and falls back.</summary>
    public void ShowCantFoldEffect(FoldingBlocksOperationModel fold) => Turn(
        fold, _model.CellsOf(fold.operationColor), CANT_FOLD_TWEEN_TIME, Ease.QuadInOut, share => 270 * Math.Min(share, 1 - share));

    public void ShowUndo(FoldingBlocksOperationModel fold)
    {
        // The model has already given these cells up, so they leave their group first and only the
        // flap shows them on the way back.
        RefreshAllGrid();
        Turn(fold, fold.lstAddGrid, ROTATE_TWEEN_TIME, Ease.QuadOut, share => 180 * share);
    }

    public void ShowReset()
    {
        RefreshAllGrid();
        // The tween shrinks to 0 and returns to the scale it began at. Ending a running one first
        // keeps a second reset from starting out half shrunk.
        this.KillTweens(complete: true);
        this.TweenScale(0, RESET_TWEEN_TIME).SetLoops(2, yoyo: true);
    }

    /// <summary>A wave of hopping blocks from the top-left corner.</summary>
    public void ShowCompleteEffect()
    {
        // The start grows by one step for each column to the right and each row down: at a height
        // of 5, the cell at x 0, y 4 waits no steps and the one at x 2, y 3 waits three.
        var hops = _model.Cells.Select(cell => (
            Tile: Outline.OfEachTile([Layout.PolygonOf(cell)], inset: 3, radius: Layout.GridSize * 0.16f),
            Color: BlockGroup.PaintOf(cell.color),
            Start: (cell.Place.X + _model.levelData.height - cell.Place.Y - 1) * COMPLETE_WAVE_STEP + COMPLETE_WAVE_DELAY)).ToList();
        Disposed += () => hops.ForEach(hop => hop.Tile.Dispose());

        var (time, seconds) = (0f, hops.Max(hop => hop.Start) + HopTime);
        motion.Animate(seconds, share => time = share * seconds);
        motion.Paint = (painter, _) =>
        {
            foreach (var (tile, color, start) in hops.Where(hop => time > hop.Start && time < hop.Start + HopTime))
            {
                // Runs from 0 through 1 at half time and back to 0, so lift, brightness and lip
                // begin and end flat together.
                var height = float.SinPi((time - start) / HopTime);
                using var saved = painter.Save();
                painter.Translate(new Vector2(0, -COMPLETE_RISE * height));
                painter.Piece(tile, color.Lighten(0.35f * height), lip: Painter.LipHeight * height);
            }
        };
    }

    private void BuildTiles()
    {
        var board = new BoardArt(Layout.PolygonsOf(_model.Cells));
        var shaded = Array.ConvertAll(Shades, kind =>
            (Path: board.HollowsOf(Layout.PolygonsOf(_model.Cells.Where(cell => cell.Place.Direction == kind.Facing))), kind.Shade));
        tiles.Paint = (painter, _) =>
        {
            board.Paint(painter);
            Array.ForEach(shaded, kind => painter.Fill(kind.Path, kind.Shade));
        };
        Disposed += board.Dispose;
        Disposed += () => Array.ForEach(shaded, kind => kind.Path.Dispose());
    }

    /// <summary>Turns cells about a fold's crease, by an angle from where they lie that depends on the share of the time.</summary>
    private void Turn(
        FoldingBlocksOperationModel fold,
        IEnumerable<FoldingBlocksGridModel> cells,
        float seconds,
        Ease ease,
        Func<float, float> angle,
        Action? ended = null)
    {
        var (hinge, across) = (Layout.ToPixels(fold.Crease.rotatePoint), FoldLayout.Heading(fold.Crease.Direction));
        var flap = new Flap(new PieceArt(Layout.PolygonsOf(cells)), BlockGroup.PaintOf(fold.operationColor), hinge, across);
        // Set before the tween's first step, so that a frame painted by then has the right pose:
        // 180 for a fold, 0 for an undo or a refusal.
        var degrees = angle(0);
        motion.Paint = (painter, _) => flap.Paint(painter, degrees);
        _blocksRotateTweener = motion.Animate(seconds, share => degrees = angle(share)).SetEase(ease).OnComplete(() =>
        {
            // The layer is cleared before the callback runs: landing the winning fold starts the
            // win wave, which sets this same Paint, and clearing it afterwards would wipe the wave
            // out.
            motion.Paint = null;
            flap.Art.Dispose();
            ended?.Invoke();
        });
    }
}
