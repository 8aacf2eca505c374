using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>The root of the widget tree: the whole virtual screen.</summary>
public sealed class Stage : Component
{
    private const int ModalWaitOrder = 10_000;

    private readonly List<Widget> _ticking = [];

    /// <summary>The ticking widgets as a frame sees them, made anew after one starts or stops ticking.</summary>
    private Widget[]? _tickingNow;
    private readonly PointerRouter _router;
    private Painter? _painter;
    private AudioChannel? _sounds;
    private Component? _modalWait;
    private bool _changedSinceUpdate;

    /// <summary>Whether something changed since the last update that may change what lies under the pointer.</summary>
    private bool _hitsChangedSinceUpdate;

    /// <summary>Pixels that widgets covered before they left the screen, since the last frame.</summary>
    private readonly List<SKRect> _vacated = [];
    private SKNoDrawCanvas? _measuring;
    private SKSizeI _measuringSize;
    private Look _look;

    /// <summary>What the margins showed in the last frame drawn by changes.</summary>
    private readonly List<object> _margins = [];

    /// <summary>The widgets whose pictures go on into the margins, in the order in which they came.</summary>
    private readonly List<Widget> _marginArt = [];

    /// <summary>Whether the next frame that draws only changes must draw the whole screen instead.</summary>
    private bool _isWholeDue = true;

    private Picture? _scratch;

    /// <summary>The host's surface of the last frame drawn by changes, and its pixels.</summary>
    private (SKSurface Surface, SKPixmap Pixels, SKImageInfo Info)? _screen;

    /// <summary>The widgets on the stage that float, and those of them that float in this frame.</summary>
    private readonly List<Widget> _floating = [], _floatingNow = [];

    /// <summary>The picture of the screen without what floats, kept up to date while it is drawn by changes, and what it is drawn without.</summary>
    private Picture? _beneath;
    private readonly List<Widget> _beneathWithout = [];
    private bool _isBeneathDue = true;

    private Stage()
    {
        _router = new PointerRouter(this);
        Stage = this;
        Size = new Vector2(App.Width, App.Height);
    }

    public static Stage Root => Scope.Get(static () => new Stage());

    /// <summary>How many frames have been drawn, whole or by changes.</summary>
    internal int Frames { get; private set; }

    /// <summary>Whether anything visible has changed since the last <see cref="Present"/>.</summary>
    public bool IsDirty { get; private set; }

    public bool Night { get; set => Change(ref field, value); }

    /// <summary>Smooths the edges of shapes; off, they are jagged but quicker to draw.</summary>
    public bool Antialias { get; set => Change(ref field, value); } = true;

    /// <summary>The theme's background, which also fills the margins of the host's window.</summary>
    public SKColor Backdrop => new(Night ? Palette.Background.Night : Palette.Background.Day);

    public AudioClip? ButtonSound { get; set; }

    /// <summary>
    /// Makes the cached widgets draw their pictures anew, whole: in every frame that is drawn whole, and when an area of one
    /// changed. It is slow, but a frame drawn by changes then shows whether each widget told all that changed in its
    /// picture, and where.
    /// </summary>
    public bool RedrawsCaches { get; set; }

    /// <summary>Switches the toolkit's own sounds.</summary>
    public bool SoundEnabled { get; set; } = true;

    /// <summary>The window that the player deals with: an effect that lets all input through does not count.</summary>
    public Window? TopWindow => Children.OfType<Window>().LastOrDefault(window => window.Visible && (window.IsModal || window.Touchable));

    public bool IsModalWaiting => _modalWait is not null;

    /// <summary>The topmost widget that takes the pointer at a point.</summary>
    public Widget? WidgetAt(Vector2 point) => LocalBounds.Contains(point) ? HitTest(point) : null;

    public void PlayButtonSound()
    {
        if (SoundEnabled && ButtonSound is { } clip)
        {
            (_sounds ??= new AudioChannel()).PlayOneShot(clip);
        }
    }

    /// <summary>Blocks the whole screen, showing <paramref name="pane"/>, until <see cref="CloseModalWait"/>.</summary>
    public void ShowModalWait(Component? pane = null)
    {
        CloseModalWait();
        _modalWait = pane ?? new Component();
        (_modalWait.Size, _modalWait.Solid, _modalWait.SortingOrder) = (Size, true, ModalWaitOrder);
        Add(_modalWait);
    }

    public void CloseModalWait()
    {
        _modalWait?.Dispose();
        _modalWait = null;
    }

    /// <summary>Clears the canvas and draws the whole screen on it, under the transform that the host has set.</summary>
    public void Present(SKCanvas canvas)
    {
        IsDirty = false;
        Frames++;
        Settle();
        DrawWhole(canvas, isStage: false);
    }

    /// <summary>
    /// Brings up to date a canvas that holds the picture of the last call, under the same transform, and draws only the
    /// pixels that changed since: those that each changed widget covered before and covers now. The picture is the one
    /// that <see cref="Present"/> would draw.
    /// </summary>
    /// <param name="whole">Whether the canvas lost its picture, so that all of it must be drawn.</param>
    /// <returns>The rectangles of the canvas that were drawn, in its pixels; none when nothing visible changed.</returns>
    public IReadOnlyList<SKRectI> PresentChanges(SKSurface surface, bool whole = false)
    {
        IsDirty = false;
        Frames++;
        var canvas = surface.Canvas;
        var bounds = canvas.DeviceClipBounds;
        var look = new Look(canvas.TotalMatrix, bounds, Night, Antialias);
        var isMarginsChanged = NoteMargins(canvas);
        whole |= Settle() || _isWholeDue || look != _look || isMarginsChanged;
        (_look, _isWholeDue) = (look, false);
        if (!whole && FindChanges(canvas, bounds) is var (damage, beneath, isFloatingWithin) && damage is not null)
        {
            if (damage.Count > 0)
            {
                DrawChanges(surface, canvas, damage, beneath, isFloatingWithin);
            }

            return damage;
        }

        DrawWhole(canvas, isStage: true);
        return [bounds];
    }

    public override void Dispose()
    {
        // The scope is going down, and with it everything that the widgets would release.
        _painter?.Dispose();
        _painter = null;
        _measuring?.Dispose();
        _measuring = null;
        ReleaseScratch();
    }

    /// <summary>
    /// Whether something visible changed after the widgets had their tick in this frame, so that they see it only in the
    /// next.
    /// </summary>
    internal bool HasChangedSinceTicks => _changedSinceUpdate;

    /// <param name="swaysHits">False for a change within what the pointer passes through, which cannot change what it meets.</param>
    internal void MarkDirty(bool swaysHits = true)
    {
        IsDirty = _changedSinceUpdate = true;
        _hitsChangedSinceUpdate |= swaysHits;
    }

    internal void MarkHitsChanged() => _hitsChangedSinceUpdate = true;

    internal void SetMarginArt(Widget widget, bool isOn)
    {
        _marginArt.Remove(widget);
        if (isOn)
        {
            _marginArt.Add(widget);
        }

        if (widget.IsShownOnStage)
        {
            MarkDirty();
        }
    }

    /// <summary>Notes pixels that a widget leaving the screen covered.</summary>
    internal void AddDamage(SKRect pixels)
    {
        if (!pixels.IsEmpty)
        {
            _vacated.Add(pixels);
        }
    }

    internal void SetFloating(Widget widget, bool isOn)
    {
        _floating.Remove(widget);
        widget.FloatsNow = false;
        if (isOn)
        {
            _floating.Add(widget);
        }
    }

    /// <summary>The stage draws its children within its bounds, from the lowest that is seen.</summary>
    internal override bool PlaceChild(Painter painter, Widget child)
    {
        painter.Clip(LocalBounds);
        return IndexOf(child) >= LowestSeen();
    }

    internal void SetTicking(Widget widget, bool ticking)
    {
        _tickingNow = null;
        _ticking.Remove(widget);
        if (ticking)
        {
            _ticking.Add(widget);
        }
    }

    internal void Update()
    {
        var hitsChanged = _hitsChangedSinceUpdate;
        (_changedSinceUpdate, _hitsChangedSinceUpdate) = (false, false);
        _router.Update(hitsChanged);

        // Newest first: a text field hears a key before its window does, and a dialog before the screen under it. Those
        // that start or stop ticking meanwhile do so from the next frame.
        if (_tickingNow is null)
        {
            _tickingNow = [.. _ticking];
        }

        var ticking = _tickingNow;
        for (var i = ticking.Length - 1; i >= 0; i--)
        {
            if (ticking[i].IsOnStage)
            {
                App.Guard(ticking[i], static widget => widget.Tick());
            }
        }
    }

    /// <summary>Whether the widgets of a gesture have all left the stage, or lie under something modal.</summary>
    internal bool IsCovered(List<Widget> route)
    {
        var pressed = route.Find(static widget => widget.IsOnStage && widget.Parent is not null);
        for (var i = Children.Count - 1; pressed is not null && i >= 0; i--)
        {
            if (pressed.IsWithin(Children[i]))
            {
                return false;
            }

            if (Children[i] == _modalWait || Children[i] is Window { IsModal: true, Visible: true })
            {
                break;
            }
        }

        return true;
    }

    /// <summary>
    /// Fills the canvas with the backdrop, but for the inside of a square, opaque full-screen window, which covers it in any
    /// case: a full clear of every frame is a large share of a frame's cost.
    /// </summary>
    private void ClearAround(SKCanvas canvas, int lowest)
    {
        var count = canvas.Save();
        if (lowest < Children.Count && Children[lowest] is Window { HidesScreen: true, Content: { Radius: 0, Lip: 0 } content })
        {
            // The window's edge is blended with what lies under it, so the pixels along it are cleared as well.
            var inside = canvas.TotalMatrix.MapRect(new SKRect(0, 0, content.Width, content.Height));
            canvas.ResetMatrix();
            var covered = SKRect.Create(MathF.Ceiling(inside.Left) + 1, MathF.Ceiling(inside.Top) + 1, 0, 0);
            covered.Right = MathF.Floor(inside.Right) - 1;
            covered.Bottom = MathF.Floor(inside.Bottom) - 1;
            canvas.ClipRect(covered, SKClipOperation.Difference);
        }

        canvas.Clear(Backdrop);
        canvas.RestoreToCount(count);
    }

    /// <summary>Whether the canvas reaches beyond the screen.</summary>
    private bool HasMargins(SKCanvas canvas)
    {
        var screen = canvas.TotalMatrix.MapRect(new SKRect(0, 0, Width, Height));
        var bounds = canvas.DeviceClipBounds;
        return screen.Left > bounds.Left || screen.Top > bounds.Top || screen.Right < bounds.Right || screen.Bottom < bounds.Bottom;
    }

    /// <summary>
    /// Draws what the margins show over the backdrop, from the bottom up: the pictures that carry on into them, and the
    /// shades of the windows, each shade over what lies under its window.
    /// </summary>
    /// <param name="bounds">The whole canvas, in its pixels.</param>
    private void DrawMargins(Painter painter, SKRectI bounds, int lowest)
    {
        var canvas = painter.Canvas;
        var inverse = SKMatrix.Identity;
        var hasArt = _marginArt.Count > 0 && HasMargins(canvas) && canvas.TotalMatrix.TryInvert(out inverse);
        var reach = inverse.MapRect(bounds);
        var measures = painter.Measures;
        painter.Measures = false;
        for (var i = lowest; i < Children.Count; i++)
        {
            if (Children[i] is Window { Visible: true, Shade.IsClear: false } window)
            {
                var count = canvas.Save();
                canvas.ClipRect(new SKRect(0, 0, Width, Height), SKClipOperation.Difference);
                var shade = window.Shade.WithAlpha(window.Shade.Alpha * window.Alpha);
                canvas.DrawColor(new SKColor(Night ? shade.Night : shade.Day), SKBlendMode.SrcOver);
                canvas.RestoreToCount(count);
            }

            if (hasArt)
            {
                DrawMarginArt(painter, Children[i], new Rect(reach.Left, reach.Top, reach.Width, reach.Height));
            }
        }

        painter.Measures = measures;
    }

    /// <summary>The pictures in the margins of the widgets within one child of the stage.</summary>
    private void DrawMarginArt(Painter painter, Widget child, Rect reach)
    {
        var canvas = painter.Canvas;
        var count = canvas.Save();

        // A pixel into the screen, so that the screen's edge blends with the margin and not with the backdrop.
        canvas.ClipRect(new SKRect(1, 0, Width - 1, Height), SKClipOperation.Difference);
        foreach (var art in _marginArt)
        {
            if (art.IsShownOnStage && art.IsWithin(child))
            {
                art.RenderMargins(painter, reach);
            }
        }

        canvas.RestoreToCount(count);
    }

    private Painter Prepare(SKCanvas canvas, bool draws, bool measures, IReadOnlyList<SKRectI>? damage)
    {
        var painter = _painter ??= new Painter();
        (painter.Canvas, painter.Night, painter.Antialias) = (canvas, Night, Antialias);
        (painter.Draws, painter.Measures, painter.Damage, painter.Ink, painter.DamageLimit) = (draws, measures, damage, default, 0);
        (painter.Layer, painter.IsInFloating) = (Painter.Layers.All, false);
        painter.ClearDamage();
        return painter;
    }

    /// <param name="isStage">Whether the canvas is the one that <see cref="PresentChanges"/> keeps up to date.</param>
    private void DrawWhole(SKCanvas canvas, bool isStage)
    {
        _vacated.Clear();
        _isBeneathDue = true;
        var painter = Prepare(canvas, draws: true, measures: true, damage: null);
        var lowest = LowestSeen();
        ClearAround(canvas, lowest);
        DrawMargins(painter, canvas.DeviceClipBounds, lowest);
        DrawChildrenGuarded(painter);
        _isWholeDue |= !isStage;
    }

    /// <summary>
    /// Measures the widgets that changed, on a canvas that draws nothing, and answers the few rectangles that cover all that
    /// they covered before and cover now; null when the whole canvas is as quickly drawn. When the widgets that float
    /// lie clear of all drawn after them, it answers too those that cover what changed beneath them, for a frame that
    /// draws them over the kept picture of the screen without them; else null. It answers as well whether every shape of
    /// them that meets the damage lies within it.
    /// </summary>
    private (List<SKRectI>? Damage, List<SKRectI>? Beneath, bool IsFloatingWithin) FindChanges(SKCanvas canvas, SKRectI bounds)
    {
        _floatingNow.Clear();
        foreach (var widget in _floating)
        {
            widget.IsInkFresh = false;
            if (widget.FloatsNow = widget.CanFloat())
            {
                _floatingNow.Add(widget);
            }
        }

        if (_measuring is null || _measuringSize != bounds.Size)
        {
            _measuring?.Dispose();
            (_measuring, _measuringSize) = (new SKNoDrawCanvas(bounds.Right, bounds.Bottom), bounds.Size);
        }

        _measuring.RestoreToCount(1);
        _measuring.SetMatrix(canvas.TotalMatrix);
        var painter = Prepare(_measuring, draws: false, measures: true, damage: null);
        painter.DamageLimit = UI.Damage.MostShare * bounds.Width * bounds.Height;
        var lowest = LowestSeen();
        using (painter.Save())
        {
            painter.Clip(LocalBounds);
            if (!App.Guard((stage: this, lowest), static pair => pair.stage.DrawChildren(pair.stage._painter!, pair.lowest)))
            {
                return default;
            }
        }

        if (painter.IsOverLimit)
        {
            return default;
        }

        // What floats and has changed is worth a picture of what lies beneath it; one kept already is kept up to date.
        var isFloatingChanged = painter.Changed.Count != painter.ChangedBeneath.Count;
        painter.Changed.AddRange(_vacated);
        painter.ChangedBeneath.AddRange(_vacated);
        _vacated.Clear();
        var damage = UI.Damage.Merge(painter.Changed, bounds);
        if (damage is null || _floatingNow.Count == 0 || _floatingNow.Exists(static widget => widget.IsCoveredAfter()))
        {
            return (damage, null, false);
        }

        if (_floatingNow.Count > 1)
        {
            _floatingNow.Sort(Widget.CompareDrawingOrder);
        }

        if (!_beneathWithout.SequenceEqual(_floatingNow))
        {
            _isBeneathDue = true;
        }

        if (!isFloatingChanged && _isBeneathDue)
        {
            return (damage, null, false);
        }

        // Beneath, all may have changed: then the whole of it is drawn anew.
        var beneath = UI.Damage.Merge(painter.ChangedBeneath, bounds);
        _isBeneathDue |= beneath is null;
        foreach (var widget in _floatingNow)
        {
            if (!widget.IsInkFresh && !widget.Ink.IsEmpty)
            {
                painter.FloatingInk.Add(widget.Ink);
            }
        }

        return (damage, beneath ?? [], IsFloatingWithin(painter.FloatingInk, damage));
    }

    /// <summary>Whether each of the shapes lies within the rectangles, together, or meets none of them.</summary>
    private static bool IsFloatingWithin(List<SKRect> shapes, List<SKRectI> rects)
    {
        SKRegion? all = null;
        try
        {
            foreach (var pixels in shapes)
            {
                if (Meets(pixels, rects) is { } isWithinOne && !isWithinOne)
                {
                    // The clip of the damage has edges only where its rectangles, together, end.
                    if (all is null)
                    {
                        all = new SKRegion();
                        foreach (var rect in rects)
                        {
                            all.Op(rect, SKRegionOperation.Union);
                        }
                    }

                    if (!all.Contains(SKRectI.Ceiling(pixels)))
                    {
                        return false;
                    }
                }
            }

            return true;
        }
        finally
        {
            all?.Dispose();
        }
    }

    /// <summary>Whether pixels lie within one of the rectangles, if they meet any; null if they meet none.</summary>
    private static bool? Meets(SKRect pixels, List<SKRectI> rects)
    {
        bool? meets = null;
        foreach (var rect in rects)
        {
            if (pixels.IntersectsWith(rect))
            {
                if (((SKRect)rect).Contains(pixels))
                {
                    return true;
                }

                meets = false;
            }
        }

        return meets;
    }

    /// <summary>
    /// Draws the widgets that meet the damage, whole and unclipped, on a scratch canvas, and copies the damaged rectangles
    /// from it. Skia chops shapes at the edges of a clip and smooths the pieces a little differently from the whole, so
    /// a shape drawn in a clip would not give the pixels that it gives on the whole screen.
    /// </summary>
    /// <param name="beneath">
    /// What changed beneath the widgets that float, when they are drawn over the kept picture of what lies beneath them;
    /// null draws all anew.
    /// </param>
    /// <param name="isFloatingWithin">
    /// Whether each shape of the floating widgets that meets the damage lies within it: they are then drawn straight on the
    /// screen, over the kept picture, as they change no pixel outside the damage.
    /// </param>
    private void DrawChanges(SKSurface surface, SKCanvas canvas, List<SKRectI> damage, List<SKRectI>? beneath, bool isFloatingWithin)
    {
        var (screen, info) = ScreenPixels(surface);
        var scratch = Picture.Fit(ref _scratch, info);
        if (beneath is null)
        {
            _isBeneathDue = true;
            DrawOnScratch(canvas, damage, Painter.Layers.All);
            Copy(scratch.Pixels, screen, damage);
            return;
        }

        var kept = Picture.Fit(ref _beneath, info);
        if (kept.IsNew || _isBeneathDue)
        {
            DrawBeneath(canvas);
        }
        else if (beneath.Count > 0)
        {
            DrawOnScratch(canvas, beneath, Painter.Layers.Beneath);
            Copy(scratch.Pixels, kept.Pixels, beneath);
        }

        if (isFloatingWithin)
        {
            Copy(kept.Pixels, screen, damage);
            DrawFloating(canvas, canvas.TotalMatrix, damage);
            return;
        }

        Copy(kept.Pixels, scratch.Pixels, damage);
        DrawFloating(scratch.Surface.Canvas, canvas.TotalMatrix, damage);
        Copy(scratch.Pixels, screen, damage);
    }

    /// <summary>The pixels of the host's surface, and their layout, looked up once for as long as it is the same surface.</summary>
    private (SKPixmap Pixels, SKImageInfo Info) ScreenPixels(SKSurface surface)
    {
        if (_screen is not { } screen || screen.Surface != surface)
        {
            _screen?.Pixels.Dispose();
            var pixels = surface.PeekPixels();
            _screen = screen = (surface, pixels, pixels.Info);
        }

        return (screen.Pixels, screen.Info);
    }

    /// <summary>Draws only what floats and meets the damage, in the places that what holds it gives.</summary>
    private void DrawFloating(SKCanvas target, SKMatrix transform, List<SKRectI> damage)
    {
        var count = target.Save();
        target.SetMatrix(transform);
        var painter = Prepare(target, draws: true, measures: false, damage);
        foreach (var widget in _floatingNow)
        {
            _isWholeDue |= !App.Guard((widget, painter), static pair => pair.widget.RenderInPlace(pair.painter));
        }

        painter.Damage = null;
        target.RestoreToCount(count);
    }

    /// <summary>Draws the widgets of a layer that meet the damage on the scratch canvas, with the backdrop and the margins there.</summary>
    private void DrawOnScratch(SKCanvas canvas, List<SKRectI> damage, Painter.Layers layer)
    {
        var scratch = _scratch!.Surface.Canvas;
        scratch.RestoreToCount(1);
        var painter = Prepare(scratch, draws: true, measures: false, damage);
        painter.Layer = layer;
        var lowest = LowestSeen();
        foreach (var rect in damage)
        {
            scratch.ResetMatrix();
            scratch.Save();
            scratch.ClipRect(rect);
            scratch.SetMatrix(canvas.TotalMatrix);
            ClearAround(scratch, lowest);
            DrawMargins(painter, canvas.DeviceClipBounds, lowest);
            scratch.Restore();
        }

        scratch.SetMatrix(canvas.TotalMatrix);
        DrawChildrenGuarded(painter);
        painter.Damage = null;
    }

    /// <summary>Draws the whole screen without what floats on the kept picture of what lies beneath it.</summary>
    private void DrawBeneath(SKCanvas canvas)
    {
        var beneath = _beneath!.Surface.Canvas;
        beneath.RestoreToCount(1);
        beneath.SetMatrix(canvas.TotalMatrix);
        var painter = Prepare(beneath, draws: true, measures: false, damage: null);
        painter.Layer = Painter.Layers.Beneath;
        var lowest = LowestSeen();
        ClearAround(beneath, lowest);
        DrawMargins(painter, canvas.DeviceClipBounds, lowest);
        DrawChildrenGuarded(painter);
        _beneathWithout.Clear();
        _beneathWithout.AddRange(_floatingNow);
        _isBeneathDue = false;
    }

    private void DrawChildrenGuarded(Painter painter)
    {
        using var saved = painter.Save();
        painter.Clip(LocalBounds);
        _isWholeDue |= !App.Guard((stage: this, lowest: LowestSeen()), static pair => pair.stage.DrawChildren(pair.stage._painter!, pair.lowest));
    }

    /// <summary>Copies rectangles of pixels between two pictures of one size and layout.</summary>
    private static void Copy(SKPixmap from, SKPixmap to, List<SKRectI> rects)
    {
        var read = from.GetPixelSpan();
        var write = to.GetPixelSpan();
        var (stride, size) = (to.RowBytes, to.BytesPerPixel);
        foreach (var rect in rects)
        {
            var bytes = rect.Width * size;
            for (var y = rect.Top; y < rect.Bottom; y++)
            {
                var start = (y * stride) + (rect.Left * size);
                read.Slice(start, bytes).CopyTo(write.Slice(start, bytes));
            }
        }
    }

    /// <summary>Lets go of the scratch canvas that drawing by changes keeps, until it is needed again: for a screen at rest.</summary>
    public void ReleaseScratch()
    {
        _scratch?.Dispose();
        _beneath?.Dispose();
        _screen?.Pixels.Dispose();
        _screen = null;
        (_scratch, _beneath, _isBeneathDue) = (null, null, true);
    }

    /// <summary>A picture as large as the screen's, kept from frame to frame, with its pixels.</summary>
    private sealed class Picture : IDisposable
    {
        private Picture(SKImageInfo info)
        {
            Info = info;
            Surface = SKSurface.Create(info);
            Pixels = Surface.PeekPixels();
        }

        public SKImageInfo Info { get; }

        public SKSurface Surface { get; }

        public SKPixmap Pixels { get; }

        /// <summary>Whether it was made for this frame, and so holds nothing.</summary>
        public bool IsNew { get; private set; }

        /// <summary>Keeps a picture of the screen's size and layout, making it anew when there is none.</summary>
        public static Picture Fit([NotNull] ref Picture? picture, SKImageInfo info)
        {
            if (picture is not null && picture.Info == info)
            {
                picture.IsNew = false;
                return picture;
            }

            picture?.Dispose();
            return picture = new Picture(info) { IsNew = true };
        }

        public void Dispose()
        {
            Pixels.Dispose();
            Surface.Dispose();
        }
    }

    /// <summary>
    /// Notes what the margins beside the screen show: what lies under the screen and the shades of the windows above.
    /// Answers whether it differs from what they showed in the last call. The same look, as in nearly every frame, is
    /// compared with the last without being kept anew.
    /// </summary>
    private bool NoteMargins(SKCanvas canvas)
    {
        var margins = new MarginsNote(_margins);
        var lowest = LowestSeen();
        margins.Add(lowest);
        margins.Add(Children.Count > lowest ? Children[lowest] : this);
        if (_marginArt.Count > 0 && HasMargins(canvas))
        {
            foreach (var art in _marginArt)
            {
                if (art.IsShownOnStage && IsWithinSeen(art, lowest))
                {
                    margins.Add(art.MarginLook);
                }
            }
        }

        if (lowest < Children.Count && Children[lowest] is Window { HidesScreen: true, Content: { } content })
        {
            margins.Add((content.Size, content.Radius, content.Lip));
        }

        for (var i = lowest; i < Children.Count; i++)
        {
            if (Children[i] is Window { Visible: true, Shade.IsClear: false } window)
            {
                margins.Add((window.Shade, window.Alpha));
            }
        }

        return margins.End();
    }

    private bool IsWithinSeen(Widget widget, int lowest)
    {
        for (var i = lowest; i < Children.Count; i++)
        {
            if (widget.IsWithin(Children[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Compares the things that a frame notes, one by one, with those of the last, and keeps them where they differ.</summary>
    private ref struct MarginsNote(List<object> kept)
    {
        private int _count;
        private bool _differs;

        public void Add<T>(T value) where T : notnull
        {
            if (!_differs && _count < kept.Count && kept[_count] is T last && EqualityComparer<T>.Default.Equals(last, value))
            {
                _count++;
                return;
            }

            if (!_differs)
            {
                kept.RemoveRange(_count, kept.Count - _count);
                _differs = true;
            }

            kept.Add(value);
            _count++;
        }

        /// <summary>Answers whether the things differ from the last, which are forgotten.</summary>
        public bool End()
        {
            if (!_differs && _count < kept.Count)
            {
                kept.RemoveRange(_count, kept.Count - _count);
                _differs = true;
            }

            return _differs;
        }
    }

    /// <summary>Nothing under an opaque full-screen window needs drawing.</summary>
    private int LowestSeen()
    {
        var index = Children.Count - 1;
        while (index > 0 && Children[index] is not Window { HidesScreen: true })
        {
            index--;
        }

        return Math.Max(index, 0);
    }

    /// <summary>What every pixel of a frame depends on.</summary>
    private readonly record struct Look(SKMatrix Transform, SKRectI Bounds, bool Night, bool Antialias);
}
