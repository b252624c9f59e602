namespace Zelmora.Game.Core.Widgets;

public delegate void UIEventProxy(Node widget);

/// <summary>The proxy through which code subscribes to a widget's pointer events.</summary>
public class UIEventListener : PointerListener
{
    public event UIEventProxy? OnClick;
    public event UIEventProxy? OnMouseEnter;
    public event UIEventProxy? OnMouseExit;
    public event UIEventProxy? OnMouseDown;
    public event UIEventProxy? OnMouseUp;

    public override bool InvitesTaps => OnClick is not null;

    /// <summary>The widget's proxy. A widget that had none gets one and becomes a tap target.</summary>
    public static UIEventListener Get(Node obj) => obj.GetComponent<UIEventListener>() ?? obj.Blocking().AddComponent<UIEventListener>();

    public override void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(Node);

    public override void OnPointerEnter(PointerEvent pointer) => OnMouseEnter?.Invoke(Node);

    public override void OnPointerExit(PointerEvent pointer) => OnMouseExit?.Invoke(Node);

    public override void OnPointerDown(PointerEvent pointer) => OnMouseDown?.Invoke(Node);

    public override void OnPointerUp(PointerEvent pointer) => OnMouseUp?.Invoke(Node);
}

public static class Tapping
{
    /// <summary>Binds a tap in a look. For a button's feel, add a <see cref="UIBtnANi"/> as well.</summary>
    public static T OnTap<T>(this T widget, Action action) where T : Node
    {
        UIEventListener.Get(widget).OnClick += _ => action();
        return widget;
    }
}
