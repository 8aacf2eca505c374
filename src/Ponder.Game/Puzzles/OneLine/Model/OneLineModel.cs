namespace Ponder.Puzzles.OneLine;

/// <summary>The level being played, its stroke, and how much of the solution tips have given away.</summary>
public sealed class OneLineModel : GameModelBase
{
    /// <summary>The steps that one tip reveals.</summary>
    public const int TIP_ADD_NUM = 3;

    public static OneLineModel inst => Scope.Get<OneLineModel>();

    public PathData pathData { get; private set; } = null!;

    public OneLineStroke Stroke { get; private set; } = null!;

    /// <summary>How many leading points of the solution are revealed, and so forced.</summary>
    public int tipCount
    {
        get;
        set
        {
            var previous = field;
            field = value;
            Stroke?.ForcedSteps = value;
            SendEvent(OneLineEvent.TIP_COUNT_UPDATE, previous);
        }
    }

    /// <summary>How many leading points of the solution the next reset replays.</summary>
    public int oldTipCount { get; set; }

    /// <summary>The revealed step, from 1, that the player is to take next; 0 when there is none.</summary>
    public int NextTipStep
    {
        get
        {
            var step = Stroke.End == OneLineStroke.None ? 1 : Math.Max(Stroke.Walked.Count, 1) + 1;
            return step <= tipCount ? step : 0;
        }
    }

    public void InitStageData(PathData data, StageId stage)
    {
        (pathData, Stroke) = (data, new OneLineStroke(data));
        tipCount = 0;
        isGuideLevel = stage == new StageId(GameName.ONE_LINE, GameMode.EASY, 1);
    }

    public void ClearStageData()
    {
        (pathData, Stroke) = (null!, null!);
        tipCount = 0;
    }

    public void AddTip() => tipCount += TIP_ADD_NUM;

    /// <summary>Reveals the steps that follow the correct start of the stroke; false when there is nothing left to reveal.</summary>
    public bool AddTipHandle()
    {
        if (tipCount >= pathData.lstResultPath.Count || Stroke.IsComplete)
        {
            return false;
        }

        oldTipCount = Stroke.GetOldTipCount();
        var startedRight = Stroke.Walked is [var start, ..] && start == pathData.lstResultPath[0];
        tipCount = (startedRight ? Math.Max(oldTipCount, tipCount) : tipCount) + TIP_ADD_NUM;
        return true;
    }
}
