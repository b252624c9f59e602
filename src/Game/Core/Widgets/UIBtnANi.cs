namespace Zelmora.Game.Core.Widgets;

/// <summary>A button's feel: it swells under the pointer, and squashes and clicks when pressed, even while the game is paused.</summary>
public sealed class UIBtnANi(bool isSound = true) : Component
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.8f;
    private const float Duration = 0.2f;

    // A button that pops in from nothing must not take that for its resting size, so it is read as the button is built.
    private Vector2 restScale;
    private Tween? tween;
    private bool isHovered;

    protected override void Awake()
    {
        restScale = Node.Scale == Vector2.Zero ? Vector2.One : Node.Scale;
        var proxy = UIEventListener.Get(Node);
        proxy.OnMouseEnter += _ => Rest(hovered: true);
        proxy.OnMouseExit += _ => Rest(hovered: false);
        proxy.OnMouseUp += _ => Rest(isHovered);
        proxy.OnMouseDown += _ => Press();
    }

    private void Press()
    {
        if (isSound)
            AudioManager.Instance.PlaySound(AudioType.btn_click);
        ScaleTo(PressScale);
    }

    private void Rest(bool hovered)
    {
        isHovered = hovered;
        ScaleTo(hovered ? HoverScale : 1);
    }

    private void ScaleTo(float share)
    {
        tween?.Kill();
        tween = Node.ScaleTo(restScale * share, Duration).InRealTime();
    }
}
