/*
 * Drives windows through opening, showing, hiding and closing, and checks what WindowManager
 * refuses in between. The constructor registers a small package in which ASK and CONFIRM both
 * build a Dialog on the same skin. Arguments given to Open reach the Dialog's constructor, and its
 * callback runs inside OnInit, which lets a test act in the middle of opening. Refusals appear as
 * warnings, so their order in the log traces the states a window went through.
 */
namespace Ponder.Tests;

public sealed class WindowManagerTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    public WindowManagerTests()
    {
        Resources.Overlay("UI/Test/Items", """<package><component name="Skin" size="200,200" fill="card"/></package>""");
        // ASK reads an animation flag and a callback from its arguments; opened without them it
        // gets false and null. Other ids, such as IGNIS, stay unregistered here.
        WinTool.InitWindowPackage(new WindowPackage(
            "Test",
            () => Packages.Bind<UISkin>("Test"),
            WindowInfo.Of<Dialog, UISkin>(WindowId.ASK, args => new(args.Get<bool>(0), args.Get<Action<Dialog>?>(1))),
            WindowInfo.Of<Dialog, UISkin>(WindowId.CONFIRM, _ => new(false, null))));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAnimatedWindowRefusesWhatComesAtTheWrongTime()
    {
        // The callback closes the window while it is still opening, which is refused, so the
        // window goes on to be shown.
        WindowManager.Open(WindowId.ASK, true, (Action<Dialog>)(dialog => dialog.Close()));
        var window = (Dialog)WindowManager.GetWindow(WindowId.ASK)!;
        WindowManager.Open(WindowId.ASK);
        _game.Advance(0.35);
        Assert.True(window.IsShownFully);
        // Fully shown does not mean a scale of 1: the content comes to rest at another value.
        Assert.NotEqual(1, window.Content!.Scale);

        // The fade-out keeps the window in its closing state, so the two calls that follow are
        // refused until time advances.
        window.Close();
        WindowManager.Open(WindowId.ASK);
        WindowManager.CloseAllWindow();
        _game.Advance(0.35);
        WindowManager.Open(WindowId.IGNIS);

        Assert.True(window.IsDisposed);
        Assert.False(WindowManager.IsOpened(WindowId.ASK));
        Assert.Equal(
            [
                "@WindowManager can't close opening window ASK",
                "@WindowManager window has added into stage ASK",
                "@WindowManager can't open closing window ASK",
                "@WindowManager can't close closing window ASK",
                "@WindowManager unregister IGNIS",
            ],
            _game.Warnings);
    }

    [Fact]
    public void AHiddenWindowIsShownAgainOrClosedAtOnce()
    {
        WindowManager.Open(WindowId.ASK);
        var window = WindowManager.GetWindow(WindowId.ASK)!;

        window.Close(onlyHideWhenClose: true);
        WindowManager.Open(WindowId.ASK);
        // The variable still points to the first instance, so this proves that the hidden window
        // was reused, not rebuilt.
        Assert.True(window.IsShowing);

        window.Close(onlyHideWhenClose: true);
        // Nothing is visible to fade, so a hidden window is disposed at once and is never seen as
        // closing.
        window.Close();
        Assert.Equal((true, false, false), (window.IsDisposed, WindowManager.IsClosing(WindowId.ASK), WindowManager.IsOpened(WindowId.ASK)));
    }

    [Fact]
    public void OneBackKeyClosesOneWindowWithItsTimersAndListeners()
    {
        var listeners = Message.ListenerCount;
        WindowManager.Open(WindowId.CONFIRM);
        // ASK lies above CONFIRM, and both close on the back key. One press must stop at the top
        // window, and the timer and listener tied to that dialog must go with it.
        WindowManager.Open(WindowId.ASK, false, (Action<Dialog>)(dialog =>
        {
            dialog.Every(1, () => { });
            dialog.Listen(MsgType.GAME_START, () => { });
        }));

        _game.Back();

        Assert.Equal([WindowId.CONFIRM], WindowManager.Windows.Select(window => window.windowId));
        Assert.Equal((0, listeners), (TimeManager.Count, Message.ListenerCount));
    }

    [Fact]
    public void AWindowThatFailsToBuildLeavesNothingBehind()
    {
        Action<Dialog> fail = _ => throw new InvalidDataException();

        // The exception reaches the caller of Open, yet the half-built window must be off the
        // stage and its id no longer marked as opening.
        Assert.Throws<InvalidDataException>(() => WindowManager.Open(WindowId.ASK, false, fail));

        Assert.Empty(Stage.Root.Children);
        Assert.False(WindowManager.IsOpening(WindowId.ASK));
    }

    private sealed class UISkin : Component;

    private sealed class Dialog : WindowExtend
    {
        private readonly Action<Dialog>? _init;

        /// <summary>
        /// The callback is only stored here; it has to wait for OnInit, when the window has its
        /// content.
        /// </summary>
        public Dialog(bool animated, Action<Dialog>? init)
        {
            (_init, useModal, closeWhenEscape) = (init, true, true);
            (fadeInType, fadeOutType) = animated ? (FadeInType.ScaleIn, FadeOutType.ScaleOut) : default;
        }

        public bool IsShownFully { get; private set; }

        protected override void OnInit()
        {
            // The base comes first, so the callback finds a window that is already set up.
            base.OnInit();
            _init?.Invoke(this);
        }

        protected override void OnShown() => IsShownFully = true;
    }
}
