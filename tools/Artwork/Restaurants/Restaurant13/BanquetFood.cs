using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant13.Palace;

namespace Zelmora.Artwork.Restaurants.Restaurant13;

/// <summary>The roast duck and what is wrapped with it: pancakes, scallions and sweet bean sauce.</summary>
internal static class BanquetFood
{
    public static readonly Material Lacquered = new("#F7A655", "#CF622A", "#953A1E", "#521C12");
    public static readonly Material BeanSauce = new("#A0583C", "#6E3424", "#4C2020", "#2C1214");
    public static readonly Material Pancake = new("#FFFBEA", "#FBEBC8", "#E8CC98", "#9A6C3A");
    public static readonly Material Scallion = new("#E4FBB0", "#9CD85A", "#5EA83C", "#2E6428");

    private static readonly Material RawSkin = new("#FFF4E8", "#FAD8C4", "#E8AE9C", "#985848");
    private static readonly Material Meat = new("#FFE6D2", "#F6C2A4", "#E09A7C", "#8E4C36");
    private static readonly Material Radish = new("#FFD6E2", "#FF8EB0", "#E05C8A", "#8A2A50");

    private static readonly Shape Quarter = "M0 26L-30 -18Q-4 -34 26 -22Z";

    private static readonly Shape Body =
        "M-48 0C-48 -26 -12 -38 22 -34C46 -31 62 -20 68 -10L82 -18Q82 2 68 12C52 28 12 34 -16 30C-40 27 -48 16 -48 0Z";

    /// <summary>A whole duck about 150 across, lying with its head to the left and its tail raised to the right.</summary>
    public static Art Duck(bool isRoast, int level)
    {
        var skin = isRoast ? Lacquered : RawSkin;
        Art marks = isRoast
            ? [Line("M-18 -14C4 -26 34 -24 52 -10", skin.Shade, 3, 0.8), Line("M-10 -2C8 -10 30 -8 44 2", skin.Light, 2.2, 0.6),
                Dots(Scatter(14, -6, 42, 16, 12, 3), 1.6, skin.Light, 0.7)]
            : [Line("M-18 -14C4 -26 34 -24 52 -10", skin.Shade, 2.4, 0.8), Dots(Scatter(14, -8, 44, 18, 16, 5), 1.4, skin.Shade, 0.6)];
        Art head =
        [
            Tube("M-40 -4C-58 -10 -62 -26 -56 -40", skin, 11, 2.4),
            Solid(Ellipse(-54, -46, 12, 10), skin, depth: 3, outline: 2.4, rim: 0),
            Outlined("M-62 -52Q-80 -55 -85 -47Q-80 -39 -62 -42Z", isRoast ? Lacquered.Darker : RawSkin.Darker, 2),
        ];
        Art leg = Solid(Lump(10, 20, 20, 12, 4), skin, depth: 3, outline: 2.4, rim: 0);
        return
        [
            head,
            Solid(Body, skin, marks, depth: 7, outline: 2.8, rim: isRoast ? 0.5 : 0.3),
            leg,
            Tube("M26 22l12 6", isRoast ? Cream : RawSkin, 5, 1.8),
            Gloss(isRoast ? "M-38 -12Q-30 -28 -8 -32M4 -32h10" : "M-38 -12Q-30 -26 -10 -30", isRoast ? 4 : 3, isRoast ? 0.9 : 0.6),
            When(isRoast && level == Luxurious, Glints(level, (30, -36), (-54, -60))),
        ];
    }

    /// <summary>A slice of roast duck, skin and meat, about 34 across.</summary>
    public static Art Slice() =>
    [
        Solid("M-17 -4Q0 -14 17 -4L15 6Q0 12 -15 6Z", Meat, depth: 3, outline: 2, rim: 0),
        Outlined("M-17 -4Q0 -14 17 -4Q0 -8 -17 -4Z", Lacquered, 2),
        Line("M-14 -5Q0 -12 14 -5", Lacquered.Base, 4),
    ];

    /// <summary>The roast duck on its platter: whole, then with slices fanned in front, then garnished with a radish rose.</summary>
    public static Art PlatedDuck(int level) =>
    [
        ContactShadow(4, 44, 84, 20),
        When(level == Luxurious, Cucumbers().At(54, 30)),
        Duck(isRoast: true, level).At(level == Plain ? 6 : 10, level == Plain ? 18 : 6, level == Plain ? 0.96 : 0.86),
        When(level > Plain, Repeat(level + 3, i => Slice().At(-38 + i * 17, 44 + Math.Abs(i - (level + 2) / 2.0) * -3, 0.9, -18 + i * 9))),
        When(level == Luxurious, RadishRose().At(-62, 38, 0.8)),
    ];

    /// <summary>A little bamboo steamer of pancakes, one folded against it; it breaks the platter's outline to the upper left.</summary>
    public static Art PancakeBasket(int level)
    {
        var rim = Pick(level, Bamboo.Darker, Bamboo.Darker, Gold);
        return
        [
            ContactShadow(4, 30, 42, 10),
            Outlined(Ellipse(0, -8, 33, 12), rim, 2.4),
            Repeat(level + 2, i => Outlined(Ellipse(0, -9 - i * 3, 29, 9), Pancake, 1.6)),
            Dots(Scatter(0, -10 - (level + 1) * 3, 22, 6, 6, 3), 1.6, Pancake.Shade, 0.8),
            Solid(Drum(0, -8, 33, 28, 31), Bamboo, [Line("M-33 2Q0 20 33 2", Bamboo.Shade, 2), Line("M-33 10Q0 28 33 10", Bamboo.Line, 1.4, 0.5),
                When(level == Luxurious, Line("M-32 6Q0 24 32 6", Lacquer.Base, 4))], 4, 2.4, 0),
            Tube("M-33 -8A33 12 0 0 0 33 -8", rim, 3, 1.6),
            Solid(Quarter, Pancake, [Line("M-20 -16Q-2 -26 18 -18", Pancake.Shade, 2, 0.7), Dots([(-6, -10), (6, -4), (-2, 6), (8, -14)], 1.6, Pancake.Shade, 0.8)],
                depth: 3, outline: 2.2, rim: 0.4).At(22, 10, 0.7, 24),
        ];
    }

    /// <summary>A stack of steamed pancakes, the portion that the steamer refills, about 100 across.</summary>
    public static Art PancakeStack(int level) =>
    [
        ContactShadow(4, 30, 58, 14),
        Repeat(3 + level, i => Art.Stack(
            Outlined(Ellipse(0, 16 - i * 6, 50, 19), Pancake.Darker, 2.2),
            Outlined(Ellipse(0, 13 - i * 6, 50, 18), Pancake, 2.2))),
        Dots(Scatter(-4, 13 - (2 + level) * 6, 36, 10, 7, 2), 2, Pancake.Shade, 0.8),
        Line($"M-30 {6 - (2 + level) * 6}q14 -9 34 -8", White, 3, 0.7),
        When(level > Plain, Art.Stack(Solid(Quarter, Pancake, depth: 3, outline: 2.2, rim: 0.4), Line("M-10 -2q8 -6 16 -2", Pancake.Shade, 1.6)).At(30, -24 - level * 8, 0.9)),
    ];

    /// <summary>Julienned scallion with a saucer of sweet bean sauce; breaks the plate's outline to the right.</summary>
    public static Art ScallionSide(int level) =>
    [
        ContactShadow(80, 46, 32, 10),
        Outlined(Ellipse(80, 34, 28, 12), Pick(level, China, China, Gold).Darker, 2.4),
        Solid(Ellipse(80, 30, 28, 12), Pick(level, China, China, Gold), Line(Ellipse(80, 30, 23, 9), Cobalt.Base, 2, level == Plain ? 0 : 1), 3, 2.4, 0),
        Solid(Lump(80, 29, 20, 7, 2), BeanSauce, Gloss("M70 28q4 -4 12 -4", 2.4, 0.7), depth: 2, outline: 1.6, rim: 0),
        Shreds(level).At(76, -2, 0.92),
    ];

    /// <summary>A tuft of scallion shreds, white below and green above, curling out at the tips; about 50 across.</summary>
    public static Art Shreds(int level)
    {
        var count = 5 + level * 2;
        return Repeat(count, i =>
        {
            var spread = (i - (count - 1) / 2.0) / ((count - 1) / 2.0);
            var (lean, height) = (spread * 20, 30 + (i * 7 % 4) * 4);
            var path = $"M{spread * 5} 14Q{lean * 0.4} -8 {lean} {-height}q{spread * 6} -6 {spread * 12} -2";
            return Art.Stack(Line(path, Scallion.Line, 5.6), Line(path, Scallion.Base, 3), Line($"M{spread * 5} 14L{lean * 0.25} -4", "#FFFDF0", 3));
        });
    }

    /// <summary>A heap of scallion lengths for the button, with sauce in a dish at the back.</summary>
    public static Art ScallionHeap(int level) =>
    [
        Outlined(Ellipse(-46, -20, 36, 14), China.Darker, 2.2),
        Solid(Ellipse(-46, -24, 36, 14), China, Line(Ellipse(-46, -24, 30, 10), Cobalt.Base, 2), depth: 3, outline: 2.2, rim: 0),
        Solid(Lump(-46, -25, 26, 8, 3), BeanSauce, Gloss("M-62 -26q8 -5 22 -5", 2.6, 0.7), depth: 2, outline: 1.8, rim: 0),
        Each(Scatter(8, -4, 70, 24, 14 + level * 4, 7), (at, i) => Art.Stack(
            Tube($"M-26 0H26", i % 3 == 0 ? Scallion : Scallion.Lighter, 5, 1.6),
            Line("M-26 0H-4", "#FFFDF0", 5)).At(at.X, at.Y, 1, i * 37 % 50 - 25)),
        Shreds(level).At(52, 0, 1.1, 14),
    ];

    /// <summary>Raw ducks for the button, facing either way so that their heads do not crowd one end.</summary>
    public static Art RawDucks(int level)
    {
        var duck = Duck(isRoast: false, Plain);
        return Each(Pick<(double X, double Y, double Scale, bool Turned)[]>(level,
            [(-6, -12, 0.9, false)],
            [(-22, -16, 0.76, true), (12, -2, 0.86, false)],
            [(-34, -18, 0.72, false), (36, -18, 0.72, true), (2, 0, 0.84, false)]),
            at => Art.Stack(ContactShadow(at.X + 4, at.Y + 22, 60, 18, 0.25), at.Turned ? duck.Mirrored().At(at.X, at.Y, at.Scale) : duck.At(at.X, at.Y, at.Scale)));
    }

    private static Art Cucumbers() => Repeat(3, i =>
        Art.Stack(Tube("M-18 0H18", Leaf.Darker, 6, 1.6), Line("M-16 -1H16", Lime.Light, 2)).At(i * 4, i * 6 - 6, 1, -20 + i * 8));

    /// <summary>A rose carved from radish, about 40 across.</summary>
    public static Art RadishRose() =>
    [
        Each([-60, 0, 60, 120, 180, 240], degrees => Outlined(Petal(20, 16), Radish, 1.6).Rotated(degrees)),
        Outlined(Circle(0, 0, 9), Radish.Lighter, 1.6),
        Line("M-4 -2q4 -5 8 0", Radish.Shade, 1.6),
    ];
}
