namespace Ponder.Puzzles.Windowless;

/// <summary>For laying out a level: writes a text resource to the log in its first frame.</summary>
public sealed class TextAssect(string path) : Actor
{
    protected override void OnFirstFrame() => Log.Info(AssetManager.LoadText(path) ?? "");
}
