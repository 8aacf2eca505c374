namespace Ponder.Puzzles.Sudoku;

/// <summary>A pivot XY with wings XZ and YZ: whichever it is, a wing is Z.</summary>
public sealed class XYWingSolution() : PivotSolution(SolutionType.XY_WING, pivotNotes: 2)
{
    public override string solutionName => GameText.SUDOKU_S_XY_WING;

    protected override DigitSet PivotOf(int x, int y, int z) => DigitSet.Of(x, y);

    protected override IEnumerable<SudokuNode> FindZIntersection(SudokuNode pivot, SudokuNode far, SudokuNode near) =>
        CommonPeers(far, near, pivot);
}
