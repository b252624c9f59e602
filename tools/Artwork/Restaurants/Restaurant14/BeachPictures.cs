/*
 * Lists the pictures of restaurant 14 and hands them to the base class through Pictures. Most
 * entries pair a name with a function from level to art, built from BeachFood, BeachSides and
 * IslandWare and then shifted, scaled and turned with At. The private helpers arrange heaps for
 * the baskets, side dishes for the plates, and the scenery of the worktop. Within each drawing the
 * order of the list is the order of painting, from back to front.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Seafood;
using static Zelmora.Artwork.Restaurants.Restaurant14.BeachFood;
using static Zelmora.Artwork.Restaurants.Restaurant14.BeachSides;
using static Zelmora.Artwork.Restaurants.Restaurant14.IslandWare;

namespace Zelmora.Artwork.Restaurants.Restaurant14;

/// <summary>Restaurant 14, the beach grill: bamboo, coconuts and banana leaves on driftwood painted lagoon blue.</summary>
public sealed class BeachPictures() : RestaurantPictures(14)
{
    /// <summary>
    /// Pale wood for the boards and the worktop frame. Boards tints it for the painted rows but
    /// takes the highlights of worn patches and the edge lines from the untinted material.
    /// </summary>
    private static readonly Material Bleached = new("#FBEEDA", "#EAD6BA", "#C4A68A", "#70564A");

    /// <summary>
    /// The cooking stages of one food share the same offset and scale, (0, 6, 0.95) for the crab
    /// and (0, 27) for the fish, so the picture doesn't jump when the stage changes. Geneva's empty
    /// glass goes through Tall like the full one, for the same reason. Fan spreads the upright
    /// pieces: three give leans of -0.5, 0 and 0.5, so x -50, 0 and 50 with turns of -25, 0 and 25
    /// degrees. It paints the outermost first, and its divisor of at least 2 avoids dividing by
    /// zero for a single piece.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(Shore.View()),
        Worktop([Worktops.Frame(Driftwood.Darker.Tinted(Wood.Shade, 0.3), Palisade(), Bleached, Boards(), Lagoon, Bamboo), Trimmings()]),
        Bin(ThatchedBin(isOpen: false), ThatchedBin(isOpen: true)),

        Button("Crab", level => Basket(level, Crab(LiveCrab, level).At(0, -24, Pick(level, 0.95, 1, 1.06)))),
        Cooker("CrabPot", (560, 150), BeachFires.Hearth, pan: BeachFires.Steamer, heat: _ =>
            BeachFires.Steam(), lid: BeachFires.SteamerLid),
        Cooking("Crab", level => Crab(LiveCrab, level).At(0, 6, 0.95), level => Crab(Steamed, level).At(0, 6, 0.95)),
        Plates("CrabPlate", (560, 140), Raft, LeafPlatter),
        Layer("Crab", level => PlatedCrab(level).At(0, 22, 0.92)),
        Button("Mussel", level => Coconut(level, [Fan(Mussel(), 3, Pick(level, 1, 1.1, 1.15)),
            When(level == Luxurious, Mussel().At(0, 14, 0.95, 84))])),
        Layer("Mussel", MusselSide),
        Button("SeaFoodSauce", level => Coconut(level, [Trays.Pool(ChilliSauce).At(0, -3, 0.94), Chopped(58, 18, 5 + level * 6, Lime),
            When(level > Plain, Chilli().At(14, -30, 1.1, 200)), Chilli().At(46, -26, 1.25, 226)])),
        Layer("SeaFoodSauce", level => [SauceCup(level).At(0, -30, Pick(level, 1.05, 1.08, 1.12)), Chilli().At(12, -58, 0.9, 214)]),
        Button("Cuttlefish", level => Coconut(level, [Fan(Cuttlefish(level), Pick(level, 2, 3, 3), 1.05),
            When(level == Luxurious, Chopped(50, 8, 9, Leaf).At(0, 16))])),
        Layer("Cuttlefish", level =>
            [When(level == Luxurious, Cuttlefish(level).At(80, 4, 0.7, 56)),
                Cuttlefish(level).At(68, -24, Pick(level, 0.98, 1.04, 1.04), 22)]),

        Button("RoastFish", level => Basket(level,
            [When(level > Plain, Fish(level, isRoasted: false).Mirrored().At(0, -34, 0.86, -4)),
                Fish(level, isRoasted: false).At(0, -8, 1, 3)])),
        Cooker("FishGrill", (580, 146), BeachFires.Dugout, heat: _ => Seaside.Flares().At(0, -6)),
        Cooking("RoastFish", level => Fish(level, isRoasted: false).At(0, 27), level => Fish(level, isRoasted: true).At(0, 27),
            level => Seaside.Scorched(Fish(level, isRoasted: true).At(0, 27))),
        Plates("FishPlate", (570, 144), Surfboard, FishDish),
        Layer("RoastFish", level => [ContactShadow(2, 44, 84, 22), Fish(level, isRoasted: true).At(0, 29, 0.96)]),
        Button("Veg", level => Basket(level, VegHeap(level))),
        Layer("Veg", VegSide),
        Button("Lemon", level => Basket(level, LemonHeap(level))),
        Layer("Lemon", LemonSide),
        Button("Cheese", level => Basket(level, CheeseHeap(level))),
        Layer("Cheese", level => [MeltedCheese().At(44, 14, Pick(level, 0.8, 1, 1.15)),
            Cheese(level).At(70, -20, Pick(level, 0.9, 0.96, 0.98), -8)]),

        Machine("ScallopGrill", (190, 350), BeachFires.Brazier, work: BeachFires.BrazierFlames),
        ReadyItem("RoastScallop", RoastScallop),
        Machine("GenevaMachine", (262, 380), BeachFires.GinStill),
        Drink("Geneva", GinAndTonic, empty: _ => Tall(Glasses.Tumbler()), pour: _ => Tube("M0 -97V56", Gin, 6, 1.5)),
    ];

    /// <summary>Upright pieces that lean outwards from the middle of a bowl.</summary>
    private static Art Fan(Art piece, int count, double scale) =>
        Each(Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2.0) / Math.Max(count - 1, 2)).OrderByDescending(Math.Abs),
            lean => piece.At(lean * 100, Math.Abs(lean) * 16 - 20, scale, lean * 50));

    /// <summary>
    /// Keeps to the left, at x -60 to -78, while the cuttlefish layer keeps to the right, at x 68
    /// to 80. The extras are painted over the first mussel.
    /// </summary>
    private static Art MusselSide(int level) =>
    [
        Mussel().At(-60, -26, 1.02, -6),
        When(level > Plain, Mussel().At(-78, 4, 0.76, -36)),
        When(level == Luxurious, LemonWedge().At(-70, 52, 0.7, 30)),
    ];

    /// <summary>
    /// The lying wheel is squashed before At moves it, so its middle stays at y 62; squashing
    /// afterwards would also pull it up to about 43.
    /// </summary>
    private static Art LemonSide(int level) =>
    [
        Lemon(isLeafy: true).At(6, -26, 0.96, -30),
        LemonWheel().At(-12, -8, 0.78),
        When(level == Luxurious, LemonWheel().Scaled(1, 0.7).At(20, 62, 0.7)),
        When(level > Plain, LemonWedge().At(-12, 62, 0.74, 6)),
    ];

    /// <summary>
    /// Built from the back: the extra pepper at y -40 is painted first, so the broccoli and the
    /// large red pepper cover its lower part.
    /// </summary>
    private static Art VegHeap(int level) =>
    [
        When(level == Luxurious, Pepper(Butter).At(-4, -40, 1.05)),
        Broccoli().At(-48, -18, 1.45, -12), Broccoli().At(50, -18, 1.4, 14),
        When(level > Plain, Pepper(Orange).At(34, 8, 1, 14)),
        Pepper(Red).At(-4, 0, 1.25, -6),
    ];

    /// <summary>
    /// The test level &gt; Plain is passed as isLeafy, so the two front lemons gain leaves from the
    /// second grade on. The rear lemon appears only at Luxurious.
    /// </summary>
    private static Art LemonHeap(int level) =>
    [
        When(level == Luxurious, Lemon(isLeafy: true).At(0, -40, 1)),
        Lemon(level > Plain).At(-46, -14, 1.15, -18), Lemon(level > Plain).At(46, -14, 1.15, 14),
        LemonWheel().At(0, 2, 1.15),
        When(level > Plain, [LemonWedge().At(-56, 16, 0.9, 10), LemonWedge().At(56, 16, 0.9, -10)]),
    ];

    /// <summary>
    /// One wedge at 1.6 fills a plain basket, about 122 wide. Higher grades use two smaller ones,
    /// and Luxurious adds a third behind them. Cheese also shows 3 + level holes.
    /// </summary>
    private static Art CheeseHeap(int level) =>
    [
        When(level == Luxurious, Cheese(level).At(0, -38, 1.05)),
        level == Plain ? Cheese(level).At(0, -14, 1.6) : [Cheese(level).At(-40, -12, 1.15, -6), Cheese(level).At(36, -6, 1.25, 4)],
    ];

    /// <summary>
    /// 103 canes, 20 wide, reach x 2060 and so cover the full 2048; 102 would stop at 2040. The
    /// tint is applied to the whole row at once.
    /// </summary>
    private static Art Palisade() =>
    [
        Repeat(103, i => Outlined(Box(i * 20, 450, 20, 62, 6), Paint.Across(Bamboo.Light, Bamboo.Base, Bamboo.Shade), Bamboo.Line, 1.2))
            .Tinted(Koa.Base, 0.2),
        Line("M0 489H2048", Koa.Base, 4),
    ];

    /// <summary>Wavy-edged boards of driftwood, some still wearing the blue paint of the boats that they came from.</summary>
    private static Art Boards() => Repeat(5, row =>
    {
        // Rows start at y 500, 580, 660, 740 and 820, so the last ends at the 900 used in the fill
        // below.
        var y = 500 + row * 80;
        // The points run from x -40 to 2120, past both sides of the picture. The remainder keeps
        // the wobble between -3 and 3: row 0 starts with -3, 2 and 0. The row term gives
        // neighbouring boards different edges.
        var edge = Curve([.. Enumerable.Range(0, 10).Select(i => (i * 240.0 - 40, y + (i * 5 + row * 3) % 7 - 3.0))]);
        // Rows 1 and 3 are the painted ones; the other three stay bare.
        var paint = row % 2 == 1 ? Bleached.Tinted(Lagoon.Base, 0.32).Tinted(Lagoon.Light, 0.25) : Bleached;
        // Patches of bare wood showing through the paint. The remainder holds them 18 to 64 below
        // the board's top, inside its 80. They are built for every row but shown only on painted
        // ones.
        Art wear = Repeat(7, i => Fill(Lump(i * 310 + row * 90, y + 18 + i * 23 % 50, 46 + i % 3 * 16, 4, i, 0.2), Bleached.Light, 0.8));
        // Each fill runs down to 900, not just to the next board, so the rows must be painted from
        // top to bottom for each to cover the rest of the one above. The remainders by 2048 bring
        // grain and knots that pass the right side back in at the left.
        return
        [
            Fill($"{edge}V900H-40Z", row == 2 ? paint.Base : paint.Light.Mix(paint.Base, 0.5)),
            Repeat(9, i => Line($"M{(i * 251 + row * 140) % 2048 - 100} {y + 16 + i * 19 % 50}q70 -10 150 -2t170 -4", paint.Shade, 1.8,
                0.5)),
            When(row % 2 == 1, wear),
            Repeat(2, i => Line(Ellipse(0, 0, 26, 9) + Ellipse(0, 0, 11, 3), paint.Shade, 2, 0.7)
                .At((i * 930 + row * 410 + 330) % 2048, y + 44)),
            Line(edge, Bleached.Line, 2.6, 0.45), Gloss(edge, 2, 0.7).At(0, 3),
        ];
    });

    /// <summary>
    /// Everything stays at x 274 or less, or 1940 or more, which leaves the middle of the worktop
    /// free.
    /// </summary>
    private static Art Trimmings() =>
    [
        Pineapple().At(240, 600), Seaside.Starfish(Coral).At(90, 700, 1.1, 12), Hibiscus().At(274, 594, 0.9),
        BananaLeaf(170, 60).At(1960, 830, 1, -20), Hibiscus().At(1940, 828, 1.3), Pineapple().At(1960, 600),
    ];

    /// <summary>
    /// Stands on the origin, so At gives the place of its foot. The outer leaves are painted first
    /// and the upright one last; lengths fall from 52 at 0 degrees to 36.4 at 52. Their roots at y
    /// -70 lie below the fruit's top at -76, which hides them.
    /// </summary>
    private static Art Pineapple() =>
    [
        ContactShadow(5, 0, 42, 11),
        Each([-52, 52, -26, 26, 0], degrees => Outlined(Petal(52 - Math.Abs(degrees) * 0.3, 19), Frond).At(0, -70, 1, degrees)),
        Solid(Box(-30, -76, 60, 78, 28), Butter, Town.Kit.Parts.Netting(-30, -76, 60, 78, Crust.Base, 20), 7),
    ];
}
