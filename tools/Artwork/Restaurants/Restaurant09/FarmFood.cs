/*
 * Builds the farmhouse food as layered vector drawings: each method returns an Art whose parts are
 * listed back to front, so a later part covers an earlier one. A level argument runs from Plain
 * through a middle step to Luxurious and adds garnish or swaps materials, while isBaked, isCooked
 * and isFull switch between states of the same food. Larger pieces are assembled from smaller ones
 * by placing them with At, as PlatedLoaf does with Loaf, Slice and Ear. The materials at the top
 * are shared by these methods and by the kitchen backdrop, which also borrows Pie and Ear. Nothing
 * here keeps state between calls.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant09.FarmWare;

namespace Zelmora.Artwork.Restaurants.Restaurant09;

/// <summary>The farmhouse's bread and its toppings, the polenta and its shrimp, each drawn around its own middle.</summary>
internal static class FarmFood
{
    /// <summary>
    /// The four colours run from light to dark, as they do in each material below, and the drawing
    /// code picks from them through Light, Base, Shade and Line. Swapping two of them would turn
    /// highlights into shadows wherever the material is used.
    /// </summary>
    public static readonly Material Bake = new("#FBC978", "#E3963F", "#B76428", "#663016");
    /// <summary>
    /// Takes the place of Bake in Loaf while the bread is raw, and its Shade draws the closed cuts,
    /// so it has to stay darker than the dough's body to keep them visible.
    /// </summary>
    public static readonly Material Dough = new("#FFFCF2", "#FBEBCB", "#EACB9C", "#A37448");
    /// <summary>
    /// Colours more than polenta: the ears of wheat, the cob, the heap of meal and the specks on a
    /// luxurious loaf use it too, so a change here shows in all of those.
    /// </summary>
    public static readonly Material Cornmeal = new("#FFF3A0", "#FFD74A", "#EFAD2A", "#9A6414");
    /// <summary>
    /// The body of the raw polenta pot. Cornmeal appears there just as streaks and specks, and
    /// becomes the main colour once the pot is cooked.
    /// </summary>
    public static readonly Material Gruel = new("#FFFAD8", "#F9E8A6", "#E8CC78", "#A08040");
    /// <summary>
    /// Serves the crock and the drizzle, and through Lighter the third scoop of a luxurious sundae.
    /// </summary>
    public static readonly Material ChocoCream = new("#BE8258", "#8E5032", "#663424", "#3A1C16");
    /// <summary>
    /// Fills the bowl of a full sundae as well as colouring a scoop, so the two blend where they
    /// meet at the rim.
    /// </summary>
    public static readonly Material Vanilla = new("#FFFEF4", "#FFF1C6", "#F0D28E", "#A6783C");
    /// <summary>
    /// Also colours some of the flowers and one of the preserves in the kitchen backdrop.
    /// </summary>
    public static readonly Material Strawberry = new("#FFD6DE", "#FFA0B8", "#EA6E96", "#8E2F58");
    /// <summary>
    /// Fills the latticed pie and colours the cherry on the luxurious sundae; the kitchen's jars
    /// use it as well.
    /// </summary>
    public static readonly Material Berry = new("#F2707E", "#C8263E", "#961A36", "#560E24");

    /// <summary>
    /// Raw and baked bread share this outline, so the loaf keeps its size and place when it changes
    /// state. The straight run at y = 32 is the base, and Loaf puts its contact shadow at the same
    /// height; move both together.
    /// </summary>
    private static readonly Shape LoafShape =
        "M-74 16C-82 -8 -58 -36 -18 -38C24 -42 68 -30 76 -6C82 14 68 30 40 32H-46C-64 32 -72 26 -74 16Z";

    /// <summary>A scored country loaf about 156 across, its base on y = 32; raw it is pale dough with the cuts still shut.</summary>
    public static Art Loaf(int level, bool isBaked)
    {
        // The crust follows the state alone. A raw loaf looks the same at each level, because the
        // parts below that test level also require isBaked.
        var crust = isBaked ? Bake : Dough;
        // An opened cut, closed by two curves between the same end points. A quadratic curve rises
        // half as far as its control point, so the edges reach y = -5 and y = 3.5, a gap of 8.5 at
        // the middle. Raw dough draws a single line instead.
        Shape cut = "M-17 0Q0 -10 17 0Q0 7 -17 0Z";
        // Three parallel cuts, each tilted by -32. The term i % 2 * -4 gives 0, -4, 0, so they sit
        // at y = -20, -24 and -20 and the middle one follows the crown of the loaf. The baked
        // version layers crumb, a shaded upper half, the crust's dark edge and a light lower lip,
        // and is scaled up from 1.2 to 1.45 so the cuts seem to have spread.
        Art cuts = Each([-40, -4, 32], (x, i) => isBaked
            ? Art.Stack(Fill(cut, Crumb.Lighter), Fill("M-17 0Q0 -10 17 0Q0 -4 -17 0Z", Crumb.Shade, 0.7), Line("M-17 0Q0 -10 17 0", Bake.Line, 2.2, 0.8),
                Line("M-12 2Q0 6 14 1", Bake.Light, 2, 0.8)).At(x, -20 + i % 2 * -4, 1.45, -32)
            : Line("M-17 0Q0 -5 17 0", Dough.Shade, 2.5).At(x, -20 + i % 2 * -4, 1.2, -32));
        // Both states scatter over the same area with the same seed, 4; baking leaves fewer,
        // smaller and fainter specks, 16 instead of 26.
        var flour = Dots(Scatter(-4, -22, 56, 12, isBaked ? 16 : 26, 4), isBaked ? 1.6 : 2, White, isBaked ? 0.75 : 0.9);
        // The cuts and flour go in as the inside of the body, while the gloss and meal specks come
        // after it and lie on top of the crust.
        return
        [
            ContactShadow(6, 32, 78, 12, 0.4),
            Solid(LoafShape, crust, [cuts, flour, When(isBaked, Line("M-64 22Q0 34 66 18", Bake.Shade, 3, 0.5))], depth: 9,
                outline: 3, rim: isBaked ? 0.35 : 0.2),
            When(isBaked && level > Plain, Gloss("M-58 -10Q-46 -30 -20 -32", 4, 0.65)),
            When(isBaked && level == Luxurious, Dots(Scatter(0, -24, 48, 10, 12, 9), 1.8, Cornmeal.Light)),
        ];
    }

    /// <summary>The loaf on its board, with a slice cut at the better levels and butter at the best.</summary>
    public static Art PlatedLoaf(int level) =>
    [
        When(level == Luxurious, Ear().At(-42, -14, 0.9, -62)),
        Loaf(level, isBaked: true).At(6, 14, 0.98),
        When(level > Plain, Slice().At(-30, 54, 0.8, -8)),
        When(level == Luxurious, Solid(Drum(-30, 46, 14, 7), Butter, Fill(Ellipse(-30, 46, 14, 6), Butter.Lighter.Light), 2, 1.8, 0)),
    ];

    /// <summary>A slice of the loaf lying flat, about 70 across.</summary>
    public static Art Slice() =>
    [
        Outlined(Lump(0, 4, 36, 18, 3, 0.05), Bake.Darker, 2.6),
        Solid(Lump(0, 0, 36, 18, 3, 0.05), Bake, depth: 2, outline: 2.6, rim: 0),
        Fill(Lump(0, 0, 30, 13, 3, 0.05), Crumb.Lighter),
        Dots(Scatter(0, 0, 22, 8, 9, 2), 1.6, Crumb.Shade, 0.8),
    ];

    /// <summary>A ball of risen dough, about 70 across.</summary>
    public static Art DoughBall(int seed) =>
    [
        Solid(Lump(0, 0, 36, 28, seed, 0.05), Dough, Dots(Scatter(-4, -8, 22, 10, 8, seed), 2, White), 6, 2.8, 0.3),
        Line("M-14 -8q10 -6 24 -2", Dough.Shade, 2.2, 0.8),
    ];

    /// <summary>A crock of chocolate cream with a knife in it, for the bread's left side.</summary>
    public static Art ChocolateSide(int level) =>
    [
        ContactShadow(-70, 52, 36, 12),
        Tube("M-76 10L-98 -36", Steel, 5, 2),
        Tube("M-91 -22L-101 -46", level == Luxurious ? Brass : BarnWood, 9, 2),
        Outlined(Ellipse(-74, 12, 28, 10), ChocoCream.Darker, 2.4),
        Solid("M-100 12C-96 -2 -86 -6 -74 -6S-52 -2 -48 12Q-74 20 -100 12Z", ChocoCream, Line("M-88 6q10 -8 22 -2", ChocoCream.Light, 2.5), 3, 2.4),
        Solid($"M-102 12C-106 34 -96 52 -74 54C-52 52 -42 34 -46 12Q-74 24 -102 12Z", Pick(level, Stoneware, Stoneware, Linen),
            [Line("M-106 30Q-74 42 -44 30", level == Plain ? Sage.Base : BarnRed.Base, 4), When(level > Plain, Posy().At(-74, 40, 0.4))],
            depth: 5, outline: 2.6, rim: 0.3),
        Drizzle(level),
    ];

    /// <summary>Strawberries, blueberries and cherries spilling off the board's right side.</summary>
    public static Art FruitSide(int level) =>
    [
        ContactShadow(74, 50, 36, 14),
        When(level > Plain, Confections.Cherry(-8).At(84, -4, 0.78, 10)),
        When(level > Plain, Confections.Cherry(6).At(96, 8, 0.72, 20)),
        Confections.WholeStrawberry().At(70, 6, 0.95, 18),
        Confections.HalfStrawberry().At(84, 38, 0.78, -10),
        Each([(52, 48), (62, 60), (42, 62)], at => Confections.Blueberry().At(at.Item1, at.Item2, 0.85)),
        When(level == Luxurious, Confections.MintLeaves().At(60, -18, 0.9, 20)),
    ];

    /// <summary>Chocolate cream trailed over the loaf in loops.</summary>
    private static Art Drizzle(int level)
    {
        // Each t segment mirrors the control point of the one before, so the first upward loop is
        // followed by loops that alternate down and up. The trail starts at x = -52 and ends at
        // 28, or at 46 with the extra luxurious segment. The parentheses are needed because +
        // binds more tightly than the conditional.
        Shape trail = "M-52 -2q10 -16 20 0t20 0t20 0t20 -2" + (level == Luxurious ? "t18 2" : "");
        // Three strokes of one path make a rounded ribbon. The dark stroke is 8.5 wide and the
        // next 5.5, which leaves a border of 1.5 on each side; the thin highlight is shifted up
        // and left to suggest light from that side. The widest must come first or it would hide
        // the others.
        return [Line(trail, ChocoCream.Line, 8.5), Line(trail, ChocoCream.Base, 5.5), Line(trail, ChocoCream.Light, 1.8, 0.8).At(-1, -1.5)];
    }

    /// <summary>The polenta in a bowl, filling <see cref="Crockery.BowlMouth"/> and heaped in the middle.</summary>
    public static Art BowlOfPolenta(int level) =>
    [
        Fill(Crockery.BowlMouth, Cornmeal.Shade),
        Solid("M-76 6C-74 -8 -46 -30 0 -30S74 -8 76 6C66 26 30 36 0 36S-66 26 -76 6Z", Cornmeal, depth: 7, outline: 2.4, rim: 0.35,
            inside: Line("M-2 -8c14 -4 24 8 8 14c-24 8 -42 -8 -24 -20c20 -12 52 -6 58 14", Cornmeal.Shade, 2.6, 0.75)),
        Gloss("M-50 -6Q-34 -22 -10 -24", 3.5, 0.85),
        Dots(Scatter(10, 8, 44, 14, 10, 3), 1.6, Charcoal.Base, 0.75),
        When(level > Plain, Fill(Lump(-2, -8, 24, 8), Butter.Light, 0.75)),
        When(level > Plain, Solid(Drum(-4, -20, 15, 8, 14), Butter, Fill(Ellipse(-4, -20, 15, 6), Butter.Lighter.Light), 2, 1.8, 0)),
        When(level == Luxurious, [Sprig().At(-34, -14, 1, -38), Shavings().At(24, -8)]),
    ];

    /// <summary>Fried shrimp heaped on the polenta's right.</summary>
    public static Art ShrimpSide(int level) =>
    [
        ContactShadow(70, 24, 40, 12),
        When(level > Plain, Seafood.Prawn().At(30, -34, 0.72, -30)),
        Seafood.Prawn().Mirrored().At(74, -20, 0.78, 10),
        Seafood.Prawn().At(Pick(level, 46, 52, 52), 2, 0.8, 30),
        When(level == Luxurious, Seafood.LemonWedge().At(84, 24, 0.72, -50)),
        When(level > Plain, Seafood.Chopped(30, 12, 9, Leaf, 5).At(56, -8)),
    ];

    /// <summary>Shrimp in the skillet: grey and glassy raw, curled and coral once fried.</summary>
    public static Art SkilletShrimp(int level, bool isCooked)
    {
        // The raw prawn is the cooked one passed through a colour function, so both keep the same
        // shape. The colours are greyed first and tinted afterwards; the other way round, the
        // violet tint would lose strength too.
        var prawn = isCooked ? Seafood.Prawn() : Seafood.Prawn().Recoloured(colour => colour.Desaturated(0.55).Mix("#C4B4DA", 0.3));
        // The same prawn value is placed three times, and the lowest one, at y = 40, comes last so
        // that it overlaps the two behind it. The level shows only once the shrimp are cooked,
        // through the chopped leaf.
        return
        [
            prawn.At(-36, 20, 0.9, -14), prawn.Mirrored().At(36, 16, 0.9, 10), prawn.At(2, 40, 0.95, 24),
            When(isCooked, Dots([(-8, 12), (18, 34), (-40, 44), (48, 36), (6, 58)], 3, Cream.Light)),
            When(isCooked && level > Plain, Seafood.Chopped(54, 20, 12, Leaf, 2).At(0, 28)),
        ];
    }

    /// <summary>What fills the polenta pot: thin and pale while raw, thick, golden and bubbling once cooked.</summary>
    public static Art PotOfPolenta(int level, bool isCooked) => isCooked
        ?
        [
            Fill(Ellipse(0, 21, 77, 30), Paint.Downwards(Cornmeal.Base, Cornmeal.Shade)),
            Solid(Lump(-4, 16, 62, 21, 5, 0.06), Cornmeal, Line("M-30 14c10 -10 30 -10 40 -2s-6 14 -22 10", Cornmeal.Shade, 2.6, 0.8), 5, 2, 0.4),
            Each([(-40, 26, 11), (30, 30, 9), (44, 12, 7), (-12, 2, 6)], bubble =>
                [Outlined(Ellipse(bubble.Item1, bubble.Item2, bubble.Item3, bubble.Item3 * 0.55), Cornmeal.Shade, Cornmeal.Line, 1.6),
                    Fill(Ellipse(bubble.Item1 + 1, bubble.Item2 + 1.5, bubble.Item3 * 0.6, bubble.Item3 * 0.28), Cornmeal.Light)]),
            Gloss("M-52 10q14 -12 34 -14", 3, 0.8),
            Tube("M16 24L58 -40", BarnWood, 7, 2),
            Solid(Ellipse(12, 28, 16, 8), BarnWood, depth: 2, outline: 2),
            When(level == Luxurious, Sprig().At(-40, 12, 0.8, -70)),
        ]
        :
        [
            Fill(Ellipse(0, 21, 77, 30), Paint.Downwards(Gruel.Light, Gruel.Shade)),
            Line("M-54 22q26 -14 54 -2t44 -4M-36 34q24 -6 54 0", Cornmeal.Base, 4, 0.6),
            Dots(Scatter(0, 22, 60, 20, 22, 6), 1.8, Cornmeal.Shade, 0.8),
            Gloss("M-40 10q18 -8 40 -8", 3, 0.6),
        ];

    /// <summary>A heap of golden meal for a sack, with a scoop at the better levels.</summary>
    public static Art Meal(int level) =>
    [
        Solid("M-78 -26C-66 -52 -30 -66 0 -66S66 -52 78 -26C40 -14 -40 -14 -78 -26Z", Cornmeal, depth: 6, outline: 2.4, rim: 0.2,
            inside: Dots(Scatter(0, -40, 60, 18, 26, 8), 1.8, Cornmeal.Shade, 0.8)),
        When(level > Plain, [Solid(Drum(30, -58, 22, 20, 18, 0.4), level == Luxurious ? Brass : Steel, depth: 4, outline: 2.4),
            Fill(Ellipse(30, -58, 20, 7), Cornmeal.Base), Tube("M50 -54L84 -72", level == Luxurious ? BarnWood : Steel, 7, 2)]),
    ];

    /// <summary>An ear of wheat about 80 tall, standing on the origin.</summary>
    public static Art Ear() =>
    [
        Tube("M0 40V-30", Cornmeal.Darker, 2.4, 1.4),
        Repeat(5, i => Art.Stack(Outlined(Petal(18, 10), Cornmeal, 1.6).At(0, -4 - i * 10, 1, -30),
            Outlined(Petal(18, 10), Cornmeal, 1.6).At(0, -4 - i * 10, 1, 30))),
        Outlined(Petal(20, 10), Cornmeal, 1.6).At(0, -50),
    ];

    /// <summary>A cob of corn in its husk, about 100 long, lying to the right.</summary>
    public static Art Cob() =>
    [
        Solid("M-40 0C-40 -18 20 -20 46 -8Q58 0 46 8C20 20 -40 18 -40 0Z", Cornmeal, depth: 4, outline: 2.4, rim: 0.2, inside:
        [
            Repeat(6, i => Line($"M{i * 14 - 28} -16v32", Cornmeal.Shade, 1.8)),
            Line("M-40 -6H52M-40 6H52", Cornmeal.Shade, 1.8),
        ]),
        Outlined("M-36 -4C-56 -24 -70 -10 -78 -24C-64 2 -54 8 -36 10Z", Leaf, 2),
        Outlined("M-36 4C-50 20 -60 24 -76 18C-60 34 -44 26 -30 12Z", Leaf.Darker, 2),
    ];

    /// <summary>A sprig of rosemary about 50 long, upright.</summary>
    public static Art Sprig() =>
    [
        Line("M0 20V-28", Leaf.Line, 2),
        Repeat(6, i => Fill(Petal(12, 4), i % 2 == 0 ? Leaf.Shade : Leaf.Base).At(0, 16 - i * 8, 1, i % 2 == 0 ? -50 : 50)),
    ];

    /// <summary>
    /// Each tuple holds x, y and a turn in degrees. The differing angles keep three copies of one
    /// slightly uneven four-cornered flake from looking alike.
    /// </summary>
    private static Art Shavings() => Each([(-8, 0, -10), (10, 4, 16), (0, -6, 40)], at =>
        Outlined(Rounded(2, (-9, -3), (9, -4), (8, 3), (-8, 4)), Milk, 1.4).At(at.Item1, at.Item2, 1, at.Item3));

    /// <summary>A fruit pie about 130 across in its dish: slit, then latticed over cherries, then crowned with pastry leaves.</summary>
    public static Art Pie(int level)
    {
        // One dish material per level, in the order Plain, middle, Luxurious.
        var dish = Pick(level, Steel, Sage, BarnRed);
        // The opening of the pie, reaching from x = -56 to 56 and y = -31 to 19. It serves as the
        // closed lid on a plain pie, and as filling, clipping shape and outline on the others, so
        // these stay aligned if it is resized.
        var top = Ellipse(0, -6, 56, 25);
        // Each slit is a short stroke upward from the centre of the lid, turned about (0, -6) by
        // 45, 135, 225 and 315 degrees to form a diagonal cross. The squash to 0.6 follows the
        // turning, so the whole cross flattens to match the lid seen at an angle.
        Art slits = Repeat(4, i => Line("M0 -6v-12", Bake.Line, 2.6).Rotated(i * 90 + 45, 0, -6).Scaled(1, 0.6).At(0, -2));
        // Four slanted strips start at x = -40, -14, 12 and 38 and run from y = -34 to 22; three
        // level ones lie at y = -20, -6 and 8, from x = -60 to 60. They overshoot the opening on
        // purpose, and ClippedTo trims them below. Shorter strips would leave gaps at the crust.
        Art lattice = [Repeat(4, i => Tube($"M{i * 26 - 40} -34l-8 56", Bake, 6, 1.4)), Repeat(3, i => Tube($"M-60 {i * 14 - 20}h120", Bake, 6, 1.4))];
        // Turning by x * 3 gives -60 and 60 degrees, so the two leaves lean away from each other
        // on either side of the cherry.
        Art leaves = Each([-20, 20], x => Outlined(Petal(22, 13), Bake.Lighter, 1.6).At(x, -8, 1, x * 3));
        // A plain pie uses the slits and the others use the lattice, though both are built on each
        // call. The outline of the opening follows the clipped lattice to cover its cut ends, and
        // the sugar comes after the fruit and leaves so that it lies on them.
        return
        [
            ContactShadow(4, 38, 70, 14),
            Solid(Drum(0, 4, 66, 28, 54, 0.42), dish, When(level == Luxurious, Line("M-62 18Q0 46 62 18", Butter.Base, 3)), 6, 2.6),
            Solid(Puff(0, 0, 64, 29, 22, unevenness: 0, flat: 0.62), Bake, depth: 4, outline: 2.6, rim: 0),
            level == Plain
                ? Solid(top, Bake, [slits, Dots(Scatter(0, -8, 40, 14, 10, 3), 1.5, Bake.Light)], 3, 2, 0.3)
                : Art.Stack(Fill(top, Berry), Dots(Scatter(0, -6, 44, 16, 12, 5), 3, Berry.Light, 0.8),
                    lattice.ClippedTo(top), Line(top, Bake.Line, 2)),
            When(level == Luxurious, [leaves, Confections.Cherry(4).At(0, -14, 0.55)]),
            When(level > Plain, Dots(Scatter(0, -10, 46, 16, 10, 7), 1.3, White, 0.9)),
            Gloss("M-50 -8q8 -12 24 -16", 3, 0.7),
        ];
    }

    /// <summary>One scoop of ice cream about 54 across, with its frilled foot.</summary>
    public static Art Scoop(Material flavour) =>
    [
        Solid("M-26 8C-32 -32 32 -32 26 8q7 10 -6 11q-6 8 -14 2q-9 7 -14 -1q-19 1 -18 -12Z", flavour,
            Line("M-20 8q9 6 18 2t20 0", flavour.Shade, 2), 5, 2.4, 0.35),
        Gloss("M-16 -8q3 -9 12 -10", 3),
    ];

    /// <summary>A sundae coupe for the glass box: a footed glass that stands on y = 74 with its rim at y = -18.</summary>
    public static Art Sundae(int level, bool isFull)
    {
        // Colours the stem and base; the bowl itself stays glass at each level.
        var foot = level == Luxurious ? Brass : Glass;
        // Used for the ice cream, the glass tint and the outline alike. Its lowest point is y = 32
        // and the stem begins at y = 30, so the two overlap by 2 and show no gap.
        Shape bowl = "M-38 -18H38C38 16 20 32 0 32C-20 32 -38 16 -38 -18Z";
        // One, two or three scoops by level. The third is smaller and sits at y = -48, listed
        // after the lower pair so that it rests on them, with the chocolate line over it.
        Art scoops = Pick<Art>(level,
            Scoop(Strawberry).At(0, -24),
            [Scoop(Strawberry).At(14, -26), Scoop(Vanilla).At(-14, -22)],
            [Scoop(Strawberry).At(16, -22), Scoop(Vanilla).At(-16, -20), Scoop(ChocoCream.Lighter).At(0, -48, 0.9),
                Line("M-20 -56q10 10 20 0t20 0", ChocoCream.Base, 3.5)]);
        // A tapering slip that leans right from its foot near the origin up to y = -58. It is
        // shown only in a full glass above Plain, and the scoops painted later cover its foot.
        Art wafer = Solid(Rounded(3, (-7, 0), (7, -6), (14, -56), (2, -58)), Crumb, Line("M-2 -8l12 -4M-4 -22l14 -4M-6 -36l14 -4", Crumb.Shade, 1.4),
            2, 2, 0);
        // The rim is drawn in two halves so that the scoops seem to sit inside the glass. The arc
        // with sweep flag 1 is the far half, curving up to y = -24, and precedes the scoops; the
        // arc with flag 0 is the near half, curving down to y = -12, and follows them. An empty
        // glass shows a whole ellipse in place of the far half.
        return
        [
            ContactShadow(3, 73, 34, 9),
            Outlined("M-5 30H5V56Q24 62 26 68Q26 76 0 76T-26 68Q-24 62 -5 56Z", foot, 2.5),
            When(isFull, When(level > Plain, wafer.At(24, -26, 1, 14))),
            isFull ? Solid(bowl, Vanilla, Fill(Box(-40, -18, 80, 14), Strawberry.Light, 0.7), 6, 2.6, 0) : Fill(bowl, Glass, 0.6),
            Fill(bowl, Glass.Lighter, isFull ? 0.22 : 0.3),
            Line(bowl, Glass.Line, 2.5),
            isFull ? Line("M-38 -18A38 6 0 0 1 38 -18", Glass.Line, 2.2) : Outlined(Ellipse(0, -18, 38, 6), Glass.Light, Glass.Line, 2.2),
            When(isFull, scoops),
            Line("M-38 -18A38 6 0 0 0 38 -18", level == Luxurious ? Brass.Shade : Glass.Line, 2.4),
            Line("M-30 -14A34 5 0 0 0 30 -14", White, 2, 0.7),
            When(isFull && level == Luxurious, [Fill(Circle(2, -72, 8), Berry.Base), Line(Circle(2, -72, 8), Berry.Line, 2),
                Line("M2 -80q2 -4 6 -6", Deal.Line, 2), Dots([(-1, -75)], 2, White)]),
            Gloss("M-30 -8Q-28 12 -16 22", 3.5),
        ];
    }
}
