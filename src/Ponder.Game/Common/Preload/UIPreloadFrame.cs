namespace Ponder.UI.Preload;

/// <summary>The content of <see cref="PreloadWindow"/>.</summary>
public sealed class UIPreloadFrame : Component
{
    public Label txtName = null!;
    public Transition tIn = null!;
}
