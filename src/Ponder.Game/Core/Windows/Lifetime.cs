using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Listeners and timers that end with a widget, so that no screen has to undo its own wiring.</summary>
public static class Lifetime
{
    extension(Widget owner)
    {
        public void Listen(MsgType message, Action listener) => owner.Listen(message, _ => listener());

        public void Listen(MsgType message, Action<object?> listener)
        {
            var guarded = owner.WhileAlive(listener);
            Message.AddListener(message, guarded);
            owner.Disposed += () => Message.RemoveListener(message, guarded);
        }

        public void Listen(ModelBase model, Enum modelEvent, Action listener) => owner.Listen(model, modelEvent, _ => listener());

        public void Listen(ModelBase model, Enum modelEvent, Action<object?> listener)
        {
            var guarded = owner.WhileAlive(listener);
            model.AddListener(modelEvent, guarded);
            owner.Disposed += () => model.RemoveListener(modelEvent, guarded);
        }

        public void Listen(THIRD_EVENT_TYPE sdkEvent, Action listener)
        {
            var guarded = owner.WhileAlive(_ => listener());
            ThirdSDK.inst.AddListener(sdkEvent, guarded);
            owner.Disposed += () => ThirdSDK.inst.RemoveListener(sdkEvent, guarded);
        }

        /// <summary>Runs an action once, later; answers the id of its timer.</summary>
        public uint After(float seconds, Action action) => owner.StartTimer(seconds, action, repeat: false);

        public uint Every(float seconds, Action action) => owner.StartTimer(seconds, action, repeat: true);

        /// <summary>Runs an action if the game quits while the widget lives, in time for the last save.</summary>
        public void OnQuit(Action action) => owner.Disposed += Actor.Spawn(new QuitWatch(action)).Destroy;

        private uint StartTimer(float seconds, Action action, bool repeat)
        {
            if (owner.IsDisposed)
            {
                return 0;
            }

            owner.Disposed -= owner.RemoveTimers;
            owner.Disposed += owner.RemoveTimers;
            return TimeManager.Add(seconds, action, repeat, owner);
        }

        /// <summary>A send keeps the listeners it began with, also one whose owner an earlier listener has disposed.</summary>
        private Action<object?> WhileAlive(Action<object?> listener) => argument =>
        {
            if (!owner.IsDisposed)
            {
                listener(argument);
            }
        };
    }

    /// <summary>Runs <paramref name="action"/> on the back key while the window is on top; one press acts on one window.</summary>
    public static void OnBackKey(this WindowExtend window, Action action) => window.Listen(MsgType.BACK_MENU_CLICK, () =>
    {
        var last = Scope.Get<BackKeyUse>();
        if (window.isTopWindow && !WindowManager.IsClosing(window.windowId) && last.Frame != Clock.FrameCount)
        {
            last.Frame = Clock.FrameCount;
            Keyboard.Consume(Key.Back);
            action();
        }
    });

    private static void RemoveTimers(this Widget owner) => TimeManager.Remove(owner);

    private sealed class QuitWatch(Action action) : Actor
    {
        protected override void OnCreate() => KeepAcrossScenes();

        protected override void OnQuit() => action();
    }

    private sealed class BackKeyUse
    {
        public long Frame = -1;
    }
}
