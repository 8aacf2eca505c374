namespace Ponder;

/// <summary>A flash that runs over the cells of a won board, from the first to the last, and then removes itself.</summary>
public sealed class WinRipple : Widget
{
    private const float FlashTime = 0.4f;

    private readonly (Rect Cell, float Start)[] _cells;
    private readonly float _roundness;
    private float _time;

    /// <param name="cells">Each cell with its turn, on any scale from 0 up: a distance, or a place along a path.</param>
    /// <param name="roundness">The radius of a cell's corners, as a share of its width.</param>
    /// <param name="seconds">The time from the first flash to the last.</param>
    public WinRipple(IEnumerable<(Rect Cell, float Turn)> cells, float roundness = 0.2f, float seconds = 0.6f)
    {
        var all = cells.ToList();
        var last = all.Select(cell => cell.Turn).Append(1).Max();
        _cells = [.. all.Select(cell => (cell.Cell, cell.Turn / last * seconds))];
        _roundness = roundness;
        this.Animate(seconds + FlashTime, share => _time = share * (seconds + FlashTime)).OnComplete(Dispose);
    }

    /// <summary>The colour of the flash; white would not show on white cells.</summary>
    public Color Color { get; init; } = Color.White;

    protected override void Draw(Painter painter)
    {
        foreach (var (cell, start) in _cells)
        {
            if ((_time - start) / FlashTime is > 0 and < 1 and var share)
            {
                painter.Fill(cell, Color.WithAlpha(0.6f * float.SinPi(share)), cell.Width * _roundness);
            }
        }
    }
}
