namespace Zelmora.Game.Tutorial.Masks;

/// <summary>The gloved hand that shows where to tap. It comes from whichever side leaves it on the screen.</summary>
public sealed class HandAni : Component
{
    private const float Reach = 200;
    private const float ClickSeconds = 1;

    private static readonly Vector2 Raised = new(50, -50);
    private static readonly Vector2 Fingertip = new(0.36f, 0.96f);

    private readonly Picture glove = Kit.Icon("Icons/hand", 132).Pivoted(Fingertip).Rotated(32);
    private readonly Picture ripple = Kit.Icon("Effects/ring", 130);
    private float age;

    /// <summary>The point that the player is asked to tap; null while the hand is away.</summary>
    public Vector2? Tip => Node.IsActiveInTree ? Node.WorldPosition : null;

    public static HandAni Create()
    {
        var hand = new HandAni();
        return new Node("Hand") { PointerMode = PointerMode.Ignore }.Hidden().Holding(hand.ripple, hand.glove).AddComponent(hand);
    }

    /// <summary>Kind 0 is the tapping hand; there is no other.</summary>
    public void Init(int kind)
    {
        if (kind == 0)
            ClickAni();
    }

    public void ClickAni()
    {
        glove.KillTweens();
        glove.At(Raised).MoveTo(Vector2.Zero, ClickSeconds).Eased(Ease.Linear).Yoyo().InRealTime();
    }

    /// <summary>Puts the fingertip on a point of the canvas, or takes the hand away.</summary>
    public void PointAt(Vector2? point)
    {
        var isArriving = !Node.Active;
        Node.Active = point is not null;
        if (point is not { } tip)
            return;

        Node.WorldPosition = tip;
        if (!isArriving)
            return;

        var screen = App.Current.Root.Bounds;
        Node.Scale = new Vector2(tip.X + Reach > screen.Max.X ? -1 : 1, tip.Y - Reach < screen.Min.Y ? -1 : 1);
        Node.Faded(0).FadeTo(1, 0.15f).InRealTime();
        age = 0;
        ClickAni();
    }

    protected override void LateUpdate()
    {
        age = (age + Time.RealDelta / ClickSeconds) % 1;
        ripple.Scaled(0.25f + 0.75f * age).Faded(1 - age * age);
    }
}
