namespace Ponder;

/// <summary>Keeps a designed width of the world in view.</summary>
public static class CameraAutoAdapt
{
    /// <summary>Zooms out until <paramref name="designWidth"/> units fit; a camera that shows as much is left alone.</summary>
    public static void AdaptTo(this Camera camera, float designWidth) => camera.Zoom *= Math.Min(1, camera.View.Width / designWidth);
}
