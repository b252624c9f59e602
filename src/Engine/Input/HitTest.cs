/*
 * Searches the layers from front to back and, in each, later children before earlier ones and
 * children before their parent, so the first hit is the topmost. World matrices are multiplied on
 * the way down. The point goes back through their inverse to be tested in a node's own space.
 */
namespace Zelmora.Engine.Input;

/// <summary>Finds the topmost tap target under a canvas point.</summary>
/// <param name="pressed">A node taken to be under the point wherever it is, as a button that shrinks away under the press.</param>
internal readonly struct HitTest(Vector2 point, Node? pressed = null)
{
    public Node? In(App app)
    {
        if (!app.Root.Contains(point))
            return null;

        var layers = app.Layers.BackToFront;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (!IsIgnored(layers[i]) && Search(layers[i], layers[i].WorldMatrix, anyShape: false) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// Layers are entered directly, so an ancestor's Ignore has to be looked for here.
    /// </summary>
    private static bool IsIgnored(Node? node) => node is not null && (node.PointerMode == PointerMode.Ignore || IsIgnored(node.Parent));

    private Node? Search(Node node, in Matrix3x2 world, bool anyShape)
    {
        // A tap target of zero size is hit through its children: an untappable picture in it
        // counts, but not that picture's own children.
        var isCandidate = anyShape || node.IsTapTarget;
        if (node.ClipsChildren && !Touches(node, world))
            return null;

        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child is { Active: true, SortOrder: null, PointerMode: not PointerMode.Ignore }
                && Search(child, child.LocalMatrix * world, isCandidate && node.Size == Vector2.Zero) is { } hit)
                return hit;
        }

        return isCandidate && (node == pressed || Touches(node, world)) ? node : null;
    }

    private bool Touches(Node node, in Matrix3x2 world) =>
        Matrix3x2.Invert(world, out var inverse) && node.Contains(Vector2.Transform(point, inverse));
}
