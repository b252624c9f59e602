/*
 * Draws the fiesta's dishes and ingredients as vector art, and holds the food colours that the
 * stations and pictures share. Small pieces such as Nacho, LimeWheel, Chilli and Parcel are drawn
 * around the origin, then moved, scaled and turned by whoever composes them, here or in
 * FiestaStations and FiestaPictures. Lists run from back to front, so their order decides what
 * hides what. Chicken and Loaf draw both the raw and the cooked food, and tell which by comparing
 * the material they are given with RoastSkin or Baked.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant01.Breakfast;
using static Zelmora.Artwork.Restaurants.Restaurant03.Folkware;

namespace Zelmora.Artwork.Restaurants.Restaurant03;

/// <summary>The fiesta's food, piece by piece, each drawn around its own middle.</summary>
public static class FiestaFood
{
    /// <summary>
    /// A material's four colours run from light to dark: Light, Base, Shade and Line, the last for
    /// outlines. Keep that order, as the drawing code reads them by role. This one colours both the
    /// tea and the jars it is drawn from.
    /// </summary>
    public static readonly Material Roselle = new("#F8688A", "#CF2458", "#961444", "#560C2C");
    public static readonly Material RawSkin = new("#FFE9DE", "#FBC6B8", "#E89C98", "#9A4F55");
    /// <summary>
    /// Also acts as a flag: Chicken treats a skin equal to this as roasted and any other as raw.
    /// </summary>
    public static readonly Material RoastSkin = new("#FBB750", "#D9772A", "#A8481F", "#5E2612");
    public static readonly Material Dough = new("#FFFDF0", "#FBEBC8", "#E6C898", "#9A7248");
    /// <summary>
    /// Also acts as a flag: Loaf adds its sugar and flower when the crust equals this.
    /// </summary>
    public static readonly Material Baked = new("#FFC868", "#DE8832", "#B25C24", "#6E3618");

    private static readonly Material Maize = new("#FFF08C", "#FFD23E", "#F0A623", "#96560F");
    private static readonly Material Squash = new("#FFB347", "#FF8419", "#DB5514", "#7E2C0E");
    private static readonly Material Husk = new("#F7F3BC", "#DCD983", "#AFB255", "#5C6428");

    public static Art Chicken(Material skin, int level)
    {
        // A skin that differs from RoastSkin, even in one colour, counts as raw and loses the sear
        // marks.
        var roasted = skin == RoastSkin;
        // Drawn once along the x axis, bone to the right, and used twice below: smaller behind the
        // body, then full size in front of it.
        Art leg =
        [
            Outlined("M20 -5H40C42 -15 55 -12 51 -2C58 7 45 15 40 5H20Z", Milk with { Line = skin.Line }, 2.2),
            Solid("M-30 0C-30 -24 0 -24 16 -11Q21 -7 28 -7V7Q21 7 16 11C0 24 -30 24 -30 0Z", skin, depth: 6, outline: 2.4, rim: 0),
            Gloss("M-20 -6Q-15 -14 -4 -13", 3.5, 0.7),
        ];
        // Sear marks need both a roasted skin and a level above Plain, so a Plain roast shows the
        // same speckles as a raw bird.
        Art marks = roasted && level > Plain
            ? Line("M-42 -14l14 12M-30 -26l20 16M-12 -32l16 13", skin.Line, 4, 0.45)
            : Dots(Scatter(-16, -14, 26, 13, 9), 1.3, skin.Shade);
        // The body must come between the two legs to hide the root of the far one. The herbs
        // depend on the level alone, so raw birds above Plain carry them too, and the Luxurious
        // garnish goes last to lie on top.
        return
        [
            ContactShadow(2, 24, 64, 17, 0.35),
            leg.At(18, -20, 0.86, -52),
            Solid("M-58 6C-62 -28 -30 -44 -2 -38C26 -33 46 -12 46 8C46 30 18 33 -8 33S-56 30 -58 6Z", skin, marks, 8, rim: 0),
            Gloss("M-48 -8Q-43 -25 -25 -30", 4.5, 0.75),
            Solid("M-44 6C-38 -4 -24 0 -22 12L-10 17Q-8 25 -22 27C-38 29 -50 18 -44 6Z", skin, depth: 5, outline: 2.2, rim: 0),
            leg.At(18, 8, 1, -38),
            When(level > Plain, Line("M-20 -18l4 -2M-34 -6l3 2M-6 -22l4 2M8 8l4 -1M18 0l2 3", Pine.Light, 2.6)),
            When(level == Luxurious, [Sprig().At(-18, -32, 0.8, -16), LimeWheel().At(-8, 31, 0.72), Chilli().At(-36, 33, 0.8, 10)]),
        ];
    }

    /// <summary>
    /// The topping is Squash at Better and Red at Luxurious; the spots lie beneath it.
    /// </summary>
    public static Art Nacho(int level) =>
    [
        Solid(Rounded(6, (0, -33), (26, 20), (-26, 20)), Maize, depth: 4, outline: 2.4, inside:
        [
            Dots([(-2, -10), (7, 2), (-9, 8), (12, 13), (0, 12)], 1.6, "#C2621C"),
            When(level > Plain, Outlined("M-16 -40H16V-10q-4 5 -8 0v5q-4 7 -8 0v-4q-8 4 -16 -3Z", level == Better ? Squash : Red, 1.4)),
        ]),
    ];

    /// <summary>
    /// Three chips at Plain and four above it, placed from back to front. The front chip is bare at
    /// each level because it is passed Plain.
    /// </summary>
    public static Art Nachos(int level) =>
    [
        ContactShadow(4, 24, 42, 14, 0.3),
        When(level > Plain, Nacho(level).At(24, -22, 0.95, 20)),
        Nacho(level).At(-2, -24, 1.05, -8),
        Nacho(level).At(-16, 4, 1, -42),
        Nacho(Plain).At(0, 24, 0.9, 10),
        When(level == Luxurious, Each([(6, 16), (-14, 22)], at =>
            Art.Stack(Outlined(Ellipse(0, 0, 9, 7.5), Leaf.Darker, 1.8), Fill(Ellipse(0, 0, 4.5, 3.5), Lime)).At(at))),
    ];

    /// <summary>
    /// Ribs are listed from the sides to the middle so that the nearer ones overlap the outer.
    /// Distance from the middle lifts and shortens a rib: at x = 19 its centre is y = -0.28 and its
    /// half height 24.15, against 2 and 27 at x = 0.
    /// </summary>
    public static Art Pumpkin(int level) =>
    [
        Each([(-19, 17), (19, 17), (-10, 15), (10, 15), (0, 11)], rib =>
            Solid(Ellipse(rib.Item1, 2 - Math.Abs(rib.Item1) * 0.12, rib.Item2, 27 - Math.Abs(rib.Item1) * 0.15), Squash, null, 4, 2.2, 0)),
        Gloss("M-29 -3q1 -9 7 -13M-4 -8q0 -7 3 -10", 3, 0.7),
        When(level > Plain, Outlined(Puff(-14, -26, 12, 7, 5), Leaf, 1.8)),
        Outlined("M-7 -21Q-3 -28 0 -38L10 -35Q5 -28 7 -21Q0 -17 -7 -21Z", Pine, 2.2),
        When(level == Luxurious, Line("M8 -27q10 -9 15 -2t-4 4q0 -9 11 -9", Pine.Base, 2.2)),
    ];

    /// <summary>
    /// The rind goes first and the flesh covers its upper part, leaving a green crescent below.
    /// </summary>
    public static Art PumpkinWedge() =>
    [
        Outlined("M-29 -8C-22 26 22 26 29 -8Q0 6 -29 -8Z", Pine, 2.4),
        Outlined("M-28 -10C-20 18 20 18 28 -10Q20 -12 14 -6Q0 2 -14 -6Q-20 -12 -28 -10Z", Squash, 1.8),
        Line("M-11 0l-3 6M0 3v6M11 0l3 6", Squash.Line, 2.4, 0.5),
    ];

    /// <summary>The round loaf with crossed, knuckled strips and a knot on top.</summary>
    public static Art Loaf(Material crust, int level)
    {
        // Gates the sugar, the white grains and the marigold. Unbaked dough above Plain still gets
        // the Squash flecks, which depend on the level alone.
        var baked = crust == Baked;
        // Derived from the crust, so the strips stand out a little lighter on raw and baked loaves
        // alike without colours of their own.
        var strip = new Material(crust.Lighter.Light, crust.Light.Mix(crust.Base, 0.3), crust.Shade, crust.Shade.Mix(crust.Line, 0.7));
        // Both outlines are laid before both fills, so a strip and its knuckles merge into one
        // silhouette with no dark ring where they join. The outline shows as the difference in
        // width: (11 - 7.5) / 2 = 1.75 a side. Knuckles are given separately from the path, so
        // move them with it.
        Art Strip(Shape path, params (double X, double Y)[] knuckles) =>
        [
            Line(path, crust.Shade, 13, 0.6).At(2, 4),
            Line(path, strip.Line, 11), Dots(knuckles, 8.2, strip.Line),
            Line(path, strip.Base, 7.5), Dots(knuckles, 6.4, strip.Base),
            Dots(knuckles, 2.6, strip.Light).At(-2, -2),
        ];
        // The dusting strengthens with the level, 0.15, 0.45, then 0.9, and turns pink at
        // Luxurious.
        Art sugar =
            Fill(Ellipse(0, -22, 62, 40), Paint.Radiant(level == Luxurious ? Magenta.Light : White, 0.4), Pick(level, 0.15, 0.45, 0.9));
        // The strips are drawn for the left half and mirrored by Paired. They start at (0, -36)
        // and (0, -32), inside the knot of radius 13 at (0, -38), which therefore has to come
        // after them to cover the joins.
        return
        [
            ContactShadow(3, 26, 66, 18, 0.35),
            Solid("M-58 8C-60 -56 60 -56 58 8C56 46 -56 46 -58 8Z", crust, When(baked, sugar), 8, rim: 0),
            Strip("M0 -36Q-34 -38 -50 -14", (-28, -33), (-49, -15)).Paired(),
            Strip("M0 -32Q-26 -16 -30 20", (-15, -19), (-25, 0), (-30, 20)).Paired(),
            Solid(Circle(0, -38, 13), strip, depth: 4, outline: 2.2, rim: 0),
            Gloss("M-7 -41q2 -5 6 -5", 3),
            When(baked, Dots(Scatter(0, -2, 48, 26, Pick(level, 16, 44, 44)), 1.2, White, 0.9)),
            When(level > Plain, Line("M-4 4l5 2M4 16l5 -2M-12 20l4 1M44 8l3 -3M-46 8l3 2", Squash.Base, 3)),
            When(baked && level == Luxurious, Bloom(Marigold).At(0, 33, 0.7)),
        ];
    }

    public static Art SugarSkull(int level)
    {
        // The left eye only; Paired supplies the right one.
        Art eye = [Fill(Puff(-13, -3, 10, 10, 8, unevenness: 0), Pick(level, Teal, Magenta, Marigold).Base),
            Fill(Circle(-13, -3, 6.5), Plum.Line)];
        // The glints in the eyes are placed by hand rather than mirrored: both sit 2 left of their
        // eye's centre, at -13 - 2 and 13 - 2, so the light falls from one side. The rosette's
        // colour differs from the eye petals' at each level.
        return
        [
            Solid("M0 -35C38 -35 38 8 21 16V25Q21 34 0 34T-21 25V16C-38 8 -38 -35 0 -35Z", China, depth: 5, outline: 2.6),
            eye.Paired(),
            Dots([(-15, -5), (11, -5)], 1.8, White),
            Fill("M0 6l5 8q-3 2 -5 0q-2 2 -5 0Z", Plum.Line),
            Line("M-13 21Q0 29 13 21M-8 20v7M0 22v7M8 20v7", Plum.Shade, 2),
            Rosette(Pick(level, Magenta, Teal, Cobalt).Base, Marigold.Light).At(0, -22, 0.68),
            When(level > Plain, Dots([(-14, -22), (-21, -18), (-23, 9)], 2.2, Marigold.Shade).Paired()),
            When(level == Luxurious, [Bloom(Magenta).At(-21, -31, 0.62).Paired(), Bloom(Marigold).At(0, -38, 0.7)]),
        ];
    }

    /// <summary>A swirl of cream before a red apple.</summary>
    public static Art AppleCream(int level)
    {
        // The flesh is narrower than the peel beneath it, which leaves a rim of peel along the
        // right edge.
        Art Slice(Material peel) =>
        [
            Outlined("M0 22C34 12 32 -26 0 -32Q6 -4 0 22Z", peel, 2.2),
            Outlined("M0 22C23 10 22 -22 0 -32Q-6 -4 0 22Z", Cream, peel.Line, 1.6),
            Fill(Ellipse(4, -5, 2, 4), Cocoa.Shade),
        ];
        // One outline in two strings: the second continues from the point (14, -15) where the
        // first stops, so neither half works alone.
        Shape swirl = "M-26 22C-40 18 -36 2 -24 1C-29 -11 -18 -17 -11 -17Q-2 -22 -4 -34C10 -30 16 -22 14 -15"
            + "Q28 -11 24 1C38 4 38 20 26 23Q0 33 -26 22Z";
        // Apple and slice come before the swirl, which hides their lower parts.
        return
        [
            ContactShadow(3, 26, 40, 12, 0.3),
            Apple(Red).At(14, -30, 1, 12),
            When(level > Plain, Slice(Leaf).At(20, 0, 0.8, 56)),
            Solid(swirl, Milk with { Line = Cream.Line }, Line("M-24 1Q-2 14 24 1M-11 -17Q0 -9 14 -15", Milk.Shade, 2.6), 5, 2.4),
            When(level == Luxurious, Line("M-14 -8q12 8 26 0M-24 11q22 14 46 0", Baked.Base, 3)),
        ];
    }

    /// <summary>
    /// The level plays no part here; callers vary the apple through its peel.
    /// </summary>
    public static Art Apple(Material peel) =>
    [
        Solid("M0 -17C20 -30 34 -6 22 15Q12 28 0 22Q-12 28 -22 15C-34 -6 -20 -30 0 -17Z", peel, outline: 2.5, rim: 0),
        Gloss("M-18 -3q0 -8 6 -11"),
        Line("M0 -16q0 -8 4 -13", Cocoa.Shade),
        Outlined(Petal(19, 12), Leaf, 1.6).At(3, -23, 1, 66),
    ];

    /// <summary>A tamale still in its husk, upright.</summary>
    public static Art Parcel() =>
    [
        Solid("M-6 -28L-15 -46L-4 -41L1 -50L6 -41L15 -45L6 -28Q22 -14 19 36H-19Q-22 -14 -6 -28Z", Husk, depth: 5, outline: 2.2,
            inside: Line("M-3 -26Q-11 0 -9 36M3 -26Q9 0 7 36", Husk.Shade, 1.6)),
        Tube("M-8 -28H8", Magenta, 3.5, 1.4),
    ];

    /// <summary>
    /// Shows two tamales: one tied up behind, and one opened on its husk in front.
    /// </summary>
    public static Art Tamale(int level)
    {
        // The first twine goes round the parcel, the second is the bow, tied on it at (-6, -6).
        Art wrapped =
        [
            Solid("M-44 -19H38L52 -26L48 -12L57 -4L49 4L54 19H-44Q-56 0 -44 -19Z", Husk, depth: 5, outline: 2.6,
                inside: Line("M-52 -10H50M-52 -1H52M-52 8H50", Husk.Shade, 1.6)),
            Each(["M-8 -20Q-3 0 -8 20", "M-6 -6q-18 -14 -16 -2t16 2q18 -14 16 -2t-16 2"],
                twine => Tube(twine, Pick(level, Clay, Teal, Magenta), 3.5, 1.4)),
        ];
        // The sauce hangs over the front of the dough in drips. Plain has just a shine on it,
        // where higher levels have a zigzag of white.
        Art masa =
        [
            Solid(Box(-46, -20, 92, 42, 13), Maize, Line("M-42 -8H40M-42 2H40M-42 11H40", Maize.Shade, 2, 0.7), 7, 2.6),
            Solid("M-26 -20H26q2 14 -6 15q-2 18 -11 4q-7 22 -16 3q-18 2 -19 -22Z", Red, null, 3, 1.8, 0),
            level == Plain ? Gloss("M-17 -13h12", 3) : Line("M-19 -10l6 -7l5 11l7 -11l5 11l7 -10l5 7", White, 2.8),
            When(level == Luxurious, Sprig().At(22, -15, 0.8, 20)),
        ];
        // The open husk overlaps the wrapped tamale and carries the dough, so these three must
        // stay in this order.
        return
        [
            ContactShadow(3, 36, 68, 17, 0.3),
            wrapped.At(6, -24, 1.05, -14),
            Solid("M-68 22C-44 -8 44 -8 68 16C48 56 -44 58 -68 22Z", Husk.Darker, depth: 3, outline: 2.6,
                inside: Line("M-68 22Q0 58 68 16M-68 22Q0 42 68 16", Husk.Light, 1.6)),
            masa.At(0, 15, 1, -4),
            When(level == Luxurious, LimeWheel().At(-42, 36, 0.8)),
        ];
    }

    public static Art Tea(int level)
    {
        // Each tuple is x, y and a turn in degrees. The cubes are handed to TeaGlass as its
        // inside.
        Art ice = Each([(-9, 2, 14), (10, 16, -18), (-5, 36, 30)], cube =>
            Outlined(Box(-9, -9, 18, 18, 4), Roselle.Light, Pink.Light, 1.6).At(cube.Item1, cube.Item2, 1, cube.Item3));
        // The straw precedes the glass so that the glass covers its lower end; lime and flower
        // follow, to sit in front of the rim.
        return
        [
            When(level > Plain, Glasses.Straw(Teal.Base)),
            TeaGlass(Roselle, level, ice),
            When(level == Luxurious, LimeWheel().At(28, -16, 0.9)),
            Hibiscus().At(-22, -22, Pick(level, 0.8, 0.95, 1.1)),
        ];
    }

    /// <summary>A hand-blown tumbler with a blue lip.</summary>
    public static Art TeaGlass(Material? drink, int level, Art? inside = null) =>
    [
        Glasses.Tumbler(drink, inside),
        When(level > Plain, Tube("M-25 68Q0 80 25 68", level == Better ? Cobalt : Butter, 4, 1.5)),
        Tube(Ellipse(0, -18, 32, 7), level == Luxurious ? Butter : Cobalt, 3, 1.2),
    ];

    /// <summary>
    /// Petals start at the origin, so turning them by 72 degrees five times closes the circle; the
    /// star then covers the point where they meet.
    /// </summary>
    public static Art Hibiscus() =>
    [
        Repeat(5, i => Outlined("M0 0C-20 -10 -10 -25 0 -20C10 -25 20 -10 0 0Z", Magenta.Lighter, 1.6).Rotated(i * 72)),
        Fill(Star(0, 0, 10, 5), Roselle.Shade),
        Tube("M0 0l7 -9", Butter, 2.5, 1),
    ];

    /// <summary>
    /// Already reduced to 0.6, and a scale given to At multiplies that: 0.72 in Chicken leaves
    /// about 0.43 of the full wheel.
    /// </summary>
    public static Art LimeWheel() => Confections.CitrusWheel(Leaf).Scaled(0.6);

    /// <summary>
    /// The stalk starts inside the pod's outline and is drawn first, so the pod hides its root.
    /// </summary>
    public static Art Chilli() =>
    [
        Tube("M-18 -2q-7 -1 -9 -8", Pine, 2.5, 1.4),
        Solid("M-18 -8C-2 -8 10 2 26 -8C20 12 -8 14 -19 6Q-24 -2 -18 -8Z", Red, depth: 3, outline: 2, rim: 0),
        Gloss("M-14 -3q6 0 12 3", 2.2),
    ];
}
