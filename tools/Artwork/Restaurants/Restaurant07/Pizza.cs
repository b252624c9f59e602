using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant07;

/// <summary>
/// The pizza and its five toppings. Each has places of its own on the dough and one large piece over the crust, so that all 31 pizzas
/// differ in outline.
/// </summary>
internal static class Pizza
{
    public static readonly Material Dough = new("#FFFBEA", "#FBEBC6", "#E6C794", "#A67A48");
    public static readonly Material Passata = new("#FF6B45", "#E8392A", "#BB2326", "#7C1A1E");
    public static readonly Material Curd = new("#FFFFFF", "#FFFDF2", "#E9DFC6", "#A08560");

    private const double Middle = 14;

    private static readonly Material Baked = new("#FBC467", "#E8983A", "#BE6A28", "#73391A");
    private static readonly Material Sausage = new("#E9727A", "#C23D50", "#952A42", "#561428");
    private static readonly Material Capsicum = new("#8FE052", "#3FAE35", "#248234", "#144A24");
    private static readonly Material BlackOlive = new("#6C5680", "#3A2A4C", "#251A34", "#150E20");

    public static Art Raw(int level) => Round(Dough, Dough.Lighter, level, Dots(Scatter(0, Middle, 60, 36, 16), 1.6, Dough.Shade));

    public static Art Cooked(int level) => Round(Baked, new("#FFE9A0", "#FBD274", "#E9AC4C", "#B8713A"), level,
    [
        Each(Scatter(0, Middle, 62, 38, 12, 4), (at, i) => Fill(Lump(at.X, at.Y, 5, 3, i), Baked.Base, 0.55)),
        Each(Around(0, Middle + 2, 82, 55, 9), (at, i) => Fill(Lump(at.X, at.Y, 5, 2.6, i), Crust.Shade, 0.6)),
    ]);

    public static Art Sauce(int level) =>
    [
        Solid(Puff(0, Middle, 68, 42, 11, 2, 0.03, 0.9), Passata, depth: 3, outline: 2, rim: 0, inside:
        [
            Line("M-8 14q14 -10 26 0t-16 16t-42 -16t34 -26t58 22", Passata.Light, 3.5, 0.7),
            When(level > Plain, Dots(Scatter(0, Middle, 62, 38, level * 14, 3), 1.5, Pine.Shade)),
        ]),
        Outlined("M-44 44Q-54 56 -47 64V74a6 6 0 0 0 12 0V68q4 -4 7 0a5 5 0 0 0 10 -1Q-16 56 -12 52", Passata, 2),
        Gloss("M-43 62v10", 2.5, 0.7),
        Restaurant01.Breakfast.Tomato(level).At(-72, 46, Pick(level, 0.52, 0.58, 0.62), -18),
    ];

    public static Art Mozzarella(int level) =>
    [
        CheeseBall(level).At(0, -44, 0.92),
        Each([(-4, -10), (-42, 28), (42, 28), (0, 16)], (at, i) => When(i < 3 || level > Plain,
            Solid(Lump(at.Item1, at.Item2, 23 + level, 14 + level, i + 2, 0.16), Curd, depth: 3, outline: 1.8, rim: 0))),
        When(level == Luxurious, Basil().At(-48, 26, 0.6, 20)),
    ];

    public static Art Salami(int level) =>
    [
        When(level > Plain, SalamiSlice(level).At(-76, -12, 0.8)),
        SalamiSlice(level).At(-59, -34),
        Each([(-40, 2), (38, 0), (0, 42), (0, 12)], (at, i) =>
            When(i < 3 || level == Luxurious, SalamiSlice(level).Scaled(0.78, 0.58).At(at))),
    ];

    public static Art Pepper(int level) =>
    [
        BellPepper(level).At(61, -34, 0.82, 22),
        Each([(-22, 22), (24, 20), (12, -12), (-56, 18), (54, 14)], (at, i) =>
            When(i < 3 + level, PepperRing().Rotated(i * 40).Scaled(0.82, 0.62).At(at))),
    ];

    public static Art Olives(int level) =>
    [
        Each([(-18, -6), (-30, 42), (30, 42), (8, 24), (-60, 8), (58, 4), (26, -16)], (at, i) => When(i < 4 + level, OliveRing().At(at))),
        When(level == Luxurious, Outlined(Petal(30, 14), Pine).At(80, 48, 1, 24)),
        Olive().At(78, 46, 1, -50), Olive().At(60, 64, 1, 10),
    ];

    public static Art DoughBall(int level) =>
    [
        Solid("M-36 8C-40 -36 40 -36 36 8C32 30 -32 30 -36 8Z", Dough, Dots(Scatter(-6, -10, 20, 9, 6 + level * 4), 1.8, White), 7, 2.5),
        When(level > Plain, Line("M-14 -12q6 6 6 14M2 -15q6 6 6 14", Dough.Shade, 2.5)),
    ];

    public static Art CheeseBall(int level) =>
    [
        Solid("M-8 -20Q-14 -32 -3 -30Q2 -36 7 -29Q16 -30 9 -19C38 -10 34 24 0 24S-38 -10 -8 -20Z", Curd,
            Line("M-7 -19q7 4 15 0M-4 -15l-5 8M6 -15l4 8", Curd.Shade, 2), 6, 2.5),
        When(level > Plain, Basil().At(16, -12, 0.6, 50)),
    ];

    public static Art SalamiSlice(int level) =>
    [
        Outlined(Circle(0, 0, 25), level == Luxurious ? Cream : Ham.Lighter, Sausage.Line, 2.5),
        Fill(Circle(0, 0, 21), Sausage),
        Dots(Scatter(0, 0, 18, 18, 9), 2.6, "#FFE0D6"),
        When(level > Plain, Dots(Scatter(0, 0, 16, 16, 5, 7), 1.5, Sausage.Line)),
    ];

    public static Art WholeSalami() =>
    [
        Solid(Box(-19, -44, 38, 84, 19), Sausage.Darker, Line("M-20 -24q20 9 40 0M-20 -4q20 9 40 0M-20 16q20 9 40 0M0 -44V40", Cream.Base, 2)),
        Line("M0 -44c-14 -16 14 -16 0 0", Cream.Shade, 2.5),
    ];

    public static Art BellPepper(int level) =>
    [
        Solid("M0 -22C14 -34 34 -26 30 -2C28 14 26 30 12 28Q0 36 -12 28C-26 30 -28 14 -30 -2C-34 -26 -14 -34 0 -22Z", Capsicum,
            Line("M-8 -18Q-16 4 -11 27M8 -18Q16 4 11 27", Capsicum.Shade, 2.5), 5, 2.8),
        Tube("M0 -21q-2 -11 7 -16", Leaf, 5, 2),
        Gloss("M-22 -14q-2 8 0 16", 3.5),
        When(level > Plain, Gloss("M-2 -10v12", 3, 0.6)),
    ];

    public static Art PepperRing() => Tube(Puff(0, 0, 16, 16, 4, unevenness: 0, flat: 0.52), Capsicum, 6, 2.2);

    public static Art Olive() =>
        [Solid(Ellipse(0, 0, 18, 13.5), BlackOlive, depth: 3, outline: 2.2, rim: 0.3), Gloss("M-10 -4q4 -5 11 -4", 3), Dots([(12, 1)], 2.6, Plum.Shade)];

    public static Art Basil() => Each([-38, 34], degrees =>
        Art.Stack(Outlined(Petal(32, 26), Leaf.Tinted(Pine.Base, 0.3)), Line("M0 -3V-23", Leaf.Light, 1.6)).Rotated(degrees));

    private static Art OliveRing() =>
        [Line(Ellipse(0, 0, 8, 6), BlackOlive.Line, 7.5), Line(Ellipse(0, 0, 8, 6), BlackOlive.Base, 4), Gloss("M-7 -3q3 -4 8 -3", 1.6, 0.7)];

    private static Art Round(Material crust, Material middle, int level, Art marks)
    {
        var edge = Pick(level, Lump(0, Middle, 89, 61, 3, 0.012), Puff(0, Middle, 87, 59, 13, 1, 0.01, 1.1), Puff(0, Middle, 86, 58, 18, 1, 0));
        return
        [
            ContactShadow(4, Middle + 12, 100, 60, 0.4),
            Outlined(edge, crust.Darker, 3).At(0, 5),
            Solid(edge, crust, depth: 5),
            When(level == Luxurious, Each(Around(0, Middle, 81, 54, 18), at => Line($"M{at.X} {at.Y}l{-at.X * 0.1} {(Middle - at.Y) * 0.1}", crust.Shade, 2.5))),
            Outlined(Ellipse(0, Middle, 73, 47), middle, crust.Shade, 2.5),
            marks,
            Gloss("M-79 2Q-72 -18 -52 -29", 3.5, 0.6),
        ];
    }
}
