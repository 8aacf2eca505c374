namespace Ponder.Puzzles.Sudoku;

/// <summary>A block's pair and a line's pair that meet along a row or a column.</summary>
public sealed class TurbotFishSolution() : TwoLinkSolution(SolutionType.TURBOT_FISH)
{
    public override string solutionName => GameText.SUDOKU_S_TURBOT_FISH;

    protected override bool Search() => Sudoku.Digits.Any(FindTurbotFish);

    private bool FindTurbotFish(int digit)
    {
        List<Conjugates> lines = [.. Lines.SelectMany(kind => ConjugatesIn(kind, digit)).Where(pair => pair.SpansBlocks)];
        return ConjugatesIn(HouseKind.Block, digit)
            .Exists(block => lines.Exists(line => TryJoin(block, line, digit, (a, b) => a.row == b.row || a.col == b.col)));
    }
}
