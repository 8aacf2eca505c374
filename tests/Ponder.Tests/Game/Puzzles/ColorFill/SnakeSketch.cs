using Ponder.Puzzles.ColorFill;

namespace Ponder.Tests;

/// <summary>Small levels of snakes, whose colours are numbered in the order given.</summary>
internal static class SnakeSketch
{
    public const ColorType First = ColorType.BLACK, Second = ColorType.BLUE;

    /// <summary>Two snakes that run to the right, along the rows 0 to 3 and 4 to 7.</summary>
    public static LevelData Rows => Of(4, 2, [0, 1, 2, 3], [4, 5, 6, 7]);

    public static LevelData Of(int columns, int rows, params List<int>[] snakes) =>
        new LevelData(columns, rows).WithSnakes(snakes.Select((cells, color) => KeyValuePair.Create((ColorType)color, cells)));

    public static HeadlessGame Open(GameName type, LevelData level)
    {
        var game = HeadlessGame.Start(GameOptions.WithLevel(type, ColorFillLoadTool.Format(level)));
        game.Enter(type, stage: 2);
        return game;
    }
}
