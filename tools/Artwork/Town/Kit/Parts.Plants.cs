/*
 * Draws trees, shrubs, potted plants, climbers and fruit as Art values, layered from back to
 * front, with y growing downwards so that heights above the foot are negative. Bush is the shared
 * building block: Tree heaps four into a crown, Topiary sets two on a stem, and Yard makes hedges
 * of it. Fruit and blossom arrive as finished Art drawn round its own origin, and Tree and Vine
 * repeat it at points they work out themselves. No state changes between calls; the scatter seeds
 * come from the arguments.
 */
using Point = (double X, double Y);

namespace Zelmora.Artwork.Town.Kit;

public static partial class Parts
{
    /// <summary>
    /// Bush picks from these with a literal % 4, so removing an entry without changing that line
    /// would index past the end.
    /// </summary>
    private static readonly Material[] Blooms = [China, Pink, Butter, Coral];

    /// <summary>
    /// Butter and Orange petals get a dark orange heart, because a yolk one would hardly show on
    /// them.
    /// </summary>
    public static Art Flower(double x, double y, Material petals, double scale = 1) =>
    [
        Fill(Puff(x, y, 5.5 * scale, 5.5 * scale, 5, unevenness: 0, flat: 0.5), petals.Base.Mix(petals.Light, 0.35)),
        Dots([(x, y)], 2.4 * scale, petals == Butter || petals == Orange ? Orange.Shade : Yolk.Base),
    ];

    /// <summary>A mass of leaves centred on (x, y), with <paramref name="flowers"/> of one colour or of all.</summary>
    public static Art Bush(double x, double y, double rx, double ry, Material? leaves = null, int flowers = 0, Material? petals = null)
    {
        // The seed follows from place and width, so equal arguments give equal seeds: (2, -188)
        // with rx 114 gives 72. Abs keeps it from going negative, which the flower index (i +
        // seed) % 4 relies on.
        var (green, seed) = (leaves ?? Leaf, (int)Math.Abs(x + y + rx));
        // One curl for each 11 of rx, rounded down. Below 11 there are none, and the empty path is
        // what the When further down tests for.
        var curls = string.Concat(Scatter(x - 5, y + ry * 0.1, rx * 0.7, ry * 0.55, (int)(rx / 11), seed)
            .Select(p => $"M{p.X} {p.Y}q5 7 11 1"));
        Art texture =
        [
            Fill(Puff(x - rx * 0.25, y - ry * 0.4, rx * 0.45, ry * 0.32, 7, seed), green.Light, 0.55),
            When(curls != "", Line(curls, green.Shade, 2.4, 0.7)),
        ];
        return
        [
            Solid(Puff(x, y, rx, ry, (int)Math.Clamp((rx + ry) / 8, 8, 14), seed, 0.06, 0.66), green, texture, ry * 0.26, 2.5, 0),
            Each(Scatter(x, y - ry * 0.1, rx * 0.9, ry * 0.75, flowers, seed),
                (p, i) => Flower(p.X, p.Y, petals ?? Blooms[(i + seed) % 4])),
        ];
    }

    /// <summary>A round tree 330 high, with <paramref name="fruit"/> hung about its crown.</summary>
    public static Art Tree(Material leaves, Art? fruit = null, Material? bark = null) =>
    [
        Footing(100),
        Solid("M-28 0Q-10 -26 -14 -96L-46 -150l14 -9L-4 -120L22 -166l15 9L12 -96Q8 -28 30 0Q0 9 -28 0Z", bark ?? Wood, depth: 9,
            inside: Line("M-4 -20q-3 -20 0 -40M4 -70v-20", (bark ?? Wood).Shade, 2)),
        Bush(2, -188, 114, 56, leaves.Darker),
        Bush(-62, -212, 62, 48, leaves),
        Bush(64, -214, 60, 48, leaves),
        Bush(0, -264, 76, 58, leaves),
        Each(Spots((-80, -214), (-28, -284), (32, -256), (78, -204), (-4, -178), (-42, -196), (46, -166), (20, -300), (-88, -170)),
            place => (fruit ?? []).At(place)),
    ];

    /// <summary>
    /// The shape is drawn 200 high on its own foot, so a height of 100 is passed on as a scale of
    /// 0.5.
    /// </summary>
    public static Art Cypress(double x, double y, double height, Material? leaves = null) => Group(
        Slab(-4, -14, 8, 16, Timber),
        Solid("M0 -200C16 -170 34 -90 26 -40Q22 -8 0 -8Q-22 -8 -26 -40C-34 -90 -16 -170 0 -200Z", leaves ?? Pine, depth: 12, outline: 2.5,
            rim: 0,
            inside: Line("M-12 -60q4 7 9 1M2 -92q4 7 9 1M-12 -122q4 7 9 1M4 -40q4 7 9 1M-3 -152q3 6 7 1", (leaves ?? Pine).Light, 2.4)))
        .At(x, y, height / 200);

    /// <summary>A palm 330 high that leans to the right.</summary>
    public static Art Palm()
    {
        Art Frond(Material green) =>
            Solid("M0 0C20 -46 84 -44 108 8L88 -4L84 8L68 -10L60 4L46 -12L36 2L26 -10Z", green, depth: 4, outline: 2.5,
            inside: Line("M4 -2Q54 -44 102 2", green.Light, 2), rim: 0);
        // The crown goes on after the trunk and hides its cut top, which runs from x = 18 to 36;
        // hence the 28 in At. Move the two together.
        return
        [
            Solid("M-18 0Q-16 -150 18 -256L36 -250Q10 -140 16 0Q0 7 -18 0Z", Wood, depth: 8,
                inside: Line(Strokes(-240, -10, 24, y => $"M-24 {y}q30 14 64 -2"), Wood.Shade, 2.5)),
            Group(
                Frond(Pine).Rotated(32).Paired(), Frond(Leaf).Rotated(-48).Scaled(0.85).Paired(), Frond(Leaf).Rotated(-6).Paired(),
                Ball(-12, 12, 13, Cocoa), Ball(12, 14, 13, Cocoa)).At(28, -256),
        ];
    }

    /// <summary>A saguaro 200 high.</summary>
    public static Art Cactus(Material? skin = null)
    {
        var green = skin ?? Jade;
        // The arms start at x = -10 and 10, inside the trunk's 48 width, and come first so that
        // the trunk covers their open ends.
        return
        [
            Tube("M-10 -74Q-54 -70 -54 -104V-134", green, 26), Tube("M10 -100Q52 -96 52 -128V-160", green, 24),
            Solid(Arch(-24, -200, 48, 202), green, Line("M-10 -184V0M8 -184V0", green.Shade, 2.4), 8),
            Line("M-24 -160l-7 -3M24 -60l7 -3M-24 -40l-7 -3M-68 -118l-7 -2M66 -144l7 -3M-2 -130l3 -6M0 -80l3 -6M-2 -30l3 -6", Cream.Light,
                2),
        ];
    }

    /// <summary>A fan of pointed leaves: agave, fern, reeds, weeds.</summary>
    public static Art Rosette(double x, double y, double size, Material leaves, double width = 0.24) =>
        Each([-72, 72, -48, 48, -24, 24, 0], (angle, i) =>
            Outlined(Petal(size * (0.74 + i * 0.04), size * width), i < 2 ? leaves.Darker : leaves).At(x, y, 1, angle));

    /// <summary>
    /// The plant is lifted to the mouth of the pot and drawn first, so that the clay and its rim
    /// hide the foot. Callers therefore draw it standing on y = 0.
    /// </summary>
    public static Art Pot(double x, double y, Material clay, Art plant, double scale = 1) => Group(
        plant.At(0, -32),
        Solid(Rounded(4, (-17, -30), (17, -30), (12, 0), (-12, 0)), clay, depth: 5, outline: 2.4),
        Slab(-20, -35, 40, 9, clay)).At(x, y, scale);

    public static Art Topiary(double x, double y, Material clay) =>
        Pot(x, y, clay, [Rod("M0 0V-30", Timber, 3), Bush(0, -20, 19, 15, Pine), Bush(0, -52, 14, 13, Pine)]);

    /// <summary>A climber along the points, in leaf and, when it is given a <paramref name="blossom"/>, in flower or fruit.</summary>
    public static Art Vine(Art? blossom, params Point[] path)
    {
        var nodes = path.Zip(path.Skip(1)).SelectMany(leg =>
        {
            var (dx, dy) = (leg.Second.X - leg.First.X, leg.Second.Y - leg.First.Y);
            // A leg 30 long gets (int)2.5 + 1 = 3 leaves, at 0, 1/3 and 2/3. Its end is left to
            // the next leg, so corners aren't doubled, and the + 1 keeps a leg of no length from
            // dividing by zero.
            var count = (int)(double.Hypot(dx, dy) / 12) + 1;
            return Enumerable.Range(0, count).Select(i => (X: leg.First.X + dx * i / count, Y: leg.First.Y + dy * i / count));
        }).ToList();
        // Turning each leaf by 137 degrees more than the last gives 0, 137, 274, 51, with no
        // visible repeat. Blossom takes nodes 1, 4, 7 and so on, renumbered from 0, and is nudged
        // sideways by -7, 0, 7, -1, always within 7.
        return
        [
            Line(Curve(path), Leaf.Line, 4),
            Each(nodes, (p, i) => Outlined(Petal(23, 16), i % 3 == 0 ? Pine : Leaf, 1.8).At(p.X, p.Y, 1, i * 137 % 360)),
            Each(nodes.Where((_, i) => i % 3 == 1), (p, i) => (blossom ?? []).At(p.X + i * 7 % 15 - 7, p.Y)),
        ];
    }

    public static Art Grapes() => Each(Spots((0, 18), (-5, 10), (5, 10), (-8, 1), (0, 2), (8, 1)), p => Ball(p.X, p.Y, 5.5, Plum));

    public static Art Lemon() =>
        [Outlined("M-13 0Q-8 -11 2 -9Q10 -8 13 0Q8 11 -2 9Q-10 8 -13 0Z", Butter, 1.8), Gloss("M-6 -3q3 -3 6 -3", 2)];

    public static Art Chilli() =>
        [Outlined("M-6 0Q0 -5 6 0Q9 20 -5 32Q-1 18 -6 0Z", Red, 1.8), Line("M-4 -1h8M0 -2v-6", Pine.Base, 3), Gloss("M-1 5v7", 1.6)];

    /// <summary>
    /// Each tuft starts 7 above its place and dips to the place's own y, so the point given is
    /// where the grass meets the ground. All go into one path.
    /// </summary>
    public static Art Tufts(IEnumerable<Point> places, Colour colour) =>
        Line(string.Concat(places.Select(p => $"M{p.X - 6} {p.Y - 7}l4 7l2 -11l3 11l5 -7")), colour, 2.2, 0.8);
}
