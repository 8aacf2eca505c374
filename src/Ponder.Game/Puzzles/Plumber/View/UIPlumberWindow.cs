namespace Ponder.UI.Plumber;

/// <summary>The content of the pipe window.</summary>
public sealed class UIPlumberWindow : Component
{
    public UIPlumberPlayFrame playFrame = null!;

    /// <summary>The rules of mixing, shown when the level has a blend.</summary>
    public Drawing groupColorTip = null!;
}
