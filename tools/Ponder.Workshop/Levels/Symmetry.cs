using System.Text;

namespace Ponder.Workshop;

/// <summary>Canonical keys: texts that are equal for boards that differ only by turning and mirroring.</summary>
public static class Symmetry
{
    /// <summary>A turn or a mirroring of a lattice. It is linear, so it maps directions as well as places.</summary>
    public delegate (int X, int Y) Map(int x, int y);

    /// <summary>The eight symmetries of a square grid.</summary>
    public static IReadOnlyList<Map> Square { get; } = Group(turns: 4, (x, y) => (-y, x));

    /// <summary>The twelve symmetries of a hexagonal or triangular lattice, in axial coordinates (axes 60 degrees apart).</summary>
    public static IReadOnlyList<Map> Hexagonal { get; } = Group(turns: 6, (x, y) => (-y, x + y));

    /// <summary>The least of a board's descriptions under all symmetries: for boards whose marks turn too, such as arrows.</summary>
    public static string Key(IEnumerable<Map> symmetries, Func<Map, string> describe) =>
        symmetries.Select(describe).Min(StringComparer.Ordinal)!;

    /// <summary>The key of labelled cells, wherever they lie.</summary>
    /// <param name="cells">Each cell with what is on it.</param>
    /// <param name="symmetries"><see cref="Square"/> by default.</param>
    /// <param name="recolor">Treats labels from 0 up as interchangeable colours; negative ones keep their meaning.</param>
    public static string Key(IEnumerable<(int X, int Y, int Label)> cells, IEnumerable<Map>? symmetries = null, bool recolor = false)
    {
        var all = cells.ToList();
        return Key(symmetries ?? Square, map => Describe(all.Select(cell => (map(cell.X, cell.Y), cell.Label)), recolor));
    }

    /// <summary>The key of a full rectangular board.</summary>
    public static string Key(int width, int height, Func<int, int, int> label, bool recolor = false) =>
        Key(Enumerable.Range(0, width * height).Select(i => (i % width, i / width, label(i % width, i / width))), Square, recolor);

    /// <summary>Describes labelled cells as they lie, regardless of their order and of where the origin is.</summary>
    public static string Describe(IEnumerable<((int X, int Y) Place, int Label)> cells, bool recolor = false)
    {
        var sorted = cells.Order().ToList();
        var text = new StringBuilder();
        Dictionary<int, int> colors = [];
        foreach (var ((x, y), label) in sorted)
        {
            colors.TryAdd(label, colors.Count);
            text.Append($"{x - sorted[0].Place.X},{y - sorted[0].Place.Y}:{(recolor && label >= 0 ? colors[label] : label)} ");
        }

        return text.ToString();
    }

    private static List<Map> Group(int turns, Map turn)
    {
        List<Map> maps = [(x, y) => (x, y), (x, y) => (y, x)];
        while (maps.Count < 2 * turns)
        {
            var before = maps[^2];
            maps.Add((x, y) =>
            {
                var place = before(x, y);
                return turn(place.X, place.Y);
            });
        }

        return maps;
    }
}
