/*
 * Draws a fixed, busy screen with Skia alone and times it, to give the figures the game is
 * compared with. The constructor turns the SVG files into bitmaps and loads the font, so that the
 * timed frames only copy images and draw text. Measure shows one untimed frame, reports it, and
 * then passes the rest through a FrameTimer. The window is shared by all the steps and is closed
 * by Dispose, after which the scene cannot be drawn.
 */
using System.Diagnostics;
using SkiaSharp;
using Zelmora.Desktop.Windowing;

namespace Zelmora.Workbench.Bench;

/// <summary>
/// The yardstick: a background, 300 moving sprites, 30 outlined labels and a dialog, drawn in the game's window by Skia alone,
/// with no engine and no game but the SVG reader. It is the least that any program showing such a screen could cost on this machine.
/// </summary>
internal sealed class FloorScene : IDisposable
{
    private const int Sprites = 300;
    private const int Labels = 30;
    private const int Frames = 900;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly GameWindow window = new("Floor");
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKImage background;
    private readonly SKImage dialog;
    private readonly SKImage[] sprites;
    private readonly SKFont font;

    /// <summary>
    /// The window comes from a field initialiser, which runs before this body, so its pixel size is
    /// ready for the background. Sorting the icon files before taking 20 makes the choice
    /// independent of the order in which the file system lists them.
    /// </summary>
    public FloorScene(string content)
    {
        var art = Path.Combine(content, "Art");
        background = Rasterise(Path.Combine(art, "Restaurants/Restaurant1/backdrop.svg"), window.PixelSize);
        dialog = Rasterise(Path.Combine(art, "Ui/panel.svg"), new SKSizeI(760, 640));
        sprites = [.. Directory.GetFiles(Path.Combine(art, "Icons")).Order().Take(20).Select(file => Rasterise(file, new SKSizeI(95, 95)))];
        font = new SKFont(SKTypeface.FromFile(Path.Combine(content, "Fonts/Fredoka-SemiBold.ttf")), 32);
    }

    /// <param name="firstFrameShown">Called as soon as something is on screen.</param>
    public Readings Measure(Action firstFrameShown)
    {
        // Waiting for the monitor is switched off so that the wait does not count as drawing time.
        // Frame 0 stays out of the timings because it bears the cost of first use.
        var timer = new FrameTimer();
        window.Screen.WaitsForMonitor = false;
        Draw(0);
        firstFrameShown();
        for (var frame = 1; frame <= Frames; frame++)
            timer.Time(() => Draw(frame));

        return new Readings(timer.Percentile(0.5), timer.Percentile(0.99), Process.GetCurrentProcess().WorkingSet64);
    }

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Width and height are scaled separately, so the picture fills the size even if its
    /// proportions differ: 100 by 50 drawn into 95 by 95 is scaled by 0.95 and 1.9. The snapshot
    /// remains valid after the surface is disposed.
    /// </summary>
    private static SKImage Rasterise(string file, SKSizeI size)
    {
        using var picture = SvgReader.Record(File.ReadAllText(file));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private void Draw(int frame)
    {
        var size = window.PixelSize;
        var canvas = window.Screen.BeginFrame(size);
        canvas.Clear();
        canvas.DrawImage(background, 0, 0, Smooth);
        // The integer division spreads the images evenly: with 20 of them, sprites 0 to 14 use the
        // first and 285 to 299 the last. Sprites drift 1.3 pixels a frame and wrap at the right
        // edge; the 95 taken off keeps them wholly inside.
        for (var i = 0; i < Sprites; i++)
            canvas.DrawImage(sprites[i * sprites.Length / Sprites], (i * 137 + frame * 1.3f) % (size.Width - 95), i * 71 % (size.Height - 95), Smooth);

        canvas.DrawImage(dialog, (size.Width - dialog.Width) / 2f, (size.Height - dialog.Height) / 2f, Smooth);
        // All outlines are drawn before any fill, so the white letters lie on top of the brown
        // stroke.
        foreach (var (style, colour) in (ReadOnlySpan<(SKPaintStyle, SKColor)>)[(SKPaintStyle.Stroke, SKColors.Brown), (SKPaintStyle.Fill, SKColors.White)])
        {
            (paint.Style, paint.Color) = (style, colour);
            // Six labels to a row: label 7 falls in column 1 of row 1, at (310, 270).
            for (var i = 0; i < Labels; i++)
                canvas.DrawText("Stage 1,280", 60 + i % 6 * 250, 100 + i / 6 * 170, SKTextAlign.Left, font, paint);
        }

        window.Screen.EndFrame();
    }
}
