namespace Ponder.Desktop;

/// <summary>Where the virtual screen lies in a window: as large as fits, undistorted and centred.</summary>
public readonly record struct Viewport(Vector2 Origin, float Scale)
{
    private static readonly Vector2 Screen = new(App.Width, App.Height);

    /// <summary>The origin is a whole pixel, so that a window of the screen's own height draws exactly as a screenshot does.</summary>
    public static Viewport Fit(Vector2 pixels)
    {
        var scale = Math.Min(pixels.X / Screen.X, pixels.Y / Screen.Y);
        return new Viewport(Vector2.Round((pixels - (Screen * scale)) / 2), scale);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Origin) / Scale;
}
