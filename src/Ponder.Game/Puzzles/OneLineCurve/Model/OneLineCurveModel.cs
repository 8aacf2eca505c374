using Ponder.Puzzles.Strokes;
using static Ponder.Puzzles.OneLineCurve.OneLineCurveDefine;

namespace Ponder.Puzzles.OneLineCurve;

/// <summary>The rules of the curve puzzle, and the state of the level being played.</summary>
public sealed class OneLineCurveModel : GameModelBase
{
    public const int None = -1;

    public static OneLineCurveModel inst => Scope.Get<OneLineCurveModel>();

    public OneLineCurveLevelData levelData { get; private set; } = null!;

    /// <summary>The distinct ends of all curves.</summary>
    public List<Vector2> lstAllPoint { get; private set; } = [];

    public List<OneLineCurveCurveModel> lstCurveModel { get; private set; } = [];

    /// <summary>The stroke so far.</summary>
    public List<OneLineCurveCurveDrawModel> lstDrawModel { get; } = [];

    public int mainColor { get; private set; } = None;

    /// <summary>The point where the stroke stands, or <see cref="None"/>. Moving it drops the pass that had left the old one.</summary>
    public int currStartPoint
    {
        get;
        set
        {
            field = value;
            UpdateDrawingCurve(null);
            SendEvent(OneLineCurveEvent.CURR_START_POINT_CHANGE);
        }
    } = None;

    public OneLineCurveDrawingCurveModel? currDrawingCurve { get; private set; }

    /// <summary>How many leading draws tips have made. They outlast undo and reset.</summary>
    public int tipDrawCount { get; private set; }

    /// <summary>How many draws of the solution the last tip asked for.</summary>
    public int tipStep { get; private set; }

    public LinkRun Run { get; } = new();

    public bool IsDeadEnd => currStartPoint != None && !CheckComplete() && !GetLinkedCanDrawCurveList(currStartPoint).Any();

    /// <summary>The solution's draw after as many as the stroke has.</summary>
    public OneLineCurveCurveDrawModel? NextTipDraw =>
        lstDrawModel.Count < levelData.lstTip.Count ? levelData.lstTip[lstDrawModel.Count] : null;

    public void Init(OneLineCurveLevelData level)
    {
        levelData = level;
        lstAllPoint = [.. level.lstCurve.SelectMany(curve => new[] { curve.point1, curve.point2 }).Distinct()];
        lstCurveModel = level.lstCurve.ConvertAll(curve => new OneLineCurveCurveModel(curve));
        lstDrawModel.Clear();
        Run.Restart();
        (mainColor, tipDrawCount, currStartPoint) = (None, 0, None);
    }

    public override void Dispose()
    {
        (lstAllPoint, lstCurveModel) = ([], []);
        base.Dispose();
    }

    /// <summary>Picks a colour other than the present one.</summary>
    public void RandomMainColor()
    {
        var pick = Rng.Range(0, mainColor == None ? COLOR_COUNT : COLOR_COUNT - 1);
        mainColor = pick == mainColor ? pick + 1 : pick;
        SendEvent(OneLineCurveEvent.MAIN_COLOR_CHANGE);
    }

    /// <summary><see cref="None"/> when no point is within reach.</summary>
    public int GetNearestPoint(Vector2 pos)
    {
        var (index, point) = lstAllPoint.Index().MinBy(point => Vector2.DistanceSquared(point.Item, pos));
        return Vector2.DistanceSquared(point, pos) > START_REACH * START_REACH ? None : index;
    }

    public Vector2 GetPosition(int curveIndex, double t) => lstCurveModel[curveIndex].curve.PointAt((float)t);

    /// <summary>The point that a draw leaves.</summary>
    public int StartOf(OneLineCurveCurveDrawModel draw)
    {
        var curve = levelData.lstCurve[draw.curveIndex];
        return lstAllPoint.IndexOf(draw.isReverse ? curve.point2 : curve.point1);
    }

    public int EndOf(OneLineCurveCurveDrawModel draw) => StartOf(draw with { isReverse = !draw.isReverse });

    public bool CheckCurveDrawComplete(int curveIndex) => lstCurveModel[curveIndex].PassesLeft <= 0;

    public bool CheckComplete() => Enumerable.Range(0, lstCurveModel.Count).All(CheckCurveDrawComplete);

    /// <summary>Whether the stroke's draw of this number is the solution's.</summary>
    public bool IsTipDraw(int index) =>
        index < Math.Min(lstDrawModel.Count, levelData.lstTip.Count) && lstDrawModel[index] == levelData.lstTip[index];

    /// <summary>The draws that can still leave a point.</summary>
    public IEnumerable<OneLineCurveCurveDrawModel> GetLinkedCanDrawCurveList(int pointIndex)
    {
        bool IsHere(Vector2 end) => Vector2.Abs(end - lstAllPoint[pointIndex]) is { X: <= Segment.Tolerance, Y: <= Segment.Tolerance };

        return from curve in levelData.lstCurve.Index()
               let isForward = IsHere(curve.Item.point1)
               where !CheckCurveDrawComplete(curve.Index) && (isForward || (!curve.Item.isOneWay && IsHere(curve.Item.point2)))
               select new OneLineCurveCurveDrawModel(curve.Index, !isForward);
    }

    /// <summary>The pass that a touch means: the one that is well under way, or else the nearest that can begin.</summary>
    public OneLineCurveDrawingCurveModel? GetDrawingCurve(Vector2 touchPos)
    {
        var (nearest, least) = (default(OneLineCurveDrawingCurveModel?), float.PositiveInfinity);
        foreach (var draw in Candidates())
        {
            if (lstCurveModel[draw.curveIndex].GetDistanceSquared(touchPos, out var t) is var distance && distance < least)
            {
                (nearest, least) = (new(draw, t), distance);
            }
        }

        return nearest;
    }

    public void UpdateDrawingCurve(OneLineCurveDrawingCurveModel? drawing)
    {
        currDrawingCurve = drawing;
        SendEvent(OneLineCurveEvent.CURR_DRAWING_CURVE_UPDATE);
    }

    /// <summary>Adds a finished pass, and moves the stroke on to its far end.</summary>
    public void AddDrawCurve(OneLineCurveCurveDrawModel draw, bool isTipDraw)
    {
        lstDrawModel.Add(draw);
        lstCurveModel[draw.curveIndex].drawCount++;
        tipDrawCount = isTipDraw ? lstDrawModel.Count : tipDrawCount;
        Run.Add();
        SendEvent(OneLineCurveEvent.ADD_CURVE, draw.curveIndex);
        currStartPoint = EndOf(draw);
    }

    public bool CanUndo() => lstDrawModel.Count > tipDrawCount;

    public void Undo(bool sendEvent)
    {
        if (lstDrawModel is not [.., var draw])
        {
            return;
        }

        lstDrawModel.RemoveAt(lstDrawModel.Count - 1);
        lstCurveModel[draw.curveIndex].drawCount--;
        Run.Restart();
        currStartPoint = lstDrawModel.Count == 0 ? None : StartOf(draw);
        if (sendEvent)
        {
            SendEvent(OneLineCurveEvent.UNDO, draw);
        }
    }

    /// <summary>Takes back all but the draws of tips.</summary>
    public void Reset(bool sendEvent)
    {
        while (CanUndo())
        {
            Undo(sendEvent: false);
        }

        Run.Restart();
        UpdateDrawingCurve(null);
        if (sendEvent)
        {
            SendEvent(OneLineCurveEvent.RESET);
        }
    }

    /// <summary>Goes back to the last draw of a tip and asks the view to draw a few more.</summary>
    public void Tip()
    {
        Reset(sendEvent: false);
        tipStep = Math.Min(tipDrawCount + ONCE_TIP_STEP, levelData.lstTip.Count);
        SendEvent(OneLineCurveEvent.TIP);
    }

    private IEnumerable<OneLineCurveCurveDrawModel> Candidates() => this switch
    {
        { currStartPoint: None } => [],
        { currDrawingCurve: { CanChangeToOtherCurve: false } drawing } => [drawing.Draw],
        { isGuideLevel: true } => NextTipDraw is { } next ? [next] : [],
        _ => GetLinkedCanDrawCurveList(currStartPoint),
    };
}
