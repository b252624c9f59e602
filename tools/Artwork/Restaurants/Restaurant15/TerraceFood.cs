/*
 * Draws the food and ingredients of a terrace restaurant: baked rice with its toppings, panini
 * with its fillings, lasagna, lemon liqueur and the raw goods. Methods return an Art around a
 * local origin, and the caller places it. Most take a level, read through Pick, When or plain
 * comparisons, which changes sizes and adds garnish. Small pieces build the larger ones: Ciabatta
 * serves both the raw heap and the panini, and Leaves and Cheese garnish several dishes. Later
 * entries in a list cover earlier ones, and the readonly materials are the only thing the methods
 * share.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant15.TerraceWare;

namespace Zelmora.Artwork.Restaurants.Restaurant15;

/// <summary>
/// The terrace's food. Baked rice fills its dish, and its toppings break the dish's outline each in their own direction: vegetables
/// stand up at the back, mushrooms hang over the left rim and prawns over the right. The panini's ham hangs out to the left, its
/// tomato fans out to the right and its basil rises from the top.
/// </summary>
internal static class TerraceFood
{
    /// <summary>
    /// LemonGlass runs its tones from light at the surface to shade at the bottom.
    /// </summary>
    public static readonly Material Limoncello = new("#FFF59A", "#FFDC34", "#F2AE14", "#8E6412");
    /// <summary>
    /// Public, like YellowPepper, so that callers of BellPepper and PepperStrip can pass it in.
    /// </summary>
    public static readonly Material RedPepper = new("#FF8A64", "#EE4A36", "#BE2C30", "#6E1620");
    /// <summary>
    /// Used for both the strips and the smaller whole pepper in Vegetables, which must look like
    /// the same vegetable.
    /// </summary>
    public static readonly Material YellowPepper = new("#FFEE8A", "#FFC83A", "#EE9A1E", "#8A5212");

    /// <summary>
    /// The colour of baked or hard cheese: the rice's crust, the lasagna's top, the parmesan
    /// shavings and the wedge share it. Melted cheese uses Mozzarella.
    /// </summary>
    private static readonly Material Gratin = new("#FFE88A", "#F7BE48", "#DA8A2C", "#86481A");
    /// <summary>
    /// Shared by the cooked rice under the crust and the raw grains in the sack.
    /// </summary>
    private static readonly Material Rice = new("#FFFFFF", "#FFF6DC", "#EED8AA", "#A8804A");
    private static readonly Material Porcini = new("#E8B880", "#C0803E", "#8E5428", "#4E2A16");
    /// <summary>
    /// Colours the mushroom's stem and also the underside of its cap.
    /// </summary>
    private static readonly Material Stalk = new("#FFFDF2", "#F6EAD0", "#DCC6A2", "#8C6A48");
    /// <summary>
    /// Also colours the stem of a bell pepper, so a change reaches beyond the courgettes.
    /// </summary>
    private static readonly Material Courgette = new("#9EDB62", "#4FA83A", "#2F7A34", "#1A4626");
    /// <summary>
    /// The raw loaf, and the crumb on the cut face of a halved panini.
    /// </summary>
    private static readonly Material Bread = new("#FFE8B8", "#F0C98A", "#D6A05C", "#8A5A2C");
    /// <summary>
    /// The pressed loaf and the panini halves. CourgetteRound also lays it on thinly, at 0.35, as a
    /// trace of browning.
    /// </summary>
    private static readonly Material Toasted = new("#FFD680", "#EBA448", "#C0742C", "#6C3A18");
    /// <summary>
    /// Shared by the thin slices and the cut face of the haunch, so that the ham matches its
    /// source.
    /// </summary>
    private static readonly Material Prosciutto = new("#FFAEA4", "#EE6E72", "#C84458", "#74203A");
    /// <summary>
    /// Leaves uses it for its blades and BasilSprig for its stem, so the garnish on rice, lasagna
    /// and glass changes with it.
    /// </summary>
    private static readonly Material Basil = new("#8EE070", "#3EAE46", "#26833C", "#134A28");
    /// <summary>
    /// The base tone draws the sauce layers and the darker tone the lasagna's shaded side.
    /// </summary>
    private static readonly Material Ragu = new("#FF7A5A", "#D83E2E", "#A42A2A", "#5E1418");
    private static readonly Material Bechamel = new("#FFFFFF", "#FFF7E2", "#EEDCB8", "#9A7A50");
    /// <summary>
    /// Fills the whole front of the lasagna; the sauces are stripes on top, and the pasta sheets
    /// are what stays visible between them.
    /// </summary>
    private static readonly Material Pasta = new("#FFF2A8", "#FAD86A", "#E6AE3E", "#94601C");
    /// <summary>
    /// Melted cheese in the panini: the seam, the drips and the line down the cut face.
    /// </summary>
    private static readonly Material Mozzarella = new("#FFFFF0", "#FFF0B8", "#F2CE78", "#A07830");
    private static readonly Material Rind = new("#F2C48A", "#D49450", "#A8683A", "#5C341C");
    private static readonly Material Hessian = new("#F6E2B0", "#DEBE80", "#B89458", "#6E5430");


    /// <summary>Rice under a golden crust of cheese, filling a dish's mouth.</summary>
    public static Art BakedRice(int level)
    {
        // With 12 points and an unevenness of 0.03 the crust stays close to an ellipse. It is
        // slightly smaller than the rice beneath, 80 by 33 against 82 by 34, so that a rim of
        // grains shows.
        Shape top = Lump(0, 22, 80, 33, seed: 3, unevenness: 0.03, points: 12);
        // The remainders vary the patches: widths run 9, 12, 15 and heights 5, 7. Their number
        // grows with the level, so a better dish looks more browned.
        Art browning = Each(Scatter(0, 22, 62, 24, 8 + level * 3, 5), (at, i) =>
            Fill(Lump(at.X, at.Y, 9 + i % 3 * 3, 5 + i % 2 * 2, i), Gratin.Shade, 0.7));
        // Rice, crust, blisters, herbs and garnish follow in the order they lie in the dish. The
        // pieces handed to When are built before it is called, even if the condition is false, so
        // their expressions must work at any level.
        Art rice =
        [
            Fill(Ellipse(0, 25, 82, 34), Rice.Shade),
            Dots(Around(0, 26, 80, 33, 40), 4, Rice.Base),
            Solid(top, Gratin, [browning, Dots(Scatter(0, 20, 64, 24, 18, 2), 2.4, Gratin.Light, 0.9),
                Line("M-52 14q22 -14 52 -10t40 8", Gratin.Light, 4, 0.7)], depth: 5, outline: 2.4, rim: 0.3),
            Each(Scatter(0, 22, 60, 20, 5, 7), at => Outlined(Ellipse(at.X, at.Y, 5, 3), Gratin.Lighter, 1.2)),
            When(level > Plain, Seafood.Chopped(56, 18, 6 + level * 5, Leaf.Darker, 4).At(0, 22)),
            When(level == Luxurious, [Leaves(2, 18).At(-6, 16, 1, 10), Cheese().At(30, 20, 0.7, 12)]),
            Gloss("M-56 10q10 -10 26 -14", 3.5, 0.75),
        ];
        // Narrows the finished picture without lowering it, so the rice's half width of 82 becomes
        // about 75. Anything added to the list above is narrowed too.
        return rice.Scaled(0.92, 1);
    }

    /// <summary>Peppers and courgette standing up out of the back of the dish.</summary>
    public static Art Vegetables(int level) =>
    [
        When(level == Luxurious, PepperStrip(YellowPepper).At(40, -6, 0.9, 26)),
        BellPepper(RedPepper).At(-16, -14, Pick(level, 0.72, 0.76, 0.8), -8),
        When(level > Plain, BellPepper(YellowPepper).At(24, -6, 0.62, 12)),
        When(level == Plain, PepperStrip(YellowPepper).At(22, -10, 0.95, 16)),
        CourgetteRound().At(-30, 12, 0.95, -6),
        CourgetteRound().At(6, 16, 1),
        When(level > Plain, Restaurant01.Breakfast.Sprig().At(-48, 4, 0.8, -30)),
    ];

    /// <summary>Two or three mushrooms over the left rim.</summary>
    public static Art Mushrooms(int level) =>
    [
        When(level == Luxurious, Mushroom().At(-66, -14, 0.8, -28)),
        Mushroom().At(-80, 10, 1, -34),
        Mushroom().At(-56, 30, 0.88, -14),
        When(level > Plain, Seafood.Chopped(16, 6, 4, Leaf.Darker, 3).At(-60, 52)),
    ];

    /// <summary>Prawns hooked over the right rim.</summary>
    public static Art Prawns(int level) =>
    [
        When(level == Luxurious, Seafood.Prawn().At(62, -10, 0.8, -30)),
        Seafood.Prawn().Mirrored().At(76, 8, 0.9, 18),
        Seafood.Prawn().Mirrored().At(62, 36, 0.82, -8),
        When(level > Plain, Seafood.LemonWedge().At(88, 48, 0.6, -30)),
    ];

    /// <summary>A porcini about 50 across.</summary>
    public static Art Mushroom() =>
    [
        Solid("M-10 -2Q-12 22 -8 30Q0 36 8 30Q12 22 10 -2Z", Stalk, Line("M-4 6v18", Stalk.Shade, 2), 3, 2.2, 0),
        Fill(Ellipse(0, 0, 22, 6), Stalk.Shade),
        Solid("M-25 2C-28 -24 28 -24 25 2Q0 10 -25 2Z", Porcini, Dots([(-8, -10), (10, -8)], 2, Porcini.Light, 0.7), 4, 2.4, 0.3),
        Gloss("M-16 -6q2 -8 10 -10", 3),
    ];

    /// <summary>A strip of roast pepper standing on end, about 60 tall.</summary>
    public static Art PepperStrip(Material pepper) =>
    [
        Solid("M-7 20C-12 4 -10 -24 -2 -36Q4 -40 8 -34C12 -18 12 6 7 20Q0 24 -7 20Z", pepper, depth: 4, outline: 2.4, rim: 0.3),
        Gloss("M-4 8Q-7 -12 -1 -28", 2.6, 0.8),
    ];

    /// <summary>A whole bell pepper about 64 across.</summary>
    public static Art BellPepper(Material pepper) =>
    [
        Solid("M0 -22C14 -34 36 -26 34 -2C33 20 20 32 8 30Q0 34 -8 30C-20 32 -33 20 -34 -2C-36 -26 -14 -34 0 -22Z", pepper,
            Line("M-12 -18Q-18 6 -10 28M12 -18Q18 6 10 28", pepper.Shade, 3), 6, 2.6, 0.35),
        Gloss("M-24 -8Q-24 -20 -14 -24", 4),
        Tube("M0 -22Q0 -32 8 -36", Courgette, 5, 2),
    ];

    /// <summary>A courgette lying slantwise, about 100 long.</summary>
    public static Art WholeCourgette() =>
    [
        Solid("M-48 6C-52 -4 -40 -12 -20 -12L40 -8Q52 -6 52 2Q52 10 40 10L-20 14C-40 16 -46 12 -48 6Z", Courgette,
            [Line("M-30 0H36", Courgette.Light, 2, 0.6), Dots([(-20, 6), (0, 4), (20, 6)], 1.6, "#E4F4A0")], 4, 2.4, 0.3),
        Solid("M48 -6L58 -8V8L48 8Z", Pine, depth: 2, outline: 2),
    ];

    /// <summary>A round of courgette lying flat, 40 across.</summary>
    public static Art CourgetteRound() =>
    [
        Outlined(Ellipse(2, 3, 20, 13), Courgette.Darker, 2.4),
        Outlined(Ellipse(0, 0, 20, 13), Courgette, 2.4),
        Fill(Ellipse(0, 0, 16, 10), "#F4F8C0"),
        Dots(Around(0, 0, 8, 5, 6), 1.3, Courgette.Shade),
        Fill(Ellipse(-2, -1, 9, 5), Toasted.Base, 0.35),
    ];

    /// <summary>A shaving of parmesan.</summary>
    public static Art Cheese() =>
    [
        Solid("M-24 10L16 -18Q26 -10 26 4L24 14Z", Gratin.Lighter, Dots([(8, 2), (16, -4), (0, 8)], 2.2, Gratin.Base), 4, 2.2, 0.3),
    ];

    /// <summary>Leaves of basil fanned from the origin.</summary>
    public static Art Leaves(int count, double length) => Repeat(count, i =>
        Art.Stack(Solid(Petal(length, length * 0.78), Basil, depth: 3, outline: 1.8, rim: 0.35),
            Line($"M0 -2V{-length * 0.8}", Basil.Light, 1.4)).Rotated((i - (count - 1) / 2.0) * 58));

    /// <summary>A sprig of basil with its tip pointing up, about 60 tall.</summary>
    public static Art BasilSprig(int level) =>
    [
        Tube("M0 20Q-2 0 2 -20", Basil.Darker, 3, 1.4),
        Leaves(2, 30).At(0, 14),
        Leaves(2, 26).At(1, -2, 1, 0).Rotated(10, 0, -2),
        When(level > Plain, Leaves(3, 22).At(2, -18)),
        Leaves(1, 22).At(2, -20),
    ];


    /// <summary>A ciabatta, puffed and pale when raw, pressed flatter, striped and oozing cheese when cooked.</summary>
    public static Art Ciabatta(bool isPressed, int level)
    {
        // Half the loaf's length, so the whole is 140, 148 or 156 long. The paths below are built
        // from it on both sides of x = 0.
        var half = Pick(level, 70, 74, 78);
        var bread = isPressed ? Toasted : Bread;
        // Height of the crust above y = 0; pressing takes it from 34 down to 22.
        var rise = isPressed ? 22 : 34;
        // A flat-topped dome, the same on both sides. With half 70 and rise 22 the left side
        // climbs from -70, 6 by way of -74, -18 and -60, -22 to the flat top at -44, -22, and the
        // right side mirrors it. The corners use 26 on each side, so half must stay above that.
        Shape crust = $"M{-half} 6C{-half - 4} {-rise + 4} {-half + 10} {-rise} {-half + 26} {-rise}H{half - 26}C{half - 10} {-rise} {half + 4} {-rise + 4} {half} 6Q0 14 {-half} 6Z";
        // Grill stripes and a sheen when pressed, flour and slashes when raw, with herbs above
        // Plain. The stripes ignore half: they run from -78 to 79, enough for the longest loaf.
        // Art has to be named here because a choice between two bracketed lists has no type of its
        // own for var to take.
        Art marks = isPressed
            ? [Repeat(6, i => Line($"M{i * 27 - 78} 8L{i * 27 - 56} {-rise}", Toasted.Line, 6, 0.75)), Fill(Ellipse(-20, -10, 30, 6), Toasted.Light, 0.5)]
            : [Fill(Puff(-10, -16, 34, 9, 7), White, 0.55), Fill(Puff(30, -12, 16, 6, 5, 3), White, 0.45),
                Dots(Scatter(0, -12, half - 16, 10, 16), 2.2, White, 0.8),
                Line($"M{-half + 20} -10q14 -10 30 -8M-8 -18q14 -6 30 -4M{half - 40} -14q10 -4 22 0", bread.Shade, 2.6), When(level > Plain, Dots(Scatter(10, -16, half - 24, 7, 5 * level, 4), 1.6, Leaf.Shade))];
        // Built from the bottom up. The cheese lies over the lower bread and under the crust, so
        // it shows as a seam between them. The crust's lower edge dips to 10 in the middle and the
        // seam's to 15, which leaves about 5 of cheese in view.
        return
        [
            ContactShadow(4, 30, half + 10, 10),
            Solid($"M{-half - 2} 4H{half + 2}L{half - 2} 24Q0 30 {-half + 2} 24Z", bread.Darker, depth: 3, outline: 2.4, rim: 0),
            When(isPressed, [Outlined($"M{-half + 2} 4H{half - 2}L{half - 6} 12Q0 18 {-half + 6} 12Z", Mozzarella, 1.8), CheeseDrips(half)]),
            Solid(crust, bread, marks, depth: 5, outline: 2.6, rim: 0.35),
            Gloss($"M{-half + 8} -6Q{-half + 10} {-rise + 4} {-half + 30} {-rise + 3}", 3.5, 0.75),
        ];
    }

    /// <summary>
    /// The drips sit at uneven fractions of the length so that they look unplanned: a half of 70
    /// gives -35, 14 and 49. They start at 10, inside the cheese seam, and run down 14 over the
    /// lower bread.
    /// </summary>
    private static Art CheeseDrips(double half) =>
        Each([-half * 0.5, half * 0.2, half * 0.7], x => Outlined("M-7 0Q-7 8 -3 12Q0 14 3 12Q7 8 7 0Z", Mozzarella, 1.6).At(x, 10));

    /// <summary>The pressed panini on its board: whole, then dripping cheese, then cut in two.</summary>
    public static Art Panini(int level) => level == Luxurious
        ? [HalfPanini().At(-34, 18, 0.9, -4), HalfPanini().Mirrored().At(36, 28, 0.9, 4), Drip().At(-8, 36)]
        : [Ciabatta(isPressed: true, level).At(0, 22, 0.86), When(level == Better, Drip().At(-20, 36))];

    /// <summary>Half a pressed panini with its cut face, showing the melted cheese, to the right.</summary>
    private static Art HalfPanini()
    {
        // The left end slopes from -44 at the top to -50 at the bottom, while the right end is
        // nearly upright, where the cut face goes.
        Shape crust = Rounded(12, (-44, -16), (40, -16), (44, 16), (-50, 16));
        // The crust is lifted by 6 so that the darker base shows below it. The cut face comes
        // after both and hides their right-hand ends. Panini mirrors the second half, which turns
        // the two cut faces towards each other.
        return
        [
            ContactShadow(4, 26, 52, 10),
            Solid(Box(-48, 2, 92, 16, 8), Toasted.Darker, depth: 3, outline: 2.4, rim: 0),
            Solid(crust, Toasted, Repeat(3, i => Line($"M{i * 30 - 46} 14L{i * 30 - 22} -16", Toasted.Line, 5, 0.8)), 4, 2.6, 0.35).At(0, -6),
            Solid("M38 -20Q50 -16 48 -4Q50 10 44 18L34 16Q40 0 34 -18Z", Bread, Line("M41 -12Q46 0 40 12", Mozzarella.Base, 5), 2, 2.2, 0),
            Gloss("M-40 -18q14 -6 30 -6", 3.5, 0.7),
        ];
    }

    /// <summary>
    /// Hangs from a flat top at y = 0. Panini lists it last, so it runs over the bread: between the
    /// two halves at Luxurious and on the whole loaf at Better.
    /// </summary>
    private static Art Drip() => [Outlined("M-12 0Q-10 10 -6 14Q-2 10 0 4Q4 14 10 12Q12 6 12 0Z", Mozzarella, 1.6)];

    /// <summary>Folds of prosciutto hanging out to the left of the bread.</summary>
    public static Art Ham(int level) =>
    [
        When(level == Luxurious, Fold().At(-70, 2, 0.9, -22)),
        Fold().At(-76, 22, 1, -10),
        Fold().At(-60, 40, 0.92, 8),
        When(level > Plain, Restaurant01.Breakfast.Sprig().At(-92, 44, 0.55, -60)),
    ];

    /// <summary>A thin slice of prosciutto gathered into ruffles, marbled with fat, about 64 across.</summary>
    public static Art Fold()
    {
        // Outline of both the underside and the slice itself, so an edit here keeps the two alike.
        Shape slice = "M-30 10Q-34 -6 -22 -10Q-16 -24 -4 -14Q4 -26 14 -14Q26 -22 31 -6Q36 8 24 14Q0 22 -30 10Z";
        // The darker copy, moved by 2 and 4, peeks out below the slice and gives it thickness.
        // Pale bands of fat go on before the shaded creases, so the creases cross them.
        return
        [
            Outlined(slice, Prosciutto.Darker, 2.4).At(2, 4),
            Solid(slice, Prosciutto, [
                Line("M-26 -2Q-16 -16 -6 -6Q4 -18 14 -6Q24 -14 28 -2", "#FFF2EA", 4.5),
                Line("M-24 8Q-10 2 0 8T26 6", "#FFE2DA", 2.4, 0.8),
                Line("M-12 -8Q-8 4 -14 12M8 -8Q12 4 6 14", Prosciutto.Shade, 2.6, 0.8),
            ], depth: 4, outline: 2.4, rim: 0.35),
        ];
    }

    /// <summary>A cured leg of ham with its cut face towards us, about 120 across.</summary>
    public static Art Haunch() =>
    [
        Solid("M-50 -10C-58 -34 -20 -42 20 -30C44 -24 62 -10 60 6C58 22 30 30 -6 26C-34 24 -46 12 -50 -10Z", Rind,
            Line("M-20 -30Q0 -10 -6 24M16 -30Q30 -6 24 26", Rind.Shade, 2.4), 6, 2.8, 0.3),
        Tube("M56 -2L76 -8", Milk, 8, 2.4), Line("M70 -16q10 -10 6 -22", Cocoa.Base, 3),
        Outlined(Ellipse(-40, 4, 18, 26), "#FFF4EC", Prosciutto.Line, 2.4),
        Fill(Ellipse(-38, 4, 13, 21), Prosciutto.Base),
        Fill(Ellipse(-40, 0, 6, 10), Prosciutto.Light, 0.7),
        Gloss("M-30 -30q16 -8 34 -4", 3.5, 0.6),
    ];

    /// <summary>Slices of tomato fanned out to the right.</summary>
    public static Art Tomatoes(int level) =>
    [
        When(level == Luxurious, Restaurant01.Breakfast.Tomato(Better).At(92, -2, 0.62, 14)),
        Restaurant01.Breakfast.TomatoSlice().At(74, 16, 0.82, 10),
        Restaurant01.Breakfast.TomatoSlice().At(88, 32, 0.82, 18),
        When(level > Plain, Restaurant01.Breakfast.TomatoSlice().At(70, 46, 0.76, 6)),
    ];

    /// <summary>Basil rising from the top of the panini.</summary>
    public static Art BasilTop(int level) =>
    [
        BasilSprig(level).At(8, -10, Pick(level, 1, 1.08, 1.16), 8),
        When(level == Luxurious, Leaves(2, 24).At(-30, 8, 1, -30)),
    ];


    /// <summary>A square of lasagna on a small plate, its layers showing at the front. It fits the 150 by 130 box.</summary>
    public static Art Lasagna(int level)
    {
        // Each wave advances 24 + 22 + 24 + 22 = 92, exactly the width of the block, so a wider
        // block needs longer waves. The stripes lie 10 apart, at 2, 12, 22 and 32, with thick
        // sauce and thin sauce by turns.
        Art layers =
        [
            Fill(Box(-46, -8, 92, 48), Pasta.Base),
            Line("M-46 2q12 4 24 0t22 0t24 0t22 0", Ragu.Base, 7),
            Line("M-46 12q12 3 24 0t22 0t24 0t22 0", Bechamel.Base, 4),
            Line("M-46 22q12 4 24 0t22 0t24 0t22 0", Ragu.Base, 7),
            Line("M-46 32q12 3 24 0t22 0t24 0t22 0", Bechamel.Base, 4),
        ];
        // Serves as the clip for the layers and as their outline.
        Shape front = "M-46 -8H46V38Q0 44 -46 38Z";
        // Shares the edge from -46 to 46 at y = -8 with the front, and the corner at 54, -34 with
        // the shaded side. Moving one of these points means moving it in each face, or the block
        // comes apart.
        Shape top = "M-46 -8L-30 -34H54L46 -8Z";
        // The side comes first, then the front, then the top, so that each covers the seam of the
        // one before. The front's outline is stroked after the clipping, which would otherwise cut
        // away its outer half. The melted cheese then starts on the edge at -8 and hangs over the
        // layers.
        return
        [
            LasagnaPlate(level),
            ContactShadow(6, 40, 56, 10),
            Solid("M46 -8L54 -34V12L46 38Z", Ragu.Darker, depth: 2, outline: 2.4, rim: 0),
            Art.Stack(layers).ClippedTo(front), Line(front, Pasta.Line, 2.6),
            Solid(top, Gratin, [Each(Scatter(6, -20, 34, 8, 6 + level * 2, 3), (at, i) => Fill(Lump(at.X, at.Y, 6 + i % 3 * 2, 3.5, i), Gratin.Shade, 0.7)),
                Dots(Scatter(6, -22, 36, 8, 5, 6), 3, Ragu.Base, 0.9)], depth: 3, outline: 2.6, rim: 0.35),
            Outlined("M-36 -8q6 10 12 0M2 -8q5 12 10 0", Gratin.Lighter, Gratin.Line, 1.6),
            When(level > Plain, Leaves(2, 18).At(8, -26, 1, 6)),
            When(level == Luxurious, [Cheese().At(-24, -24, 0.5, -10), Dots([(34, -18), (-8, -16)], 2, Leaf.Shade)]),
        ];
    }


    /// <summary>A chilled glass of lemon liqueur, standing on y = 74 in the 100 by 170 glass box.</summary>
    public static Art LemonGlass(int level, bool isFull)
    {
        // The third value is the height at which the bowl ends and the stem begins, not a
        // thickness. It moves from 24 to 34 or 36, so better glasses have deeper bowls on shorter
        // stems, while the foot stays where it is.
        var (rim, belly, stem) = (Pick(level, 24, 26, 28), Pick(level, 22, 26, 28), Pick(level, 24, 34, 36));
        // At Plain the right side runs from 24, -18 by way of 28, 10 and 22, 30 to the point at 0,
        // 24, and the left side mirrors it. The path then closes along the rim.
        Shape bowl = $"M{-rim} -18H{rim}C{rim + 4} 10 {belly} 30 0 {stem}C{-belly} 30 {-rim - 4} 10 {-rim} -18Z";
        // Gilds the foot at Luxurious, to go with the ring on the stem and the rim drawn below.
        var foot = level == Luxurious ? Butter : Glass;
        // The box is 80 wide and reaches down to 52, more than any of the bowls, so it must be
        // clipped to the bowl before it is shown. Its top at -8 leaves 10 free below the rim, and
        // the ellipse there is the surface.
        Art liqueur =
        [
            Fill(Box(-40, -8, 80, 60), Paint.Downwards(Limoncello.Light, Limoncello.Base, Limoncello.Shade)),
            Fill(Ellipse(0, -8, rim, 5), Limoncello.Lighter.Light),
            Glow(4, 10, 18, White, 0.45),
            When(level > Plain, Line("M-8 4l5 4M6 14l4 -3M-2 20l2 3", White, 2, 0.8)),
        ];
        // More specks at higher levels make the glass look colder. Their spread follows the rim,
        // and the clip below removes any that fall outside the bowl.
        Art frost = Dots(Scatter(0, 0, rim - 4, 10, 10 + level * 4, 3), 1.6, White, 0.75);
        // The foot starts 2 above the bowl's lowest point, and the bowl painted over it closes the
        // joint. The extra frosting is clipped to x below 0, so it clouds the left half alone.
        // Outline and rim follow the fills, which would otherwise cover their inner edges. An
        // empty glass keeps its frost but gets neither liqueur nor garnish.
        return
        [
            ContactShadow(3, 73, 32, 8),
            Outlined($"M-5 {stem - 2}H5Q2 56 17 66Q23 75 0 76Q-23 75 -17 66Q-2 56 -5 {stem - 2}Z", foot, 2.5),
            When(level == Luxurious, Outlined(Ellipse(0, stem + 6, 7, 4), Butter, 1.6)),
            Fill(bowl, Glass.Lighter, 0.8),
            When(isFull, liqueur.ClippedTo(bowl)),
            When(level > Plain, Fill(bowl, White, 0.18).ClippedTo(Box(-40, -18, 40, 60))),
            frost.ClippedTo(bowl),
            Line(bowl, Glass.Line, 2.6),
            Outlined(Ellipse(0, -18, rim, 5), Glass.Light, level == Luxurious ? Butter.Shade : Glass.Line, 2.4),
            Gloss($"M{-rim + 5} -8Q{-rim + 4} 10 -10 22", 3.5),
            When(isFull && level > Plain, Confections.CitrusWheel(Seafood.Zest).At(rim - 2, -20, 0.5, 20)),
            When(isFull && level == Luxurious, Leaves(2, 16).At(rim + 4, -32, 1, 40)),
        ];
    }


    /// <summary>Raw ciabattas heaped for a basket: three, four or five.</summary>
    public static Art Ciabattas(int level) => Trays.Heap(Ciabatta(isPressed: false, Plain),
        Pick<(double, double, double, double)[]>(level,
            [(-40, -28, 0.7, -8), (36, -22, 0.7, 10), (0, 0, 0.78, 0)],
            [(-44, -34, 0.7, -8), (40, -30, 0.7, 10), (-30, -4, 0.74, 4), (30, 0, 0.74, -4)],
            [(-48, -36, 0.7, -8), (44, -34, 0.7, 10), (0, -40, 0.66, 2), (-34, -4, 0.76, 4), (34, 0, 0.76, -4)]));

    /// <summary>An open sack of rice with a scoop in it, about 100 across.</summary>
    public static Art RiceSack(int level) =>
    [
        ContactShadow(6, 48, 60, 12),
        Solid("M-44 44C-54 10 -46 -22 -36 -36Q0 -26 36 -36C46 -22 54 10 44 44Q0 54 -44 44Z", Hessian, Line("M-40 16Q0 26 40 16", Hessian.Shade, 2),
            depth: 6, outline: 2.6, rim: 0),
        Outlined(Ellipse(0, -34, 38, 12), Hessian.Lighter, 2.4),
        Fill(Ellipse(0, -32, 32, 8), Rice.Shade),
        Dots(Scatter(0, -34, 28, 6, 22, 3), 2.8, Rice.Lighter.Light),
        Tube("M10 -34L30 -62", Pick(level, OliveWood, OliveWood, Butter), 7, 2),
        Solid("M-8 -40Q-6 -26 10 -28Q20 -30 18 -40Z", Pick(level, OliveWood, Steel, Butter), Dots([(2, -36), (8, -35)], 2, Rice.Base), 3, 2),
        Each(Scatter(34, 50, 22, 5, 9, 5), at => Outlined(Ellipse(at.X, at.Y, 3.2, 2), Rice, 1)),
        When(level > Plain, Outlined(Box(-24, 0, 48, 24, 4), level == Luxurious ? Butter : Cream, 2)),
        When(level > Plain, Each([(-10, 10), (0, 14), (10, 10)], at => Outlined(Ellipse(at.Item1, at.Item2, 4, 6), Rice, 1.2))),
    ];

    /// <summary>A wedge of parmesan, about 80 across.</summary>
    public static Art Wedge() =>
    [
        Solid("M-36 18L30 -22Q42 -12 42 4V22Z", Gratin.Lighter, [Dots([(14, 4), (28, -6), (0, 12), (30, 12)], 3, Gratin.Base)], 5, 2.4, 0.3),
        Outlined("M-36 18L30 -22Q42 -12 42 4Q4 -4 -36 18Z", Gratin.Light, Gratin.Line, 1.6),
    ];
}
