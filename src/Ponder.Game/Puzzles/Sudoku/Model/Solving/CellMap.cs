namespace Ponder.Puzzles.Sudoku;

/// <summary>Numbers by cell index. Cells and numbers keep the order in which they came, and neither repeats.</summary>
public sealed class CellMap
{
    private readonly OrderedDictionary<int, List<int>> _lists = [];

    public int Count => _lists.Count;

    public IReadOnlyList<int> Cells => _lists.Keys;

    public IEnumerable<(int Cell, int Value)> Pairs => _lists.SelectMany(list => list.Value.Select(value => (list.Key, value)));

    public void Add(int cell, params IEnumerable<int> values)
    {
        foreach (var value in values.Where(value => !Contains(cell, value)))
        {
            _lists.TryAdd(cell, []);
            _lists[cell].Add(value);
        }
    }

    public bool Contains(int cell) => _lists.ContainsKey(cell);

    public bool Contains(int cell, int value) => _lists.TryGetValue(cell, out var list) && list.Contains(value);
}
