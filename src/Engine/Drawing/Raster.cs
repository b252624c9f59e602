using SkiaSharp;

namespace Zelmora.Engine.Drawing;

/// <summary>Something drawn once into pixels: <see cref="Area"/> is what they cover, in units, y down.</summary>
/// <param name="scale">The pixels to a unit that were asked for.</param>
/// <param name="pixelsPerUnit">Along x and y, where the pixels were stretched a little from the scale to end on whole ones.</param>
public sealed class Raster(SKImage image, SKRect area, float scale, Vector2? pixelsPerUnit = null) : IDisposable
{
    private readonly Vector2 pixelsPerUnit = pixelsPerUnit ?? new Vector2(scale);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private SKShader? shader;
    private (bool IsKnown, (SKLattice, SKRect)? Value) lattice;

    public SKImage Image { get; private set; } = image;

    public SKRect Area => area;

    /// <summary>Pixels to a unit.</summary>
    public float Scale => scale;

    internal SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    /// <summary>Draws the pixels through a matrix from units to the screen.</summary>
    /// <param name="isAtRest">A raster at rest at its own scale is laid exactly on the screen's pixels: sharper, and cheaper.</param>
    public void Draw(Painter painter, in Matrix3x2 toPixels, SKPaint paint, bool isAtRest = false)
    {
        var matrix = new Matrix3x2(1 / pixelsPerUnit.X, 0, 0, 1 / pixelsPerUnit.Y, area.Left, area.Top) * toPixels;
        var drift = Math.Abs(matrix.M11 - 1) * Image.Width + Math.Abs(matrix.M22 - 1) * Image.Height;
        var isExact = isAtRest && drift < 0.25f && matrix is { M12: 0, M21: 0 };
        // Halves round up, so that a picture rounds alike wherever it is drawn from, on the screen or in a subtree's own pixels.
        var whole = new Vector2(MathF.Floor(matrix.M31 + 0.5f), MathF.Floor(matrix.M32 + 0.5f));
        painter.Place(isExact ? Matrix3x2.CreateTranslation(whole) : matrix);
        painter.Canvas.DrawImage(Image, 0, 0, isExact ? Exact : Smooth, paint);
    }

    /// <summary>Stretches a part of the raster, given in units, over a rectangle of the canvas as it is placed.</summary>
    public void DrawPart(Painter painter, SKRect part, SKRect destination, SKPaint paint)
    {
        var (topLeft, bottomRight) = (ToPixels(part.Left, part.Top), ToPixels(part.Right, part.Bottom));
        painter.Canvas.DrawImage(Image, new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), destination, Smooth, paint);
    }

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }

    /// <summary>
    /// The raster cut as the picture's nine-slice, once for all its draws, and how far inside the picture's edges, in its units, the raster
    /// begins. Null where the margins leave no middle, or where the raster stops short of an edge that has no margin to keep it in place.
    /// </summary>
    internal (SKLattice Lattice, SKRect Inset)? LatticeOf(PictureSource source)
    {
        if (lattice.IsKnown)
            return lattice.Value;

        var margins = source.Slice!.Value;
        var inset = new SKRect(area.Left, area.Top, source.Size.X - area.Right, source.Size.Y - area.Bottom);
        var (topLeft, bottomRight) = (ToPixels(margins.Left, margins.Top), ToPixels(source.Size.X - margins.Right, source.Size.Y - margins.Bottom));
        var columns = NineSlice.Divisions((topLeft.X, margins.Left, inset.Left), (bottomRight.X, margins.Right, inset.Right), Image.Width);
        var rows = NineSlice.Divisions((topLeft.Y, margins.Top, inset.Top), (bottomRight.Y, margins.Bottom, inset.Bottom), Image.Height);
        lattice = (true, columns is null || rows is null ? null : (new SKLattice { XDivs = columns, YDivs = rows }, inset));
        return lattice.Value;
    }

    internal SKPoint ToPixels(float x, float y) => new((x - area.Left) * pixelsPerUnit.X, (y - area.Top) * pixelsPerUnit.Y);

    /// <summary>Hands the pixels to the GPU and lets go of the copy in main memory.</summary>
    internal void MoveTo(GRContext? gpu)
    {
        if (gpu is null || Image.ToTextureImage(gpu) is not { } texture)
            return;

        Image.Dispose();
        Image = texture;
    }
}
