namespace Ponder;

/// <summary>Reads swipes over a widget as steps along an axis. A press on a button starts none.</summary>
public sealed class SwipeGesture
{
    private readonly Func<Vector2, Cell?> _read;
    private Vector2 _origin, _position;
    private bool _isArmed;

    /// <param name="area">The widget that is swiped over, usually the window's whole frame.</param>
    /// <param name="distance">A swipe is a movement of more than this along its axis. A tie is vertical.</param>
    public SwipeGesture(Widget area, float distance)
        : this(area, moved => ReadAlongAxis(moved, distance))
    {
    }

    /// <param name="area">The widget that is swiped over.</param>
    /// <param name="read">The step that a movement stands for; null while it is too short.</param>
    public SwipeGesture(Widget area, Func<Vector2, Cell?> read)
    {
        _read = read;
        area.PointerDown += Begin;
        area.PointerMove += Follow;
        area.PointerUp += _ => _isArmed = false;
    }

    /// <summary>Raised, while the pointer is still down, with one of <see cref="Cell.Steps"/>.</summary>
    public event Action<Cell>? Swiped;

    /// <summary>Whether one drag goes on swiping, each time from where it last did.</summary>
    public bool Repeats { get; init; }

    /// <summary>Measures the next swipe from where the pointer is now.</summary>
    public void Rebase() => _origin = _position;

    private static Cell? ReadAlongAxis(Vector2 moved, float distance) =>
        Math.Max(Math.Abs(moved.X), Math.Abs(moved.Y)) <= distance ? null
        : Math.Abs(moved.X) > Math.Abs(moved.Y) ? new Cell(Math.Sign(moved.X), 0)
        : new Cell(0, Math.Sign(moved.Y));

    private void Begin(PointerEvent e)
    {
        _isArmed = e.Target is not Button;
        _origin = _position = e.Position;
    }

    private void Follow(PointerEvent e)
    {
        _position = e.Position;
        if (_isArmed && _read(_position - _origin) is { } step)
        {
            _isArmed = Repeats;
            Rebase();
            Swiped?.Invoke(step);
        }
    }
}
