namespace Ponder.Engine.UI;

/// <summary>Makes a widget follow the pointer that pressed it, along given axes and within given limits.</summary>
public sealed class Dragger
{
    private readonly Widget _widget;
    private Vector2 _grip;

    public Dragger(Widget widget, Axes axes = Axes.Both)
    {
        (_widget, Axes) = (widget, axes);
        widget.PointerDown += Begin;
        widget.PointerMove += Follow;
        widget.PointerUp += _ => End();
    }

    /// <summary>Raised at the press, in time to set <see cref="Limits"/> for this drag.</summary>
    public event Action? Started;

    public event Action? Moved;

    public event Action? Ended;

    public Axes Axes { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>The area of the parent that the whole widget stays in.</summary>
    public Rect? Limits { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Lets go of the widget where it is.</summary>
    public void End()
    {
        if (IsDragging)
        {
            IsDragging = false;
            Ended?.Invoke();
        }
    }

    private void Begin(PointerEvent e)
    {
        if (Enabled)
        {
            IsDragging = true;
            e.Capture(_widget);
            Started?.Invoke();
            _grip = e.In(_widget.Parent!) - _widget.Position;
        }
    }

    private void Follow(PointerEvent e)
    {
        if (!IsDragging)
        {
            return;
        }

        var wanted = e.In(_widget.Parent!) - _grip;
        if (Limits is { } limits)
        {
            wanted = Vector2.Max(limits.Position, Vector2.Min(wanted, limits.Position + limits.Size - _widget.Size));
        }

        _widget.Position = new Vector2(
            Axes.HasFlag(Axes.Horizontal) ? wanted.X : _widget.X,
            Axes.HasFlag(Axes.Vertical) ? wanted.Y : _widget.Y);
        Moved?.Invoke();
    }
}
