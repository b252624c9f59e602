using SkiaSharp;

namespace Zelmora.Engine.Drawing;

public sealed partial class Painter
{
    private static readonly Rect Unbounded = new(new Vector2(-1e7f), new Vector2(1e7f));
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>Whether the parts drawn now go into a subtree's pixels, where they are known to stand still.</summary>
    internal bool IsDrawingIntoLayer { get; private set; }

    /// <summary>Whether some subtree's pixels have been made in this frame: each costs a frame much, so no more are made in it.</summary>
    internal bool HasMadePixels { get; set; }

    /// <summary>Whether a part of the subtree surveyed last waits for its pixels: a picture being rasterised, or a text being drawn.</summary>
    internal bool HasPendingParts { get; set; }

    /// <summary>Whether the part drawn now is known to stand where it stood in the frame before, drawn or not.</summary>
    internal bool IsKnownStill { get; private set; }

    /// <summary>
    /// Draws a subtree that <see cref="Node.CachesDrawing"/>, or makes its pixels while it is still hidden. The content of a scroll view
    /// in it keeps pixels of its own, so that it may scroll without a redraw.
    /// </summary>
    private void DrawCaching(Node root, in Matrix3x2 toPixels, float alpha, bool isShown)
    {
        var cache = root.DrawingCache ??= new DrawingCache();
        var (entries, origin, outer) = (cache.Entries, toPixels.Translation, visiblePixels);
        var isAtRest = cache.IsAtRest(origin);
        entries.Clear();
        HasPendingParts = false;
        Survey(entries, root, toPixels with { M31 = 0, M32 = 0 }, 1, Unbounded, root.MovesByItself);
        var isPending = HasPendingParts;
        if (isShown)
        {
            root.PreparesDrawing = false;
            var layer = cache.Choose(this, origin);
            foreach (var entry in entries)
            {
                if (entry.IsCached)
                    occlusion.Reached(entry.Node, isWhole: alpha * entry.Alpha >= 1 && outer == screenPixels && entry.Clip == Unbounded);
            }

            if (layer is not null)
                Lay(layer, origin, alpha);
            foreach (var entry in entries)
            {
                if (!entry.IsCached)
                    DrawEntry(entry, origin, alpha, outer, isAtRest);
            }
        }
        else
        {
            // A subtree hidden only by its opacity, as a dialog's panel is in the frame before it first shows, hides in that frame
            // what its pixels hold opaque, as it does in the frames after: the scene beneath is not drawn whole only to be covered.
            var mayShowNext = root.Active;
            foreach (var entry in entries)
            {
                if (entry.IsNested)
                    DrawCaching(entry.Node, entry.Matrix with { M31 = entry.Matrix.M31 + origin.X, M32 = entry.Matrix.M32 + origin.Y }, 1, isShown: false);
                else if (mayShowNext && cache.Holds(entry.Node))
                    occlusion.Reached(entry.Node, isWhole: entry.Alpha >= 1 && outer == screenPixels && entry.Clip == Unbounded);
            }
        }

        visiblePixels = outer;
        cache.Advance(this, screenPixels.Size, isShown, isPending);
    }

    /// <summary>Notes every drawing part of a subtree, in the order in which they draw, with places relative to the root's.</summary>
    private void Survey(List<DrawingCache.Entry> entries, Node node, in Matrix3x2 relative, float alpha, Rect clip, bool isMoving)
    {
        if (alpha < FaintestAlpha || relative.GetDeterminant() == 0)
            return;

        (Matrix, Alpha, visiblePixels) = (Flipped(relative), Math.Min(alpha, 1), Unbounded);
        if (node.Appearance(this) is var look and not Node.DrawsNothing)
        {
            var key = look is { } digest && !isMoving ? HashCode.Combine(digest, relative, alpha, clip) : default(int?);
            node.CacheHistory.Observe(key);
            var extent = node.Reach.Transformed(relative);
            extent = new Rect(Vector2.Max(extent.Min, clip.Min), Vector2.Min(extent.Max, clip.Max));
            if (extent.Size is { X: > 0, Y: > 0 })
                entries.Add(new DrawingCache.Entry(node, relative, alpha, clip, extent, key));
        }

        if (node.ClipsChildren)
        {
            var bounds = node.Bounds.Transformed(relative);
            clip = new Rect(Vector2.Max(clip.Min, bounds.Min), Vector2.Min(clip.Max, bounds.Max));
        }

        var content = (node as ScrollView)?.Content;
        foreach (var child in node.ChildList)
        {
            if (child is not { Active: true, SortOrder: null })
                continue;

            // What scrolls is drawn as a whole of its own: it stands still in its own place, but not in the root's.
            if (child == content && clip != Unbounded)
                entries.Add(new DrawingCache.Entry(child, child.LocalMatrix * relative, alpha * child.Alpha, clip, clip, key: null) { IsNested = true });
            else
                Survey(entries, child, child.LocalMatrix * relative, alpha * child.Alpha, clip, isMoving || child.MovesByItself);
        }
    }

    /// <summary>Draws one part as ever, the root standing at an origin in pixels with an opacity.</summary>
    private void DrawEntry(in DrawingCache.Entry entry, Vector2 origin, float alpha, Rect outer, bool isAtRest)
    {
        var toPixels = entry.Matrix with { M31 = entry.Matrix.M31 + origin.X, M32 = entry.Matrix.M32 + origin.Y };
        var isClipped = entry.Clip != Unbounded;
        (Matrix, Alpha, visiblePixels) = (Flipped(toPixels), Math.Min(alpha * entry.Alpha, 1), outer);
        if (isClipped)
            Clip(new Rect(entry.Clip.Min + origin, entry.Clip.Max + origin));

        var isShown = visiblePixels.Size is { X: > 0, Y: > 0 };
        if (isShown && entry.IsNested)
        {
            DrawCaching(entry.Node, toPixels, alpha * entry.Alpha, isShown: true);
        }
        else if (isShown)
        {
            // A part shown from the pixels until now has not been drawn, but may well have stood still.
            IsKnownStill = isAtRest && entry.Node.CacheHistory.UnchangedFrames > 0;
            occlusion.Reached(entry.Node, isWhole: Alpha >= 1 && visiblePixels == screenPixels);
            if (occlusion.IsActive && entry.Node.DrawsWithinBounds)
                DrawUncovered(entry.Node, entry.Node.Bounds.Transformed(toPixels));
            else
                entry.Node.Draw(this);
        }

        if (isClipped)
            Canvas.Restore();
        (visiblePixels, IsKnownStill) = (outer, false);
    }

    /// <summary>
    /// Lays a subtree's pixels where its root now stands, on the screen's own pixels: where the root stands elsewhere in a pixel than
    /// when they were made, it is moving, and the pixels are remade once it rests. Like a large picture, they are laid only around a
    /// window that will hide them, as a kitchen's are under a dialog.
    /// </summary>
    private void Lay(DrawingCache.Layer layer, Vector2 origin, float alpha)
    {
        var corner = origin - layer.Offset;
        Alpha = Math.Min(alpha, 1);
        var area = layer.Area;
        var place = SKRect.Create(MathF.Floor(corner.X + 0.5f), MathF.Floor(corner.Y + 0.5f), area.Width, area.Height);
        var pixels = new Rect(new Vector2(place.Left, place.Top), new Vector2(place.Right, place.Bottom));
        var shown = new Rect(Vector2.Max(pixels.Min, visiblePixels.Min), Vector2.Min(pixels.Max, visiblePixels.Max));
        if (occlusion.IsActive && shown.Size is { X: > 0, Y: > 0 } && occlusion.Hides(shown))
            return;

        var strips = occlusion.IsActive && shown.Size is { X: > 0, Y: > 0 } ? occlusion.Around(shown) : [];
        var outer = visiblePixels;
        foreach (var strip in strips)
        {
            Clip(strip);
            Canvas.DrawImage(layer.Image, area, place, Exact, Flat(Colour.White));
            Canvas.Restore();
            visiblePixels = outer;
        }

        if (strips.IsEmpty)
        {
            Canvas.ResetMatrix();
            Canvas.DrawImage(layer.Image, area, place, Exact, Flat(Colour.White));
        }
    }

    /// <summary>Draws one still part into some of a subtree's pixels.</summary>
    internal void DrawIntoLayer(SKCanvas layer, in DrawingCache.Entry entry, Rect pixels, Vector2 offset)
    {
        var clip = new Rect(Vector2.Max(entry.Clip.Min + offset, pixels.Min), Vector2.Min(entry.Clip.Max + offset, pixels.Max));
        if (clip.Size is not { X: > 0, Y: > 0 } || !clip.Overlaps(new Rect(entry.Extent.Min + offset, entry.Extent.Max + offset)))
            return;

        var (screen, shownPixels) = (Canvas, visiblePixels);
        (Canvas, IsDrawingIntoLayer, IsKnownStill) = (layer, true, true);
        var toPixels = entry.Matrix with { M31 = entry.Matrix.M31 + offset.X, M32 = entry.Matrix.M32 + offset.Y };
        (Matrix, Alpha, visiblePixels) = (Flipped(toPixels), Math.Min(entry.Alpha, 1), clip);
        layer.Save();
        layer.ResetMatrix();
        layer.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
        entry.Node.Draw(this);
        layer.Restore();
        (Canvas, IsDrawingIntoLayer, IsKnownStill, visiblePixels) = (screen, false, false, shownPixels);
    }

    private static Matrix3x2 Flipped(in Matrix3x2 toPixels) => toPixels with { M21 = -toPixels.M21, M22 = -toPixels.M22 };
}
