namespace Zelmora.Artwork.Town.Kit;

/// <summary>The parts that the town is put together from. Things that stand have their origin at their foot.</summary>
public static partial class Parts
{
    public static readonly Material Plaster = new("#FFF6D2", "#FFE3A0", "#EDBE7C", "#96603E");
    public static readonly Material Whitewash = new("#FFFFFF", "#FFF8EC", "#E6D3C4", "#8A6658");
    public static readonly Material Terracotta = new("#FFAE78", "#E87A48", "#BE5238", "#742C22");
    public static readonly Material Brick = new("#F0946E", "#D4624A", "#A8423E", "#64242A");
    public static readonly Material Slate = new("#9DB0DC", "#6C7EB8", "#4C5694", "#2A2F5E");
    public static readonly Material Mint = new("#DDFFEE", "#9CE8CE", "#62C4B0", "#246A66");
    public static readonly Material Wine = new("#D8587A", "#A82C54", "#7C1E46", "#47112E");
    public static readonly Material Jade = new("#7FE0A8", "#34AE7E", "#1E8068", "#124A44");
    public static readonly Material Sand = new("#FFF2C4", "#FBDB94", "#E6B872", "#A87444");
    public static readonly Material Straw = new("#FFE999", "#F2C45A", "#CE9238", "#80521E");
    public static readonly Material Timber = new("#C98A54", "#A2633A", "#7A442E", "#45241C");
    public static readonly Material Rock = new("#DDDCEA", "#B2B0CC", "#8784AC", "#4C486E");
    public static readonly Material Magenta = new("#FF8FC0", "#F0489A", "#C02C80", "#6E1650");
    public static readonly Material Lamplight = new("#FFF6C4", "#FFC866", "#F0A040", "#6B3A22");

    /// <summary>The colours of bunting, bulbs and anything else that comes in an assortment.</summary>
    public static readonly Material[] Assorted = [Coral, Butter, Teal, Pink, Sky, Leaf];

    public static Art Group(params Art[] backToFront) => Art.Stack(backToFront);

    public static (double X, double Y)[] Spots(params (double X, double Y)[] spots) => spots;

    /// <summary>Places, each with the degrees by which the thing there is turned.</summary>
    public static (double X, double Y, double Turn)[] Poses(params (double X, double Y, double Turn)[] poses) => poses;

    public static Art Block(double x, double y, double width, double height, Material material, double radius = 4, Art? inside = null) =>
        Solid(Box(x, y, width, height, radius), material, inside, depth: Math.Min(6, height / 4), outline: 2.5);

    public static Art Slab(double x, double y, double width, double height, Material material, double radius = 4) =>
        Outlined(Box(x, y, width, height, radius), material, 2.2);

    public static Art Ball(double x, double y, double radius, Material material) => radius < 12
        ? [Outlined(Circle(x, y, radius), material, 1.8), Dots([(x - radius * 0.3, y - radius * 0.35)], radius * 0.22, White, 0.8)]
        : Solid(Circle(x, y, radius), material, depth: radius / 5, outline: 2.5);

    public static Art Rod(Shape shape, Material material, double width = 5) => Tube(shape, material, width, 2);

    /// <summary>The contact shadow of something that stands on the origin and is twice <paramref name="reach"/> wide.</summary>
    public static Art Footing(double reach) => ContactShadow(5, 0, reach, Math.Min(19, reach / 5), 0.4);

    /// <summary>
    /// One piece at each of <paramref name="count"/> evenly spaced places from <paramref name="from"/> to <paramref name="to"/>.
    /// </summary>
    public static Art Row(double from, double to, int count, Func<double, int, Art> piece) =>
        Repeat(count, i => piece(from + (to - from) * i / Math.Max(1, count - 1), i));

    /// <summary>The same stroke over and over, as one path.</summary>
    public static Shape Strokes(double from, double to, double step, Func<double, string> stroke) =>
        string.Concat(Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => stroke(from + i * step)));

    public static Art Smile(double x, double y, double scale = 1) => Group(
        Dots([(-16, 6), (16, 6)], 4.5, Coral.Base, 0.5),
        Line("M-13 -2q4 -6 8 0M5 -2q4 -6 8 0M-6 6q6 7 12 0", Cocoa.Line, 2.4)).At(x, y, scale);

    public static Art Eye(double x, double y, double radius = 4) =>
        [Dots([(x, y)], radius, Iron.Line), Dots([(x - radius * 0.3, y - radius * 0.35)], radius * 0.36, White)];
}
