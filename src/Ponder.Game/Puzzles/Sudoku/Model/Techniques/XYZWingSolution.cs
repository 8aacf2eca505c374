namespace Ponder.Puzzles.Sudoku;

/// <summary>A pivot XYZ with wings XZ and YZ: one of the three is Z.</summary>
public sealed class XYZWingSolution() : PivotSolution(SolutionType.XYZ_WING, pivotNotes: 3)
{
    public override string solutionName => GameText.SUDOKU_S_XYZ_WING;

    protected override DigitSet PivotOf(int x, int y, int z) => DigitSet.Of(x, y, z);

    protected override IEnumerable<SudokuNode> FindZIntersection(SudokuNode pivot, SudokuNode far, SudokuNode near) =>
        near.block == pivot.block ? CommonPeers(far, near, pivot).Where(node => node.block == pivot.block) : [];
}
