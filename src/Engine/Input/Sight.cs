namespace Zelmora.Engine.Input;

/// <summary>What a tap at a point reaches, and why a player could not see it there, if they could not.</summary>
/// <param name="Target">The tap target that the tap reaches; null if it reaches no listener, and so is no tap on anything.</param>
/// <param name="Unseen">Why the player could not see the target at the point; null if they could.</param>
/// <param name="IsScreen">Whether the target covers the whole canvas, so that a tap on it is a tap on the screen.</param>
public readonly record struct Sighting(Node? Target, string? Unseen, bool IsScreen = false)
{
    public bool IsSeen => Unseen is null;
}

/// <summary>
/// Judges whether a player could see what a tap at a point reaches: that it is drawn, at an opacity of at least a half through every
/// ancestor and the layer it is drawn in, and that nothing known to be opaque is drawn over it there. The tap target is judged by
/// the shape that the point touches, which for a target of no size is the visible descendant that it is hit through.
/// The pointer already keeps to the canvas and to every ancestor that clips; this looks at what the pointer does not.
/// Some taps need no sight, by design:
/// - A tap that reaches no listener does nothing, whatever lies there.
/// - A target that covers the whole canvas is the screen itself, as a clear veil that waits for a tap anywhere is: the player taps
///   the screen, seeing what lies under it.
/// - A button that shrinks under the press is judged as it was pressed, and one that slides is judged where it was last drawn.
/// </summary>
internal readonly struct Sight(App app, Vector2 point)
{
    private const float LeastAlpha = 0.5f;

    public Sighting Judge()
    {
        var shape = new HitTest(point).In(app);
        if (Pointer.ListenerOf(shape) is null)
            return default;

        var target = shape!.SelfAndAncestors().FirstOrDefault(node => node.IsTapTarget) ?? shape;
        var (bounds, screen) = (target.WorldBounds, app.Root.Bounds);
        if (bounds.Contains(screen.Min) && bounds.Contains(screen.Max))
            return new Sighting(target, null, IsScreen: true);

        var pixels = shape.Bounds.Transformed(shape.WorldMatrix * app.Viewport.CanvasToPixels).Size;
        if (pixels.X < 1 || pixels.Y < 1)
            return new Sighting(target, $"scaled to {pixels.X:0.#} by {pixels.Y:0.#} pixels");
        if (shape.WorldAlpha < LeastAlpha)
            return new Sighting(target, $"at opacity {shape.WorldAlpha:0.##}{FaintestPart(shape)}");
        return new Sighting(target, Cover(target) is { } cover ? $"under {cover.TreePath}, drawn over it" : null);
    }

    /// <summary>The ancestor that makes a node faint, or the layer it is drawn in, for the message.</summary>
    private static string FaintestPart(Node node)
    {
        var faintest = node.SelfAndAncestors().MinBy(part => part.Alpha)!;
        return faintest == node ? "" : $", as {faintest.TreePath} is at {faintest.Alpha:0.##}";
    }

    /// <summary>The first opaque colour block or picture window drawn after the target, outside it, that covers the point.</summary>
    private Node? Cover(Node target)
    {
        var isPassed = false;
        foreach (var layer in app.Layers.BackToFront)
        {
            if (!layer.IsWithin(target) && CoverIn(layer, layer.WorldMatrix, layer.WorldAlpha, target, ref isPassed) is { } cover)
                return cover;
        }

        return null;
    }

    /// <summary>Walks a layer in the order the painter draws it, as far as the point lies within what clips it.</summary>
    private Node? CoverIn(Node node, in Matrix3x2 world, float alpha, Node target, ref bool isPassed)
    {
        if (node == target)
        {
            isPassed = true;
            return null;
        }

        if (alpha < LeastAlpha)
            return null;

        var mayHide = isPassed && node is ColourBlock or Picture { OpaqueInset: not null };
        if ((mayHide || node.ClipsChildren) && Matrix3x2.Invert(world, out var toLocal))
        {
            var local = Vector2.Transform(point, toLocal);
            if (mayHide && Hides(node, local, alpha))
                return node;
            if (node.ClipsChildren && !node.Bounds.Contains(local))
                return null;
        }

        foreach (var child in node.ChildList)
        {
            if (child is { Active: true, SortOrder: null }
                && CoverIn(child, child.LocalMatrix * world, alpha * child.Alpha, target, ref isPassed) is { } cover)
                return cover;
        }

        return null;
    }

    private static bool Hides(Node node, Vector2 local, float alpha) => node switch
    {
        ColourBlock block => block.Colour.A * alpha >= LeastAlpha * byte.MaxValue && block.Contains(local),
        Picture { OpaqueInset: { } inset, IsAdditive: false, FillAmount: >= 1 } picture =>
            picture.Tint.A * alpha >= LeastAlpha * byte.MaxValue && picture.Bounds.Inflated(-inset).Contains(local),
        _ => false,
    };
}
