namespace Ponder.Puzzles.WeaveLine;

/// <summary>What a move does to a group of lines, and when two figures are the same.</summary>
public static class WeaveRules
{
    /// <summary>Where the two lines that a move would make run into each other or into the rest, if they do.</summary>
    public static Vector2? Conflict(IEnumerable<WeaveStroke> lines, WeaveMove move)
    {
        WeaveStroke[] made = [new(move.Line.A, move.Point), new(move.Line.B, move.Point)];
        var others = lines.Where(line => line != move.Line);
        return made[0].Conflict(made[1]) ?? made.SelectMany(line => others.Select(line.Conflict)).FirstOrDefault(at => at is not null);
    }

    public static bool IsLegal(IEnumerable<WeaveStroke> lines, WeaveMove move) =>
        !move.Line.EndsAt(move.Point) && Conflict(lines, move) is null;

    /// <summary>The lines after a move. A line is split where it is dropped on, and a new one at every end it passes.</summary>
    public static WeaveStroke[] Apply(IReadOnlyList<WeaveStroke> lines, WeaveMove move)
    {
        var (picked, point) = move;
        var droppedOn = lines.FirstOrDefault(line => line != picked && line.Passes(point), picked);
        List<WeaveStroke> kept = [], made = [];
        var knots = lines.Aggregate(0, (set, line) => set | (1 << line.A) | (1 << line.B));
        bool IsKnot(int inner) => (knots & (1 << inner)) != 0;
        foreach (var line in lines)
        {
            if (line == picked || line == droppedOn)
            {
                made.AddRange(new WeaveStroke(line.A, point).CutAt(IsKnot));
                made.AddRange(new WeaveStroke(line.B, point).CutAt(IsKnot));
            }
            else
            {
                kept.Add(line);
            }
        }

        return [.. kept, .. made];
    }

    /// <summary>A figure as its steps from one grid point to the next: the same however its straight stretches are divided.</summary>
    public static HashSet<WeaveStroke> StepsOf(IEnumerable<WeaveStroke> lines) => [.. lines.SelectMany(line => line.CutAt(_ => true))];

    public static IEnumerable<WeaveStroke> WithMirror(IEnumerable<WeaveStroke> lines) =>
        lines.Concat(lines.Select(line => line.Mirrored));
}
