namespace Ponder;

/// <summary>The base of every screen and dialog: content from a package, a dimming layer, and closing by button or back key.</summary>
/// <remarks>Timers, tweens, routines and listeners that the window owns end with it.</remarks>
public abstract partial class WindowExtend : Window
{
    private Component? _modalLayer;

    public string uuid { get; } = Guid.NewGuid().ToString("N");

    public WindowInfo windowInfo { get; internal set; } = null!;

    public WindowId windowId => windowInfo.windowId;

    public bool isTopWindow => IsTop;

    public bool onlyHideWhenClose { get; set; }

    internal Action? onOpened { get; set; }

    protected bool useModal { get => IsModal; set => IsModal = value; }

    protected float modalAlpha { get; set; } = 0.4f;

    protected bool closeWhenClickModal { get; set; }

    protected bool closeWhenEscape { get; set; }

    protected bool playAudio { get; set; }

    protected FitScreen fitType { get; set; } = FitScreen.Center;

    public virtual void Close() => Close(false);

    public void Close(bool onlyHideWhenClose) => WindowManager.Close(uuid, onlyHideWhenClose);

    /// <summary>Shows a window again that was closed by hiding it.</summary>
    public virtual void ReShow(object?[] values)
    {
        BuildModalLayer();
        Show();
    }

    public override void Dispose()
    {
        if (!IsDisposed)
        {
            WindowManager.OnClosed(this, forGood: true);
            TimeManager.Remove(this);
            Tweens.Kill(_animation);
            base.Dispose();
        }
    }

    /// <summary>The content as the class that the window is registered with.</summary>
    protected T Skin<T>() where T : Component => (T)Content!;

    protected override void OnInit()
    {
        Content = windowInfo.CreateSkin();
        Fit();
        BuildModalLayer();
        if (Content.Find<Component>("frame") is { } frame)
        {
            frame.Find<Widget>("btnClose")?.Clicked += OnCloseBtnClick;
            if (fitType == FitScreen.FullScreen)
            {
                frame.Find<Widget>("imgBangs")?.Height = 0;
            }
        }
    }

    protected override void OnShown() => _modalLayer?.Clicked += OnModalLayerClick;

    protected override void OnUpdate()
    {
        // The key is used up: the window that comes to the top must not close on the same press.
        if (closeWhenEscape && isTopWindow && Keyboard.Consume(Key.Back))
        {
            Close(onlyHideWhenClose);
        }
    }

    protected override void OnHide()
    {
        PlayWindowSound(WindowDefaults.inst.closeAudio);
        if (onlyHideWhenClose && windowInfo.multiOpen)
        {
            Log.Error("@WindowExtend multi open window must be dispose when close!");
            onlyHideWhenClose = false;
        }

        _modalLayer?.Dispose();
        _modalLayer = null;
        Shade = Color.Clear;
        Tweens.Kill(_animation);
        WindowManager.OnClosed(this, forGood: !onlyHideWhenClose);
        WindowDefaults.inst.calleeWindowClose?.Invoke();
        if (!onlyHideWhenClose)
        {
            Dispose();
        }
    }

    protected virtual void OnModalLayerClick()
    {
        if (closeWhenClickModal)
        {
            Close(onlyHideWhenClose);
        }
    }

    protected virtual void OnCloseBtnClick() => Close();

    /// <summary>Puts a window that has changed its size back in its place.</summary>
    protected void Refit()
    {
        Fit();
        _modalLayer?.Position = -Position;
    }

    private void Fit()
    {
        var screen = Stage.Root.Size;
        switch (fitType)
        {
            case FitScreen.FullScreen:
                (Size, Relation) = (screen, Relation.Size);
                break;
            case FitScreen.Center:
                Position = Vector2.Max(Vector2.Zero, Vector2.Round((screen - Size) / 2));
                Relation = Relation.Center | Relation.Middle;
                break;
            default:
                Log.Warn($"@WindowExtend unhandle fitType {fitType}");
                break;
        }
    }

    private void BuildModalLayer()
    {
        if (useModal && _modalLayer is null)
        {
            var screen = new Rect(-Position, Stage.Root.Size);
            var shade = Color.Black.WithAlpha(modalAlpha);
            _modalLayer = Insert(0, new Component { Name = "ModalLayer", Bounds = screen, Fill = shade, Solid = true });
            Shade = shade;
        }
    }

    private void PlayWindowSound(AudioClip? clip)
    {
        if (playAudio && clip is not null)
        {
            SoundTool.inst.PlaySoundEffect(clip, false);
        }
    }
}
