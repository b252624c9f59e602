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
    private static readonly Material Formica = new("#E6FBF4", "#BDEBDF", "#8FCFC2", "#2A6A68");

    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(DinerRoom.View()),
        Worktop([Worktops.Frame(Cherry, CheckedTiles(), Formica, Boomerangs(), Chrome.Darker, Cherry), Trimmings()]),
        Bin(DinerBin(open: false), DinerBin(open: true)),

        Plates("BurgerPlate", (640, 150), level => PassTray(Pick(level, 400, 540, 640), 140, level), Plate),
        Layer("BurgerBun", BottomBun),
        Layer("BurgerMeat", BurgerPatty),
        Layer("Cheese", Cheese),
        Layer("Tomato", Tomatoes),
        Layer("BunTop", TopBun),
        Layer("BunAjar", BunAjar),
        Cooker("PattyGrill", (640, 260), Griddle, heat: _ => Sizzle()),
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
        Layer("TataSauce", TartarCup),
        Machine("ChipFryer", (190, 340), level => ChipStation(level, lit: false), work: level => Glow(0, 20, 80, Butter.Light, 0.4)),
        Icon("FrenchFries", DishBox, level => [Basket(level), ChipPile(level)]),
        Cooker("FishFryer", (200, 390), FishFryer, pan: FryBasket, heat: _ => Bubbles()),
        Cooking("Fish", level => Fillet(RawBatter, level, isFried: false).At(0, 27), level => Fillet(Batter, level).At(0, 27)),
        Button("Fish", level => Tray(level, Trays.Heap(Fillet(RawBatter, level, isFried: false), (-4, -34, 0.9, -6), (6, 0, 0.95, 4)))),
        Button("TataSauce", level => Bowl(level, [Trays.Pool(Tartar), Seafood.Chopped(60, 20, 14 + level * 4, Leaf), When(level > Plain, Seafood.LemonWedge().At(50, -10, 1.1, 20))])),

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
    private static Art Trimmings() => [];
}
