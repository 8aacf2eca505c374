namespace Ponder.Puzzles.Uncross;

/// <summary>The picture of the points and lines, in play coordinates. Crossed lines are thin as well as red.</summary>
public sealed class UncrossGameHolder : Camera
{
    private const float CrossedWidth = 0.04f, HeldWidth = 0.055f, ClearWidth = 0.085f;

    /// <summary>Room around the play area for a point that lies on its border.</summary>
    private const float Margin = 0.3f;

    private static readonly Color[] LST_LINE_UNCROSS_COLOR = [Palette.Indigo, Palette.Blue, Palette.Green];
    private static readonly Color LINE_CORSS_COLOR = Palette.Red;

    private readonly UncrossGameModel _model;
    private readonly UncrossPoint[] _points;

    /// <summary>The crossed lines that lie still, the clear ones, and those on the point in the hand.</summary>
    private readonly UncrossLineLayer _crossed, _clear, _held;

    private readonly UncrossLineLayer[] _layers;

    public UncrossGameHolder(UncrossGameModel model, Rect viewport)
    {
        _model = model;
        Viewport = viewport;
        var world = new Rect(UncrossDefine.GAME_RANGE_START, UncrossDefine.GAME_RANGE_SIZE).Inflate(Margin);
        Frame(world);
        (_crossed, _clear, _held) = (new(world, isCached: true), new(world, isCached: true), new(world, isCached: false));
        _layers = [_crossed, _clear, _held];
        Array.ForEach(_layers, layer => Add(layer).SortingOrder = -1);
        _points = [.. model.levelData.lstPointData.Select(point => Add(new UncrossPoint(point.isFixed)))];
        Array.ForEach(_points, point => point.SortingOrder = point.IsFixed ? 0 : 1);
        Refresh();
    }

    private Color UncrossColor => LST_LINE_UNCROSS_COLOR[_model.uncrossColor];

    /// <summary>Shows the model as it is now.</summary>
    public void Refresh()
    {
        foreach (var (index, point) in _points.Index())
        {
            point.IsClear = _model.AllLineUncross(index);
            point.Color = UncrossColor;
            point.IsHeld = index == _model.SelectedPoint;
            point.Position = _model.Points[index];
        }

        ShowLines();
    }

    /// <summary>Every point celebrates at once.</summary>
    public void ShowCompleteEffect() => Array.ForEach(_points, point => point.Cheer());

    /// <summary>Puts each line in its layer. Only the layer of the lines in the hand is drawn whole in every frame.</summary>
    private void ShowLines()
    {
        foreach (var (index, line) in _model.levelData.lstLineData.Index())
        {
            var (isCrossed, isHeld) = (_model.IsCrossed(index), _model.SelectedPoint is { } held && line.EndsAt(held));
            var layer = isHeld ? _held : isCrossed ? _crossed : _clear;
            var between = new Segment(_points[line.point1].Position, _points[line.point2].Position);
            var width = !isCrossed ? ClearWidth : isHeld ? HeldWidth : CrossedWidth;
            layer.Put(index, between, isCrossed ? LINE_CORSS_COLOR : UncrossColor, width);
        }

        UncrossLineLayer.Show(_layers);
    }
}
