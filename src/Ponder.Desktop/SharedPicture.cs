using System.Runtime.InteropServices;

namespace Ponder.Desktop;

/// <summary>
/// The window's picture in memory that the game and a local X server share. A changed rectangle is sent as a request that
/// names where it lies, some 40 bytes in place of its pixels, so a frame costs no socket buffers and no copy.
/// </summary>
/// <remarks>
/// The server copies a rectangle when it takes the request, which it does long before the game draws its next frame, a
/// period later. Should it lag, it copies some pixels of a newer frame than the request's, and the requests that follow
/// carry the rest: every pixel that changes is sent again after its change, so the window always comes to show the last
/// frame whole, and a frame waits for no answer.
/// </remarks>
internal sealed unsafe partial class SharedPicture : IDisposable
{
    private const int IpcPrivate = 0, IpcCreate = 0x200, IpcRemove = 0, OwnerOnly = 0x180;

    private readonly nint _display;
    private readonly ShmSegmentInfo* _segment;

    private SharedPicture(nint display, ShmSegmentInfo* segment)
    {
        _display = display;
        _segment = segment;
    }

    /// <summary>The first pixel; the memory starts cleared.</summary>
    public byte* Pixels => (byte*)_segment->shmaddr;

    /// <summary>
    /// A picture of <paramref name="bytes"/> bytes shared with the server of <paramref name="display"/>; null when the
    /// server cannot share memory with the game, as one on another machine cannot.
    /// </summary>
    public static SharedPicture? For(nint display, int bytes)
    {
        try
        {
            if (XShmQueryExtension(display) == 0)
            {
                return null;
            }
        }
        catch (DllNotFoundException)
        {
            return null;
        }

        var id = ShmGet(IpcPrivate, (nuint)bytes, IpcCreate | OwnerOnly);
        if (id < 0)
        {
            return null;
        }

        var address = ShmAt(id, null, 0);
        var segment = (ShmSegmentInfo*)NativeMemory.AllocZeroed((nuint)sizeof(ShmSegmentInfo));
        segment->shmid = id;
        segment->shmaddr = address;
        segment->readOnly = 1;
        var errors = X11Guard.ErrorCount;
        var isAttached = address != (void*)-1 && XShmAttach(display, segment) != 0 && XSync(display, 0) != 0 && X11Guard.ErrorCount == errors;

        // Marked for removal at once: it goes when both sides let go of it, however the game ends.
        _ = ShmCtl(id, IpcRemove, null);
        if (isAttached)
        {
            return new SharedPicture(display, segment);
        }

        if (address != (void*)-1)
        {
            _ = ShmDt(address);
        }

        NativeMemory.Free(segment);
        return null;
    }

    /// <summary>Asks the server to draw a rectangle of the picture at the same place of a window.</summary>
    /// <param name="image">The picture's description, whose pixels are <see cref="Pixels"/>.</param>
    public void Put(ulong window, nint gc, X11Picture.XImage* image, int left, int top, int width, int height)
    {
        image->obdata = (nint)_segment;
        _ = XShmPutImage(_display, window, gc, image, left, top, left, top, (uint)width, (uint)height, 0);
    }

    /// <summary>Lets go of the memory once the server has taken every request that reads it.</summary>
    public void Dispose()
    {
        _ = XShmDetach(_display, _segment);
        _ = XSync(_display, 0);
        _ = ShmDt(_segment->shmaddr);
        NativeMemory.Free(_segment);
    }

    [LibraryImport("libXext.so.6")]
    private static partial int XShmQueryExtension(nint display);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmAttach(nint display, ShmSegmentInfo* segment);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmDetach(nint display, ShmSegmentInfo* segment);

    [LibraryImport("libXext.so.6")]
    private static partial int XShmPutImage(nint display, ulong drawable, nint gc, X11Picture.XImage* image, int fromX, int fromY, int toX, int toY, uint width, uint height, int sendEvent);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libc", EntryPoint = "shmget")]
    private static partial int ShmGet(int key, nuint size, int flags);

    [LibraryImport("libc", EntryPoint = "shmat")]
    private static partial void* ShmAt(int id, void* address, int flags);

    [LibraryImport("libc", EntryPoint = "shmdt")]
    private static partial int ShmDt(void* address);

    [LibraryImport("libc", EntryPoint = "shmctl")]
    private static partial int ShmCtl(int id, int command, void* buffer);

    [StructLayout(LayoutKind.Sequential)]
    private struct ShmSegmentInfo
    {
        public ulong shmseg;
        public int shmid;
        public void* shmaddr;
        public int readOnly;
    }
}
