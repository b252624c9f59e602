/*
 * Lists the sprites of the desert grill: backdrop, worktop and bin first, then the barbecue, corn
 * and drink stations. Most entries hand the base class a function from level to Art, so one call
 * covers the levels of an item. The art comes from GrillStations, Desert and Sides, and the
 * private helpers here add what only this list needs. PicturesOf is run once for each skewer and
 * its results are spliced into the list.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant11.GrillStations;
using static Zelmora.Artwork.Restaurants.Restaurant11.Sides;

namespace Zelmora.Artwork.Restaurants.Restaurant11;

/// <summary>Restaurant 11, the desert grill: adobe, turquoise glaze and woven wool on a slab of red sandstone.</summary>
public sealed class DesertGrillPictures() : RestaurantPictures(11)
{
    /// <summary>
    /// Used for both the worktop and the dark bands of its strata, so the two stay in tone.
    /// </summary>
    private static readonly Material Sandstone = new("#EDAA6C", "#DE8E58", "#B4623E", "#6A3424");
    private static readonly Material Indigo = new("#7A62B4", "#584694", "#3E3274", "#241C48");
    /// <summary>
    /// One button size for the pots and the mortar; it leaves a little room around art made for 156
    /// by 170.
    /// </summary>
    private static readonly (double, double) PotBox = (160, 180);

    /// <summary>
    /// Skewers alternate between lying behind and in front, starting with behind. The board's level
    /// is raised to at least Better, so the lowest level looks like the middle one. The corn bowl's
    /// blanket is only 110 high, below the 150 that Blanket needs for diamonds, so it keeps plain
    /// stripes at each level.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(Desert.View()),
        Worktop([Worktops.Frame(Mesquite, Splashback(), Sandstone, Strata(), Turquoise, Silver), PottedPlants(), UnderCornStations()]),
        Bin(Worktops.PedalBin(Clay, Turquoise, open: false), Worktops.PedalBin(Clay, Turquoise, open: true)),

        Cooker("BarbecueGrill", (490, 340), FirePit, heat: _ => Flare()),
        .. Skewer.All.SelectMany((skewer, i) => PicturesOf(skewer, liesBehind: i % 2 == 0)),
        Machine("SkewerBoard", (220, 160), level => Surfaces.Board(220, 160, Wood.Lighter, Math.Max(level, Better)),
            front: _ => Knife().At(0, 56)),
        Plates("BarbecuePlate", (356, 250), level =>
            Blanket(Pick(level, 310, 356, 356), Pick(level, 200, 250, 250), Indigo, level), Platter),
        Button("Catchup", level => Trays.Bottle(Red, level, Restaurant01.Breakfast.Tomato(Plain).Scaled(0.52)), (110, 172)),
        Button("Guacamole", level => Mortar(level, Guacamole(level).At(0, -6, 1.05)), PotBox),
        Layer("Catchup", Ketchup), Layer("Guacamole", GuacamoleSide),

        Machine("CornFryer", (210, 210), level => Fryer(level, frying: false), busy: level => Fryer(level, frying: true)),
        Plates("CornBowl", (460, 110), level => Blanket(Pick(level, 300, 400, 452), 110, Red.Darker, level),
            level => Crockery.Bowl(Pick(level, Turquoise, Turquoise, Indigo), Pick(level, Cream, Orange, Turquoise), level)),
        Button("CornFlakes", level => Olla(Adobe, level, [Cob().At(-26, -16, 1, -14), Chips(level).At(8, 2, 0.76)]), PotBox),
        Button("Fruits", level => Olla(Turquoise, level, FruitHeap(level)), PotBox),
        Layer("CornFlakes", Chips), Layer("Fruits", FruitSalsa),

        Machine("PulqueMachine", (300, 284), Barrel),
        Drink("Pulque", level => Pulque(level, full: true), level => Pulque(level, full: false), _ => Tube("M-2 -54V-22", Agave, 6, 1.2)),
    ];

    /// <summary>
    /// Each number sets both the offset and the lean: -0.6 gives x = -21 and a tilt of -5.4
    /// degrees. The middle skewer comes last and 4 lower, so it stands in front of the outer pair.
    /// </summary>
    private static Art Bunch(Skewer skewer, int level) => Each(Pick<double[]>(level, [-0.6, 0.6], [-1, 1, 0], [-1, 1, 0]),
        (side, i) => skewer.Standing(i).At(side * 35, side == 0 ? 4 : 0, level == Luxurious ? 1 : 0.96, side * 9));

    /// <summary>
    /// The corners get sharper as the level rises. The diamonds sit at -14 and 65, midway between
    /// the rim's edges (-20 and 72) and those of the cream panel (-8 and 58), so moving either
    /// outline means moving them too.
    /// </summary>
    private static Art Platter(int level)
    {
        var glaze = Pick(level, Turquoise.Lighter, Turquoise, Iron);
        var rim = Rounded(Pick(level, 60, 44, 34), (-90, -20), (90, -20), (104, 72), (-104, 72));
        return
        [
            Outlined(rim, glaze.Darker, 3).At(0, 7),
            Solid(rim, glaze, When(level == Luxurious, Line(rim, Butter.Base, 9)), 3),
            Outlined(Rounded(Pick(level, 48, 34, 26), (-76, -8), (76, -8), (86, 58), (-86, 58)), Cream, glaze.Shade, 2.5),
            When(level > Plain, Each([-14, 65], y => Diamonds(6, 19, Cream.Light, Butter.Shade).At(0, y))),
        ];
    }

    /// <summary>
    /// The strawberry is listed first, so the other fruit overlaps it. The front wall of the pot
    /// then hides the foot of the heap.
    /// </summary>
    private static Art FruitHeap(int level) =>
    [
        When(level == Luxurious, Restaurant01.Breakfast.Strawberry().At(-4, -56, 1.1)),
        Pineapple().At(-32, -26, 1.15), Melon().At(28, -32, 1.25, 20), Dice(0, 6, 48, 16, 14 + level * 2),
    ];

    /// <summary>
    /// The handle is painted after the blade and overlaps it by 2, which hides the joint.
    /// </summary>
    private static Art Knife() =>
        [Solid("M-14 -7H66Q52 10 -14 8Z", Steel, depth: 3, outline: 2),
            Solid(Box(-62, -7, 50, 14, 6), Turquoise, Dots([(-50, 0), (-26, 0)], 2, White), 3, 2)];

    /// <summary>
    /// With 39 diamonds at 54 the centres run from -2 to 2050, so the pattern reaches both edges of
    /// the worktop.
    /// </summary>
    private static Art Splashback() =>
        [Fill(Box(0, 460, 2048, 48), Adobe), Line("M0 503H2048", Turquoise.Shade, 6),
            Diamonds(39, 54, Turquoise.Base, Red.Base).At(1024, 485)];

    /// <summary>
    /// Nine wavy bands, 46 apart. The term i * 0.6 shifts the wave from band to band so that they
    /// don't run parallel, and i * 7 % 16 varies the thickness between 10 and 24 without any random
    /// numbers.
    /// </summary>
    private static Art Strata() => Repeat(9, i =>
    {
        // Nine points, 260 apart, run from -20 to 2060, so the ends of the curve lie outside the
        // picture.
        var band = Curve([.. Enumerable.Range(0, 9).Select(step =>
            (step * 260.0 - 20, 520 + i * 46 + Math.Sin(step * 1.3 + i * 0.6) * 18))]);
        return [Line(band, i % 2 == 0 ? "#FFD9A0" : Sandstone.Shade, 10 + i * 7 % 16, 0.2),
            Line(band, Sandstone.Shade, 1.5, 0.35).At(0, 14)];
    });

    /// <summary>At the worktop's ends, where nothing is tapped.</summary>
    private static Art PottedPlants() =>
    [
        Olla(Turquoise, Plain, Town.Kit.Parts.Cactus().At(0, 34, 0.8)).At(240, 566, 0.66),
        Olla(Clay, Better, Desert.Agave().At(0, 20, 1.05)).At(90, 570, 0.7),
        Olla(Clay, Better, Desert.Agave().At(0, 20, 1.05)).At(1960, 590, 0.8),
        Each([(1930, 760, 60), (1990, 780, 100), (1950, 800, 80)], at => Chilli().At(at.Item1, at.Item2, 1.1, at.Item3)),
    ];

    /// <summary>Fills the worktop in the early stages; the fryer and the bowls' blanket cover it later.</summary>
    private static Art UnderCornStations() =>
    [
        Olla(Turquoise, Better, Desert.Agave().At(0, 20, 1.05)).At(1504, 596, 0.6),
        ContactShadow(1640, 742, 100, 22),
        Cob().At(1590, 736, 0.95, -76), Cob().At(1660, 738, 0.95, 72),
        Chilli().At(1640, 718, 0.95, 70), Chilli().At(1620, 750, 0.95, -80),
    ];

    /// <summary>
    /// Makes the button, the cooking states, the holder and two plate layers for one skewer. The
    /// layer named Alone is larger and near the middle. The other lies at y = -14 or 32, which
    /// keeps two skewers apart when one kind lies behind and the other in front.
    /// </summary>
    private Sprite[][] PicturesOf(Skewer skewer, bool liesBehind) =>
    [
        Button(skewer.Item, level => Olla(Pick(level, Clay, Turquoise, Indigo), level, Bunch(skewer, level)), PotBox),
        Cooking(skewer.Item, level => skewer.OnGrill(level, grilled: false), level => skewer.OnGrill(level, grilled: true), skewer.Burnt),
        Decoration($"{skewer.Item}Holder", (270, 100), level => Trough(skewer, level)),
        Layer($"{skewer.Item}Alone", level => skewer.Lying(level, grilled: true, 0, 14, 1.1, -22)),
        Layer(skewer.Item, level => skewer.Lying(level, grilled: true, liesBehind ? 4 : 0, liesBehind ? -14 : 32, 1, -18)),
    ];
}
