using System.Globalization;

namespace Ponder.Puzzles.Moonie;

/// <summary>Turns plain text grids, with 0 for a wall, into drafts that have yet to be given a path.</summary>
public static class MoonieTextGrids
{
    public const string Folder = "bundle/Moonie/TextAsset";

    private const int HeaderLines = 5, FooterLines = 4;

    /// <summary>Converts every grid of the resource folder, as the stages of the third mode.</summary>
    public static void CreateLevels(DraftFolder drafts)
    {
        foreach (var (index, path) in Resources.List(Folder).Index())
        {
            drafts.Write($"3_{index + 1}", Convert(Resources.Text(path)!).ToJson());
        }
    }

    /// <summary>The start is the lowest floor cell of the first column that has one below the top row.</summary>
    public static MoonieLevelData Convert(string text)
    {
        var rows = text.ReplaceLineEndings("\n").Split('\n')[HeaderLines..^FooterLines];
        var width = rows[0].Split(',').Length - 1;
        var numbers = rows.SelectMany(row => row.Split(','))
            .Select(field => int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : (int?)null)
            .OfType<int>()
            .ToList();
        var height = numbers.Count / width;
        var floor = Cell.Grid(width, height).Where(cell => numbers[cell.ToIndex(width)] != 0).ToHashSet();
        var start = floor.Where(cell => cell.Y > 0).MinBy(cell => (cell.X, -cell.Y));
        return new MoonieBoard(width, height, floor, start).ToLevel([]);
    }
}
