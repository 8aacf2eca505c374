namespace Ponder.Puzzles.Windowless;

/// <summary>The laser level that was entered last.</summary>
public sealed class LaserModel : LevelHolder
{
    private const string DraftFolder = "bundle/Laser";

    public static LaserModel inst => Scope.Get<LaserModel>();

    public LaserLevelData levelData { get; private set; } = new();

    /// <summary>For developers: the draft levels, each with its size cut back to its last tile. Nothing is stored.</summary>
    public static List<LaserLevelData> ChangdLevelData()
    {
        var levels = Resources.List(DraftFolder).Select(path => Parse(Resources.Text(path)!)).ToList();
        foreach (var level in levels)
        {
            var last = level.serializedTiles.Select(tile => tile.position.x).DefaultIfEmpty().Max();
            level.size = level.size with { y = Math.Min(level.size.y, last + 1) };
        }

        return levels;
    }

    public void Init() => isGuideLevel = IsAmongFirst(2);

    protected override void Load(string text) => levelData = Parse(text);

    private static LaserLevelData Parse(string text) => Json.Read(text, WindowlessJson.Default.LaserLevelData);
}
