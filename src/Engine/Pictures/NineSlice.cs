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

    /// <summary>Draws the picture over an area of the drawing node's space, with its margins at so many units to a unit of the picture.</summary>
    public static void Draw(Painter painter, Raster raster, PictureSource source, SKRect area, float scale, SKPaint paint)
    {
        if (!TryDrawAsLattice(painter, raster, source, area, scale, paint))
            DrawInParts(painter, raster, source, area, scale, paint);
    }

    /// <summary>One draw for all nine parts, where the picture has a middle between its margins.</summary>
    private static bool TryDrawAsLattice(Painter painter, Raster raster, PictureSource source, SKRect area, float scale, SKPaint paint)
    {
        if (raster.LatticeOf(source) is not var (lattice, inset))
            return false;

        // A lattice keeps its margins at one pixel of the raster to one unit of the canvas, so the canvas is scaled to that.
        var unitsPerPixel = scale / raster.Scale;
        painter.Place(Matrix3x2.CreateScale(unitsPerPixel) * painter.Matrix);
        var inked = new SKRect(area.Left + inset.Left * scale, area.Top + inset.Top * scale, area.Right - inset.Right * scale, area.Bottom - inset.Bottom * scale);
        painter.Canvas.DrawImageLattice(raster.Image, lattice,
            new SKRect(inked.Left / unitsPerPixel, inked.Top / unitsPerPixel, inked.Right / unitsPerPixel, inked.Bottom / unitsPerPixel), SKFilterMode.Linear, paint);
        return true;
    }

    /// <summary>
    /// The pixels of a raster at which a nine-slice's margins end along one axis, given for each end as that pixel, the margin and how far
    /// inside the edge the raster begins. Null where they leave no middle, or where the raster stops short of an edge that has no margin.
    /// </summary>
    internal static int[]? Divisions((float Pixel, float Margin, float Inset) first, (float Pixel, float Margin, float Inset) last, int pixels)
    {
        const float Edge = 0.01f;
        if (first.Margin <= 0 && first.Inset > Edge || last.Margin <= 0 && last.Inset > Edge)
            return null;

        var (start, end) = ((int)MathF.Round(first.Pixel), (int)MathF.Round(last.Pixel));
        int[] divisions = (first.Margin > 0, last.Margin > 0) switch
        {
            (true, true) => [start, end],
            (true, false) => [start],
            (false, true) => [end],
            _ => [],
        };
        for (var i = 0; i < divisions.Length; i++)
        {
            if (divisions[i] <= 0 || divisions[i] >= pixels || i > 0 && divisions[i] <= divisions[i - 1])
                return null;
        }

        return divisions;
    }

    private static void DrawInParts(Painter painter, Raster raster, PictureSource source, SKRect area, float scale, SKPaint paint)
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
