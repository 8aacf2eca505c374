using System.Globalization;

namespace Ponder.Puzzles.Windowless;

/// <summary>For developers: turns a table of rolling-ball levels into level records.</summary>
public static class RollingBallConverter
{
    public const string Source = "bundle/RollingBall/rollingBallLevelData";

    // All three are indexed by move: up, down, left, right.
    private static readonly int[] FirstCodes = [10, 8, 9, 7], LastCodes = [8, 10, 7, 9];

    /// <summary>By the move in and the move out: 1 is upright, 2 level, 3 to 6 a corner, 0 a reversal.</summary>
    private static readonly int[][] InnerCodes = [[1, 0, 3, 4], [0, 1, 6, 5], [5, 4, 2, 0], [6, 3, 0, 2]];

    /// <summary>Writes a file for every second line of the table: number, side, path, perhaps fixed cells, and map.</summary>
    public static void AnalysisLevel(DraftFolder folder)
    {
        var lines = (AssetManager.LoadText(Source) ?? "").Split('\n').Where((_, index) => index % 2 == 0);
        var levels = lines.Select(line => line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));
        foreach (var fields in levels.Where(fields => fields.Length > 0))
        {
            folder.Write($"1_{Number(fields[0]) + 1}", Json.Write(Convert(fields), WindowlessJson.Default.RollingBallLevelData));
        }
    }

    /// <summary>The code of the piece on each cell of a path.</summary>
    public static List<int> OnHint(List<int> passPath, int sizes)
    {
        var moves = passPath.Zip(passPath.Skip(1), (from, to) => to - from)
            .Select(step => step == 1 ? 3 : step == -1 ? 2 : step == sizes ? 1 : 0)
            .ToList();
        return moves.Count == 0
            ? []
            : [FirstCodes[moves[0]], .. moves.Zip(moves.Skip(1), (into, onward) => InnerCodes[into][onward]), LastCodes[moves[^1]]];
    }

    private static RollingBallLevelData Convert(string[] fields)
    {
        var level = new RollingBallLevelData { sizes = fields.Length > 1 ? Number(fields[1]) : 0 };
        if (fields.Length is not (4 or 5))
        {
            Log.Warn($"@RollingBallConverter level {fields[0]} has {fields.Length} fields");
            return level;
        }

        (level.passPath, level.mapData) = (Numbers(fields[2]), Numbers(fields[^1]));
        level.fixeds = fields.Length == 5 ? Numbers(fields[3]) : [];
        level.passPathType = OnHint(level.passPath, level.sizes);
        return level;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static List<int> Numbers(string text) => [.. text.Split('^').Select(Number)];
}
