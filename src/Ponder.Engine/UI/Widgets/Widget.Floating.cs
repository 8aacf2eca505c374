using SkiaSharp;

namespace Ponder.Engine.UI;

// A widget that floats over the screen: a frame in which it alone changed draws it over a kept picture of all beneath it.
public partial class Widget
{
    /// <summary>
    /// Whether the widget floats over the rest of the screen: when only floating widgets changed where they lie, a frame
    /// draws them over a kept picture of the screen without them, rather than all that lies beneath them anew. For a
    /// mark that moves over a still screen, such as a guiding finger. It floats only while nothing drawn after it covers
    /// it, and no cached picture or translucent layer around it holds it; else it is drawn with the rest.
    /// </summary>
    public bool Floating
    {
        get;
        set
        {
            field = value;
            Stage?.SetFloating(this, value);
        }
    }

    /// <summary>Whether the widget floats in this frame: the stage decides before measuring.</summary>
    internal bool FloatsNow { get; set; }

    /// <summary>Whether the measuring of this frame reached the widget, and so found what each of its shapes covers.</summary>
    internal bool IsInkFresh { get; set; }

    /// <summary>The pixels that the widget covers, as last measured.</summary>
    internal SKRect Ink => _ink;

    /// <summary>
    /// Whether what holds the widget lets it float by itself: none of it is cached whole, fades as one picture, or floats,
    /// which takes the widget with it.
    /// </summary>
    internal bool CanFloat()
    {
        for (var widget = Parent; widget is not null; widget = widget.Parent)
        {
            if (widget._cache is not null || (widget.Alpha < 1 && widget.FadeArea is not null) || widget.Floating)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Orders two widgets as the stage draws them: a holder before what it holds, and siblings from the bottom up.</summary>
    internal static int CompareDrawingOrder(Widget first, Widget second)
    {
        var (a, b) = (first, second);
        var (depthA, depthB) = (Depth(a), Depth(b));
        for (; depthA > depthB; depthA--)
        {
            a = a.Parent!;
        }

        for (; depthB > depthA; depthB--)
        {
            b = b.Parent!;
        }

        if (a == b)
        {
            return Depth(first).CompareTo(Depth(second));
        }

        while (a.Parent != b.Parent)
        {
            (a, b) = (a.Parent!, b.Parent!);
        }

        var parent = a.Parent!;
        return parent.IndexOf(a).CompareTo(parent.IndexOf(b));

        static int Depth(Widget widget)
        {
            var depth = 0;
            for (var holder = widget.Parent; holder is not null; holder = holder.Parent)
            {
                depth++;
            }

            return depth;
        }
    }

    /// <summary>
    /// Whether something that is drawn after the widget, and does not float, covers pixels that it covers, as last
    /// measured. A component draws its own picture before its children, so only the later siblings of the widget and of
    /// each component that holds it can.
    /// </summary>
    internal bool IsCoveredAfter()
    {
        if (_ink.IsEmpty)
        {
            return false;
        }

        for (var widget = this; widget.Parent is { } parent; widget = parent)
        {
            var siblings = parent.Children;
            for (var i = siblings.Count - 1; i >= 0 && siblings[i] != widget; i--)
            {
                var sibling = siblings[i];
                if (!sibling.FloatsNow && !sibling._ink.IsEmpty && sibling._ink.IntersectsWith(_ink))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Draws the widget as drawing the stage would, with no more than the settings that what holds it gives: transforms,
    /// clips, opacity and greying. Their own pictures lie beneath.
    /// </summary>
    internal void RenderInPlace(Painter painter)
    {
        // One that misses the damage is passed over before the way down to it, which costs Skia a call for each holder.
        if (painter.Damage is { } damage && !Painter.Meets(damage, _ink))
        {
            return;
        }

        using var saved = painter.Save();
        if (Parent?.PlaceChild(painter, this) == true)
        {
            Render(painter);
        }
    }

    /// <summary>Whether the widget takes part in a drawing of one layer; for all of them, every widget does.</summary>
    private bool IsInLayer(Painter painter) => painter.Layer != Painter.Layers.Beneath || !FloatsNow;
}
