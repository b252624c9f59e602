/*
 * Draws particle pictures and the three clouds of the curtain. CloudBank lays nine small billows
 * over one large one, and Billow gives them all the same borderless shading, so that they melt
 * into a single mass. Each small billow adds its index to the seed, which gives it a seed of its
 * own.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The pictures that particles are made of, and the cloud curtain. The white ones are tinted in the game.</summary>
public sealed class Effects : ISubject
{
    private static readonly Material Vapour = new("#FFFFFF", "#EAF2FD", "#C9DBF4", "#B4C8E8");
    /// <summary>
    /// Used for smoke, which is drawn like the white puff but with other bulges and this darker
    /// material.
    /// </summary>
    private static readonly Material Soot = new("#9A93AC", "#736C88", "#57506C", "#443E58");

    /// <summary>A heaped cloud with billows inside it, round the origin.</summary>
    public static Art CloudBank(double rx, double ry, int seed) =>
    [
        Billow(0, 0, rx, ry, 17, seed),
        Each(Scatter(0, ry * 0.04, rx * 0.66, ry * 0.7, 9, seed), (at, i) => Billow(at.X, at.Y, rx * 0.3, ry * 0.2, 9, seed + i)),
    ];

    /// <summary>
    /// Star and heart are the currency icons at half size, hence 50 instead of 100. The clouds
    /// leave 55 to 60 round their radii for the bulges; a radius of 320, for example, sits in a
    /// half width of 380.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Effects/sparkle", 64, 64, [Glow(0, 0, 22, White, 0.6), Sparkle(0, 0, 31)]),
        Sprite.Centred("Effects/star", 50, 50, Currency.GoldStar().Scaled(0.5)),
        Sprite.Centred("Effects/heart", 50, 50, Currency.Heart().Scaled(0.5)),
        Sprite.Centred("Effects/dot", 32, 32, Fill(Circle(0, 0, 16), Paint.Radiant(White, core: 0.45))),
        Sprite.Centred("Effects/confetti", 28, 20,
            Fill("M-13 -6Q-5 -11 2 -7Q8 -4 13 -8V5Q7 10 0 6Q-6 3 -13 8Z", Paint.Across(White, "#DCD8E8", White))),
        Sprite.Centred("Effects/puff", 96, 84, Solid(Puff(0, 0, 35, 29, 7, 2), Vapour, outline: 0, rim: 0)),
        Sprite.Centred("Effects/smoke", 96, 84, Solid(Puff(0, 0, 35, 29, 8, 5), Soot, outline: 0, rim: 0)),
        Sprite.Centred("Effects/steam", 36, 84,
            Fill("M2 40C-22 18 -4 4 -1 -8C2 -18 -6 -26 -1 -40C2 -28 16 -20 11 -4C6 12 -8 18 2 40Z", White, 0.85)),
        Sprite.Centred("Effects/ring", 160, 160, [Line(Circle(0, 0, 70), White, 16, 0.25), Line(Circle(0, 0, 72), White, 6)]),
        Sprite.Centred("Curtain/cloud-left", 760, 760, CloudBank(320, 320, 3)),
        Sprite.Centred("Curtain/cloud-upper", 800, 500, CloudBank(340, 195, 8)),
        Sprite.Centred("Curtain/cloud-lower", 800, 500, CloudBank(340, 195, 21)),
    ];

    /// <summary>
    /// Without outline and rim, overlapping billows show no hard borders, and only the depth
    /// shading tells them apart.
    /// </summary>
    private static Art Billow(double x, double y, double rx, double ry, int bulges, int seed) =>
        Solid(Puff(x, y, rx, ry, bulges, seed, 0.05), Vapour, depth: 11, outline: 0, rim: 0);
}
