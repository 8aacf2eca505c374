namespace Ponder.Puzzles.Sudoku;

/// <summary>What one kind of mark means. The harder patterns are read from a key of these.</summary>
/// <param name="Mark">The mark; <see cref="NoteMark.Elicit"/> stands for two notes with a link between them.</param>
/// <param name="Digit">The digit that the mark is on.</param>
/// <param name="Meaning">The words, with a slot for the digit.</param>
/// <param name="IsStrong">Whether that link is strong.</param>
public sealed record HintLegend(NoteMark Mark, int Digit, string Meaning, bool IsStrong = false)
{
    public static HintLegend[] Of(ISolution step)
    {
        var removed = step.chain.dicExcludeCandidate.Pairs.FirstOrDefault().Value;
        var linked = step.chain.Links.FirstOrDefault().Digit;
        HintLegend strong = new(NoteMark.Elicit, linked, GameText._("One of these two must be {0}."), IsStrong: true);
        HintLegend weak = new(NoteMark.Elicit, linked, GameText._("These two cannot both be right."));
        HintLegend wings = new(NoteMark.Key, removed, GameText._("So at least one of these is {0}."));
        var seesWings = Removal(GameText._("It sees every yellow {0}, so it goes."));
        return step switch
        {
            XWingSolution => [strong, weak, Removal(GameText._("So each dotted line has its {0} in a corner, and this one goes."))],
            TwoLinkSolution => [strong, weak, Removal(GameText._("So one end of the chain is {0}. This one sees both ends, so it goes."))],
            EmptyRectangleSolution =>
            [
                strong,
                new(NoteMark.Key, removed, GameText._("The only places for {0} in their box.")),
                Removal(GameText._("If this were {0}, it and a blue {0} would rule out all of them. So it goes.")),
            ],
            WWingSolution => [strong, weak, wings, seesWings],
            PivotSolution => [weak, wings, seesWings],
            UniqueSolution { uniqueType: UniqueType.TYPE_1 } => [Removal(GameText._("So this corner must be another digit."))],
            UniqueSolution { uniqueType: UniqueType.TYPE_2 } => [wings, seesWings],
            UniqueSolution { uniqueType: UniqueType.TYPE_3 } =>
            [
                new(NoteMark.Key, removed, GameText._("So these cells need all the yellow digits.")),
                Removal(GameText._("It sees all of those cells, so it goes.")),
            ],
            UniqueSolution => [strong, Removal(GameText._("So neither of the two can be {0}."))],
            _ => [],
        };

        HintLegend Removal(string meaning) => new(NoteMark.Exclude, removed, meaning);
    }
}
