using SkiaSharp;

namespace Ponder.Engine.UI;

/// <summary>The root of the widget tree: the whole virtual screen.</summary>
public sealed class Stage : Component
{
    private const int ModalWaitOrder = 10_000;

    private readonly List<Widget> _ticking = [], _tickingNow = [];
    private readonly PointerRouter _router;
    private Painter? _painter;
    private AudioChannel? _sounds;
    private Component? _modalWait;
    private bool _changedSinceUpdate;

    private Stage()
    {
        _router = new PointerRouter(this);
        Stage = this;
        Size = new Vector2(App.Width, App.Height);
    }

    public static Stage Root => Scope.Get(static () => new Stage());

    /// <summary>Whether anything visible has changed since the last <see cref="Present"/>.</summary>
    public bool IsDirty { get; private set; }

    public bool Night { get; set => Change(ref field, value); }

    /// <summary>Smooths the edges of shapes; off, they are jagged but quicker to draw.</summary>
    public bool Antialias { get; set => Change(ref field, value); } = true;

    /// <summary>The theme's background, which also fills the margins of the host's window.</summary>
    public SKColor Backdrop => new(Night ? Palette.Background.Night : Palette.Background.Day);

    public AudioClip? ButtonSound { get; set; }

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

    /// <summary>Clears the canvas and draws the screen on it, under the transform that the host has set.</summary>
    public void Present(SKCanvas canvas)
    {
        IsDirty = false;
        var painter = _painter ??= new Painter();
        (painter.Canvas, painter.Night, painter.Antialias) = (canvas, Night, Antialias);
        var lowest = LowestSeen();
        ClearAround(canvas, lowest);
        ShadeMargins(canvas);
        using var saved = painter.Save();
        painter.Clip(LocalBounds);
        App.Guard((stage: this, lowest), static pair => pair.stage.DrawChildren(pair.stage._painter!, pair.lowest));
    }

    public override void Dispose()
    {
        // The scope is going down, and with it everything that the widgets would release.
        _painter?.Dispose();
        _painter = null;
    }

    internal void MarkDirty() => IsDirty = _changedSinceUpdate = true;

    internal void SetTicking(Widget widget, bool ticking)
    {
        _ticking.Remove(widget);
        if (ticking)
        {
            _ticking.Add(widget);
        }
    }

    internal void Update()
    {
        var changed = _changedSinceUpdate;
        _changedSinceUpdate = false;
        _router.Update(changed);

        // Newest first: a text field hears a key before its window does, and a dialog before the screen under it.
        _tickingNow.AddRange(_ticking);
        for (var i = _tickingNow.Count - 1; i >= 0; i--)
        {
            if (_tickingNow[i].IsOnStage)
            {
                App.Guard(_tickingNow[i], static widget => widget.Tick());
            }
        }

        _tickingNow.Clear();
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

    /// <summary>A dialog dims the whole window, not only the screen in its middle.</summary>
    private void ShadeMargins(SKCanvas canvas)
    {
        var count = canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Width, Height), SKClipOperation.Difference);
        for (var i = LowestSeen(); i < Children.Count; i++)
        {
            if (Children[i] is Window { Visible: true, Shade.IsClear: false } window)
            {
                var shade = window.Shade.WithAlpha(window.Shade.Alpha * window.Alpha);
                canvas.DrawColor(new SKColor(Night ? shade.Night : shade.Day), SKBlendMode.SrcOver);
            }
        }

        canvas.RestoreToCount(count);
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
}
