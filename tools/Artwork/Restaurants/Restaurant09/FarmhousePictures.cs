/*
 * Draws the sprites of the farmhouse breakfast restaurant as vector art built in code. Pictures is
 * where control enters: it lists groups of sprites made by helpers such as Button, Cooker and
 * Layer, which take a name, often a size, and a function from a grade level to art. Food, stations
 * and ware come in through the static usings, while the private methods here dress the worktop.
 * Splashback and Planking are handed to the worktop frame, and Trimmings is laid over that frame,
 * placing Pitcher and Egg. The one field is a fixed material, so no state passes between pictures.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant09.FarmFood;
using static Zelmora.Artwork.Restaurants.Restaurant09.FarmStations;
using static Zelmora.Artwork.Restaurants.Restaurant09.FarmWare;

namespace Zelmora.Artwork.Restaurants.Restaurant09;

/// <summary>Restaurant 9, the farmhouse breakfast: barn wood, red gingham and field stone on a scrubbed pine table.</summary>
public sealed class FarmhousePictures() : RestaurantPictures(9)
{
    private static readonly Material Table = new("#FBE4B6", "#EDC888", "#D6A262", "#84542A");

    /// <summary>
    /// One dish's name ties its entries together: "Bread" names the button, the cooking states, the
    /// icon and the dish layer, so keep them alike when renaming. Cooking takes the raw art, then
    /// the finished art, and for bread and polenta a third function that wraps the finished art in
    /// Ashen and adds embers, so those two states keep one silhouette. Within a list, later art
    /// covers earlier art, which is why the shrimp icon goes bowl, polenta, shrimp. Icons call the
    /// same functions as the layers, so a change to a dish shows in both.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(FarmKitchen.View()),
        Worktop([Worktops.Frame(BarnWood, Splashback(), Table, Planking(), Sage, Iron), Trimmings()]),
        Bin(ChurnBin(open: false), ChurnBin(open: true)),

        Button("Bread", level => Trays.Crate(Pick(level, BarnWood, Sage, BarnRed), level,
        [
            Solid(Puff(0, -10, 90, 36, 12, unevenness: 0.04), Linen, When(level > Plain, Gingham(BarnRed, 8, 96, 44).At(0, -10)), 3, 2, 0),
            Trays.Heap(DoughBall(1), (-44, -20, 0.85, -6), (36, -22, 0.85, 8), (-4, 2, 1, 0)),
        ])),
        Cooker("BreadOven", (300, 420), BreadOven, heat: _ => OvenGlow()),
        Cooking("Bread", level => Loaf(level, isBaked: false).At(0, 30, 0.92), level => Loaf(level, isBaked: true).At(0, 26),
            level => [Fireplaces.Ashen(Loaf(level, isBaked: true)).At(0, 26), Fireplaces.Ember().At(-20, 14), Fireplaces.Ember().At(26, 6, 0.8)]),
        Icon("Bread", DishBox, level => [BreadBoard(level), PlatedLoaf(level)]),
        Plates("BreadPlate", (230, 360), level => Cloth(220, Pick(level, 200, 290, 352), level), BreadBoard),
        Layer("Bread", PlatedLoaf),
        Button("ChocolateCream", level => Crock(Pick(level, Stoneware, Sage, BarnRed), level,
        [
            Fill(Ellipse(0, -22, 74, 22), ChocoCream.Shade),
            Solid("M-72 -22C-66 -40 -34 -52 0 -52S66 -40 72 -22C60 -8 -60 -8 -72 -22Z", ChocoCream, depth: 5, outline: 2.4, rim: 0.3,
                inside: Line("M-4 -30c16 -4 24 6 8 10c-26 6 -44 -6 -24 -16c22 -10 56 -4 62 10", ChocoCream.Light, 3, 0.8)),
            Gloss("M-46 -34q14 -10 32 -12", 3.5, 0.8),
            When(level == Luxurious, Dots([(-30, -30), (26, -36), (8, -26), (-12, -40)], 3, Cream.Light)),
            Tube("M18 -34L62 -86", BarnWood, 8, 2),
            Solid(Ellipse(14, -30, 14, 7), BarnWood, depth: 2, outline: 2),
        ])),
        Layer("ChocolateCream", ChocolateSide),
        Button("Fruits", level => Trays.Basket(BarnWood.Darker, Linen, level,
        [
            Trays.Heap(Confections.WholeStrawberry(), (-44, -26, 1.05, -14), (40, -28, 1.05, 16), (-6, -34, 1.1, 4)),
            Each([(-66, -4), (-50, 8), (58, -2), (72, 8), (64, 14)], at => Confections.Blueberry().At(at.Item1, at.Item2, 0.95)),
            When(level > Plain, [Confections.Cherry(-6).At(-18, 6, 1.05), Confections.Cherry(8).At(10, 8, 1.05)]),
            When(level == Luxurious, Confections.MintLeaves().At(24, -54, 1.1)),
        ])),
        Layer("Fruits", FruitSide),

        Button("CornFlour", level => Sack(level, Meal(level))),
        Cooker("PolentaPot", (300, 340), Cookstove, pan: Pot, heat: _ => PotFlames()),
        Cooking("CornFlour", level => PotOfPolenta(level, isCooked: false), level => PotOfPolenta(level, isCooked: true),
            level => [Fireplaces.Ashen(PotOfPolenta(level, isCooked: true)), Fireplaces.Ember().At(-30, 20), Fireplaces.Ember().At(26, 30, 0.8)]),
        Icon("CornFlour", DishBox, level => [PolentaBowl(level), BowlOfPolenta(level)]),
        Plates("PolentaBowl", (360, 300), level => Tray(Pick(level, 220, 350, 356), 290, level), PolentaBowl),
        Layer("CornFlour", BowlOfPolenta),
        Button("ShrimpMeat", level => Trays.Bowl(Pick(level, Steel, Sage, BarnRed), level,
        [
            Seafood.Ice(78, 26).At(0, -2),
            Trays.Heap(Seafood.Prawn().Recoloured(colour => colour.Desaturated(0.55).Mix("#C4B4DA", 0.3)),
                (-40, -18, 0.95, -20), (34, -20, 0.95, 16), (-2, -4, 1.05, 40)),
            When(level == Luxurious, Seafood.LemonWedge().At(64, -30, 0.9, 20)),
        ])),
        Cooker("ShrimpPan", (420, 240), Griddle, pan: Skillet, heat: _ => Sizzle()),
        Cooking("ShrimpMeat", level => SkilletShrimp(level, isCooked: false), level => SkilletShrimp(level, isCooked: true)),
        Icon("ShrimpMeat", DishBox, level => [PolentaBowl(level), BowlOfPolenta(level), ShrimpSide(level)]),
        Layer("ShrimpMeat", ShrimpSide),

        Machine("IceCreamMachine", (300, 300), Churn),
        Drink("IceCream", level => Sundae(level, isFull: true), empty: level => Sundae(level, isFull: false), pour: _ => Ribbon()),
        Machine("PieOven", (340, 420), level => PieRange(level, isShut: false), busy: level => PieRange(level, isShut: true)),
        ReadyItem("Pie", Pie),
    ];

    /// <summary>A band of red gingham under a beaded rail, where the table meets the customers' ledge.</summary>
    private static Art Splashback() =>
    [
        Fill(Box(0, 450, 2048, 60), Linen.Base),
        Gingham(BarnRed, 9, 1024, 32).At(1024, 482),
        Fill(Box(0, 494, 2048, 12), BarnRed.Shade, 0.35),
    ];

    /// <summary>Long scrubbed pine boards that run the table's whole length, with knots, grain and a dusting of flour.</summary>
    private static Art Planking() =>
    [
        Repeat(4, row => [Line($"M0 {584 + row * 88}H2048", Table.Line, 2.6, 0.4), Line($"M0 {587 + row * 88}H2048", White, 2, 0.5)]),
        Repeat(44, i => Line($"M{i * 211 % 2000} {520 + i * 37 % 370}q70 -4 {120 + i * 29 % 140} 1", Table.Shade, 1.6, 0.4)),
        Each([(300, 560), (620, 704), (980, 618), (1400, 760), (1700, 596), (820, 846), (1240, 866)], at =>
            [Fill(Ellipse(at.Item1, at.Item2, 10, 4.5), Table.Shade, 0.6), Line(Ellipse(at.Item1, at.Item2, 18, 7.5), Table.Shade, 1.4, 0.4)]),
        Each([(720, 780, 70), (1330, 560, 54)], at =>
            [Fill(Lump(at.Item1, at.Item2, at.Item3, at.Item3 * 0.3, 3, 0.2), White, 0.22),
                Dots(Scatter(at.Item1, at.Item2, at.Item3 * 1.2, at.Item3 * 0.4, 14, 2), 1.6, White, 0.6)]),
        Fill(Box(0, 506, 2048, 390), Paint.Downwards("#FFFFFF", Table.Base, Table.Shade), 0.18),
    ];

    /// <summary>Things at the table's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        Pitcher().At(110, 640), Trays.Heap(Egg(), (70, 790, 0.9, -10), (120, 800, 0.9, 12), (94, 820, 1, 0)),
        Pitcher().Mirrored().At(1944, 650, 0.92), Art.Stack(Ear().At(1960, 800, 1.2, -14), Ear().At(1984, 806, 1.1, 12)),
    ];

    /// <summary>
    /// Drawn around its own middle, about 36 wide and 44 high, so that Trays.Heap in Trimmings can
    /// tilt and scale each egg in place. Of the three eggs there, the full-size one at (94, 820)
    /// comes last and so lies in front of the pair behind it. The uneven factor of 0.03 is slight,
    /// as a larger one would make the outline lumpy.
    /// </summary>
    private static Art Egg() => [Solid(Lump(0, 0, 18, 22, 2, 0.03), Cream, depth: 4, outline: 2.4), Gloss("M-10 -8q2 -8 8 -10", 3)];

    /// <summary>A stoneware jug of daisies.</summary>
    private static Art Pitcher() =>
    [
        ContactShadow(6, 2, 48, 12, 0.45),
        Each([(-30, -140), (0, -156), (28, -136), (-12, -124), (16, -120)], (at, i) =>
            [Line($"M0 -80Q{at.Item1 / 2} -110 {at.Item1} {at.Item2}", Leaf.Shade, 3),
                Fill(Puff(at.Item1, at.Item2, 14, 13, 8, unevenness: 0), White), Line(Puff(at.Item1, at.Item2, 14, 13, 8, unevenness: 0), Linen.Line, 1.6, 0.6),
                Fill(Circle(at.Item1, at.Item2, 5), Butter.Base)]),
        Tube("M34 -62q30 0 26 26q-4 18 -26 20", Stoneware, 7),
        Solid("M-34 -74H34L30 -56Q44 -30 40 -10Q36 4 0 4T-40 -10Q-44 -30 -30 -56Z", Stoneware,
            [Line("M-42 -30Q0 -20 42 -30", Sage.Base, 5), Line("M-42 -20Q0 -10 42 -20", Sage.Base, 2)], 6),
        Outlined("M-34 -74H34L40 -82H-44Z", Stoneware, 2.4),
    ];
}
