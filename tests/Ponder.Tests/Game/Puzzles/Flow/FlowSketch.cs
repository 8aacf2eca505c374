using Ponder.Puzzles.Flow;

namespace Ponder.Tests;

/// <summary>Small connect levels. Cells that no line of the answer covers are holes, and those that two cover are bridges.</summary>
internal static class FlowSketch
{
    /// <summary>Three rows of five, one colour to a row.</summary>
    public static FlowLevelData Rows => Level(5, [0, 1, 2, 3, 4], [5, 6, 7, 8, 9], [10, 11, 12, 13, 14]);

    /// <summary>Colour 0 goes across the bridge on cell 7, and colour 1 down it; the other two go round the corners.</summary>
    public static FlowLevelData Crossing => Level(5, [0, 5, 6, 7, 8, 9, 4], [1, 2, 7, 12, 17], [11, 10, 15, 16], [13, 14, 19, 18]);

    /// <summary>Colour 0 has a short cut, which leaves cells empty.</summary>
    public static FlowLevelData Detour => Level(3, [0, 3, 4, 1, 2, 5], [6, 7, 8]);

    public static FlowLevelData Level(int width, params List<int>[] lines) => Level(FlowLevelType.Rect, width, lines);

    public static FlowLevelData Level(FlowLevelType type, int width, params List<int>[] lines)
    {
        var cells = lines.SelectMany(line => line).ToList();
        var height = cells.Max() / width + 1;
        return new FlowLevelData
        {
            levelType = type,
            width = width,
            height = height,
            lstGridData = [.. Enumerable.Range(0, width * height).Select(cell => (FlowGridState)(cells.Contains(cell) ? 1 : 0))],
            lstBridgeIndex = [.. cells.CountBy(cell => cell).Where(cell => cell.Value > 1).Select(cell => cell.Key)],
            lstAnswer = [.. lines.Select(line => new FlowAnswerData(line))],
        };
    }
}
