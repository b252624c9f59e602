/*
 * Gives each light a linear fade to and fro, with its starting end left to chance.
 */
namespace Zelmora.Game.Menu.Map.Decorations;

/// <summary>Lights that fade in and out, some against the others.</summary>
public sealed class Landscape_Light : Component
{
    private const float FadeTime = 0.6f;

    public required Picture[] LightImgs { get; init; }

    protected override void Start()
    {
        foreach (var light in LightImgs)
        {
            // Next(3) gives 0, 1 or 2, so two in three start dark.
            var startsDark = Chance.Looks.Next(3) <= 1;
            light.Faded(startsDark ? 0 : light.Alpha).FadeTo(startsDark ? 1 : 0, FadeTime).Eased(Ease.Linear).Yoyo();
        }
    }
}
