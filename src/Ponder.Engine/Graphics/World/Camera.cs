namespace Ponder.Engine.Graphics;

/// <summary>
/// Shows a world of 100 pixels to the unit with y pointing up. Its own coordinates are the world's, so children are placed
/// and drawn in units, and <see cref="Widget.FromStage"/> and <see cref="Widget.ToStage"/> convert both ways.
/// </summary>
public class Camera : Component
{
    public const float PixelsPerUnit = 100;

    /// <summary>The area of the parent that the world is seen in.</summary>
    public Rect Viewport { get; set => Change(ref field, value); } = new(0, 0, App.Width, App.Height);

    /// <summary>The point of the world in the middle of the viewport.</summary>
    public Vector2 Focus { get; set => Change(ref field, value); }

    public float Zoom { get; set => Change(ref field, value); } = 1;

    /// <summary>The units between the middle of the viewport and its top; setting it zooms.</summary>
    public float HalfHeight
    {
        get => Viewport.Height / (2 * PixelsPerUnit * Zoom);
        set => Zoom = Viewport.Height / (2 * PixelsPerUnit * value);
    }

    /// <summary>The part of the world that the viewport shows.</summary>
    public Rect View => Rect.Around(Focus, Viewport.Size / (PixelsPerUnit * Zoom));

    protected override Matrix3x2 LocalTransform => Matrix3x2.CreateTranslation(-Focus)
        * Matrix3x2.CreateScale(PixelsPerUnit * Zoom, -PixelsPerUnit * Zoom)
        * Matrix3x2.CreateTranslation(Viewport.Center)
        * base.LocalTransform;

    /// <summary>Centres an area of the world and makes it as large as the viewport allows.</summary>
    public void Frame(Rect area, float maxZoom = float.PositiveInfinity)
    {
        var room = Viewport.Size / (area.Size * PixelsPerUnit);
        Focus = area.Center;
        Zoom = Math.Min(maxZoom, Math.Min(room.X, room.Y));
    }

    protected override bool Contains(Vector2 local) => HitShape?.Invoke(local) ?? View.Contains(local);
}
