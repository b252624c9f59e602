namespace Zelmora.Game.Kitchen.Looks;

/// <summary>Keeps flames, bubbles and a poured stream from looking still.</summary>
public sealed class Flicker : Component
{
    protected override void OnEnable() => Node.Faded(1).FadeTo(0.8f, 0.11f).Yoyo();

    protected override void OnDisable() => Node.KillTweens();
}
