/*
 * Draws the sprites of the dessert parlour, from its backdrop and worktop to its dishes, stations
 * and icons. Pictures is the entry point and mostly routes work: donuts and glazes come from
 * Donuts, tiramisu, coffee and soda from Desserts, machines from ParlourMachines, and the wall
 * from CandyHall. The private methods draw what belongs to the worktop, plus the two bowls of
 * fruit. Art is chosen by a grade level that is passed down through the calls, and the only field
 * is the table's material.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Confections;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant10.Desserts;
using static Zelmora.Artwork.Restaurants.Restaurant10.ParlourMachines;
using static Zelmora.Artwork.Restaurants.Restaurant10.ParlourWare;

namespace Zelmora.Artwork.Restaurants.Restaurant10;

/// <summary>Restaurant 10, the dessert parlour: bubblegum and candy stripes on lilac terrazzo.</summary>
public sealed class DessertParlourPictures() : RestaurantPictures(10)
{
    private static readonly Material Terrazzo = new("#EFE4FF", "#DAC8F7", "#AF94E0", "#5E4496");

    /// <summary>
    /// The buttons and layers for the glazes are generated from Donuts.Jams, so a new entry there
    /// gains both under its own Name. The "Jam" icon is the exception: it reads entries 1, 2 and 0
    /// by index and draws 0 last, so that jar stands in front in the middle, with the others at -76
    /// and 76. The soda machine's icon places level + 1 glasses 86 apart, the same spacing as the
    /// taps in Fountain, so each glass stands under a tap. An empty glass is SodaGlass with no
    /// soda.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(CandyHall.View()),
        Worktop([Worktops.Frame(Chocolate, CandyStripes(), Terrazzo, Chips(), Grape, Bubblegum), ChocolateLedge(), Trimmings(),
            StandIns()]),
        Bin(FlapBin(open: false), FlapBin(open: true)),

        Button("Paste", DoughBoard),
        Cooker("DonutFryer", (250, 360), Fryer, heat: _ => Bubbles()),
        Cooking("Paste", level => Donuts.Raw(level).At(0, 18, 1.1), Donuts.Donut),
        Plates("DonutPlate", (350, 320), DonutBox, PaperCase),
        Layer("Paste", level => [ContactShadow(4, 42, 78, 28), Donuts.Donut(level)]),
        .. Donuts.Jams.Select(jam => Button(jam.Name, level => JamJar(jam, level), (140, 180))),
        .. Donuts.Jams.Select(jam => Layer(jam.Name, level => Donuts.Glazed(jam, level))),
        Icon("Jam", (260, 180), level =>
            Each([1, 2, 0], i => JamJar(Donuts.Jams[i], level).At(Pick(i, 0, -76, 76), i == 0 ? 8 : -8, 0.85))),
        Button("Fruit", level => WaffleBowl(level, FruitSalad(level))),
        Layer("Fruit", Donuts.FruitSide),

        Machine("CakeChiller", (210, 350), Chiller, work: Frost),
        Plates("TiramisuPlate", (330, 280), WaferMat, DiamondPlate),
        Layer("Cake", Tiramisu),
        Icon("Cake", DishBox, level => [DiamondPlate(level), Tiramisu(level)]),
        Button("Strawberry", level => PaperTub(level, Strawberries(level))),
        Layer("Strawberry", StrawberryCrown),
        Machine("CoffeeMachine", (200, 330), CoffeeMachine, work: _ => Brewing()),
        PortionTray("Cappuccino", CupTray, Cappuccino, (240, 130)),
        Layer("Cappuccino", level => [ContactShadow(-58, 62, 44, 14), Cappuccino(level).At(-62, 30, 0.9)]),

        Machine("CreamSodaMachine", (350, 480), Fountain),
        Drink("CreamSoda", CreamSoda, empty: level => SodaGlass(null, level),
            pour: _ => [Tube("M0 -92V44", Melon, 6, 1.5), Outlined(Box(-19, 38, 38, 30, 6), Melon)]),

        Icon("Paste", DishBox, level => [PaperCase(level), Donuts.Donut(level)]),
        Icon("Cappuccino", (120, 110), Cappuccino),
        Icon("CreamSodaMachine", (350, 480), level =>
            [Fountain(level), Repeat(level + 1, i => CreamSoda(level).At((i - level / 2.0) * 86, 98))]),
    ];

    /// <summary>
    /// Ordered from back to front: the melon must come first to rise behind the fruit, and the
    /// loose blueberries last to lie on top.
    /// </summary>
    private static Art FruitSalad(int level) =>
    [
        When(level == Luxurious, Donuts.Melon().At(4, -48, 1.05, 6)),
        CitrusWheel(Orange).At(-36, -30, 1.05), Donuts.Kiwi().At(38, -30, 1.05),
        When(level > Plain, [Blueberry().At(-70, -22), Blueberry().At(72, -22)]),
        Donuts.Kiwi().At(-52, -2), CitrusWheel(Orange).At(50, -2),
        Each([(0, -20), (-13, 2), (14, 2)], at => Blueberry().At(at.Item1, at.Item2, 1.1)),
    ];

    /// <summary>
    /// The half strawberry comes last so that its cut face is not covered by the heap.
    /// </summary>
    private static Art Strawberries(int level) =>
    [
        When(level == Luxurious, MintLeaves().At(-56, -30, 1.1, -40).Paired()),
        When(level > Plain, WholeStrawberry().At(0, -46, 0.92, -6)),
        Trays.Heap(WholeStrawberry(level > Plain), (-34, -28, 0.95, -20), (34, -28, 0.95, 16), (-54, -4, 0.9, -26), (54, -4, 0.9, 28)),
        HalfStrawberry().At(0, -2, 0.95, 8),
    ];

    /// <summary>
    /// Each stripe leans 40 to the left over its height of 60. That is why there are 44: the last
    /// starts at x 2064, beyond the edge, but its foot fills 2024 to 2048.
    /// </summary>
    private static Art CandyStripes() =>
        [Fill(Box(0, 450, 2048, 60), "#FFF6FB"), Repeat(44, i => Fill($"M{i * 48} 450h24l-40 60h-24Z", Bubblegum))];

    /// <summary>
    /// Pieces are 90 wide at the foot and 94 apart, which leaves a gap of 4. The last one ends at x
    /// 2056, just past the edge.
    /// </summary>
    private static Art ChocolateLedge() => Repeat(22, i => Art.Stack(
        Solid(Rounded(6, (7, 425), (87, 425), (92, 459), (2, 459)), Cocoa, depth: 6, outline: 1.5, rim: 0.25),
        Gloss("M14 432h26", 3, 0.3)).At(i * 94 - 10, 0));

    private static Art Chips()
    {
        Colour[] colours = [White, Bubblegum.Base, Spearmint.Base, Lilac.Shade, Butter.Light];
        // Width, height and colour cycle by 4, 3 and 5, which share no factor, so a combination
        // returns only after 60 chips.
        return Each(Scatter(1024, 700, 1200, 280, 300), (at, i) =>
            Fill(Lump(at.X, at.Y, 4 + i % 4 * 1.6, 3 + i % 3, i, 0.3, 5), colours[i % 5], 0.45));
    }

    /// <summary>Sweets at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        Standing(0).At(236, 600), Standing(1).At(110, 590), Standing(5).At(60, 670), Standing(2).At(1940, 610), Standing(4).At(1990, 700),
        Peppermint(Coral).Scaled(1, 0.7).At(1930, 800), Peppermint(Sky).Scaled(0.9, 0.63).At(1976, 830),
    ];

    /// <summary>These fill the places of the tiramisu's stations, which hide them once they arrive.</summary>
    private static Art StandIns() =>
    [
        Standing(3).At(392, 716, 1.2),
        CandyHall.Lollipop(Sky).At(556, 610, 0.8, -14), CandyHall.Lollipop(Orange).At(610, 614, 0.8, 14),
        CandyHall.Lollipop(Bubblegum).At(582, 580, 0.9),
        PaperTub(Plain, Each(Scatter(0, 0, 70, 18, 20), (at, i) => Pearl(i % 2 == 0 ? Butter : Coral, 13).At(at))).At(582, 692, 0.7),
        Toffee(Bubblegum).At(800, 618, 1, -18), Toffee(Butter).At(880, 640, 1, 22), Toffee(Sky).At(816, 676, 1, 8),
    ];

    /// <summary>
    /// The twisted ends start at x 18, inside the body's radius of 24, so the body must be drawn
    /// after them to hide the join.
    /// </summary>
    private static Art Toffee(Material wrapper) =>
    [
        ContactShadow(3, 14, 44, 12),
        Outlined("M-18 0L-40 -15Q-35 -6 -42 0Q-35 6 -40 15Z", wrapper.Lighter, 2.4).Paired(),
        Solid(Ellipse(0, 0, 24, 17), wrapper, Line("M-16 18l10 -36M2 18l10 -36", White, 6, 0.8), 4, 2.5),
    ];

    /// <summary>
    /// The jar's origin is its base, so scaling makes it grow upwards and it stays on its shadow.
    /// </summary>
    private static Art Standing(int kind) => [ContactShadow(5, 0, 44, 11), CandyHall.SweetJar(kind).Scaled(1.3)];
}
