namespace Zelmora.Engine.Drawing;

/// <summary>
/// Leaves out what an opaque picture hides. A renderer without a graphics card pays for every pixel it blends, and a dialog's window
/// covers most of the screen over the scene and the dim behind it. The pictures that hide are those that were drawn opaque in the frame
/// before, or held opaque in the pixels of a subtree hidden then only by its opacity, and still are; each hides only what is drawn before
/// it. What it covers wholly is not drawn, and a large picture that it covers in part is drawn only around it.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>
    /// A picture of fewer pixels than this, or one that a cover hides less of, is drawn whole: the strips around a window would cost
    /// more draws than they save. A small window over a large picture, as a dialog's is over the dim, still saves its own area.
    /// </summary>
    private const float SplitPixels = 128 * 128;

    private readonly List<Picture> drawnOpaque = [];
    private readonly List<(Picture Picture, Rect Pixels)> covers = [];
    private readonly Rect[] strips = new Rect[4];

    /// <summary>Whether something drawn from here on may be hidden.</summary>
    public bool IsActive => covers.Count > 0;

    public void BeginFrame(in Matrix3x2 canvasToPixels)
    {
        covers.Clear();
        foreach (var picture in drawnOpaque)
        {
            if (picture.OpaquePixels(canvasToPixels) is { } pixels)
                covers.Add((picture, pixels));
        }

        drawnOpaque.Clear();
    }

    /// <summary>Called as each node is about to draw: a cover hides only what was drawn before it.</summary>
    /// <param name="isWhole">Whether the node is drawn at full opacity and unclipped.</param>
    public void Reached(Node node, bool isWhole)
    {
        if (node is not Picture { OpaqueInset: not null } picture)
            return;

        if (isWhole)
            drawnOpaque.Add(picture);
        for (var i = covers.Count - 1; i >= 0; i--)
        {
            if (covers[i].Picture == picture)
                covers.RemoveAt(i);
        }
    }

    /// <summary>Whether a node that draws within these pixels is hidden whole.</summary>
    public bool Hides(Rect pixels)
    {
        foreach (var (_, cover) in covers)
        {
            if (cover.Contains(pixels.Min) && cover.Contains(pixels.Max))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The parts of these pixels that lie outside the cover that hides most of them, each to be drawn on its own;
    /// empty where they are better drawn whole.
    /// </summary>
    public ReadOnlySpan<Rect> Around(Rect pixels)
    {
        var area = pixels.Size.X * pixels.Size.Y;
        if (area < SplitPixels)
            return [];

        var (best, hidden) = (default(Rect), SplitPixels);
        foreach (var (_, cover) in covers)
        {
            var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(pixels.Max, cover.Max) - Vector2.Max(pixels.Min, cover.Min));
            if (overlap.X * overlap.Y > hidden)
                (best, hidden) = (cover, overlap.X * overlap.Y);
        }

        if (best == default)
            return [];

        var (top, bottom) = (Math.Max(pixels.Min.Y, best.Min.Y), Math.Min(pixels.Max.Y, best.Max.Y));
        var count = 0;
        foreach (var strip in (ReadOnlySpan<Rect>)[
            new(pixels.Min, new Vector2(pixels.Max.X, top)),
            new(new Vector2(pixels.Min.X, bottom), pixels.Max),
            new(new Vector2(pixels.Min.X, top), new Vector2(best.Min.X, bottom)),
            new(new Vector2(best.Max.X, top), new Vector2(pixels.Max.X, bottom))])
        {
            if (strip.Size is { X: > 0, Y: > 0 })
                strips[count++] = strip;
        }

        return strips.AsSpan(0, count);
    }
}
