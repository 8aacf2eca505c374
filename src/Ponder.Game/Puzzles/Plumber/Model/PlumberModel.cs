namespace Ponder.Puzzles.Plumber;

/// <summary>The level in play, and the three things that a player can do to it.</summary>
public sealed class PlumberModel : GameModelBase
{
    public static PlumberModel inst => Scope.Get<PlumberModel>();

    public PlumberBoard Board { get; private set; } = new(new PlumberLevelData(0, []));

    public IReadOnlyList<PlumberAnswerPath> answerPathList { get; private set; } = [];

    /// <summary>Builds the board. No search runs: until the first turn, pieces show the colours that the level stores.</summary>
    public void InitMap(PlumberLevelData levelData)
    {
        LevelCheck.Require(levelData.pipeList.Count > 0, "the board is empty");
        Board = new PlumberBoard(levelData);
        isGuideLevel = levelData is { mode: 1, level: 1 };
    }

    public void InitAnswer(PlumberAnswerData? answerData) => answerPathList = answerData?.pathList ?? [];

    /// <summary>Gives a cell a quarter turn, unless it is empty, a start or an end.</summary>
    public void RotatePipeModel(int index)
    {
        if (!Board.CanTurn(index))
        {
            return;
        }

        Board.Turn(index);
        RefreshMap();
        if (Board[index][0].rotation == Board[index][0].defaultRotation)
        {
            Message.Send(MsgType.ROTATE_ONE_CIRCLE);
        }
    }

    /// <summary>Sets the first answer path that does not hold; false when they all do.</summary>
    public bool TrySetAnswer()
    {
        if (Board.GetAnswerPathByDicPos(answerPathList) is not { } path)
        {
            return false;
        }

        Board.SetAnswer(path);
        RefreshMap();
        return true;
    }

    public void ResetPipeRotation()
    {
        foreach (var pipe in Board.normalPipe)
        {
            pipe.ResetRotation();
        }

        RefreshMap();
    }

    private void RefreshMap()
    {
        var flow = PlumberSolver.RefreshMap(Board);
        SendEvent(PlumberEvent.PIPE_ROTATE);
        SendEvent(PlumberEvent.PIPE_COLOR_CHANGE);
        if (flow.IsSolved)
        {
            SendEvent(PlumberEvent.ACCESS_ALL_ANSWER);
        }
    }
}
