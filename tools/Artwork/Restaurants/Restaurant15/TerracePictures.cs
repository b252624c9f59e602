/*
 * Lists the pictures of restaurant 15 for the base class, which gets the number 15 and supplies
 * the helpers that turn drawings into sprite arrays. Drawings come from the statically imported
 * terrace classes and from inline lambdas. Where a lambda or method group takes a level, that
 * level alone decides materials, counts and positions, so the same call gives the same picture.
 * Entries that share a name, such as the button, layer and icon of "Panini", are views of one
 * thing and should change together. The private methods at the end add only trim for the worktop
 * and steam for the oven.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant15.TerraceFood;
using static Zelmora.Artwork.Restaurants.Restaurant15.TerraceStations;
using static Zelmora.Artwork.Restaurants.Restaurant15.TerraceWare;

namespace Zelmora.Artwork.Restaurants.Restaurant15;

/// <summary>Restaurant 15, the Italian terrace: majolica, terracotta and olive wood on sunny limestone.</summary>
public sealed class TerracePictures() : RestaurantPictures(15)
{
    /// <summary>
    /// Four tones from pale to dark, in the same order as the palettes in TerraceWare; changing
    /// that order would swap highlights and outlines. Only the worktop's frame uses it.
    /// </summary>
    private static readonly Material Limestone = new("#FFF2D4", "#F3D9A6", "#DDB57A", "#8A6238");

    /// <summary>
    /// Inside a drawing, later items cover earlier ones, so list order is depth. Some items move
    /// with the level to make room: the third courgette round lies at (12, -20) on a plain crate,
    /// but at (74, 10) above that, when a yellow pepper fills (52, -26). Basil grows by three
    /// sprigs a level, and each leans by 0.6 of its x, so one at x = 50 tilts by 30. The lasagna
    /// oven uses one method for both states, with isShut false at rest and true when busy.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(Terrace.View()),
        Worktop([Worktops.Frame(OliveWood, Tiling(0, 462, 2048, 44, 44), Limestone, Inlay(), Cobalt, Brass), Valance(), Trimmings()]),
        Bin(LemonBin(open: false), LemonBin(open: true)),

        Plates("RicePlate", (216, 420), RiceRunner, RiceDish),
        Machine("RiceOven", (300, 370), RiceOven, work: _ => Steam()),
        Button("BakedRice", level => [RiceSack(level).At(-28, -6, 1.3), Wedge().At(58, 36, 1.1)]),
        Icon("BakedRice", DishBox, level => [RiceDish(level), BakedRice(level)]),
        Layer("BakedRice", BakedRice),
        Button("Shrimp", level => Trays.Bowl(Pick(level, Terracotta, Cobalt, Glaze), level,
        [
            Seafood.Ice(80, 28),
            When(level > Plain, Trays.Heap(Seafood.Prawn(), level == Better ? [(0, -34, 0.86, 4)] : [(-18, -36, 0.86, -6), (22, -36, 0.86, 10)])),
            Trays.Heap(Seafood.Prawn(), (-36, -18, 0.9, -10), (34, -20, 0.9, 16), (0, 6, 1, 0)),
            When(level > Plain, Seafood.LemonWedge().At(60, 4, 0.8, 20)),
            When(level == Luxurious, Seafood.LemonWedge().At(-62, 6, 0.8, -20)),
        ])),
        Layer("Shrimp", Prawns),
        Button("Mushroom", level => Trays.Basket(OliveWood.Darker, Cream, level,
        [
            Trays.Heap(Mushroom(), (-40, -20, 1.2, -12), (40, -22, 1.2, 14), (0, -34, 1.1, 0), (-10, 4, 1.3, 4)),
            When(level > Plain, Mushroom().At(44, 6, 1.2, 18)),
            When(level == Luxurious, Restaurant01.Breakfast.Sprig().At(-52, 10, 1.1, -30)),
        ])),
        Layer("Mushroom", Mushrooms),
        Button("Veg", level => Trays.Crate(OliveWood, level,
        [
            WholeCourgette().At(-20, -40, 1.05, -8),
            When(level > Plain, BellPepper(YellowPepper).At(52, -26, 0.92, 10)),
            BellPepper(RedPepper).At(-52, -14, 0.95, -10),
            When(level == Luxurious, WholeCourgette().At(30, -20, 0.9, 10)),
            Trays.Heap(CourgetteRound(), (-6, 4, 1.3, 0), (38, 8, 1.3, 0), (level > Plain ? 74 : 12, level > Plain ? 10 : -20, 1.2, 0)),
        ])),
        Layer("Veg", Vegetables),

        Plates("PaniniPlate", (216, 430), BreadBoard, PaniniBoard),
        Cooker("PaniniPress", (200, 430), PressStand, pan: PressPlate, lid: PressLid),
        Icon("PaniniPress", (290, 240), level =>
            [PressPlate(level).At(0, 30), Ciabatta(isPressed: true, level).At(0, 52, 0.9), PressLid(level).At(-6, -36, 1, -7)]),
        Cooking("Panini", level => Ciabatta(isPressed: false, level).At(0, 24), level => Ciabatta(isPressed: true, level).At(0, 26)),
        Layer("Panini", Panini),
        Button("Panini", level => Trays.Basket(OliveWood, Cream, level, Ciabattas(level))),
        Icon("Panini", DishBox, level => [PaniniBoard(level), Panini(level)]),
        Button("Ham", level => Trays.Crate(OliveWood, level, [Haunch().At(10, -36, Pick(level, 0.95, 1.02, 1.08), -4),
            Trays.Heap(Fold(), level == Plain ? [(-36, -2, 1.3, 6), (30, 0, 1.3, -8)] : [(-50, -6, 1.3, 6), (0, 2, 1.3, -4), (50, -4, 1.3, -8)])])),
        Layer("Ham", Ham),
        Button("Tomato", level => Trays.Basket(OliveWood.Darker, Cobalt, level, Trays.Heap(Restaurant01.Breakfast.Tomato(level),
            (-36, -28, 0.9, -8), (36, -28, 0.9, 10), (-56, -2, 0.95, -14), (56, -2, 0.95, 12), (0, 2, 1.05, 0)))),
        Layer("Tomato", Tomatoes),
        Button("Basil", level => Pot(level, Each(Scatter(0, -26, 56, 30, 9 + level * 3, 2), (at, i) => Leaves(1, 34).At(at.X, at.Y, 1, at.X * 0.6)))),
        Layer("Basil", BasilTop),

        Machine("LemonWineMachine", (260, 380), LemonPress),
        Drink("LemonWine", level => LemonGlass(level, isFull: true), level => LemonGlass(level, isFull: false), _ =>
            [Tube("M0 -100V20", Limoncello, 5, 1.5), Outlined("M-22 16H22Q14 30 0 30T-22 16Z", Limoncello)]),
        Machine("LasagnaOven", (200, 380), level => LasagnaRange(level, isShut: false), busy: level => LasagnaRange(level, isShut: true)),
        ReadyItem("Lasagna", Lasagna),
    ];

    /// <summary>
    /// The upper puff is both smaller and fainter (0.35 against 0.5), so the steam seems to thin as
    /// it rises. Both lie above the origin and take no level, which is why the caller's lambda
    /// ignores its argument.
    /// </summary>
    private static Art Steam() =>
        [Fill(Puff(-16, -34, 24, 11, 7), White, 0.5), Fill(Puff(8, -54, 16, 9, 6, 3), White, 0.35)];

    /// <summary>
    /// Two full-width pairs of lines that mirror each other: cobalt runs 8 inside terracotta at the
    /// top (530 and 522) and at the bottom (872 and 880). The tiled band in Pictures covers y = 462
    /// to 506, so the upper pair starts 16 below it; move them together.
    /// </summary>
    private static Art Inlay() =>
    [
        Worktops.Veins("#FFFFFF"),
        Line("M0 522H2048M0 880H2048", Terracotta.Base, 4),
        Line("M0 530H2048M0 872H2048", Cobalt.Base, 2, 0.7),
    ];

    /// <summary>A scalloped terracotta trim under the customers' ledge.</summary>
    private static Art Valance() =>
    [
        CastShade($"{Scallops(-8, 468, 32, 65, 10)}V464H-8Z", 0.2).At(2, 4),
        Solid($"{Scallops(-8, 464, 32, 65, 10)}V458H-8Z", Terracotta, Dots(Enumerable.Range(0, 65).Select(i => (i * 32 + 8.0, 466.0)), 2.2,
            Terracotta.Light), depth: 3, outline: 2, rim: 0.3),
    ];

    /// <summary>Things at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        ContactShadow(232, 560, 22, 7), OilBottle().At(230, 560, 0.9),
        ContactShadow(240, 606, 44, 10), Lemon().At(222, 594, 0.9), Lemon().At(262, 604, 0.8, 20),
    ];

    /// <summary>
    /// The base is near y = 0, so the bottle can share the y of its contact shadow in Trimmings.
    /// The stopper runs from -82 to -68 and the neck starts at -70; that overlap of 2 closes the
    /// joint, and the stopper comes later to cover the neck's edge.
    /// </summary>
    private static Art OilBottle() =>
    [
        Solid("M-6 -70H6V-50Q20 -40 20 -20V0Q0 6 -20 0V-20Q-20 -40 -6 -50Z", new Material("#E8F08A", "#B8C83A", "#86962A", "#44501C"),
            [Fill(Box(-20, -30, 40, 20), Cream.Light), Each([-8, 0, 8], x => Fill(Ellipse(x, -20, 3.5, 5), Leaf.Shade))], 4, 2.4),
        Solid(Box(-7, -82, 14, 14, 4), Cobalt, depth: 2, outline: 2),
        Gloss("M-14 -30q0 -10 6 -16", 3),
    ];
}
