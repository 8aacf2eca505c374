using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ponder.Desktop;

/// <summary>
/// The window's picture on X11, kept by the game: in memory that it shares with a server on the same machine, else sent with
/// the pixels in the request. SDL's window surface shares its pixels with the server too, but waits after each frame until
/// the server has read them: a round trip that costs a still screen's frame as much as its drawing. This one only sends;
/// the server reads the requests in their order.
/// </summary>
internal sealed unsafe partial class X11Picture : IDisposable
{
    private const int ZPixmap = 2, LsbFirst = 0, TrueColor = 4, DirectColor = 5;

    private readonly nint _display;
    private readonly ulong _window;
    private readonly nint _gc;
    private readonly int _depth;
    private XImage _image;
    private byte* _pixels;

    /// <summary>The memory of the pixels, when the server shares it.</summary>
    private SharedPicture? _shared;
    private bool _isSharingRefused;

    private X11Picture(nint display, ulong window, int depth)
    {
        (_display, _window, _depth) = (display, window, depth);
        _gc = XCreateGC(display, window, 0, 0);
    }

    public int Width => _image.width;

    public int Height => _image.height;

    /// <summary>The canvas over the pixels, in the layout that Skia draws fastest in.</summary>
    public SKSurface? Canvas { get; private set; }

    /// <summary>A picture for a window of an X display, when its pixels are laid out as Skia's; null otherwise.</summary>
    public static X11Picture? For(nint display, ulong window)
    {
        if (display == 0 || window == 0 || !BitConverter.IsLittleEndian)
        {
            return null;
        }

        XWindowAttributes attributes;
        if (XGetWindowAttributes(display, window, &attributes) == 0 || attributes.visual == 0)
        {
            return null;
        }

        var visual = (Visual*)attributes.visual;
        // SDL may give the window a visual of direct colour, whose colours pass through its colour map: it sends the same
        // pixels to it.
        var isLaidOutAsSkia = visual->c_class is TrueColor or DirectColor && attributes.depth is 24 or 32
            && visual->red_mask == 0xFF0000 && visual->green_mask == 0xFF00 && visual->blue_mask == 0xFF;
        return isLaidOutAsSkia ? new X11Picture(display, window, attributes.depth) : null;
    }

    /// <summary>Makes the picture as large as the window, losing what it held when its size changes.</summary>
    /// <returns>Whether it is new, and so holds nothing.</returns>
    public bool Fit(int width, int height)
    {
        if (Canvas is not null && width == Width && height == Height)
        {
            return false;
        }

        Release();
        var stride = width * 4;
        var bytes = stride * Math.Max(height, 1);
        _shared = _isSharingRefused ? null : SharedPicture.For(_display, bytes);
        _isSharingRefused = _shared is null;
        _pixels = _shared is { } shared ? shared.Pixels : (byte*)NativeMemory.AllocZeroed((nuint)bytes);
        _image = XImage.Of(width, height, _depth, _pixels, stride);

        fixed (XImage* image = &_image)
        {
            _ = XInitImage(image);
        }

        Canvas = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), (nint)_pixels, stride);
        return true;
    }

    /// <summary>Sends the rectangles of the picture to the window.</summary>
    public void Put(IReadOnlyList<SKRectI> rects)
    {
        fixed (XImage* image = &_image)
        {
            foreach (var rect in rects)
            {
                var shown = SKRectI.Intersect(rect, new SKRectI(0, 0, Width, Height));
                if (shown.IsEmpty)
                {
                    continue;
                }

                if (_shared is { } shared)
                {
                    shared.Put(_window, _gc, image, shown.Left, shown.Top, shown.Width, shown.Height);
                }
                else
                {
                    _ = XPutImage(_display, _window, _gc, image, shown.Left, shown.Top, shown.Left, shown.Top, (uint)shown.Width, (uint)shown.Height);
                }
            }
        }

        // Not a send alone: the library reads from the connection as it writes, and the flush takes what it read into the
        // display's queue, where the wait for the next frame looks for events; left behind, a release would wait unseen.
        _ = XFlush(_display);
    }

    public void Dispose()
    {
        Release();
        _ = XFreeGC(_display, _gc);
    }

    private void Release()
    {
        Canvas?.Dispose();
        Canvas = null;
        if (_shared is { } shared)
        {
            shared.Dispose();
            _shared = null;
        }
        else
        {
            NativeMemory.Free(_pixels);
        }

        _pixels = null;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, ulong window, XWindowAttributes* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial nint XCreateGC(nint display, ulong drawable, ulong mask, nint values);

    [LibraryImport("libX11.so.6")]
    private static partial int XFreeGC(nint display, nint gc);

    [LibraryImport("libX11.so.6")]
    private static partial int XInitImage(XImage* image);

    [LibraryImport("libX11.so.6")]
    private static partial int XPutImage(nint display, ulong drawable, nint gc, XImage* image, int fromX, int fromY, int toX, int toY, uint width, uint height);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [StructLayout(LayoutKind.Sequential)]
    internal struct XImage
    {
        public int width, height, xoffset, format;
        public byte* data;
        public int byte_order, bitmap_unit, bitmap_bit_order, bitmap_pad, depth, bytes_per_line, bits_per_pixel;
        public ulong red_mask, green_mask, blue_mask;
        public nint obdata;

        /// <summary>The six routines that XInitImage fills in.</summary>
        public fixed ulong f[6];

        /// <summary>An image of pixels laid out as Skia's, <paramref name="stride"/> bytes a row.</summary>
        public static XImage Of(int width, int height, int depth, byte* data, int stride) => new()
        {
            width = width,
            height = height,
            format = ZPixmap,
            data = data,
            byte_order = LsbFirst,
            bitmap_unit = 32,
            bitmap_bit_order = LsbFirst,
            bitmap_pad = 32,
            depth = depth,
            bytes_per_line = stride,
            bits_per_pixel = 32,
            red_mask = 0xFF0000,
            green_mask = 0xFF00,
            blue_mask = 0xFF,
        };
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Visual
    {
        public nint ext_data;
        public ulong visualid;
        public int c_class;
        public ulong red_mask, green_mask, blue_mask;
        public int bits_per_rgb, map_entries;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int x, y, width, height, border_width, depth;
        public nint visual;
        public ulong root;
        public int c_class, bit_gravity, win_gravity, backing_store;
        public ulong backing_planes, backing_pixel;
        public int save_under;
        public ulong colormap;
        public int map_installed, map_state;
        public long all_event_masks, your_event_mask, do_not_propagate_mask;
        public int override_redirect;
        public nint screen;
    }
}
