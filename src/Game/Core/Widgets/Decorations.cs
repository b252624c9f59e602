namespace Zelmora.Game.Core.Widgets;

/// <summary>Rocks one node and spins another, as a prize in front of its rays.</summary>
public sealed class UIShakeRotateAni(Node? shakeTrans, Node? RotateTrans) : Component
{
    private const float RockDegrees = -5;
    private const float DegreesPerFrame = -0.5f;

    protected override void Start() => shakeTrans?.RotateTo(RockDegrees, 1).Eased(Ease.InBack).Yoyo();

    protected override void Update() => RotateTrans?.Rotation = (RotateTrans.Rotation + DegreesPerFrame) % 360;
}

/// <summary>Lets taps through the transparent parts of the picture that it is on.</summary>
public sealed class IgnoreRaycaset : Component
{
    protected override void Start() => ((Picture)Node).HitThreshold = 0.5f;
}
