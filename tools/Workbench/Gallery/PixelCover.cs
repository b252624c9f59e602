using SkiaSharp;

namespace Zelmora.Workbench.Gallery;

/// <summary>The pixels of the screen that the drawn parts of a subtree cover, and how far its texts, buttons and windows reach.</summary>
public sealed class PixelCover
{
    /// <summary>A pixel counts as changed when a channel moves by more than this, so that faint shadows do not count.</summary>
    private const int ChannelLeeway = 8;

    /// <summary>Parts that fade below this within the subtree are not taken as what it covers.</summary>
    private const float FaintestAlpha = 0.05f;

    private readonly bool[] covered;
    private readonly SKSizeI screen;

    private PixelCover(bool[] covered, SKSizeI screen, SKRectI reach, bool isOnScreen) =>
        (this.covered, this.screen, Reach, IsOnScreen) = (covered, screen, reach, isOnScreen);

    /// <summary>The bounds of the texts, buttons and windows, which must lie on the screen; glows and rays may spill over. Empty if nothing draws.</summary>
    public SKRectI Reach { get; }

    /// <summary>Whether any drawn part lies on the screen.</summary>
    public bool IsOnScreen { get; }

    public SKRectI ReachOnScreen => SKRectI.Intersect(Reach, new SKRectI(0, 0, screen.Width, screen.Height));

    /// <summary>How far the reach goes past the furthest edge of the screen.</summary>
    public int PixelsOffScreen => Math.Max(Math.Max(-Reach.Left, -Reach.Top), Math.Max(Reach.Right - screen.Width, Reach.Bottom - screen.Height));

    public static PixelCover Of(Node subtree, Viewport viewport)
    {
        var (width, height) = (viewport.PixelSize.Width, viewport.PixelSize.Height);
        var covered = new bool[width * height];
        Rect? all = null, essential = null;
        foreach (var (pixels, isEssential) in DrawnParts(subtree, 1, null, viewport.CanvasToPixels))
        {
            all = all?.Union(pixels) ?? pixels;
            if (isEssential)
                essential = essential?.Union(pixels) ?? pixels;
            var (left, top) = ((int)MathF.Max(pixels.Min.X, 0), (int)MathF.Max(pixels.Min.Y, 0));
            var (right, bottom) = ((int)MathF.Min(MathF.Ceiling(pixels.Max.X), width), (int)MathF.Min(MathF.Ceiling(pixels.Max.Y), height));
            for (var y = top; y < bottom; y++)
                covered.AsSpan(y * width + left, Math.Max(right - left, 0)).Fill(true);
        }

        var reach = (essential ?? all) is { } bounds
            ? new SKRectI((int)MathF.Floor(bounds.Min.X), (int)MathF.Floor(bounds.Min.Y), (int)MathF.Ceiling(bounds.Max.X), (int)MathF.Ceiling(bounds.Max.Y))
            : SKRectI.Empty;
        var isOnScreen = all is { } drawn && drawn.Overlaps(new Rect(Vector2.Zero, new Vector2(width, height)));
        return new PixelCover(covered, viewport.PixelSize, reach, isOnScreen);
    }

    /// <summary>The share of the covered pixels within the reach on screen that differ between two pictures of the screen.</summary>
    public double ChangedShare(SKBitmap one, SKBitmap other)
    {
        ReadOnlySpan<byte> first = one.GetPixelSpan(), second = other.GetPixelSpan();
        var (area, changed, counted) = (ReachOnScreen, 0, 0);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var pixel = y * screen.Width + area.Left; pixel < y * screen.Width + area.Right; pixel++)
            {
                if (!covered[pixel])
                    continue;

                counted++;
                if (Differs(first.Slice(pixel * 4, 4), second.Slice(pixel * 4, 4)))
                    changed++;
            }
        }

        return counted == 0 ? 0 : (double)changed / counted;
    }

    private static bool Differs(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other)
    {
        for (var channel = 0; channel < one.Length; channel++)
        {
            if (Math.Abs(one[channel] - other[channel]) > ChannelLeeway)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The pixel bounds of the parts of a subtree that draw and show, each cut to the clips of the nodes around it, and whether it is
    /// a text, a button or a window, which the player must see whole.
    /// </summary>
    private static IEnumerable<(Rect Pixels, bool IsEssential)> DrawnParts(Node node, float alpha, Rect? clip, Matrix3x2 canvasToPixels)
    {
        var pixels = node.WorldBounds.Transformed(canvasToPixels);
        if (clip is { } outer)
            pixels = new Rect(Vector2.Max(pixels.Min, outer.Min), Vector2.Min(pixels.Max, outer.Max));
        if (node is Picture or Label or ColourBlock && pixels.Size is { X: > 0, Y: > 0 })
            yield return (pixels, node is Label || node.IsTapTarget || node is Picture { OpaqueInset: not null });

        var inner = node.ClipsChildren ? pixels : clip;
        foreach (var child in node.Children)
        {
            if (child.Active && alpha * child.Alpha >= FaintestAlpha)
            {
                foreach (var part in DrawnParts(child, alpha * child.Alpha, inner, canvasToPixels))
                    yield return part;
            }
        }
    }
}
