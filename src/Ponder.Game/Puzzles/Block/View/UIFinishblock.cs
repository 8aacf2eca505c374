/*
 * Groups the board's cells into diagonals when built, each as one path with its own start time.
 * Play then runs a single clock, _time, from which Draw works out how bright each diagonal is.
 */
using Ponder.Puzzles.Block;
using SkiaSharp;

namespace Ponder.UI.Block;

/// <summary>The win's ripple: the cells flash one diagonal after another, from the bottom left to the top right.</summary>
public sealed class UIFinishblock : Widget
{
    private const float FlashTime = 0.4f;

    private readonly List<(SKPath Cells, float Start)> _diagonals;
    private float _time;

    public UIFinishblock(BlockGrid grid, BlockLayout layout)
    {
        var unit = BoardArt.Thickness(layout.PolygonOf(default));
        // The step is 0 at the bottom left and Width + Height - 2 at the top right: 0 to 5 on a
        // board of 4 by 3.
        _diagonals =
        [
            .. from cell in grid.Cells
               group layout.PolygonOf(cell) by cell.X - cell.Y + grid.Height - 1 into step
               select (Outline.OfEachTile(step, BoardArt.Gap(unit), BoardArt.Radius(unit)), step.Key * BlockDefine.PLAY_EFF_TIME),
        ];
        Disposed += () => _diagonals.ForEach(diagonal => diagonal.Cells.Dispose());
    }

    public void Play()
    {
        var seconds = _diagonals.Max(diagonal => diagonal.Start) + FlashTime;
        this.Animate(seconds, share => _time = share * seconds);
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (cells, start) in _diagonals)
        {
            if ((_time - start) / FlashTime is > 0 and < 1 and var share)
            {
                // The half sine rises from nothing to 0.75 midway through the flash and fades out
                // again.
                painter.Fill(cells, Color.White.WithAlpha(0.75f * float.SinPi(share)));
            }
        }
    }
}
