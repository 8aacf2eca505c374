using static Ponder.LevelCheck;

namespace Ponder.Puzzles.ColorSwipe;

/// <summary>A board inside a ring of walls, bottom line first, with its brushes and the swipes of its guide.</summary>
public sealed record ColorSwipeLevelData(
    int width, int height, int[][] lstGridData, ColorSwipeBrushData[] lstBrushData, Direction[]? lstGuideData = null)
{
    private const int MaxSide = 40;

    /// <summary>Reads a level, and throws on one that cannot be played.</summary>
    public static ColorSwipeLevelData FromJson(string text)
    {
        var level = Json.Read(text, ColorSwipeJson.Default.ColorSwipeLevelData);
        Require(level is { width: >= 3 and <= MaxSide, height: >= 3 and <= MaxSide }, "The size is out of range.");
        Require(level.lstGridData?.Length == level.height, "The lines do not match the height.");
        Require(level.lstGridData!.All(line => line?.Length == level.width), "A line does not match the width.");
        Require(level.lstGridData!.All(line => line.Min() >= ColorSwipeDefine.GRID_CANT_BRUSH), "A cell is unknown.");
        var cells = Cell.Grid(level.width, level.height).ToList();
        bool IsRim(Cell cell) => cell.X % (level.width - 1) == 0 || cell.Y % (level.height - 1) == 0;
        Require(cells.Where(IsRim).All(cell => !level.IsFloor(cell)), "The board is not ringed by walls.");
        Require(cells.Any(cell => level.ValueAt(cell) == ColorSwipeDefine.GRID_NO_COLOR), "There is nothing to paint.");
        Require(level.lstBrushData is { Length: > 0 }, "There is no brush.");
        Require(level.lstBrushData.All(brush => brush.brushColor >= 0 && level.IsFloor(level.CellOf(brush))), "A brush is off the floor.");
        Require(level.lstBrushData.All(brush => level.ValueAt(level.CellOf(brush)) == brush.brushColor), "A brush is not on its colour.");
        Require(level.lstBrushData.DistinctBy(level.CellOf).Count() == level.lstBrushData.Length, "Two brushes share a cell.");
        Require((level.lstGuideData ?? []).All(ColorSwipeDefine.Steps.ContainsKey), "The guide has an unknown swipe.");
        Require(level.IsGuideFollowable, "A swipe of the guide moves no brush, so the guide would wait for ever.");
        return level;
    }

    public string ToJson() => Json.Write(this, ColorSwipeJson.Default.ColorSwipeLevelData);

    /// <summary>Where a brush starts. Cells count from the top, as on the screen.</summary>
    public Cell CellOf(ColorSwipeBrushData brush) => new(brush.column, height - 1 - brush.line);

    public int ValueAt(Cell cell) => lstGridData[height - 1 - cell.Y][cell.X];

    public bool IsFloor(Cell cell) => cell.IsInside(width, height) && ValueAt(cell) != ColorSwipeDefine.GRID_CANT_BRUSH;

    /// <summary>Whether every swipe of the guide moves a brush, as it must for the guide to go on to the next.</summary>
    private bool IsGuideFollowable
    {
        get
        {
            var brushes = Array.ConvertAll(lstBrushData, CellOf);
            foreach (var step in (lstGuideData ?? []).Select(swipe => ColorSwipeDefine.Steps[swipe]))
            {
                var targets = ColorSwipeGameModel.Slide(brushes, step, IsFloor);
                if (targets.SequenceEqual(brushes))
                {
                    return false;
                }

                brushes = targets;
            }

            return true;
        }
    }
}
