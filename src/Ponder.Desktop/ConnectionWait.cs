using System.Runtime.InteropServices;

namespace Ponder.Desktop;

/// <summary>
/// Sleeps on the X server's connection itself. SDL's own wait asks the server for events on entering it and again on
/// leaving it, some twenty system calls that a frame which comes by its time, with nothing to read, does not need; this
/// one wakes when the connection has something to read, when another thread posts a wake, or at the time given, to the
/// nanosecond.
/// </summary>
internal sealed unsafe partial class ConnectionWait : IDisposable
{
    private const short PollIn = 0x1;
    private const int NonBlocking = 0x800, CloseOnExec = 0x80000;

    /// <summary>Counts the events that the display's library has read already, without reading more.</summary>
    private const int QueuedAlready = 0;

    private static volatile ConnectionWait? s_current;

    private readonly nint _display;
    private readonly int _connection;
    private readonly int _wake;

    private ConnectionWait(nint display, int wake)
    {
        (_display, _connection, _wake) = (display, XConnectionNumber(display), wake);
        s_current = this;
    }

    /// <summary>
    /// Whether the display's library holds events that it read from the connection already, as it does while it waits
    /// for an answer; what is still to be read ends a wait.
    /// </summary>
    public bool HasRead => XEventsQueued(_display, QueuedAlready) > 0;

    /// <summary>A wait on the connection of an X display; null for any other window system, or when there is none.</summary>
    public static ConnectionWait? For(nint x11Display)
    {
        if (!OperatingSystem.IsLinux() || x11Display == 0)
        {
            return null;
        }

        var wake = EventFd(0, NonBlocking | CloseOnExec);
        return wake < 0 ? null : new ConnectionWait(x11Display, wake);
    }

    /// <summary>Ends the current wait, or the next one, early. Safe on any thread.</summary>
    public static void WakeCurrent()
    {
        if (s_current is { } wait)
        {
            ulong one = 1;
            _ = Write(wait._wake, &one, sizeof(ulong));
        }
    }

    /// <summary>
    /// Sleeps until the connection has something to read or a wake comes, for at most <paramref name="nanoseconds"/>, or
    /// for as long as it takes when that is negative. Events that the display's library has already read are not seen
    /// here: take them before.
    /// </summary>
    /// <returns>Whether anything came, rather than the time.</returns>
    public bool Wait(long nanoseconds)
    {
        var fds = stackalloc PollFd[2];
        fds[0] = new PollFd { fd = _connection, events = PollIn };
        fds[1] = new PollFd { fd = _wake, events = PollIn };
        var timeout = new TimeSpec { seconds = nanoseconds / 1_000_000_000, nanoseconds = nanoseconds % 1_000_000_000 };
        var ready = PPoll(fds, 2, nanoseconds < 0 ? null : &timeout, null);
        if ((fds[1].revents & PollIn) != 0)
        {
            ulong count;
            _ = Read(_wake, &count, sizeof(ulong));
        }

        // An interrupted wait counts as one that something ended, which costs no more than a look.
        return ready != 0;
    }

    public void Dispose()
    {
        s_current = null;
        _ = Close(_wake);
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XEventsQueued(nint display, int mode);

    [LibraryImport("libc", EntryPoint = "eventfd")]
    private static partial int EventFd(uint initial, int flags);

    [LibraryImport("libc", EntryPoint = "ppoll")]
    private static partial int PPoll(PollFd* fds, nuint count, TimeSpec* timeout, void* signals);

    [LibraryImport("libc", EntryPoint = "read")]
    private static partial nint Read(int fd, void* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "write")]
    private static partial nint Write(int fd, void* buffer, nuint count);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int fd;
        public short events;
        public short revents;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long seconds;
        public long nanoseconds;
    }
}
