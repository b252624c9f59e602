namespace Zelmora.Engine.Input;

/// <summary>Queues what the player does and, once a frame, hands it to the nodes it is meant for. Positions are on the canvas.</summary>
public sealed class InputRouter
{
    private readonly App app;
    private readonly Queue<Action> queue = [];
    private readonly Pointer pointer;
    private Key pressedKey;

    internal InputRouter(App app) => (this.app, pointer) = (app, new Pointer(app));

    /// <summary>The text field that typing goes to.</summary>
    public ITextTarget? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    public Vector2 PointerPosition => pointer.Position;

    /// <summary>Whether the pointer went down in this frame, wherever that was.</summary>
    public bool WasPressed { get; private set; }

    public bool IsOverTappable => pointer.Hovered is { InvitesTaps: true };

    public bool WasKeyPressed(Key key) => pressedKey == key;

    public void Move(Vector2 position) => queue.Enqueue(() => pointer.Move(position));

    public void Press(Vector2 position) => queue.Enqueue(() =>
    {
        WasPressed = true;
        if (Focus is Node field && NodeAt(position)?.IsWithin(field) != true)
            Focus = null;
        pointer.Press(position);
    });

    public void Release(Vector2 position) => queue.Enqueue(() => pointer.Release(position));

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => queue.Enqueue(pointer.Leave);

    public void Wheel(float notches) => queue.Enqueue(() => pointer.Wheel(notches));

    public void Type(string text) => queue.Enqueue(() => Focus?.OnText(text));

    public void Compose(string text) => queue.Enqueue(() => Focus?.OnComposition(text));

    public void PressKey(Key key) => queue.Enqueue(() =>
    {
        if (Focus is null)
            pressedKey = key;
        else
            Focus.OnKey(key);
    });

    /// <summary>The topmost tap target at a point.</summary>
    public Node? NodeAt(Vector2 position) => new HitTest(position).In(app);

    /// <summary>The listener that a tap at a point would reach.</summary>
    public PointerListener? ListenerAt(Vector2 position) => Pointer.ListenerOf(NodeAt(position));

    /// <summary>What a tap at a point reaches, and whether a player could see it there.</summary>
    public Sighting See(Vector2 position) => new Sight(app, position).Judge();

    /// <summary>A point at which a tap reaches the node, as near its middle as may be; null if it is hidden, covered or off screen.</summary>
    public Vector2? FindTapPoint(Node node)
    {
        if (!node.IsActiveInTree)
            return null;

        var area = node.Size != Vector2.Zero
            ? node.WorldBounds
            : node.Descendants().FirstOrDefault(part => part.IsActiveInTree && part.Size != Vector2.Zero)?.WorldBounds ?? default;
        var own = Pointer.ListenerOf(node);
        ReadOnlySpan<float> shares = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = area.PointAt(new Vector2(x, y));
                if (ListenerAt(point) is { } reached && (own?.Node == node ? reached == own : reached == own || reached.Node.IsWithin(node)))
                    return point;
            }
        }

        return null;
    }

    internal void CancelPress() => app.Diagnostics.Guard(pointer.Cancel);

    internal void Dispatch()
    {
        (WasPressed, pressedKey) = (false, Key.None);
        if (Focus is { IsActiveInTree: false })
            Focus = null;

        while (queue.TryDequeue(out var action))
            app.Diagnostics.Guard(action);
        pointer.RefreshHover();
    }
}
