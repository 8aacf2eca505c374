using Ponder.Puzzles.ColorFill;

namespace Ponder.Puzzles.FillOneLine;

/// <summary>The way into a board that one line fills.</summary>
public sealed class FillOneLineMain : PuzzleEntry<LevelData>
{
    public override FillOneLineModel Model => FillOneLineModel.inst;

    protected override LevelData Parse(string text) => ColorFillLoadTool.Parse(text, GameSltInfo.Stage);

    protected override void Fill(LevelData level, StageId stage) => Model.SetLevelData(level);

    /// <summary>The old look has no window: where it is switched on, the level is refused.</summary>
    protected override WindowId WindowOf(LevelData level) =>
        DiffConfig.fillOneLineOldVersion ? WindowId.OLD_FILL_ONE_LINE : WindowId.FILL_ONE_LINE;
}
