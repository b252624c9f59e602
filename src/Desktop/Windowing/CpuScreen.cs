/*
 * Skia draws into a bitmap whose pixels an SDL surface shares, so EndFrame needs only one copy,
 * from that surface to the window's.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zelmora.Desktop.Windowing;

/// <summary>Draws on the CPU and copies each frame to the window, where there is no OpenGL.</summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private SDL_Surface* frame;

    public GRContext? Gpu => null;

    public bool WaitsForMonitor
    {
        set => SDL_SetWindowSurfaceVSync(window, value ? 1 : 0);
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        // The same canvas serves until the size changes, and still holds the last frame's pixels.
        if (canvas is not null && bitmap!.Info.Size == size)
            return canvas;

        Dispose();
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        frame = SDL_CreateSurfaceFrom(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        return canvas = new SKCanvas(bitmap);
    }

    public void EndFrame(bool show)
    {
        // The window's surface is fetched for each shown frame, as SDL invalidates it when the
        // window is resized.
        if (show && SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The surface goes first because it points into the bitmap's memory.
        SDL_DestroySurface(frame);
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
