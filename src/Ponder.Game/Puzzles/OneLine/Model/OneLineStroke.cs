using Ponder.Puzzles.Strokes;

namespace Ponder.Puzzles.OneLine;

/// <summary>The rules: a stroke over the edges of a level, move by move.</summary>
public sealed class OneLineStroke
{
    public const int None = -1;

    private readonly PathData _level;
    private readonly Stack<(OneLineEdge Edge, int From, int To)> _moves = [];

    /// <exception cref="FormatException">The level cannot be played.</exception>
    public OneLineStroke(PathData level)
    {
        _level = level;
        Edges =
        [
            .. from kind in Enum.GetValues<EdgeKind>()
               from links in level.LinksOf(kind)
               from end in links.Value
               select new OneLineEdge(kind, links.Key, end),
        ];
        var named = Edges.Select(edge => edge.endIndex).Concat(level.lstTransferPoint);
        LevelCheck.Require(Edges.Count > 0, "The level has no edge.");
        LevelCheck.Require(level.lstTransferPoint.Count != 1, "A transfer point has no partner.");
        LevelCheck.Require(named.All(level.dicPointPos.ContainsKey), "An edge or a transfer names a point that is not there.");
        FigureCheck.RequireOnBoard(level.dicPointPos.Keys.Select(level.PositionOf));
    }

    public IReadOnlyList<OneLineEdge> Edges { get; }

    /// <summary>The point where the stroke stands, or <see cref="None"/>.</summary>
    public int End { get; private set; } = None;

    /// <summary>The start and every point walked to, in the form of a solution; empty until the first move.</summary>
    public List<int> Walked { get; } = [];

    /// <summary>The next move must keep to the solution while fewer points than this have been walked.</summary>
    public int ForcedSteps { get; set; }

    public bool IsComplete => Edges.All(edge => edge.PassesLeft == 0);

    public bool IsDeadEnd => Walked.Count > 0 && !IsComplete && !CheckHasLink(End);

    /// <summary>Chooses or drops the start of an empty stroke. Starting on a point neither jumps nor flips.</summary>
    public void StartAt(int index) => End = index;

    public bool CheckHasLink(int index) => Edges.Any(edge => edge.CanPassFrom(index));

    public bool CanPass(int to) => EdgeTo(to) is not null;

    public bool TryPassPoint(int to)
    {
        if (EdgeTo(to) is not { } edge)
        {
            return false;
        }

        if (Walked.Count == 0)
        {
            Walked.Add(End);
        }

        Walked.Add(to);
        _moves.Push((edge, End, to));
        edge.PassesLeft--;
        FlipOnArrival(to);
        End = _level.LandingOf(to);
        return true;
    }

    /// <summary>Takes back the last move together with its jump.</summary>
    public bool Undo()
    {
        if (!_moves.TryPop(out var move))
        {
            return false;
        }

        FlipOnArrival(move.To);
        move.Edge.PassesLeft++;
        Walked.RemoveAt(Walked.Count - 1);
        End = move.From;
        if (_moves.Count == 0)
        {
            Reset();
        }

        return true;
    }

    public void Reset()
    {
        while (_moves.Count > 0)
        {
            Undo();
        }

        Walked.Clear();
        End = None;
    }

    /// <summary>How many points of the solution the stroke has kept to. Its start counts, wherever it is.</summary>
    public int GetOldTipCount() => 1 + Walked.Zip(_level.lstResultPath).Skip(1).TakeWhile(step => step.First == step.Second).Count();

    private OneLineEdge? EdgeTo(int to) =>
        Walked.Count < ForcedSteps && !FollowsSolution(to) ? null : Edges.FirstOrDefault(edge => edge.CanLink(End, to));

    private bool FollowsSolution(int to)
    {
        var (solution, next) = (_level.lstResultPath, Math.Max(Walked.Count, 1));
        return next < solution.Count && to == solution[next] && (Walked.Count > 0 || End == solution[0]);
    }

    private void FlipOnArrival(int index)
    {
        var landing = _level.LandingOf(index);
        foreach (var edge in Edges)
        {
            if (edge.Kind == EdgeKind.DynamicArrow && (edge.beginIndex == index || edge.beginIndex == landing))
            {
                edge.SwitchDirection();
            }
        }
    }
}
