using Ponder.Puzzles.Flow;

namespace Ponder.Workshop.Puzzles.Flow;

/// <summary>A board as a graph. A bridge is two nodes, one for each way across, so every node is covered exactly once.</summary>
public sealed class FlowGraph
{
    /// <summary>For a node of a bridge, the bridge's other node.</summary>
    private readonly int[] _twins;

    public FlowGraph(FlowGrid grid)
    {
        Cells = [.. grid.ToCover];
        int NodeOf(int cell, int from) => grid.IsHorizontal(cell, from) ? Array.LastIndexOf(Cells, cell) : Array.IndexOf(Cells, cell);
        Neighbours =
        [
            .. Cells.Select((cell, node) => grid.GetAroundGridList(cell)
                .Where(next => grid.IsPlayable(next) && NodeOf(cell, next) == node)
                .Select(next => NodeOf(next, cell))
                .ToArray()),
        ];
        int TwinOf(int cell, int node) => Enumerable.Range(0, Cells.Length).FirstOrDefault(n => n != node && Cells[n] == cell, -1);
        _twins = [.. Cells.Select(TwinOf)];
    }

    /// <summary>The cell of each node.</summary>
    public int[] Cells { get; }

    public int[][] Neighbours { get; }

    /// <summary>Counts the bridges that a path ends on, or crosses both ways.</summary>
    public int MisusedBridges(int[] path)
    {
        var count = 0;
        foreach (var node in path)
        {
            count += _twins[node] >= 0 && (node == path[0] || node == path[^1] || path.Contains(_twins[node])) ? 1 : 0;
        }

        return count;
    }
}
