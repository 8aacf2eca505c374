namespace Ponder.Engine.UI;

/// <summary>A property of a widget as a package names it, which can be set from text, restored and animated.</summary>
internal abstract class WidgetProperty
{
    public abstract bool Fits(Widget widget);

    public abstract object Parse(string text);

    public abstract object Get(Widget widget);

    public abstract void Set(Widget widget, object value);

    /// <summary>Makes the function that shows a share of the way between two values.</summary>
    public abstract Action<float> Between(Widget widget, object from, object to);

    /// <summary>Without <paramref name="blend"/>, an animated value jumps when its step ends.</summary>
    public sealed class Of<TWidget, T>(Func<TWidget, T> get, Action<TWidget, T> set, Func<string, T> parse, Func<T, T, float, T>? blend)
        : WidgetProperty
        where TWidget : Widget
    {
        public override bool Fits(Widget widget) => widget is TWidget;

        public override object Parse(string text) => parse(text)!;

        public override object Get(Widget widget) => get((TWidget)widget)!;

        public override void Set(Widget widget, object value) => set((TWidget)widget, (T)value);

        public override Action<float> Between(Widget widget, object from, object to)
        {
            var (target, start, end) = ((TWidget)widget, (T)from, (T)to);
            return share => set(target, share == 1 ? end : blend is null ? start : blend(start, end, share));
        }
    }
}
