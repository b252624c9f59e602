/*
 * Maps the elapsed share of a move to the share of the way covered, with one formula per curve.
 * Several Out curves are their In curve mirrored through `Reversed`, which calls `Apply` again.
 */
namespace Zelmora.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InQuart,
    OutQuart,
    InSine,
    OutSine,
    InOutSine,
    OutCirc,
    InBack,
    OutBack,
    OutElastic,
    Flash,
    InFlash,
    OutFlash,
}

public static class Easing
{
    /// <summary>
    /// Makes the Back curves leave the range 0 to 1: `InBack` at 0.5 gives about -0.09, `OutBack`
    /// about 1.09.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far a move has come when the share <paramref name="t"/> of its time has passed.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad or Ease.InFlash => t * t,
        Ease.OutQuad or Ease.OutFlash => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Reversed(Ease.InQuart, t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCirc => MathF.Sqrt(Math.Max(0, 1 - (1 - t) * (1 - t))),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutElastic => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        _ => t,
    };

    /// <summary>
    /// Runs the curve backwards from its end: `OutQuad` at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1 - ease.Apply(1 - t);
}
