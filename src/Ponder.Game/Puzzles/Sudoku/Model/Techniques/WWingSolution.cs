/*
 * Starts from a line where a digit has two places and looks for a wing near each end. One end
 * holds the digit, so the wing beside it must be its other note. With digit 3 and two wings {3,8},
 * one wing is 8, and the cells that see both lose 8.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>Two cells with the same two notes, each seeing one end of a pair of the first: one of them holds the second.</summary>
public sealed class WWingSolution() : Solution(SolutionType.W_WING)
{
    public override string solutionName => GameText.SUDOKU_S_W_WING;

    protected override bool Search() => AnyLineForm((line, digit) => ConjugatesIn(line, digit).Exists(pair => TryPair(pair, digit)));

    private bool TryPair(Conjugates pair, int digit)
    {
        var (around1, around2) = (WingsAround(pair.First), WingsAround(pair.Second));
        if (around1.Count == 0 || around2.Count == 0)
        {
            return false;
        }

        // When other equals digit the set has one member and matches no wing, as wings have two
        // notes. The query is lazy, so Any stops at the first two wings that remove something.
        var wings =
            from other in Sudoku.Digits
            let notes = DigitSet.Of(digit, other)
            from a in around1
            where a.Notes == notes
            from b in around2
            where b.Notes == notes
            select (a, b, other);
        return wings.Any(wing => HandleWing(pair, wing.a, wing.b, digit, wing.other));

        // The pair's own line needs no search, since the digit has no third place there. A cell on
        // both the cross line and the block is listed twice, which only repeats an attempt.
        List<SudokuNode> WingsAround(SudokuNode end) =>
        [
            .. rawSudoku[end.HouseOf(House.Across(pair.House.Kind))]
                .Concat(rawSudoku[House.Block(end.block)])
                .Where(node => node != end && node.Notes.Count == 2 && node.HasNote(digit)),
        ];
    }

    private bool HandleWing(Conjugates pair, SudokuNode a, SudokuNode b, int digit, int other)
    {
        if (!Exclude(CommonPeers(a, b, pair.First, pair.Second), other))
        {
            return false;
        }

        chain.lstElicitCandidate.AddRange(digit, other);
        chain.AddKey(pair.House);
        chain.AddElicitCandidate(digit, pair.First, pair.Second, a, b);
        chain.AddElicitCandidate(other, a, b);
        chain.AddKeyCandidate(other, a, b);
        return true;
    }
}
