namespace Ponder.Puzzles.MazeMore;

/// <summary>The way into a level of the monster maze. It fills the model, but its window is not registered, so nothing opens.</summary>
public sealed class MazeMoreManager : PuzzleEntry<MazeMoreLevelData>
{
    public override MazeMoreModel Model => MazeMoreModel.inst;

    protected override MazeMoreLevelData Parse(string text) => Json.Read(text, MazeMoreJson.Default.MazeMoreLevelData);

    protected override void Fill(MazeMoreLevelData level, StageId stage) => Model.Init(level, stage);

    protected override WindowId WindowOf(MazeMoreLevelData level) => WindowId.MAZE_MORE;
}
