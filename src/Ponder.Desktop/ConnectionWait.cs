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
    private const int EpollAdd = 1, NoSuchCall = 38;

    /// <summary>Counts the events that the display's library has read already, without reading more.</summary>
    private const int QueuedAlready = 0;

    private static volatile ConnectionWait? s_current;

    private readonly nint _display;
    private readonly int _connection;
    private readonly int _wake;

    /// <summary>
    /// The kernel's own watch over the two, set up once, so that a wait hands it no list to look through; -1 where the
    /// system has none, and each wait then polls.
    /// </summary>
    private int _watch = -1;

    private ConnectionWait(nint display, int wake)
    {
        (_display, _connection, _wake) = (display, XConnectionNumber(display), wake);
        s_current = this;
        var watch = EpollCreate(CloseOnExec);
        if (watch >= 0 && Watch(watch, _connection) && Watch(watch, _wake))
        {
            _watch = watch;
        }
        else if (watch >= 0)
        {
            _ = Close(watch);
        }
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
        var timeout = new TimeSpec { seconds = nanoseconds / 1_000_000_000, nanoseconds = nanoseconds % 1_000_000_000 };
        if (_watch >= 0)
        {
            var events = stackalloc byte[2 * EventSize];
            int woken;
            try
            {
                woken = EpollPWait2(_watch, events, 2, nanoseconds < 0 ? null : &timeout, null);
            }
            catch (EntryPointNotFoundException)
            {
                woken = -1;
                Marshal.SetLastPInvokeError(NoSuchCall);
            }

            if (woken >= 0 || Marshal.GetLastPInvokeError() != NoSuchCall)
            {
                for (var i = 0; i < woken; i++)
                {
                    if (*(int*)(events + (i * EventSize) + EventDataAt) == _wake)
                    {
                        ulong count;
                        _ = Read(_wake, &count, sizeof(ulong));
                    }
                }

                return woken != 0;
            }

            // A kernel or a C library older than the timed wait in nanoseconds.
            _ = Close(_watch);
            _watch = -1;
        }

        var fds = stackalloc PollFd[2];
        fds[0] = new PollFd { fd = _connection, events = PollIn };
        fds[1] = new PollFd { fd = _wake, events = PollIn };
        var ready = PPoll(fds, 2, nanoseconds < 0 ? null : &timeout, null);
        if ((fds[1].revents & PollIn) != 0)
        {
            ulong count;
            _ = Read(_wake, &count, sizeof(ulong));
        }

        // An interrupted wait counts as one that something ended, which costs no more than a look.
        return ready != 0;
    }

    /// <summary>
    /// The size of the kernel's note of an event, and where its data lies after the mask: on x86-64 it is packed, with no
    /// gap after the mask.
    /// </summary>
    private static int EventSize => RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 12 : 16;

    private static int EventDataAt => EventSize - sizeof(ulong);

    /// <summary>Adds a descriptor to a watch, to be told when it has something to read, by its number.</summary>
    private static bool Watch(int watch, int fd)
    {
        var e = stackalloc byte[16];
        *(uint*)e = (uint)PollIn;
        *(ulong*)(e + EventDataAt) = (ulong)fd;
        return EpollCtl(watch, EpollAdd, fd, e) == 0;
    }

    public void Dispose()
    {
        s_current = null;
        if (_watch >= 0)
        {
            _ = Close(_watch);
        }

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

    [LibraryImport("libc", EntryPoint = "epoll_create1")]
    private static partial int EpollCreate(int flags);

    [LibraryImport("libc", EntryPoint = "epoll_ctl")]
    private static partial int EpollCtl(int watch, int operation, int fd, byte* e);

    [LibraryImport("libc", EntryPoint = "epoll_pwait2", SetLastError = true)]
    private static partial int EpollPWait2(int watch, byte* events, int count, TimeSpec* timeout, void* signals);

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
