/*
 * Lists the pictures of restaurant 12, from backdrop and worktop to buttons, cookers, plates,
 * machines and drinks. Pictures is the centre: each entry pairs a name with drawing functions,
 * many of which take the level and are called for the grade wanted. The drawings come mostly from
 * the room, ware, food, station and snail classes, while the private methods here supply the
 * worktop's decoration, the bin and two arrangements of food. The same name recurs for a food's
 * button, cooking stages, icon and plate layer, so those entries should be changed together.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant01.Breakfast;
using static Zelmora.Artwork.Restaurants.Restaurant12.ChophouseFood;
using static Zelmora.Artwork.Restaurants.Restaurant12.ChophouseStations;
using static Zelmora.Artwork.Restaurants.Restaurant12.ChophouseWare;
using static Zelmora.Artwork.Restaurants.Restaurant12.Snails;

namespace Zelmora.Artwork.Restaurants.Restaurant12;

/// <summary>Restaurant 12, the steak house: copper, leather and carving boards on green marble.</summary>
public sealed class SteakHousePictures() : RestaurantPictures(12)
{
    /// <summary>
    /// Used for the worktop and again for the darker veins in Marbling, so the stone and its veins
    /// change together. Its darkest tone is the same as that of BottleGreen on the dining room's
    /// walls.
    /// </summary>
    private static readonly Material GreenMarble = new("#62AE8E", "#3E8C70", "#276452", "#0F322E");

    /// <summary>
    /// Raw and cooked stages share one position and scale, (0, 16, 1.12) for steak and (0, -4,
    /// 0.92) for snails, so the food does not jump when it is done. Icons reuse the functions that
    /// draw the plate and its layer, which keeps them true to the dish served. Side dishes are
    /// shifted to opposite sides of the main one, chips to -62 and tomatoes to 68, lemon to -76 and
    /// garlic sauce to 71, so that they can share a plate. The mats stay within the sizes beside
    /// them: at most 552 by 140 against (552, 146).
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(DiningRoom.View()),
        Worktop([Worktops.Frame(Walnut, ButtonedLeather(), GreenMarble, Marbling(), Walnut, Copper), Trimmings()]),
        Bin(CopperBin(open: false), CopperBin(open: true)),

        Button("Steak", level => Block(level, Trays.Heap(Steak(isCooked: false, level), (-22, -26, 0.95, -8), (14, -2, 1.1, 4)))),
        Cooker("SteakGrill", (552, 250), Grill, heat: _ => Embers.Flames(6, 24).At(0, 62, 0.8)),
        Cooking("Steak", level => Steak(isCooked: false, level).At(0, 16, 1.12), level => Steak(isCooked: true, level).At(0, 16, 1.12)),
        Icon("Steak", DishBox, level => [SteakBoard(level), PlatedSteak(level)]),
        Plates("SteakPlate", (552, 146), level => LeatherMat(Pick(level, 320, 444, 552), 140, level), SteakBoard),
        Layer("Steak", PlatedSteak),
        PortionTray("Chips", ChipTray, level => Chips(level).At(0, 4, 1.08)),
        Machine("ChipFryer", (230, 190), level => Fryer(level, isFrying: false), busy: level => Fryer(level, isFrying: true)),
        Layer("Chips", level => Chips(level).At(-62, -12, 1.05, -8)),
        Button("Tomato", level => Tub(Wood, level, Trays.Heap(Tomato(Better),
            (-30, -34, 0.9, -8), (34, -34, 0.9, 10), (-56, -2, 0.95, -14), (56, -2, 0.95, 12), (0, 2, 1.05 + level * 0.06, 0)))),
        Layer("Tomato", level => VineTomatoes(level).At(68, 16)),

        Button("Snail", level => Trays.Basket(Wood.Darker, Leaf, level, Trays.Heap(Shell(isCooked: false),
            (-28, -32, 1.1, -10), (30, -32, 1.1, 14), (-56, 0, 1.15, -20), (56, 0, 1.15, 10), (0, 2, 1.35, 0)))),
        Cooker("SnailOven", (244, 340), Stove, pan: SnailPan, heat: _ => Embers.Flames(6, 24).At(0, 88, 0.7),
            lid: level => Pans.Lid(Pick(level, Steel, Copper, Copper), level).At(0, 2)),
        Cooking("Snail", level => Helping(isCooked: false, level).At(0, -4, 0.92), level => Helping(isCooked: true, level).At(0, -4, 0.92)),
        Icon("Snail", DishBox, level => [Dish(level), Helping(isCooked: true, level)]),
        Plates("SnailPlate", (224, 296), level => LeatherMat(220, 290, level), Dish),
        Layer("Snail", level => Helping(isCooked: true, level)),
        Button("Lemon", level => Tub(Walnut.Lighter, level, Lemons(level))),
        Layer("Lemon", level => LemonSide(level).At(-76, 4)),
        Button("GarlicSauce", level => Trays.Bowl(Pick(level, Coral, Copper, Copper), level, ButterBowl(level))),
        Layer("GarlicSauce", level => GarlicButter(level).At(71, 16)),

        Machine("BrandyMachine", (356, 424), Still),
        Drink("Brandy", level => Snifter(level, isFull: true), empty: level => Snifter(level, isFull: false), pour: _ =>
            [Tube("M0 -70V34", Amber, 5, 1.5), Outlined("M-26 30H26Q16 46 0 46T-26 30Z", Amber)]),
        Machine("PorkOven", (276, 470), level => Hearth(level, isShut: false), busy: level => Hearth(level, isShut: true)),
        ReadyItem("RoastPork", RoastPork),
    ];

    /// <summary>
    /// Serves both the icon and the plate's layer. The steak rises by 2 a level, to y = 12 at level
    /// 2, while its shadow stays put, so a better cut seems to stand higher.
    /// </summary>
    private static Art PlatedSteak(int level) => [ContactShadow(4, 38, 78, 26), Steak(isCooked: true, level).At(0, 16 - level * 2, 1.04)];

    /// <summary>
    /// The back pair of lemons comes before the front pair in the heap, and the cut wheel goes over
    /// the middle last, where it hides the gap between them.
    /// </summary>
    private static Art Lemons(int level) =>
    [
        When(level > Plain, Confections.MintLeaves().At(0, -44, 1.3)),
        Trays.Heap(WholeLemon(), (-32, -30, 1.05, -20), (36, -30, 1.05, 24), (-50, 2, 1.1, 14), (50, 2, 1.1, -14)),
        Confections.CitrusWheel(Seafood.Zest).At(0, 0, 1.2),
    ];

    /// <summary>
    /// The emblem has the same place whether the lid is open or shut, so only the bin changes
    /// between the two pictures.
    /// </summary>
    private static Art CopperBin(bool open) => [Worktops.PedalBin(Copper, Walnut.Lighter, open), Bull(Brass).At(0, 50, 1.2)];

    /// <summary>
    /// The diamonds are 48 wide and 48 apart, so their tips touch, and the studs sit on those
    /// points: the first diamond is centred at 16 and its tips are at -8 and 40. That takes one
    /// stud more than there are diamonds, 44 to 43, the last at 2056, just beyond the right edge as
    /// the first is beyond the left. A new spacing must be changed in both repeats.
    /// </summary>
    private static Art ButtonedLeather() =>
    [
        Fill(Box(0, 450, 2048, 60), Oxblood.Shade),
        Repeat(43, i => Solid(Rounded(7, (0, -26), (24, 0), (0, 26), (-24, 0)), Oxblood, depth: 4, outline: 0, rim: 0.15).At(i * 48 + 16, 486)),
        Repeat(44, i => Outlined(Circle(i * 48 - 8, 486, 3.6), Brass, 1.2)),
    ];

    /// <summary>
    /// The second set of veins is mirrored, lowered by 70 and faded, so it does not read as a copy
    /// of the first.
    /// </summary>
    private static Art Marbling() =>
    [
        Worktops.Veins("#E4FFF0"), Worktops.Veins(GreenMarble.Line).Mirrored(1024).At(0, 70).Faded(0.6),
        Line("M0 522H2048M0 882H2048", Copper.Base, 4),
    ];

    /// <summary>Things at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        PepperMill(Walnut.Lighter).At(224, 596, 0.95), PepperMill(Cream).At(262, 610, 0.72),
        Art.Stack(Candle().At(90, 630), ContactShadow(96, 798, 40, 10), Decanter().At(92, 800, 1.4)).Paired(1024),
    ];
}
