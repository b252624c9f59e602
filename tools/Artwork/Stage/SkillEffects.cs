/*
 * Draws the sprites for frost, glitter and a flying streak out of a few shared helpers. Snowflake
 * is both a sprite of its own and a mark in the frost corner, and Corner lays the haze under the
 * marks for frost and glitter alike. Varied lengths, sizes and colours come from fixed tables,
 * fixed seeds and the index of each piece, not from chance.
 */
namespace Zelmora.Artwork.Stage;

/// <summary>What lies over the stage during a freeze or a skill. Strips and corners only: a full-screen veil is dear to draw.</summary>
public sealed class SkillEffects : ISubject
{
    private const double StripWidth = 512;

    private static readonly Material Ice = new("#FFFFFF", "#CDF3FF", "#8FD0F2", "#4A93C8");

    public IEnumerable<Sprite> Draw() =>
    [
        new Sprite("Stage/Skills/icicles", StripWidth, 70, Icicles()),
        new Sprite("Stage/Skills/frost", 300, 300,
            Corner(Sky.Base.Mix(Sky.Light, 0.4), [.. FrostFerns(), Snowflake().At(150, 60, 0.8), Snowflake().At(56, 168, 0.6)])),
        new Sprite("Stage/Skills/glitter", 300, 300, Corner(Butter.Base, Glitter())),
        Sprite.Centred("Stage/Skills/snowflake", 48, 48, Snowflake()),
        Sprite.Centred("Stage/Skills/streak", 1024, 230, Streak()),
        Sprite.Centred("Stage/Skills/ring", 104, 104, [Line(Circle(0, 0, 45), Butter.Line, 12), Line(Circle(0, 0, 45), Butter.Base, 8)]),
    ];

    private static Art Snowflake()
    {
        const string Arm = "M0 0V-20M-6 -16L0 -11L6 -16";
        // The dark arms go down before the white ones; arm by arm, a later dark edge would cut
        // across white already drawn at the hub.
        return [Repeat(6, arm => Line(Arm, Ice.Line, 6).Rotated(arm * 60)), Repeat(6, arm => Line(Arm, White, 3).Rotated(arm * 60))];
    }

    private static Art Icicles()
    {
        int[] lengths = [38, 60, 30, 48, 34, 64, 42, 28, 54, 36, 46, 30, 58, 40, 32, 50];
        // Sixteen lengths give a pitch of 32, so the centres run from 16 to 496 and each icicle,
        // 11 to either side, stays clear of the strip's ends. The longest, 64, has its tip at 68
        // on a canvas 70 high.
        var pitch = StripWidth / lengths.Length;
        Art Icicle(int length, int index) =>
            Solid(Rounded(3, (-11, 4), (11, 4), (1, length + 4)), Ice, depth: 4, outline: 2).At((index + 0.5) * pitch, 0);
        return
        [
            Each(lengths, Icicle),
            Solid($"{Scallops(-64, 10, 64, 10, 10)}V-10H-64Z", Ice.Lighter, depth: 4, outline: 2, rim: 0),
        ];
    }

    /// <summary>
    /// The circle is centred on the sprite's top left corner, so just a quarter of it shows, and
    /// marks must lie at positive x and y to be seen.
    /// </summary>
    private static Art Corner(Colour haze, Art marks) => [Fill(Circle(0, 0, 300), Paint.Radiant(haze, core: 0.2), 0.75), marks];

    private static IEnumerable<Art> FrostFerns() => new[] { (12, 230), (32, 150), (48, 205), (66, 140), (82, 220) }.Select(fern =>
    {
        var (degrees, length) = fern;
        // Whole-number division sets the count: a stem of 230 gets 8 barbs, the last at x = 212
        // with a reach of 6.6. Reach falls to zero at index 10, so a stem of 336 or more would
        // turn its last barbs about.
        var barbs = Repeat(length / 28, index =>
        {
            var (x, reach) = (30 + index * 26, 22 - index * 2.2);
            return Line($"M{x + reach} {-reach}L{x} 0L{x + reach} {reach}", White, 3, 0.75);
        });
        return Art.Stack(Line($"M0 0H{length}", White, 3.5, 0.85), barbs).Rotated(degrees);
    });

    private static Art Glitter() =>
        Each(Scatter(100, 100, 92, 92, 13, seed: 3),
            (spot, index) => Sparkle(spot.X, spot.Y, 8 + index % 4 * 5, index % 2 == 0 ? White : Butter.Light));

    private static Art Streak()
    {
        // The long edges climb 62 over 1024, about 3.5 degrees, which is the turn given to each
        // dash; change the two together.
        Shape band = Polygon((-512, -50), (512, -112), (512, 50), (-512, 112));
        Art Dash((double X, double Y) spot, int index) =>
            Line($"M{spot.X} {spot.Y}h{70 + index % 4 * 40}", White, 2 + index % 3 * 1.5, 0.5).Rotated(-3.5);
        return
        [
            Fill(band, Paint.Across(Coral.Base, Orange.Base, Butter.Base, Orange.Base, Coral.Base)),
            Each(Scatter(-60, 0, 520, 72, 34, seed: 2), Dash).ClippedTo(band),
            Line("M-512 -50L512 -112M-512 112L512 50", Cream.Light, 6),
        ];
    }
}
