using SDL;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>The connection to the window system.</summary>
internal sealed class Display : IDisposable
{
    /// <exception cref="DisplayException">There is none.</exception>
    public Display()
    {
        // Left to itself, SDL would end up on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux() && !IsSet("SDL_VIDEO_DRIVER"))
        {
            if (!IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            {
                throw new DisplayException("there is no display (neither DISPLAY nor WAYLAND_DISPLAY is set)");
            }

            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsSet("WAYLAND_DISPLAY") ? "wayland,x11" : "x11");
        }

        SDL_SetAppMetadata("Ponder", null as string, "ponder");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayException($"the display does not answer ({SDL_GetError()})");
        }

        // A puzzle may be thought over for minutes without a touch; the screen stays awake meanwhile.
        SDL_DisableScreenSaver();

        // X11 has a framebuffer of its own; going through OpenGL to reach it triples the cost of a frame.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public void Dispose() => SDL_Quit();

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
