/*
 * Turns a level into JSON text and back. Parse gathers the members leniently, with zero or an
 * empty list for a missing one, and then relies on Check to refuse what does not add up. Format
 * writes the same member names without checking, so its caller must first see that the level is
 * sound.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using static Ponder.LevelCheck;

namespace Ponder.Puzzles.ColorFill;

/// <summary>The text of a level: a JSON object whose values are all strings, the lists among them JSON texts of their own.</summary>
public static class ColorFillLoadTool
{
    /// <summary>Reads a level, and throws on one that cannot be played. Its mode and stage are those asked for.</summary>
    public static LevelData Parse(string text, StageId stage)
    {
        var members = Json.Parse(text) as JsonObject ?? throw new InvalidDataException("A level is a JSON object.");
        // ToString gives the content of a string and the JSON text of anything else, so "5" and 5
        // read alike. A missing size becomes 0, which Check refuses.
        int Number(string name) => int.TryParse(members[name]?.ToString(), CultureInfo.InvariantCulture, out var value) ? value : 0;
        List<T> List<T>(string name, JsonTypeInfo<List<T>> type) => members[name] is { } list ? Json.Read(list.ToString(), type) : [];

        var json = ColorFillJson.Default;
        var level = new LevelData(Number("maxCol"), Number("maxRow"))
        {
            level = stage.Lv,
            stage = stage.Num,
            lstGridData = List("gridData", json.Grids),
            lstUnusePoint = List("lockData", json.Indexes),
            lstKeys = List("keys", json.Indexes),
            lstLocks = List("Locks", json.Indexes),
            lstArrowList = List("arrow", json.Arrows),
            lstLimitNumList = List("Nums", json.Indexes),
            lstGuide = List("lstGuide", json.Guide),
        };
        Check(level);
        return level;
    }

    /// <summary>
    /// The mode and stage are written too, though Parse takes them from its argument.
    /// </summary>
    public static string Format(LevelData level) => Json.Write(new JsonObject
    {
        ["classId"] = $"{level.level}",
        ["level"] = $"{level.stage}",
        ["maxCol"] = $"{level.maxCol}",
        ["maxRow"] = $"{level.maxRow}",
        ["gridData"] = Json.Write(level.lstGridData, ColorFillJson.Default.Grids),
        ["lockData"] = Json.Write(level.lstUnusePoint, ColorFillJson.Default.Indexes),
        ["keys"] = Json.Write(level.lstKeys, ColorFillJson.Default.Indexes),
        ["Locks"] = Json.Write(level.lstLocks, ColorFillJson.Default.Indexes),
        ["arrow"] = Json.Write(level.lstArrowList, ColorFillJson.Default.Arrows),
        ["Nums"] = Json.Write(level.lstLimitNumList, ColorFillJson.Default.Indexes),
        ["lstGuide"] = Json.Write(level.lstGuide, ColorFillJson.Default.Guide),
    });

    /// <summary>
    /// The order matters: each test may rely on those before it, and the first to fail decides the
    /// message.
    /// </summary>
    private static void Check(LevelData level)
    {
        Require(level is { maxCol: >= 1 and <= LevelData.MaxSide, maxRow: >= 1 and <= LevelData.MaxSide }, "The size is out of range.");
        var grids = level.lstGridData;
        // From here on a cell's index is also its position in the list, which IsHole and the tests
        // below depend on.
        Require(grids.Select(grid => grid.idx).SequenceEqual(Enumerable.Range(0, level.CellCount)), "Cells are missing or out of order.");
        Require(grids.All(grid => Enum.IsDefined(grid.colorType)), "A colour is unknown.");

        var snakes = level.Snakes();
        // A snake of one cell is complete from the start, so a level needs a longer one.
        Require(snakes.Values.Any(cells => cells.Count > 1), "There is nothing to draw.");
        // Snakes sorts cells by place, so the places must read 0, 1, 2 and so on; both 0, 1, 3 and
        // 0, 1, 1 fail.
        Require(snakes.Values.All(cells => cells.Index().All(cell => grids[cell.Item].pt == cell.Index)), "A snake's places have a gap.");
        Require(snakes.Values.All(level.IsChain), "A snake is torn.");

        int[] marked = [.. level.lstKeys, .. level.lstLocks, .. level.lstLimitNumList, .. level.lstArrowList.Select(arrow => arrow.idx)];
        // The range is tested before IsHole, which would otherwise index outside the list.
        Require(marked.All(index => index >= 0 && index < level.CellCount && !level.IsHole(index)), "A mark lies off the board.");
        Require(level.lstArrowList.All(arrow => Enum.IsDefined(arrow.dir)), "An arrow is unknown.");
        Require(level.lstGuide.All(step => snakes.ContainsKey(step.guideColor)), "The guide names a snake that is not there.");
    }
}
