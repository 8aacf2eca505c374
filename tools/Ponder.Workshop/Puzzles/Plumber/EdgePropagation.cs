using Ponder.Puzzles.Plumber;

namespace Ponder.Workshop.Puzzles.Plumber;

/// <summary>The reasoning that a player starts with: a mouth must meet a mouth, and a wall a wall.</summary>
internal static class EdgePropagation
{
    /// <summary>The cells that this leaves open. A double corner always is one: only colours can settle it.</summary>
    public static int Undecided(PlumberBoard board)
    {
        var options = board.Cells.ToDictionary(cell => cell[0].indexInMap, Orientations);
        bool Allows(int index, PlumberDirection side, bool isOpen) =>
            options.TryGetValue(index, out var masks) ? masks.Exists(mask => Opens(mask, side) == isOpen) : !isOpen;
        bool Fits(int index, int mask) =>
            PlumberDefine.Sides.All(side => Allows(board.Neighbour(index, side), side.Opposite(), Opens(mask, side)));

        int struck;
        do
        {
            struck = options.Sum(cell => cell.Value.RemoveAll(mask => !Fits(cell.Key, mask)));
        }
        while (struck > 0);

        return options.Values.Count(masks => masks.Count > 1);
    }

    /// <summary>The open sides of a cell, as bits, in each of the ways that it can lie.</summary>
    private static List<int> Orientations(IReadOnlyList<PipeModel> cell)
    {
        var ways = cell[0].IsTerminal ? 1 : PlumberTool.GetCoincideRotation(cell[0].pipeType, cell.Count) / 90;
        var exits = cell.SelectMany(pipe => pipe.Exits);
        return [.. Enumerable.Range(0, ways).Select(turn => exits.Sum(side => 1 << (int)side.Turned(turn)))];
    }

    private static bool Opens(int mask, PlumberDirection side) => (mask & 1 << (int)side) != 0;
}
