/*
 * Holds the loaded level and marks it as a guide level for EASY stages numbered below 3.
 */
namespace Ponder.Puzzles.MazeMore;

/// <summary>The monster maze's loaded level.</summary>
public sealed class MazeMoreModel : GameModelBase
{
    public static MazeMoreModel inst => Scope.Get<MazeMoreModel>();

    public MazeMoreLevelData? levelData { get; private set; }

    public void Init(MazeMoreLevelData level, StageId stage) => (levelData, isGuideLevel) = (level, stage is { Mode: GameMode.EASY, Num: < 3 });
}
