using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>Hands the window system's events to the engine: the mouse is the finger, minimising is pause, closing is quit.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private Vector2 _pointer;

    public bool IsMinimized { get; private set; }

    /// <summary>Asks the game to quit. Safe on any thread.</summary>
    public static void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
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
