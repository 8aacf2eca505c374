/*
 * Looks for a digit that exactly one cell of a house can take. Search first goes by the placed
 * digits, and turns to the notes only if that finds nothing and isIntuition is off. Both passes
 * share Find and differ in the options they hand it; the first also records which placed digits
 * bar the house's other empty cells.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>A digit with only one place left in a house.</summary>
public sealed class HiddenSingleSolution(bool isIntuition) : Solution(SolutionType.HIDDEN_SINGLE)
{
    /// <summary>Whether only the placed digits are read, and no notes.</summary>
    public bool isIntuition { get; } = isIntuition;

    public override string solutionName => GameText.SUDOKU_S_HIDDEN_SINGLE;

    protected override bool Search() => IntuitionSolve() || (!isIntuition && CandidateSolve());

    private bool IntuitionSolve()
    {
        // Filled cells get the empty set and so offer no place. The array is read by node.index,
        // so Nodes must come in index order.
        DigitSet[] fits = [.. rawSudoku.Nodes.Select(node => node.IsEmpty ? rawSudoku.Fits(node.index) : default)];
        if (Find(node => fits[node.index]) is not var (house, single, digit))
        {
            return false;
        }

        foreach (var other in rawSudoku[house].Where(node => node.IsEmpty && node != single))
        {
            RecordWhyNot(other, digit);
        }

        return Place(single, digit, house);
    }

    private bool CandidateSolve()
    {
        if (Find(node => node.Notes) is not var (house, single, digit))
        {
            return false;
        }

        chain.AddElicitCandidate(digit, single);
        return Place(single, digit, house);
    }

    private (House, SudokuNode, int)? Find(Func<SudokuNode, DigitSet> options)
    {
        foreach (var house in House.All)
        {
            DigitSet seen = default, seenTwice = default;
            foreach (var digits in rawSudoku[house].Select(options))
            {
                // Must run before seen is updated, or each digit would count as met twice. Options
                // {1,2}, {2,3} and {2} give seen {1,2,3} and seenTwice {2}; of the remaining 1 and
                // 3, the least is taken.
                seenTwice |= seen & digits;
                seen |= digits;
            }

            if (seen - seenTwice is { IsEmpty: false, Least: var digit })
            {
                return (house, rawSudoku[house].First(node => options(node).Contains(digit)), digit);
            }
        }

        return null;
    }

    private void RecordWhyNot(SudokuNode node, int digit)
    {
        foreach (var house in node.Houses)
        {
            foreach (var reason in rawSudoku[house].Where(peer => peer.num == digit))
            {
                chain.dicExcludeIndex.Add(node.index, reason.index);
                chain.AddKey(house);
            }
        }
    }
}
