using SDL;
using SkiaSharp;
using Zelmora.Desktop.Configuration;
using static SDL.SDL3;

namespace Zelmora.Desktop.Windowing;

/// <summary>The native window: resizable, sharp on dense screens, drawn by the GPU or, where there is no OpenGL, by the CPU.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int IconPixels = 128;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Cursor* hand;
    private bool showsHand;

    public GameWindow(string title, int width = 1600, int height = 900)
    {
        MemoryKeeper.Configure();
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata(title, "1.0", "games.zelmora");
        // With no display SDL falls back on a driver that shows nothing; a game that nobody can see should say so instead.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        var (w, h) = FitToDisplay(width, height);
        GpuScreen.AskForBuffers();
        Handle = SDL_CreateWindow(title, w, h, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (GpuScreen.TryCreate(Handle) is { } gpu)
        {
            Screen = gpu;
        }
        else
        {
            if (Handle is not null)
                SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(title, w, h, Flags);
            Screen = Handle is null ? throw new StartupException($"The window cannot be opened: {SDL_GetError()}") : new CpuScreen(Handle);
        }

        SDL_SetWindowMinimumSize(Handle, 640, 360);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public IScreen Screen { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels to one of the units in which the system gives pointer positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    /// <summary>Asks for the player's attention until the window has the focus again.</summary>
    public void Flash() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void ShowHandCursor(bool show)
    {
        if (show != showsHand)
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        showsHand = show;
    }

    /// <summary>Switches typing on for a field that covers these pixels, beside which an input method shows its candidates; null is off.</summary>
    public void SetTextArea(Rect? pixels)
    {
        if (pixels is not { } area)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        var (corner, size) = (area.Min / PixelDensity, area.Size / PixelDensity);
        var rect = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(Handle, &rect, 0);
        SDL_StartTextInput(Handle);
    }

    public void SetIcon(Raster icon)
    {
        using var bitmap = new SKBitmap(icon.Image.Width, icon.Image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static (int Width, int Height) FitToDisplay(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = Math.Min(scale, Math.Min((float)usable.w / width, (float)usable.h / height));
        return ((int)(width * scale), (int)(height * scale));
    }
}
