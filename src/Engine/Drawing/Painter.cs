using SkiaSharp;

namespace Zelmora.Engine.Drawing;

/// <summary>
/// Walks the tree and lets each node draw. A node draws in its own space, but with y down, as Skia has it.
/// A plain painter takes none of the game's shortcuts (pixels kept for a subtree, leaving out what a cover hides) and changes nothing
/// that the game's own frames remember: it draws the tree node by node, as the truth that the shortcuts are held to.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private const float FaintestAlpha = 1f / 255;

    private static readonly SKColor Letterbox = new(0x2A, 0x16, 0x38);

    private readonly App app;
    private readonly SKPaint paint = new();
    private readonly ColourFilters filters = new();
    private readonly Occlusion occlusion = new();
    private Rect visiblePixels;
    private Rect screenPixels;
    private Node? leftOut;
    private readonly WholeRasters? wholeRasters;

    internal Painter(App app, bool isPlain = false)
    {
        (this.app, IsPlain) = (app, isPlain);
        wholeRasters = isPlain ? new WholeRasters(app) : null;
    }

    /// <summary>Whether this painter draws node by node with none of the shortcuts, as a check on those that take them.</summary>
    public bool IsPlain { get; }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the drawing node's space, y down, to pixels.</summary>
    public Matrix3x2 Matrix { get; private set; }

    /// <summary>The drawing node's opacity, its ancestors' included.</summary>
    public float Alpha { get; private set; }

    /// <summary>Pixels to a unit of the drawing node, along its x and y.</summary>
    public Vector2 PixelScale => new(float.Hypot(Matrix.M11, Matrix.M12), float.Hypot(Matrix.M21, Matrix.M22));

    internal App App => app;

    /// <summary>Where subtrees' pixels are drawn.</summary>
    internal LayerSurfaces Surfaces { get; } = new();

    /// <summary>A rectangle of a node's space in the space that the node draws in.</summary>
    public static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public bool IsVisible(SKRect area) =>
        new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom)).Transformed(Matrix).Overlaps(visiblePixels);

    /// <summary>Points the canvas at the drawing node. Call it before drawing.</summary>
    public void Place() => Place(Matrix);

    public void Place(in Matrix3x2 matrix)
    {
        var skia = new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);
        Canvas.SetMatrix(in skia);
    }

    /// <summary>
    /// The raster to draw a picture from at so many pixels to a unit: the best that the game has at hand, or for a plain painter one
    /// drawn whole, on this thread, at the scale at which the game's comes to rest (<see cref="WholeRasters"/>).
    /// </summary>
    /// <param name="keepsScale">Whether the scale will last, and so is worth a raster of its own.</param>
    public Raster? RasterOf(PictureSource source, float pixelScale, bool keepsScale) =>
        wholeRasters?.Get(source, pixelScale, keepsScale) ?? app.Pictures.Get(source, pixelScale, keepsScale);

    /// <summary>The shared paint, set to a plain colour at the node's opacity.</summary>
    public SKPaint Flat(Colour colour, bool antialias = false)
    {
        paint.Reset();
        paint.Color = colour.Faded(Alpha);
        paint.IsAntialias = antialias;
        return paint;
    }

    /// <summary>The shared paint, set to draw an image tinted and, if need be, grey or as added light.</summary>
    public SKPaint ForImage(Colour tint, bool isGrey = false, bool isAdditive = false)
    {
        Flat(tint);
        if (filters.For(tint, isGrey) is { } filter)
            paint.ColorFilter = filter;
        if (isAdditive)
            paint.BlendMode = SKBlendMode.Plus;
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
        Surfaces.Dispose();
        wholeRasters?.Dispose();
    }

    /// <summary>Draws the frame as it stands.</summary>
    /// <param name="area">If given, only these pixels are drawn, and only what reaches them costs anything.</param>
    /// <param name="leftOut">A subtree drawn as though it were hidden, as a plain painter may be asked to.</param>
    internal void DrawFrame(SKCanvas canvas, SKRectI? area = null, Node? leftOut = null)
    {
        (Canvas, HasMadePixels, this.leftOut) = (canvas, false, IsPlain ? leftOut : null);
        wholeRasters?.BeginFrame();
        var screen = app.Viewport.PixelBounds;
        screenPixels = new Rect(new Vector2(screen.Left, screen.Top), new Vector2(screen.Right, screen.Bottom));
        canvas.ResetMatrix();
        var saved = canvas.Save();
        if (area is { } pixels)
            canvas.ClipRect(pixels);
        canvas.Clear(Letterbox);
        canvas.ClipRect(screen);
        visiblePixels = area is { } shown
            ? new Rect(Vector2.Max(screenPixels.Min, new Vector2(shown.Left, shown.Top)), Vector2.Min(screenPixels.Max, new Vector2(shown.Right, shown.Bottom)))
            : screenPixels;
        occlusion.BeginFrame(app.Viewport.CanvasToPixels);
        try
        {
            foreach (var layer in app.Layers.BackToFront)
            {
                if (leftOut is null || !layer.IsWithin(leftOut))
                    DrawTree(layer, layer.WorldMatrix * app.Viewport.CanvasToPixels, layer.WorldAlpha);
            }
        }
        catch (Exception exception) when (app.Diagnostics.Survives(exception))
        {
        }

        canvas.RestoreToCount(saved);
    }

    private void DrawTree(Node node, in Matrix3x2 toPixels, float alpha)
    {
        if (node == leftOut)
            return;

        if (node.CachesDrawing && TakesShortcuts && toPixels.GetDeterminant() != 0)
        {
            DrawCaching(node, toPixels, alpha, isShown: alpha >= FaintestAlpha);
            return;
        }

        if (alpha < FaintestAlpha || toPixels.GetDeterminant() == 0)
            return;

        (Matrix, Alpha) = (Flipped(toPixels), Math.Min(alpha, 1));
        if (!IsPlain)
            occlusion.Reached(node, isWhole: alpha >= 1 && visiblePixels == screenPixels);
        if (occlusion.IsActive && node.DrawsWithinBounds)
            DrawUncovered(node, node.Bounds.Transformed(toPixels));
        else
            node.Draw(this);

        var outer = visiblePixels;
        if (node.ClipsChildren)
            Clip(node.Bounds.Transformed(toPixels));

        foreach (var child in node.ChildList)
        {
            if (child is { Active: true, SortOrder: null })
                DrawTree(child, child.LocalMatrix * toPixels, alpha * child.Alpha);
            else if (child is { PreparesDrawing: true, SortOrder: null } && TakesShortcuts)
                DrawCaching(child, child.LocalMatrix * toPixels, alpha * child.Alpha, isShown: false);
        }

        visiblePixels = outer;
        if (node.ClipsChildren)
            Canvas.Restore();
    }

    /// <summary>Whether subtrees are drawn from pixels of their own, as they are only for frames shown as they are made.</summary>
    private bool TakesShortcuts => app.Options.IsLive && !IsPlain;

    /// <summary>Draws a node that lies within these pixels, leaving out what covers drawn after it will hide.</summary>
    private void DrawUncovered(Node node, Rect pixels)
    {
        // Only the part on screen costs anything, and only that part is worth cutting around a cover.
        var shown = new Rect(Vector2.Max(pixels.Min, visiblePixels.Min), Vector2.Min(pixels.Max, visiblePixels.Max));
        if (shown.Size.X <= 0 || shown.Size.Y <= 0 || occlusion.Hides(shown))
            return;

        var strips = occlusion.Around(shown);
        if (strips.IsEmpty)
        {
            node.Draw(this);
            return;
        }

        var outer = visiblePixels;
        foreach (var strip in strips)
        {
            Clip(strip);
            node.Draw(this);
            Canvas.Restore();
            visiblePixels = outer;
        }
    }

    private void Clip(Rect pixels)
    {
        visiblePixels = new Rect(Vector2.Max(visiblePixels.Min, pixels.Min), Vector2.Min(visiblePixels.Max, pixels.Max));
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
    }
}
