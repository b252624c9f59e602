using SkiaSharp;

namespace Zelmora.Engine.Hosting;

/// <summary>
/// How the canvas lies in the window. The canvas is 946 units high with its origin in the middle and y up;
/// it widens with the window from 16:9 to 2048 units, and is letterboxed beyond.
/// </summary>
public sealed class Viewport
{
    public const float Height = 946;
    public const float MinWidth = Height * 16 / 9;
    public const float MaxWidth = 2048;

    /// <summary>The canvas units in one world unit, in which walking speeds, flight times and jump heights are given.</summary>
    public const float WorldUnit = 94.6f;

    private readonly Node root;

    internal Viewport(Node root)
    {
        this.root = root;
        Resize(1682, 946);
    }

    public SKSizeI PixelSize { get; private set; }

    /// <summary>The pixels that the canvas covers.</summary>
    public SKRect PixelBounds { get; private set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; private set; }

    public float Width => root.Size.X;

    public Matrix3x2 CanvasToPixels { get; private set; }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelSize = new SKSizeI(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        var pixels = new Vector2(PixelSize.Width, PixelSize.Height);
        Scale = Math.Min(pixels.Y / Height, pixels.X / MinWidth);
        root.Size = new Vector2(Math.Min(pixels.X / Scale, MaxWidth), Height);
        CanvasToPixels = Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(pixels / 2);
        var margin = Vector2.Round((pixels - root.Size * Scale) / 2);
        PixelBounds = new SKRect(margin.X, margin.Y, pixels.X - margin.X, pixels.Y - margin.Y);
    }

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - PixelSize.Width / 2f, PixelSize.Height / 2f - pixel.Y) / Scale;

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, CanvasToPixels);
}
