using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>
/// Keeps the X server from ending the process. Xlib's own handler exits on any protocol error, and a window destroyed
/// by another program, or by the window manager, makes the next request about it one; the game then quits in good order
/// instead, with its save committed.
/// </summary>
internal static unsafe partial class X11Guard
{
    private const int DestroyNotify = 17;
    private const byte BadWindow = 3, BadDrawable = 9;

    private static ulong s_window;
    private static volatile bool s_isWindowLost;
    private static int s_errors;
    private static (byte Code, byte Request, byte Minor, ulong Resource) s_lastError;

    private static int s_errorsEver;

    /// <summary>How many errors the server has reported so far, in all.</summary>
    public static int ErrorCount => s_errorsEver;

    /// <summary>Whether the window has been destroyed from outside.</summary>
    public static bool IsWindowLost => s_isWindowLost;

    /// <summary>Takes the errors of the X server from now on, on behalf of <paramref name="window"/>; does nothing elsewhere.</summary>
    public static void Watch(SDL.SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
        {
            return;
        }

        s_window = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        XSetErrorHandler(&OnError);
        SetEventHook(&OnEvent, 0);
    }

    /// <summary>How many errors of the X server were passed over since the last call, and the last of them: empty when none.</summary>
    public static (int Count, string Last) TakeErrors()
    {
        // Asked in every frame: the words are put together only when there is something to say.
        var count = Interlocked.Exchange(ref s_errors, 0);
        var (code, request, minor, resource) = s_lastError;
        return (count, count == 0 ? "" : $"error {code} of request {request}.{minor} on 0x{resource:x} (the window is 0x{s_window:x})");
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport("SDL3", EntryPoint = "SDL_SetX11EventHook")]
    private static partial void SetEventHook(delegate* unmanaged[Cdecl]<nint, XDestroyWindowEvent*, byte> hook, nint userdata);

    /// <summary>Runs inside Xlib, so it may make no request of the server: it only takes notes.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        Interlocked.Increment(ref s_errors);
        Interlocked.Increment(ref s_errorsEver);
        s_lastError = (error->error_code, error->request_code, error->minor_code, error->resourceid);
        if (error->error_code is BadWindow or BadDrawable && error->resourceid == s_window)
        {
            s_isWindowLost = true;
        }

        return 0;
    }

    /// <summary>Sees every event before SDL does; the destruction of the window ends a wait for events.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static byte OnEvent(nint userdata, XDestroyWindowEvent* e)
    {
        if (e->type == DestroyNotify && e->window == s_window)
        {
            s_isWindowLost = true;
            EventPump.PostQuit();
        }

        return 1;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public ulong resourceid;
        public ulong serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }

    /// <summary>The head that every event shares, and the fields of a destruction.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int type;
        public ulong serial;
        public int send_event;
        public nint display;
        public ulong @event;
        public ulong window;
    }
}
