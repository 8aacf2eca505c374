namespace Ponder.Puzzles.Windowless;

/// <summary>The level of the monster maze that was entered last.</summary>
public sealed class MazeMoreModel : LevelHolder
{
    public static MazeMoreModel inst => Scope.Get<MazeMoreModel>();

    public MazeMoreLevelData levelData { get; private set; } = new();

    protected override void Load(string text)
    {
        levelData = Json.Read(text, WindowlessJson.Default.MazeMoreLevelData);
        isGuideLevel = IsAmongFirst(2);
    }
}
