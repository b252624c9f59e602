using Zelmora.Game.Data;

namespace Zelmora.Game.Menu.Map;

/// <summary>The menu's map area. A drag ends with a restaurant in the middle, and a notch of the wheel goes on to the next.</summary>
public sealed class MenuScrollRect : ScrollView
{
    private const float SnapTime = 0.2f;
    private const float WheelTime = 0.45f;

    private float wheelTurn;
    private float wheelTarget;
    private Tween? wheelGlide;

    public MenuScrollRect() : base(Axis.Horizontal) => (Name, FillsParent) = ("MapArea", true);

    public override void EndDrag()
    {
        base.EndDrag();
        if (Content is null || CentreNear(Content.X) is not { } centre)
            return;

        StopMovement();
        Content.MoveXTo(centre, SnapTime).Eased(Ease.OutFlash);
    }

    public override void OnWheel(float notches)
    {
        // A touchpad sends fractions of a notch.
        wheelTurn += notches;
        if (Content is null || IsDragging || Math.Abs(wheelTurn) < 1)
            return;

        var from = wheelGlide is { IsPlaying: true } ? wheelTarget : Content.X;
        var next = CentreNear(from + Math.Sign(wheelTurn) * MapPlan.Stretch);
        wheelTurn = 0;
        if (next is null)
            return;

        Content.KillTweens();
        wheelGlide = Content.MoveXTo(wheelTarget = next.Value, WheelTime);
    }

    private static float? CentreNear(float x) =>
        MediumManager.Instance.MenuContentPos.FindLast(row => row.MinX <= x && x < row.MaxX)?.CenterX;
}
