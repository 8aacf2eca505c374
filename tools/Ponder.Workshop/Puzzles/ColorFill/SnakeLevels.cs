using Ponder.Puzzles.ColorFill;

namespace Ponder.Workshop.Puzzles.ColorFill;

/// <summary>What the level sets in the snakes' format share: a key, and a text that names its stage.</summary>
public abstract class SnakeLevels(GameName game) : LevelSet(game)
{
    public override string Family => "Snakes";

    public override string Stamp(string text, StageId stage) => ColorFillLoadTool.Format(ColorFillLoadTool.Parse(text, stage));

    public override string KeyOf(string text) => KeyOf(ColorFillLoadTool.Parse(text, First));

    protected static Level ToLevel(LevelData level, double difficulty, int chapter) =>
        new(ColorFillLoadTool.Format(level), KeyOf(level), difficulty) { Chapter = chapter };

    /// <summary>Boards are the same when their holes, their starts and the lengths of their snakes are.</summary>
    private static string KeyOf(LevelData level)
    {
        var lengths = level.Snakes().Values.ToDictionary(cells => cells[0], cells => cells.Count);
        return Symmetry.Key(level.maxCol, level.maxRow, (x, y) =>
            new Cell(x, y).ToIndex(level.maxCol) is var index && level.IsHole(index) ? -1 : lengths.GetValueOrDefault(index));
    }
}
