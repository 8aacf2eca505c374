/*
 * Goes through the houses for one with a single empty cell and fills it with the least digit that
 * fits, going by placed digits and not by notes.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>A house with one empty cell: the missing digit goes there.</summary>
public sealed class FullHouseSolution() : Solution(SolutionType.FULL_HOUSE)
{
    public override string solutionName => GameText.SUDOKU_S_FULL_HOUSE;

    protected override bool Search() => House.All.Any(TryHouse);

    private bool TryHouse(House house)
    {
        var last = rawSudoku[house].Count(node => node.IsEmpty) == 1 ? rawSudoku[house].First(node => node.IsEmpty) : null;
        // A last cell that no digit fits is passed over, so Least is not read from an empty set.
        if (last is null || rawSudoku.Fits(last.index) is not { IsEmpty: false } fits)
        {
            return false;
        }

        if (house.Kind == HouseKind.Col)
        {
            chain.AddElicitCandidate(fits.Least, last);
        }

        return Place(last, fits.Least, house);
    }
}
