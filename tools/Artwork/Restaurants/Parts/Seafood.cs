/*
 * Draws shellfish, lemon and ice from outlined paths, with the private materials holding colours
 * that several layers share. Each method returns art around the origin for the caller to place,
 * and lists its layers from back to front. Most shapes are fixed paths, but the scallop's fan is
 * computed from angles, and chopped herbs and ice are scattered over an ellipse, with size or turn
 * taken from each piece's index.
 */
namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>Shellfish and what is served with them, each drawn around its own middle.</summary>
public static class Seafood
{
    /// <summary>
    /// Colours both the rind and the flesh of LemonWedge, with cream pith between them.
    /// </summary>
    public static readonly Material Zest = new("#FFF9A6", "#FFE53D", "#F2BC18", "#946410");
    /// <summary>
    /// Lines an open ScallopShell: the base fan in a smaller copy, with ribs in the shade colour.
    /// </summary>
    public static readonly Material Nacre = new("#FFFFFF", "#FFF1EA", "#EBCBCB", "#A8687A");

    private static readonly Material PrawnFlesh = new("#FFD2B4", "#FF9668", "#EE6248", "#8E2C28");
    /// <summary>
    /// Used for scallop meat that is not seared; its lighter version makes the top stand out from
    /// the side.
    /// </summary>
    private static readonly Material RawFlesh = new("#FFFFFF", "#FFEFEA", "#F0C8C8", "#B07480");
    /// <summary>
    /// Besides browning the top of seared scallop meat, it tints the milky side by 0.18 and
    /// supplies that side's outline, so a change here shows in both.
    /// </summary>
    private static readonly Material Sear = new("#FFD772", "#EE9F36", "#C96E22", "#86441A");
    private static readonly Material MusselShell = new("#6C79C0", "#3B4080", "#26285A", "#16163A");
    /// <summary>
    /// IceCube uses it whole, while Ice fills its ground with the shade so that the cubes stand out
    /// against it.
    /// </summary>
    private static readonly Material Frost = new("#FFFFFF", "#DDF6FF", "#A6DAF2", "#6FAAD2");

    /// <summary>A curled prawn about 70 across.</summary>
    public static Art Prawn() =>
    [
        Each([62, 112], degrees => Outlined(Petal(27, 17), Red, 2.2).At(7, 21, 1, degrees)),
        Solid("M22 -23C0 -38 -34 -28 -34 2C-34 26 -8 37 13 26L9 16C-3 20 -13 12 -12 2C-11 -9 4 -10 16 -3C29 0 33 -16 22 -23Z", PrawnFlesh,
            depth: 4, outline: 2.6, rim: 0, inside:
            [
                Line("M9 16C-3 20 -13 12 -12 2C-11 -9 4 -10 16 -3", Cream.Light, 11, 0.85),
                Each([14, -24, -62, -100, -138], degrees =>
                    Art.Stack(Line("M2 -8q-6 -12 0 -26", Cream.Light, 3.5), Line("M-1 -8q-6 -12 0 -26", PrawnFlesh.Shade, 2.2))
                        .Rotated(degrees)),
            ]),
        Gloss("M-26 -6Q-22 -19 -8 -23", 3, 0.7),
    ];

    /// <summary>A fan 116 wide with its hinge towards us: ribbed when shut, pearly inside when open.</summary>
    public static Art ScallopShell(Material shell, bool isOpen)
    {
        // Ten points on an ellipse, 24 degrees apart from -108 to 108, where 0 is straight up. The
        // first lies at about (-52, 8). None falls on the top itself: the middle two are at -12
        // and 12 degrees, so one scallop of the edge crowns the fan.
        var tips = Enumerable.Range(0, 10).Select(i => double.DegreesToRadians(-108 + i * 24))
            .Select(angle => (X: 55 * Math.Sin(angle), Y: -3 - 37 * Math.Cos(angle))).ToArray();
        // Runs from the hinge at (0, 36) to the leftmost tip and then clockwise, so the arcs bulge
        // outwards. Neighbouring tips are at most about 23 apart, under the arcs' diameter of 24;
        // with a wider gap SVG would enlarge the radius and flatten the scallops.
        Shape fan = $"M0 36L{tips[0].X} {tips[0].Y}" + string.Concat(tips.Skip(1).Select(tip => $"A12 12 0 0 1 {tip.X} {tip.Y}")) + "Z";
        Shape ribs = string.Concat(tips.Select(tip => $"M0 34L{tip.X} {tip.Y}"));
        // Shrunk to 0.8 so that a border of the shell's own colour stays visible around it. It is
        // built for shut shells too, but used only when isOpen is true.
        Art lining = [Fill(fan, Nacre).At(0, 2, 0.8), Line(ribs, Nacre.Shade, 2).Scaled(0.8)];
        // The hinge block and a dark copy of the fan, 4 lower, go underneath and give the shell
        // its thickness.
        return
        [
            Outlined(Rounded(4, (-24, 20), (24, 20), (21, 40), (-21, 40)), shell.Darker, 2.6),
            Outlined(fan, shell.Darker, 2.8).At(0, 4),
            Solid(fan, shell, depth: 3, outline: 2.6, rim: 0, inside:
                [Line(ribs, shell.Shade, 2.6),
                    isOpen ? lining : Line("M-44 4Q0 -46 44 4M-26 18Q0 -12 26 18", shell.Lighter.Light, 5, 0.55)]),
        ];
    }

    /// <summary>The round of meat, 54 wide.</summary>
    public static Art ScallopMeat(bool isSeared) =>
    [
        ContactShadow(3, 14, 32, 13, 0.3),
        Solid("M-26 -8C-31 10 -22 20 0 20S31 10 26 -8Z", isSeared ? Milk.Tinted(Sear.Base, 0.18) with { Line = Sear.Line } : RawFlesh,
            Line("M-15 6v8M-3 9v8M10 8v7", Milk.Shade, 2), 4, 2.4, 0),
        Solid(Lump(0, -8, 26, 14, 4, 0.04), isSeared ? Sear : RawFlesh.Lighter, depth: 2, outline: 2.2, rim: 0,
            inside: When(isSeared, Line("M-17 -4l13 -14M-6 1l17 -18M7 2l13 -14", Crust.Shade, 3.2, 0.85))),
        Gloss("M-19 -10q3 -5 10 -7", 2.8),
    ];

    /// <summary>An opened mussel 76 tall, with its hinge down.</summary>
    public static Art Mussel()
    {
        // Both halves use this path. The rear one is turned by -27 degrees about (0, 34), close to
        // the path's lowest point at (0, 36), so the two stay joined at the hinge while their tops
        // part.
        Shape valve = "M0 36C-16 22 -24 -4 -19 -22C-13 -44 16 -42 19 -20C21 0 10 24 0 36Z";
        return
        [
            Art.Stack(Solid(valve, MusselShell, depth: 4, outline: 2.6, rim: 0), Gloss("M-12 -18q2 -11 10 -13M-11 -6v2", 3, 0.6))
                .Rotated(-27, 0, 34),
            Solid(valve, MusselShell, Fill(valve, "#C8D4F4").At(0, -2, 0.78), 3, 2.6, 0),
            Solid("M0 20C-14 8 -14 -26 0 -27C15 -26 13 8 0 20Z", Orange, Line("M2 -19q5 14 -1 28", Orange.Shade, 2.4), 3, 1.8, 0),
            Gloss("M-5 -8q-1 -8 2 -12", 2.6),
        ];
    }

    /// <summary>
    /// The three segments are one shape turned by -58, 0 and 58 degrees about (0, -6). At 58 the
    /// outer corner comes to about y = -5, just under the pith's flat edge at -7, so a larger angle
    /// would push it out of the fruit.
    /// </summary>
    public static Art LemonWedge() =>
    [
        Solid("M-28 -8H28C26 26 -26 26 -28 -8Z", Zest, depth: 3, outline: 2.4, rim: 0),
        Fill("M-23 -7H23C20 18 -20 18 -23 -7Z", Cream.Light),
        Each([-58, 0, 58], degrees => Fill(Rounded(3, (0, 1), (8.5, 16), (-8.5, 16)), Zest).At(0, -6, 1, degrees)),
    ];

    /// <summary>Chopped herbs, chilli or garlic strewn over an ellipse.</summary>
    public static Art Chopped(double rx, double ry, int count, Material stuff, int seed = 1) =>
        Each(Scatter(0, 0, rx, ry, count, seed), (at, i) => Outlined(Box(-3, -2, 6, 4, 1.5), stuff, 1).At(at.X, at.Y, 1, i * 67));

    /// <summary>
    /// About 24 by 22 around the origin. Ice repeats it at scales of 1, 1.12 and 1.24 and turns
    /// from -28 to 28 degrees; as these cycle by 3 and by 5, a pairing recurs only after 15 cubes.
    /// </summary>
    public static Art IceCube() =>
        [Outlined(Rounded(3, (-11, -7), (2, -11), (12, -4), (10, 8), (-3, 11), (-12, 5)), Frost, 1.6), Gloss("M-6 -4l7 -2", 2.2, 1)];

    /// <summary>A bed of crushed ice.</summary>
    public static Art Ice(double rx, double ry) =>
    [
        Fill(Ellipse(0, 0, rx, ry), Frost.Shade),
        Each(Scatter(0, 0, rx - 4, ry - 2, (int)(rx * ry / 62)), (at, i) => IceCube().At(at.X, at.Y, 1 + i % 3 * 0.12, i % 5 * 14 - 28)),
    ];
}
