/*
 * Lists the sprites of the banquet hall and pairs each name with the drawing made for it, mostly a
 * callback that takes the upgrade level. Pictures is the single entry point; food, ware, stations
 * and steamers are drawn by the classes imported here, and only the worktop's own dressing is
 * drawn below. That dressing uses worktop coordinates: FretPanels centres sixteen panels in steps
 * of 128, the first at x = 64 and the last at 1984, Brocade lays clouds and light before the red
 * border so the border stays unbroken, and Trimmings mirrors a vase and a censer about x = 1024.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant13.BanquetFood;
using static Zelmora.Artwork.Restaurants.Restaurant13.BanquetStations;
using static Zelmora.Artwork.Restaurants.Restaurant13.BanquetSteamers;
using static Zelmora.Artwork.Restaurants.Restaurant13.BanquetWare;
using static Zelmora.Artwork.Restaurants.Restaurant13.Palace;
using static Zelmora.Artwork.Restaurants.Restaurant13.Treasures;

namespace Zelmora.Artwork.Restaurants.Restaurant13;

/// <summary>Restaurant 13, the banquet hall: red lacquer, gold and blue-and-white porcelain on a counter dressed in imperial silk.</summary>
public sealed class BanquetPictures() : RestaurantPictures(13)
{
    /// <summary>
    /// One name recurs across several kinds of sprite: "Duck" is a button, a cooking item, an icon
    /// and a layer, so a rename has to touch them all. Callbacks that ignore the level with _ give
    /// one drawing for every level. Bin has to be qualified with BanquetWare, because inside this
    /// class the plain name finds the inherited method first. Sizes such as SteamerBox are shared
    /// between a machine and its icon; the icon drops the snack board and moves the steamer down by
    /// 50 to make up for the space.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(BanquetHall.View()),
        Worktop([Worktops.Frame(Lacquer, FretPanels(), Silk, Brocade(), Rosewood, Gold), Trimmings()]),
        Bin(BanquetWare.Bin(open: false), BanquetWare.Bin(open: true)),

        Button("Duck", level => LacquerTray(level, RawDucks(level))),
        Cooker("DuckOven", OvenBox, DuckOven, heat: _ => Embers.Flames(4, 30).At(0, 88, 0.62), lid: OvenGates),
        Cooking("Duck", level => Duck(isRoast: false, level).At(0, 24, 0.8), level => Duck(isRoast: true, level).At(0, 24, 0.8)),
        Icon("Duck", DishBox, level => [DuckPlatter(level), PlatedDuck(level)]),
        Plates("DuckPlate", (560, 150), level => Runner(Pick(level, 230, 400, 556), 132, level), DuckPlatter),
        Layer("Duck", PlatedDuck),
        PortionTray("DuckCake", level => Trays.Basket(Bamboo, Pick(level, Cream, Cream, Silk), level, []), PancakeStack),
        Machine("PancakeSteamer", (240, 250), level => PancakeSteamer(level, isSteaming: false), busy: level => PancakeSteamer(level, isSteaming: true)),
        Layer("DuckCake", level => PancakeBasket(level).At(-74, 2)),
        Button("Scallion", level => Basin(level, ScallionHeap(level))),
        Layer("Scallion", ScallionSide),

        Button("Abalone", level => Trays.Bowl(Jade, level, AbaloneIce(level))),
        Cooker("AbaloneSteamer", PotStoveBox, PotStove, pan: ClayPot, heat: _ => Simmer()),
        Cooking("Abalone", _ => InShell().At(0, 16, 0.8), _ => Abalone(isBraised: true).At(0, 20, 1.1)),
        Icon("Abalone", DishBox, level => [AbaloneDish(level), PlatedAbalone(level)]),
        Plates("AbalonePlate", (220, 380), level => Runner(200, Pick(level, 130, 240, 320), level).At(0, -2), AbaloneDish),
        Layer("Abalone", PlatedAbalone),
        Button("Rice", level => Basin(level, RiceHeap(level))),
        Layer("Rice", level => RiceBowl(level).At(46, -20)),
        Button("Pastry", level => LacquerTray(level, PastryHeap(level))),
        Layer("Pastry", PastrySide),

        Machine("SnackSteamer", SteamerBox, level => SnackSteamer(level, isSteaming: false), busy: level => SnackSteamer(level, isSteaming: true)),
        Icon("SnackSteamer", SteamerBox, level => SnackSteamer(level, isSteaming: false, withBoard: false).At(0, 50)),
        Decoration("SnackTray", (300, 200), BanquetWare.SnackTray),
        ReadyItem("Snack", Snacks),
        Machine("TeasoupMachine", KettleBox, DragonKettle),
        Drink("Teasoup", level => TeaBowl(level, isFull: true), empty: level => TeaBowl(level, isFull: false), pour: _ => Pour()),
    ];

    /// <summary>The splashback: lacquered panels, each with a gilt fret.</summary>
    private static Art FretPanels() =>
    [
        Fill(Box(0, 450, 2048, 60), Lacquer.Shade),
        Repeat(16, i => Art.Stack(Outlined(Box(-58, 470, 116, 30, 6), Lacquer, Gold.Shade, 2),
            Line(Fret(-42, 478, 7, 14), Gold.Base, 2)).At(i * 128 + 64, 0)),
    ];

    /// <summary>Imperial silk over the top: woven clouds, and a red border with a gilt fret towards the front.</summary>
    private static Art Brocade() =>
    [
        Each(Scatter(1024, 700, 1100, 200, 70, 13), (at, i) => Art.Stack(Fill(Cloud, Silk.Shade, 0.28), Line(CloudCurls, Silk.Light, 2, 0.5))
            .At(at.X, at.Y, 1.1 + i % 3 * 0.2)),
        Each([230, 640, 1024, 1408, 1818], x => Fill(Ellipse(x, 600, 240, 110), Paint.Radiant("#FFF6D8"), 0.5)),
        Fill(Box(0, 850, 2048, 46), Lacquer.Base),
        Line(Fret(0, 860, 128, 26), Gold.Base, 3),
        Line("M0 850H2048M0 896H2048", Gold.Shade, 3),
        Line("M0 524H2048", Gold.Base, 3, 0.8),
    ];

    /// <summary>Things at the worktop's ends, where nothing is tapped: a vase of peonies and a bronze censer.</summary>
    private static Art Trimmings() =>
    [
        Art.Stack(ContactShadow(8, 4, 50, 12), Vase().At(0, 0)).At(110, 660).Paired(1024),
        Art.Stack(ContactShadow(8, 4, 50, 12), Censer()).At(104, 830).Paired(1024),
    ];

    /// <summary>
    /// Flowers come before the porcelain, so the vase covers whatever reaches into it. Each stem
    /// starts at the middle of its bloom and runs 40 down, and the bloom painted over it hides the
    /// first 17 or so. The tallest flower, at y = -176, is last and overlaps its two neighbours.
    /// </summary>
    private static Art Vase() =>
    [
        Each([(-22, -150), (20, -160), (0, -176)], at => Art.Stack(Tube("M0 0L0 40", Leaf, 3, 1.4),
            Solid(Puff(0, 0, 20, 17, 8, 3), Pink, depth: 4, outline: 2.2, rim: 0)).At(at.Item1, at.Item2)),
        Solid("M-14 -134H14Q12 -116 24 -96C44 -66 38 -22 18 0H-18C-38 -22 -44 -66 -24 -96Q-12 -116 -14 -134Z", China,
            [Line("M-36 -62Q0 -46 36 -62", Cobalt.Base, 7), Fill(Puff(0, -78, 12, 10, 6), Cobalt.Base), Line("M-22 -16h44", Cobalt.Base, 4)], 6),
        Gloss("M-24 -80q-6 20 0 40", 4),
    ];

    /// <summary>
    /// Handles are drawn first so that the bowl covers their lower ends, and the dark ellipse then
    /// opens its top. The legs splay through x / 6: the one at x = 24 runs 4 outwards, from (24,
    /// -4) to (28, 12), and the one at -24 mirrors it. The pale puff goes last, above the opening.
    /// </summary>
    private static Art Censer() =>
    [
        Tube("M-40 -40q-14 -20 4 -24M40 -40q14 -20 -4 -24", Bronze, 5),
        Solid("M-44 -44H44C44 -10 26 -2 0 -2S-44 -10 -44 -44Z", Bronze, [Line("M-40 -30Q0 -14 40 -30", Gold.Base, 4)], 6),
        Solid(Ellipse(0, -46, 44, 10), Bronze.Darker, depth: 3),
        Each([-24, 24], x => Tube($"M{x} -4l{x / 6} 16", Bronze, 5)),
        Fill(Puff(0, -76, 16, 12, 6, 2), White, 0.5),
    ];
}
