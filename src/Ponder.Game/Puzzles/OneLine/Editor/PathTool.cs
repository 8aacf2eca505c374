namespace Ponder.Puzzles.OneLine;

/// <summary>Finds short ways over a level's single edges, each walked from the point that it is listed under.</summary>
public static class PathTool
{
    /// <summary>-1 when the level has no point.</summary>
    public static int GetTheClosestIndex(PathData data, Vector2 position) =>
        data.dicPointPos.Count == 0 ? -1 : data.dicPointPos.Keys.MinBy(index => Vector2.Distance(data.PositionOf(index), position));

    public static List<int>? FindPath(PathData data, Vector2 start, Vector2 end) =>
        FindPath(data, GetTheClosestIndex(data, start), GetTheClosestIndex(data, end));

    /// <summary>Null, with a warning, when there is no way.</summary>
    public static List<int>? FindPath(PathData data, int start, int end)
    {
        var fault = start == end ? "startIndex equal endIndex!"
            : !data.dicPointPos.ContainsKey(start) ? "unfind startIndex!"
            : !data.dicPointPos.ContainsKey(end) ? "unfind endIndex!"
            : null;
        Dictionary<int, List<int>> best = [];
        if (fault is null)
        {
            FindNextPath(data, [start], end, best, visited: []);
        }

        if (!best.TryGetValue(end, out var path))
        {
            Log.Warn(fault ?? "unfind path!");
        }

        return path;
    }

    /// <summary>Relaxes the paths layer by layer. A point next to the end looks no further.</summary>
    public static void FindNextPath(PathData data, List<int> frontier, int end, Dictionary<int, List<int>> best, HashSet<int> visited)
    {
        visited.UnionWith(frontier);
        List<int> next = [];
        foreach (var point in frontier)
        {
            best.TryAdd(point, [point]);
            var (path, neighbours) = (best[point], data.dicPointLink[point]);
            if (neighbours.Contains(end))
            {
                KeepIfShorter(ConnectPath(path, end));
                continue;
            }

            foreach (var neighbour in neighbours.Except(path))
            {
                if (!visited.Contains(neighbour) || IsTheBestPath(data, path, neighbour, best))
                {
                    KeepIfShorter(ConnectPath(path, neighbour));
                    next.Add(neighbour);
                }
            }
        }

        if (next.Count > 0)
        {
            FindNextPath(data, [.. next.Distinct()], end, best, visited);
        }

        void KeepIfShorter(List<int> path)
        {
            if (!best.TryGetValue(path[^1], out var known) || CalPathDistance(data, path) < CalPathDistance(data, known))
            {
                best[path[^1]] = path;
            }
        }
    }

    public static List<int> ConnectPath(List<int> path, int index) => [.. path, index];

    public static float CalPathDistance(PathData data, List<int> path) =>
        path.Zip(path.Skip(1), (from, to) => Vector2.Distance(data.PositionOf(from), data.PositionOf(to))).Sum();

    /// <summary>Whether going on to a point gets there sooner than some known path through it does.</summary>
    public static bool IsTheBestPath(PathData data, List<int> path, int index, Dictionary<int, List<int>> best)
    {
        var distance = CalPathDistance(data, ConnectPath(path, index));
        return best.Values.Any(known => known.IndexOf(index) is >= 0 and var at && distance < CalPathDistance(data, known[..(at + 1)]));
    }

    public static List<Vector3> GetMovePath(PathData data, List<int> path) => path.ConvertAll(index => data.dicPointPos[index]);
}
