/*
 * Grows sets of two to four digits in each house and tests each against the house's empty cells. A
 * set is naked if as many cells hold nothing else, and hidden if as many cells hold any of it.
 * HandleSubsets then removes notes; a set that removes none is dropped and the growth goes on.
 * CheckSubsets lists the digits in the chain only after a success, and solutionName depends on
 * their count and on _isHidden.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>Two to four cells of a house that must hold as many digits between them.</summary>
/// <remarks>Naked: the cells have no other notes. Hidden: the digits have no other places.</remarks>
public sealed class SubsetsSolution() : Solution(SolutionType.SUBSETS)
{
    public const int Largest = 4;

    private bool _isHidden;

    public override string solutionName => (chain.lstElicitCandidate.Count, _isHidden) switch
    {
        (2, false) => GameText.SUDOKU_S_NAKED_PAIR,
        (2, true) => GameText.SUDOKU_S_HIDDEN_PAIR,
        (3, false) => GameText.SUDOKU_S_NAKED_TRIPLE,
        (3, true) => GameText.SUDOKU_S_HIDDEN_TRIPLE,
        (_, false) => GameText.SUDOKU_S_NAKED_QUADRUPLE,
        (_, true) => GameText.SUDOKU_S_HIDDEN_QUADRUPLE,
    };

    protected override bool Search() => House.All.Any(CheckSubsets);

    private bool CheckSubsets(House house)
    {
        SudokuNode[] cells = [.. rawSudoku[house].Where(node => node.IsEmpty && !node.Notes.IsEmpty)];
        int[] pool = [.. cells.SelectMany(node => node.lstCandidate).Distinct()];
        // A digit is added only from a later place in the pool, so no set comes twice: the pool 1,
        // 4, 7 gives 14, 147, 17, 47.
        if (Grow(default, from: 0) is not { } digits)
        {
            return false;
        }

        chain.CheckHouses.Add(house);
        chain.lstElicitCandidate.AddRange(pool.Where(digits.Contains));
        return true;

        // Depth first: a pair is followed by its triples, and each of those by its quadruples.
        DigitSet? Grow(DigitSet test, int from)
        {
            var found = test.Count >= 2 && FindSubsets(cells, test) ? test : (DigitSet?)null;
            for (var next = from; found is null && test.Count < Largest && next < pool.Length; next++)
            {
                found = Grow(test | DigitSet.Of(pool[next]), next + 1);
            }

            return found;
        }
    }

    private bool FindSubsets(SudokuNode[] cells, DigitSet test)
    {
        // For the test {1,2}, notes {1,2}, {1,2} and {2,5} give inside 2 and touched 3: naked.
        // Notes {1,5}, {1,2,6} and {7,8} give inside 0 and touched 2: hidden.
        var (inside, touched) = (0, 0);
        foreach (var node in cells)
        {
            inside += test.Covers(node.Notes) ? 1 : 0;
            touched += (test & node.Notes).IsEmpty ? 0 : 1;
        }

        // Set before HandleSubsets, which depends on it. If both counts match, the set is treated
        // as naked.
        _isHidden = inside != test.Count;
        return (inside == test.Count || touched == test.Count) && HandleSubsets(cells, test);
    }

    private bool HandleSubsets(SudokuNode[] cells, DigitSet test)
    {
        List<SudokuNode> subset = [.. cells.Where(node => test.Covers(node.Notes))];
        if (_isHidden)
        {
            subset.AddRange(cells.Where(node => !test.Covers(node.Notes) && !(test & node.Notes).IsEmpty));
        }

        // Only a hidden subset can lose notes here, since the cells of a naked one hold nothing
        // outside the test.
        Exclude(subset, DigitSet.All - test);
        chain.AddKey(ExcludeAround(subset, test));
        if (chain.dicExcludeCandidate.Count == 0)
        {
            return false;
        }

        subset.ForEach(node => chain.dicElicitCandidate.Add(node.index, node.lstCandidate.Where(test.Contains)));
        return true;
    }
}
