using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>A rectangle in the tree of things on screen. Derive from it and override <see cref="Draw"/> to draw by code.</summary>
public partial class Widget : IDisposable
{
    /// <summary>How far beyond a changed area, in pixels, a cached picture may differ: what it redraws, and smoothing.</summary>
    private const float AreaReach = 4;

    private RasterCache? _cache;
    private Action? _ticked;

    /// <summary>The pixels that the widget and everything in it covered when last measured, and where it stood then.</summary>
    private SKRect _ink;
    private Place _inkPlace;

    /// <summary>Whether the widget's own picture or its place changed since it was last measured.</summary>
    private bool _isTouched = true;

    /// <summary>Whether something inside the widget changed since it was last measured.</summary>
    private bool _isTouchedInside;

    /// <summary>
    /// The areas of the widget's picture that alone changed since it was last measured; they are its damage when its
    /// picture did not change as a whole.
    /// </summary>
    private List<Rect>? _touchedAreas;

    /// <summary>Raised when the widget joins the tree under the stage.</summary>
    public event Action? Attached;

    public event Action? Detached;

    /// <summary>Raised once, at disposal: the place to release what lives as long as the widget.</summary>
    public event Action? Disposed;

    /// <summary>Raised every frame while the widget is on the stage.</summary>
    public event Action? Ticked
    {
        add
        {
            _ticked += value;
            Stage?.SetTicking(this, true);
        }

        remove
        {
            _ticked -= value;
            Stage?.SetTicking(this, _ticked is not null);
        }
    }

    public string Name { get; set; } = "";

    /// <summary>Whatever the widget's owner wants to keep with it.</summary>
    public object? Data { get; set; }

    public Component? Parent { get; internal set; }

    public bool IsOnStage => Stage is not null;

    public bool IsDisposed { get; private set; }

    /// <summary>The widget's opacity, which the pointer does not see: a widget that fades takes the pointer as before.</summary>
    public float Alpha { get; set => ChangePose(ref field, value, swaysHits: false); } = 1;

    public bool Visible { get; set => ChangeFootprint(ref field, value); } = true;

    public bool Grayed { get; set => Change(ref field, value); }

    /// <summary>Visible, and not hidden by the page of a controller.</summary>
    public bool IsShown => Visible && IsOnPage;

    /// <summary>Shown, together with everything above it, on the stage.</summary>
    public bool IsShownOnStage => IsShown && (Parent?.IsShownOnStage ?? this is Stage);

    /// <summary>Siblings with a higher order lie on top, whenever they were added.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Parent?.Add(this);
        }
    }

    /// <summary>Keeps the drawn pixels until something inside changes: for what is costly to draw and mostly still.</summary>
    public bool Cached
    {
        get => _cache is not null;
        set
        {
            _cache?.Clear();
            _cache = value ? new RasterCache() : null;
        }
    }

    /// <summary>
    /// How far outside its bounds a small <see cref="Cached"/> mark draws. With a reach it keeps its exact place between
    /// pixels and is drawn anew when it moves; without, its picture moves by whole pixels.
    /// </summary>
    public float CacheReach { get; init; }

    /// <summary>The text that the widget shows, as laid out; null when it shows none.</summary>
    public virtual TextLayout? ShownText => null;

    /// <summary>The widget's place in the tree by names, for messages.</summary>
    public string Path => Parent is null or UI.Stage ? Caption : $"{Parent.Path}/{Caption}";

    internal Stage? Stage { get; private protected set; }

    internal bool IsOnPage { get; set => ChangeFootprint(ref field, value); } = true;

    /// <summary>
    /// The area to fade as one picture when the widget is translucent; null fades each shape by itself, which is cheaper.
    /// </summary>
    protected virtual Rect? FadeArea => null;

    private string Caption => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Asks for a new frame; call it when something that <see cref="Draw"/> reads has changed.</summary>
    public void Invalidate()
    {
        _isTouched = true;
        ForgetOwnPicture();
        InvalidateInside();
    }

    /// <summary>
    /// Like <see cref="Invalidate()"/>, for a change within one area: the screen is drawn anew there alone, and a cached
    /// widget keeps its pixels elsewhere.
    /// </summary>
    public void Invalidate(Rect area)
    {
        // A cache that joins many areas draws anew all that they span, which may come out a little differently where
        // nothing changed: all of it is damage.
        var redrawn = _cache?.Damage(area) ?? area;
        ForgetOwnPicture();
        if (!_isTouched)
        {
            (_touchedAreas ??= []).Add(redrawn);
        }

        if (IsShown)
        {
            Parent?.InvalidateInside(Touchable);
        }
    }

    public void RemoveFromParent() => Parent?.Remove(this);

    public void BringToFront() => Parent?.Add(this);

    /// <summary>True for the widget itself and for everything that holds it.</summary>
    public bool IsWithin(Widget ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Takes the widget off the screen for good, with the tweens and routines that it owns.</summary>
    public virtual void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        RemoveFromParent();
        Tweens.Kill(this);
        Routines.Stop(this);
        _cache?.Clear();
        Disposed?.Invoke();
        Attached = Detached = Disposed = _ticked = null;
        GC.SuppressFinalize(this);
    }

    public override string ToString() => Path;

    internal void Tick() => _ticked?.Invoke();

    internal virtual void SetStage(Stage? stage)
    {
        if (Stage == stage)
        {
            return;
        }

        if (_ticked is not null)
        {
            (stage ?? Stage)!.SetTicking(this, stage is not null);
        }

        if (ReachesMargins)
        {
            (stage ?? Stage)!.SetMarginArt(this, stage is not null);
        }

        if (Floating)
        {
            (stage ?? Stage)!.SetFloating(this, stage is not null);
        }

        Stage = stage;
        (stage is null ? Detached : Attached)?.Invoke();
    }

    internal void Render(Painter painter)
    {
        if (painter.Measures)
        {
            Measure(painter);
            return;
        }

        if (!IsSeen || (painter.Damage is { } damage && !Painter.Meets(damage, _ink)) || !IsInLayer(painter))
        {
            return;
        }

        using var outer = painter.Save();
        painter.Transform(LocalTransform);
        DrawPlaced(painter);
    }

    /// <summary>
    /// Sets the painter as drawing the widget sets it for what it holds, apart from its own picture: what drawing it in
    /// its parent and <see cref="DrawPlaced"/> set. Answers false when the widget is not drawn.
    /// </summary>
    private protected bool PlaceAsDrawn(Painter painter)
    {
        if (!IsSeen || Parent?.PlaceChild(painter, this) == false)
        {
            return false;
        }

        painter.Transform(LocalTransform);
        painter.Grayed |= Grayed;
        painter.Alpha *= Alpha;
        return true;
    }

    /// <summary>Answers whether the widget's own picture changed since the last call, and forgets all changes.</summary>
    internal bool Settle()
    {
        var isTouched = _isTouched;
        (_isTouched, _isTouchedInside) = (false, false);
        _touchedAreas?.Clear();
        return isTouched;
    }

    /// <summary>Marks the widget to be measured and drawn anew in the next frame, without asking for one.</summary>
    internal void Unsettle()
    {
        _isTouched = true;
        for (var widget = Parent; widget is not null; widget = widget.Parent)
        {
            widget._isTouchedInside = true;
        }
    }

    /// <summary>
    /// Finds the widget's ink as the painter would draw it, and adds to the painter's damage what the widget covered
    /// before and covers now when its picture or its place changed. What did not change is not measured again.
    /// </summary>
    private void Measure(Painter painter)
    {
        if (FloatsNow && !painter.IsInFloating)
        {
            IsInkFresh = true;
            painter.IsInFloating = true;
            MeasureInLayer(painter);
            painter.IsInFloating = false;
        }
        else
        {
            MeasureInLayer(painter);
        }
    }

    private void MeasureInLayer(Painter painter)
    {
        // A change inside a cached picture is a change of the picture, which is measured as one.
        if (painter.IsOverLimit)
        {
            return;
        }

        var (old, isTouched, isTouchedInside) = (_ink, _isTouched || (_isTouchedInside && _cache is not null), _isTouchedInside);
        (_isTouched, _isTouchedInside) = (false, false);

        // A cache may join the areas, and draws anew all that the joined ones hold.
        var areas = _touchedAreas is { Count: > 0 } ? _cache?.Areas() ?? [.. _touchedAreas] : null;
        _touchedAreas?.Clear();
        if (!IsSeen)
        {
            (_ink, _inkPlace) = (default, default);
            painter.AddDamage(old);
            return;
        }

        using var outer = painter.Save();
        painter.Transform(LocalTransform);
        var place = new Place(painter.Canvas.TotalMatrix, painter.Canvas.DeviceClipBounds, painter.Grayed);
        var isMoved = place != _inkPlace;
        if (!isTouched && !isMoved && !isTouchedInside && areas is null && !painter.Draws)
        {
            painter.AddInk(_ink);
            return;
        }

        // What it covered is damage in any case, and may already be more than is worth measuring.
        if (isTouched || isMoved)
        {
            painter.AddDamage(old);
            if (painter.IsOverLimit)
            {
                return;
            }
        }

        var around = painter.Ink;
        painter.Ink = default;
        DrawPlaced(painter);
        (_ink, _inkPlace) = (painter.Ink, place);
        painter.Ink = around.IsEmpty ? _ink : _ink.IsEmpty ? around : SKRect.Union(around, _ink);
        if (isTouched || isMoved)
        {
            painter.AddDamage(_ink);
        }
        else
        {
            AddAreaDamage(painter, areas, place.Matrix, old.IsEmpty ? _ink : _ink.IsEmpty ? old : SKRect.Union(old, _ink));
        }
    }

    /// <summary>
    /// Adds to the damage the pixels of the areas where the picture changed, which a cache draws anew within two
    /// pixels of each area, and forgets the areas.
    /// </summary>
    /// <param name="matrix">The transform from the widget to the canvas.</param>
    /// <param name="ink">What the widget covered before and covers now, beyond which nothing changed.</param>
    private static void AddAreaDamage(Painter painter, Rect[]? areas, SKMatrix matrix, SKRect ink)
    {
        if (areas is null)
        {
            return;
        }

        foreach (var area in areas)
        {
            var pixels = matrix.MapRect(area);
            pixels.Inflate(AreaReach, AreaReach);
            pixels.Intersect(ink);
            painter.AddDamage(pixels);
        }
    }

    private bool IsSeen => IsShown && Alpha > 0 && ScaleX != 0 && ScaleY != 0;

    /// <summary>
    /// When measuring, takes the widget's ink as it was when nothing of it changed since, standing where it stood: the
    /// measuring would find no more. Answers whether it did.
    /// </summary>
    internal bool KeepInk(Painter painter)
    {
        if (_isTouched || _isTouchedInside || _touchedAreas is { Count: > 0 })
        {
            return false;
        }

        painter.AddInk(_ink);
        return true;
    }

    private void DrawPlaced(Painter painter)
    {
        painter.Grayed |= Grayed;
        if (_cache is not null)
        {
            painter.Alpha *= Alpha;
            _cache.Draw(painter, this);
        }
        else if (Alpha < 1 && FadeArea is { } area)
        {
            using var layer = painter.SaveLayer(Alpha, area);
            Draw(painter);
        }
        else
        {
            painter.Alpha *= Alpha;
            Draw(painter);
        }
    }

    internal void DrawUncached(Painter painter) => Draw(painter);

    /// <summary>Lets go of a kept picture of the widget's own drawing, without what it holds, which has changed.</summary>
    private protected virtual void ForgetOwnPicture()
    {
    }

    /// <summary>Draws the widget with its top-left corner at the origin.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>Sets a field that <see cref="Draw"/> reads, and redraws when it differs.</summary>
    protected bool Change<T>(ref T storage, T value)
    {
        var changed = Replace(ref storage, value);
        if (changed)
        {
            Invalidate();
        }

        return changed;
    }

    private static bool Replace<T>(ref T storage, T value)
    {
        var changed = !EqualityComparer<T>.Default.Equals(storage, value);
        storage = value;
        return changed;
    }

    /// <summary>A change of how the widget sits in its parent, which leaves its own picture as it is.</summary>
    /// <param name="swaysHits">False for a change that cannot change what the pointer meets.</param>
    private void ChangePose<T>(ref T storage, T value, bool swaysHits = true)
    {
        if (Replace(ref storage, value) && IsShown)
        {
            _isTouched = true;
            Parent?.InvalidateInside(swaysHits && Touchable);
        }
    }

    private void ChangeFootprint(ref bool storage, bool value)
    {
        if (Replace(ref storage, value))
        {
            _isTouched = true;
            Parent?.InvalidateInside(Touchable);
            Parent?.Arrange();
        }
    }

    /// <summary>
    /// Asks for a new frame for a change inside the widget: a child that changed or moved, came or went. The widget's own
    /// picture stays, but the cached pictures that hold it are drawn anew.
    /// </summary>
    /// <param name="swaysHits">
    /// False when what changed is one of the pointer's pass-through widgets: the pointer meets nothing within those, so
    /// the change cannot change what lies under it.
    /// </param>
    private protected void InvalidateInside(bool swaysHits = true)
    {
        for (var widget = this; widget is not null; widget = widget.Parent)
        {
            widget._cache?.Clear();
            widget._isTouchedInside = true;
            swaysHits &= widget.Touchable;
            if (!widget.IsShown)
            {
                return;
            }
        }

        Stage?.MarkDirty(swaysHits);
    }

    /// <summary>Adds the pixels that a widget covered to the damage of its stage, as it leaves.</summary>
    private protected void Vacate(Widget child)
    {
        Stage?.AddDamage(child._ink);
        (child._ink, child._inkPlace, child._isTouched) = (default, default, true);
    }

    /// <summary>Where a widget was measured: the transform to the canvas, the clip, and whether what holds it is grayed.</summary>
    private readonly record struct Place(SKMatrix Matrix, SKRectI Clip, bool Grayed);
}
