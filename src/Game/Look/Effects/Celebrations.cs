namespace Zelmora.Game.Look.Effects;

/// <summary>Effects that are made of several bursts over time.</summary>
public static class Celebrations
{
    // The item swells at this moment, when the goal card has left.
    private const float FirstShowDelay = 1.7f;
    private const float FirstShowLength = 2.5f;
    private const float ShellInterval = 0.32f;
    private const float RiseTime = 0.5f;
    private const float RiseHeight = 420;

    public static Node FirstShow()
    {
        var effect = new Node { PointerMode = PointerMode.Ignore };
        effect.Sequence()
            .AppendInterval(FirstShowDelay)
            .AppendCallback(() =>
                effect.Holding(Kit.Burst(Bursts.Ring), Kit.Burst(Bursts.Sparkles), Kit.Burst(Bursts.Glitter).Sized(160, 110)))
            .AppendInterval(FirstShowLength)
            .OnComplete(effect.Destroy);
        return effect;
    }

    /// <summary>Fires shells over the upper half of the screen for as long as it is shown.</summary>
    public static Node Fireworks() => new Node { PointerMode = PointerMode.Ignore }.With(new Display());

    private sealed class Display : Component
    {
        protected override void OnEnable() => StartRoutine(Fire());

        private IEnumerable<Wait> Fire()
        {
            var colours = Palette.Festive;
            for (var shell = 0; ; shell++)
            {
                // Left, right and middle in turn, so that no two shells hide each other.
                var lane = shell * 2 % 3 - 1;
                var place = new Vector2(lane * 480 + Chance.Looks.Between(-180, 180), Chance.Looks.Between(60, 330));
                Launch(place, colours[shell % colours.Length]);
                yield return Wait.RealSeconds(ShellInterval);
            }
        }

        private void Launch(Vector2 place, Colour colour)
        {
            var bright = colour.Mix(Colour.White, 0.45f);
            var rocket = Node.Add(new Picture("Effects/dot").Tinted(bright).Sized(14, 56).At(place.X, place.Y - RiseHeight));
            rocket.MoveTo(place, RiseTime).InRealTime().OnComplete(() =>
            {
                rocket.Destroy();
                Node.Holding(
                    Kit.Burst(Bursts.Ring with { Tints = [bright] }).At(place),
                    Kit.Burst(Bursts.Firework with { Tints = [colour, colour, bright] }).At(place),
                    Kit.Burst(Bursts.Stars).At(place));
            });
        }
    }
}
