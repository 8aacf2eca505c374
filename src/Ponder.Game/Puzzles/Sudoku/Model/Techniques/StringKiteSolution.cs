namespace Ponder.Puzzles.Sudoku;

/// <summary>A row's pair and a column's pair that meet in a block.</summary>
public sealed class StringKiteSolution() : TwoLinkSolution(SolutionType.STRING_KITE)
{
    public override string solutionName => GameText.SUDOKU_S_STRING_KITE_2;

    protected override bool Search() => Sudoku.Digits.Any(FindStringKite);

    private bool FindStringKite(int digit)
    {
        var columns = ConjugatesIn(HouseKind.Col, digit);
        return ConjugatesIn(HouseKind.Row, digit)
            .Exists(row => columns.Exists(column => TryJoin(row, column, digit, (a, b) => a.block == b.block)));
    }
}
