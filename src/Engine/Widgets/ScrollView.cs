namespace Zelmora.Engine.Widgets;

public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>A clipped window on a larger node, moved by dragging and by the wheel, with inertia and elastic ends. It runs in real time.</summary>
public class ScrollView : Node, IDraggable, IWheelTarget
{
    private const float WheelStep = 110;
    private const float WheelCatchUp = 0.25f;
    private const float Friction = 0.95f;
    private const float SpringBack = 0.2f;
    private const float Elasticity = 0.5f;
    private const float RestingSpeed = 0.05f;

    private float velocity;
    private float wheelRemainder;
    private float lastOffset;
    private (float Pointer, float Offset)? grip;

    public ScrollView(Axis axis = Axis.Vertical)
    {
        (Axis, ClipsChildren, IsTapTarget) = (axis, true, true);
        AddComponent(new EveryFrame(Glide));
    }

    /// <summary>Raised in every frame in which the content has moved.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; }

    /// <summary>The child that moves. It keeps its own pivot and anchor; see also <see cref="Showing"/>.</summary>
    public Node? Content
    {
        get;
        set
        {
            field = value is null || value.Parent == this ? value : Add(value);
            StopMovement();
        }
    }

    public bool IsDragging => grip is not null;

    /// <summary>How far the content can be scrolled.</summary>
    public float Range => Content is null ? 0 : Math.Max(0, Along(Content.Size - Size));

    /// <summary>How far the content is scrolled from its top or left end; outside 0 to <see cref="Range"/> while it is pulled past one.</summary>
    public float Offset
    {
        get
        {
            if (Content is null)
                return 0;

            var corner = Content.AnchorPoint + Content.Position + Content.Bounds.PointAt(Spot.TopLeft) - Bounds.PointAt(Spot.TopLeft);
            return Axis == Axis.Vertical ? corner.Y : -corner.X;
        }
        set => Content?.Position += Axis == Axis.Vertical ? new Vector2(0, value - Offset) : new Vector2(Offset - value, 0);
    }

    /// <summary>0 at the bottom or left end and 1 at the top or right end; a firm pull past an end goes 0.2 or more beyond.</summary>
    public float NormalizedPosition
    {
        get
        {
            // Overshoot is measured by the view, so that a pull feels the same in a short list as in a long one.
            var share = Overshoot > 0 ? 1 : Range > 0 ? (Offset - Overshoot) / Range : 0;
            return Flipped(share + Overshoot / Math.Max(Along(Size) * 0.7f, 1));
        }
        set => Offset = Flipped(value) * Range;
    }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>Makes a node the content, fixed by its top or left edge so that it stays in place when it grows.</summary>
    public ScrollView Showing(Node content)
    {
        var edge = Axis == Axis.Vertical ? Spot.Top : Spot.Left;
        Content = content.Pivoted(edge).Anchored(edge);
        return this;
    }

    public Tween ScrollTo(float normalizedPosition, float duration)
    {
        StopMovement();
        return this.TweenTo(() => Offset, value => Offset = value, Flipped(normalizedPosition) * Range, duration);
    }

    /// <summary>Scrolls at once, and no further than needed, until a descendant is in full view.</summary>
    public void Reveal(Node node)
    {
        StopMovement();
        Matrix3x2.Invert(WorldMatrix, out var toLocal);
        var area = node.WorldBounds.Transformed(toLocal);
        var shift = Vector2.Max(Vector2.Zero, Bounds.Min - area.Min) + Vector2.Min(Vector2.Zero, Bounds.Max - area.Max);
        Offset = Math.Clamp(Offset + (Axis == Axis.Vertical ? shift.Y : -shift.X), 0, Range);
    }

    public void StopMovement() => (velocity, wheelRemainder) = (0, 0);

    public virtual void BeginDrag(Vector2 position)
    {
        this.KillTweens();
        Content?.KillTweens();
        StopMovement();
        grip = (PointerAlong(position), Offset);
    }

    public virtual void Drag(Vector2 position)
    {
        if (grip is not { } start)
            return;

        Offset = start.Offset + PointerAlong(position) - start.Pointer;
        Offset -= Overshoot * (1 - Elasticity);
    }

    public virtual void EndDrag() => grip = null;

    public virtual void OnWheel(float notches)
    {
        this.KillTweens();
        velocity = 0;
        wheelRemainder = Math.Clamp(Offset + wheelRemainder - notches * WheelStep, 0, Range) - Offset;
    }

    private float Along(Vector2 vector) => Axis == Axis.Vertical ? vector.Y : vector.X;

    private float PointerAlong(Vector2 position) => Axis == Axis.Vertical ? ToLocal(position).Y : -ToLocal(position).X;

    private float Flipped(float share) => Axis == Axis.Vertical ? 1 - share : share;

    private void Glide()
    {
        if (IsDragging)
            velocity = float.Lerp(velocity, Offset - lastOffset, 0.4f);
        else
            Coast();

        if (Offset == lastOffset)
            return;

        lastOffset = Offset;
        Scrolled?.Invoke();
    }

    private void Coast()
    {
        var overshoot = Overshoot;
        var wheelStep = Math.Abs(wheelRemainder) < 1 ? wheelRemainder : wheelRemainder * WheelCatchUp;
        wheelRemainder -= wheelStep;
        velocity = Math.Abs(velocity) < RestingSpeed ? 0 : velocity * (overshoot == 0 ? Friction : Elasticity);
        var step = velocity + wheelStep - (Math.Abs(overshoot) < 1 ? overshoot : overshoot * SpringBack);
        if (Math.Abs(step) > 0.001f)
            Offset += step;
    }
}
