using SkiaSharp;

namespace Zelmora.Workbench.Driving;

/// <summary>
/// Proves in pixels that a tap target shows where it is tapped: the frame drawn by a plain painter without it differs from the frame
/// with it. Only the pixels that are compared are drawn. A target that does not show right at the tap may still show round it,
/// and then a player sees what they tap: the blank end of a text box whose name is short, the margin that widens a small button.
/// </summary>
internal sealed class PixelProof(HeadlessGame game) : IDisposable
{
    /// <summary>Pixels round the tap's pixel that are looked at first.</summary>
    private const int Radius = 8;

    /// <summary>A pixel counts as changed when a channel moves by more than this, which no rounding does.</summary>
    private const int LeastChange = 8;

    private SKBitmap? shown;
    private SKBitmap? hidden;

    /// <summary>Answers null if the target shows at the point or round it, or else why not.</summary>
    public string? Unseen(Vector2 point, Node target)
    {
        var viewport = game.App.Viewport;
        var pixel = Vector2.Round(viewport.ToPixels(point));
        if (Shows(target, new SKRectI((int)pixel.X - Radius, (int)pixel.Y - Radius, (int)pixel.X + Radius + 1, (int)pixel.Y + Radius + 1)))
            return null;

        // A target of no size is hit through its parts, and shows where they are.
        var reach = target.Size != Vector2.Zero
            ? target.WorldBounds
            : target.Descendants().Where(part => part.IsActiveInTree).Aggregate(target.WorldBounds, (all, part) => all.Union(part.WorldBounds));
        var pixels = reach.Transformed(viewport.CanvasToPixels);
        return Shows(target, SKRectI.Round(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y)))
            ? null
            : "the frame is the same without it, at the tap and all round it";
    }

    public void Dispose()
    {
        shown?.Dispose();
        hidden?.Dispose();
    }

    private static SKBitmap Pixels(SKSizeI size) => new(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private bool Shows(Node target, SKRectI area)
    {
        var viewport = game.App.Viewport;
        if (shown?.Info.Size != viewport.PixelSize)
        {
            Dispose();
            (shown, hidden) = (Pixels(viewport.PixelSize), Pixels(viewport.PixelSize));
        }

        area.Intersect(SKRectI.Round(viewport.PixelBounds));
        if (area.IsEmpty)
            return false;

        Draw(shown, area, leftOut: null);
        Draw(hidden!, area, leftOut: target);
        ReadOnlySpan<byte> with = shown.GetPixelSpan(), without = hidden!.GetPixelSpan();
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var (start, length) = (row * shown.RowBytes + area.Left * shown.BytesPerPixel, area.Width * shown.BytesPerPixel);
            var here = with.Slice(start, length);
            var there = without.Slice(start, length);
            for (var i = 0; i < length; i++)
            {
                if (Math.Abs(here[i] - there[i]) > LeastChange)
                    return true;
            }
        }

        return false;
    }

    private void Draw(SKBitmap bitmap, SKRectI area, Node? leftOut)
    {
        using var canvas = new SKCanvas(bitmap);
        game.App.DrawPlain(canvas, area, leftOut);
    }
}
