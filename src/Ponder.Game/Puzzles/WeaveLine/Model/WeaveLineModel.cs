using static Ponder.Puzzles.WeaveLine.WeaveLineDefine;

namespace Ponder.Puzzles.WeaveLine;

/// <summary>The level in play: its lines, the moves made, and the moves that tips have revealed.</summary>
public sealed class WeaveLineModel : GameModelBase
{
    private readonly Stack<(WeaveMove Move, WeaveStroke[] Before)> _lstOperationModel = [];
    private WeaveStroke[] _lines = [];
    private HashSet<WeaveStroke> _goalSteps = [];

    public static WeaveLineModel inst => Scope.Get<WeaveLineModel>();

    public WeaveLineLevelData levelData { get; private set; } = null!;

    public IReadOnlyList<WeaveStroke> Goal { get; private set; } = [];

    /// <summary>The lines that the player moves. In a copy level their mirror images are on the board as well.</summary>
    public IReadOnlyList<WeaveStroke> Lines => _lines;

    public bool IsCopy => levelData.levelMode == WeaveLineLevelMode.COPY;

    public int ColorIndex { get; private set; }

    /// <summary>How many moves of the solution are revealed.</summary>
    public int tipStep { get; private set; }

    /// <summary>How many revealed moves have been played. They are always the first moves made.</summary>
    public int tipOperationStep => Math.Min(tipStep, _lstOperationModel.Count);

    /// <summary>The revealed move that must be made next, if any.</summary>
    public WeaveMove? DueMove => tipOperationStep < tipStep ? WeaveMove.Of(levelData.lstTips[tipOperationStep]) : null;

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public void Init(WeaveLineLevelData level, StageId stage)
    {
        static bool AreSound(List<int[]> entries, int length) => entries.TrueForAll(points =>
            points.Length == length && points.Distinct().Count() == length && points.All(point => point is >= 0 and < POINT_COUNT));
        LevelCheck.Require(level.lstInitLine.Count > 0, "there is no line to move");
        LevelCheck.Require(AreSound([.. level.lstGoalLine, .. level.lstInitLine], 2), "a line does not join two points");
        LevelCheck.Require(AreSound(level.lstTips, 3), "a tip does not name three points");
        levelData = level;
        Goal = [.. level.lstGoalLine.Select(WeaveStroke.Of)];
        _goalSteps = WeaveRules.StepsOf(Goal);
        _lines = [.. level.lstInitLine.Select(WeaveStroke.Of)];
        _lstOperationModel.Clear();
        tipStep = LST_GUIDE_LEVEL.Contains(stage.Key) ? level.lstTips.Count : 0;
        isGuideLevel = level.lstGuideMask.Count > 0;
        RandomColorList();
    }

    /// <summary>While a revealed move is due, that one alone is allowed.</summary>
    public bool CanAddLine(WeaveMove move) => DueMove is { } due ? move == due : WeaveRules.IsLegal(_lines, move);

    /// <summary>Where a move is refused for running into a line, in grid coordinates.</summary>
    public Vector2? ConflictOf(WeaveMove move) =>
        DueMove is null && !move.Line.EndsAt(move.Point) ? WeaveRules.Conflict(_lines, move) : null;

    public void AddLine(WeaveMove move)
    {
        _lstOperationModel.Push((move, _lines));
        _lines = WeaveRules.Apply(_lines, move);
        SendEvent(WeaveLineEvent.ADD_LINE, move);
        if (CheckComplete())
        {
            SendEvent(WeaveLineEvent.COMPLETE);
        }
    }

    public bool UndoOnce()
    {
        if (!_lstOperationModel.TryPop(out var last))
        {
            return false;
        }

        _lines = last.Before;
        SendEvent(WeaveLineEvent.UNDO, last.Move);
        return true;
    }

    /// <summary>Takes back every move but the revealed ones.</summary>
    public void Reset()
    {
        Rewind();
        SendEvent(WeaveLineEvent.RESET);
    }

    public bool CanAddTipStep() => tipStep < levelData.lstTips.Count;

    /// <summary>Resets and reveals the next few moves; false when all are revealed already.</summary>
    public bool TipOnce()
    {
        if (!CanAddTipStep())
        {
            return false;
        }

        Rewind();
        AddTipStep();
        SendEvent(WeaveLineEvent.TIP);
        return true;
    }

    public bool CheckComplete() => _goalSteps.SetEquals(WeaveRules.StepsOf(IsCopy ? WeaveRules.WithMirror(_lines) : _lines));

    /// <summary>Whether a point is off the goal. No move takes a line off a point again, so a drop there has lost the level.</summary>
    public bool IsErrorPoint(int point) => !_goalSteps.Any(step => step.EndsAt(point));

    private void AddTipStep() => tipStep = Math.Min(tipStep + ONCE_TIP_STEP, levelData.lstTips.Count);

    /// <summary>One colour serves all lines, the mirrored ones too.</summary>
    private void RandomColorList() => ColorIndex = Rng.Range(0, COLOR_COUNT);

    private void Rewind()
    {
        while (_lstOperationModel.Count > tipStep)
        {
            _lines = _lstOperationModel.Pop().Before;
        }

        RandomColorList();
    }
}
