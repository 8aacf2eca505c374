namespace Ponder.Engine.UI;

/// <summary>
/// Children in a scrolling grid. Setting <see cref="Count"/> makes the items and hands each to
/// <see cref="ItemRenderer"/>.
/// </summary>
public class ListView : Component
{
    private const float DragThreshold = 12, WheelStep = 110;

    private readonly Scroller _scroller;
    private float _lastPointer;
    private float? _barGrip;
    private bool _isDragging, _isFilling;

    public ListView()
    {
        _scroller = new Scroller(() =>
        {
            Invalidate();
            Scrolled?.Invoke();
        });
        (Clip, Solid) = (true, true);
        Ticked += () => _scroller.Update(Clock.RealDelta);
    }

    /// <summary>Raised with the index of the item that was clicked.</summary>
    public event Action<int>? ItemClicked;

    public event Action? Scrolled;

    /// <summary>The address of the component that each item is.</summary>
    public string ItemAddress { get; set; } = "";

    public Action<int, Component>? ItemRenderer { get; set; }

    /// <summary>Items side by side; in a horizontal list, one above the other.</summary>
    public int Columns { get; set => Rearrange(ref field, value); } = 1;

    public bool IsHorizontal { get; set => Rearrange(ref field, value); }

    /// <summary>The space before the first row and after the last.</summary>
    public float Padding { get; set => Rearrange(ref field, value); }

    public bool CanScroll { get; set; } = true;

    /// <summary>Whether a vertical list that is too long shows a scroll bar. Keep its items clear of the right edge.</summary>
    public bool HasBar { get; set; }

    /// <summary>The width of the scroll bar's strip, and of a thumb that fills it when it is wider than the usual.</summary>
    public float BarWidth { get; set; } = ScrollBar.Gutter;

    /// <summary>Whether a click selects its item.</summary>
    public bool SelectsOnClick { get; set; }

    public bool IsScrolling => _scroller.IsMoving;

    public float ScrollPosition { get => _scroller.Position; set => _scroller.GoTo(value, animate: false); }

    public int Count
    {
        get => Children.Count;
        set
        {
            _isFilling = true;
            while (Children.Count > Math.Max(value, 0))
            {
                Children[^1].Dispose();
            }

            while (Children.Count < value)
            {
                Add(Packages.Create(ItemAddress));
            }

            _isFilling = false;
            Arrange();
            Refresh();
        }
    }

    /// <summary>The index of the selected button among the items, or -1.</summary>
    public int SelectedIndex
    {
        get => FindIndex(i => Children[i] is Button { Selected: true });
        set
        {
            for (var i = 0; i < Count; i++)
            {
                (Children[i] as Button)?.Selected = i == value;
            }
        }
    }

    /// <summary>The first item that shows at least in part, or -1.</summary>
    public int FirstInView => FindIndex(IsInView);

    protected internal override Vector2 ContentShift => -Along * _scroller.Position;

    private ScrollBar? Bar => HasBar && _scroller.Range > 0 ? new ScrollBar(Size, _scroller.Range, BarWidth) : null;

    private Vector2 Along => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    public T Item<T>(int index) where T : Widget => (T)Children[index];

    /// <summary>Sets the renderer for items of a known class.</summary>
    public void Render<T>(Action<int, T> renderer) where T : Component => ItemRenderer = (index, item) => renderer(index, (T)item);

    /// <summary>Hands every item to the renderer again.</summary>
    public void Refresh()
    {
        for (var i = 0; i < Count; i++)
        {
            ItemRenderer?.Invoke(i, (Component)Children[i]);
        }
    }

    public bool IsInView(int index) => new Rect(-ContentShift, Size).Overlaps(Children[index].Bounds);

    /// <summary>Scrolls as little as brings the whole item into view.</summary>
    public void ScrollTo(int index, bool animate = false)
    {
        if (index >= 0 && index < Count)
        {
            var start = Length(Children[index].Position) - Padding;
            var end = start + Length(Children[index].Size) + (2 * Padding) - Length(Size);
            _scroller.GoTo(Math.Min(start, Math.Max(ScrollPosition, end)), animate);
        }
    }

    /// <summary>Hidden items keep their places, so that they can appear one by one. Full rows are centred.</summary>
    protected internal override void Arrange()
    {
        if (_isFilling || IsDisposed)
        {
            return;
        }

        var across = Vector2.One - Along;
        var rowStart = Padding;
        for (var first = 0; first < Count; first += Columns)
        {
            var pitch = (Children[first].Size + Gap) * across;
            var next = (((Size + Gap) * across) - (pitch * Columns)) / 2;
            var rowLength = 0f;
            for (var i = first; i < Math.Min(first + Columns, Count); i++, next += pitch)
            {
                Children[i].Position = next + (Along * rowStart);
                rowLength = Math.Max(rowLength, Length(Children[i].Size));
            }

            rowStart += rowLength + Length(Gap);
        }

        _scroller.Range = rowStart - Length(Gap) + Padding - Length(Size);
    }

    protected override void DrawBackground(Painter painter)
    {
        base.DrawBackground(painter);
        if (Bar?.Thumb(ScrollPosition) is { } thumb)
        {
            painter.Fill(thumb, Palette.Soft.WithAlpha(0.3f), thumb.Width / 2);
        }
    }

    protected override void OnPointer(PointerPhase phase, PointerEvent e)
    {
        var pointer = Length(e.In(this));
        switch (phase)
        {
            case PointerPhase.Up when _isDragging:
                _isDragging = false;
                _scroller.Release();
                break;
            case PointerPhase.Up:
                _barGrip = null;
                break;
            case var _ when !CanScroll || _scroller.Range == 0:
                break;
            case PointerPhase.Wheel:
                _scroller.Nudge(-e.WheelTurn * WheelStep);
                e.StopPropagation();
                break;
            case PointerPhase.Down when Bar is { } bar && bar.Contains(e.In(this)):
                _barGrip = bar.Grip(pointer, ScrollPosition);
                ScrollPosition = bar.PositionAt(pointer - _barGrip.Value);
                e.Capture(this);
                break;
            case PointerPhase.Move when (Bar, _barGrip) is ({ } bar, { } grip):
                ScrollPosition = bar.PositionAt(pointer - grip);
                break;
            case PointerPhase.Move when _isDragging:
                _scroller.Drag(_lastPointer - pointer);
                break;

            // A press on a flying list only stops it.
            case PointerPhase.Down when _scroller.IsFlying:
            case PointerPhase.Move when Math.Abs(Length(e.Position - e.Start)) > DragThreshold:
                _isDragging = true;
                _scroller.Hold();
                _scroller.Drag(phase == PointerPhase.Move ? _lastPointer - pointer : 0);
                e.Capture(this);
                break;
        }

        _lastPointer = pointer;
    }

    protected override void OnClick(PointerEvent e)
    {
        var point = e.In(this) - ContentShift;
        var index = FindIndex(i => e.Target.IsWithin(Children[i]) && Children[i].Bounds.Contains(point));
        if (index < 0)
        {
            return;
        }

        if (SelectsOnClick)
        {
            SelectedIndex = index;
        }

        ItemClicked?.Invoke(index);
    }

    private float Length(Vector2 vector) => Vector2.Dot(vector, Along);

    private int FindIndex(Func<int, bool> test) => Enumerable.Range(0, Count).FirstOrDefault(test, -1);
}
