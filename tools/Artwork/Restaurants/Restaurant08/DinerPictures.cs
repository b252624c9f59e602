/*
 * Lists the sprites of the roadside diner and pairs each name with the functions that draw it.
 * Pictures returns the whole list, mostly passing functions from a level to art, while the burger,
 * frying, station and ware classes supply most of the drawings. The private methods here add the
 * tiles, the counter's flecks and the props at its ends. Several drawings serve more than one
 * entry: FlatPatty appears in the cooking states, the grill's icon and, through PattyStack, the
 * button, so a change to it shows in each.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant08.Burgers;
using static Zelmora.Artwork.Restaurants.Restaurant08.DinerStations;
using static Zelmora.Artwork.Restaurants.Restaurant08.DinerWare;
using static Zelmora.Artwork.Restaurants.Restaurant08.Fryings;

namespace Zelmora.Artwork.Restaurants.Restaurant08;

/// <summary>Restaurant 8, the roadside diner: chrome and cherry vinyl on a mint counter, checks on the floor and neon on the walls.</summary>
public sealed class DinerPictures() : RestaurantPictures(8)
{
    /// <summary>
    /// Used both for the worktop's frame and for the flecks on it, so the pattern stays in tone
    /// when these colours change.
    /// </summary>
    private static readonly Material Formica = new("#F6F2FF", "#E0DAF4", "#BCB2DE", "#4A4478");

    /// <summary>
    /// Entries for one thing repeat its name, as BurgerMeat does for layer, cooking and button, and
    /// a cooker's icon repeats its size, so such pairs must change together. Icons draw the station
    /// and then lay the food on it by hand: the grill gets 2, 3 or 4 patties by level, the fryer 1,
    /// 2 or 3 baskets. Fillets sit at y = 27 both while cooking and in the icon's basket. Trays
    /// grow with the level but stay inside the entry's size, 640 of 640 for burgers and 330 of 340
    /// for fish.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(DinerRoom.View()),
        Worktop([Worktops.Frame(Chrome, CheckedTiles(), Formica, Boomerangs(), Chrome.Darker, Cherry), Trimmings()]),
        Bin(DinerBin(open: false), DinerBin(open: true)),

        Plates("BurgerPlate", (640, 150), level => PassTray(Pick(level, 400, 540, 640), 140, level), Plate),
        Layer("BurgerBun", BottomBun),
        Layer("BurgerMeat", BurgerPatty),
        Layer("Cheese", Cheese),
        Layer("Tomato", Tomatoes),
        Layer("BunTop", TopBun),
        Layer("BunAjar", BunAjar),
        Cooker("PattyGrill", (640, 260), Griddle, heat: _ => Sizzle()),
        Icon("PattyGrill", (640, 260), level => [Griddle(level),
            Each(Pick<double[]>(level, [-96, 96], [-170, 0, 170], [-225, -75, 75, 225]), x => FlatPatty(isCooked: true, level).At(x, -6, 0.74))]),
        Cooking("BurgerMeat", level => FlatPatty(isCooked: false, level), level => FlatPatty(isCooked: true, level)),
        Button("BurgerMeat", level => Tray(level, PattyStack(level))),
        Button("BurgerBun", level => Tray(level, BunHeap(level))),
        Button("Tomato", level => Bowl(level, TomatoHeap(level))),
        Button("Cheese", level => Tray(level, CheeseStack(level))),

        Machine("ColaMachine", (290, 380), SodaFountain),
        Drink("Cola", level => ColaGlass(level, isFull: true), empty: level => ColaGlass(level, isFull: false), pour: _ => ColaStream()),

        Plates("FishPlate", (220, 340), level => PassTray(210, Pick(level, 150, 250, 330), level), Basket),
        Layer("FrenchFries", ChipPile),
        Layer("Fish", BasketFish),
        Layer("TataSauce", level => TartarCup(level).At(-70, 34, 1.05)),
        Machine("ChipFryer", (190, 340), level => ChipStation(level, lit: false), work: level => Glow(0, 20, 80, Butter.Light, 0.4)),
        Icon("FrenchFries", DishBox, level => [Basket(level), ChipPile(level)]),
        Cooker("FishFryer", (200, 390), FishFryer, pan: FryBasket, heat: _ => Bubbles()),
        Icon("FishFryer", (200, 390), level => [FishFryer(level), Each(Pick<double[]>(level, [-10], [-66, 46], [-92, -10, 72]),
            y => Art.Stack(FryBasket(level), Fillet(Batter, level).At(0, 27)).At(0, y, 0.72))]),
        Cooking("Fish", level => Fillet(RawBatter, level, isFried: false).At(0, 27), level => Fillet(Batter, level).At(0, 27)),
        Button("Fish", level => Tray(level, [
            Trays.Heap(Fillet(RawBatter, level, isFried: false), level == Luxurious ? [(-8, -42, 0.84, -8), (4, -18, 0.9, 2), (-2, 6, 0.94, 6)] : [(-4, -34, 0.9, -6), (6, 0, 0.95, 4)]),
            When(level > Plain, Seafood.LemonWedge().At(-72, 14, 0.9, -24)),
        ])),
        Button("TataSauce", level => Bowl(level, TartarBowl(level))),

        Machine("ChickenFryer", (290, 250), level => ChickenFryer(level, isShut: false), busy: level => ChickenFryer(level, isShut: true)),
        ReadyItem("Chicken", Chicken),
    ];

    /// <summary>Cherry and cream tiles behind the counter, set as a checkerboard.</summary>
    private static Art CheckedTiles() =>
    [
        Fill(Box(0, 450, 2048, 60), Enamel.Base),
        Checks(0, 458, 2048, 48, 24, Cherry.Base),
        Line("M0 458H2048", Chrome.Base, 4),
    ];

    /// <summary>The flecks and boomerangs of a formica top.</summary>
    private static Art Boomerangs() =>
    [
        Repeat(40, i => Line("M-18 6Q0 -14 18 6", i % 3 == 0 ? Cherry.Light : i % 3 == 1 ? Chrome.Light : Formica.Shade, 4, 0.45)
            .At(i * 523 % 2048, 530 + i * 149 % 340, 1, i * 47 % 90 - 45)),
        Dots(Scatter(1024, 700, 1100, 200, 220, 8), 2, Formica.Shade, 0.5),
        Strip("M0 888H2048", 5, Chrome),
    ];

    /// <summary>Things at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        Art.Stack(SqueezeBottle(Cherry).At(70, 640), SqueezeBottle(Burgers.Cheddar).At(122, 652, 0.92),
            Fryings.ColaGlass(Plain, isFull: true).At(70, 790, 1.1), Sugar().At(140, 808)),
        Art.Stack(NapkinBox().At(1960, 620), SqueezeBottle(Burgers.Cheddar).At(1920, 800, 0.95), SqueezeBottle(Cherry).At(1976, 810)),
    ];

    /// <summary>
    /// The bottle's foot is near the origin, so At places it by where it stands. The collar comes
    /// after nozzle and body because it spans y = -94 to -82 and covers the seam between them at
    /// about -85. The sauce's material colours the whole bottle, so a new sauce needs no new
    /// drawing.
    /// </summary>
    private static Art SqueezeBottle(Material sauce) =>
    [
        ContactShadow(4, 2, 30, 9, 0.5),
        Solid(Rounded(3, (-3, -116), (3, -116), (8, -84), (-8, -84)), sauce, depth: 2, outline: 2.2),
        Solid("M-22 -70Q-24 -84 -10 -86H10Q24 -84 22 -70V-8Q22 4 0 4T-22 -8Z", sauce, Fill(Box(-24, -52, 48, 20), White, 0.35), 6, 2.5),
        Solid(Box(-14, -94, 28, 12, 4), sauce.Lighter, depth: 2, outline: 2.2),
        Gloss("M-14 -64v40", 4, 0.7),
    ];

    /// <summary>
    /// The napkins follow the box and start at its top edge, y = -70, so they seem to rise out of
    /// it. The badge at -45 is the middle of the dark panel, which runs from -58 to -32.
    /// </summary>
    private static Art NapkinBox() =>
    [
        ContactShadow(4, 4, 54, 10, 0.5),
        Solid(Box(-48, -70, 96, 74, 10), Chrome, [Strip("M-48 -20H48", 4, Chrome), Fill(Box(-40, -58, 80, 26, 4), Midnight.Base)], 5),
        Solid("M-30 -70Q-32 -94 -10 -92Q0 -100 10 -92Q32 -94 30 -70Z", China, depth: 3, outline: 2),
        Badge(Chrome, Cherry).At(0, -45, 0.5),
        Gloss("M-38 -62v20", 4, 0.8),
    ];

    /// <summary>
    /// The sugar is a plain box wider than the glass, so it counts on Solid keeping it within the
    /// tapered outline; its top at y = -34 sets how full the jar looks. The lid starts at -60, the
    /// glass's rim, and the spout is drawn over it.
    /// </summary>
    private static Art Sugar() =>
    [
        ContactShadow(4, 2, 30, 8, 0.5),
        Solid("M-22 -60H22L26 -6Q0 6 -26 -6Z", Glass, Fill(Box(-30, -34, 60, 40), Milk.Base), 4, 2.4),
        Solid("M-22 -60C-20 -82 20 -82 22 -60Z", Chrome, depth: 3, outline: 2.2),
        Tube("M8 -76L16 -92", Chrome, 5, 1.8),
        Gloss("M-16 -50v30", 3.5, 0.8),
    ];
}
