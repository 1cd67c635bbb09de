using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vesk.Desktop;

/// <summary>The native window that stands in for the phone's screen.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.85f;
    private const int MinHeight = 320;

    private readonly SDL_Window* m_Window;
    private readonly Renderer m_Renderer = new();
    private readonly FrameWatch? m_Frames;
    private SKSurface? m_Surface;
    private (nint Pixels, int Width, int Height) m_SurfaceKey;

    public GameWindow((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely looking for a Wayland desktop that is not there prints an error. Windows and macOS have one
            // driver each, which SDL takes by itself.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("Lookbook needs a display to open its window on, and found none.");
        }

        // X11 takes plain pixels, which saves loading a graphics driver; other systems cannot do without one.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        // Whatever is asked for, the window fits the usable screen; its shape is free, and the game letterboxes.
        (int width, int height) = size ?? DefaultSize();
        if (UsableBounds(SDL_GetPrimaryDisplay()) is { } usable)
        {
            (width, height) = (Math.Min(width, usable.w), Math.Min(height, usable.h));
        }

        m_Window = SDL_CreateWindow(
            "Lookbook",
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (m_Window is null)
        {
            throw new LaunchException($"The window could not be opened: {SDL_GetError()}");
        }

        const float Shape = (float)Screen.Width / Screen.Height;
        SDL_SetWindowMinimumSize(m_Window, Math.Min((int)(MinHeight * Shape), width), Math.Min(MinHeight, height));
        KeepWithinDisplay();
        SetIcon();
        if (SDL_GetCurrentVideoDriver() == "wayland")
        {
            m_Frames = FrameWatch.Create(SDL_GetPointerProperty(
                SDL_GetWindowProperties(m_Window), SDL_PROP_WINDOW_WAYLAND_SURFACE_POINTER, 0));
        }
    }

    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)Math.Max(time.TotalNanoseconds, 0));

    public void Present()
    {
        SDL_Surface* target = SDL_GetWindowSurface(m_Window);
        if (target is null)
        {
            return;
        }

        if (m_SurfaceKey != (target->pixels, target->w, target->h))
        {
            m_SurfaceKey = (target->pixels, target->w, target->h);
            m_Surface?.Dispose();
            m_Surface = SKSurface.Create(
                new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul),
                target->pixels,
                target->pitch);
        }

        if (m_Renderer.Draw(m_Surface!))
        {
            m_Frames?.BeforePresent();
            SDL_UpdateWindowSurface(m_Window);
        }
    }

    public void Dispose()
    {
        m_Surface?.Dispose();
        m_Renderer.Dispose();
        m_Frames?.Dispose();
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
    }

    private static (int Width, int Height) DefaultSize()
    {
        int height = UsableBounds(SDL_GetPrimaryDisplay()) is { } display
            ? (int)(display.h * ShareOfDisplay)
            : Screen.Height / 2;

        // In steps of 16 the shape is exactly 9 to 16.
        height = Math.Max(height / 16 * 16, MinHeight);
        return (height * Screen.Width / Screen.Height, height);
    }

    /// <summary>The part of a display that windows may take, without the system's bars where it tells of them.</summary>
    private static SDL_Rect? UsableBounds(SDL_DisplayID display)
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(display, &bounds) && bounds.w > 0 && bounds.h > 0 ? bounds : null;
    }

    /// <summary>However the player drags its frame, the window grows no larger than the display it is on.</summary>
    private void KeepWithinDisplay()
    {
        if (UsableBounds(SDL_GetDisplayForWindow(m_Window)) is { } usable)
        {
            // The frame round it takes room too, where the system says how wide it is, which it may only do once the
            // window is shown; without a word of it, the window's own area is held to the screen.
            int top = 0, left = 0, bottom = 0, right = 0;
            if (!SDL_GetWindowBordersSize(m_Window, &top, &left, &bottom, &right))
            {
                (top, left, bottom, right) = (0, 0, 0, 0);
            }

            SDL_SetWindowMaximumSize(
                m_Window, Math.Max(usable.w - left - right, MinHeight), Math.Max(usable.h - top - bottom, MinHeight));
        }
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => throw new LaunchException($"The display's pixel format, {format}, is not supported."),
    };

    private void SetIcon()
    {
        if (Resources.LoadBytes("Interface/app-icon.png") is not { Length: > 0 } png
            || SKBitmap.DecodeBounds(png) is not { IsEmpty: false } bounds)
        {
            return;
        }

        SKImageInfo info = bounds.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using SKBitmap? pixels = SKBitmap.Decode(png, info);
        if (pixels is not null)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(
                info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
            SDL_SetWindowIcon(m_Window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
