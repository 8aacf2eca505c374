namespace Ponder.Engine.UI;

/// <summary>
/// The pointer as a widget sees it. One event serves a whole gesture, from press to release, and bubbles up from its
/// target.
/// </summary>
public sealed class PointerEvent
{
    internal PointerEvent(Widget target, Vector2 position)
    {
        (Target, Start, Position) = (target, position, position);
        for (var widget = target; widget is not null; widget = widget.Parent)
        {
            Route.Add(widget);
            Button ??= widget as Button;
        }
    }

    /// <summary>The innermost widget that was hit.</summary>
    public Widget Target { get; }

    /// <summary>Where the gesture began, on the stage.</summary>
    public Vector2 Start { get; }

    /// <summary>Where the pointer is, on the stage.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Notches of the wheel; positive scrolls up.</summary>
    public float WheelTurn { get; internal init; }

    /// <summary>Set on a release that is none: another widget captured the pointer, or a window opened above.</summary>
    public bool IsCancelled { get; internal set; }

    /// <summary>The target and the widgets around it, innermost first.</summary>
    internal List<Widget> Route { get; } = [];

    /// <summary>The innermost button on the route: the only one that sinks and sounds.</summary>
    internal Button? Button { get; }

    internal Widget? Captor { get; private set; }

    internal bool IsStopped { get; set; }

    /// <summary>The pointer's position in a widget's own coordinates.</summary>
    public Vector2 In(Widget widget) => widget.FromStage(Position);

    /// <summary>Keeps this step of the gesture from the widgets further out.</summary>
    public void StopPropagation() => IsStopped = true;

    /// <summary>Gives the rest of the gesture to one widget alone; it ends in no click.</summary>
    public void Capture(Widget widget) => (Captor, IsStopped) = (widget, true);
}
