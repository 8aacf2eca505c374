namespace Ponder.Engine.UI;

/// <summary>A component that is shown on the stage and hidden again, with hooks around both.</summary>
public class Window : Component
{
    /// <summary>The strip along the bottom of the screen that full-screen windows leave free.</summary>
    public const int BottomStrip = 20;

    private bool _isInitialised;

    public Window() => Ticked += OnUpdate;

    /// <summary>What the window shows. The window takes its size, and from then on the content follows the window's.</summary>
    public Component? Content
    {
        get;
        set
        {
            field?.RemoveFromParent();
            field = value;
            if (value is not null)
            {
                Size = value.Size;
                value.Relation = Relation.Size;
                Add(value);
            }
        }
    }

    /// <summary>A modal window keeps the pointer from everything under it.</summary>
    public bool IsModal { get; set; }

    /// <summary>What the window lays over the margins that a window of another shape leaves beside the screen, as its dimming layer does over the screen.</summary>
    public Color Shade { get; set; }

    public bool IsShowing => Parent is not null;

    public bool IsTop => Stage?.TopWindow == this;

    internal bool HidesScreen => Visible && Alpha >= 1 && Position + Offset == default && Scale == 1
        && Content is { Visible: true, Alpha: >= 1, Scale: 1, Fill.Alpha: >= 1, Width: >= App.Width, Height: >= App.Height - BottomStrip }
        && Content.Position + Content.Offset == default;

    protected override Rect? FadeArea => new Rect(-Position, new Vector2(App.Width, App.Height));

    /// <summary>Puts the window on top of the stage; the first time, it is built.</summary>
    public void Show()
    {
        if (IsShowing)
        {
            return;
        }

        UI.Stage.Root.Add(this);
        if (!_isInitialised)
        {
            _isInitialised = true;
            OnInit();
        }

        if (IsShowing)
        {
            DoShowAnimation();
        }
    }

    public void Hide()
    {
        if (IsShowing)
        {
            DoHideAnimation();
        }
    }

    public void HideImmediately()
    {
        if (IsShowing)
        {
            RemoveFromParent();
            OnHide();
        }
    }

    internal override Widget? HitTest(Vector2 local) => base.HitTest(local) ?? (IsModal ? this : null);

    /// <summary>Builds the window, before it is first shown.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>An override ends by calling <see cref="OnShown"/>.</summary>
    protected virtual void DoShowAnimation() => OnShown();

    protected virtual void OnShown()
    {
    }

    /// <summary>Runs every frame while the window is showing.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>An override ends by calling <see cref="HideImmediately"/>.</summary>
    protected virtual void DoHideAnimation() => HideImmediately();

    /// <summary>Runs when the window has left the screen.</summary>
    protected virtual void OnHide()
    {
    }
}
