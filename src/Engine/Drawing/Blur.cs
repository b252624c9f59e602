using SkiaSharp;

namespace Zelmora.Engine.Drawing;

/// <summary>
/// Covers its rectangle with a blurred copy of what was drawn behind it; fade it to set the strength.
/// The copy is taken once, when it is first drawn, since blurring a whole screen in every frame is too dear without a GPU.
/// </summary>
public sealed class Blur : Node
{
    private const int Shrink = 6;
    private const float Sigma = 1.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage? blurred;

    /// <summary>It shows what was drawn before it, which it cannot tell.</summary>
    protected internal override int? Appearance(Painter painter) => null;

    protected internal override void Draw(Painter painter)
    {
        var area = Painter.Flip(Bounds);
        painter.Place();
        if (painter.IsPlain)
        {
            // A plain painter blurs what it has just drawn behind, and leaves the copy that the game keeps alone.
            using var fresh = Capture(painter.Canvas, area);
            if (fresh is not null)
                painter.Canvas.DrawImage(fresh, area, Smooth, painter.ForImage(Colour.White));
            return;
        }

        if ((blurred ??= Capture(painter.Canvas, area)) is not null)
            painter.Canvas.DrawImage(blurred, area, Smooth, painter.ForImage(Colour.White));
    }

    protected override void OnDestroyed() => blurred?.Dispose();

    private static SKImage? Capture(SKCanvas canvas, SKRect area)
    {
        using var behind = canvas.Surface?.Snapshot(SKRectI.Round(canvas.TotalMatrix.MapRect(area)));
        using var pixels = behind?.ToRasterImage();
        if (pixels is null)
            return null;

        var small = new SKImageInfo(Math.Max(1, pixels.Width / Shrink), Math.Max(1, pixels.Height / Shrink));
        using var surface = SKSurface.Create(small);
        surface.Canvas.DrawImage(pixels, small.Rect, Smooth);
        using var sharp = surface.Snapshot();
        using var filter = SKImageFilter.CreateBlur(Sigma, Sigma, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.DrawImage(sharp, small.Rect, Smooth, paint);
        return surface.Snapshot();
    }
}
