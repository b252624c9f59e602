using SkiaSharp;

namespace Zelmora.Desktop.Windowing;

/// <summary>The window's pixels, as a Skia canvas.</summary>
public interface IScreen : IDisposable
{
    /// <summary>Null when drawing is done on the CPU.</summary>
    GRContext? Gpu { get; }

    /// <summary>Whether showing a frame waits for the monitor, as it does unless frames are being timed.</summary>
    bool WaitsForMonitor { set; }

    SKCanvas BeginFrame(SKSizeI size);

    /// <summary>Carries out what was drawn, and shows it unless told to keep the last frame.</summary>
    void EndFrame(bool show = true);
}
