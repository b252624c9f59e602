using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelmora.Engine.Drawing;

/// <summary>
/// A subtree drawn into pixels of its own, shown from them while the parts in it stand still. Places are taken from the subtree's
/// root, so the root may slide and fade without a redraw. The parts that move are drawn over the pixels as ever, with the still ones
/// that they would have been drawn under: the pixels hold only parts that nothing moving lies beneath.
/// </summary>
internal sealed class DrawingCache : IDisposable
{
    /// <summary>Pixels are made for no more than this many screens: a long list reaches far beyond what is ever shown at once.</summary>
    private const float MostScreens = 1.5f;

    /// <summary>A part that changed after it had been drawn in stays out this long: one that changes now and then, as a countdown does, would undo the pixels each time.</summary>
    private const int RestlessFrames = 120;

    /// <summary>Pixels are made only for this share of what the subtree draws, and remade only for this much more than they hold.</summary>
    private const float LeastShare = 0.25f;

    /// <summary>Frames after the pixels first show in which the parts that change are taken to be settling, as a dialog's do while it opens.</summary>
    private const int SettlingFrames = 30;

    private Layer? shown;
    private int framesSinceShown;
    private Vector2 lastOrigin;
    private Vector2 restingPhase;
    private bool isAtRest;
    private float stillArea;

    /// <summary>Whether, hidden, the subtree will be worth pixels of its own once its parts settle.</summary>
    private bool isSettlingWorth;

    private readonly List<Rect> moving = [];
    private readonly List<Entry> chosen = [];

    /// <summary>This frame's parts, in the order in which they draw.</summary>
    public List<Entry> Entries { get; } = [];

    public void Dispose()
    {
        shown?.Dispose();
        shown = null;
    }

    /// <summary>
    /// The pixels to lay down under this frame's parts, if they still show what those parts would draw; the parts that they show are
    /// marked <see cref="Entry.IsCached"/>, and the rest are to be drawn as ever.
    /// </summary>
    public Layer? Choose(Painter painter, Vector2 origin)
    {
        var entries = Entries;
        framesSinceShown++;
        // Smoothed between the screen's pixels, the pixels look soft: that passes in motion, but where the root comes to rest so they are made again.
        if (shown is not null && isAtRest && !shown.IsExactAt(origin))
        {
            shown.Dispose();
            shown = null;
        }

        if (shown is not null && !shown.Fits(entries, mark: true))
        {
            // What changes as the subtree first shows is its opening, not a part that keeps changing.
            foreach (var entry in entries)
                entry.Node.CacheHistory.HasLeftCache |= framesSinceShown > SettlingFrames && shown.Changed(entry);
            if (!shown.TryMend(painter, entries) || !shown.Fits(entries, mark: true))
            {
                shown.Dispose();
                shown = null;
            }
        }

        if (shown is null)
        {
            foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
                entry.IsCached = false;
        }

        return shown;
    }

    /// <summary>Whether the pixels hold this part.</summary>
    public bool Holds(Node node) => shown?.Holds(node) is true;

    /// <summary>Whether the root stands where it stood when last drawn. Call it once a frame, before drawing.</summary>
    public bool IsAtRest(Vector2 origin)
    {
        isAtRest = origin == lastOrigin;
        lastOrigin = origin;
        if (isAtRest)
            restingPhase = origin - Whole(origin, MathF.Floor);
        return isAtRest;
    }

    /// <summary>
    /// Makes pixels anew where enough more of the subtree stands still than they hold. They are made whole in one frame: under a
    /// renderer without a graphics card, a frame that draws into pixels of its own costs much the same for a strip of them as for all,
    /// so no more than one subtree makes them in a frame.
    /// </summary>
    /// <param name="isPending">Whether some part waits for its pixels: while the subtree is hidden, its own are not made until none does.</param>
    public void Advance(Painter painter, Vector2 screen, bool isShown, bool isPending)
    {
        if (painter.HasMadePixels)
            return;

        if (Candidates(Entries, isShown, isPending) is not { } candidates)
        {
            if (isSettlingWorth)
                Layer.Reserve(painter, chosen, screen * MostScreens, restingPhase);
            return;
        }

        // Pixels made in motion are laid on whole pixels until the root rests, most likely where it rested before, as a dialog's
        // panel does while it waits to slide in: made for that place within a pixel, they are still sharp once it arrives.
        if (Layer.Make(painter, candidates, Entries, screen * MostScreens, restingPhase) is not { } made)
            return;

        shown?.Dispose();
        (shown, framesSinceShown, painter.HasMadePixels) = (made, 0, true);
    }

    /// <summary>The still parts worth drawing into pixels, in order, with none that a moving part drawn before it overlaps; null if too few.</summary>
    private List<Entry>? Candidates(List<Entry> entries, bool isShown, bool isPending)
    {
        // While the subtree is hidden its pixels may be remade at will; once shown, not until its opening has settled.
        isSettlingWorth = false;
        if (shown is not null && framesSinceShown < SettlingFrames && framesSinceShown > 0)
            return null;

        moving.Clear();
        chosen.Clear();
        var (still, all, alreadyShown) = (0f, 0f, 0f);
        foreach (var entry in entries)
        {
            var area = entry.Extent.Size.X * entry.Extent.Size.Y;
            all += area;
            var history = entry.Node.CacheHistory;
            var isStill = entry.Key is not null && history.UnchangedFrames >= (history.HasLeftCache ? RestlessFrames : 1);
            if (isStill && !Overlaps(moving, entry.Extent))
            {
                chosen.Add(entry);
                still += area;
                alreadyShown += shown?.Holds(entry.Node) is true ? area : 0;
            }
            else
            {
                moving.Add(entry.Extent);
            }
        }

        // Hidden, the parts settle one by one as their texts and pictures are made, each changing as it does: the pixels wait until
        // none is on its way and none changed in the frame before.
        var isSettling = !isShown && (still != stillArea || isPending);
        stillArea = still;
        var isWorth = chosen.Count > 1 && still >= all * LeastShare && (shown is null || still - alreadyShown >= alreadyShown * LeastShare);
        isSettlingWorth = isWorth && isSettling && shown is null;
        return isWorth && !isSettling ? chosen : null;
    }

    internal static Vector2 Whole(Vector2 pixels, Func<float, float> round) => new(round(pixels.X), round(pixels.Y));

    private static bool Overlaps(List<Rect> areas, Rect area)
    {
        foreach (var each in areas)
        {
            if (each.Overlaps(area))
                return true;
        }

        return false;
    }

    /// <summary>
    /// One drawing part of the subtree as this frame has it. Places are the root's pixels: <see cref="Matrix"/> is from the node's space,
    /// y up, to pixels less the root's translation, and <see cref="Clip"/> and <see cref="Extent"/> are pixels less it too.
    /// </summary>
    internal struct Entry(Node node, in Matrix3x2 matrix, float alpha, Rect clip, Rect extent, int? key)
    {
        public Node Node { get; } = node;
        public Matrix3x2 Matrix { get; } = matrix;

        /// <summary>Opacity, the root's left out.</summary>
        public float Alpha { get; } = alpha;

        public Rect Clip { get; } = clip;
        public Rect Extent { get; } = extent;

        /// <summary>A digest of how the part is drawn; null while it changes by itself.</summary>
        public int? Key { get; } = key;

        public bool IsCached { get; set; }

        /// <summary>Whether the part is a subtree with pixels of its own, drawn by itself.</summary>
        public bool IsNested { get; init; }
    }

    /// <summary>How a node's drawing has changed over the frames, kept on the node.</summary>
    internal struct History
    {
        public int? Key { get; private set; }
        public int UnchangedFrames { get; private set; }
        public bool HasLeftCache { get; set; }

        public void Observe(int? key)
        {
            UnchangedFrames = key is not null && key == Key ? UnchangedFrames + 1 : 0;
            Key = key;
        }
    }

    /// <summary>The pixels of some still parts.</summary>
    internal sealed class Layer : IDisposable
    {
        /// <summary>Parts may be taken out of whole pixels by drawing again no more than this share of them.</summary>
        private const float MostRepaint = 0.6f;

        private readonly Dictionary<Node, Member> members;
        private readonly LayerSurfaces surfaces;
        private readonly (SKSurface Surface, SKSizeI Size) whole;
        private readonly Vector2 offset;
        private readonly int width;
        private readonly int height;
        private readonly List<Rect> moving = [];
        private readonly List<Rect> stale = [];
        private SKImage? image;

        private Layer(Dictionary<Node, Member> members, LayerSurfaces surfaces, (SKSurface, SKSizeI) whole, SKSizeI size, Vector2 offset) =>
            (this.members, this.surfaces, this.whole, width, height, this.offset) = (members, surfaces, whole, size.Width, size.Height, offset);

        /// <summary>From the root's pixels to the layer's. The root's place in a pixel when the layer was begun is kept, to show it as sharp.</summary>
        public Vector2 Offset => offset;

        /// <summary>The pixels, at the top left of a surface that may be larger.</summary>
        public SKImage Image => image ??= whole.Surface.Snapshot();

        /// <summary>The part of <see cref="Image"/> that the pixels take.</summary>
        public SKRect Area => SKRect.Create(width, height);

        /// <summary>Draws some of this frame's parts into new pixels; null where they would be too large.</summary>
        /// <param name="phase">The fraction of a pixel at which the root stands, or will once it rests.</param>
        public static Layer? Make(Painter painter, List<Entry> parts, List<Entry> entries, Vector2 most, Vector2 phase)
        {
            if (PixelsOf(parts, most, phase) is not var (min, pixels) || painter.Surfaces.Take(painter.App.Pictures.Gpu, pixels) is not { } taken)
                return null;

            var members = new Dictionary<Node, Member>(parts.Count);
            for (var i = 0; i < parts.Count; i++)
                members[parts[i].Node] = new Member(parts[i].Key!.Value, i, parts[i].Extent);
            var layer = new Layer(members, painter.Surfaces, taken, pixels, phase - min);
            layer.Draw(painter, entries);
            return layer;
        }

        /// <summary>Makes ahead the surface that the pixels of these parts would be drawn on.</summary>
        public static void Reserve(Painter painter, List<Entry> parts, Vector2 most, Vector2 phase)
        {
            if (PixelsOf(parts, most, phase) is var (_, pixels))
                painter.Surfaces.Reserve(painter.App.Pictures.Gpu, pixels);
        }

        public bool Holds(Node node) => members.ContainsKey(node);

        /// <summary>Whether, with the root at this origin, the pixels fall exactly on the screen's.</summary>
        public bool IsExactAt(Vector2 origin)
        {
            var corner = origin - offset;
            return Vector2.Distance(corner, Vector2.Round(corner)) < 1e-3f;
        }

        /// <summary>Whether the pixels hold this part, drawn otherwise than it now is.</summary>
        public bool Changed(in Entry entry) => members.TryGetValue(entry.Node, out var member) && member.Key != entry.Key;

        /// <summary>
        /// Whether the pixels still show what their parts would draw: every part there, unchanged and in order, and none drawn over a part
        /// that is not there. Where <paramref name="mark"/> is set, the parts that the pixels show are marked so.
        /// </summary>
        public bool Fits(List<Entry> entries, bool mark)
        {
            var found = 0;
            moving.Clear();
            foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
            {
                var isMember = members.TryGetValue(entry.Node, out var member);
                if (isMember && (entry.Key != member.Key || member.Order != found || Overlaps(moving, entry.Extent)))
                    return false;

                if (isMember)
                    found++;
                else
                    moving.Add(entry.Extent);
                if (mark)
                    entry.IsCached = isMember;
            }

            return found == members.Count;
        }

        /// <summary>
        /// Takes out of whole pixels the parts that no longer fit them, with those drawn over them, and draws again where they were.
        /// Answers false, changing nothing, where that would mean drawing much of the pixels again.
        /// </summary>
        public bool TryMend(Painter painter, List<Entry> entries)
        {
            if (image is null)
                return false;

            var kept = new Dictionary<Node, Member>(members.Count);
            moving.Clear();
            foreach (var entry in entries)
            {
                var isMember = members.TryGetValue(entry.Node, out var member);
                if (isMember && entry.Key == member.Key && member.Order >= 0 && !Overlaps(moving, entry.Extent))
                    kept[entry.Node] = member with { Order = kept.Count };
                else
                    moving.Add(entry.Extent);
            }

            stale.Clear();
            var repainted = 0f;
            foreach (var (node, member) in members)
            {
                if (kept.ContainsKey(node))
                    continue;

                var pixels = new Rect(Whole(member.Extent.Min + offset, MathF.Floor), Whole(member.Extent.Max + offset, MathF.Ceiling));
                stale.Add(pixels);
                repainted += pixels.Size.X * pixels.Size.Y;
            }

            if (repainted > MostRepaint * width * height)
                return false;

            // Pixels still on show would be copied before they are drawn on.
            image.Dispose();
            image = null;
            var canvas = whole.Surface.Canvas;
            foreach (var pixels in stale)
            {
                Clear(pixels);
                foreach (var entry in entries)
                {
                    if (kept.ContainsKey(entry.Node))
                        painter.DrawIntoLayer(canvas, entry, pixels, offset);
                }
            }

            members.Clear();
            foreach (var (node, member) in kept)
                members[node] = member;
            return true;
        }

        /// <summary>The corner of some parts' pixels and their size; null where they would be too large or cover no pixel.</summary>
        private static (Vector2 Min, SKSizeI Size)? PixelsOf(List<Entry> parts, Vector2 most, Vector2 phase)
        {
            if (parts.Count == 0)
                return null;

            var extent = parts[0].Extent;
            foreach (var part in parts)
                extent = extent.Union(part.Extent);

            var min = Whole(extent.Min + phase, MathF.Floor);
            var size = Whole(extent.Max + phase, MathF.Ceiling) - min;
            var pixels = new SKSizeI((int)size.X, (int)size.Y);
            return size.X > most.X || size.Y > most.Y || pixels.Width < 1 || pixels.Height < 1 ? null : (min, pixels);
        }

        private void Draw(Painter painter, List<Entry> entries)
        {
            var all = new Rect(Vector2.Zero, new Vector2(width, height));
            foreach (var entry in entries)
            {
                if (members.ContainsKey(entry.Node))
                    painter.DrawIntoLayer(whole.Surface.Canvas, entry, all, offset);
            }

            image = whole.Surface.Snapshot();
        }

        public void Dispose()
        {
            image?.Dispose();
            surfaces.Give(whole.Surface, whole.Size);
        }

        /// <summary>Clears some of the pixels.</summary>
        private void Clear(Rect pixels)
        {
            var canvas = whole.Surface.Canvas;
            canvas.Save();
            canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
            canvas.Clear(SKColors.Transparent);
            canvas.Restore();
        }

        private readonly record struct Member(int Key, int Order, Rect Extent);
    }
}
