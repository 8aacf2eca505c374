namespace Ponder.Puzzles.OneLine;

/// <summary>Holds the level that is being edited.</summary>
public sealed class PathManager
{
    public static PathManager inst => Scope.Get<PathManager>();

    public PathData pathData { get; private set; } = new();

    /// <summary>Starts on an empty level.</summary>
    public void Init() => pathData = new PathData();
}
