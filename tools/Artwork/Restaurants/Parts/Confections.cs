/*
 * Draws toppings for sweets from layered shapes, later layers covering earlier ones. Drips writes
 * the wavy lower edge of icing as path text, and Icing closes it into a shape under half an
 * ellipse. The fruit and sweets are independent pieces that callers place themselves, and the two
 * strawberries share one outline. Nothing is random, so equal arguments give equal pictures.
 */
namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>The fruit, cream and icing that sweets are dressed with, each drawn around its own middle.</summary>
public static class Confections
{
    public static readonly Material Chocolate = new("#9A5A3C", "#6E3826", "#4C2320", "#2E1416");
    public static readonly Material CherryRed = new("#FF6E7C", "#E3214A", "#A8143F", "#650E2E");

    private static readonly Material Bloom = new("#93A2F5", "#5560C8", "#393A96", "#221F5C");

    private static readonly Shape BerryHeart = "M0 30C-14 27 -29 4 -26 -10C-24 -24 -9 -25 0 -22C9 -25 24 -24 26 -10C29 4 14 27 0 30Z";

    private static readonly Colour[] SprinkleColours = ["#FFFFFF", "#4FC8F2", "#FFD93C", "#FF6FA5", "#8BDC58", "#A877EA"];

    /// <summary>The lower edge of running icing, from left to right, to carry on a path that has reached its left end.</summary>
    /// <param name="edge">The y from which it runs at each x.</param>
    public static string Drips(double left, double right, Func<double, double> edge, params double[] lengths)
    {
        // The number of lengths sets the number of drips: from -30 to 30, three lengths give drips
        // 20 wide. With none, just the line to the left end is returned.
        var width = (right - left) / lengths.Length;
        return $"L{left} {edge(left)}" + string.Concat(lengths.Select((length, i) =>
        {
            var (from, middle, to) = (left + i * width, left + (i + 0.5) * width, left + (i + 1) * width);
            // Y grows downwards, so a length of 6 below an edge at 10 puts the tip at 16.
            var tip = edge(middle) + length;
            // One curve goes down to the tip and one comes back. Control points level with their
            // ends keep the path flat at the tip and at the edge, so neighbouring drips join
            // without a corner.
            return $"C{from + width * 0.4} {edge(from)} {from + width * 0.02} {tip} {middle} {tip}"
                + $"C{to - width * 0.02} {tip} {to - width * 0.4} {edge(to)} {to} {edge(to)}";
        }));
    }

    /// <summary>Icing over an ellipse around the origin, running down its near side.</summary>
    public static Shape Icing(double rx, double ry, params double[] drips) =>
        $"M{rx} 0A{rx} {ry} 0 0 0 {-rx} 0{Drips(-rx, rx, x => ry * Math.Sqrt(Math.Max(0, 1 - x * x / rx / rx)), drips)}Z";

    /// <summary>
    /// Colours repeat after six sprinkles, while the turns go 0, 67, 134, 21, 88 and so on, so that
    /// equal colours do not share an angle. Half a circle of turns is enough for a line centred on
    /// its place.
    /// </summary>
    public static Art Sprinkles(IEnumerable<(double X, double Y)> places, double size = 1) => Each(places,
        (at, i) => Line("M-3 0h6", SprinkleColours[i % SprinkleColours.Length], 3.4).At(at.X, at.Y, size, i * 67 % 180));

    public static Art Rosette(Material cream) =>
    [
        Solid("M-17 6C-23 -2 -14 -9 -10 -10C-8 -16 -1 -16 1 -24C8 -19 10 -14 10 -10C16 -8 23 -1 17 6Q0 16 -17 6Z", cream,
            Line("M0 -17Q-1 -4 -11 7M5 -11Q7 0 1 10M11 -7Q14 0 11 7", cream.Shade, 2), 3, 2, rim: 0),
    ];

    /// <summary>
    /// The highlight grows with the radius, but the outline stays 1.3 wide.
    /// </summary>
    public static Art Pearl(Material sugar, double radius = 4) =>
        [Outlined(Circle(0, 0, radius), sugar, 1.3), Dots([(-radius / 3, -radius / 3)], radius / 3.2, White)];

    /// <summary>
    /// Both leaves turn about the origin, where their bases meet. Stacking makes each vein turn
    /// with its leaf.
    /// </summary>
    public static Art MintLeaves() => Each([-38, 34], degrees =>
        Art.Stack(Outlined(Petal(28, 19), Leaf, 2), Line("M0 -3V-20M0 -9l-4 -4M0 -13l4 -4", Leaf.Shade, 1.3)).Rotated(degrees));

    /// <summary>
    /// Without isLeafy the stalk goes, but the green crown stays, 5 units higher and at 0.8 of its
    /// size.
    /// </summary>
    public static Art WholeStrawberry(bool isLeafy = true) =>
    [
        Solid(BerryHeart, Red, depth: 5, outline: 2.6, rim: 0, inside: Each(
            [(-8, -7), (5, -8), (17, -7), (-13, 5), (0, 3), (12, 5), (-6, 14), (6, 15), (0, 23)],
            at => Fill(Ellipse(at.Item1, at.Item2, 1.4, 2.2), "#FFE9A0"))),
        Gloss("M-20 -4q-2 -8 3 -12", 3.6),
        When(isLeafy, Tube("M0 -24q0 -8 5 -12", Leaf, 3, 1.6)),
        Outlined("M0 -27L-15 -31L-11 -24L-22 -17L-8 -17L-1 -10L6 -17L21 -17L11 -24L16 -31Z", Leaf)
            .At(0, isLeafy ? 0 : -5, isLeafy ? 1 : 0.8),
    ];

    /// <summary>
    /// The darker copy, shifted by 3, shows as the fruit's thickness, and the flesh at 0.76 leaves
    /// a red rim.
    /// </summary>
    public static Art HalfStrawberry() =>
    [
        Outlined(BerryHeart, Red.Darker, 2.6).At(3, 3),
        Outlined(BerryHeart, Red, 2.4),
        Fill(BerryHeart, "#FF9A94").Scaled(0.76),
        Line("M-6 -6l-11 -4M6 -6l11 -4M-6 2l-10 2M6 2l10 2M-3 9l-6 6M3 9l6 6", "#FFE3DA", 2),
        Fill("M0 17C-8 6 -9 -12 0 -18C9 -12 8 6 0 17Z", "#FFF0E8"),
    ];

    public static Art Blueberry() =>
    [
        Solid(Ellipse(0, 0, 14, 13), Bloom, depth: 3, outline: 2.2, rim: 0),
        Outlined(Star(2, -3, 5.5, 3), Bloom.Line, Bloom.Light, 1),
        Gloss("M-9 -1q0 -4 3 -7", 2.6, 0.7),
    ];

    /// <summary>A cherry whose stalk ends at (<paramref name="lean"/>, -40).</summary>
    public static Art Cherry(double lean = 10) =>
    [
        Solid("M0 -11C8 -18 17 -9 16 1C15 19 -15 19 -16 1C-17 -9 -8 -18 0 -11Z", CherryRed, depth: 4, outline: 2.3, rim: 0),
        Tube($"M0 -9Q-1 -28 {lean} -40", Pine.Lighter, 2, 1.3),
        Gloss("M-10 0q-1 -5 3 -7", 3.5, 0.9),
    ];

    /// <summary>
    /// Each wedge spans about 37 of its 45 degrees, and the rest shows as pale pith between the
    /// segments.
    /// </summary>
    public static Art CitrusWheel(Material peel) =>
    [
        Outlined(Circle(2, 2, 27), peel.Darker, 2.4),
        Outlined(Circle(0, 0, 27), peel, 2.4),
        Fill(Circle(0, 0, 22.5), "#FFFBE6"),
        Repeat(8, i => Fill(Rounded(3, (0, -2), (-6.6, -19.5), (6.6, -19.5)), peel).Rotated(i * 45)),
    ];

    /// <summary>
    /// Built from the bottom up, so that the upper shell overlaps the filling and the filling the
    /// lower shell. The filling is 2 units narrower on each side.
    /// </summary>
    public static Art Macaron(Material shell) =>
    [
        Solid(Box(-24, 3, 48, 14, 7), shell, depth: 3, outline: 2, rim: 0),
        Outlined(Box(-22, -3, 44, 8, 4), Milk, shell.Line, 1.6),
        Solid("M-24 -4C-25 -23 25 -23 24 -4Q0 3 -24 -4Z", shell, depth: 3, outline: 2),
    ];
}
