/*
 * Paints the wide dining room picture behind the pizzeria, along with a few props that can be
 * drawn alone. View builds it from back to front: wall, windows and shelves, then tables, lamps
 * and garlic, and last the ceiling. Each group but the ceiling is tinted towards one warm colour,
 * the wall group most. The arch centres place everything that repeats, and an arch's index varies
 * its landscape, leaves and table position.
 */
using static Zelmora.Artwork.Restaurants.Parts.Fireplaces;
using static Zelmora.Artwork.Restaurants.Restaurant07.PizzeriaStations;

namespace Zelmora.Artwork.Restaurants.Restaurant07;

/// <summary>The pizzeria's dining room: brick arches that open on vineyards, under dark beams hung with garlic.</summary>
internal static class Trattoria
{
    /// <summary>
    /// The ledge's top lies at Sill - 6 = 330, and both window arches take their height from Sill
    /// to end there. The brick height of 220 in Window is a plain number that reaches the same 330,
    /// so it must move together with Sill.
    /// </summary>
    private const double Sill = 336;

    private static readonly Colour Warmth = "#FBE6C8";
    /// <summary>
    /// Centres stand 424 apart and are symmetrical about 1024, the middle of the 2048 width.
    /// Shelves go at x - 212, halfway between two arches, which is why View skips the first arch
    /// for them.
    /// </summary>
    private static readonly int[] Arches = [176, 600, 1024, 1448, 1872];

    public static Art View() =>
    [
        Art.Stack(Wall(), Each(Arches, (x, i) => Window(x, i)), Each(Arches[1..], (x, i) => Shelves(i).At(x - 212, 0))).Tinted(Warmth,
            0.33),
        Each(Arches, (x, i) => Table().At(x + (i % 2 == 0 ? -30 : 36), 384)).Tinted(Warmth, 0.25),
        Each(Arches, x => Lamp().At(x, 96)).Tinted(Warmth, 0.15),
        Each(Arches, x => Garlic().At(x - 140, 100, 0.8)).Tinted(Warmth, 0.2),
        Ceiling(),
    ];

    public static Art Flask() =>
    [
        Solid("M-7 -92H7V-58C36 -46 34 0 0 0S-36 -46 -7 -58Z", BottleGreen.Darker, outline: 2.5),
        Solid("M-26 -36Q0 -26 26 -36C32 -12 20 3 0 3S-32 -12 -26 -36Z", Crumb,
            Line("M-16 -34q-4 18 4 36M0 -32V2M16 -34q4 18 -4 36", Crumb.Line, 1.6), 4, 2),
        Outlined(Box(-8, -98, 16, 16, 3), Red),
    ];

    public static Art Bulb() => Solid("M-3 -22H3Q4 -12 12 -8C24 4 12 16 0 16S-24 4 -12 -8Q-4 -12 -3 -22Z", Milk,
        Line("M-3 -10Q-12 4 -5 16M3 -10Q12 4 5 16", Milk.Shade, 2), 4, 2);

    /// <summary>
    /// Two sets of half-transparent stripes overlap, so their crossings come out darker, as in
    /// gingham. The counts round down and add one, so the last stripe may pass the edge: a width of
    /// 172 at pitch 24 gives 8 stripes, the last ending at 180. Callers that need a clean edge must
    /// clip, and pitch must be above zero.
    /// </summary>
    public static Art Checks(double x, double y, double width, double height, double pitch, Colour colour) =>
    [
        Fill(Box(x, y, width, height), Cream.Light),
        Fill(string.Concat(Enumerable.Range(0, (int)(width / pitch) + 1).Select(i => Box(x + i * pitch, y, pitch / 2, height))), colour,
            0.55),
        Fill(string.Concat(Enumerable.Range(0, (int)(height / pitch * 1.3) + 1).Select(i =>
            Box(x, y + i * pitch / 1.3, width, pitch / 2.6))), colour, 0.55),
    ];

    private static Art Wall() =>
    [
        Fill(Box(0, 0, 2048, 440), Paint.Downwards("#D9884A", "#F5C378", "#F2B870")),
        Brickwork(0, Sill, 2048, 104, Terracotta, 52),
        Fill(Box(0, Sill - 6, 2048, 12), Stone),
        CastShade(Box(0, Sill + 6, 2048, 8)),
    ];

    private static Art Window(double x, int index)
    {
        var (opening, surround) = (Arch(x - 124, 132, 248, Sill - 138, 100), Arch(x - 146, 110, 292, Sill - 116, 120));
        return
        [
            Brickwork(x - 146, 110, 292, 220, Terracotta, 36).ClippedTo(surround),
            Vineyards(index).At(x, 0).ClippedTo(opening),
            Line(opening, Terracotta.Shade, 6),
            Each(Scatter(x - 112, 168, 34, 50, 12, index), (at, i) =>
                Fill(Petal(24, 24), i % 2 == 0 ? Leaf.Shade : Leaf.Base).At(at.X, at.Y, 1, i * 70)),
            Dots([(x - 104, 196), (x - 94, 196), (x - 84, 196), (x - 99, 205), (x - 89, 205), (x - 94, 214)], 5.5, Plum.Shade),
        ];
    }

    private static Art Vineyards(int index)
    {
        Art villa =
        [
            Fill(Box(-30, -26, 60, 30) + Box(8, -50, 22, 30), Cream), Fill("M-36 -26l8 -13h38v13ZM3 -50l16 -13l16 13Z", Terracotta.Base),
            Dots([(-18, -12), (-2, -12), (19, -38), (19, -12)], 3.2, Cocoa.Light),
        ];
        // The layers run from sky to the nearest field. Tree heights vary through x % 20, which
        // keeps the sign in C#: -70 gives 52 and 86 gives 68.
        Art land =
        [
            Fill(Box(-130, 130, 260, 210), Paint.Downwards("#6FC3EE", "#DDF3F2", "#FFF2C8")),
            Fill(Puff(40, 176 + index * 5, 44, 11, 7, index), White, 0.9),
            Fill("M-130 250Q-60 206 10 240T130 226V340H-130Z", "#93B9C4"),
            Fill("M-130 272Q-20 232 130 268V340H-130Z", "#C9CE62"),
            When(index % 2 == 0, villa.At(30, 258)),
            Each([-70, -48, 86], x => Fill(Petal(62 + x % 20, 20), Pine.Base).At(x, 268)),
            Fill("M-130 284Q30 266 130 300V340H-130Z", "#8CBF4E"),
            Repeat(7, row => Line($"M{row * 30 - 100} {284 + row * row * 0.4}q-8 22 -44 52", Pine.Light, 7)),
        ];
        // Mirroring and the villa together vary the five views: 0 and 2 have the villa on the
        // right, 4 has it on the left, and 1 and 3 have none. The land spans -130 to 130, so it
        // fills the opening of 124 either way.
        return index is 1 or 4 ? land.Mirrored() : land;
    }

    private static Art Shelves(int index)
    {
        Art cheese = [Solid(Drum(0, -26, 32, 20, squash: 0.25), Butter, outline: 2), Outlined(Ellipse(0, -26, 32, 8), Butter.Lighter, 1.5)];
        Art jar = [Solid(Box(-15, -42, 30, 42, 8), Red, Fill(Box(-15, -28, 30, 15), Cream), 4, 2),
            Outlined(Box(-13, -48, 26, 9, 3), Butter)];
        Art flasks = [Flask().At(-24, 0, 0.66), Flask().At(22, 0, 0.66)];
        Art larder = [cheese.At(-18, 0), jar.At(36, 0)];
        // Adding index and shelf alternates the contents both down a pair of boards and from one
        // pair to the next. Goods are drawn with their feet at y = 0, and the board comes after
        // them.
        return Each([204, 290], (y, shelf) =>
        [
            CastShade(Box(-54, y + 8, 114, 9)),
            ((index + shelf) % 2 == 0 ? flasks : larder).At(0, y),
            Outlined(Box(-58, y, 116, 10, 3), Cocoa.Lighter, 1.5),
        ]);
    }

    private static Art Table()
    {
        Shape cloth = "M-74 0Q0 -26 74 0L84 52Q0 68 -84 52Z";
        // The checks overrun the cloth and are clipped to it. The scaled flask ends at 2 - 98 *
        // 0.46, about -43, where the candle's foot at -42 meets it, so a new flask scale means
        // moving candle, glow and flame.
        return
        [
            Tube("M-122 60V-14q16 -22 32 0V60M-122 8h32", Cocoa.Lighter, 5, 1).Paired(),
            Checks(-86, -16, 172, 80, 24, Red.Base).ClippedTo(cloth), CastShade("M-75 4Q0 26 75 4L84 52Q0 68 -84 52Z", 0.14),
            Flask().At(0, 2, 0.46), Fill(Box(-3, -58, 6, 16), White), Glow(0, -62, 22, "#FFF2A0"), Flame().At(0, -57, 0.2),
        ];
    }

    /// <summary>
    /// The shade is painted last, over the cord's end and the upper part of the bulb.
    /// </summary>
    private static Art Lamp() =>
    [
        Glow(0, 58, 70, "#FFF6C0", 0.8), Line("M0 0V30", Iron.Base), Fill(Circle(0, 54, 10), "#FFFBE0"),
        Solid("M-34 52C-30 16 30 16 34 52Z", BottleGreen, outline: 2),
    ];

    private static Art Garlic() =>
        [Line("M0 0V100", Crumb.Line, 4), Repeat(5, i => Bulb().At(i % 2 * 18 - 9, 34 + i * 18, 0.85, i % 2 * -40 + 20))];

    private static Art Ceiling()
    {
        Material[] flag = [BottleGreen, Cream, Red];
        // The rafters are spaced 136 at the top but 128 at the bottom, so they lean outwards on
        // both sides and stand almost upright near the middle, as in perspective. The long beam
        // comes last to cover the rafters' feet and the flags' upper edges.
        return
        [
            CastShade(Box(0, 90, 2048, 26), 0.15),
            Repeat(43, i => Outlined($"{Scallops(i * 48 - 8, 94, 48, 1, 17)}V80h-48Z", flag[i % 3], 1.5)),
            Fill(Box(0, 0, 2048, 76), Paint.Downwards(Cocoa.Line, Cocoa.Shade)),
            Repeat(17, i => Solid(Polygon((i * 136 - 90, -4), (i * 136 - 42, -4), (i * 128 + 18, 72), (i * 128 - 18, 72)), Cocoa,
                outline: 2, rim: 0)),
            Solid(Box(-10, 66, 2068, 24), Cocoa, depth: 5, outline: 2, rim: 0.15),
        ];
    }
}
