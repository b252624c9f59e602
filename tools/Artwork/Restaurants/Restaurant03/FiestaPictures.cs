/*
 * Lists the sprites of restaurant 3, pairing the names the sprites go by with the art that draws
 * them. Pictures is the entry point: it passes fixed scenery as finished art and most dishes and
 * machines as functions of the level. The food comes from FiestaFood and the machines from
 * FiestaStations, while the private methods here draw what belongs to this restaurant's scene
 * alone.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant03.FiestaFood;
using static Zelmora.Artwork.Restaurants.Restaurant03.FiestaStations;
using static Zelmora.Artwork.Restaurants.Restaurant03.Folkware;

namespace Zelmora.Artwork.Restaurants.Restaurant03;

/// <summary>Restaurant 3, the Mexican fiesta: painted clay and woven runners on an embroidered blue cloth.</summary>
public sealed class FiestaPictures() : RestaurantPictures(3)
{
    /// <summary>
    /// Shared by the cloth and by the centres of the flowers embroidered on it, which keeps the
    /// pattern faint.
    /// </summary>
    private static readonly Material Cornflower = new("#C9D8FB", "#A3B8F0", "#7488D4", "#34408A");

    /// <summary>
    /// One dish's entries repeat its name, as RoastChicken does for its button, its cooking stages
    /// and its layer, so rename them together. Layers leave the middle to the main dish: chicken
    /// and bread sit at x = 0, nachos and skull near -60 and -68, pumpkin and cream at 72 and 62.
    /// Pumpkin wedges number level + 1. Bread rises between its two stages, from scale 0.92 to 1.1.
    /// A null drink makes the empty tea glass.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(Plaza.View()),
        Worktop([Worktops.Frame(Clay, Splashback(), Cornflower, Embroidery(), Magenta, Marigold), Trimmings()]),
        Bin(PaintedBin(open: false), PaintedBin(open: true)),

        Button("RoastChicken", level =>
            Cazuela(Cobalt, level, Trays.Heap(Chicken(RawSkin, level), (-30, -26, 0.85, -8), (16, 0, 1.05, 0)))),
        Cooker("ChickenGrill", (240, 310), Grill, heat: _ => Embers.Flames(6, 22).At(-4, 62, 0.85)),
        Cooking("RoastChicken", level => Chicken(RawSkin, level).At(0, 16), level => Chicken(RoastSkin, level).At(0, 16)),
        Plates("ChickenPlate", (224, 300), level =>
            Serape(level == Plain ? Magenta : Magenta.Darker, level), level => Plate(Cobalt, level)),
        Layer("RoastChicken", level => Chicken(RoastSkin, level).At(0, 12, Pick(level, 1, 1.04, 1.06))),
        PortionTray("Nacho", NachoBasket, Nachos),
        Machine("NachoMachine", (230, 190), level => Fryer(level, frying: false), busy: level => Fryer(level, frying: true)),
        Layer("Nacho", level => Nachos(level).At(-60, -8, 1.05, -6)),
        Button("Pumpkin", level => Trays.Crate(Pick(level, Wood, Teal, Cobalt), level,
            Trays.Heap(Pumpkin(level), (-36, -34, 0.95, -8), (38, -34, 0.95, 8), (-58, 2, 1, -10), (58, 2, 1, 10), (0, -2, 1.15, 0)))),
        Layer("Pumpkin", level =>
        [
            ContactShadow(72, 44, 36, 14),
            Pumpkin(level).At(72, 22, 0.92, 8),
            Repeat(level + 1, i => PumpkinWedge().At(62 - i * 17, 46 + i * 5, 0.8, i * 8 - 22)),
        ]),

        Button("PandeMuertos", level => Trays.Basket(Wood.Darker, Magenta, level,
            Trays.Heap(Loaf(Dough, level), (-36, -22, 0.8, -10), (22, 2, 1.08, 4)))),
        Cooker("BreadOven", (350, 330), Oven, heat: _ => Fill(Ellipse(0, 14, 92, 66), Paint.Radiant("#FFB02E"), 0.4)),
        Cooking("PandeMuertos", level => Loaf(Dough, level).At(0, 22, 0.92), level => Loaf(Baked, level).At(0, 16, 1.1)),
        Plates("BreadPlate", (224, 300), level => Serape(level == Plain ? Plum : Plum.Darker, level), level => Plate(Teal, level)),
        Layer("PandeMuertos", level => Loaf(Baked, level).At(0, 12, 1.02)),
        Button("Calavera", level => Cazuela(Plum, level,
            Trays.Heap(SugarSkull(level), (-54, -16, 0.95, -14), (54, -16, 0.95, 14), (0, -6, 1.25, 0)))),
        Layer("Calavera", level => [ContactShadow(-66, 42, 34, 12), SugarSkull(level).At(-68, 6, 1.05, -12)]),
        Button("Cream", level => Cazuela(Teal, level,
            [Apple(Pick(level, Red, Leaf, Leaf)).At(-46, -26, 1.1, -14), Trays.Pool(Milk).At(0, 10), AppleCream(level).At(10, 0, 1.3)])),
        Layer("Cream", level => AppleCream(level).At(62, 20)),

        Machine("RoselleTeaMachine", (344, 420), TeaStall),
        Drink("RoselleTea", Tea, empty: level => TeaGlass(null, level), pour: _ => Machines.Stream(Roselle).At(0, 4)),
        Machine("TamalesSteamer", (250, 440), level => Steamer(level, shut: false), busy: level =>
            Steamer(level, shut: true), work: _ => Steam()),
        ReadyItem("Tamales", Tamale),
    ];

    /// <summary>
    /// The napkin's check is nine pairs of strokes, 24 apart, slanting opposite ways between y =
    /// -56 and 40. Both chips are Plain at each level; the level changes the basket.
    /// </summary>
    private static Art NachoBasket(int level) => Trays.Basket(Palm, Pick(level, Cream, Teal, Magenta), level,
    [
        Solid(Rounded(6, (-88, -8), (-44, -52), (0, -34), (46, -52), (88, -8), (60, 36), (-60, 36)), China, outline: 2,
            inside: Repeat(9, i => Line($"M{i * 24 - 140} 40l90 -96M{i * 24 - 140} -56l90 96", Teal.Base, 8, 0.35))),
        Nacho(Plain).Scaled(0.4, 0.3).At(-20, 12), Nacho(Plain).At(24, 4, 0.26, 40),
    ]);

    /// <summary>
    /// Each tuple is x, y and width, with the height 0.8 of the width. A small puff floats above a
    /// larger one on either side, clear of the steamer's lid.
    /// </summary>
    private static Art Steam() => Each([(-66, -142, 17), (-80, -172, 11), (62, -148, 19), (78, -182, 12)],
        puff => Fill(Puff(puff.Item1, puff.Item2, puff.Item3, puff.Item3 * 0.8, 6), White, 0.8));

    /// <summary>
    /// Set at x = 1024, the middle of the 2048 width that the embroidered bands span.
    /// </summary>
    private static Art Splashback() => Tiles(48, 44).At(1024, 485).Tinted("#E8E4FF", 0.35);

    /// <summary>
    /// The rosette stays put in both states, as open affects only the bin beneath it.
    /// </summary>
    private static Art PaintedBin(bool open) =>
        [Worktops.PedalBin(Marigold, Cobalt, open), Rosette(Magenta.Base, White).At(0, 52, 2)];

    /// <summary>
    /// Odd rows shift by 46, half the step of 92, and 23 flowers a row cover the full width of
    /// 2048. Fading applies to the flowers alone; the four bands, each 5 high and 5 apart, touch to
    /// form one striped border from y = 872 to 892.
    /// </summary>
    private static Art Embroidery() =>
    [
        Repeat(7, row =>
            Repeat(23, i => Rosette(White, Cornflower.Shade).Scaled(1.2, 0.8).At(i * 92 + row % 2 * 46, 530 + row * 52))).Faded(0.3),
        Each([Magenta.Base, Marigold.Base, Cream.Base, Teal.Base], (yarn, i) => Fill(Box(0, 872 + i * 5, 2048, 5), yarn, 0.8)),
    ];

    /// <summary>Things at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        Cactus().At(238, 604, 0.9), Maracas().At(92, 600), Bloom(Marigold).At(120, 760), Bloom(Magenta).At(84, 784, 0.8),
        Cactus().At(1960, 630), Maracas().At(1950, 750),
    ];
}
