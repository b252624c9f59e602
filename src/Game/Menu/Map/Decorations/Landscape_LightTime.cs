/*
 * Runs one endless routine that switches the light's node on and off, with a steady time drawn
 * once at the start, from 6 to 9 whole seconds.
 */
namespace Zelmora.Game.Menu.Map.Decorations;

/// <summary>A light that burns steadily for some seconds and then flickers twice.</summary>
public sealed class Landscape_LightTime : Component
{
    private const float FlickerTime = 0.1f;
    /// <summary>
    /// Has to be even: the light is on before the first step, so four switches leave it on again.
    /// </summary>
    private const int FlickerSteps = 4;

    public required Node LightImg { get; init; }

    protected override void Start() => StartRoutine(DoAni(lightTime: Chance.Looks.Next(6, 10)));

    private IEnumerable<Wait> DoAni(int lightTime)
    {
        while (true)
        {
            LightImg.Active = false;
            yield return Wait.Frame;
            LightImg.Active = true;
            yield return Wait.Seconds(lightTime);
            for (var step = 0; step < FlickerSteps; step++)
            {
                LightImg.Active = !LightImg.Active;
                yield return Wait.Seconds(FlickerTime);
            }
        }
    }
}
