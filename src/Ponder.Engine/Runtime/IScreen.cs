namespace Ponder.Engine.Runtime;

/// <summary>The display that a host's window is on.</summary>
public interface IScreen
{
    /// <summary>The name of the window system.</summary>
    string Driver { get; }

    float Dpi { get; }

    (int Width, int Height) Resolution { get; }

    bool IsFullScreen { get; set; }
}
