/*
 * Describes the five customers as Person values, each made of a build, a head, a main colour and
 * layers of art for hair, clothes and extras. Hair and face pieces are drawn around the middle of
 * the head, while clothes and collars start near y = 0 at the neck and run down, so the two sets
 * cannot share coordinates. The private methods draw the larger props. The properties build a new
 * Person on each read, and the puffs of hair carry fixed seeds, because ArtFolder compares the
 * drawings with the saved files as text.
 */
using Zelmora.Artwork.People.Kit;
using static Zelmora.Artwork.People.Kit.Wardrobe;

namespace Zelmora.Artwork.People.Cast;

/// <summary>The five regulars at the counter.</summary>
public static class Customers
{
    public static Person[] All => [Student, Gran, Girl, Skipper, Tourist];

    public static Person Student => new(Build.Lanky, new(DeepSkin, Face.Long, "#A85E2A", DarkHair.Shade) { NoseSize = 1.15 }, Butter)
    {
        Cuff = Orange,
        HairBack = Hair(Puff(1, -60, 75, 52, 17, seed: 6, unevenness: 0.04), DarkHair),
        HairFront =
        [
            Fill("M-68 -4C-76 -44 -64 -84 0 -88C64 -84 76 -44 68 -4Q56 -16 56 -42a12 12 0 0 1 -19 -8a13 13 0 0 1 -24 -3a13 13 0 0 1 -25 0"
                + "a13 13 0 0 1 -24 3a12 12 0 0 1 -19 8Q-56 -16 -68 -4Z", DarkHair.Base),
            Each([(-54, -72), (-34, -92), (-6, -98), (-24, -70), (6, -78), (24, -92), (36, -68), (-64, -50), (52, -56)],
                curl => Line($"M{curl.Item1} {curl.Item2}a7 7 0 0 1 12 -4", "#7A5660")),
        ],
        Behind = Solid("M-48 18C-62 -22 -26 -26 0 -24C26 -26 62 -22 48 18Z", Orange),
        Clothes = [Tube("M-13 26q-4 18 -2 36M13 26q4 14 2 30", Linen, 3.5, 1.5), Line("M-26 122l8 -30h36l8 30", Butter.Shade)],
        Collar = [Tube("M-28 0Q0 42 28 0", Iron, 6), Earcup().At(-29, 11, 0.92, -28).Paired()],
    };

    public static Person Gran => new(
        Build.Petite,
        new(FairSkin, Face.Round, "#3E9CB0", Silver.Shade) { HasLashes = true, BrowWidth = 4, Marks = Wrinkles(FairSkin) },
        Plum)
    {
        // The bun comes first, then the needle and its knob, and the main hair last. The main hair
        // rises to about -92 and covers the foot of the bun, which reaches down to about -80.
        HairBack =
        [
            Hair(Puff(0, -104, 32, 24, 8, seed: 2, unevenness: 0.03, flat: 0.75), Silver, "M-18 -100Q-14 -120 8 -118M-4 -98q6 -12 22 -8"),
            Tube("M-40 -102L42 -120", Wood, 3.5, 2),
            Outlined(Circle(44, -120, 7), Coral),
            Hair(Puff(0, -28, 79, 64, 13, seed: 4, unevenness: 0.02, flat: 0.66), Silver),
        ],
        HairFront = Fringe(
            "M-70 -8C-84 -58 -44 -92 0 -90C46 -94 84 -58 70 -8C58 -14 56 -26 54 -38C34 -36 16 -46 8 -62"
                + "C-4 -42 -32 -36 -52 -38C-54 -24 -58 -14 -70 -8Z",
            Silver, "M0 -76Q-22 -52 -54 -52M16 -74Q30 -52 58 -52M-14 -80Q-34 -72 -46 -64", "M-54 -62Q-44 -76 -28 -81"),
        FaceWear = Glasses(Circle(-29, 1, 23), "#B5304A"),
        Earring = Outlined(Circle(-73, 26, 6), Butter),
        Clothes =
        [
            Outlined("M-20 -4L-11 170H11L20 -4Z", Cream, Plum.Line, 2.5),
            Buttons(Butter, (-21, 44), (-20, 62)),
            Line("M26 40l5 5 5 -5M26 54l5 5 5 -5", Plum.Light, 2.2),
        ],
        Collar = [RoundCollar(Linen), Outlined(Ellipse(0, 22, 8, 9), Teal), Dots([(-2, 19)], 2, White)],
    };

    public static Person Girl => new(
        Build.Child,
        new(TanSkin, Face.Round, "#4C9A44", AuburnHair.Shade)
        {
            HasLashes = true,
            EyeSize = 1.12,
            BrowWidth = 3.5,
            NoseSize = 0.75,
            Marks = Freckles("#B0643A"),
        },
        Coral)
    {
        HasShortSleeves = true,
        Tail = new(-64, -58, IsPaired: true, Art:
        [
            Hair("M0 0C-13 -30 -46 -18 -46 16C-46 40 -33 50 -41 68C-13 66 2 40 0 0Z", AuburnHair, "M-11 -2C-33 0 -31 30 -26 48"),
            Outlined(Ellipse(-4, 2, 10, 13), Teal, 2.4),
        ]),
        HairBack = Outlined(Ellipse(0, -26, 75, 66), AuburnHair.Darker, 3),
        HairFront =
        [
            Fringe("M-71 -2C-84 -62 -44 -94 0 -94C44 -94 84 -62 71 -2Q56 -16 52 -42Q36 -38 24 -45L20 -57L14 -42Q-10 -38 -26 -44L-28 -56"
                + "L-36 -41L-50 -40Q-56 -16 -71 -2Z", AuburnHair, "M-10 -84Q-24 -72 -28 -56M10 -84Q20 -70 20 -57",
                "M-54 -60Q-46 -74 -32 -79M-12 -70h14"),
            Daisy(Linen).At(46, -62),
        ],
        Clothes =
        [
            Stripes("#FFE9D6", pitch: 15, width: 5.5),
            Solid("M-25 34H25L28 70H50V160H-50V70H-28Z", Sky, rim: 0),
            Art.Stack(Tube("M-20 36L-24 0", Sky, 7, 2), Buttons(Butter, (-19, 39))).Paired(),
            Outlined(Star(0, 46, 10, 5), Butter, 1.6),
        ],
    };

    public static Person Skipper => new(
        Build.Stout, new(OliveSkin, Face.Square, "#4A7AA8", Silver.Light) { EyeSize = 0.86, BrowWidth = 8.5, NoseSize = 1.35 }, Navy)
    {
        Cuff = Butter,
        HairBack = Outlined(Puff(0, -20, 74, 32, 12, seed: 3, unevenness: 0.02), Silver, 2.6),
        HairFront = SkipperCap().At(0, -3),
        Beard = Hair("M-70 8Q-58 32 -36 32Q-30 62 0 61Q30 62 36 32Q58 32 70 8C82 26 76 44 66 52C66 70 52 78 40 78Q30 94 13 90Q0 100 -13 90"
            + "Q-30 94 -40 78C-52 78 -66 70 -66 52C-76 44 -82 26 -70 8Z", Silver,
            "M-48 56q2 8 8 10M-14 73q1 6 5 9M16 73q-1 6 -5 9M48 56q-2 8 -8 10"),
        FaceWear = Moustache(Silver),
        Clothes = [Lapels(Navy, [Shirt(Linen), Stripes(Coral.Base, pitch: 16)]), Buttons(Butter, (-30, 60), (30, 60))],
    };

    public static Person Tourist => new(
        Build.Plump,
        new(TanSkin.Tinted(OliveSkin.Base, 0.15), Face.Chubby, "#7A4A2A", DarkHair.Base)
        {
            HasLashes = true,
            BrowWidth = 4,
            Lipstick = "#D0304F",
        },
        Teal)
    {
        // The sleeves are short, and the hat is split over two layers. The ellipse in the back
        // hair is the underside of the brim; its half width of 106 matches the brim in SunHat, so
        // the two must change together.
        HasShortSleeves = true,
        HairBack =
        [
            Solid(Ellipse(0, -44, 106, 46), Crumb.Darker with { Line = Wood.Line }, rim: 0),
            Hair(Puff(0, 8, 82, 60, 11, seed: 5, unevenness: 0.03, flat: 0.7), DarkHair),
        ],
        HairFront =
        [
            Fringe("M-71 4C-80 -50 -44 -80 0 -80C44 -80 80 -50 71 4Q56 -14 50 -44Q10 -34 -22 -54Q-34 -40 -54 -36Q-58 -12 -71 4Z", DarkHair),
            SunHat(),
        ],
        Earring = Line(Circle(-75, 30, 9), Butter.Base, 3.5),
        Clothes = Each(Scatter(0, 66, 66, 62, 13), (place, i) => Daisy(i % 2 == 0 ? Linen : Pink).At(place.X, place.Y, 0.62)),
        Collar = [Line("M-20 0L-18 40M20 0L18 40", Cocoa.Base, 4.5), Camera().At(0, 46)],
    };

    private static Art Earcup() => [Solid(Box(-14, -19, 28, 38, 13), Teal, depth: 4), Outlined(Ellipse(0, 0, 6, 10), Cream, 1.5)];

    /// <summary>
    /// The shade falls on the forehead first. Crown, band and peak follow from back to front, each
    /// hiding the lower edge of the one before, and the badge goes on last.
    /// </summary>
    private static Art SkipperCap() =>
    [
        CastShade("M-68 -46H68V-30Q0 -46 -68 -30Z"),
        Solid("M-66 -54C-96 -78 -64 -108 0 -110C64 -108 96 -78 66 -54Z", China, depth: 8),
        Solid("M-68 -64Q0 -82 68 -64V-44H-68Z", Navy, depth: 3),
        Solid("M-72 -44Q0 -68 72 -44Q66 -32 48 -37Q0 -47 -48 -37Q-66 -32 -72 -44Z", Iron, depth: 3),
        Line("M-62 -56Q0 -73 62 -56", Butter.Base),
        Outlined(Puff(0, -84, 14, 14, 9, unevenness: 0), Butter),
        Line("M0 -92v15M-7 -82q7 10 14 0M-4 -88h8", Butter.Line, 2),
    ];

    private static Art SunHat()
    {
        // The copy changes only the outline, so the shared Crumb material stays as it is for other
        // drawings.
        var straw = Crumb with { Line = Wood.Line };
        // The brim is drawn after the crown and the ribbon. In the middle it spans about -80 to
        // -60, so it covers their lower edges at -66 and leaves only the upper part of the ribbon
        // in sight.
        return
        [
            Solid("M-58 -66C-60 -128 60 -128 58 -66Z", straw, Line("M-40 -98Q0 -112 40 -98", straw.Shade, 2)),
            Outlined("M-58 -66L-55 -86Q0 -102 55 -86L58 -66Z", Coral, 2.5),
            Solid("M-106 -42C-96 -92 96 -92 106 -42C80 -66 -80 -66 -106 -42Z", straw, Line("M-88 -59Q0 -85 88 -59", straw.Shade, 2),
                depth: 4),
            Outlined(Petal(26, 16), Leaf).At(46, -84, 1, 70),
            Daisy(Pink).At(42, -84, 1.35),
        ];
    }

    /// <summary>
    /// Drawn around its own origin so that it can be hung anywhere. The lens rings shrink from 11
    /// to 6.5, and the white dot sits off their centre as a glint.
    /// </summary>
    private static Art Camera() =>
    [
        Outlined(Box(-17, -18, 12, 8, 2), Steel, 1.8),
        Solid(Box(-24, -13, 48, 30, 7), Coral, Fill(Box(-24, -13, 48, 9), Cream), depth: 3, outline: 2.5),
        Outlined(Circle(2, 2, 11), Steel),
        Outlined(Circle(2, 2, 6.5), Navy, 1.5),
        Dots([(0, 0)], 2, White),
    ];
}
