/*
 * Draws the moving and blinking extras of the maps, together with the billboard and its posters.
 * Draw lists the single sprites and then adds a van, a balloon and a poster for each livery. The
 * index of a livery names its files and also picks the treat, so van and poster of the same number
 * show the same dish.
 */
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Scenery;

/// <summary>What sails, flies, drives and blinks on the maps. Everything that travels heads right.</summary>
public sealed class Traffic : ISubject
{
    private static readonly Material[] Liveries = [Teal, Coral, Butter];

    public IEnumerable<Sprite> Draw() =>
    [
        new("Town/Traffic/boat", 116, 120, SailingBoat(Plaster).Hazed(0.25).At(58, 102)),
        Sprite.Centred("Town/Traffic/gulls", 130, 70, [Gull().At(30, -8), Gull().At(-34, 18, 0.7)]),
        Sprite.Centred("Town/Traffic/butterfly", 40, 36, Butterfly()),
        Sprite.Centred("Town/Traffic/glow", 110, 110, [Glow(0, 0, 54, Butter.Light, 0.45), Glow(0, 0, 18, White)]),
        Sprite.Centred("Town/Traffic/twinkle", 44, 44, [Glow(0, 0, 20, Butter.Light, 0.7), Sparkle(0, 0, 19)]),
        new("Town/Traffic/billboard", 170, 240, Billboard().At(85, 226)),
        Sprite.Centred("Town/Traffic/poster-wait", 128, 88, CoveredDish()),
        .. Liveries.SelectMany((paint, i) => new Sprite[]
        {
            new($"Town/Traffic/van-{i}", 256, 166, Van(paint, Treat(i)).At(126, 142, 1.2)),
            new($"Town/Traffic/balloon-{i}", 110, 156, Balloon(paint).Hazed(0.15).At(55, 54)),
            Sprite.Centred($"Town/Traffic/poster-{i}", 128, 88, Poster(paint, Treat(i))),
        }),
    ];

    /// <summary>
    /// The last arm takes 2 and any other number, so a fourth livery would show the cup again until
    /// it is given an arm of its own.
    /// </summary>
    private static Art Treat(int kind) => kind switch
    {
        0 => [Solid(Puff(0, 0, 26, 22, 6, 4, 0.1, 0.7), Milk, depth: 3, outline: 2), Ball(-3, -2, 11, Yolk)],
        1 => [Outlined("M-20 0H20L14 26H-14Z", Teal), Solid(Puff(0, -8, 22, 13, 8), Pink, depth: 3, outline: 2), Ball(0, -24, 6, Red)],
        _ => [Rod("M18 -8q20 4 0 20", China, 4), Solid("M-22 -14H22C24 36 -24 36 -22 -14Z", China, depth: 4, outline: 2),
            Outlined(Ellipse(0, -14, 22, 6), Cocoa)],
    };

    /// <summary>
    /// The star's points reach 62 from the centre but the card only 44 up and down, so the star is
    /// clipped to the card's box.
    /// </summary>
    private static Art Poster(Material paint, Art treat) =>
        [Fill(Box(-64, -44, 128, 88, 4), paint), Fill(Star(0, 0, 62, 34, 12), paint.Light, 0.7).ClippedTo(Box(-64, -44, 128, 88)),
            treat.Scaled(1.2)];

    /// <summary>Shown between two posters: the next dish is still under its cover.</summary>
    private static Art CoveredDish() =>
    [
        Poster(Plum, [Ball(0, -22, 5, Butter), Solid(Arch(-28, -18, 56, 36, 32), Steel, outline: 2), Slab(-35, 16, 70, 7, Butter)]),
        Outlined("M-64 -44H-34Q-38 -6 -56 8Q-50 26 -52 44H-64Z", Red).Paired(),
    ];

    /// <summary>
    /// The navy panel is 130 by 90, one unit larger all round than a poster of 128 by 88. Its
    /// centre is (0, -158), which Draw's offset turns into (85, 68) in the picture; a poster laid
    /// on the board has to be centred there. The bulbs sit in the frame above and below the panel.
    /// </summary>
    private static Art Billboard() =>
    [
        Footing(64), Rod("M-40 0V-110M40 0V-110M-40 -30L40 -90M40 -30L-40 -90", Timber, 7),
        Block(-78, -216, 156, 116, Whitewash, 12), Outlined(Box(-65, -203, 130, 90, 4), Navy),
        Each([-209, -107], y => Row(-60, 60, 7, (x, _) => Dots([(x, y)], 3, Butter.Shade))),
    ];

    /// <summary>
    /// The livery is a band passed as the inside of the bodywork. It is wider than the van, from
    /// -96 to 100, and the body's outline trims it. The tyres come last so that they overlap the
    /// sill.
    /// </summary>
    private static Art Van(Material paint, Art treat) =>
    [
        Footing(98),
        Solid("M-92 -20V-94Q-92 -112 -72 -112H44Q66 -112 76 -70Q96 -64 96 -40V-20Z", Whitewash, Fill(Box(-96, -54, 196, 40), paint), 7),
        Outlined("M28 -100H44Q58 -100 64 -68H28Z", Glass), treat.At(-34, -76, 0.85),
        Ball(89, -50, 6, Butter), Slab(-98, -28, 200, 9, Steel), Tyre(-52, -17, 19), Tyre(54, -17, 19),
    ];

    /// <summary>
    /// The stripes come from nesting: a white ellipse 31 wide to each side on the cloth, then one
    /// of 12 in the cloth's own paint on top.
    /// </summary>
    private static Art Balloon(Material cloth) =>
    [
        Line("M-14 56L-10 82M14 56L10 82", Wood.Line, 1.6), Block(-13, 80, 26, 18, Wood),
        Solid("M-15 60C-76 4 -50 -50 0 -50S76 4 15 60Z", cloth,
            [Fill(Ellipse(0, 4, 31, 60), Whitewash), Fill(Ellipse(0, 4, 12, 60), cloth)], outline: 2),
    ];

    private static Art Gull() =>
    [
        Outlined("M0 2Q-12 -22 -30 -10Q-14 -8 -6 8Q4 12 14 6L22 6L15 1Q20 -14 30 -16Q10 -22 0 2Z", White, Steel.Shade, 1.5),
        Fill("M15 1L24 5L14 6Z", Orange.Base),
    ];

    /// <summary>
    /// One wing starts at x = 0 and Paired mirrors it; the body line is drawn afterwards to cover
    /// the joint.
    /// </summary>
    private static Art Butterfly() =>
        [Outlined("M0 0C4 -22 26 -14 12 2C22 16 2 18 0 0Z", Butter, 1.5).Paired(), Line("M0 -6V8", Cocoa.Line, 3)];
}
