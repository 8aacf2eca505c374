using System.ComponentModel;
using System.Diagnostics;

namespace Ponder.Desktop;

/// <summary>Opens an address in the player's browser or mail program. The address is one argument and never meets a shell.</summary>
public static class SystemOpener
{
    /// <summary>An opener that finds no program gives up at once; one that found one may stay as long as it does.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(250);

    public static bool Open(string address)
    {
        // Demanding a scheme also keeps the opener from reading the address as one of its options.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return false;
        }

        if (OperatingSystem.IsWindows())
        {
            return SDL.SDL3.SDL_OpenURL(uri.AbsoluteUri);
        }

        try
        {
            using var opener = Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
            return !opener.WaitForExit(Patience) || opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
