/*
 * Hands touches, converted to level units, to the controller, which changes the model; the model's
 * events then come back here. A moved start point leads to a win, advice or the guide, while an
 * undo or a tip starts an animated sweep. Sweeps set IsLocked and Unlock clears it, so a chain of
 * sweeps must finish there.
 */
using Ponder.Puzzles.Strokes;
using Ponder.UI.OneLineCurve;
using static Ponder.Puzzles.OneLineCurve.OneLineCurveDefine;

namespace Ponder.Puzzles.OneLineCurve;

/// <summary>The play window of the curve puzzle: the finger, the buttons, and the curves that draw and undraw themselves.</summary>
public sealed class OneLineCurveWindow() : StrokeWindow<UIOneLineCurveFrame>(PrefsDef.SHOW_ONE_LINE_CURVE_ERROR_GUIDE)
{
    private readonly OneLineCurveModel _model = OneLineCurveModel.inst;
    private readonly OneLineCurveController _controller = new(OneLineCurveModel.inst);

    protected override string Lesson => GetGuideTip(Played.Key);

    private UIOneLineCurvePlayView View => Frame.grpPlayHolder;

    protected override void InitView()
    {
        View.Build(_model);
        _model.RandomMainColor();
    }

    protected override void InitControl()
    {
        View.PointerDown += e => _controller.TouchBegin(FigureView.ToUnits(e.In(View)));
        View.PointerMove += e => _controller.TouchMove(FigureView.ToUnits(e.In(View)));
        View.PointerUp += _ => OnTouchEnd();
        this.Listen(_model, OneLineCurveEvent.CURR_START_POINT_CHANGE, OnCurrStartPointChange);
        // Undo moves the start point, which clears the pass under way, before it sends this event;
        // the sweep therefore starts afterwards and is not wiped.
        this.Listen(_model, OneLineCurveEvent.UNDO, draw => Sweep((OneLineCurveCurveDrawModel)draw!, from: 1, to: 0, Unlock));
        this.Listen(_model, OneLineCurveEvent.TIP, AutoDrawCurve);
    }

    protected override bool UndoHandle()
    {
        DropAdvice();
        if (!_model.CanUndo())
        {
            return false;
        }

        _model.Undo(sendEvent: true);
        AddRouletteTryCount();
        return true;
    }

    protected override bool ResetHandle()
    {
        _model.RandomMainColor();
        _model.Reset(sendEvent: true);
        TakeAdvice(TIP_GUIDE_COUNT);
        return true;
    }

    protected override bool TipHandle()
    {
        // A tip during a sweep would start a second chain of draws, so it is refused, as it is
        // once tips have drawn the whole solution.
        if (IsLocked || _model.tipDrawCount >= _model.levelData.lstTip.Count)
        {
            return false;
        }

        DropAdvice();
        _model.Tip();
        return true;
    }

    protected override void PlayFinish() => View.PlayFinish();

    protected override void UpdateFingerGuide()
    {
        if (_model.isGuideLevel && _model.NextTipDraw is { } next)
        {
            var way = Array.ConvertAll(View.WayOf(next), point => point + GUIDE_HAND_OFFSET);
            Guide.Loop(View, FingerStep.Press, FingerStep.At(way[0]), FingerStep.Wait(GUIDE_WAIT), FingerStep.Move(GUIDE_MOVE_TIME, way),
                FingerStep.Wait(GUIDE_WAIT));
        }
    }

    private void OnTouchEnd()
    {
        _controller.TouchEnd();
        View.HidePen();
    }

    private void OnCurrStartPointChange()
    {
        // AddDrawCurve counts the pass before it moves the start point, so the last curve already
        // shows as complete here.
        if (_model.CheckComplete())
        {
            Win();
        }
        else if (_model.IsDeadEnd)
        {
            Advise(mayOfferTip: true);
        }
        else
        {
            UpdateFingerGuide();
        }
    }

    /// <summary>Draws the solution on, curve after curve, as far as the tip asked.</summary>
    private void AutoDrawCurve()
    {
        // Tip has reset the stroke to the draws of tips, so NextTipDraw is the first one still
        // missing. With 3 of 5 drawn, tipStep is 5 and two more sweeps follow.
        if (_model.tipDrawCount >= _model.tipStep || _model.NextTipDraw is not { } draw)
        {
            Unlock();
            return;
        }

        _model.currStartPoint = _model.StartOf(draw);
        Sweep(draw, from: 0, to: 1, then: () =>
        {
            _model.AddDrawCurve(draw, isTipDraw: true);
            AutoDrawCurve();
        });
    }

    /// <summary>Moves the pen between two shares of a draw, while the screen takes no touch.</summary>
    private void Sweep(OneLineCurveCurveDrawModel draw, float from, float to, Action then)
    {
        IsLocked = true;
        Show(0);
        this.Animate(AUTO_DRAW_ONC_CURVE_TIME, Show).OnComplete(then);

        // For the undo of a reversed draw, a quarter of the way through, the lerp from 1 to 0
        // gives 0.75 and the parameter becomes 0.25.
        void Show(float share) => _model.UpdateDrawingCurve(new(draw, draw.ParameterAt(float.Lerp(from, to, share))));
    }

    private void Unlock()
    {
        // Clears the swept pass first, or the model would still hold it as under way when touches
        // return.
        _model.UpdateDrawingCurve(null);
        IsLocked = false;
    }
}
