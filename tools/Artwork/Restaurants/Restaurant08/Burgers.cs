using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant01.Breakfast;
using static Zelmora.Artwork.Restaurants.Restaurant08.DinerWare;

namespace Zelmora.Artwork.Restaurants.Restaurant08;

/// <summary>
/// The burger, layer by layer, in the dish box. The patty is thick enough to meet the top bun whatever lies between them:
/// the cheese shows by the corner that droops out to the lower left, the tomato by the slices that stick out to the right.
/// </summary>
internal static class Burgers
{
    public static readonly Material Bun = new("#FFD98E", "#F2A850", "#C8742E", "#74401C");
    public static readonly Material RawPatty = new("#FF9A9A", "#EC5C6C", "#BE3A52", "#701C34");
    public static readonly Material Patty = new("#B46A3E", "#874424", "#5E2C1A", "#331410");
    public static readonly Material Cheddar = new("#FFF29A", "#FFD23A", "#F2A818", "#94560E");

    private static readonly Material Lettuce = new("#D2F58A", "#8ED64A", "#56A83A", "#26582A");
    private static readonly Shape Dome = "M-72 2C-76 -32 -44 -56 0 -56S76 -32 72 2Q38 14 0 14T-72 2Z";

    /// <summary>The bottom half of the bun, cut face up.</summary>
    public static Art BottomBun(int level) =>
    [
        ContactShadow(6, 54, 80, 16, 0.4),
        Solid("M-68 30C-70 52 -48 60 0 60S70 52 68 30Z", Bun, Gloss("M-56 44q10 8 26 10", 3, 0.5), 6, 2.6, 0),
        Outlined(Ellipse(0, 30, 68, 14), Crumb, Bun.Line, 2.4),
        Dots(Scatter(0, 30, 54, 9, 14, 3), 1.4, Crumb.Shade),
        When(level > Plain, Line("M-64 34Q0 48 64 34", Bun.Shade, 2.5, 0.6)),
    ];

    /// <summary>The top half, a glossy dome: plain, then seeded, then a seeded brioche with a flag in it.</summary>
    public static Art TopBun(int level) => TopBun(level, isFlagged: level == Luxurious);

    private static Art TopBun(int level, bool isFlagged) =>
    [
        When(isFlagged, [Tube("M6 -46L12 -80", Enamel, 3, 1.4), Outlined("M12 -80L40 -73L14 -64Z", Cherry, 1.8)]),
        Solid(Dome, Pick(level, Bun, Bun, Bun.Tinted(Patty.Base, 0.12)), Fill(Ellipse(-6, -8, 70, 18), Bun.Shade, 0.35).At(0, 14), 8, 2.8),
        When(level > Plain, Each(Scatter(4, -30, 48, 18, Pick(level, 0, 12, 16), 5), (at, i) =>
            Outlined(Ellipse(0, 0, 4.2, 2.4), Milk, Bun.Line, 0.9).At(at.X, at.Y, 1, i * 37 % 80 - 40))),
        Gloss(Pick<Shape>(level, "M-50 -24Q-40 -42 -18 -46", "M-52 -22Q-42 -42 -20 -47", "M-54 -20Q-44 -44 -18 -49M-8 -50h6"), 5, 0.9),
    ];

    /// <summary>The top bun propped open on the bottom one, waiting for its patty.</summary>
    public static Art BunAjar(int level) =>
    [
        Outlined(Ellipse(0, 8, 70, 15), Crumb, Bun.Line, 2.4).At(30, 8, 0.94, 24),
        TopBun(level, isFlagged: false).At(30, 8, 0.94, 24),
    ];

    /// <summary>The patty in the bun: thicker at each level, and on a frill of lettuce at the best.</summary>
    public static Art BurgerPatty(int level)
    {
        var (top, height) = (Pick(level, 10, 6, 4), Pick(level, 22, 26, 28));
        Shape puck = $"M-74 {top}C-76 {top + height + 4} -50 {top + height + 8} 0 {top + height + 8}S76 {top + height + 4} 74 {top}"
            + $"C72 {top - 14} -72 {top - 14} -74 {top}Z";
        return
        [
            When(level == Luxurious, Solid(Puff(0, 30, 84, 14, 18, 3, 0.1), Lettuce, Line("M-70 30q70 14 140 0", Lettuce.Light, 2, 0.7), 3, 2.2, 0)),
            Solid(puck, Patty, [Dots(Scatter(0, top + 12, 64, 10, 26, 2), 2, Patty.Light, 0.55), Dots(Scatter(0, top + 18, 60, 8, 14, 5), 1.6, Patty.Line, 0.5)], 6, 2.6, 0),
            When(level > Plain, Line($"M-60 {top + 8}q30 6 60 4M-20 {top + 16}q40 4 80 -4", Patty.Shade, 3, 0.7)),
            Gloss($"M-62 {top + 6}q8 -6 22 -8", 3, 0.45),
        ];
    }

    /// <summary>A slice that melts over the patty, one corner hanging out to the lower left.</summary>
    public static Art Cheese(int level)
    {
        Shape slice = "M-54 0L52 -2Q74 4 74 14Q60 24 24 26Q18 44 10 44Q2 42 0 28Q-34 26 -58 22Q-76 40 -90 48Q-98 44 -92 30Q-84 14 -72 6Q-64 0 -54 0Z";
        return
        [
            When(level == Luxurious, Solid(slice, Milk.Tinted(Cheddar.Light, 0.3) with { Line = Cheddar.Line }, depth: 3, outline: 2.2, rim: 0)
                .At(8, -4, 1, 4)),
            Solid(slice, Pick(level, Cheddar.Lighter, Cheddar, Cheddar), Gloss("M-80 36q6 -14 16 -22", 3, 0.6), 3, 2.4, 0),
            When(level > Plain, Solid("M-30 22Q-26 42 -20 42Q-14 40 -14 24Z", Cheddar, depth: 2, outline: 2, rim: 0)),
        ];
    }

    /// <summary>Slices of tomato under the top bun that stick out to the right.</summary>
    public static Art Tomatoes(int level) => Repeat(level + 1, i => TomatoSlice().At(Pick(level, 80, 84, 86) - i * 8, 2 + i * 10, 1.08 - i * 0.06, -8 + i * 8));

    /// <summary>A diner plate with a band of colour and, at the better levels, a sheet of checked paper.</summary>
    public static Art Plate(int level) =>
    [
        Crockery.Plate(China, Pick(level, Cherry, Mint, Cherry), level),
        When(level > Plain, Liner(Rounded(6, (-66, 2), (62, -4), (80, 40), (-58, 50)), level).At(0, 2)),
    ];

    /// <summary>A patty lying flat, as on the griddle.</summary>
    public static Art FlatPatty(bool isCooked, int level)
    {
        var meat = isCooked ? Patty : RawPatty;
        var (rx, ry, thick) = (Pick(level, 56, 60, 62), Pick(level, 27, 29, 30), Pick(level, 9, 12, 15));
        var face = Lump(0, 22, rx, ry, 4, 0.05, 11);
        Art texture = isCooked
            ? [Dots(Scatter(0, 22, rx - 10, ry - 6, 22, 3), 2.2, Patty.Light, 0.6), Line("M-34 16q20 -8 40 -2M-14 32q24 -6 40 0", Patty.Shade, 3, 0.7),
                When(level > Plain, Dots(Scatter(0, 22, rx - 16, ry - 9, 10, 8), 1.6, Butter.Light, 0.7))]
            : [Dots(Scatter(0, 22, rx - 8, ry - 6, 30, 3), 2.2, Milk.Base, 0.7), Line("M-30 14q12 -6 24 0t24 0M-20 30q12 -6 24 0t22 0", RawPatty.Shade, 2.4, 0.6),
                When(level > Plain, Dots(Scatter(0, 22, rx - 14, ry - 8, 8, 8), 1.6, Leaf.Shade))];
        return
        [
            ContactShadow(4, 30 + thick, rx + 8, ry, 0.4),
            Outlined(Lump(0, 22 + thick, rx, ry, 4, 0.05, 11), meat.Darker, 2.6),
            Fill(Box(-rx, 20, 2 * rx, thick + 2), meat.Shade).ClippedTo(Lump(0, 22 + thick, rx, ry, 4, 0.05, 11) + Box(-rx, 22, 2 * rx, thick)),
            Solid(face, meat, texture, 4, 2.6, isCooked ? 0.3 : 0.45),
            Gloss("M-40 10q10 -10 26 -12", 3, isCooked ? 0.5 : 0.8),
        ];
    }

    /// <summary>Patties stacked on squares of waxed paper, for the button.</summary>
    /// <summary>Patties on squares of waxed paper, two at the back and more in front at each level, for the button.</summary>
    public static Art PattyStack(int level)
    {
        Art patty = [Outlined(Rounded(4, (-46, 0), (46, -4), (52, 40), (-52, 44)), China, 1.6), FlatPatty(isCooked: false, level).At(0, -8, 0.78)];
        var front = Pick<double[]>(level, [], [-25, 25], [-50, 0, 50]);
        return
        [
            patty.At(-34, -30, 1, -5), patty.At(34, -30, 1, 2),
            Each(front, (x, i) => patty.At(x, -4, 1, i * 7 % 11 - 5)),
        ];
    }

    public static Art BunHeap(int level) =>
    [
        Trays.Heap(WholeBun(level), Pick<(double, double, double, double)[]>(level,
            [(-40, -30, 0.6, -8), (40, -30, 0.6, 8), (0, -6, 0.66, 0)],
            [(-56, -30, 0.58, -10), (0, -36, 0.58, 2), (56, -30, 0.58, 10), (-30, -4, 0.64, -4), (30, -4, 0.64, 6)],
            [(-56, -30, 0.58, -10), (0, -38, 0.58, 2), (56, -30, 0.58, 10), (-52, -2, 0.62, -6), (52, -2, 0.62, 6), (0, 0, 0.68, 0)])),
    ];

    public static Art WholeBun(int level) => [BottomBun(Plain).At(0, -20), TopBun(level == Luxurious ? Better : level).At(0, -12)];

    public static Art CheeseStack(int level) =>
    [
        Repeat(level + 3, i => Solid(Rounded(5, (-62, -24), (58, -30), (66, 20), (-58, 26)), i % 2 == 0 ? Cheddar : Cheddar.Lighter,
            Each([(-30, -6, 6), (20, 4, 7.5), (40, -16, 4.5)], hole => Fill(Circle(hole.Item1, hole.Item2, hole.Item3), Cheddar.Shade, 0.6)),
            3, 2.2, 0).At(0, 4 - i * 7, 1, i % 2 * 6 - 3)),
        When(level > Plain, Art.Stack(Solid("M-38 0L36 -6V24L-38 26Z", Cheddar, depth: 3, outline: 2.4, rim: 0),
            Solid("M-38 0L12 -30Q32 -22 36 -6Z", Cheddar.Lighter, depth: 2, outline: 2.4, rim: 0)).At(56, -2, 0.9, 6)),
    ];

    public static Art TomatoHeap(int level) =>
    [
        Trays.Heap(Tomato(level), (-40, -30, 1.05, -10), (38, -32, 1.05, 12), (-2, -40, 1, 2)),
        Repeat(level + 2, i => TomatoSlice().At((i - (level + 1) / 2.0) * 44, 6 - i % 2 * 4, 1.1, i * 11 - 10)),
    ];
}
