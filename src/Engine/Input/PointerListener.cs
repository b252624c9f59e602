namespace Zelmora.Engine.Input;

/// <summary>How a node and its descendants meet the pointer.</summary>
public enum PointerMode
{
    Normal,

    /// <summary>The pointer passes through as if nothing were there.</summary>
    Ignore,

    /// <summary>The pointer stops here as usual, but no handler hears of it.</summary>
    Swallow,
}

public enum Key
{
    None,
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    Home,
    End,
    S,
}

/// <summary>Where the pointer is, on the canvas.</summary>
public readonly record struct PointerEvent(Vector2 Position);

/// <summary>Hears the pointer on its node and on any descendant that has no listener of its own.</summary>
public abstract class PointerListener : Component
{
    /// <summary>Whether a tap would do something, so that the cursor shows a hand.</summary>
    public virtual bool InvitesTaps => true;

    /// <summary>A press and a release on the same listener, with no drag between.</summary>
    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>A node that can be dragged by itself or by any descendant. A drag cancels the tap that it began as.</summary>
public interface IDraggable
{
    bool IsActiveInTree { get; }

    void BeginDrag(Vector2 position);

    void Drag(Vector2 position);

    void EndDrag();
}

/// <summary>A node that the wheel turns while the pointer is over it.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive is away from the player: up, or back.</param>
    void OnWheel(float notches);
}

/// <summary>A node that takes typing while it has the focus.</summary>
public interface ITextTarget
{
    Rect WorldBounds { get; }

    bool IsActiveInTree { get; }

    void OnText(string text);

    /// <summary>The text that an input method is still composing; empty when it is done.</summary>
    void OnComposition(string text);

    void OnKey(Key key);

    void OnFocusLost();
}
