namespace Ponder.Engine.UI;

/// <summary>A widget whose picture is a function of a painter and the widget's own rectangle.</summary>
public sealed class Drawing : Widget
{
    public Action<Painter, Rect>? Paint { get; set => Change(ref field, value); }

    protected override void Draw(Painter painter) => Paint?.Invoke(painter, LocalBounds);
}
