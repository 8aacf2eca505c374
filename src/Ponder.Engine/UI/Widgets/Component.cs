using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>A widget that holds others, optionally on a rounded box.</summary>
public partial class Component : Widget
{
    /// <summary>How far a child may draw outside its bounds and still be sure to show.</summary>
    internal const float Overhang = 48;

    private readonly List<Widget> _children = [];
    private RasterCache? _background;

    /// <summary>Where the children were last measured from.</summary>
    private ChildrenPlace _childrenPlace;

    public IReadOnlyList<Widget> Children => _children;

    public Color Fill { get; set => Change(ref field, value); }

    public Color Stroke { get; set => Change(ref field, value); }

    public float StrokeWidth { get; set => Change(ref field, value); } = 3;

    /// <summary>The corner radius; a large one makes a pill or a circle.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>The height of the darker edge at the bottom, inside the bounds.</summary>
    public float Lip { get; set => Change(ref field, value); }

    /// <summary>Cuts the children off at the bounds.</summary>
    public bool Clip { get; set => Change(ref field, value); }

    /// <summary>
    /// Keeps the pixels of what lies behind the children until the component itself changes, however its children do:
    /// for a face, such as a button's, that a small mark on it moves over. Its picture moves by whole pixels.
    /// </summary>
    public bool CachedBackground
    {
        get => _background is not null;
        set
        {
            _background?.Clear();
            _background = value ? new RasterCache(DrawBackground) : null;
        }
    }

    /// <summary>Only what lies inside this path is drawn and takes the pointer; see <see cref="Paths.WithHoles"/>.</summary>
    public SKPath? Mask { get; set => Change(ref field, value); }

    /// <summary>How far the children are moved, by scrolling or by a press.</summary>
    protected internal virtual Vector2 ContentShift => default;

    protected override Rect? FadeArea => Lip > 0 ? LocalBounds.Inflate(Overhang) : null;

    protected override bool CatchesPointer => base.CatchesPointer || !Fill.IsClear;

    internal override bool MayBeHit => true;

    /// <summary>Puts a widget on top of its siblings of the same sorting order.</summary>
    public T Add<T>(T child) where T : Widget => Insert(_children.Count, child);

    public T Insert<T>(int index, T child) where T : Widget
    {
        ObjectDisposedException.ThrowIf(child.IsDisposed, child);
        if (child.Parent != this)
        {
            child.RemoveFromParent();
        }

        _children.Remove(child);
        var first = _children.FindLastIndex(other => other.SortingOrder < child.SortingOrder) + 1;
        var last = _children.FindLastIndex(other => other.SortingOrder <= child.SortingOrder) + 1;
        _children.Insert(Math.Clamp(index, first, last), child);
        child.Parent = this;
        Arrange();
        child.Unsettle();
        InvalidateInside();
        child.SetStage(Stage);
        return child;
    }

    public void Remove(Widget child)
    {
        if (_children.Remove(child))
        {
            Vacate(child);
            child.Parent = null;
            Arrange();
            InvalidateInside();
            child.SetStage(null);
        }
    }

    public int IndexOf(Widget child) => _children.IndexOf(child);

    public void DisposeChildren()
    {
        foreach (var child in _children.ToArray().Reverse())
        {
            child.Dispose();
        }
    }

    /// <summary>Everything inside, at any depth, parents before their children.</summary>
    public IEnumerable<Widget> Descendants() =>
        _children.SelectMany(child => child is Component component ? component.Descendants().Prepend(child) : [child]);

    public override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        base.Dispose();
        _background?.Clear();
        DisposeChildren();
    }

    internal override void SetStage(Stage? stage)
    {
        base.SetStage(stage);
        foreach (var child in _children.ToArray())
        {
            // A listener may have moved the child, or this component, elsewhere.
            child.SetStage(child.Parent?.Stage);
        }
    }

    internal override Widget? HitTest(Vector2 local)
    {
        if ((Clip && !LocalBounds.Contains(local)) || Mask?.Contains(local.X, local.Y) == false)
        {
            return null;
        }

        var point = local - ContentShift;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            var child = _children[i];
            if (child.IsShown && child.Touchable && child.MayBeHit && child.HitTest(child.FromParent(point)) is { } hit)
            {
                return hit;
            }
        }

        return base.HitTest(local);
    }

    protected override void Draw(Painter painter)
    {
        if (Mask is not null)
        {
            painter.Clip(Mask);
        }

        if (_background is not null)
        {
            // The picture is drawn in the canvas's own pixels, from which the children are not.
            using var saved = painter.Save();
            _background.Draw(painter, this);
        }
        else
        {
            DrawBackground(painter);
        }

        if (Clip)
        {
            painter.Clip(LocalBounds);
        }

        painter.Translate(ContentShift);
        DrawChildren(painter, 0);
    }

    private protected override void ForgetOwnPicture() => _background?.Clear();

    /// <summary>Draws what lies behind the children.</summary>
    protected virtual void DrawBackground(Painter painter) => DrawBox(painter, LocalBounds, Fill, Lip);

    protected void DrawBox(Painter painter, Rect box, Color fill, float lip)
    {
        var face = box with { Height = box.Height - lip };
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (lip > 0 && !Fill.IsClear)
        {
            painter.Tile(box, fill, radius, lip, Stroke.IsClear ? Fill.Lip : Stroke.Lip);
        }
        else if (!fill.IsClear)
        {
            painter.Fill(face, fill, radius);
        }

        if (!Stroke.IsClear)
        {
            painter.Stroke(face.Inflate(-StrokeWidth / 2), Stroke, StrokeWidth, Math.Max(0, radius - (StrokeWidth / 2)));
        }
    }

    private protected void DrawChildren(Painter painter, int first)
    {
        // Children that did not change, under a component that stands where it stood when they were last measured, stand
        // where they stood too; but a clip may have passed some over then.
        var isPlaceKept = false;
        if (painter.Measures)
        {
            var place = new ChildrenPlace(painter.Canvas.TotalMatrix, painter.Canvas.DeviceClipBounds, painter.Grayed, first);
            isPlaceKept = !painter.Draws && !Clip && place == _childrenPlace;
            _childrenPlace = place;
        }

        for (var i = first; i < _children.Count; i++)
        {
            if (!(isPlaceKept && _children[i].KeepInk(painter)) && IsInView(_children[i]))
            {
                _children[i].Render(painter);
            }
        }
    }

    /// <summary>
    /// Sets the painter, from the stage down, as drawing this component sets it for a child, and answers whether the
    /// child is drawn.
    /// </summary>
    internal virtual bool PlaceChild(Painter painter, Widget child)
    {
        if (!PlaceAsDrawn(painter))
        {
            return false;
        }

        if (Mask is not null)
        {
            painter.Clip(Mask);
        }

        if (Clip)
        {
            painter.Clip(LocalBounds);
        }

        painter.Translate(ContentShift);
        return IsInView(child);
    }

    private bool IsInView(Widget child) =>
        !Clip || child.Size == default || new Rect(-ContentShift, Size).Inflate(Overhang).Overlaps(child.Bounds.Offset(child.Offset.X, child.Offset.Y));

    /// <summary>The canvas's transform and clip for the children, whether what holds them is grayed, and the first drawn.</summary>
    private readonly record struct ChildrenPlace(SKMatrix Matrix, SKRectI Clip, bool Grayed, int First);
}
