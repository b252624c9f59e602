using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zelmora.Desktop.Windowing;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class GpuScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IScreen
{
    private const uint GlRgba8 = 0x8058;

    /// <summary>For Skia's own scratch textures; the game's pictures are held and let go by their cache.</summary>
    private const long ScratchBytes = 32 << 20;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GRContext Gpu => gpu;

    public bool WaitsForMonitor
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>Call before the window is made. Nothing is clipped to a path, so neither a depth nor a stencil buffer is wanted.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GpuScreen? TryCreate(SDL_Window* window)
    {
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Under X11 SDL answers for EGL names that do not exist, and Skia crashes calling them.
        var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (gl is null || GRContext.CreateGl(gl) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        gpu.SetResourceCacheLimit(ScratchBytes);
        return new GpuScreen(window, context, gpu) { WaitsForMonitor = true };
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (surface is null || target!.Size != size)
        {
            DropSurface();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, 0, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void EndFrame(bool show)
    {
        gpu.Flush();
        if (show)
            SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
