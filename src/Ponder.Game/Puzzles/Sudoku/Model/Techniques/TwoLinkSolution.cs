namespace Ponder.Puzzles.Sudoku;

/// <summary>Two conjugate pairs of a digit whose heads see each other. At most one head is right, so at least one tail is.</summary>
public abstract class TwoLinkSolution(SolutionType type) : Solution(type)
{
    /// <summary>Removes the digit from the cells that see both tails. The heads are the pairs' first cells.</summary>
    protected bool TryTails(Conjugates a, Conjugates b, int digit)
    {
        if (!Exclude(CommonPeers(a.Second, b.Second, a.First, b.First), digit))
        {
            return false;
        }

        chain.lstElicitCandidate.Add(digit);
        chain.AddKey(a.House, b.House);
        chain.AddElicitCandidate(digit, a.First, b.First, a.Second, b.Second);
        return true;
    }

    /// <summary>Tries the first way of turning two pairs in which their heads are joined, and no other.</summary>
    protected bool TryJoin(Conjugates one, Conjugates other, int digit, Func<SudokuNode, SudokuNode, bool> areJoined)
    {
        foreach (var (a, b) in one.BothWays.SelectMany(a => other.BothWays.Select(b => (a, b))))
        {
            if (a.First == b.First || a.Second == b.Second)
            {
                return false;
            }

            if (areJoined(a.First, b.First))
            {
                return TryTails(a, b, digit);
            }
        }

        return false;
    }
}
