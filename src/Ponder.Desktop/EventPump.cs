using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>Hands the window system's events to the engine: the mouse is the finger, minimising is pause, closing is quit.</summary>
internal sealed unsafe class EventPump(GameWindow window) : IDisposable
{
    /// <summary>On X11, waits sleep on the server's connection; elsewhere in SDL.</summary>
    private readonly ConnectionWait? _connection = ConnectionWait.For(window.X11Display);

    private Vector2 _pointer;

    /// <summary>Whether an event came that the next frame must see: any does.</summary>
    private bool _isFrameDue;

    /// <summary>Whether a press, a release or a key came that the next frame must answer.</summary>
    private bool _isPressed;

    /// <summary>When the oldest input that no frame has taken yet arrived, in the ticks of <see cref="SDL_GetTicksNS"/>.</summary>
    private ulong? _firstInput;

    public bool IsMinimized { get; private set; }

    /// <summary>Asks the game to quit. Safe on any thread.</summary>
    public static void PostQuit() => Post(SDL_EVENT_QUIT);

    /// <summary>Ends a wait for the next frame. Safe on any thread.</summary>
    public static void PostWake() => Post(SDL_EVENT_USER);

    /// <summary>
    /// Takes events until a frame is due: at <paramref name="due"/> seconds after the frame that began at
    /// <paramref name="last"/>, or at once when an event comes; never sooner than <paramref name="period"/> after it, but
    /// for a press, a release or a key when the frame before it, at <paramref name="previous"/>, was two periods ago:
    /// the frames of any two periods stay two.
    /// </summary>
    /// <param name="last">A time stamp of <see cref="Stopwatch"/>, as is <paramref name="previous"/>.</param>
    public void WaitForFrame(long previous, long last, TimeSpan period, double due)
    {
        var ticks = (long)(period.TotalSeconds * Stopwatch.Frequency);
        var deadline = double.IsFinite(due) ? last + (long)(Math.Max(period.TotalSeconds, due) * Stopwatch.Frequency) : long.MaxValue;
        // SDL's wait asks the window system for what came meanwhile, so no poll need come before it; a wait on the
        // connection sees only what is still to be read, so what was read meanwhile is taken first. SDL's own events,
        // as those of a change to the window that the game asked for, are queued already.
        var isAsked = _connection is not null;
        if (_connection is { HasRead: true })
        {
            Pump();
        }
        else
        {
            TakeQueued();
        }

        while (true)
        {
            var now = Stopwatch.GetTimestamp();

            // A pointer moved onto a button just before the press has its frame, which must not hold the press back.
            var earliest = _isPressed && now - previous >= 2 * ticks ? now : last + ticks;
            if (!isAsked && now >= earliest)
            {
                Pump();
                isAsked = true;
                continue;
            }

            // Only an event can end the game during the wait: it is asked after one.
            if (IsMinimized || ((_isFrameDue || now >= deadline) && now >= earliest) || (_isFrameDue && App.IsQuitting))
            {
                (_isFrameDue, _isPressed) = (false, false);
                return;
            }

            // Input that comes early is taken now and handed to the frame at its time, so that it sees the newest.
            Wait(_isFrameDue ? earliest - now : deadline == long.MaxValue ? long.MaxValue : deadline - now);
            isAsked = true;
        }
    }

    /// <summary>How long ago, in seconds, the oldest input arrived that no frame has taken yet, which it takes now.</summary>
    public double? TakeInputAge()
    {
        var age = _firstInput is { } arrived ? (SDL_GetTicksNS() - arrived) / 1e9 : (double?)null;
        _firstInput = null;
        return age;
    }

    /// <summary>Asks the window system once for what came, and takes it.</summary>
    private void Pump()
    {
        SDL_PumpEvents();
        TakeQueued();
    }

    /// <summary>Takes the events already queued without asking the window system again, as each poll would.</summary>
    private void TakeQueued()
    {
        SDL_Event e;
        while (SDL_PeepEvents(&e, 1, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST) == 1)
        {
            Handle(e);
        }
    }

    public void Dispose() => _connection?.Dispose();

    private static void Post(SDL_EventType type)
    {
        var e = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&e);
        ConnectionWait.WakeCurrent();
    }

    /// <summary>Sleeps until an event comes, or for at most <paramref name="ticks"/> of <see cref="Stopwatch"/>.</summary>
    private void Wait(long ticks)
    {
        if (_connection is { } connection)
        {
            if (connection.Wait(ticks == long.MaxValue ? -1 : (long)(ticks * (1e9 / Stopwatch.Frequency))))
            {
                Pump();
            }

            return;
        }

        SDL_Event e;
        var milliseconds = ticks == long.MaxValue ? -1 : (int)Math.Min(int.MaxValue, ticks / (Stopwatch.Frequency / 1000));
        if (milliseconds == 0)
        {
            // The wait of the window system counts whole milliseconds; what is left of one is slept.
            SDL_DelayNS((ulong)(ticks * 1e9 / Stopwatch.Frequency));
            Pump();
        }
        else if (SDL_WaitEventTimeout(&e, milliseconds))
        {
            // The wait asked the window system; what came with this event is queued already.
            Handle(e);
            TakeQueued();
        }
    }

    public void WaitUntilRestored()
    {
        SDL_Event e;
        while (IsMinimized && !App.IsQuitting && SDL_WaitEvent(&e))
        {
            Handle(e);
        }
    }

    private static Key? Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_GRAVE => Key.BackQuote,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_KP_MINUS => Key.KeypadMinus,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        _isFrameDue = true;
        _isPressed |= e.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP or SDL_EVENT_KEY_DOWN;
        if (IsInput(e.Type))
        {
            _firstInput ??= e.common.timestamp;
        }

        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimized(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimized(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                App.Focus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Post(new PointerSample(PointerPhase.Leave, _pointer));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Point(PointerPhase.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Point(e.button.down ? PointerPhase.Down : PointerPhase.Up, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Point(PointerPhase.Wheel, e.wheel.mouse_x, e.wheel.mouse_y, e.wheel.y);
                break;

            // A held Esc would back out of every screen in turn.
            case SDL_EVENT_KEY_DOWN when Translate(e.key.key) is { } key && !(key == Key.Back && e.key.repeat):
                Keyboard.Post(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Post(e.text.GetText() ?? "");
                break;
        }
    }

    private static bool IsInput(SDL_EventType type) => type is SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_BUTTON_DOWN
        or SDL_EVENT_MOUSE_BUTTON_UP or SDL_EVENT_MOUSE_WHEEL or SDL_EVENT_KEY_DOWN or SDL_EVENT_TEXT_INPUT;

    private void Point(PointerPhase phase, float x, float y, float wheel = 0)
    {
        _pointer = window.ToScreen(x, y);
        Pointer.Post(new PointerSample(phase, _pointer, wheel));
    }

    private void SetMinimized(bool minimized)
    {
        if (minimized != IsMinimized)
        {
            IsMinimized = minimized;
            App.Pause(minimized);
        }
    }
}
