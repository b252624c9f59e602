using SkiaSharp;

namespace Zelmora.Engine.Drawing;

/// <summary>
/// Lays pixels that are wholly clear in each way that the game lays a picture: exactly and smoothed, stretched, turned, cut and
/// sliced, at full opacity and faded, plain, tinted, grey and added as light, on the screen and into a subtree's pixels. Nothing shows,
/// but the renderer compiles the shader of each. Without a graphics card a shader is made for each such way and for whether each
/// side of the texture is a power of two, and a first one in the middle of play stalled its frame for 10 to 60 ms. One group is
/// drawn a frame, so that no frame waits for more than a few.
/// </summary>
internal sealed class ClearSamples() : Node("ClearSamples")
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>
    /// The groups: the size of the clear pixels, where they go, and the paint (tint, grey or not, added as light or not, opacity).
    /// Tints, grey and light are only ever laid from pictures whose sides are not powers of two, and into a subtree's pixels only what
    /// lies still. A subtree's own pixels, on surfaces whose sides are multiples of 256, are laid on the screen exactly, at full
    /// opacity or fading.
    /// </summary>
    private static readonly (int Width, int Height, Way Way, Colour Tint, bool IsGrey, bool IsAdditive, byte Alpha)[] Groups =
    [
        (48, 48, Way.OnScreen, Colour.White, false, false, 255),
        (48, 48, Way.OnScreen, Colour.White, false, false, 128),
        (48, 48, Way.OnScreen, Colour.White, true, false, 255),
        (48, 48, Way.IntoPixels, Colour.White, true, false, 255),
        (48, 48, Way.OnScreen, "#FF8040", false, false, 255),
        (48, 48, Way.OnScreen, "#FF8040", false, false, 128),
        (48, 48, Way.OnScreen, Colour.White, false, true, 128),
        (48, 48, Way.OnScreen, "#FF8040", false, true, 128),
        (48, 48, Way.IntoPixels, Colour.White, false, false, 255),
        (48, 48, Way.IntoPixels, Colour.White, false, false, 128),
        (48, 48, Way.IntoPixels, "#FF8040", false, false, 255),
        (64, 48, Way.OnScreen, Colour.White, false, false, 255),
        (64, 48, Way.OnScreen, Colour.White, false, false, 128),
        (64, 48, Way.IntoPixels, Colour.White, false, false, 255),
        (48, 64, Way.OnScreen, Colour.White, false, false, 255),
        (48, 64, Way.OnScreen, Colour.White, false, false, 128),
        (48, 64, Way.IntoPixels, Colour.White, false, false, 255),
        (64, 64, Way.OnScreen, Colour.White, false, false, 255),
        (64, 64, Way.OnScreen, Colour.White, false, false, 128),
        (64, 64, Way.IntoPixels, Colour.White, false, false, 255),
        (256, 256, Way.FromPixels, Colour.White, false, false, 255),
        (256, 256, Way.FromPixels, Colour.White, false, false, 128),
        (768, 256, Way.FromPixels, Colour.White, false, false, 255),
        (768, 256, Way.FromPixels, Colour.White, false, false, 128),
        (256, 768, Way.FromPixels, Colour.White, false, false, 255),
        (256, 768, Way.FromPixels, Colour.White, false, false, 128),
        (768, 768, Way.FromPixels, Colour.White, false, false, 255),
        (768, 768, Way.FromPixels, Colour.White, false, false, 128),
    ];

    private readonly Dictionary<(int, int), SKImage> images = [];
    private SKSurface? target;
    private int drawn;

    private enum Way
    {
        OnScreen,
        IntoPixels,
        FromPixels,
    }

    /// <summary>Whether every group has been drawn, or none can be, as a plain painter or a game without a graphics card draws.</summary>
    public bool IsDone => drawn == Groups.Length || App.Current.Pictures.Gpu is null;

    /// <summary>Its draws change nothing that is seen.</summary>
    protected internal override int? Appearance(Painter painter) => DrawsNothing;

    protected internal override void Draw(Painter painter)
    {
        // A plain painter, or a game drawn without a graphics card, has no shaders to compile.
        if (painter.IsPlain || painter.App.Pictures.Gpu is not { } gpu || drawn == Groups.Length)
            return;

        var (width, height, way, tint, isGrey, isAdditive, alpha) = Groups[drawn++];
        if (!images.TryGetValue((width, height), out var image))
        {
            if (ClearImage(gpu, width, height, way == Way.FromPixels) is not { } made)
                return;
            images[(width, height)] = image = made;
        }

        var paint = painter.ForImage(tint, isGrey, isAdditive);
        paint.Color = paint.Color.WithAlpha(alpha);
        var corner = new SKPoint(MathF.Round(painter.Matrix.M31), MathF.Round(painter.Matrix.M32));
        var saved = painter.Canvas.Save();
        if (way == Way.FromPixels)
        {
            // As a subtree's pixels are laid: a part of the surface, exactly over the same number of the screen's pixels.
            painter.Canvas.ResetMatrix();
            painter.Canvas.DrawImage(image, SKRect.Create(width / 2, height / 2), SKRect.Create(corner.X, corner.Y, width / 2, height / 2), Exact, paint);
        }
        else if (way == Way.OnScreen)
        {
            DrawEachWay(painter.Canvas, image, corner, paint);
        }

        painter.Canvas.RestoreToCount(saved);
        if (way == Way.IntoPixels && (target ??= SKSurface.Create(gpu, budgeted: false, new SKImageInfo(256, 256, SKColorType.Rgba8888, SKAlphaType.Premul))) is not null)
        {
            DrawEachWay(target.Canvas, image, new SKPoint(width, height), paint);
            target.Canvas.ResetMatrix();
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var image in images.Values)
            image.Dispose();
        target?.Dispose();
    }

    /// <summary>Clear pixels as a picture's texture, or as a snapshot of a surface that a subtree's pixels are drawn on.</summary>
    private static SKImage? ClearImage(GRContext gpu, int width, int height, bool isSurface)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (!isSurface)
        {
            // A new image's memory holds whatever was there before: it is cleared before it is shown to the renderer.
            using var bitmap = new SKBitmap(info);
            bitmap.Erase(SKColors.Transparent);
            using var pixels = SKImage.FromBitmap(bitmap);
            return pixels.ToTextureImage(gpu);
        }

        using var surface = SKSurface.Create(gpu, budgeted: false, info);
        surface?.Canvas.Clear(SKColors.Transparent);
        return surface?.Snapshot();
    }

    private static void DrawEachWay(SKCanvas canvas, SKImage image, SKPoint corner, SKPaint paint)
    {
        var whole = SKRect.Create(image.Width, image.Height);
        var part = SKRect.Create(1, 1, image.Width - 2, image.Height - 2);
        canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X, corner.Y));
        canvas.DrawImage(image, 0, 0, Exact, paint);
        canvas.DrawImage(image, part, whole, Exact, paint);
        canvas.DrawImage(image, part, whole, Smooth, paint);
        canvas.DrawImageLattice(image, new SKLattice { XDivs = [image.Width / 3, image.Width * 2 / 3], YDivs = [image.Height / 3, image.Height * 2 / 3] },
            SKRect.Create(image.Width * 2, image.Height * 2), SKFilterMode.Linear, paint);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(1.3f, 1.3f, corner.X + 0.4f, corner.Y + 0.4f));
        canvas.DrawImage(image, 0, 0, Smooth, paint);
        canvas.SetMatrix(SKMatrix.CreateRotationDegrees(30, corner.X, corner.Y).PreConcat(SKMatrix.CreateTranslation(corner.X, corner.Y)));
        canvas.DrawImage(image, 0, 0, Smooth, paint);

        // As a ring fills: a fan of the picture's pixels.
        var (w, h) = ((float)image.Width, (float)image.Height);
        SKPoint[] fan = [new(w / 2, h / 2), new(w / 2, 0), new(w, 0), new(w, h), new(0, h)];
        using var vertices = SKVertices.CreateCopy(SKVertexMode.TriangleFan, fan, fan, null);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        var (shown, shaded) = (paint.Shader, shader);
        paint.Shader = shaded;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = shown;
    }
}
