namespace Ponder.Puzzles.MazeDash;

/// <summary>
/// The level in play: its position, how far it has followed the stored solution, and the point that a tip returns to.
/// </summary>
public sealed class MazeDashModel : GameModelBase
{
    private MazeDashState _restorePoint = null!;
    private bool _isOffSolution;

    public static MazeDashModel inst => Scope.Get<MazeDashModel>();

    public MazeDashModelTool Rules { get; private set; } = null!;

    public MazeDashLevelData levelData => Rules.Level;

    public MazeDashConfigData configData => Rules.Config;

    public MazeDashState State { get; private set; } = null!;

    /// <summary>How many moves of the solution have been made in order. It is also the step of the tutorial.</summary>
    public int standardOperationCount { get; private set; }

    /// <summary>How many moves a running tip has yet to play.</summary>
    public int tipStepCount { get; private set; }

    /// <summary>The solution's next move; null once it is used up.</summary>
    public MazeDashDirection? NextAnswer =>
        standardOperationCount < levelData.staAnswer.Count ? levelData.staAnswer[standardOperationCount] : null;

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public void Init(MazeDashLevelData level, MazeDashConfigData config)
    {
        level.Check(config);
        Rules = new MazeDashModelTool(level, config);
        isGuideLevel = config.dicGuide.ContainsKey(level.Key);
        Restart();
    }

    public void Restart()
    {
        State = Rules.Start();
        (standardOperationCount, tipStepCount, _isOffSolution) = (0, 0, false);
        BackUpModel();
    }

    public bool IsGameEnd() => State.needFillCount < 1;

    /// <summary>Notes a finished move. After one that is not the solution's, none counts until a tip or a reset.</summary>
    public void CountMove(MazeDashDirection direction)
    {
        tipStepCount = Math.Max(0, tipStepCount - 1);
        _isOffSolution |= direction != NextAnswer;
        if (!_isOffSolution)
        {
            standardOperationCount++;
            BackUpModel();
        }
    }

    /// <summary>Returns to the last position on the solution; false, with nothing changed, when a tip has nothing to play.</summary>
    public bool BeginTip()
    {
        var moves = Math.Min(configData.tipStep, levelData.staAnswer.Count - standardOperationCount);
        if (moves < 1 || tipStepCount > 0)
        {
            return false;
        }

        ResetModel();
        tipStepCount = moves;
        return true;
    }

    private void BackUpModel() => _restorePoint = State.Clone();

    private void ResetModel() => (State, _isOffSolution) = (_restorePoint.Clone(), false);
}
