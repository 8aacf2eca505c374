namespace Ponder.Puzzles.Flow;

public sealed partial class FlowLinks
{
    /// <summary>Extends the line being drawn to a cell by a short way, or leaves it as it is and answers false.</summary>
    /// <remarks>
    /// An A* search. The way to the cell in hand is kept in the line itself, so that the rules for bridges apply to it.
    /// The estimate counts columns and lines, which overrates diagonals: on hexagons the way need not be the shortest.
    /// </remarks>
    private bool AStarAutoLink(int target)
    {
        var length = Selected.Count;
        var current = new Way(Selected[^1], Steps: 0, Estimate: 0, Before: null);
        List<Way> open = [];
        HashSet<int> closed = [.. Selected];
        while (true)
        {
            foreach (var next in grid.GetAroundGridList(current.Cell).Where(next => !closed.Contains(next) && GridCanLink(next)))
            {
                var way = new Way(next, current.Steps + 1, grid.Distance(next, target), current);
                var known = open.FindIndex(other => other.Cell == next);
                if (known < 0)
                {
                    open.Add(way);
                }
                else if (current.Cost + 1 < open[known].Cost)
                {
                    open[known] = way;
                }
            }

            Shorten(Selected, length);
            if (open.MinBy(way => way.Cost) is not { } best)
            {
                return false;
            }

            current = best;
            open.Remove(best);
            closed.Add(best.Cell);
            for (var way = best; way.Before is not null; way = way.Before)
            {
                Selected.Insert(length, way.Cell);
            }

            if (best.Cell == target)
            {
                return true;
            }
        }
    }

    private sealed record Way(int Cell, int Steps, int Estimate, Way? Before)
    {
        public int Cost => Steps + Estimate;
    }
}
