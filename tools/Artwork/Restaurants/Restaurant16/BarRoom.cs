/*
 * Paints the backdrop of restaurant 16 as one wide scene, 2048 across. View places everything; the
 * other methods each draw one prop round its own origin, mostly at its feet, its centre or the
 * point it hangs from. Depth comes from drawing order and from haze: the room gets the strongest
 * smoke tint, the chandeliers a weaker one and the pelmet none. Flat gives the room's props a soft
 * outline, and Desert, Cask and Lamp are reused by several of them.
 */
using static Zelmora.Artwork.Restaurants.Restaurant16.Frontier;

namespace Zelmora.Artwork.Restaurants.Restaurant16;

/// <summary>The saloon's bar room by lamplight, seen from behind the bar under a velvet pelmet.</summary>
internal static class BarRoom
{
    /// <summary>
    /// The y where the wall meets the floor. Standing props have their feet near y = 0 and are
    /// placed at this height plus an offset; the painted floor is only 50 deep, so larger offsets
    /// would leave it.
    /// </summary>
    private const double Floor = 392;

    private static readonly Colour Smoke = "#E8BE8E";
    /// <summary>
    /// Shared by the light spilling through the doorway, the stars on its swing doors and the glow
    /// of the lamps, so they read as one light.
    /// </summary>
    private static readonly Colour Lamplight = "#FFF0B4";

    /// <summary>
    /// Tinting the whole stack at once hazes all its props alike. Props that stand nearer come
    /// later and lower, up to 28 below the wall line. The pelmet must be last: a chandelier's
    /// chains meet at y = 138 - 70 = 68, and at x = 520 and 1528 the velvet hangs to about 70, just
    /// hiding that point.
    /// </summary>
    public static Art View() =>
    [
        Art.Stack(Walls(), Doorway().At(1024, Floor), Window().At(646, 150), Window().At(1402, 150), Shelves().At(330, Floor),
            Piano().At(1730, Floor + 12), Poster(Denim).At(836, 206, 1, -4), Poster(Velvet).At(1214, 200, 1, 5),
            Horns().At(1730, 158), Barrels().At(70, Floor + 20), Barrels().At(1980, Floor + 20),
            CardTable().At(646, Floor + 28), CardTable().At(1402, Floor + 28)).Tinted(Smoke, 0.26),
        Each([520, 1528], x => Chandelier().At(x, 138).Tinted(Smoke, 0.15)),
        Pelmet(),
    ];

    /// <summary>
    /// Swaps the dark outline for the material's own shade, so background shapes stand out less
    /// than those in front. The with expression makes a copy, leaving the shared palette unchanged.
    /// </summary>
    private static Art Flat(Shape shape, Material material, Art? inside = null) =>
        Solid(shape, material with { Line = material.Shade }, inside, 5, 2, 0);

    private static Art Walls() =>
    [
        Fill(Box(0, 0, 2048, 300), Paint.Downwards("#6E2430", "#B8583E")),
        Repeat(43, i => [Fill(Box(i * 48, 0, 6, 300), Brass.Base, 0.2),
            Repeat(5, row => Fill(Star(i * 48 + 27, 96 + row * 44 + i % 2 * 22, 11, 4, 4), Brass.Base, 0.3))]),
        Fill(Box(0, 290, 2048, 104), Oak.Shade),
        Repeat(26, i => Flat(Box(i * 80 + 2, 310, 64, 68, 3), Oak)),
        Flat(Box(-4, 286, 2056, 13), Wood),
        Fill(Box(0, Floor, 2048, 50), Paint.Downwards(Oak.Shade, Oak.Light)),
        Repeat(41, i => Line($"M{i * 52 - 16} {Floor}l{(i - 20) * 7} 48", Oak.Line, 2, 0.4)),
        Each([-2, 520, 1528, 2050], x => Flat(Box(x - 15, 0, 30, Floor + 6), Oak.Darker, Line($"M{x - 5} 120v90m9 30v110", Oak.Shade, 2))),
    ];

    /// <summary>The desert at sundown, 240 by 280 below the origin.</summary>
    private static Art Desert() =>
    [
        Fill(Box(-120, 0, 240, 170), Paint.Downwards("#6FC0E8", "#FFE2A0", "#FF9E5E")),
        Glow(26, 92, 70, White), Fill(Circle(26, 92, 22), "#FFFBE0"),
        Fill("M-120 170V110l14 -4l8 -36h44l8 40l30 16h70l10 -30h34l22 30V170Z", "#C8583E"),
        Fill(Box(-120, 150, 240, 130), Paint.Downwards("#F0A860", "#FFDFA0")),
        Line("M-34 166V98M-34 140h-9q-7 0 -7 -8v-14M-34 130h8q7 0 7 -8v-10", Pine.Base, 9),
    ];

    private static Art Doorway()
    {
        // Stands on y = 0 and is 208 wide. The desert is 240 by 280 and hangs from y = -270, so it
        // covers the opening on every side before it is clipped.
        var opening = Arch(-104, -256, 208, 256, 30);
        // The left swing door only; its mirror image makes the other. It stops at x = -3, which
        // leaves a slit of 6 between the two.
        Shape leaf = "M-102 -128Q-56 -124 -38 -154Q-22 -174 -3 -170V-40Q-56 -34 -102 -56Z";
        // The patch of light widens from the sill to y = 48, still on the 50-deep floor, and lies
        // under the doors because they are drawn afterwards.
        return
        [
            Flat(Box(-126, -276, 252, 278, 6), Cocoa),
            Desert().At(0, -270).ClippedTo(opening),
            Fill(Polygon((-104, 0), (104, 0), (170, 48), (-170, 48)), Lamplight, 0.6),
            Flat(leaf, Wood,
                [Repeat(6, i => Line($"M-88 {i * 10 - 112}h72", Oak.Line, 4, 0.7)), Fill(Star(-24, -140, 10, 4.5), Lamplight)]).Paired(),
            Fill(Box(-109, -120, 14, 12) + Box(-109, -76, 14, 12), Brass).Paired(),
            Horseshoe(Brass).At(0, -266, 0.8),
        ];
    }

    private static Art Window()
    {
        // Clips the desert, which at 0.76 scale is about 182 wide and so fills the 132 of the
        // pane. The sand begins near y = 110, leaving a strip of 16 above the sill.
        var pane = Box(-66, 0, 132, 126);
        // Only the left curtain is drawn and then mirrored. Curtains follow the glazing bars so
        // that they hang in front, and the brass rail covers their top edge.
        return
        [
            Flat(Box(-76, -10, 152, 146, 4), Wood),
            Desert().At(0, -4, 0.76).ClippedTo(pane),
            Line("M0 0v126M-66 60h132", Wood.Shade, 5),
            Flat("M-84 -16H-20Q-30 50 -66 80L-58 136H-84Z", Velvet,
                Line("M-64 -16Q-62 40 -74 80M-44 -16Q-46 40 -70 80", Velvet.Shade, 3)).Paired(),
            Line("M-84 80h18", Brass.Base, 6).Paired(),
            Tube("M-92 -16H92", Brass, 5, 1),
        ];
    }

    private static Art Shelves()
    {
        Material[] liquors = [Leaf.Darker, Orange, Denim, Velvet, Butter, Teal];
        // Colours step through the list by i * 5 % 6, giving 0, 5, 4, 3, 2, 1, so all six appear
        // before one repeats. The 6 must match the length of the array. Heights cycle through
        // 0.85, 0.95 and 1.05.
        Art Bottle(int i) => Flat("M-4 -54h8v16q8 4 8 12V0H-12V-26q0 -8 8 -12Z", liquors[i * 5 % 6],
            [Fill(Box(-12, -22, 24, 13), Cream.Base), Fill(Box(-5, -54, 10, 7), Brass.Base)]).Scaled(1, 0.85 + i % 3 * 0.1);
        // The lower row starts three bottles on, so each bottle differs in colour from the one
        // above it. Bottles stand on the boards at y = -164 and -90. The casks have a radius of
        // about 37 at this scale, so centres at -38 rest them on the floor.
        return
        [
            Flat("M-156 0V-250H-80Q0 -296 80 -250H156V0Z", Cocoa),
            Fill(Box(-140, -236, 280, 150), Paint.Downwards("#8FB4B8", "#E2EAD6")),
            Fill("M-60 -236h44l-70 150h-44ZM70 -236h20l-70 150h-20Z", White, 0.3),
            Repeat(2, row =>
                [Repeat(8, i => Bottle(i + row * 3).At(i * 34 - 119, row * 74 - 164)), Flat(Box(-148, row * 74 - 164, 296, 10), Wood)]),
            Repeat(3, i => Cask().At(i * 92 - 92, -38, 0.8)),
            SheriffStar(Brass).At(0, -254, 0.7),
        ];
    }

    /// <summary>
    /// Drawn round its centre with a radius of 46, a measure that Shelves and Barrels rely on for
    /// their spacing.
    /// </summary>
    private static Art Cask() =>
    [
        Flat(Circle(0, 0, 46), Iron.Lighter),
        Flat(Circle(0, 0, 39), Wood, Line("M-20 -40v80M0 -40v80M20 -40v80", Wood.Shade, 2)),
        Line("M0 10v16m-7 -16h14", Brass.Shade, 6),
    ];

    /// <summary>
    /// The two lower casks touch each other and the floor. The upper one rests in the hollow
    /// between them: 46 plus the square root of 92² - 46², about 80, gives 126.
    /// </summary>
    private static Art Barrels() => [Cask().At(-46, -46), Cask().At(46, -46), Cask().At(0, -126)];

    /// <summary>
    /// Dark keys are skipped at places 2 and 6 of every seven, which leaves the groups of two and
    /// three found on a real keyboard.
    /// </summary>
    private static Art Piano() =>
    [
        Flat(Box(-120, -176, 240, 176, 4), Cocoa, Repeat(3, i => Line(Box(i * 74 - 106, -162, 64, 54, 8), Brass.Shade, 2.5))),
        Flat(Box(-128, -186, 256, 14, 4), Cocoa.Lighter),
        Flat(Box(-26, -146, 52, 44), Cream, Repeat(4, i => Line($"M-20 {i * 9 - 137}h40", Cocoa.Base, 1.5))),
        Flat(Box(-130, -100, 260, 32, 4), Cocoa.Darker),
        Fill(Box(-120, -97, 240, 20), Cream.Light),
        Repeat(21, i => When(i % 7 is not (2 or 6), Fill(Box(i * 11.4 - 113, -97, 6, 12), Iron.Line))),
        Tube("M-116 -68V0", Cocoa, 12, 1).Paired(),
        Lamp().At(-92, -196),
    ];

    /// <summary>
    /// The scarf covers the lower half of the face and so follows it. The brown tint on the hat
    /// makes it look printed on the paper.
    /// </summary>
    private static Art Poster(Material scarf) =>
    [
        Flat("M-38 -52H38V40l-10 12H-38Z", Crumb.Lighter),
        Line("M-26 -40h52M-22 33h44M-14 42h28", Cocoa.Base, 5),
        Fill(Circle(0, 4, 16), TanSkin.Shade),
        Fill("M-16 6H16L0 26Z", scarf.Base),
        Dots([(-6, 1), (6, 1)], 2, Cocoa.Line),
        Hat().At(0, -11, 0.36).Tinted(Cocoa.Base, 0.5),
    ];

    /// <summary>
    /// The cards are squashed more in height than in width (0.4 against 0.6), so they seem to lie
    /// flat on the cloth.
    /// </summary>
    private static Art CardTable() =>
    [
        Flat("M-10 -60h20v46l34 14H-44l34 -14Z", Cocoa),
        Flat(Drum(0, -72, 92, 10, null, 0.2), Cocoa),
        Fill(Ellipse(0, -73, 82, 14), Pine.Light),
        Cards().Scaled(0.6, 0.4).At(-20, -78),
        SaloonFood.Mug(0, full: true).At(44, -98, 0.34),
    ];

    /// <summary>
    /// The origin is near the base, so the lamp can be set straight onto a lid or a rim. The glow
    /// is drawn first, behind the glass.
    /// </summary>
    private static Art Lamp() =>
    [
        Glow(0, -18, 54, Lamplight, 0.75),
        Fill("M-5 -40h10q0 10 6 20q2 12 -6 16H-5q-8 -4 -6 -16q6 -10 6 -20Z", "#FFFBE6"),
        Fill(Petal(17, 9), Orange.Base).At(0, -6),
        Flat(Box(-11, -5, 22, 14, 6), Brass),
    ];

    /// <summary>
    /// Ten spokes run to points on a flattened ring, which the tube then covers. The back pair of
    /// lamps is listed before the front pair, which hangs 14 lower.
    /// </summary>
    private static Art Chandelier() =>
    [
        Line("M-80 30L0 -70L80 30M0 -70V30", Iron.Base, 2.5),
        Each(Around(0, 32, 84, 14, 10), at => Line($"M0 32L{at.X} {at.Y}", Oak.Shade, 4)),
        Tube(Ellipse(0, 32, 86, 15), Oak, 7, 1.5),
        Each([(-82, 22), (82, 22), (-34, 36), (34, 36)], at => Lamp().Scaled(0.85).At(at)),
    ];

    private static Art Pelmet()
    {
        // Eight widths of 256 fill the 2048 exactly. The curve's lowest point is halfway between
        // 66 and 128, at y = 97.
        Shape swag = "M0 0H256V66Q128 128 0 66Z";
        // Each fold is a dark line with a light one just beneath. Lower folds sag more, as the
        // control point drops by 24 a step and the ends by only 18.
        Art folds = Repeat(3, i => Art.Stack(Line($"M0 {i * 18 + 6}Q128 {i * 24 + 54} 256 {i * 18 + 6}", Velvet.Line, 5, 0.5),
            Line($"M0 {i * 18 + 14}Q128 {i * 24 + 64} 256 {i * 18 + 14}", Velvet.Light, 3, 0.3)));
        // The knob at y = 84 comes last to hide where the cord meets the fringe.
        Art tassel = [Tube("M0 0V84", Brass, 3, 1.2), Outlined("M-5 88h10l6 26h-22Z", Brass), Outlined(Circle(0, 84, 8), Brass)];
        // Nine tassels mark the seams of eight swags, counting both edges of the picture. They
        // follow all the swags, since otherwise the next swag would cover half of each.
        return
        [
            Repeat(8, i => Art.Stack(CastShade(swag).At(0, 12), Solid(swag, Velvet.Darker, folds, rim: 0),
                Tube("M0 66Q128 128 256 66", Brass, 5, 1.5)).At(i * 256, 0)),
            Repeat(9, i => tassel.At(i * 256, 0)),
        ];
    }
}
