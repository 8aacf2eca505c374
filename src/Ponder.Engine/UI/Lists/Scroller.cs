/*
 * Keeps a position along one axis and calls moved when it changes. Hold, Drag and Release follow a
 * pointer, GoTo and Nudge name a place, and Update advances what is under way: a hold first, else
 * a goal, else a speed. GoTo, Release and Update ask for another frame while anything moves, so
 * Update has to be called in each.
 */
namespace Ponder.Engine.UI;

/// <summary>Scrolling along one axis: dragged, flung, turned by the wheel or sent to a place, with give at both ends.</summary>
internal sealed class Scroller(Action moved)
{
    /// <summary>Rates per second: of a fling's slowing, and of the approach to a goal.</summary>
    private const float Friction = 3.2f, Approach = 16;
    private const float RestSpeed = 12, Give = 0.35f;

    private float _speed, _dragged, _lastPosition;
    private float? _goal;
    private bool _isHeld;

    public float Position
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                moved();
            }
        }
    }

    public float Range
    {
        get;
        set
        {
            field = Math.Max(0, value);
            // Only the far end pulls the position in at once; one below 0 stays.
            Position = Math.Min(Position, field);
            _goal = _goal is { } goal ? Clamp(goal) : null;
        }
    }

    public bool IsMoving => _isHeld || _goal is not null || _speed != 0;

    public bool IsFlying => !_isHeld && Math.Abs(_speed) > 200;

    public void GoTo(float position, bool animate)
    {
        (_speed, _goal) = (0, animate ? Clamp(position) : null);
        Position = animate ? Position : Clamp(position);
        KeepMoving();
    }

    /// <summary>
    /// Counts from a pending goal, so two quick nudges of 110 from 0 aim at 220, Range permitting.
    /// </summary>
    public void Nudge(float distance) => GoTo((_goal ?? Position) + distance, animate: true);

    public void Hold() => (_isHeld, _speed, _goal, _dragged, _lastPosition) = (true, 0, null, Position, Position);

    public void Drag(float distance)
    {
        _dragged += distance;
        // Past an end only 35% of the pull shows: with a Range of 100, a drag to 140 gives 114.
        Position = float.Lerp(Clamp(_dragged), _dragged, Give);
    }

    public void Release()
    {
        _isHeld = false;
        SettleIfOutside();
        KeepMoving();
    }

    public void Update(float seconds)
    {
        if (_isHeld && seconds > 0)
        {
            // Smooths the pointer's speed while held, which Release leaves as the fling.
            _speed = float.Lerp(_speed, (Position - _lastPosition) / seconds, 0.6f);
            _lastPosition = Position;
        }
        else if (_goal is { } goal)
        {
            // The exponential keeps the pace independent of frame length; 1/60 s covers about 23%
            // of the way.
            var next = float.Lerp(goal, Position, MathF.Exp(-Approach * seconds));
            (Position, _goal) = Math.Abs(next - goal) < 0.5f ? (goal, null) : (next, _goal);
        }
        else if (_speed != 0)
        {
            Position += _speed * seconds;
            _speed = Math.Abs(_speed) < RestSpeed ? 0 : _speed * MathF.Exp(-Friction * seconds);
            SettleIfOutside();
        }

        KeepMoving();
    }

    /// <summary>A list in motion moves by itself in every frame.</summary>
    private void KeepMoving()
    {
        if (IsMoving)
        {
            Schedule.Frame();
        }
    }

    private void SettleIfOutside()
    {
        if (Position != Clamp(Position))
        {
            GoTo(Position, animate: true);
        }
    }

    private float Clamp(float position) => Math.Clamp(position, 0, Range);
}
