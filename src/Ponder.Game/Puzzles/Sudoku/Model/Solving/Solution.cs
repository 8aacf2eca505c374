namespace Ponder.Puzzles.Sudoku;

/// <summary>What the techniques share. Each only searches and records; the step is then applied from its chain.</summary>
public abstract class Solution(SolutionType type) : ISolution
{
    protected static readonly IReadOnlyList<HouseKind> Lines = [HouseKind.Row, HouseKind.Col];

    public SolutionType solutionType => type;

    public abstract string solutionName { get; }

    public bool canElicitNum => type <= SolutionType.HIDDEN_SINGLE;

    public Sudoku rawSudoku { get; private set; } = null!;

    public Sudoku solvedSudoku { get; private set; } = null!;

    public SolutionChain chain { get; protected set; } = new();

    public bool Solve(Sudoku sudoku)
    {
        (rawSudoku, chain) = (sudoku, new SolutionChain());
        if (!Search())
        {
            return false;
        }

        solvedSudoku = sudoku.Clone();
        if (canElicitNum)
        {
            solvedSudoku.FillNum(chain.elicitIndex, chain.elicitNum);
        }

        foreach (var (cell, digit) in chain.dicExcludeCandidate.Pairs)
        {
            solvedSudoku.GetNode(cell).RemoveCandidate(digit);
        }

        return true;
    }

    /// <summary>Tries every digit along the rows, then every digit along the columns.</summary>
    protected static bool AnyLineForm(Func<HouseKind, int, bool> find) =>
        Lines.Any(line => Sudoku.Digits.Any(digit => find(line, digit)));

    /// <summary>Each item with each that follows it.</summary>
    protected static IEnumerable<(T First, T Second)> PairsOf<T>(IReadOnlyList<T> items) =>
        items.SelectMany((first, place) => items.Skip(place + 1).Select(second => (first, second)));

    /// <summary>Stops at the first pattern that places a digit or removes a note, with the chain describing it.</summary>
    protected abstract bool Search();

    /// <summary>Records the digit that the step places.</summary>
    protected bool Place(SudokuNode node, int digit, params IEnumerable<House> examined)
    {
        (chain.elicitIndex, chain.elicitNum) = (node.index, digit);
        chain.CheckHouses.AddRange(examined);
        return true;
    }

    /// <summary>Records the removal of these digits wherever the cells have them as notes; false when none has.</summary>
    protected bool Exclude(IEnumerable<SudokuNode> nodes, DigitSet digits)
    {
        var found = false;
        foreach (var node in nodes)
        {
            if (node.IsEmpty && !(node.Notes & digits).IsEmpty)
            {
                chain.dicExcludeCandidate.Add(node.index, node.lstCandidate.Where(digits.Contains));
                found = true;
            }
        }

        return found;
    }

    /// <inheritdoc cref="Exclude(IEnumerable{SudokuNode}, DigitSet)"/>
    protected bool Exclude(IEnumerable<SudokuNode> nodes, int digit) => Exclude(nodes, DigitSet.Of(digit));

    /// <summary>
    /// Removes digits that these cells own from the rest of each house they share; answers the houses that lost some.
    /// </summary>
    protected List<House> ExcludeAround(List<SudokuNode> owners, DigitSet digits)
    {
        Func<SudokuNode, bool> isOther = node => !owners.Contains(node);
        return [.. House.Shared(owners).Where(house => Exclude(rawSudoku[house].Where(isOther), digits))];
    }

    /// <summary>The cells of a house that have a digit as a note.</summary>
    protected List<SudokuNode> Places(House house, int digit) => [.. rawSudoku[house].Where(node => node.HasNote(digit))];

    /// <summary>Allocates nothing, which matters: most houses are ruled out by their count alone.</summary>
    protected int CountPlaces(House house, int digit)
    {
        var (cells, count) = (rawSudoku[house], 0);
        for (var i = 0; i < cells.Count; i++)
        {
            count += cells[i].HasNote(digit) ? 1 : 0;
        }

        return count;
    }

    /// <summary>The houses of one kind in which a digit has exactly two places.</summary>
    protected List<Conjugates> ConjugatesIn(HouseKind kind, int digit)
    {
        List<Conjugates> pairs = [];
        for (var house = new House(kind, 1); house.Number <= Sudoku.PLACE; house = house with { Number = house.Number + 1 })
        {
            if (CountPlaces(house, digit) == 2 && Places(house, digit) is [var first, var second])
            {
                pairs.Add(new Conjugates(house, first, second));
            }
        }

        return pairs;
    }

    protected List<SudokuNode> CellsWithNotes(int count) =>
        [.. rawSudoku.Nodes.Where(node => node.IsEmpty && node.Notes.Count == count)];

    /// <summary>The cells that see both ends, other than the ends and the rest of the pattern. Some come twice.</summary>
    protected IEnumerable<SudokuNode> CommonPeers(SudokuNode end1, SudokuNode end2, params SudokuNode[] pattern) =>
        end1.Houses.SelectMany(house => rawSudoku[house])
            .Where(node => node.Sees(end2) && node != end1 && node != end2 && !pattern.Contains(node));
}
