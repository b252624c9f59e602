/*
 * Follows one press at a time from the node that it hit. A move of 12 units or more turns it into
 * a drag if a draggable lies on the way up from that node, and the listener is then let go, so no
 * tap follows. Otherwise a release taps if it reaches the same listener. Hover is worked out anew
 * in each frame, apart from the press.
 */
namespace Zelmora.Engine.Input;

/// <summary>Turns presses, moves and releases into taps, hovers and drags.</summary>
internal sealed class Pointer(App app)
{
    private const float DragThreshold = 12;

    private Node? pressedNode;
    private PointerListener? pressedListener;
    private Vector2 pressPosition;
    private IDraggable? dragged;
    private bool isHovering;

    public Vector2 Position { get; private set; }

    public PointerListener? Hovered { get; private set; }

    private PointerEvent Event => new(Position);

    private bool IsNearPress => Vector2.Distance(Position, pressPosition) < DragThreshold;

    /// <summary>
    /// A disabled listener still ends the climb, so the tap does not pass to one further up.
    /// </summary>
    public static PointerListener? ListenerOf(Node? hit) => HandlerOf<PointerListener>(hit) is { Enabled: true } listener ? listener : null;

    public void Move(Vector2 position)
    {
        isHovering = true;
        Track(position);
    }

    public void Leave() => isHovering = false;

    public void Press(Vector2 position)
    {
        // A press whose release never came is ended first.
        Cancel();
        Position = pressPosition = position;
        pressedNode = new HitTest(position).In(app);
        pressedListener = ListenerOf(pressedNode);
        pressedListener?.OnPointerDown(Event);
    }

    public void Release(Vector2 position)
    {
        Track(position);
        var listener = pressedListener;
        // Distance alone does not spoil a tap: released 20 units away on the same listener, it
        // still counts if no drag began.
        var isTap = listener is not null && ListenerOf(new HitTest(position, IsNearPress ? pressedNode : null).In(app)) == listener;
        // The listener hears the release before the click, and may hide its node in answer, hence
        // the check that follows.
        Cancel();
        if (isTap && listener!.Node.IsActiveInTree)
            listener.OnPointerClick(Event);
    }

    /// <summary>Ends the press without a tap.</summary>
    public void Cancel()
    {
        // The fields are cleared before the handlers run, so a nested Cancel finds nothing left to
        // end.
        var drag = dragged;
        (dragged, pressedNode) = (null, null);
        LetGo();
        if (drag is not Node { IsDestroyed: true })
            drag?.EndDrag();
    }

    public void Wheel(float notches) => HandlerOf<IWheelTarget>(new HitTest(Position).In(app))?.OnWheel(notches);

    /// <summary>Runs in every frame, since things also move under a pointer that stands still.</summary>
    public void RefreshHover()
    {
        var under = isHovering && dragged is null ? ListenerOf(new HitTest(Position, IsNearPress ? pressedNode : null).In(app)) : null;
        if (under != Hovered)
            ChangeHover(under);
    }

    private static T? HandlerOf<T>(Node? hit) where T : class
    {
        T? handler = null;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.PointerMode == PointerMode.Swallow)
                return null;
            // The nearest handler wins, but the climb goes on to the root, since a Swallow above
            // it still blocks it.
            handler ??= node as T ?? node.GetComponent<T>();
        }

        return handler;
    }

    private void ChangeHover(PointerListener? under) => app.Diagnostics.Guard(() =>
    {
        var left = Hovered;
        // Set before the handlers run, so that one that throws is not called again in the next
        // frame.
        Hovered = under;
        if (left is { IsDestroyed: false })
            left.OnPointerExit(Event);
        under?.OnPointerEnter(Event);
    });

    private void Track(Vector2 position)
    {
        Position = position;
        if (dragged is null && !IsNearPress && HandlerOf<IDraggable>(pressedNode) is { } draggable)
        {
            LetGo();
            dragged = draggable;
            // The drag starts from the press and is moved to the current position just below, so
            // the threshold's distance is not lost.
            draggable.BeginDrag(pressPosition);
        }

        if (dragged is { IsActiveInTree: true })
            dragged.Drag(position);
    }

    private void LetGo()
    {
        var listener = pressedListener;
        pressedListener = null;
        if (listener is { IsDestroyed: false })
            listener.OnPointerUp(Event);
    }
}
