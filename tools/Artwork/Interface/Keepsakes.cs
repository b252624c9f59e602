/*
 * Draws the menu's icons and passes seven of them to IconSheet. EggWhite, FriedEgg and Guest are
 * building blocks without an icon of their own here: the egg goes into the book, a booster and the
 * app icon, and two guests make up Guests. Overlap carries the depth, so the order within each
 * list matters. Gift and Trophy accept another material and fall back to a default when it is
 * null.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The icons of the menu's places: gifts, the calendar, awards, recipes, the shop and the guests.</summary>
public sealed class Keepsakes : ISubject
{
    /// <summary>
    /// A null paper gives plum. The lid follows the body and its shade so that it hides the upper
    /// part of the shade, and the knot comes last to cover the place where the bow's two loops
    /// meet.
    /// </summary>
    public static Art Gift(Material? paper = null) =>
    [
        Solid(Box(-34, -4, 68, 45, 7), paper ?? Plum, [Fill(Box(-8, -10, 16, 60), Butter), CastShade(Box(-50, -4, 100, 12), 0.25)]),
        Solid("M0 -17C-10 -47 -38 -43 -30 -23Q-22 -14 0 -17Z", Butter, depth: 4).Paired(),
        Solid(Box(-40, -17, 80, 20, 6), paper ?? Plum, Fill(Box(-9, -20, 18, 30), Butter), depth: 4),
        Outlined(Circle(0, -20, 8), Butter, 2.5),
    ];

    /// <summary>
    /// The coral header is wider than the page and starts above it; as the inside of the page's
    /// shape it takes on the rounded corners. The two rings come later and cross the top edge.
    /// </summary>
    public static Art Calendar() =>
    [
        Solid(Box(-38, -34, 76, 76, 12), Milk with { Line = Cream.Line }, Fill(Box(-50, -40, 100, 30), Coral), outline: 3.5),
        Tube("M-18 -41v15M18 -41v15", Steel, 5),
        Tube("M-16 14l12 12l22 -24", Leaf, 8),
    ];

    public static Art Trophy(Material? metal = null)
    {
        // One material serves handles, stem, bowl and plaque, so a trophy in another metal changes
        // in all of them together.
        var cup = metal ?? Butter;
        return
        [
            Tube("M-22 -26H-38Q-40 2 -14 4M22 -26H38Q40 2 14 4", cup, 5),
            Outlined("M-6 8h12l4 20h-20Z", cup, 3),
            Solid("M-26 -40H26C28 -2 18 14 0 14C-18 14 -28 -2 -26 -40Z", cup, depth: 7, outline: 3.5),
            Fill(Star(-1, -15, 16, 8), "#FFFBE0"),
            Solid(Box(-24, 26, 48, 17, 5), Cocoa, Fill(Box(-11, 31, 22, 6, 2), cup), depth: 4),
        ];
    }

    /// <summary>
    /// Kept apart from the yolk because the app icon's pan puts a larger, smiling yolk on the same
    /// white.
    /// </summary>
    public static Art EggWhite() => Solid(
        "M37 -4C40 8 30 12 28 22C24 36 10 36 2 33C-8 31 -20 39 -28 27C-33 19 -29 13 -35 4C-42 -8 -32 -17 -25 -22"
        + "C-18 -27 -14 -38 -1 -36C8 -35 12 -29 21 -28C34 -26 34 -14 37 -4Z", Milk, depth: 5, outline: 2.5);

    public static Art FriedEgg() =>
    [
        EggWhite(),
        Solid(Circle(-4, -4, 16), Yolk, depth: 4, outline: 2.5),
        Gloss("M-13 -7q1 -6 7 -7", 3.5),
    ];

    /// <summary>
    /// The pages end at 40 and the cover at 30, so 10 of the paper show below it. The bookmark
    /// starts at 28, and the cover, painted later, hides its upper end.
    /// </summary>
    public static Art Book() =>
    [
        Outlined(Box(-30, -34, 66, 74, 8), Milk, 3),
        Line("M-22 35h54", Cream.Shade, 2),
        Outlined("M12 28v18l7 -5l7 5v-18Z", Teal),
        Solid(Box(-36, -43, 72, 73, 9), Coral, Fill(Box(-40, -50, 16, 90), Coral.Shade), outline: 3.5),
        FriedEgg().At(5, -7, 0.55),
    ];

    /// <summary>
    /// Handle, loaf and fruit come before the wickerwork, which hides their lower parts and makes
    /// them seem to lie inside. The rim goes on last and covers the basket's upper edge.
    /// </summary>
    public static Art Basket() =>
    [
        Tube("M-26 -2C-28 -54 28 -54 26 -2", Wood, 6),
        Art.Stack(Solid(Box(-10, -32, 20, 60, 10), Crumb, depth: 4), Line("M-4 -20l8 4M-4 -8l8 4", Crumb.Line, 2.5)).At(-13, -6, 1, -16),
        Solid(Ellipse(15, -6, 17, 15), Red, depth: 4),
        Outlined(Star(15, -19, 10, 4, softness: 0.05), Leaf, 1.8),
        Solid("M-38 2H38L30 36Q28 42 20 42H-20Q-28 42 -30 36Z", Wood,
            Line("M-40 18h80M-40 30h80M-18 2l4 40M0 2v40M18 2l-4 40", Wood.Shade, 2.5)),
        Solid(Box(-43, -3, 86, 12, 6), Wood, depth: 3),
    ];

    /// <summary>Head and shoulders, about 54 by 74.</summary>
    public static Art Guest(Material shirt, Material skin, Material hair, bool cross = false) =>
    [
        Solid("M-27 44C-27 6 27 6 27 44Z", shirt),
        Solid(Circle(0, -6, 20), skin, Fill("M-22 -4Q-24 -30 0 -28Q24 -30 22 -4Q12 -10 8 -17Q-4 -8 -22 -8Z", hair), depth: 3, rim: 0),
        Dots([(-12, 4), (12, 4)], 3.5, Coral.Base, 0.4),
        Dots([(-7, -2), (7, -2)], 2.4, ShadowInk),
        Line(cross ? "M-5 8q5 -5 10 0M-11 -8l7 3M11 -8l-7 3" : "M-5 5q5 5 10 0", ShadowInk, 2),
    ];

    /// <summary>
    /// The second guest is painted over the first and stands lower, so that one is in front.
    /// Neither sets cross, so both smile.
    /// </summary>
    public static Art Guests() => [Guest(Butter, DeepSkin, DarkHair).At(18, -14), Guest(Coral, FairSkin, AuburnHair).At(-16, -1)];

    /// <summary>
    /// The balls are centred almost exactly on the three points and cover the tips, so both lists
    /// of coordinates must change together. The last day's gift wears this crown as its seal.
    /// </summary>
    public static Art Crown() =>
    [
        Solid(Rounded(4, (-40, -22), (-19, 0), (0, -34), (19, 0), (40, -22), (33, 30), (-33, 30)), Butter, outline: 3.5),
        Each([(-39.0, -23.0), (0.0, -34.0), (39.0, -23.0)], tip => Outlined(Circle(tip.Item1, tip.Item2, 7), Butter, 3)),
        Solid(Box(-36, 24, 72, 14, 6), Butter, depth: 4),
        Outlined(Rounded(2, (0, -3), (9, 8), (0, 19), (-9, 8)), Red),
        Outlined(Circle(-21, 13, 4.5) + Circle(21, 13, 4.5), Teal, 1.8),
    ];

    public IEnumerable<Sprite> Draw() => IconSheet.Of(
        ("gift", Gift()), ("calendar", Calendar()), ("trophy", Trophy()), ("book", Book()), ("basket", Basket()),
        ("guests", Guests()), ("crown", Crown()));
}
