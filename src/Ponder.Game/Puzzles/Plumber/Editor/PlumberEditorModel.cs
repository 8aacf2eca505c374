namespace Ponder.Puzzles.Plumber;

/// <summary>The level being drawn. Its colours are searched anew after every change.</summary>
public sealed class PlumberEditorModel
{
    /// <summary>How often a shuffle draws again while the board stays solved.</summary>
    private const int ShuffleRounds = 50;

    public PlumberBoard Board { get; private set; } = new(new PlumberLevelData(0, []));

    /// <summary>The answer that was loaded or made; null when there is none, or pieces have moved since.</summary>
    public List<PlumberAnswerPath>? answerPathList { get; private set; }

    /// <summary>The board in numbers. Without an answer, its steps are -1.</summary>
    public PlumberStats Stats =>
        answerPathList is null ? PlumberStats.Of(Board, []) with { Steps = -1 } : PlumberStats.Of(Board, answerPathList);

    public void Create(int mapLength) => Load(new PlumberLevel(new PlumberLevelData(mapLength, []), null));

    public void Load(PlumberLevel level) => (Board, answerPathList) = (new PlumberBoard(level.Map), level.Answer?.pathList);

    public void AddPipe(PipeBrush brush, int index)
    {
        Array.ForEach(brush.PiecesAt(index), Board.AddPipe);
        answerPathList = null;
        TestResult();
    }

    public void RemovePipe(int index)
    {
        Board.RemovePipe(index);
        answerPathList = null;
        TestResult();
    }

    /// <summary>Turns any cell, also a start or an end.</summary>
    public void RotatePipe(int index)
    {
        answerPathList = Board.CanTurn(index) ? answerPathList : null;
        Board.Turn(index);
        TestResult();
    }

    public PlumberFlow TestResult() => PlumberSolver.RefreshMap(Board);

    /// <summary>Turns every ordinary cell at random, until the board is not solved; false when no turn undid it.</summary>
    public bool Shuffle() => TurnEach(() => PlumberDefine.ROTETION_PER_CLICK * (int)Rng.Range(0, PlumberDefine.SHUFFLE_RANGE));

    /// <summary>Turns every ordinary cell a quarter, one way or the other, so that none stays as it was.</summary>
    public bool ShuffleSP() => TurnEach(() =>
        (int)Rng.Range(PlumberDefine.SHUFFLE_SP_MIN, PlumberDefine.SHUFFLE_SP_MAX) == 1 ? PlumberDefine.ROTETION_PER_CLICK : 270);

    /// <summary>Swaps the cells left for right, or top for bottom. The pieces keep their rotations.</summary>
    public void Mirror(bool leftRight)
    {
        var side = Board.mapLength;
        PipeData Mirrored(PipeData piece)
        {
            var (x, y) = Cell.FromIndex(piece.index, side);
            return piece with { index = (leftRight ? new Cell(side - 1 - x, y) : new Cell(x, side - 1 - y)).ToIndex(side) };
        }

        Load(new PlumberLevel(new PlumberLevelData(side, Board.ToLevelData().pipeList.ConvertAll(Mirrored)), null));
        TestResult();
    }

    /// <summary>Searches the board, and takes its paths as the answer if play would count it as won.</summary>
    public PlumberFlow CreateAnswerData()
    {
        var flow = TestResult();
        answerPathList = flow.IsSolved ? flow.Answers : answerPathList;
        return flow;
    }

    /// <summary>Turns the pieces as the answer has them, if there is one.</summary>
    public void SetAnswer()
    {
        answerPathList?.ForEach(path => Board.SetAnswer(path));
        TestResult();
    }

    /// <summary>
    /// Turns each ordinary cell by a drawn angle, and draws again while the board is solved: a level must not start won. A
    /// board whose pieces look alike at every turn stays solved, so the draws are few.
    /// </summary>
    private bool TurnEach(Func<int> turn)
    {
        var cells = Board.normalPipe.Select(pipe => pipe.indexInMap).Distinct().ToList();
        for (var round = 0; round < ShuffleRounds; round++)
        {
            cells.ForEach(index => Board.Turn(index, turn()));
            if (!TestResult().IsSolved)
            {
                return true;
            }
        }

        return cells.Count == 0 && !TestResult().IsSolved;
    }
}
