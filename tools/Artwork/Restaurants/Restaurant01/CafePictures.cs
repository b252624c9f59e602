/*
 * Lists the sprites of one restaurant, combining the stations and trays from Parts with the food
 * from Breakfast and the view from Promenade. Pictures is the entry point for the base class; its
 * lambdas receive a level and return the art for it. The private helpers below arrange single
 * pieces into trays, side dishes and decorations, and choose this café's materials. Food is drawn
 * around its own middle, so placing it is the helpers' job.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant01.Breakfast;

namespace Zelmora.Artwork.Restaurants.Restaurant01;

/// <summary>Restaurant 1, the seaside breakfast café: enamelware on honey-coloured marble.</summary>
public sealed class CafePictures() : RestaurantPictures(1)
{
    private static readonly Material Marble = new("#FFEFCF", "#F8DDAE", "#E0B47E", "#96603E");
    private static readonly Material HoneyWood = Wood.Tinted("#B5562C", 0.35);
    /// <summary>
    /// The Plain choice in Enamel; the higher levels take Teal and Coral.
    /// </summary>
    private static readonly Material Mint = new("#D2F8EA", "#93DECD", "#5FB8B0", "#26656B");

    /// <summary>
    /// Sizes passed to Cooker and Plates are the largest that their stations reach: the hob grows
    /// from 580 by 230 to 610 by 290, the cloth from 540 by 220 to 540 by 280. In a tray the later
    /// places cover the earlier ones, so the egg rows run from y = -32 to 12 while their scale
    /// rises from 0.92 to 1.02. At Luxurious the plate's toast gains a second slice, drawn first
    /// and fixed at Better, so it carries no butter.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(Promenade.View()),
        Worktop([Worktops.Frame(HoneyWood, Splashback(), Marble, Worktops.Veins("#C98F5A"), Teal, Butter), Trimmings()]),
        Bin(Worktops.PedalBin(Steel, Teal, open: false), Worktops.PedalBin(Steel, Teal, open: true)),

        Button("Egg", level => Tray(level, EggInShell(level),
            (-56, -30, 0.92, -9), (-19, -32, 0.92, -3), (19, -32, 0.92, 3), (56, -30, 0.92, 9), (-38, -12, 1, -8),
            (0, -12, 1, 0), (38, -12, 1, 8),
            (-64, 12, 1.02, -10), (-21, 12, 1.02, -3), (22, 12, 1.02, 4), (65, 12, 1.02, 11))),
        Button("Ham", level => Tray(level, HamSlice(level),
            (-36, -28, 0.92, -14), (36, -28, 0.92, 12), (-40, -8, 0.95, -8), (40, -8, 0.95, 8), (0, -22, 0.95, 0),
            (-42, 12, 1, -4), (40, 12, 1, 5))),
        Button("Toast", level => Tray(level, Toast(level),
            (-38, -30, 0.8, -10), (34, -32, 0.8, 8), (-44, -4, 0.82, -6), (40, -4, 0.82, 9), (-2, 6, 0.82, 0))),
        Button("Avocado", level => Tray(level, AvocadoHalf(level),
            (-30, -32, 0.8, -10), (30, -32, 0.8, 12), (-56, -2, 0.85, -18), (54, -2, 0.85, 16), (-1, -4, 0.88, 0))),
        Button("Tomato", level => Tray(level, Tomato(level),
            (-50, -28, 0.85, -12), (0, -36, 0.85, 6), (50, -28, 0.85, 14), (-58, 8, 0.92, -16), (58, 8, 0.92, 10), (0, 4, 1, -4))),

        Cooker("BenedictCooker", (610, 290),
            level => Surfaces.Hob(Pick(level, 580, 610, 610), Pick(level, 230, 290, 290), Enamel(level), level),
            pan: level => [Pans.Burner(), Pans.FryingPan(Pick(level, Orange, Coral, Teal), level)], heat: _ => Pans.Flames()),
        Cooking("Egg", level => InPan(RawEgg(level)), level => InPan(FriedEgg(level)), level => InPan(BurntEgg(level))),

        Plates("BenedictPlate", (540, 280), Cloth, level => Crockery.Plate(China, Teal, level)),
        Layer("Toast", level =>
            [ContactShadow(6, 14, 62, 18), When(level == Luxurious, Toast(Better).At(-22, -22, 0.9, -14)), Toast(level).At(4, -24, 1, 9)]),
        Layer("Ham", HamFan),
        Layer("Avocado", AvocadoSide),
        Layer("Tomato", TomatoSide),
        Layer("Egg", level => FriedEgg(level).At(DishFloor)),

        Machine("Juicer", Machines.DispenserBox, level => Machines.Dispenser(Enamel(level), Pink, level, Strawberry())),
        Drink("MilkShake", MilkShake, empty: _ => Glasses.Soda(), pour: _ => Machines.Stream(Pink)),
    ];

    /// <summary>
    /// Trays, hob and juicer all take their body from here, so they match at a given level and
    /// change together.
    /// </summary>
    private static Material Enamel(int level) => Pick(level, Mint, Teal, Coral);

    private static Art Cloth(int level) =>
        Surfaces.Cloth(540, Pick(level, 220, 280, 280),
            Pick(level, Sky.Tinted(Teal.Base, 0.35), Teal.Tinted("#2A7FA8", 0.3), Navy.Lighter.Tinted(Sky.Shade, 0.4)), level);

    /// <summary>
    /// The unnamed numbers map by position onto Heap's X, Y, scale and degrees: (-56, -30, 0.92,
    /// -9) is a piece up to the left, slightly reduced and tilted by -9.
    /// </summary>
    private static Art Tray(int level, Art piece, params (double, double, double, double)[] places) =>
        Trays.Enamel(Enamel(level), level, Trays.Heap(piece, places));

    /// <summary>
    /// All three states of the egg go through this one offset, so it does not jump in the pan as it
    /// cooks.
    /// </summary>
    private static Art InPan(Art egg) => egg.At(0, 21);

    /// <summary>
    /// Slices run from far to near, with y at -11, 17 and 43, so each overlaps the one before. The
    /// third appears from Better upwards.
    /// </summary>
    private static Art HamFan(int level) =>
    [
        ContactShadow(-32, 47, 58, 24, 0.3),
        When(level == Luxurious, Sprig().At(-76, -8, 1.3, -44)),
        HamSlice(level).At(-44, -11, 0.92, 58),
        HamSlice(level).At(-56, 17, 0.86, 20),
        When(level > Plain, HamSlice(level).At(-32, 43, 0.86, -6)),
    ];

    /// <summary>
    /// Wedges step left, down and round: the first is at (72, 26) turned by -24, the second at (64,
    /// 39) by -18, the third at (56, 52) by -12. Plain has none.
    /// </summary>
    private static Art AvocadoSide(int level) =>
    [
        ContactShadow(62, 20, 40, 16),
        AvocadoHalf(level).At(58, -20, 1.02, 22),
        Repeat(Pick(level, 0, 2, 3), i => AvocadoWedge().At(72 - i * 8, 26 + i * 13, 0.95, -24 + i * 6)),
    ];

    private static Art TomatoSide(int level) =>
    [
        ContactShadow(64, 17, 34, 16),
        Tomato(level).At(68, -13, 1, 12),
        TomatoSlice().At(68, 24, 0.88, -24),
        When(level > Plain, TomatoSlice().At(50, 45, 0.88, -8)),
        When(level == Luxurious, Sprig().At(78, 44, 0.9, 120)),
    ];

    /// <summary>
    /// The scalloped trim repeats the tiles' start of -8, pitch of 48 and count of 43, so every
    /// scallop hangs over one tile. Change them together with Worktops.Tiles.
    /// </summary>
    private static Art Splashback() =>
    [
        Worktops.Tiles(Teal, Fill(Star(0, 7, 8, 3, 4), Teal.Light)),
        Outlined($"{Scallops(-8, 464, 48, 43, 19)}Z", Cream, Teal.Line, 1.5),
    ];

    /// <summary>Flowers and preserves at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        Posy().At(238, 590), JamJar(Red).At(110, 580), JamJar(Orange).At(56, 640),
        Posy().At(1960, 600), JamJar(Plum).At(1930, 720),
    ];

    /// <summary>
    /// Stands on the origin, so At places its foot. The stalks start at y = -50, below the jug's
    /// lip at -60, and the jug is painted last to hide their ends.
    /// </summary>
    private static Art Posy() =>
    [
        ContactShadow(5, 2, 40, 11),
        Each([(-26, -92), (24, -98), (-2, -116)], (at, i) =>
        [
            Tube($"M0 -50L{at.Item1} {at.Item2}", Leaf, 2.5, 1.5),
            Outlined(Puff(at.Item1, at.Item2, 14, 14, 7, unevenness: 0, flat: 0.5), i == 2 ? Pink : Milk),
            Outlined(Circle(at.Item1, at.Item2, 6), Yolk, 1.5),
        ]),
        Sprig().At(0, -54, 1.2),
        Solid("M-18 -60H18Q12 -48 24 -34Q34 4 0 4T-24 -34Q-12 -48 -18 -60Z", Sky,
            Dots([(-12, -24), (4, -14), (12, -30), (-8, -6)], 3.5, White)),
    ];

    /// <summary>
    /// The cloth cover starts as four scallops of 15, from -30 to 30, and closes through a top edge
    /// of only 48, which gives it sloping sides.
    /// </summary>
    private static Art JamJar(Material jam) =>
    [
        ContactShadow(5, 2, 38, 10),
        Solid(Box(-27, -56, 54, 60, 14), jam, [Fill(Ellipse(0, -22, 17, 13), Cream), Fill(Circle(0, -22, 6), jam.Base)]),
        Outlined($"{Scallops(-30, -52, 15, 4, 8)}L24 -68H-24Z", Cream, 2.5),
        Line("M-25 -59H25", Coral.Base, 3),
    ];
}
