namespace Ponder.Puzzles.Sudoku;

/// <summary>Two lines have a digit's only places on the same two cross lines, which therefore get it from these corners.</summary>
public sealed class XWingSolution() : Solution(SolutionType.X_WING)
{
    public override string solutionName => GameText.SUDOKU_S_X_WING;

    protected override bool Search() =>
        AnyLineForm((line, digit) => PairsOf(ConjugatesIn(line, digit)).Any(pair => TryRectangle(pair.First, pair.Second, digit)));

    private bool TryRectangle(Conjugates a, Conjugates b, int digit)
    {
        var across = House.Across(a.House.Kind);
        var (near, far) = (a.First.HouseOf(across), a.Second.HouseOf(across));
        SudokuNode[] corners = [a.First, a.Second, b.First, b.Second];
        if (!near.Contains(b.First) || !far.Contains(b.Second) || !Exclude(rawSudoku[near].Concat(rawSudoku[far]).Except(corners), digit))
        {
            return false;
        }

        chain.lstElicitCandidate.Add(digit);
        chain.AddKey(a.House, b.House);
        chain.AddElicitCandidate(digit, corners);
        return true;
    }
}
