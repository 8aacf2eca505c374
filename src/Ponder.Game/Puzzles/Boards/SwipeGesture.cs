namespace Ponder;

/// <summary>Reads swipes over a widget as steps along an axis. A press on a button starts none.</summary>
public sealed class SwipeGesture
{
    private readonly float _distance;
    private Vector2 _origin, _position;
    private bool _isArmed;

    /// <param name="area">The widget that is swiped over, usually the window's whole frame.</param>
    /// <param name="distance">A swipe is a movement of more than this along its axis.</param>
    public SwipeGesture(Widget area, float distance)
    {
        _distance = distance;
        area.PointerDown += Begin;
        area.PointerMove += Follow;
        area.PointerUp += _ => _isArmed = false;
    }

    /// <summary>Raised, while the pointer is still down, with one of <see cref="Cell.Steps"/>. A tie is vertical.</summary>
    public event Action<Cell>? Swiped;

    /// <summary>Whether one drag goes on swiping, each time from where it last did.</summary>
    public bool Repeats { get; init; }

    /// <summary>Measures the next swipe from where the pointer is now.</summary>
    public void Rebase() => _origin = _position;

    private void Begin(PointerEvent e)
    {
        _isArmed = e.Target is not Button;
        _origin = _position = e.Position;
    }

    private void Follow(PointerEvent e)
    {
        _position = e.Position;
        var (x, y) = (_position.X - _origin.X, _position.Y - _origin.Y);
        if (_isArmed && Math.Max(Math.Abs(x), Math.Abs(y)) > _distance)
        {
            _isArmed = Repeats;
            Rebase();
            Swiped?.Invoke(Math.Abs(x) > Math.Abs(y) ? new Cell(Math.Sign(x), 0) : new Cell(0, Math.Sign(y)));
        }
    }
}
