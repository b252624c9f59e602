/*
 * Draws the marks shown over food, each centred in its sprite except the steam, whose path has its
 * own placement around the origin. The cooking and burning rings come as two sprites of equal
 * size: a dial with a symbol, and a coloured band that fits over the dial's pale track.
 */
namespace Zelmora.Artwork.Restaurants;

/// <summary>What every kitchen shows over its food: timer rings, steam, smoke and the marks of boosters and served orders.</summary>
public sealed class KitchenMarks : ISubject
{
    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Kitchen/ring-cook", 76, 76, [Dial(Leaf), Clock()]),
        Sprite.Centred("Kitchen/ring-cook-fill", 76, 76, Band(Leaf)),
        Sprite.Centred("Kitchen/ring-burn", 76, 76, [Dial(Red), Flame()]),
        Sprite.Centred("Kitchen/ring-burn-fill", 76, 76, Band(Red)),
        Sprite.Centred("Kitchen/ring-warning", 44, 44, Warning()),
        Sprite.Centred("Kitchen/steam", 30, 70,
            Fill("M-2 32c-16 -16 10 -26 -1 -44c-3 -6 -2 -12 3 -18c-1 14 15 20 8 36c-4 10 -12 14 -10 26Z", White)),
        Sprite.Centred("Kitchen/smoke", 84, 72, Smoke()),
        Sprite.Centred("Kitchen/quick-cook", 130, 130, [Glow(0, 0, 64, Butter.Light), Bolt()]),
        Sprite.Centred("Kitchen/served", 76, 70, Tube("M-25 2L-8 20L26 -20", Leaf, 14, 3.5)),
    ];

    /// <summary>
    /// The track spans radii 20 to 30, which leaves the middle free for a clock or flame.
    /// </summary>
    private static Art Dial(Material colour) =>
    [
        CastShade(Circle(1, 3, 34), 0.25),
        Outlined(Circle(0, 0, 33), Milk, colour.Line, 3),
        Line(Circle(0, 0, 25), colour.Light.Mix(White, 0.6), 10),
    ];

    /// <summary>
    /// Radius 25 and width 10 must stay equal to the track in Dial, or the fill would not cover it.
    /// </summary>
    private static Art Band(Material colour) => [Line(Circle(0, 0, 25), colour.Base, 10), Line(Circle(0, 0, 27), colour.Light, 2.5)];

    /// <summary>
    /// The bells come first so that the clock's body overlaps them. They reach about 18.7 units
    /// out, just inside the track.
    /// </summary>
    private static Art Clock() =>
    [
        Outlined(Circle(-9, -10, 4.5), Butter, 1.5).Paired(),
        Outlined(Circle(0, 1, 13), Teal),
        Fill(Circle(0, 1, 9), White),
        Line("M0 -5V1L5 4", ShadowInk, 2.2),
    ];

    private static Art Flame() =>
    [
        Outlined("M0 15C-14 14 -15 0 -8 -7Q-7 -2 -4 -2Q-6 -11 2 -17Q3 -9 9 -4C15 3 12 14 0 15Z", Orange),
        Fill("M0 13C-7 12 -6 5 0 -1C6 5 7 12 0 13Z", Butter.Light),
    ];

    /// <summary>
    /// The mark's dot is a stroke 0.1 long, which gets its size from the line's width and ends.
    /// </summary>
    private static Art Warning() => [Outlined(Circle(0, 0, 19), White, Red.Line), Line("M0 -11V3M0 11h.1", Red.Base, 6.5)];

    private static Art Smoke() =>
        Solid(Puff(0, 0, 32, 25, 7), Iron.Tinted("#B9B0C0", 0.4), Gloss("M-16 0a10 10 0 0 1 16 -10", 2.5, 0.25), outline: 0, rim: 0);

    private static Art Bolt() =>
        [Solid(Rounded(4, (-6, -48), (26, -48), (10, -12), (32, -12), (-16, 52), (-5, 6), (-28, 6)), Butter, outline: 3.5),
            Sparkle(38, 22), Sparkle(-36, -26, 8)];
}
