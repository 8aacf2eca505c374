namespace Ponder.Puzzles.Windowless;

/// <summary>The rope level that was entered last.</summary>
public sealed class RopeModel : LevelHolder
{
    /// <summary>The colours that <see cref="RopeData.colorType"/> counts through.</summary>
    public static readonly IReadOnlyList<Color> lstCopeColor =
        [Color.Rgb(0x5870D2), Color.Rgb(0xD78A30), Color.Rgb(0xC9C32D), Color.Rgb(0xC36ED6), Color.Rgb(0x60C34E), Color.Rgb(0xD383B8)];

    public static RopeModel inst => Scope.Get<RopeModel>();

    public RopeLevelData levelData { get; private set; } = new();

    protected override void Load(string text) => levelData = Json.Read(text, WindowlessJson.Default.RopeLevelData);
}
