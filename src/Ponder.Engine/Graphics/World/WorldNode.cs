namespace Ponder.Engine.Graphics;

/// <summary>
/// A child of a <see cref="Camera"/> whose position is a point of the world, and whose inside is upright and in pixels
/// around that point: the place for text, icons, lips and effects, which the camera would show upside down.
/// </summary>
public class WorldNode : Component
{
    public Action<Painter>? Paint { get; set => Change(ref field, value); }

    protected override Matrix3x2 LocalTransform =>
        Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit, -1 / Camera.PixelsPerUnit) * base.LocalTransform;

    protected override void DrawBackground(Painter painter) => Paint?.Invoke(painter);
}
