using static Ponder.Puzzles.Uncross.UncrossDefine;

namespace Ponder.Puzzles.Uncross;

/// <summary>The level in play: where its points lie, which lines cross, and the rules of a drag.</summary>
public sealed class UncrossGameModel : GameModelBase
{
    private readonly Stack<UncrossOperationModel> _lstOperation = [];
    private Vector2[] _points = [];

    /// <summary>For each line, the lines that it crosses.</summary>
    private HashSet<int>[] _crossed = [];

    private UncrossOperationModel? _drag;

    public static UncrossGameModel inst => Scope.Get<UncrossGameModel>();

    public UncrossLevelData levelData { get; private set; } = null!;

    /// <summary>The positions of the points, in play coordinates.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    public int? SelectedPoint => _drag?.movePointIndex;

    /// <summary>Which colour the lines that cross nothing have.</summary>
    public int uncrossColor { get; private set; }

    public int guideIndex { get; private set; }

    /// <summary>The move that the tutorial waits for, if any.</summary>
    public UncrossGuideData? GuideMove => guideIndex < levelData.lstGuideData.Count ? levelData.lstGuideData[guideIndex] : null;

    /// <summary>The fewest crossing lines that a drag has ended with.</summary>
    public int minCrossCount { get; private set; }

    public GameState gameState
    {
        get;
        set
        {
            field = value;
            SendEvent(UncrossEvent.GAME_STATE_CHANGE);
        }
    }

    private List<UncrossLineData> Lines => levelData.lstLineData;

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public void Init(UncrossLevelData level)
    {
        var named = level.lstLineData.SelectMany(line => (int[])[line.point1, line.point2])
            .Concat(level.lstGuideData.Select(move => move.movePointIndex));
        LevelCheck.Require(named.All(point => point >= 0 && point < level.lstPointData.Count), "a point is missing");
        LevelCheck.Require(level.lstPointData.Exists(point => !point.isFixed), "no point can be moved");
        var places = level.lstPointData.Select(point => (Vector2)point.pos);
        LevelCheck.Require(places.All(pos => pos == Vector2.Clamp(pos, Vector2.Zero, Vector2.One)), "a point is off the board");
        levelData = level;
        uncrossColor = Rng.Range(0, UNCROSS_COLOR_COUNT);
        isGuideLevel = level.lstGuideData.Count > 0;
        Rewind();
        minCrossCount = GetCrossLineCount();
        gameState = GameState.READY;
    }

    public bool IsCrossed(int line) => _crossed[line].Count > 0;

    public bool AllLineUncross(int point) => !Lines.Where((line, index) => line.EndsAt(point) && IsCrossed(index)).Any();

    public int GetCrossLineCount() => _crossed.Count(others => others.Count > 0);

    public bool CheckComplete() => GetCrossLineCount() == 0;

    /// <summary>Picks up the nearest free point, or in a tutorial the one that is due, if it is within reach.</summary>
    public bool BeginDrag(Vector2 finger)
    {
        float Reach(int point) => Vector2.DistanceSquared(_points[point], finger);
        var point = GuideMove?.movePointIndex
            ?? Enumerable.Range(0, _points.Length).Where(point => !levelData.lstPointData[point].isFixed).MinBy(Reach);
        if (gameState != GameState.PLAYING || Reach(point) >= POINT_SELECT_CHECK_RANGE_SQRT)
        {
            return false;
        }

        _drag = new(point, _points[point]);
        DragTo(finger);
        return true;
    }

    public void DragTo(Vector2 finger) =>
        MovePoint(_drag!.Value.movePointIndex, Vector2.Clamp(finger, GAME_RANGE_START, GAME_RANGE_START + GAME_RANGE_SIZE));

    /// <summary>Drops the point, and answers whether fewer lines crossed there than ever before.</summary>
    public bool EndDrag()
    {
        var drag = _drag!.Value;
        var isProgress = GetCrossLineCount() < minCrossCount;
        minCrossCount = Math.Min(minCrossCount, GetCrossLineCount());
        if (GuideMove is { } move && !CheckComplete())
        {
            if (Vector2.DistanceSquared(_points[drag.movePointIndex], move.moveEndPos) > GUIDE_END_POS_RANGE_SQRT)
            {
                CancelDrag();
                return isProgress;
            }

            DragTo(move.moveEndPos);
        }

        _drag = null;
        _lstOperation.Push(drag);
        guideIndex += GuideMove is null ? 0 : 1;
        if (CheckComplete())
        {
            gameState = GameState.COMPLETE;
        }

        return isProgress;
    }

    /// <summary>Puts the point back as if it had never been picked up.</summary>
    public void CancelDrag()
    {
        MovePoint(_drag!.Value.movePointIndex, _drag.Value.moveBeginPos);
        _drag = null;
    }

    public bool GameUndo()
    {
        if (!_lstOperation.TryPop(out var drag))
        {
            return false;
        }

        MovePoint(drag.movePointIndex, drag.moveBeginPos);
        guideIndex = Math.Min(guideIndex, _lstOperation.Count);
        return true;
    }

    /// <summary>Starts again in another colour; false when nothing has been moved.</summary>
    public bool GameReset()
    {
        if (_lstOperation.Count == 0)
        {
            return false;
        }

        Rewind();
        RandomUncrossColor();
        return true;
    }

    private void RandomUncrossColor() => uncrossColor = (uncrossColor + Rng.Range(1, UNCROSS_COLOR_COUNT)) % UNCROSS_COLOR_COUNT;

    private void Rewind()
    {
        _points = [.. levelData.lstPointData.Select(point => ToPlay(point.pos))];
        _crossed = [.. Lines.Select(_ => new HashSet<int>())];
        _lstOperation.Clear();
        (_drag, guideIndex) = (null, 0);
        RefreshCrossState(_ => true);
    }

    private void MovePoint(int point, Vector2 position)
    {
        _points[point] = position;
        RefreshCrossState(line => line.EndsAt(point));
    }

    private void RefreshCrossState(Func<UncrossLineData, bool> hasMoved)
    {
        foreach (var (index, line) in Lines.Index().Where(line => hasMoved(line.Item)))
        {
            for (var other = 0; other < Lines.Count; other++)
            {
                if (line.IsCross(Lines[other], _points))
                {
                    _crossed[index].Add(other);
                    _crossed[other].Add(index);
                }
                else
                {
                    _crossed[index].Remove(other);
                    _crossed[other].Remove(index);
                }
            }
        }
    }
}
