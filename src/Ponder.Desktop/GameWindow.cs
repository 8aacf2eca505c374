using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>
/// The resizable window. The stage is drawn straight into its picture, at the resolution of the device: on X11 one that
/// the game keeps, elsewhere the surface of SDL.
/// </summary>
internal sealed unsafe class GameWindow : IScreen, IDisposable
{
    /// <summary>The share of the desktop's height that a new window takes at most, leaving room for its title bar.</summary>
    private const float DesktopShare = 0.9f;

    private const int IconSize = 64;

    private readonly SDL_Window* _window;
    private SDL_Surface* _surface;

    /// <summary>The canvas over the pixels of <see cref="_surface"/>, while it is the window's.</summary>
    private SKSurface? _pixels;

    /// <summary>On X11, the picture that the game keeps itself, in place of SDL's surface.</summary>
    private readonly X11Picture? _x11;
    private bool _isStale = true;

    /// <summary>The window's size in pixels, as last asked: SDL works it out anew on each call, at a cost that a still frame feels.</summary>
    private (int Width, int Height)? _pixelSize;

    /// <exception cref="DisplayException">The window system refused.</exception>
    public GameWindow()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
        {
            scale = Math.Min(scale, DesktopShare * desktop.h / App.Height);
        }

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow("Ponder", (int)MathF.Round(App.Width * scale), (int)MathF.Round(App.Height * scale), flags);
        if (_window is null)
        {
            throw new DisplayException(SDL_GetError() ?? "unknown error");
        }

        SDL_SetWindowMinimumSize(_window, App.Width / 4, App.Height / 4);
        SetIcon();
        X11Guard.Watch(_window);
        if (Driver == "x11")
        {
            _x11 = X11Picture.For(X11Display, (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
        }
    }

    public string Driver => SDL_GetCurrentVideoDriver() ?? "";

    /// <summary>The connection to the X server that the window lives on; zero on any other window system.</summary>
    public nint X11Display => SDL_GetPointerProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);

    public float Dpi => 96 * SDL_GetWindowDisplayScale(_window);

    public (int Width, int Height) Resolution
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is null ? default : (mode->w, mode->h);
        }
    }

    public bool IsFullScreen
    {
        get => SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(_window, value);
    }

    /// <summary>Turns a position in the window's own units into one on the virtual screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        return Viewport.Fit(new Vector2(width, height)).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));
    }

    /// <summary>Notes that the window system has lost or resized the picture.</summary>
    public void Invalidate() => (_isStale, _pixelSize) = (true, null);

    private (int Width, int Height) PixelSize
    {
        get
        {
            if (_pixelSize is null)
            {
                int width, height;
                SDL_GetWindowSizeInPixels(_window, &width, &height);
                _pixelSize = (width, height);
            }

            return _pixelSize.Value;
        }
    }

    /// <summary>Draws, unless the window already shows what there is to see.</summary>
    public void Refresh()
    {
        if (!_isStale && !Stage.Root.IsDirty)
        {
            return;
        }

        if (_x11 is { } picture)
        {
            var (width, height) = PixelSize;
            var isNew = picture.Fit(width, height);
            var changed = Present(picture.Canvas!, width, height, isNew || _isStale);
            _isStale = false;
            if (changed.Count > 0)
            {
                picture.Put(changed);
            }

            return;
        }

        var surface = SDL_GetWindowSurface(_window);
        if (surface is null)
        {
            return;
        }

        // A new surface, or one in another layout, holds none of the picture before.
        var whole = _isStale || surface != _surface || !IsDirect(surface);
        _isStale = false;
        _surface = surface;
        IReadOnlyList<SKRectI> drawn;
        if (whole || _pixels is null)
        {
            _pixels?.Dispose();
            _pixels = null;
        }

        if (IsDirect(surface))
        {
            // The same pixels are drawn on frame after frame, through one canvas.
            _pixels ??= Wrap(surface);
            drawn = Present(_pixels, surface->w, surface->h, whole);
        }
        else
        {
            drawn = [];
            Paint(surface, pixels => drawn = Present(pixels, surface->w, surface->h, whole));
        }

        // Only what was drawn goes to the window system, which is a large share of a frame's cost.
        var rects = stackalloc SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            rects[i] = new SDL_Rect { x = drawn[i].Left, y = drawn[i].Top, w = drawn[i].Width, h = drawn[i].Height };
        }

        if (drawn.Count > 0)
        {
            SDL_UpdateWindowSurfaceRects(_window, rects, drawn.Count);
        }
    }

    public void SetTextInput(bool active) => _ = active ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    public void Dispose()
    {
        _x11?.Dispose();
        _pixels?.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static SKSurface Wrap(SDL_Surface* surface) =>
        SKSurface.Create(new SKImageInfo(surface->w, surface->h, SKColorType.Bgra8888), surface->pixels, surface->pitch);

    private static IReadOnlyList<SKRectI> Present(SKSurface pixels, int width, int height, bool whole)
    {
        var viewport = Viewport.Fit(new Vector2(width, height));
        var canvas = pixels.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Translate(viewport.Origin.X, viewport.Origin.Y);
        canvas.Scale(viewport.Scale);
        return Stage.Root.PresentChanges(pixels, whole);
    }

    private static void Paint(SDL_Surface* surface, Action<SKSurface> draw)
    {
        var isDirect = IsDirect(surface);
        var target = isDirect ? surface : SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        try
        {
            using var pixels = Wrap(target);
            draw(pixels);
        }
        finally
        {
            if (!isDirect)
            {
                SDL_BlitSurface(target, null, surface, null);
                SDL_DestroySurface(target);
            }
        }
    }

    /// <summary>Skia is fastest in the layout that nearly every window has; any other is reached through a converting copy.</summary>
    private static bool IsDirect(SDL_Surface* surface) =>
        surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>Four tiles in the first four piece colours.</summary>
    private void SetIcon()
    {
        var icon = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Paint(icon, pixels =>
        {
            const float half = IconSize / 2f;
            using var painter = new Painter { Canvas = pixels.Canvas };
            for (var i = 0; i < 4; i++)
            {
                painter.Tile(new Rect(i % 2 * half, i / 2 * half, half, half).Inflate(-2), Palette.Piece(i), radius: 8, lip: 3);
            }
        });
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
