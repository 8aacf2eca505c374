namespace Ponder;

/// <summary>How a window is laid out on the screen.</summary>
public enum FitScreen
{
    None,
    Center,
    FullScreen,
}
