/*
 * Draws a small solved board for a game's card. Draw picks a sample by game, Sketch builds its
 * level from lists of cell indices, and the grid and layout turn those indices into points that
 * fit the area.
 */
namespace Ponder.Puzzles.Flow;

/// <summary>The pictures on the lobby's cards: three joined pairs.</summary>
public static class FlowCards
{
    /// <summary>
    /// Paired with the lines by position, so a fourth line would be left out.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Red, Palette.Blue, Palette.Green];

    public static void Draw(Painter painter, Rect area, GameName game)
    {
        // In the FLOW_EXTEND sketch the first two lines share cell 5, where the second is painted
        // over the first.
        var level = game switch
        {
            GameName.FLOW_HEXES => Sketch(FlowLevelType.Hexes, 5, [5, 0, 1, 2, 3, 4], [11, 6, 7, 8], [12, 13, 9]),
            GameName.FLOW_EXTEND => Sketch(FlowLevelType.Rect, 4, [0, 1, 5, 9, 13, 12], [8, 4, 5, 6, 2, 3], [7, 11, 10, 14, 15]),
            _ => Sketch(FlowLevelType.Rect, 4, [0, 1, 2, 3, 7, 11], [4, 5, 6, 10, 9], [8, 12, 13, 14, 15]),
        };
        var grid = new FlowGrid(level);
        var layout = new FlowLayout(grid, area);
        // The filter ignores the cell: hexagon boards get all their tiles, others none.
        foreach (var cell in grid.Cells.Where(_ => grid.IsHexes))
        {
            painter.Polygon(layout.PolygonOf(cell).Inflate(-1.5f).Span, Palette.Card);
        }

        foreach (var (answer, color) in level.lstAnswer.Zip(Colors))
        {
            Vector2[] points = [.. answer.lstGridIndex.Select(layout.CenterOf)];
            painter.Polyline(points, color, layout.LineWidth);
            painter.Circle(points[0], layout.DotRadius, color);
            painter.Circle(points[^1], layout.DotRadius, color);
        }
    }

    /// <summary>
    /// Cells in no line become None, such as 10 and 14 to 19 on the hexagon card.
    /// </summary>
    private static FlowLevelData Sketch(FlowLevelType type, int width, params List<int>[] lines) => new()
    {
        levelType = type,
        width = width,
        height = 4,
        lstGridData = [.. Enumerable.Range(0, 4 * width)
            .Select(cell => lines.Any(line => line.Contains(cell)) ? FlowGridState.Normal : FlowGridState.None)],
        lstAnswer = [.. lines.Select(line => new FlowAnswerData(line))],
    };
}
