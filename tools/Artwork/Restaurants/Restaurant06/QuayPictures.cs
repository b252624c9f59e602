/*
 * Draws the sprites of restaurant 6. Pictures lists the backdrop, worktop and bin, then the
 * lobster, scallop, pie and champagne stations, handing the base class names, sizes and functions
 * that turn a level into Art. The private methods below compose the food, mats and scenery that
 * would be too long to write inside that list. An Art list is painted from first to last, so its
 * order decides what covers what. The class holds two fixed materials and no changing state.
 */
using Zelmora.Artwork.Restaurants.Parts;
using Zelmora.Artwork.Restaurants.Restaurant01;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Seaside;
using static Zelmora.Artwork.Restaurants.Restaurant06.Catch;
using static Zelmora.Artwork.Restaurants.Restaurant06.Chandlery;
using static Zelmora.Artwork.Restaurants.Restaurant06.PiesAndBubbles;
using Props = Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Restaurants.Restaurant06;

/// <summary>Restaurant 6, the harbour fish quay: navy paint, rope and ice on white planks.</summary>
public sealed class QuayPictures() : RestaurantPictures(6)
{
    /// <summary>
    /// The four colours run from light to dark. Decking takes Planks.Shade for its seams, grain and
    /// nails, so a change here recolours those along with the worktop.
    /// </summary>
    private static readonly Material Planks = new("#F6F5F0", "#E2E6EA", "#AEBACE", "#56648A");
    private static readonly Material SeaGlass = new("#8FDCD0", "#4FB0B4", "#33849A", "#1C4C62");

    /// <summary>
    /// A dish repeats one string across its Button, Cooking and Layer entries, as Labster does, so
    /// a rename must touch them all. Side dishes keep to one side of the plate: salad sits at x -46
    /// and corn at 34 to 76, which lets both lie beside the lobster. The whole sausages are centred
    /// by (i - (level + 1) / 2.0) * 32 - 4, so level 0 puts two at -20 and 12, and level 2 puts
    /// four at -52, -20, 12 and 44; the 2.0 keeps the half step that integer division would lose.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(Harbour.View()),
        Worktop([Worktops.Frame(Teak, Bulwark(), Planks, Decking(), Navy, Butter), Trimmings()]),
        Bin(BarrelBin(isOpen: false), BarrelBin(isOpen: true)),

        Button("Labster", level => IceBox(level, Lobster(Live, level).At(2, -16, Pick(level, 0.98, 1.04, 1.1), 3))),
        Cooker("LobsterPot", (220, 324), Galley.Range, pan: Galley.Pot, heat: _ => Pans.Flames().At(0, 4), lid: Galley.Lid),
        Cooking("Labster", level => InPot(Lobster(Live, level)), level => InPot(Lobster(Boiled, level))),
        Plates("LobsterPlate", (220, 324), level => Mat(216, MatLength(level), Navy, BretonStripes(), level),
            level => Crockery.Plate(China, Navy, level)),
        Layer("Labster", PlatedLobster),
        Button("FreshSalad", level => Tub(level,
            [Trays.Heap(Salad(Plain), (0, -22, 1, 0), (-44, 4, 0.95, -12), (44, 4, 0.95, 12)), Salad(level).At(0, 14, 1.1)])),
        Layer("FreshSalad", level => Salad(level).At(-46, -20, Pick(level, 1, 1.02, 1.04), -12)),
        Button("Cornmeal", level => Tub(level, [CornCob().At(52, -28, Pick(level, 0.9, 1, 1.1), 42),
            Trays.Heap(CornbreadSquare(level), (-12, -34, 1.1, -4), (-50, -2, 1.1, -6), (50, -2, 1.1, 6), (0, 6, 1.15, 0))])),
        Layer("Cornmeal", CornSide),

        Button("Scallop", level => IceBox(level, ScallopHeap(level))),
        Cooker("ScallopGrill", (230, 336), Galley.Grill, heat: _ => Flares()),
        Cooking("Scallop", level => ScallopHelping(level, isSeared: false).At(0, 22), level =>
            ScallopHelping(level, isSeared: true).At(0, 22),
            level => Scorched(ScallopHelping(level, isSeared: true).At(0, 22))),
        Plates("ScallopPlate", (220, 324), level => Mat(216, MatLength(level), SeaGlass, Net(), level),
            level => Crockery.Plate(Navy.Lighter, Whitewash, level)),
        Layer("Scallop", level => ScallopHelping(level, isSeared: true).At(0, 18)),
        Button("GarlicSauce", level => Tub(level, GarlicSauce(level))),
        Layer("GarlicSauce", GarlicSide),
        Button("Shrimp", level => IceBox(level, Repeat(Pick(level, 3, 5, 7), i => PrawnOnIce(Pick(level, 4, 2, 0) + i)))),
        Layer("Shrimp", PrawnSide),

        Machine("PieOven", (300, 260), level => Galley.Oven(level, isLit: false), busy: level => Galley.Oven(level, isLit: true),
            work: Galley.OvenSmoke),
        Icon("Pie", (170, 120), Pie),
        Plates("PiePlate", (570, 136), level => Mat(Pick(level, 340, 440, 566), 132, SeaBlue, Waves(), level), WheelBoard),
        Layer("Pie", level => Pie(level).At(0, 14)),
        Button("Saucisson", level => Tub(level, [Repeat(level + 2, i => Sausage().At((i - (level + 1) / 2.0) * 32 - 4, -16, 1.05, -56)),
            Trays.Heap(SausageSlice(), (-44, 12, 1.2, -10), (44, 12, 1.2, 10), (0, 18, 1.25, 0))])),
        Layer("Saucisson", SausageTopping),
        Button("JamFruit", level => Tub(level, [Trays.Pool(Jam), JamFruit(level)])),
        Layer("JamFruit", JamTopping),

        Machine("ChampagneMachine", (320, 296), Galley.Cooler),
        Drink("Champagne", level => Flute(level), empty: _ => Flute(null), pour: _ => Tube("M0 -78V16", Champagne, 5, 1.4)),
    ];

    /// <summary>
    /// Shared by the lobster and scallop mats so that the two stations grow alike. The longest mat,
    /// 216 by 320, leaves 4 units each way in the 220 by 324 plate canvas, so a longer one needs a
    /// larger canvas too.
    /// </summary>
    private static double MatLength(int level) => Pick(level, 170, 270, 320);

    /// <summary>
    /// Live and boiled lobsters go through the same offset and scale, so the lobster changes colour
    /// in the pot without jumping.
    /// </summary>
    private static Art InPot(Art lobster) => lobster.At(0, 4, 0.92);

    /// <summary>
    /// The shadow comes first to lie under the lobster, and the herbs and lemon come last to lie
    /// over it. The shadow has one size for all levels, so check it if the lobster's size or offset
    /// changes.
    /// </summary>
    private static Art PlatedLobster(int level) =>
    [
        ContactShadow(4, 38, 84, 28, 0.3),
        Lobster(Boiled, level, isDressed: true).At(0, 25),
        When(level == Luxurious, [Seafood.Chopped(20, 6, 5, Leaf).At(42, 26), Seafood.LemonWedge().At(46, 56, 0.72, -12)]),
    ];

    /// <summary>
    /// Runs from back to front: the cob, the extra square above Plain, then the square that is
    /// present at every level. All three stay right of the centre, leaving the left to the salad
    /// layer.
    /// </summary>
    private static Art CornSide(int level) =>
    [
        CornCob().At(76, -24, Pick(level, 0.9, 0.96, 1), 34),
        When(level > Plain, CornbreadSquare(level).At(66, -6, 0.85, 8)),
        CornbreadSquare(level).At(34, -20, 1.05, -4),
    ];

    /// <summary>
    /// The herb count is 10 + level * 6, giving 10, 16 and 22 for levels 0 to 2. Garlic grows from
    /// one piece to two and then three, the new ones listed earlier so that they fall behind the
    /// large one at the left.
    /// </summary>
    private static Art GarlicSauce(int level) =>
    [
        Trays.Pool(GarlicButter),
        Seafood.Chopped(66, 22, 10 + level * 6, Leaf).At(0, 4),
        When(level == Luxurious, Garlic().At(4, -40, 0.9, 4)),
        When(level > Plain, Garlic().At(44, -26, 1, 18)),
        Garlic().At(-38, -24, 1.3, -12),
    ];

    /// <summary>
    /// The open shells are arranged anew for each level. Plain has one in the middle, Better moves
    /// it to x 30 to make room for a second at -38, and Luxurious returns it to the middle, in
    /// front of a smaller pair placed out at 54.
    /// </summary>
    private static Art ScallopHeap(int level) =>
    [
        Trays.Heap(ShutScallop(level), (-44, -28, 0.72, -14), (44, -28, 0.72, 14)),
        When(level == Better, OnHalfShell(isSeared: false).At(-38, 0, 0.76, -10)),
        When(level == Luxurious, OnHalfShell(isSeared: false).At(-54, 2, 0.68, -16).Paired()),
        OnHalfShell(isSeared: false).At(level == Better ? 30 : 0, -2, 0.88),
    ];

    /// <summary>
    /// Stays at x -46 and beyond on the left, opposite the prawns of PrawnSide, so both sides can
    /// share the scallop plate.
    /// </summary>
    private static Art GarlicSide(int level) =>
    [
        Garlic().At(-70, -24, Pick(level, 1, 1.05, 1.1), -16),
        When(level == Luxurious, Breakfast.Sprig().At(-46, -22, 1, 30)),
        GarlicDip(level).At(-76, 14, 0.88),
    ];

    /// <summary>
    /// The lower prawn grows from 0.72 to 0.82 at Better, then shrinks to 0.76 and drops to y 26 at
    /// Luxurious, which makes room for the third prawn at y 2.
    /// </summary>
    private static Art PrawnSide(int level) =>
    [
        Seafood.Prawn().Mirrored().At(66, -26, 1.08, -10),
        When(level == Luxurious, Seafood.Prawn().Mirrored().At(80, 2, 0.76, 6)),
        Seafood.Prawn().Mirrored().At(78, Pick(level, 12, 14, 26), Pick(level, 0.72, 0.82, 0.76), 20),
    ];

    /// <summary>
    /// Accepts a place from 0 to 6; anything else throws when the array is indexed. The shrimp
    /// button starts at 4, 2 or 0 and draws 3, 5 or 7 prawns, so it ends at place 6 each time and
    /// higher levels fill in the places behind.
    /// </summary>
    private static Art PrawnOnIce(int place)
    {
        (double X, double Y)[] places = [(-56, -32), (58, -32), (-26, -30), (30, -30), (-56, -2), (58, -2), (0, -4)];
        // The tilt follows the place and not the loop count, from -40 degrees at place 0 to 38 at
        // place 6, so a prawn lies the same way at every level that shows it.
        return Seafood.Prawn().At(places[place].X, places[place].Y, 1.05, place * 13 - 40);
    }

    /// <summary>
    /// Lists five blueberry places and keeps those with an index below 3 + level, so levels 0, 1
    /// and 2 show 3, 4 and 5. The berries are painted last and overlap the strawberries and mint.
    /// </summary>
    private static Art JamFruit(int level) =>
    [
        When(level == Luxurious, Confections.MintLeaves().At(0, -36, 1.5)),
        When(level > Plain, Confections.WholeStrawberry().At(-28, -22, 1.25, -16)),
        Confections.WholeStrawberry().At(26, -22, 1.4, 16),
        Each([(-52, 2), (-4, 6), (58, 4), (-28, 14), (30, 16)], (at, i) =>
            When(i < 3 + level, Confections.Blueberry().At(at.Item1, at.Item2))),
    ];

    /// <summary>
    /// Sixteen ropes of 128 units span the 2048 width, and seventeen rings are needed to cover both
    /// outer ends. The rings follow the ropes to hide the joins. The navy band ends at y 510, past
    /// the first deck plank at 506, so no gap opens between them.
    /// </summary>
    private static Art Bulwark() =>
    [
        Fill(Box(0, 450, 2048, 60), Navy.Base),
        Repeat(16, i => Rope(5, Hemp, Sagging(i * 128, i * 128 + 128, 472, 22))).Tinted(Navy.Base, 0.25),
        Repeat(17, i => Tube(Circle(i * 128, 476, 6), Butter, 3, 1.5)),
    ];

    /// <summary>
    /// Lays seven planks of 56 units, from y 506 to 898. The blue wash repeats every three rows at
    /// 0, 0.05 and 0.1. Grain starts at (i * 310 + row * 173) % 2048, so it shifts from row to row
    /// and wraps: row 2, i 6 gives 2206 and lands at 158.
    /// </summary>
    private static Art Decking() => Repeat(7, row =>
    {
        // Top edge of the plank; the seam, gloss, grain and nails are all measured from it, and
        // the nails at 16 and 42 stay within its 56 units.
        var y = 506 + row * 56;
        return
        [
            Fill(Box(0, y, 2048, 56), SeaBlue.Base, row % 3 * 0.05),
            Line($"M0 {y}H2048", Planks.Shade, 2.5), Gloss($"M0 {y + 3}H2048", 2),
            Repeat(7, i => Line($"M{(i * 310 + row * 173) % 2048} {y + 14 + i * 11 % 30}q70 -6 170 0m-130 8q50 -4 90 0", Planks.Shade, 1.6,
                0.5)),
            Repeat(6, i => Dots([(i * 400 + 30, y + 16), (i * 400 + 30, y + 42)], 2.4, Planks.Shade)),
        ];
    });

    /// <summary>
    /// Props stand at the two ends of the worktop, clear of the middle. A shadow has its own
    /// coordinates and is listed before its prop, so moving a prop means moving its shadow as well.
    /// </summary>
    private static Art Trimmings() =>
    [
        ContactShadow(246, 590, 56, 14), Harbour.Creel().At(242, 588, 1.1), Props.Bird(240, 528, China, 1.05),
        Starfish(Coral).At(276, 590, 0.6, 14),
        ContactShadow(94, 640, 66, 16), Props.LifeRing(90, 590, 42),
        ContactShadow(1954, 640, 56, 14), Props.Barrel(1950, 636, 1.3), Starfish(Orange).At(1960, 760, 1, -10),
    ];
}
