/*
 * Builds small pieces of art, each around its own origin so that a caller can place, scale or turn
 * it. For what a hero holds, that origin lands on the grip of the hand; for a halo's token it
 * lands on a point of the ring. Cloche, Snowflake and Bolt also serve inside larger pieces and on
 * clothes.
 */
using Zelmora.Artwork.People.Kit;

namespace Zelmora.Artwork.People.Cast;

/// <summary>What the heroes hold, each drawn around the hand, and the signs of their skills.</summary>
internal static class HeroProps
{
    /// <summary>A ring of tokens in a glow, open at the bottom where the hero stands.</summary>
    public static Art Halo(Material light, Art token) =>
    [
        Glow(0, 0, 230, light.Light, 0.8),
        Repeat(8, i =>
        {
            // Zero degrees points straight up. The tokens run from -126 to 126 in steps of 36,
            // which leaves a gap of 108 degrees at the bottom.
            var angle = double.DegreesToRadians(-126 + i * 36);
            // 0.31 radians is about half a step, so a twinkle falls between two tokens. The last
            // token gets none, since its twinkle would land in the gap.
            Art twinkle = When(i < 7, Emotes.Twinkle(190 * Math.Sin(angle + 0.31), -190 * Math.Cos(angle + 0.31), 11));
            return [token.At(210 * Math.Sin(angle), -210 * Math.Cos(angle), i % 2 == 0 ? 1.15 : 0.9, i * 7 - 25), twinkle];
        }),
    ];

    public static Art Cloche() =>
    [
        Outlined(Circle(0, -49, 7), Butter, 2.5),
        Solid("M-43 0C-43 -60 43 -60 43 0Z", Steel, Gloss("M-31 -14Q-27 -31 -12 -36", 5)),
        Solid(Box(-54, -3, 108, 10, 5), Steel, depth: 3),
    ];

    /// <summary>
    /// The top dish's rim is at -90 - 14 = -104, just where the scaled cloche's lower edge lands,
    /// so a change in the number of dishes must move the cloche too.
    /// </summary>
    public static Art DishTower() =>
    [
        Each([Teal, China, Coral, China, Butter], (dish, i) =>
            Solid("M-48 -14H48Q42 2 26 2H-26Q-42 2 -48 -14Z", dish, depth: 4, outline: 2.6)
                .At(i % 2 * 6 - 15, -30 - i * 15, 1, i % 2 * 4 - 2)),
        Cloche().At(-13, -110, 0.85, -3),
        Solid(Box(-74, -28, 124, 11, 5.5), Wood, depth: 3),
    ];

    public static Art Snowflake()
    {
        Shape arm = "M0 0V-30M-9 -24L0 -15L9 -24";
        // The wide shade goes all the way round before the white starts; otherwise a later arm's
        // shade would cover the white where the arms meet.
        return [Repeat(6, i => Line(arm, Sky.Shade, 9.5).Rotated(i * 60)), Repeat(6, i => Line(arm, White, 4.5).Rotated(i * 60))];
    }

    public static Art SnowWand() => Art.Stack(
        Glow(0, -92, 58, Sky.Light),
        Tube("M0 24V-66", China, 7),
        Repeat(5, i => Line($"M-2 {-58 + i * 17}l4 4", Sky.Base, 4)),
        Snowflake().At(0, -92, 1.15)).Rotated(-14);

    public static Art Bolt() => Solid("M10 -32L-18 5H-3L-10 32L19 -9H3Z", Butter, depth: 3, outline: 2.8);

    public static Art FlamingPan()
    {
        // The foot of the flame is at y 0, so the two scaled cores shrink towards it and stand on
        // the same base.
        Shape flame = "M-34 0C-52 -24 -34 -40 -32 -58Q-20 -50 -17 -38C-20 -66 -4 -78 4 -96C20 -76 22 -58 18 -42"
            + "Q28 -48 30 -62C46 -40 50 -20 34 0Z";
        Art pan =
        [
            Solid(Drum(0, 0, 48, 15, 39, squash: 0.28), Iron, depth: 4),
            Outlined(Ellipse(0, 0, 48, 13), Iron.Darker, 3),
            Solid(flame, Orange, [Fill(flame, Butter).Scaled(0.68), Fill(flame, Cream).Scaled(0.34)], depth: 4, outline: 2.5).At(0, 5),
        ];
        return [Tube("M12 10L-20 -20", Wood, 10), pan.At(-48, -36, 0.92, 10)];
    }

    public static Art WingedTray()
    {
        var wing = Solid("M0 0C-8 -30 -30 -44 -52 -46Q-54 -32 -42 -27Q-48 -16 -32 -12Q-32 0 -16 -2Q-10 6 0 0Z", Wardrobe.Linen,
            Line("M-42 -27l18 5M-32 -12l14 0", Wardrobe.Linen.Shade, 2.2), depth: 4, outline: 2.5);
        return Art.Stack(wing.At(-32, -16, 0.85).Paired(), Cloche()).At(-16, -22, 0.92);
    }
}
