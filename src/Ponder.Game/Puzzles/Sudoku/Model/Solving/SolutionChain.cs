namespace Ponder.Puzzles.Sudoku;

/// <summary>The cells, notes and houses that make up one deduction: all that a hint draws and puts into words.</summary>
public sealed class SolutionChain
{
    /// <summary>The cell that the step fills, if it fills one.</summary>
    public int elicitIndex { get; set; } = Sudoku.None;

    public int elicitNum { get; set; } = -1;

    /// <summary>The houses that were examined.</summary>
    public List<House> CheckHouses { get; } = [];

    /// <summary>The houses through which the pattern acts.</summary>
    public List<House> KeyHouses { get; } = [];

    /// <summary>For each cell that cannot take the digit, the cells whose digits rule it out.</summary>
    public CellMap dicExcludeIndex { get; } = new();

    /// <summary>The digits that the pattern is made of.</summary>
    public List<int> lstElicitCandidate { get; } = [];

    /// <summary>The notes that form the pattern.</summary>
    public CellMap dicElicitCandidate { get; } = new();

    /// <summary>The notes that the step removes.</summary>
    public CellMap dicExcludeCandidate { get; } = new();

    /// <summary>The notes that the argument turns on.</summary>
    public CellMap dicKeyCandidate { get; } = new();

    public bool IsInCheck(SudokuNode node) => CheckHouses.Exists(house => house.Contains(node));

    public bool IsKeyArea(SudokuNode node) => KeyHouses.Exists(house => house.Contains(node));

    public bool IsExcludeNode(int index) => dicExcludeIndex.Contains(index);

    /// <summary>Whether the cell's digit rules out another cell.</summary>
    public bool IsElicitNode(int index) => dicExcludeIndex.Pairs.Any(pair => pair.Value == index);

    public bool IsElicitCandidate(int index, int candidate) => dicElicitCandidate.Contains(index, candidate);

    public bool IsExcludeCandidate(int index, int candidate) => dicExcludeCandidate.Contains(index, candidate);

    public bool IsKeyCandidate(int index, int candidate) => dicKeyCandidate.Contains(index, candidate);

    public void AddKey(params IEnumerable<House> houses) =>
        KeyHouses.AddRange([.. houses.Where(house => !KeyHouses.Contains(house))]);

    /// <summary>Marks one digit as part of the pattern in each of these cells.</summary>
    public void AddElicitCandidate(int candidate, params IEnumerable<SudokuNode> nodes) => Mark(dicElicitCandidate, candidate, nodes);

    public void AddKeyCandidate(int candidate, params IEnumerable<SudokuNode> nodes) => Mark(dicKeyCandidate, candidate, nodes);

    private static void Mark(CellMap map, int candidate, IEnumerable<SudokuNode> nodes)
    {
        foreach (var node in nodes)
        {
            map.Add(node.index, candidate);
        }
    }
}
