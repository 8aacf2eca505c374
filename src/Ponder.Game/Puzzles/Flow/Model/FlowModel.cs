namespace Ponder.Puzzles.Flow;

/// <summary>The level in play, and the lines on it.</summary>
public sealed class FlowModel : GameModelBase
{
    public static FlowModel inst => Scope.Get<FlowModel>();

    public FlowLinks Links { get; private set; } = null!;

    public FlowLevelData levelData => Links.Grid.Level;

    /// <summary>Whether this play has been told that joining every pair is not enough.</summary>
    public bool showedNotAllFillTip { get; set; }

    /// <exception cref="InvalidDataException">The level cannot be played.</exception>
    public void Init(FlowLevelData level, StageId stage)
    {
        var grid = new FlowGrid(level);
        LevelCheck.Require(level.width > 0 && level.lstGridData.Count == level.width * level.height, "the cells do not fill the size");
        LevelCheck.Require(grid.IsCoveredByAnswer(), "the answer does not cover the board");
        (level.mode, level.level) = (stage.Lv, stage.Num);
        Links = new FlowLinks(grid);
        isGuideLevel = stage is { Mode: GameMode.EASY, Num: 1 };
        showedNotAllFillTip = false;
    }
}
