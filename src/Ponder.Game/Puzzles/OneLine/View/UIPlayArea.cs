/*
 * Builds the tracks, arrows and points of a level, then updates them from the model's stroke on
 * each Refresh. Build must come first, as it sets the model that Refresh reads. Tracks are laid in
 * the order of the stroke's edges, and Refresh finds an edge's track by that position alone, so
 * the two orders must stay the same. Points are keyed by the level's index, and touches are
 * matched to them by distance.
 */
using Ponder.Puzzles.OneLine;
using Ponder.Puzzles.Strokes;

namespace Ponder.UI.OneLine;

/// <summary>The points and edges of a level, shown as its stroke has left them.</summary>
public sealed class UIPlayArea : FigureView
{
    private readonly OrderedDictionary<int, UIOneLinePoint> _points = [];
    private readonly Dictionary<OneLineEdge, ArrowMark> _arrows = [];
    private readonly HashSet<EdgeKind> _hidden = [];
    private OneLineModel _model = null!;

    /// <summary>In the order of the level text.</summary>
    public IEnumerable<UIOneLinePoint> Points => _points.Values;

    public void Build(OneLineModel model)
    {
        _model = model;
        var (level, edges) = (model.pathData, model.Stroke.Edges);
        Color = Palette.Indigo;
        LayTracks(edges.Select(ICurve (edge) => new Segment(level.PositionOf(edge.beginIndex), level.PositionOf(edge.endIndex))));
        foreach (var (edge, track) in edges.Zip(Tracks).Where(line => line.First.Kind.IsDirected))
        {
            _arrows[edge] = Add(new ArrowMark(track.Curve) { Color = edge.Kind == EdgeKind.DynamicArrow ? Palette.Yellow : Color });
        }

        foreach (var index in level.dicPointPos.Keys)
        {
            _points[index] = Add(new UIOneLinePoint(level, index, Color));
        }

        Refresh();
    }

    public UIOneLinePoint? GetUIPoint(int index) => _points.GetValueOrDefault(index);

    /// <summary>The topmost point that a touch at this place is on.</summary>
    public UIOneLinePoint? PointAt(Vector2 touch) =>
        Points.LastOrDefault(point => Vector2.Distance(point.Position, touch) <= UIOneLinePoint.RADIUS);

    /// <summary>Shows or hides every edge of a kind.</summary>
    public void ShowEdges(EdgeKind kind, bool visible)
    {
        if (visible)
        {
            _hidden.Remove(kind);
        }
        else
        {
            // Remembered by kind, since Refresh works out each look anew and would otherwise show
            // the edges again.
            _hidden.Add(kind);
        }

        Refresh();
    }

    public void Refresh()
    {
        var stroke = _model.Stroke;
        foreach (var (index, edge) in stroke.Edges.Index())
        {
            SetLook(index, LookOf(edge));
        }

        foreach (var (edge, arrow) in _arrows)
        {
            arrow.IsFlipped = edge.IsFlipped;
            arrow.Visible = edge.PassesLeft > 0;
        }

        foreach (var point in Points)
        {
            point.IsFirst = stroke.Walked is [var first, ..] && first == point.ptIndex;
            point.UpdateTipState(_model.NextTipStep);
        }

        End.IsDeadEnd = stroke.IsDeadEnd;
        // Show gets null when the stroke's end is no point of the level, as GetUIPoint returns
        // null for an unknown index.
        End.Show(GetUIPoint(stroke.End)?.Position);
    }

    /// <summary>
    /// The first matching arm wins, so the order counts. A Double edge goes from Double with 2
    /// passes left to Half with 1 and Done with 0, and a hidden kind overrides them all.
    /// </summary>
    private TrackLook LookOf(OneLineEdge edge) => edge switch
    {
        _ when _hidden.Contains(edge.Kind) => TrackLook.Hidden,
        { PassesLeft: 0 } => TrackLook.Done,
        { PassesLeft: 2 } => TrackLook.Double,
        { Kind: EdgeKind.Double or EdgeKind.DoubleArrow } => TrackLook.Half,
        { Kind: EdgeKind.DynamicArrow } => TrackLook.Flipping,
        _ => TrackLook.Open,
    };
}
