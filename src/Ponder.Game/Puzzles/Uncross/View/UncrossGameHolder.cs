namespace Ponder.Puzzles.Uncross;

/// <summary>The picture of the points and lines, in play coordinates. Crossed lines are thin as well as red.</summary>
public sealed class UncrossGameHolder : Camera
{
    private const float CrossedWidth = 0.04f, ClearWidth = 0.085f;

    /// <summary>Room around the play area for a point that lies on its border.</summary>
    private const float Margin = 0.3f;

    private static readonly Color[] UncrossColors = [Palette.Indigo, Palette.Blue, Palette.Green];

    private readonly UncrossGameModel _model;
    private readonly UncrossPoint[] _points;

    public UncrossGameHolder(UncrossGameModel model, Rect viewport)
    {
        _model = model;
        Viewport = viewport;
        Frame(new Rect(UncrossDefine.GAME_RANGE_START, UncrossDefine.GAME_RANGE_SIZE).Inflate(Margin));
        _points = [.. model.levelData.lstPointData.Select(point => Add(new UncrossPoint(point.isFixed)))];
        Array.ForEach(_points, point => point.SortingOrder = point.IsFixed ? 0 : 1);
        Refresh();
    }

    private Color UncrossColor => UncrossColors[_model.uncrossColor];

    /// <summary>Shows the model as it is now; points that it has moved by itself may glide there.</summary>
    public void Refresh(bool glide = false)
    {
        this.KillTweens();
        var before = Array.ConvertAll(_points, point => point.Position);
        void Place(float share)
        {
            foreach (var (index, point) in _points.Index())
            {
                point.Position = Vector2.Lerp(before[index], _model.Points[index], share);
            }
        }

        foreach (var (index, point) in _points.Index())
        {
            point.IsClear = _model.AllLineUncross(index);
            point.Color = point.IsClear ? UncrossColor : Palette.Red;
            point.IsHeld = index == _model.SelectedPoint;
        }

        if (glide)
        {
            this.Animate(0.15f, Place).SetEase(Ease.QuadOut);
        }
        else
        {
            Place(1);
        }

        Invalidate();
    }

    /// <summary>A ripple from the top of the web to its foot.</summary>
    public void ShowCompleteEffect()
    {
        var top = _model.Points.Max(point => point.Y);
        Array.ForEach(_points, point => point.Cheer(delay: (top - point.Y) * 0.07f));
    }

    protected override void DrawBackground(Painter painter)
    {
        foreach (var (index, line) in _model.levelData.lstLineData.Index().OrderByDescending(line => _model.IsCrossed(line.Index)))
        {
            var (color, width) = _model.IsCrossed(index) ? (Palette.Red, CrossedWidth) : (UncrossColor, ClearWidth);
            painter.Line(_points[line.point1].Position, _points[line.point2].Position, color, width);
        }
    }
}
