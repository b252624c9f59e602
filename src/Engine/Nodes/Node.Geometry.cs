namespace Zelmora.Engine.Nodes;

public partial class Node
{
    /// <summary>Where the pivot lies, from the anchor or else from the parent's pivot. Canvas units, y up.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity, which the children inherit.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The <see cref="Spot"/> of the node's own rectangle that it is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set; } = Spot.Centre;

    /// <summary>The <see cref="Spot"/> of the parent's rectangle that <see cref="Position"/> is measured from.</summary>
    public Vector2? Anchor { get; set; }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var child in children)
                child.FollowParentSize();
            OnResized();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Whether the node keeps the size of its parent. The root has the size of the canvas.</summary>
    public bool FillsParent
    {
        get;
        set
        {
            field = value;
            FollowParentSize();
        }
    }

    /// <summary>Whether the children are cut off at the node's rectangle, for the eye and for taps.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer stops here. A target with no size of its own is hit wherever a visible descendant is.</summary>
    public bool IsTapTarget { get; set; }

    public PointerMode PointerMode { get; set; }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Rect WorldBounds => Bounds.Transformed(WorldMatrix);

    /// <summary>The position on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var place = Position + AnchorPoint;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, place.X, place.Y);
        }
    }

    internal Vector2 AnchorPoint => Anchor is { } anchor && Parent is not null ? Parent.Bounds.PointAt(anchor) : Vector2.Zero;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A canvas point in the node's own space; the origin if the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Whether a point in the node's own space touches it.</summary>
    public virtual bool Contains(Vector2 local) => Size != Vector2.Zero && Bounds.Contains(local);

    /// <summary>
    /// Whether the subtree is drawn into pixels of its own and shown from them while it stands still, the parts of it that move drawn
    /// over them as ever. Worth it for a large panel of many layers that slides and fades whole, as a dialog's does.
    /// </summary>
    public bool CachesDrawing { get; set; }

    /// <summary>
    /// Whether the node turns, sways or swells by itself from frame to frame, which a subtree that <see cref="CachesDrawing"/> cannot
    /// tell while it is still hidden and still: it keeps the node, and all that it holds, out of its pixels from the first.
    /// </summary>
    public bool MovesByItself { get; set; }

    /// <summary>Whether all that <see cref="Draw"/> paints lies within <see cref="Bounds"/>, so that it may be left out where it is hidden.</summary>
    protected internal virtual bool DrawsWithinBounds => false;

    /// <summary>The rectangle of the node's own space outside which <see cref="Draw"/> paints nothing.</summary>
    protected internal virtual Rect Reach => Bounds;

    /// <summary>Where the subtree's pixels are kept, while <see cref="CachesDrawing"/> is set.</summary>
    internal DrawingCache? DrawingCache { get; set; }

    /// <summary>How the node's drawing has changed over the last frames, for the <see cref="DrawingCache"/> of a subtree that holds it.</summary>
    internal DrawingCache.History CacheHistory;

    /// <summary>Whether the painter makes the subtree's pixels while it is still hidden, so that it shows at once.</summary>
    internal bool PreparesDrawing { get; set; }

    /// <summary>Starts making the pixels of a subtree that <see cref="CachesDrawing"/> while it is hidden, ready for when it shows.</summary>
    public void PrepareDrawing() => PreparesDrawing = CachesDrawing;

    /// <summary>
    /// A digest of all that the node's own drawing shows besides its place and opacity, by which a cached drawing tells that it would
    /// draw the same again: <see cref="DrawsNothing"/> if it draws nothing, null while its drawing changes by itself, is not yet ready,
    /// or depends on what lies beneath it.
    /// </summary>
    protected internal virtual int? Appearance(Painter painter) => DrawsNothing;

    protected internal const int DrawsNothing = 0;

    /// <summary>A digest of a drawing node's appearance, never <see cref="DrawsNothing"/>.</summary>
    private protected static int Drawn(int digest) => digest | 1;

    /// <summary>Draws the node itself, under its children.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    protected virtual void OnResized()
    {
    }

    private void FollowParentSize()
    {
        if (FillsParent && Parent is not null)
            Size = Parent.Size;
    }
}
