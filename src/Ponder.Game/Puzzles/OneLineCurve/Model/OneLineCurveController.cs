namespace Ponder.Puzzles.OneLineCurve;

/// <summary>Turns a finger, in level units, into draws.</summary>
public sealed class OneLineCurveController(OneLineCurveModel model)
{
    public void TouchBegin(Vector2 position)
    {
        if (model.currStartPoint == OneLineCurveModel.None && model.GetNearestPoint(position) is var point && MayStartAt(point))
        {
            model.currStartPoint = point;
        }

        TouchMove(position);
    }

    /// <summary>One fast move may finish several curves in a row.</summary>
    public void TouchMove(Vector2 position)
    {
        var drawing = model.GetDrawingCurve(position);
        while (drawing is { IsComplete: true, Draw: var draw })
        {
            model.AddDrawCurve(draw, isTipDraw: false);
            drawing = model.GetDrawingCurve(position);
        }

        model.UpdateDrawingCurve(drawing);
    }

    /// <summary>Forgets a start that led nowhere.</summary>
    public void TouchEnd()
    {
        if (model.lstDrawModel.Count == 0)
        {
            model.currStartPoint = OneLineCurveModel.None;
        }
    }

    private bool MayStartAt(int point) => !model.isGuideLevel || (model.NextTipDraw is { } first && point == model.StartOf(first));
}
