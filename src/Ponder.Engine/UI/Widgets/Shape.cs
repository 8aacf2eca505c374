/*
 * Fills the path and then strokes it on top, skipping either step when its colour is clear, and
 * answers hit tests from the same path.
 */
using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>A path, filled and outlined, that takes the pointer by its real shape.</summary>
public sealed class Shape : Widget
{
    public SKPath? Outline { get; set => Change(ref field, value); }

    public Color Fill { get; set => Change(ref field, value); }

    public Color Stroke { get; set => Change(ref field, value); }

    public float StrokeWidth { get; set => Change(ref field, value); } = 5;

    /// <summary>
    /// Tests the path alone, so StrokeWidth does not widen it; without an outline, no point is
    /// inside.
    /// </summary>
    protected override bool Contains(Vector2 local) => Outline?.Contains(local.X, local.Y) == true;

    protected override void Draw(Painter painter)
    {
        if (Outline is not null && !Fill.IsClear)
        {
            painter.Fill(Outline, Fill);
        }

        if (Outline is not null && !Stroke.IsClear)
        {
            painter.Stroke(Outline, Stroke, StrokeWidth);
        }
    }
}
