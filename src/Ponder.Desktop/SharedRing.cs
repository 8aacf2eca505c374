using System.Runtime.InteropServices;

namespace Ponder.Desktop;

/// <summary>
/// Memory that the game and a local X server share, in which the changed rectangles of a frame are laid one after
/// another, each sent by a request that names where it lies instead of carrying its pixels. A frame then costs the
/// connection a few dozen bytes, where its pixels would cost the system an allocation of socket buffers for every
/// frame. The server reads the pixels when it takes the request, so a place is written again only when the server has
/// surely taken what lay there: when the ring comes round, it is asked to answer once.
/// </summary>
internal sealed unsafe partial class SharedRing : IDisposable
{
    private const int IpcPrivate = 0, IpcCreate = 0x200, IpcRemove = 0, OwnerOnly = 0x180;

    /// <summary>Rectangles start on a cache line.</summary>
    private const int Alignment = 64;

    private readonly nint _display;
    private readonly int _depth;
    private readonly ShmSegmentInfo* _segment;
    private readonly int _size;
    private int _at;

    /// <summary>Whether anything was sent since the server last answered.</summary>
    private bool _isSentSinceSync;

    private SharedRing(nint display, int depth, ShmSegmentInfo* segment, int size)
    {
        (_display, _depth, _size) = (display, depth, size);
        _segment = segment;
    }

    /// <summary>
    /// A ring of <paramref name="size"/> bytes shared with the server of <paramref name="display"/>; null when the server
    /// cannot share memory with the game, as one on another machine cannot.
    /// </summary>
    public static SharedRing? For(nint display, int depth, int size)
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

        var id = ShmGet(IpcPrivate, (nuint)size, IpcCreate | OwnerOnly);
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
            return new SharedRing(display, depth, segment, size);
        }

        if (address != (void*)-1)
        {
            _ = ShmDt(address);
        }

        NativeMemory.Free(segment);
        return null;
    }

    public int Size => _size;

    /// <summary>The most bytes that one frame may send through the ring; a larger frame goes in its requests.</summary>
    public int FrameShare => _size / 4;

    /// <summary>Copies a rectangle of a picture into the ring and asks the server to draw it at the same place of a window.</summary>
    /// <param name="pixels">The picture's first pixel, with <paramref name="stride"/> bytes a row.</param>
    public void Put(ulong window, nint gc, byte* pixels, int stride, int left, int top, int width, int height)
    {
        var rowBytes = width * 4;
        var bytes = rowBytes * height;
        if (_at + bytes > _size)
        {
            // What the ring held from its start on may still wait in the server's queue.
            if (_isSentSinceSync)
            {
                _ = XSync(_display, 0);
            }

            (_at, _isSentSinceSync) = (0, false);
        }

        var into = (byte*)_segment->shmaddr + _at;
        var from = pixels + ((long)top * stride) + (left * 4);
        for (var y = 0; y < height; y++)
        {
            Buffer.MemoryCopy(from + ((long)y * stride), into + ((long)y * rowBytes), rowBytes, rowBytes);
        }

        var image = X11Picture.XImage.Of(width, height, _depth, into, rowBytes);
        image.obdata = (nint)_segment;

        _ = XShmPutImage(_display, window, gc, &image, 0, 0, left, top, (uint)width, (uint)height, 0);
        _at += (bytes + Alignment - 1) / Alignment * Alignment;
        _isSentSinceSync = true;
    }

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
