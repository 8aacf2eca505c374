/*
 * Keeps one rolling-ball level, which a load through LevelHolder.TryLoad replaces whole.
 */
namespace Ponder.Puzzles.Windowless;

/// <summary>The rolling-ball level that was entered last.</summary>
public sealed class RollingBallModel : LevelHolder
{
    public static RollingBallModel inst => Scope.Get<RollingBallModel>();

    public RollingBallLevelData levelData { get; private set; } = new();

    /// <summary>
    /// Load does not call this, so the flag follows the stage selected at the time of the call.
    /// </summary>
    public void Init() => isGuideLevel = IsAmongFirst(3);

    protected override void Load(string text) => levelData = Json.Read(text, WindowlessJson.Default.RollingBallLevelData);
}
