/*
 * Lists the pictures of restaurant 16 and joins the drawings of SaloonFood, SaloonStations and
 * Frontier to the names they are made under. Pictures hands each drawing to a helper such as
 * Button, Cooker or Layer, mostly as a function of the level, so the art is built when that
 * function is called. An ingredient's name recurs for its button, its cooking and its layer on the
 * dish. The private methods below supply heaps, heat marks and the decoration of the worktop.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant01.Breakfast;
using static Zelmora.Artwork.Restaurants.Restaurant16.Frontier;
using static Zelmora.Artwork.Restaurants.Restaurant16.SaloonFood;
using static Zelmora.Artwork.Restaurants.Restaurant16.SaloonStations;

namespace Zelmora.Artwork.Restaurants.Restaurant16;

/// <summary>Restaurant 16, the western saloon: cast iron and oak tubs on a polished oak bar, under buttoned velvet.</summary>
public sealed class SaloonPictures() : RestaurantPictures(16)
{
    /// <summary>
    /// Also tints the velvet and draws the knots and part of the grain, so a new colour here
    /// carries through the whole bar.
    /// </summary>
    private static readonly Material BarTop = new("#A8683C", "#8A4E2E", "#63341F", "#381C14");

    /// <summary>
    /// Cooking takes two drawings, before and after: RawMince becomes Mince and Stock becomes
    /// Gumbo, with place and shape kept close so that the food seems to change in the pan. Machines
    /// with a busy drawing call the same station method with its flag set. Layers are placed to
    /// share a plate, as with the taco at the left and the shrimp at the right, so moving one may
    /// cover another.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(BarRoom.View()),
        Worktop([Worktops.Frame(Oak, ButtonedVelvet().Tinted(BarTop.Line, 0.42), BarTop, Grain(), Oak.Darker, Brass), Trimmings()]),
        Bin(SlopBarrel(open: false), SlopBarrel(open: true)),

        Button("RawBeef", level => ChoppingBlock(level,
            Trays.Heap(MinceHeap(RawMince, level), (-28, -28, 0.9, -6), (14, 2, 1.3, 0)))),
        Cooker("BeefSkillet", (496, 160), Range, pan: Skillet, heat: _ => Sizzle()),
        Cooking("RawBeef", level => MinceHeap(RawMince, level).At(0, 22, 1.1), level => MinceHeap(Mince, level).At(0, 22, 1.15)),
        Plates("TacoPlate", (496, 130), level => Bandana(level == Luxurious ? Denim.Darker : Velvet, level), TacoBoard),
        Layer("RawBeef", level => Taco(level).At(-4, 14, 0.96)),
        Button("Veg", level => Tub(level, Trays.Heap(Lettuce(level), (-38, -10, 0.95, -12), (38, -10, 0.95, 12), (0, 26, 1.1, 0)))),
        Layer("Veg", level => Each(Pick<int[]>(level, [-58, -28, 2], [-64, 14, -38, -12], [-66, 34, -42, 8, -17]),
            degrees => LettuceLeaf(level).At(0, -24, 0.92).Rotated(degrees).At(-10, 20))),
        PortionTray("Shrimp", level => TinPan(level),
            level => Shrimp(Prawn, level).Scaled(1.6)),
        Machine("ShrimpGrill", (230, 176), level => ShrimpGrill(level, lit: false), busy: level => ShrimpGrill(level, lit: true)),
        Layer("Shrimp", level =>
        [
            When(level == Luxurious, Shrimp(Prawn, level).At(22, 52, 0.75, 30)),
            Shrimp(Prawn, level).At(56, -20, 1.05, -6),
            Shrimp(Prawn, level).At(66, 32, Pick(level, 0.9, 1, 1), 20),
        ]),

        Button("Okra", level => Tub(level, OkraHeap(level))),
        Cooker("SoupPot", (496, 190), CampFire, pan: Cauldron, heat: _ => Embers.Flames(7, 22).At(0, 94, 0.95)),
        Cooking("Okra", level => Soup(Stock, level), level => Soup(Gumbo, level)),
        Plates("SoupBowl", (496, 130), level => Bandana(Teal.Darker, level), CampBowl),
        Layer("Okra", level => Soup(Gumbo, level)),
        Button("Corn", level => Crate(level, Cobs(level))),
        Layer("Corn", level =>
            [Corn(level).At(-62, -16, 1.05, -32), When(level > Plain, Dots([(-38, 24), (-30, 32), (-52, 28)], 4, Butter.Base))]),
        Button("Radish", level => Trays.Basket(Crumb, Denim, level,
            Trays.Heap(Radish(level), (-32, -26, 1, -10), (32, -26, 1, 10), (-62, 0, 1, -22), (62, 0, 1, 22), (0, 8, 1.2, 0)))),
        Layer("Radish", level =>
            [Radish(level).At(2, -28, 1.1, 4), Repeat(level + 1, i => RadishSlice().At(i * 19 - level * 9.5, 4 + i % 2 * 3))]),
        Button("Avocado", level =>
            Crate(level, Trays.Heap(AvocadoHalf(level), (-52, -16, 0.95, -20), (52, -16, 0.95, 20), (0, -14, 1.1, 0)))),
        Layer("Avocado", level =>
            [AvocadoHalf(level).At(66, -14, 0.92, 28), Repeat(level, i => AvocadoWedge().At(52 - i * 8, 24 + i * 9, 0.75, -16))]),

        Machine("CupcakeOven", (250, 350), level => Stove(level, baking: false), busy: level => Stove(level, baking: true)),
        ReadyItem("Cupcake", Cupcake),
        Machine("BeerMachine", (352, 400), Keg),
        Drink("Beer", level => Mug(level, full: true), empty: level => Mug(level, full: false), pour: _ => Machines.Stream(Ale).At(-7, 4)),
    ];

    /// <summary>
    /// The front row has level + 2 slices, 42 apart and centred: two stand at -21 and 21, three at
    /// -42, 0 and 42. Dividing by 2.0 matters, as whole-number division would push an even row off
    /// centre.
    /// </summary>
    private static Art OkraHeap(int level) =>
    [
        Each([(-34, -40, -112), (36, -42, 118), (-46, -14, -100), (46, -16, 104), (4, -26, 140)],
            pod => OkraPod().At(pod.Item1, pod.Item2, 1.1, pod.Item3)),
        Repeat(level + 2, i => OkraSlice().At((i - (level + 1) / 2.0) * 42, 10, 1.45, i * 20)),
    ];

    /// <summary>
    /// Place and tilt both come from x: a cob at 62 sits at about y = -13 and leans 21 degrees,
    /// while one at 0 stands upright at y = -18. The outermost cobs come first, so those nearer the
    /// middle overlap them.
    /// </summary>
    private static Art Cobs(int level) => Each(Pick<int[]>(level, [-46, 46, 0], [-54, 54, -18, 18], [-62, 62, -32, 32, 0]),
        x => Corn(level).At(x, Math.Abs(x) * 0.08 - 18, 1.1, x * 0.34));

    private static Art Crate(int level, Art contents) => Trays.Crate(Pick(level, Wood, Wood.Lighter, Velvet), level, contents);

    /// <summary>
    /// The ring is 68 by 28 around (0, 25), just inside the floor that Skillet paints at 70 by 29,
    /// so the two must move together.
    /// </summary>
    private static Art Sizzle() =>
        [Line(Ellipse(0, 25, 68, 28), Orange.Base, 5, 0.6),
            Dots([(-60, 6), (-48, -14), (54, -8), (64, 16), (20, -22), (-14, -26)], 3, Butter.Light)];

    /// <summary>
    /// Diamonds are 52 wide but 48 apart, so they overlap by 4 and leave no gaps along the row. The
    /// buttons follow, halfway between neighbours at y = 486, where the side points meet. The count
    /// of 44 carries the row past the right edge at 2048.
    /// </summary>
    private static Art ButtonedVelvet() =>
    [
        Fill(Box(0, 450, 2048, 60), Velvet.Shade),
        Repeat(44, i => Solid(Rounded(10, (i * 48 - 26, 486), (i * 48, 456), (i * 48 + 26, 486), (i * 48, 516)), Velvet, null, 5, 1.2, 0)),
        Repeat(44, i => Outlined(Circle(i * 48 + 24, 486, 4), Brass, 1.2)),
        Tube("M0 503H2048", Brass, 4, 1.2),
    ];

    /// <summary>
    /// The remainders scatter the lines yet give the same grain on each run. Starts fall between
    /// -160 and 1939, as with -160, 271 and 702 for the first three, and none repeats because 431
    /// and 2100 share no factor. Lengths vary from 420 to 579, and rows step down by 8 from y = 520
    /// to 880.
    /// </summary>
    private static Art Grain() =>
    [
        Repeat(46, i => Line($"M{i * 431 % 2100 - 160} {520 + i * 8}q120 -12 {220 + i * 53 % 160} 0t200 0",
            i % 3 == 0 ? Oak.Light : BarTop.Shade, 2, 0.35)),
        Each([(214, 700), (900, 806), (1560, 790), (1930, 840)], knot =>
            Line(Ellipse(0, 0, 30, 8) + Ellipse(0, 0, 14, 3.5), BarTop.Shade, 2, 0.6).At(knot)),
        Fill("M500 506h190l-200 390h-190ZM1400 506h110l-200 390h-110Z", White, 0.06),
        Line("M0 880H2048", Brass.Base, 3),
        Dots(Enumerable.Range(0, 64).Select(i => (i * 32.0 + 16, 889.0)), 3, Brass.Base),
    ];

    /// <summary>Things at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        Cards().At(238, 552, 0.95), Hat().At(90, 610), Horseshoe(Steel).At(96, 760, 1.4, -20),
        Hat().At(1960, 620), Cards().At(1956, 760),
    ];
}
