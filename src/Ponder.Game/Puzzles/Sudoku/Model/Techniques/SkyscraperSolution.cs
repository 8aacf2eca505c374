/*
 * Takes two parallel pairs of a digit, finds the one end where they share a cross line, and hands
 * them to TryTails with that end first.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>Two parallel pairs that stand on one cross line and reach different heights.</summary>
public sealed class SkyscraperSolution() : TwoLinkSolution(SolutionType.SKYSCRAPER)
{
    public override string solutionName => GameText.SUDOKU_S_SKYSCRAPER;

    protected override bool Search() =>
        AnyLineForm((line, digit) => PairsOf(ConjugatesIn(line, digit)).Any(pair => TryTowers(pair.First, pair.Second, digit)));

    private bool TryTowers(Conjugates a, Conjugates b, int digit)
    {
        var across = House.Across(a.House.Kind);
        // If both ends line up the cells form a rectangle, and if neither does the pairs are not
        // linked this way.
        return (a.First.HouseOf(across).Contains(b.First), a.Second.HouseOf(across).Contains(b.Second)) switch
        {
            (true, false) => TryTails(a, b, digit),
            (false, true) => TryTails(a.Reversed, b.Reversed, digit),
            _ => false,
        };
    }
}
