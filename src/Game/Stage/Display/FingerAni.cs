namespace Zelmora.Game.Stage.Display;

/// <summary>Moves a pointing finger back and forth for as long as it lives.</summary>
public sealed class FingerAni : Component
{
    protected override void Start() => Node.MoveTo(Node.Position + new Vector2(-30, 30), 0.6f).Eased(Ease.Linear).Yoyo();
}
