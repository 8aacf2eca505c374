using Ponder.Puzzles.OneLineCurve;
using Ponder.Puzzles.Strokes;

namespace Ponder.UI.OneLineCurve;

/// <summary>The figure of a curve level. It listens to the model and draws what it hears.</summary>
public sealed class UIOneLineCurvePlayView : FigureView
{
    private const int PenSteps = 24;

    private static readonly Color[] MainColors = [Palette.Blue, Palette.Teal, Palette.Purple, Palette.Pink, Palette.Orange];

    private readonly Dictionary<OneLineCurveCurveModel, ArrowMark> _arrows = [];
    private List<PointMark> _points = [];
    private OneLineCurveModel _model = null!;

    public void Build(OneLineCurveModel model)
    {
        _model = model;
        LayTracks(model.lstCurveModel.Select(curve => curve.curve));
        _points = model.lstAllPoint.ConvertAll(point => Add(new PointMark { Position = ToScreen(point) }));

        // The arrows lie over the points, and stay when their curves are drawn.
        foreach (var (curve, track) in model.lstCurveModel.Zip(Tracks).Where(line => line.First.Data.isOneWay))
        {
            _arrows[curve] = Add(new ArrowMark(track.Curve));
        }

        this.Listen(model, OneLineCurveEvent.MAIN_COLOR_CHANGE, OnMainColorChange);
        this.Listen(model, OneLineCurveEvent.CURR_START_POINT_CHANGE, Refresh);
        this.Listen(model, OneLineCurveEvent.CURR_DRAWING_CURVE_UPDATE, OnCurrDrawingCurveUpdate);
        this.Listen(model, OneLineCurveEvent.ADD_CURVE, OnAddCurve);
        this.Listen(model, OneLineCurveEvent.RESET, ShowResetEffect);
        this.Listen(model, OneLineCurveEvent.TIP, ShowResetEffect);
        Refresh();
    }

    /// <summary>The way of a draw over the screen, up to a parameter of its curve or to its end.</summary>
    public Vector2[] WayOf(OneLineCurveCurveDrawModel draw, double? t = null) =>
        Tracks[draw.curveIndex].Curve.Sample(PenSteps, (float)draw.ParameterAt(0), (float)(t ?? draw.ParameterAt(1)));

    private void OnMainColorChange()
    {
        Color = MainColors[_model.mainColor];
        _points.ForEach(point => point.Color = Color);
        foreach (var arrow in _arrows.Values)
        {
            arrow.Color = Color;
        }
    }

    private void Refresh()
    {
        foreach (var (index, curve) in _model.lstCurveModel.Index())
        {
            SetLook(index, curve.PassesLeft switch { 2 => TrackLook.Dashed, 1 => TrackLook.Open, _ => TrackLook.Done });
        }

        // A finished figure lets go of its start point but keeps the mark where the stroke ended.
        if (_model.currStartPoint != OneLineCurveModel.None || _model.lstDrawModel.Count == 0)
        {
            End.IsDeadEnd = _model.IsDeadEnd;
            End.Show(_points.ElementAtOrDefault(_model.currStartPoint)?.Position);
        }
    }

    private void OnCurrDrawingCurveUpdate()
    {
        if (_model.currDrawingCurve is var (draw, t))
        {
            var isFirstOfTwo = _model.lstCurveModel[draw.curveIndex].PassesLeft == 2;
            ShowPen(WayOf(draw, t), isFirstOfTwo ? Track.Pale(Color) : Color, wipes: isFirstOfTwo);
        }
        else
        {
            HidePen();
        }
    }

    private void OnAddCurve() => SoundTool.inst.PlaySoundEffect(_model.Run.Sound);

    /// <summary>Lights every point for a moment.</summary>
    private void ShowResetEffect()
    {
        foreach (var point in _points)
        {
            var glow = Add(new StrokeEndMark { Color = Color });
            glow.Show(point.Position);
            this.After(OneLineCurveDefine.RESET_EFFECT_TIME, glow.Dispose);
        }
    }
}
