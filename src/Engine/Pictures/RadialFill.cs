using SkiaSharp;

namespace Zelmora.Engine.Pictures;

/// <summary>Draws a sector of a picture as a fan of triangles, which costs far less than clipping to an animated path.</summary>
internal sealed class RadialFill : IDisposable
{
    private const int Eighths = 8;

    private readonly SKPoint[] corners = new SKPoint[Eighths + 2];
    private readonly SKPoint[] texels = new SKPoint[Eighths + 2];
    private SKVertices? fan;
    private (Raster? Raster, float Turns) drawn;

    /// <param name="turns">The share of the circle from the top; negative goes anticlockwise.</param>
    public void Draw(Painter painter, Raster raster, Vector2 size, float turns, SKPaint paint)
    {
        if (drawn != (raster, turns))
            Build(raster, size, turns);

        paint.Shader = raster.Shader;
        painter.Canvas.DrawVertices(fan, SKBlendMode.Modulate, paint);
    }

    public void Dispose() => fan?.Dispose();

    private void Build(Raster raster, Vector2 size, float turns)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * MathF.CopySign(Math.Min((i - 1f) / Eighths, Math.Abs(turns)), turns));
            var toEdge = i == 0 ? Vector2.Zero : new Vector2(sin, -cos) / Math.Max(Math.Abs(sin), Math.Abs(cos));
            var corner = (Vector2.One + toEdge) * size / 2;
            corners[i] = new SKPoint(corner.X, corner.Y);
            texels[i] = raster.ToPixels(corner.X, corner.Y);
        }

        fan?.Dispose();
        fan = SKVertices.CreateCopy(SKVertexMode.TriangleFan, corners, texels, null);
        drawn = (raster, turns);
    }
}
