namespace Ponder.Engine.UI;

public partial class Widget
{
    /// <summary>The pointer went down on the widget or on something inside it.</summary>
    public event Action<PointerEvent>? PointerDown;

    /// <summary>The pointer that went down here has moved, wherever it is now.</summary>
    public event Action<PointerEvent>? PointerMove;

    /// <summary>The pointer that went down here was lifted, or taken away (<see cref="PointerEvent.IsCancelled"/>).</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>The pointer went down and up on the widget or inside it.</summary>
    public event Action? Clicked;

    public event Action<PointerEvent>? Wheel;

    public event Action? RollOver;

    public event Action? RollOut;

    /// <summary>When false, the pointer passes through the widget and everything in it.</summary>
    public bool Touchable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Stage?.MarkHitsChanged();
            }
        }
    } = true;

    /// <summary>A disabled widget is grayed and untouchable.</summary>
    public bool Enabled { get => Touchable && !Grayed; set => (Touchable, Grayed) = (value, !value); }

    /// <summary>Catches the pointer even though nothing listens to it.</summary>
    public bool Solid { get; set; }

    /// <summary>The shape that takes the pointer, in local coordinates, where that is not the rectangle.</summary>
    public Func<Vector2, bool>? HitShape { get; set; }

    public bool IsHovered { get; private set; }

    /// <summary>Touchable and shown, together with everything above it.</summary>
    public bool TakesInput => Touchable && IsShown && (Parent?.TakesInput ?? this is Stage);

    /// <summary>Plain decoration lets the pointer through to what lies behind it.</summary>
    protected virtual bool CatchesPointer =>
        Solid || PointerDown is not null || PointerMove is not null || PointerUp is not null || Clicked is not null || RollOver is not null;

    /// <summary>The topmost widget that takes the pointer at a point given in this widget's coordinates.</summary>
    internal virtual Widget? HitTest(Vector2 local) => CatchesPointer && Contains(local) ? this : null;

    /// <summary>Whether any point may hit the widget or what it holds: a search passes over one that none can.</summary>
    internal virtual bool MayBeHit => CatchesPointer;

    internal void Raise(PointerPhase phase, PointerEvent e)
    {
        OnPointer(phase, e);
        var listeners = phase switch
        {
            PointerPhase.Down => PointerDown,
            PointerPhase.Move => PointerMove,
            PointerPhase.Up => PointerUp,
            _ => Wheel,
        };
        listeners?.Invoke(e);
    }

    internal void RaiseClick(PointerEvent e)
    {
        OnClick(e);
        Clicked?.Invoke();
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        OnHover(hovered);
        (hovered ? RollOver : RollOut)?.Invoke();
    }

    protected virtual bool Contains(Vector2 local) => HitShape?.Invoke(local) ?? LocalBounds.Contains(local);

    protected virtual void OnPointer(PointerPhase phase, PointerEvent e)
    {
    }

    protected virtual void OnClick(PointerEvent e)
    {
    }

    protected virtual void OnHover(bool hovered)
    {
    }
}
