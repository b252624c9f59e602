/*
 * Draws the icons for actions and states round the origin, one method for each, and hands them to
 * the icon sheet under the names given in Draw. Most are stacks painted from back to front, where
 * handles, legs and stems come early so that the main body covers their ends. The gear takes its
 * outline from Tooth, which works out points and draws nothing. The no-ads icon is put together
 * from Video and StageRules.Ban, so a change to either shows there too.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The icons that stand for an action or a state.</summary>
public sealed class Symbols : ISubject
{
    /// <summary>
    /// The case starts at -8 and hides the shackle's ends at -2, so it has to come second.
    /// </summary>
    public static Art Lock() =>
    [
        Tube("M-19 -2V-18C-19 -44 19 -44 19 -18V-2", Steel, 10, 3),
        Solid(Box(-34, -8, 68, 51, 13), Butter, outline: 3.5),
        Fill("M0 4a8 8 0 0 1 4 15l2 11h-12l2 -11a8 8 0 0 1 4 -15Z", Butter.Line),
        Gloss("M-26 12V6q0 -6 6 -6", 3.5),
    ];

    /// <summary>
    /// One bell is drawn and Paired adds its mirror image. The dial, its marks and the hands all
    /// share the centre (0, 4), so they must be moved together.
    /// </summary>
    public static Art Clock() =>
    [
        Tube("M-20 32l-7 9M20 32l7 9", Steel, 5),
        Outlined("M-16 5C-16 -16 16 -16 16 5Z", Butter, 3).At(-25, -31, 1, -36).Paired(),
        Solid(Circle(0, 4, 37), Teal, outline: 3.5),
        Solid(Circle(0, 4, 27), Milk with { Line = Teal.Line }, depth: -3, outline: 2, rim: 0),
        Dots(Around(0, 4, 21, 21, 4), 2, Cream.Line),
        Line("M0 -11V4L12 11", ShadowInk, 4.5),
        Dots([(0, 4)], 4, Coral.Base),
    ];

    /// <summary>
    /// SelectMany joins the four corners of each of the eight teeth into one outline of 32 points.
    /// </summary>
    public static Art Gear() =>
    [
        Solid(Rounded(5, [.. Enumerable.Range(0, 8).SelectMany(Tooth)]), Cream, depth: 5, outline: 3.5),
        Line(Circle(0, 0, 21), Cream.Shade, 3),
        Solid(Circle(0, 0, 13), Teal.Darker with { Line = Cream.Line }, depth: -3, rim: 0),
    ];

    /// <summary>
    /// The numbers are left edges: with a width of 24 the bars cover -31 to -7 and 7 to 31, evenly
    /// about the middle.
    /// </summary>
    public static Art Pause() => Each([-31, 7], x => Solid(Box(x, -36, 24, 72, 10), Cream, depth: 5, outline: 3.5));

    public static Art Play() => Solid(Rounded(15, (-30, -45), (47, 0), (-30, 45)), Cream, outline: 3.5);

    public static Art Home() =>
    [
        Solid("M-30 -6L0 -32L30 -6V32q0 8 -8 8H-22q-8 0 -8 -8Z", Cream, CastShade("M-30 6L0 -20L30 6V-40H-30Z"), outline: 3.5),
        Solid(Arch(-10, 9, 20, 31), Teal, depth: 3, outline: 2.5),
        Tube("M-39 -3L0 -37L39 -3", Coral, 11, 3),
    ];

    /// <summary>
    /// The last stroke has no outline and lies over the join, so it wipes out the line between arc
    /// and arrowhead. At 13 wide it stays within the arc's 14 and leaves the arc's own edges alone.
    /// </summary>
    public static Art Retry() =>
    [
        Tube("M26 17A31 31 0 1 1 20 -23", Cream, 14, 3.5),
        Outlined(Rounded(5, (39, -42), (41, -2), (2, -7)), Cream, 3.5),
        Line("M9 -29.5Q16 -27 22 -21", Cream.Base, 13),
    ];

    public static Art Video()
    {
        // Takes the top of the bar. Each stripe is 11 wide in steps of 22 and leans 7 to the left
        // over 16 units, the bar's full height.
        static Art Stripes(double y) =>
            Repeat(4, i => Fill(Polygon((-33 + i * 22, y), (-22 + i * 22, y), (-29 + i * 22, y + 16), (-40 + i * 22, y + 16)), White));
        // The bar turns about (-38, -15), near its lower left corner, so it opens like a hinge and
        // its stripes turn with it.
        return
        [
            Solid(Box(-40, -14, 80, 56, 10), Plum, outline: 3.5),
            Solid(Box(-41, -31, 82, 16, 5), Plum.Darker, Stripes(-31), depth: 0, outline: 3.5, rim: 0).Rotated(-11, -38, -15),
            Outlined(Rounded(6, (-12, -5), (20, 13), (-12, 31)), Milk, Plum.Line, 2.5),
        ];
    }

    public static Art Sound() =>
    [
        Solid(Rounded(6, (-43, -16), (-22, -16), (8, -42), (8, 42), (-22, 16), (-43, 16)), Orange, Line("M-22 -15V15", Orange.Shade),
            outline: 3.5),
        Tube("M21 -13Q29 0 21 13M32 -27Q49 0 32 27", Teal, 5.5),
    ];

    /// <summary>
    /// The heads come last and cover the feet of the stems.
    /// </summary>
    public static Art Music() =>
    [
        Tube("M-12 26V-24M34 17V-32", Plum, 6, 3),
        Solid(Rounded(5, (-18, -32), (40, -45), (40, -23), (-18, -10)), Plum, depth: 4, outline: 3.5),
        Each([(-26.0, 29.0), (20.0, 20.0)], at =>
            Art.Stack(Solid(Ellipse(0, 0, 19, 14.5), Plum, depth: 4, outline: 3.5), Gloss("M-11 -2q2 -5 8 -6", 3)).At(at.Item1, at.Item2,
                1, -18)),
    ];

    /// <summary>
    /// The cuff comes after the hand and covers the hand's open left edge, which lies at -22
    /// against the cuff's right side at -19.
    /// </summary>
    public static Art ThumbsUp() =>
    [
        Solid("M-22 -2C-10 -10 -6 -22 -5 -36C-3 -46 13 -44 14 -28Q14 -18 10 -10H32C44 -10 45 3 37 5C44 10 41 18 34 18"
            + "C39 24 36 30 29 30C32 37 28 41 20 41H-2Q-12 40 -22 34Z", Butter, Line("M22 5h14M21 18h13M19 30h10", Butter.Line, 2.5), 5,
                3.5),
        Solid(Box(-42, -6, 23, 48, 7), Teal, outline: 3.5),
        Dots([(-31, 31)], 3, White),
        Gloss("M1 -34q0 8 -2 14", 3.5),
    ];

    /// <summary>A gloved hand whose fingertip is at (-14, -46).</summary>
    public static Art PointingHand() =>
    [
        Solid("M-23 4V-37C-23 -49 -5 -49 -5 -37V-15C-3 -23 10 -22 11 -12C14 -19 25 -17 25 -7C29 -13 38 -10 38 -1V12Q38 25 29 34H-11"
            + "Q-22 27 -38 6C-44 -4 -31 -10 -23 4Z", China with { Line = "#4A3A70" },
                Line("M-5 -15V-3M11 -12V-2M25 -7V1M-23 4V10", "#8C8CB8", 2.5), 5, 3.5),
        Solid(Box(-16, 31, 50, 16, 7), Coral, depth: 4, outline: 3.5),
    ];

    public static Art Tick() => Tube("M-32 2L-10 26L33 -27", Leaf, 17, 3.5);

    public static Art Cross() => Tube("M-27 -27L27 27M27 -27L-27 27", Red, 17, 3.5);

    /// <summary>
    /// The seven corners mirror each other about x = 0, so a change on one side needs its twin on
    /// the other.
    /// </summary>
    public static Art UpArrow() =>
    [
        Solid(Rounded(7, (0, -48), (44, 4), (19, 4), (19, 43), (-19, 43), (-19, 4), (-44, 4)), Leaf, outline: 3.5),
        Gloss("M-22 -7L-3 -30"),
    ];

    /// <summary>
    /// Drawn upright with its point at (0, 54), then turned as a whole, which brings the point to
    /// the lower left at about (-36, 40). The metal band comes last, as it hides the join of rubber
    /// and barrel around -32.
    /// </summary>
    public static Art Pencil() => Art.Stack(
        Outlined("M-12 26L0 54L12 26Z", Crumb with { Line = Wood.Line }, 3),
        Fill("M-5 42L0 54L5 42Z", Wood.Line),
        Solid(Box(-12, -52, 24, 26, 8), Pink, depth: 3),
        Solid(Box(-12, -32, 24, 58), Butter, Line("M-4 -32V26M4 -32V26", Butter.Shade, 2), depth: 3),
        Outlined(Box(-13, -37, 26, 10, 3), Steel, 2.5)).Rotated(42);

    public static Art Chat() =>
    [
        Solid("M-22 -36H22Q44 -36 44 -14V2Q44 24 22 24H-4L-26 42L-23 24Q-44 22 -44 2V-14Q-44 -36 -22 -36Z", Milk, outline: 3.5),
        Each([Coral, Butter, Teal], (dot, i) => Outlined(Circle(-22 + i * 21, -7, 7), dot)),
    ];

    /// <summary>
    /// The four lands are added into one shape, so a single fill and outline serves them all, and
    /// they are passed as the inside of the disc.
    /// </summary>
    public static Art Globe() =>
    [
        Solid(Circle(0, 0, 42), Sky, outline: 3.5, inside:
            Outlined(Lump(-22, -14, 21, 17, 3, 0.22) + Lump(24, 14, 16, 22, 5, 0.22) + Lump(16, -34, 14, 9, 2, 0.2) + Lump(-17, 30, 11, 9,
                7, 0.2), Leaf)),
        Gloss("M-32 -12Q-27 -28 -12 -33"),
    ];

    /// <summary>
    /// The clapper and the knob come first, so the body covers the clapper's upper part and the
    /// knob's lower part.
    /// </summary>
    public static Art Bell() =>
    [
        Outlined(Circle(0, 33, 11), Orange, 3),
        Outlined(Circle(0, -38, 7), Butter, 3),
        Solid("M-33 30Q-44 28 -36 17Q-27 8 -27 -8C-27 -44 27 -44 27 -8Q27 8 36 17Q44 28 33 30Z", Butter, Line("M-34 16H34", Butter.Shade),
            outline: 3.5),
        Gloss("M-17 -4Q-18 -20 -8 -25"),
    ];

    /// <summary>
    /// For the no-ads icon a scale of 0.74 brings the clapperboard's half width of 41 to about 30,
    /// within the ban's ring of radius 42.
    /// </summary>
    public IEnumerable<Sprite> Draw() => IconSheet.Of(
        ("lock", Lock()), ("clock", Clock()), ("gear", Gear()), ("pause", Pause()), ("play", Play()), ("home", Home()), ("retry", Retry()),
        ("video", Video()), ("sound", Sound()), ("music", Music()), ("thumbs-up", ThumbsUp()), ("hand", PointingHand()),
        ("tick", Tick()), ("cross", Cross()), ("upgrade", UpArrow()), ("pencil", Pencil()), ("chat", Chat()), ("globe", Globe()),
        ("bell", Bell()), ("no-ads", [Video().Scaled(0.74), StageRules.Ban()]));

    /// <summary>
    /// Gives a tooth's corners in order of rising angle: foot, tip, tip, foot. Tooth 0 runs from
    /// -0.28 to 0.28 about angle 0, and the next is centred at Tau / 8 = 0.785, which leaves a
    /// valley of about 0.225 between them. A turn of Tau / 16 = 0.39 or more would make
    /// neighbouring teeth meet or cross.
    /// </summary>
    private static IEnumerable<(double X, double Y)> Tooth(int index) =>
        new (double Turn, double Radius)[] { (-0.28, 33), (-0.17, 46), (0.17, 46), (0.28, 33) }
            .Select(corner => (Angle: index * Math.Tau / 8 + corner.Turn, corner.Radius))
            .Select(corner => (corner.Radius * Math.Cos(corner.Angle), corner.Radius * Math.Sin(corner.Angle)));
}
