namespace Ponder.Puzzles.Uncross;

/// <summary>The picture of the points and lines, in play coordinates. Crossed lines are thin as well as red.</summary>
public sealed class UncrossGameHolder : Camera
{
    private const float CrossedWidth = 0.04f, HeldWidth = 0.055f, ClearWidth = 0.085f;

    /// <summary>Room around the play area for a point that lies on its border.</summary>
    private const float Margin = 0.3f;

    /// <summary>Up to the first number of crossed lines they are full red; by the second they have paled as far as they do.</summary>
    private const float FewCrossed = 4, ManyCrossed = 20;

    private static readonly Color[] LST_LINE_UNCROSS_COLOR = [Palette.Indigo, Palette.Blue, Palette.Green];
    private static readonly Color LINE_CORSS_COLOR = Palette.Red;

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

    private Color UncrossColor => LST_LINE_UNCROSS_COLOR[_model.uncrossColor];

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
            point.Color = UncrossColor;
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
        // A whole tangle in full red would be an alarm; the last few crossings, and those in the hand, should stand out.
        var tangle = Math.Clamp((_model.GetCrossLineCount() - FewCrossed) / (ManyCrossed - FewCrossed), 0, 1);
        var pale = Color.Lerp(LINE_CORSS_COLOR, Palette.Card, 0.56f * tangle);
        var lines = _model.levelData.lstLineData.Index().ToLookup(line => _model.IsCrossed(line.Index), line => line.Item);
        var (crossed, clear) = (lines[true], lines[false]);
        Paint(crossed, pale, CrossedWidth);
        Paint(clear, UncrossColor, ClearWidth);
        Paint(crossed.Where(line => _model.SelectedPoint is { } held && line.EndsAt(held)), LINE_CORSS_COLOR, HeldWidth);

        void Paint(IEnumerable<UncrossLineData> some, Color color, float width)
        {
            foreach (var line in some)
            {
                painter.Line(_points[line.point1].Position, _points[line.point2].Position, color, width);
            }
        }
    }
}
