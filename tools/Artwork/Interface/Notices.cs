/*
 * Draws three small pictures round the origin and wraps each in a centred sprite. A picture is a
 * list painted from back to front, so its contact shadow comes first and later parts hide the ends
 * of earlier ones. The public methods return bare art that can also be set into a larger picture,
 * and Draw adds the names and sizes.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The small illustrations of notices, empty lists and the stand-in sheets.</summary>
public sealed class Notices : ISubject
{
    /// <summary>A clean plate between its fork and knife.</summary>
    public static Art EmptyPlate() =>
    [
        ContactShadow(4, 16, 100, 56),
        Solid(Ellipse(0, 4, 88, 54), China, [Line(Ellipse(0, 2, 76, 45), Teal.Base, 3), Fill(Ellipse(0, 4, 58, 32), China.Shade, 0.4)]),
        Dots([(-26, -2), (24, -2)], 4.5, China.Line),
        Line("M-9 15h16", China.Line, 3.5),
        Dots([(-40, 10), (38, 10)], 7, Pink.Base, 0.5),
        Solid("M-13 -52V-24Q-13 -12 -4 -10L-6 50Q0 58 6 50L4 -10Q13 -12 13 -24V-52H8V-28H3V-52H-3V-28H-8V-52Z", Steel, depth: 2,
            outline: 2.5).At(-116, 4, 1, 6),
        Solid("M-6 -54Q14 -44 12 0L4 4L6 50Q0 58 -6 50Z", Steel, depth: 3, outline: 2.5).At(114, 4, 1, -6),
    ];

    /// <summary>The brass bell on a counter: "a word, please".</summary>
    public static Art ServiceBell() =>
    [
        ContactShadow(4, 48, 78, 14),
        Tube("M0 -36V-52M-11 -54H11", Steel, 6),
        Solid("M-56 30C-58 -60 58 -60 56 30Z", Butter, depth: 11, outline: 3.5),
        Gloss("M-41 8Q-38 -16 -18 -25", 6),
        Solid(Box(-68, 27, 136, 22, 11), Teal, depth: 5, outline: 3.5),
        Tube("M62 -30l16 -12M70 -8l19 -3M46 -48l8 -15", Coral, 4, 2).Paired(),
    ];

    /// <summary>
    /// The paper and the post come before the body, whose top at -34 hides their feet at -30.
    /// Whole-number division sets the keys in two rows of four, the lower one spread wider: key 0
    /// stands at (-45, -11), and key 7, the one in butter, at 1.5 * 35 = 52.5 and -11 + 27 = 16.
    /// </summary>
    public static Art Till() =>
    [
        ContactShadow(4, 84, 112, 16),
        Solid("M20 -30V-92l9 7l9 -7l9 7l9 -7l9 7V-30Z", Milk, Line("M30 -70h24M30 -58h16M30 -46h24", Cream.Shade, 3.5), depth: 3),
        Tube("M-40 -30V-52", Steel, 9),
        Solid(Box(-76, -88, 74, 40, 12), Teal, Outlined(Box(-68, -80, 58, 22, 7), Cream), depth: 4),
        Each([-54, -39, -24], x => Currency.Heart().At(x, -69, 0.14)),
        Solid(Rounded(14, (-70, -34), (70, -34), (90, 44), (-90, 44)), Coral, depth: 8, outline: 3.5),
        Repeat(8, i => Solid(Ellipse((i % 4 - 1.5) * (30 + i / 4 * 5), -11 + i / 4 * 27, 12, 9), i == 7 ? Butter : Cream, depth: 3,
            outline: 2.2)),
        Solid(Box(-98, 40, 196, 44, 13), Teal, depth: 7, outline: 3.5),
        Solid(Box(-22, 54, 44, 13, 6.5), Butter, depth: 3, outline: 2.5),
    ];

    /// <summary>
    /// A size must hold the art on both sides of the origin: the till's paper rises to -92, and
    /// half its height of 206 is 103.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Ui/empty-plate", 280, 150, EmptyPlate()),
        Sprite.Centred("Ui/service-bell", 190, 140, ServiceBell()),
        Sprite.Centred("Ui/till", 240, 206, Till()),
    ];
}
