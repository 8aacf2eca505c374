namespace Ponder.Puzzles.Sudoku;

/// <summary>All places of a digit in one house also lie in a second house, so the rest of that one cannot hold it.</summary>
public sealed class LockedCandidatesSolution() : Solution(SolutionType.LOCKED_CANDIDATES)
{
    /// <summary>Type 1 starts from a block, type 2 from a line.</summary>
    public override string solutionName => chain.CheckHouses is [{ Kind: HouseKind.Block }]
        ? GameText.SUDOKU_S_LOCKED_CANDIDATE_TYPE_1
        : GameText.SUDOKU_S_LOCKED_CANDIDATE_TYPE_2;

    protected override bool Search() => House.All.Any(house => Sudoku.Digits.Any(digit => TryDigit(house, digit)));

    private bool TryDigit(House house, int digit)
    {
        // A block and a line have three cells in common.
        if (CountPlaces(house, digit) is 0 or > 3)
        {
            return false;
        }

        var places = Places(house, digit);
        if (ExcludeAround(places, DigitSet.Of(digit)) is not { Count: > 0 } cleared)
        {
            return false;
        }

        chain.CheckHouses.Add(house);
        chain.AddKey(cleared);
        chain.lstElicitCandidate.Add(digit);
        chain.AddElicitCandidate(digit, places);
        return true;
    }
}
