namespace Ponder.Puzzles.Sudoku;

/// <summary>A house with one empty cell: the missing digit goes there.</summary>
public sealed class FullHouseSolution() : Solution(SolutionType.FULL_HOUSE)
{
    public override string solutionName => GameText.SUDOKU_S_FULL_HOUSE;

    protected override bool Search() => House.All.Any(TryHouse);

    private bool TryHouse(House house)
    {
        if (rawSudoku[house].Where(node => node.IsEmpty).ToList() is not [var last]
            || rawSudoku.Fits(last.index) is not { IsEmpty: false } fits)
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
