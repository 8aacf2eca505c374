/*
 * Looks for a floor, two cells of a row or column with the same two notes, and a roof across from
 * it. Search hands each floor to FindUnique, which sets _pair, _floor and _roof for the checks
 * after it. CheckUnique then tries the types that the roof's notes allow, with type 4 last. Each
 * attempt opens with Begin, which replaces the chain, so the marks of a failed attempt do not
 * carry into the next.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>Four corners in two blocks must not end up with just two digits: they could be swapped, for a second solution.</summary>
/// <remarks>The floor is two cells of a line that have only those two notes; the roof is the opposite side.</remarks>
public sealed class UniqueSolution() : Solution(SolutionType.UNIQUE)
{
    private DigitSet _pair;
    private SudokuNode[] _floor = [], _roof = [];

    public UniqueType uniqueType { get; private set; }

    /// <summary>The cells of the rectangle, in order around it.</summary>
    public IReadOnlyList<SudokuNode> Corners => [.. _floor, .. Enumerable.Reverse(_roof)];

    public override string solutionName => uniqueType switch
    {
        UniqueType.TYPE_1 => GameText.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_1,
        UniqueType.TYPE_2 => GameText.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_2,
        UniqueType.TYPE_3 => GameText.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_3,
        _ => GameText.SUDOKU_S_UNIQUE_RECTANGLE_TYPE_4,
    };

    /// <summary>
    /// Floors need equal note sets. {1,9} is tried before {2,3} because the least digit is compared
    /// first; Bits settles ties.
    /// </summary>
    protected override bool Search() => CellsWithNotes(2)
        .GroupBy(node => node.Notes)
        .OrderBy(twins => (twins.Key.Least, twins.Key.Bits))
        .SelectMany(twins => PairsOf([.. twins]))
        .Any(floor => FindUnique(floor.First, floor.Second));

    private bool FindUnique(SudokuNode first, SudokuNode second)
    {
        if (first.row != second.row && first.col != second.col)
        {
            return false;
        }

        (_pair, _floor) = (first.Notes, [first, second]);
        var across = first.row == second.row ? HouseKind.Col : HouseKind.Row;
        // Pairs the cells at the same place on both cross lines. For a floor in row 1, columns 2
        // and 6, the sides are columns 2 and 6 of each row.
        var sides = rawSudoku[first.HouseOf(across)].Zip(rawSudoku[second.HouseOf(across)], (a, b) => new[] { a, b });
        // The floor itself is left out by the test against first. Exactly one side must qualify;
        // with none or several the floor is given up.
        if (sides.Where(side => side[0] != first && CheckValidPair(side)).ToList() is not [var roof])
        {
            return false;
        }

        _roof = roof;
        // Corners reads _roof, so that is set first. Swapping the digits leaves each block's
        // content unchanged only if the corners fill two blocks, two in each.
        return Corners.DistinctBy(node => node.block).Count() == 2 && CheckUnique();
    }

    /// <summary>
    /// For the pair {1,2}, notes {1,2,5} and {1,7} pass, while {1,5} and {2,7} fail because neither
    /// cell has both digits.
    /// </summary>
    private bool CheckValidPair(SudokuNode[] side) =>
        side.All(node => !(node.Notes & _pair).IsEmpty) && side.Any(node => node.Notes.Covers(_pair));

    private bool CheckUnique()
    {
        // Two bare cells leave no extra note to reason from. For the pair {1,2}, a roof of {1,2}
        // and {1,2,6} leads to type 1, and one of {1,2,6} and {1,2,7} to type 2 or 3. Type 4 does
        // not need a whole roof, and also gets its turn when the others remove nothing.
        var bare = _roof.Count(node => node.Notes == _pair);
        var isWhole = _roof.All(node => node.Notes.Covers(_pair));
        return bare < 2 && ((isWhole && (bare == 1 ? FindUniqueType1() : FindUniqueType23())) || FindUniqueType4());
    }

    private void Begin(UniqueType type, IEnumerable<SudokuNode> marked)
    {
        (uniqueType, chain) = (type, new SolutionChain());
        chain.lstElicitCandidate.AddRange(_pair.Digits);
        foreach (var node in marked)
        {
            chain.dicElicitCandidate.Add(node.index, _pair.Digits);
        }
    }

    private bool FindUniqueType1()
    {
        Begin(UniqueType.TYPE_1, [.. _floor, .. _roof.Where(node => node.Notes == _pair)]);
        return Exclude(_roof.Where(node => node.Notes != _pair), _pair);
    }

    private bool FindUniqueType23()
    {
        // Both roof cells have extras here. {1,2,6} twice leaves {6}, so one of them is 6: type 2.
        // {1,2,6} and {1,2,7} leave {6,7}, which type 3 treats as the notes of a single cell.
        var extra = (_roof[0].Notes | _roof[1].Notes) - _pair;
        Begin(extra.Count == 1 ? UniqueType.TYPE_2 : UniqueType.TYPE_3, [.. _floor, .. _roof]);
        if (extra.Count == 1)
        {
            chain.AddKey(ExcludeAround([.. _roof], extra));
            chain.AddKeyCandidate(extra.Least, _roof);
        }
        else
        {
            // The filter does the work: TrySubset removes notes as it tests, and the houses where
            // it succeeds become keys.
            chain.AddKey(House.Shared(_roof).Where(house => TestSets(extra).Any(test => TrySubset(house, test))));
        }

        return chain.dicExcludeCandidate.Count > 0;
    }

    /// <summary>The extra digits alone, and then with others added, up to the size of a quadruple.</summary>
    private static IEnumerable<DigitSet> TestSets(DigitSet digits) => digits.Count > SubsetsSolution.Largest
        ? []
        : (DigitSet.All - digits).Digits.SelectMany(added => TestSets(digits | DigitSet.Of(added))).Prepend(digits);

    /// <summary>The roof stands for one cell of the subset, so the house must supply one cell fewer than there are digits.</summary>
    private bool TrySubset(House house, DigitSet test)
    {
        List<SudokuNode> others = [.. rawSudoku[house].Except(_roof)];
        var members = others.FindAll(node => (node.Notes & test).Count >= 2);
        // For the test {6,7,8}, two cells such as {6,8} and {7,8} are needed; with the roof they
        // make three places for three digits. A cell with two of the digits and any other note
        // spoils the set, and each digit must also occur outside the roof.
        if (members.Count != test.Count - 1
            || !members.TrueForAll(node => test.Covers(node.Notes))
            || !test.Digits.All(digit => others.Exists(node => node.HasNote(digit))))
        {
            return false;
        }

        members.AddRange(_roof);
        ExcludeAround(members, test);
        if (chain.dicExcludeCandidate.Count == 0)
        {
            return false;
        }

        members.ForEach(node => chain.dicKeyCandidate.Add(node.index, node.lstCandidate.Where(test.Contains)));
        return true;
    }

    private bool FindUniqueType4()
    {
        Begin(UniqueType.TYPE_4, _floor);
        return House.Shared(_roof).Any(HandleLockedCandidates);
    }

    private bool HandleLockedCandidates(House house)
    {
        // A digit whose only places in the house are the roof must take one of them. If both
        // digits are locked, the list has two entries and does not match. SequenceEqual also
        // compares order, so _roof must be in the order that Places gives.
        if (_pair.Digits.Where(digit => Places(house, digit).SequenceEqual(_roof)).ToList() is not [var locked])
        {
            return false;
        }

        var other = (_pair - DigitSet.Of(locked)).Least;
        // Checked against the board and not the notes, since one roof cell may already lack a note
        // of the pair.
        if (!_roof.All(node => rawSudoku.CanFill(node.index, other)) || !Exclude(_roof, other))
        {
            return false;
        }

        chain.AddElicitCandidate(locked, _roof);
        chain.AddKey(house);
        return true;
    }
}
