using SkiaSharp;

namespace Zelmora.Engine.Pictures;

/// <summary>Stretches the middle of a picture and leaves its corners as they are.</summary>
internal static class NineSlice
{
    /// <summary>The wanted scale, or less where the margins would not fit: corners shrink, but stay round.</summary>
    public static float MarginScale(PictureSource source, Vector2 size, float wanted)
    {
        var margins = source.Slice!.Value;
        return Math.Min(wanted, Math.Min(size.X / (margins.Left + margins.Right), size.Y / (margins.Top + margins.Bottom)));
    }

    public static void Draw(Painter painter, Raster raster, PictureSource source, SKRect area, float scale, SKPaint paint)
    {
        var margins = source.Slice!.Value;
        ReadOnlySpan<float> fromX = [0, margins.Left, source.Size.X - margins.Right, source.Size.X];
        ReadOnlySpan<float> fromY = [0, margins.Top, source.Size.Y - margins.Bottom, source.Size.Y];
        ReadOnlySpan<float> toX = [area.Left, area.Left + margins.Left * scale, area.Right - margins.Right * scale, area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + margins.Top * scale, area.Bottom - margins.Bottom * scale, area.Bottom];
        painter.Place();
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var destination = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (destination is not { Width: > 0, Height: > 0 })
                    continue;

                // Margins that meet leave no middle to stretch; a sliver at the seam serves.
                part.Inflate(part.Width > 0 ? 0 : 0.25f, part.Height > 0 ? 0 : 0.25f);
                raster.DrawPart(painter, part, destination, paint);
            }
        }
    }
}
