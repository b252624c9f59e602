using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;

namespace Zelmora.Artwork.Restaurants.Restaurant08;

/// <summary>
/// The diner's materials and the things it serves from: cream enamel and chrome at first, then mint and chrome, then cherry
/// vinyl and gold.
/// </summary>
internal static class DinerWare
{
    public static readonly Material Cherry = new("#FF8A94", "#EC3F58", "#BA2248", "#62102E");
    public static readonly Material Chrome = new("#FFFFFF", "#DDE6F5", "#9EABCB", "#4A5379");
    public static readonly Material Mint = new("#CFF8EA", "#8EDDCB", "#58B5AA", "#1E5C60");
    public static readonly Material Enamel = new("#FFFDF6", "#FFF0DA", "#EACBA8", "#8C5A40");
    public static readonly Material Midnight = new("#6A6CB0", "#45468A", "#2E2E66", "#1A183E");

    public static readonly Colour NeonPink = "#FF5AAE";
    public static readonly Colour NeonBlue = "#58E6FF";

    /// <summary>The paint of a station's body at each level.</summary>
    public static Material Body(int level) => Pick(level, Enamel, Mint, Cherry);

    /// <summary>The metal of its rims, knobs and rails.</summary>
    public static Material Fittings(int level) => Pick(level, Chrome, Chrome, Brass);

    /// <summary>Squares of <paramref name="colour"/> on every other place of a grid that covers a box; clip them to a shape.</summary>
    public static Art Checks(double x, double y, double width, double height, double size, Colour colour, double opacity = 1) =>
        Fill(string.Concat(
            from row in Enumerable.Range(0, (int)Math.Ceiling(height / size))
            from column in Enumerable.Range(0, (int)Math.Ceiling(width / size))
            where (row + column) % 2 == 0
            select Box(x + column * size, y + row * size, size, size).PathData), colour, opacity);

    /// <summary>A lit glass tube along a line, with its glow.</summary>
    public static Art Neon(Shape shape, Colour colour, double width = 5, double glow = 1) =>
    [
        Line(shape, colour, width * 4.4, 0.16 * glow),
        Line(shape, colour, width * 2.2, 0.35 * glow),
        Line(shape, colour, width),
        Line(shape, White, width * 0.4, 0.9),
    ];

    /// <summary>The house's badge: a star in a ring, about 44 across.</summary>
    public static Art Badge(Material ring, Material star) =>
    [
        Outlined(Circle(0, 0, 22), ring, 2.2),
        Outlined(Circle(0, 0, 16), Midnight, ring.Line, 1.6),
        Outlined(Star(0, 0, 13, 5.5), star, 1.4),
    ];

    /// <summary>A chrome strip with a sharp white line, the diner's signature trim.</summary>
    public static Art Strip(Shape shape, double width, Material metal) =>
        [Line(shape, metal.Line, width + 3), Line(shape, metal.Shade, width), Line(shape, metal.Light, width * 0.45).At(0, -width * 0.14)];

    /// <summary>A chrome-rimmed tray for a button, lined with waxed paper; its contents heap up from y = 20.</summary>
    public static Art Tray(int level, Art contents)
    {
        var (body, rim) = (Pick(level, Enamel, Mint, Midnight), Fittings(level));
        var paper = Rounded(6, (-78, -40), (80, -36), (90, 30), (-90, 30));
        Art paperChecks = level == Plain
            ? Line("M-70 -20h140M-76 0h152", Cherry.Light, 3, 0.6)
            : Checks(-100, -50, 200, 90, 18, level == Luxurious ? Midnight.Light : Cherry.Base, 0.42);
        return
        [
            ContactShadow(5, 62, 112, 20, 0.5),
            Solid(Rounded(14, (-100, 26), (100, 26), (92, 72), (-92, 72)), body.Darker, Repeat(11, i => Line($"M{i * 16 - 80} 48v22", body.Shade, 3))),
            Solid(Rounded(16, (-90, -46), (90, -46), (106, 46), (-106, 46)), body, depth: 3),
            Solid(paper, China, paperChecks.ClippedTo(paper), 2, 1.8),
            contents,
            Solid(Box(-106, 32, 212, 16, 8), rim, Line("M-96 38H96", White, 2.5, 0.8), 4, 2.4, 0),
            When(level > Plain, Badge(rim, level == Luxurious ? Butter : Cherry).At(0, 58, 0.72)),
            Glints(level, (100, -44), (-104, 56)),
        ];
    }

    /// <summary>A round bowl of chrome, enamel or cherry, for a button.</summary>
    public static Art Bowl(int level, Art contents) => Trays.Bowl(Pick(level, Enamel, Mint, Midnight), level, contents);

    /// <summary>A checked paper liner.</summary>
    public static Art Liner(Shape shape, int level) =>
        Solid(shape, level == Plain ? Cream : China, level == Plain
            ? Line("M-60 -10q30 10 60 0t60 4M-70 10q40 8 80 0", Cream.Shade, 2, 0.8)
            : Checks(-120, -90, 240, 180, 16, Cherry.Base, 0.4).ClippedTo(shape), 2, 1.8, 0);
}
