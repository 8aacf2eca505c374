namespace Ponder.Workshop;

public sealed partial class HeadlessGame
{
    /// <summary>How far a hand moves in a frame: a brisk 1,000 pixels a second.</summary>
    public const float Stride = 24;

    private Vector2 _pointer;

    /// <summary>Raised before the game hears of something that the pointer does.</summary>
    public event Action<PointerSample>? Pointing;

    /// <summary>Raised when no listener to <see cref="Pointing"/> has stopped it.</summary>
    public event Action<PointerSample>? Pointed;

    public void Tap(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 to) => Drag([from, to]);

    /// <summary>Presses on the first point, moves through the others, stopping a frame on each, and lets go on the last.</summary>
    public void Drag(IEnumerable<Vector2> path, float stride = Stride)
    {
        var points = path.ToList();
        PointerDown(points[0]);
        foreach (var point in points.Skip(1))
        {
            MoveTo(point, stride);
        }

        PointerUp();
    }

    public void PointerDown(Vector2 point)
    {
        Post(new PointerSample(PointerPhase.Move, point));
        Post(new PointerSample(PointerPhase.Down, point));
        Step();
    }

    /// <summary>Moves the pointer, pressed or not, in a straight line of at most <paramref name="stride"/> pixels a frame.</summary>
    public void MoveTo(Vector2 point, float stride = Stride)
    {
        var from = _pointer;
        var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, point) / stride));
        for (var frame = 1; frame <= frames; frame++)
        {
            Post(new PointerSample(PointerPhase.Move, Vector2.Lerp(from, point, (float)frame / frames)));
            Step();
        }
    }

    public void PointerUp()
    {
        Post(new PointerSample(PointerPhase.Up, _pointer));
        Step();
    }

    /// <summary>Turns the wheel over a point; positive notches scroll up.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Post(new PointerSample(PointerPhase.Move, point));
        Post(new PointerSample(PointerPhase.Wheel, point, notches));
        Step();
    }

    public void Press(Key key)
    {
        _scope.Enter();
        Keyboard.Post(key);
        Step();
    }

    /// <summary>Presses Esc.</summary>
    public void Back() => Press(Key.Back);

    public void Type(string text)
    {
        _scope.Enter();
        Keyboard.Post(text);
        Step();
    }

    private void Post(PointerSample sample)
    {
        _scope.Enter();
        Pointing?.Invoke(sample);
        _pointer = sample.Position;
        Pointer.Post(sample);
        Pointed?.Invoke(sample);
    }
}
