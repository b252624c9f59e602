/*
 * Lists the sprites of the bistro, joining its food, sweets, ware and stations to the sprite
 * helpers used by a restaurant's picture set. Most entries pair a name with a function from level
 * to art, so one drawing method supplies the different grades. Entries that change in play take a
 * second function for the other state, such as a lit oven or a full glass. The private methods
 * below compose pieces that need more than one call, mainly the worktop's surfaces and the items
 * in burgundy and brass.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant04.BistroFood;
using static Zelmora.Artwork.Restaurants.Restaurant04.BistroStations;
using static Zelmora.Artwork.Restaurants.Restaurant04.BistroSweets;
using static Zelmora.Artwork.Restaurants.Restaurant04.BistroWare;

namespace Zelmora.Artwork.Restaurants.Restaurant04;

/// <summary>Restaurant 4, the French bistro: burgundy enamel, copper and linen on a riveted zinc bar.</summary>
public sealed class BistroPictures() : RestaurantPictures(4)
{
    /// <summary>
    /// One name can serve several kinds of picture, as DuckConfit does for its button, cooking
    /// states, icon and plate layer, so rename such a set together. Raw and cooked duck share the
    /// offset (2, 12), which keeps the leg still when the states swap. On the tartare stand only
    /// the front portion follows the level; the two behind it stay plain.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(Riverside.View()),
        Worktop([Worktops.Frame(Mahogany.Lighter, Panelling(), Zinc, ZincSheets(), Burgundy, Brass), Trimmings()]),
        Bin(LilyBin(open: false), LilyBin(open: true)),

        Button("SteakTartare", level => Stand(level,
            [Tartare(Plain).At(-48, -18, 0.74), Tartare(Plain).At(48, -18, 0.74), Tartare(level).At(0, -12, 0.98)])),
        Plates("TartarePlate", (360, 300), TableTop, level => Crockery.Plate(China, FrenchBlue, level)),
        Layer("SteakTartare", Tartare),
        Button("Caviar", level => Cocotte(FrenchBlue, level,
            [Seafood.Ice(82, 28), Caviar(level).At(-46, -26, 0.95), Caviar(level).At(24, -14, 1.35)])),
        Layer("Caviar", level => Caviar(level).At(68, 20, 0.95)),
        PortionTray("Brioche", BreadBasket, level => Brioche(level).At(0, -8, 1.2)),
        Machine("BriocheOven", (250, 210), level => BriocheOven(level, lit: false), busy: level => BriocheOven(level, lit: true)),
        Layer("Brioche", level => Brioche(level).At(-62, -8, 1.02, -10)),

        Button("DuckConfit", level => Cocotte(Burgundy, level,
            Trays.Heap(DuckLeg(isCooked: false, level), (-28, -20, 0.85, -18), (14, 0, 1.05, 0)))),
        Cooker("DuckPan", (250, 390), Range, pan: SautePan, heat: _ => Pans.Flames().At(0, 8)),
        Cooking("DuckConfit", level => DuckLeg(isCooked: false, level).At(2, 12), level => DuckLeg(isCooked: true, level).At(2, 12)),
        Icon("DuckConfit", DishBox, level => [DuckPlate(level), PlatedDuck(level)]),
        Plates("DuckPlate", (224, 290), Runner, DuckPlate),
        Layer("DuckConfit", PlatedDuck),
        Button("Okra", level => Trays.Crate(Pick(level, Wood, Wood.Darker, Burgundy), level, OkraBunch(level))),
        Layer("Okra", OkraFan),

        Machine("WineMachine", (356, 424), WineRack),
        Drink("Wine", level => WineGlass(level, isFull: true), empty: level => WineGlass(level, isFull: false), pour: _ =>
            [Tube("M0 -84V8", Claret, 5, 1.5), Outlined("M-24 2H24Q14 20 0 20T-24 2Z", Claret)]),
        Machine("MacaronOven", (236, 444), level => MacaronOven(level, isBaking: false), busy: level => MacaronOven(level, isBaking: true)),
        ReadyItem("Macaron", Macarons),
        Machine("CheeseChiller", (236, 444), level => Chiller(level, isChilling: false), busy: level => Chiller(level, isChilling: true)),
        ReadyItem("Cheese", Cheesecake),
    ];

    /// <summary>
    /// Shared by the plate sprites and the dish icon, so that the icon shows the plate the duck is
    /// served on.
    /// </summary>
    private static Art DuckPlate(int level) => Crockery.Plate(China, Burgundy, level);

    /// <summary>
    /// The cloth is drawn as the basket's contents. Paired mirrors its slanting stripes, and the
    /// lily comes after them so that it stays readable.
    /// </summary>
    private static Art BreadBasket(int level) => Trays.Basket(Wood, Burgundy, level,
    [
        Solid(Rounded(8, (-88, -6), (-56, -50), (0, -36), (58, -50), (88, -6), (60, 36), (-60, 36)), China, outline: 2,
            inside: [Line("M-70 -50L-40 40M-58 -54L-28 40", Red.Base, 4).Paired(), Lily(Red.Base).At(0, -4)]),
    ]);

    /// <summary>
    /// The number of loaves grows with the level and stays centred: one at 0, two at -32 and 32,
    /// three at -64, 0 and 64. They are baked plain at each level, so sugar and butter appear only
    /// on the finished brioche. The final scaling shrinks the oven and loaves together.
    /// </summary>
    private static Art BriocheOven(int level, bool lit) =>
        Machines.Oven(Pick(level, Cream, Copper, Burgundy), level, lit,
            Repeat(level + 1, i => Brioche(Plain).At((i - level / 2.0) * 64, 2, 0.74))).Scaled(0.86);

    /// <summary>
    /// The emblem goes on after the bin at one fixed spot, so it does not shift between the open
    /// and closed pictures.
    /// </summary>
    private static Art LilyBin(bool open) => [Worktops.PedalBin(Burgundy, Brass, open), Lily(Brass).At(0, 50, 1.8)];

    /// <summary>
    /// Sixteen panels at steps of 128 fill the 2048 width exactly. Each is 112 wide and centred in
    /// its step, leaving 16 between neighbours. The panels are built around x = 0 but at their
    /// final height, so the move is sideways only.
    /// </summary>
    private static Art Panelling() =>
    [
        Fill(Box(0, 450, 2048, 60), Burgundy.Shade),
        Repeat(16, i => Art.Stack(Outlined(Box(-56, 474, 112, 26, 8), Burgundy, Brass.Shade), Lily(Brass).At(0, 487, 0.6)).At(i * 128 + 64, 0)),
    ];

    /// <summary>
    /// Each reflection is a wide and a narrow streak with the same slant, 170 to the left over a
    /// drop of 390. Nine at steps of 260 carry on past the right edge, so the sheen does not stop
    /// short. The brass strips come last, over the glow and scratches, with 43 rivets running from
    /// x = 16 to 2032.
    /// </summary>
    private static Art ZincSheets() =>
    [
        Repeat(9, i => Fill($"M{i * 260 + 60} 506h70l-170 390h-70ZM{i * 260 + 150} 506h16l-170 390h-16Z", White, 0.16)),
        Each([230, 640, 1024, 1408, 1818], x => Fill(Ellipse(x, 590, 230, 110), Paint.Radiant("#FFE2A0"), 0.45)),
        Each(Scatter(1024, 700, 1200, 230, 260), at => Line($"M{at.X} {at.Y}q7 5 14 0", Zinc.Shade, 1.5, 0.3)),
        Each([524, 878], y => [Line($"M0 {y}H2048", Brass.Base, 7), Repeat(43, i => Outlined(Circle(i * 48 + 16, y, 3.4), Brass, 1.2))]),
    ];

    /// <summary>Things at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        BaguetteJar().At(240, 612, 0.95), TableLamp().At(90, 620), TableLamp().At(1960, 620),
        Each([(80, 800), (1950, 800)], at =>
            Art.Stack(ContactShadow(14, 2, 54, 12), Bottle(Pine), Grapes().At(20, -18, 0.9, -70)).At(at.Item1, at.Item2)),
    ];
}
