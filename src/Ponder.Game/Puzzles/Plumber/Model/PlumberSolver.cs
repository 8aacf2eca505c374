namespace Ponder.Puzzles.Plumber;

/// <summary>The flow search: every start pushes its colour through all that is joined to it.</summary>
public sealed class PlumberSolver
{
    /// <summary>How often one start's colour may leave a cell; this is what ends the search on a loop.</summary>
    private const int MaxVisits = 3;

    private readonly PlumberBoard _board;
    private readonly List<PlumberAnswerNodeData> _answerPath = [];
    private readonly Dictionary<int, int> _pathTag = [];
    private readonly List<(PlumberAnswerPath Path, PipeModel End)> _arrivals = [];

    private PlumberSolver(PlumberBoard board) => _board = board;

    /// <summary>Colours the board anew and judges it.</summary>
    public static PlumberFlow RefreshMap(PlumberBoard board) => new PlumberSolver(board).Search();

    private static PlumberAnswerNodeData NodeOf(PipeModel pipe) => new(pipe.indexInMap, pipe.rotation);

    private PlumberFlow Search()
    {
        foreach (var pipe in _board.pipes)
        {
            pipe.ClearColor();
        }

        foreach (var start in _board.starts)
        {
            _pathTag.Clear();
            DFS(start, start.Exits.First(), start.pipeColor);
        }

        // Ends are judged only now that every colour has mixed in, so the order of the starts decides nothing.
        var answers = _arrivals.FindAll(arrival => _board.Supply(arrival.End) == arrival.End.pipeColor);
        var isSolved = answers.Count >= Math.Max(_board.answerCnt, 1)
            && _board.ends.All(end => answers.Exists(answer => answer.End == end))
            && _board.normalPipe.All(pipe => pipe.pipeColor != PipeColor.WHITE);
        return new PlumberFlow(answers.ConvertAll(answer => answer.Path), isSolved);
    }

    private void DFS(PipeModel current, PlumberDirection exit, PipeColor color)
    {
        _pathTag[current.indexInMap] = _pathTag.GetValueOrDefault(current.indexInMap) + 1;
        var next = _board.Facing(current.indexInMap, exit);
        if (next is null or { pipeType: PipeType.START } || _pathTag.GetValueOrDefault(next.indexInMap) >= MaxVisits)
        {
            return;
        }

        _answerPath.Add(NodeOf(current));
        if (next.pipeType == PipeType.END)
        {
            _arrivals.Add((new PlumberAnswerPath([.. _answerPath, NodeOf(next)]), next));
        }
        else
        {
            next.AddColor(color);
            foreach (var side in next.GetOtherExits(exit.Opposite()))
            {
                DFS(next, side, color);
            }
        }

        _answerPath.RemoveAt(_answerPath.Count - 1);
    }
}
