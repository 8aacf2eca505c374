namespace Ponder.Engine.UI;

/// <summary>The bar along the right edge of a list of this size, whose content reaches <paramref name="Range"/> beyond it.</summary>
/// <param name="Width">How wide the strip is that takes the pointer; a thumb as wide fills it.</param>
internal readonly record struct ScrollBar(Vector2 ListSize, float Range, float Width = ScrollBar.Gutter)
{
    public const float Gutter = 28;
    private const float Inset = 16, ShortestThumb = 64;

    /// <summary>A narrow gutter has a thin thumb in its middle.</summary>
    private float Thickness => Width > Gutter ? Width : 8;

    private float Track => ListSize.Y - (2 * Inset);

    private float ThumbLength => Math.Max(ShortestThumb, Track * ListSize.Y / (ListSize.Y + Range));

    private float Travel => Track - ThumbLength;

    public bool Contains(Vector2 point) => point.X >= ListSize.X - Width;

    public Rect Thumb(float position) =>
        new(ListSize.X - ((Width + Thickness) / 2), Inset + (Travel * Math.Clamp(position / Range, 0, 1)), Thickness, ThumbLength);

    /// <summary>How far below its top a press takes hold of the thumb. A press beside the thumb takes its middle.</summary>
    public float Grip(float y, float position) =>
        y - Thumb(position).Y is var grip && grip >= 0 && grip <= ThumbLength ? grip : ThumbLength / 2;

    /// <summary>The scroll position at which the thumb's top is at <paramref name="y"/>.</summary>
    public float PositionAt(float y) => (y - Inset) / Travel * Range;
}
