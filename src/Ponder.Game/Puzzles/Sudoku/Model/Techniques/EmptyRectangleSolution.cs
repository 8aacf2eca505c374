namespace Ponder.Puzzles.Sudoku;

/// <summary>A block whose places for a digit lie on one row and one column, and a pair that reaches into one of the two.</summary>
/// <remarks>Were the target right, it and the pair's near end would cover both lines and leave the block no place.</remarks>
public sealed class EmptyRectangleSolution() : Solution(SolutionType.EMPTY_RECTANGLE)
{
    public override string solutionName => GameText.SUDOKU_S_EMPTY_RECTANGLE;

    protected override bool Search() => AnyLineForm((line, digit) =>
        ConjugatesIn(line, digit).Where(pair => pair.SpansBlocks).SelectMany(pair => pair.BothWays).Any(pair => TryPair(pair, digit)));

    private bool TryPair(Conjugates pair, int digit)
    {
        var (along, across) = (pair.House.Kind, House.Across(pair.House.Kind));
        var (near, far) = (pair.First.HouseOf(across), pair.Second.HouseOf(across));
        foreach (var block in rawSudoku[near].Select(node => node.block).Except([pair.First.block]))
        {
            var places = Places(House.Block(block), digit);
            if (places.Where(node => !near.Contains(node)).Select(node => node.HouseOf(along)).Distinct().ToList() is [var arm]
                && Exclude(rawSudoku[arm].Where(far.Contains), digit))
            {
                chain.AddElicitCandidate(digit, pair.First, pair.Second);
                chain.AddKeyCandidate(digit, places);
                return true;
            }
        }

        return false;
    }
}
