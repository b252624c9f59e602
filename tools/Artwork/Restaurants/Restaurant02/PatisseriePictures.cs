/*
 * Lists the sprites of restaurant 2, pairing names and sizes with the drawing methods of the
 * patisserie's other classes. The base class receives them from Pictures; most entries are given a
 * function of the grade instead of finished art. The same drawings serve as cooking stages, dish
 * layers and icons, so a change to one shows in several pictures. The private methods draw what
 * belongs to the worktop and the heaps of fruit on the buttons.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Confections;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Restaurant02.Pastries;
using static Zelmora.Artwork.Restaurants.Restaurant02.SalonFittings;
using static Zelmora.Artwork.Restaurants.Restaurant02.SalonWare;

namespace Zelmora.Artwork.Restaurants.Restaurant02;

/// <summary>Restaurant 2, the patisserie: rose and gold on white marble.</summary>
public sealed class PatisseriePictures() : RestaurantPictures(2)
{
    /// <summary>
    /// Surface of the worktop, under the lines from Veins; Rosewood goes into the same frame.
    /// </summary>
    private static readonly Material Marble = new("#FFFAF7", "#F5E6E6", "#D9BCC6", "#8F6078");
    private static readonly Material Rosewood = new("#C9727C", "#A04C62", "#7C3350", "#4E1C36");
    /// <summary>
    /// Colours the lace trays of the cake plates, while the puff plates use dark Celadon, which
    /// tells the two stacks apart.
    /// </summary>
    private static readonly Material Velvet = new("#A9C4F0", "#7C98DC", "#5C6FBC", "#333C7C");

    /// <summary>
    /// One food's entries repeat the same name string, so a rename has to cover them all. Cooking
    /// takes the raw and the finished picture, and for the cake a burnt one as well. Plates, dishes
    /// and toppings are drawn in matching coordinates, which lets an icon simply stack them. The
    /// machine's icon sets its cocktails 92 apart, the pitch of the bottles in Bar: at level 1 they
    /// stand at -46 and 46, at level 2 at -92, 0 and 92.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(Salon.View()),
        Worktop([Worktops.Frame(Rosewood, Quilting(), Marble, Veins(), Rose, Gold), Gilding(), Trimmings(), StandIns()]),
        Bin(SilverBin(open: false), SilverBin(open: true)),

        Button("Puff", BakingSheet),
        Cooker("PuffOven", (350, 340), Range, pan: BakingPlate, heat: _ => Glow(0, 16, 70, "#FFB347", 0.45), lid: Cloche),
        Cooking("Puff", level => RawPuff(level).At(0, 20, 1.2), level => CreamPuff(level).At(0, -2, 0.95)),
        Plates("PuffPlate", (350, 270), level => LaceTray(Celadon.Darker, level), PetalPlate),
        Layer("Puff", CreamPuff),
        Button("ChocolateSauce", Saucepan),
        Layer("ChocolateSauce", ChocolateTopping),
        Button("Strawberry", level => Compote(level, Strawberries(level))),
        Layer("Strawberry", StrawberryTopping),

        Button("MousseCake", MixingBowl),
        Cooker("MousseOven", (240, 410), Tower),
        Cooking("MousseCake", level => InTin(Batter, level), level => MousseCake(level).At(0, 6, 0.95), BurntCake),
        Plates("MoussePlate", (350, 270), level => LaceTray(Velvet, level), CakeStand),
        Layer("MousseCake", MousseCake),
        Button("Berry", level => Compote(level, Blueberries(level))),
        Layer("Berry", BerryTopping),
        Button("Biscuts", level => HatBox(level, Trays.Heap(Biscuit(level),
            (-30, -38, 1, -10), (28, -40, 1, 12), (-58, -6, 1, -20), (58, -6, 1, 16), (0, 0, 1.1, 0)))),
        Layer("Biscuts", BiscuitTopping),

        Machine("CocktailMachine", (350, 460), Bar),
        Drink("Cocktail", Cocktail, empty: _ => CocktailGlass(),
            pour: _ => [Tube("M0 -106V10", Sunset, 5, 1.5), Outlined(Rounded(5, (-24, 4), (24, 4), (0, 30)), Sunset)]),

        Icon("Puff", DishBox, level => [PetalPlate(level), CreamPuff(level)]),
        Icon("MousseCake", DishBox, level => [CakeStand(level), MousseCake(level)]),
        Icon("PuffOven", (350, 340), level => [Range(level), UnderGlass(level).At(0, -30, 1.1)]),
        Icon("CocktailMachine", (350, 460), level => [Bar(level), Repeat(level + 1, i => Cocktail(level).At((i - level / 2.0) * 92, 88))]),
    ];

    /// <summary>
    /// The puff has the same offset and scale as the raw stage in Pictures, so the icon matches the
    /// oven in use; keep the two in step. The cloche comes last because the food is seen through
    /// it.
    /// </summary>
    private static Art UnderGlass(int level) => [BakingPlate(level), RawPuff(level).At(0, 20, 1.2), Cloche(level)];

    /// <summary>
    /// Leaves and the extra berry of the higher grades go behind the heap. The heap itself is
    /// listed from the back row at y -30 to the front at 0.
    /// </summary>
    private static Art Strawberries(int level) =>
    [
        When(level == Luxurious, [MintLeaves().At(-66, -26, 1.1, -40), MintLeaves().At(66, -26, 1.1, 40)]),
        When(level > Plain, WholeStrawberry().At(0, -48, 0.9, 4)),
        Trays.Heap(WholeStrawberry(level > Plain), (-32, -30, 0.95, -16), (32, -30, 0.95, 18), (-62, -8, 0.9, -30), (62, -8, 0.9, 30),
            (-20, 0, 0.95, -8), (22, 0, 0.95, 10)),
    ];

    /// <summary>
    /// Higher grades raise the middle of the heap and make it deeper and fuller, at an unchanged
    /// width of 72. The turn i * 40 % 50 cycles through 0, 40, 30, 20 and 10 degrees, so neighbours
    /// don't look copied.
    /// </summary>
    private static Art Blueberries(int level) =>
    [
        MintLeaves().At(34, Pick(level, -34, -44, -50), 1.1, 30),
        Each(Scatter(0, Pick(level, -8, -14, -18), 72, Pick(level, 26, 34, 40), Pick(level, 18, 24, 30)),
            (at, i) => Blueberry().At(at.X, at.Y, 1.2, i * 40 % 50)),
    ];

    /// <summary>
    /// The second set reuses the pattern, shifted and at half strength, so it reads as deeper veins
    /// and not as a repeat.
    /// </summary>
    private static Art Veins() => [Worktops.Veins("#C99CB4"), Worktops.Veins(Gold.Shade).At(104, 70).Faded(0.5)];

    /// <summary>
    /// Ninety-four lozenges at a pitch of 22 reach x 2046 and so fill the width of 2048. They
    /// alternate between y 473 and 495, and the pearls take the other height in each column. The
    /// lozenge at (0, 473) ends at y 495, just where its pearl sits, so the pearls mark the corners
    /// where lozenges meet.
    /// </summary>
    private static Art Quilting() =>
    [
        Fill(Box(0, 450, 2048, 60), Raspberry.Shade),
        Repeat(94, i => Solid(Rounded(6, (0, -22), (22, 0), (0, 22), (-22, 0)), Raspberry.Lighter, depth: 4, outline: 0, rim: 0)
            .At(i * 22, 473 + i % 2 * 22)),
        Repeat(94, i => Pearl(Gold, 3.4).At(i * 22, 495 - i % 2 * 22)),
    ];

    /// <summary>
    /// The two tubes run along the quilted band, so this has to come after the frame in the
    /// worktop's list.
    /// </summary>
    private static Art Gilding() =>
        [Tube("M0 462H2048", Gold, 6, 1.8), Tube("M0 506H2048", Gold, 3, 1.2), Line("M0 907H2048", Gold.Shade, 3)];

    /// <summary>Roses and cakes at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        Roses().At(236, 596), Roses().At(1962, 620),
        ContactShadow(94, 672, 60, 14), CakeStand(Luxurious).At(90, 616, 0.7), MousseCake(Luxurious).At(90, 614, 0.7),
        Macaron(Celadon).At(1944, 760), Macaron(Rose).At(1990, 776), Macaron(Butter).At(1964, 736, 1, 14),
    ];

    /// <summary>These fill the places of the cake plates and the cake oven, which hide them once they arrive.</summary>
    private static Art StandIns() =>
    [
        ContactShadow(1452, 724, 92, 16),
        CakeBox(Celadon, Raspberry, 82, 72).At(1448, 726), CakeBox(Rose, Gold, 56, 52).At(1446, 646),
        Outlined("M0 0C-46 -44 -52 14 0 0Z", Gold).Paired().At(1446, 584), Outlined(Circle(1446, 583, 8), Gold),
        ContactShadow(1744, 742, 84, 16), PetalPlate(Luxurious).At(1740, 704, 0.8),
        Salon.MacaronTower([Rose, Celadon, Butter, Plum.Lighter]).At(1740, 722, 1.7),
    ];

    /// <summary>
    /// Stands on the origin and grows upward, with 18 more for the top of the lid. That is what
    /// stacks the boxes in StandIns: the lower one reaches 726 - 72 - 18 = 636 and the upper one
    /// stands at 646, on the lid's top face. The stripes span -80 to 80 whatever the width; as
    /// inside art of the box they are cut to it.
    /// </summary>
    private static Art CakeBox(Material card, Material ribbon, double half, double height) =>
    [
        Solid(Box(-half, -height, 2 * half, height, 6), card, Repeat(9, i => Line($"M{i * 20 - 80} 0V{-height}", White, 6, 0.4))),
        Solid(Rounded(5, (8 - half, -height - 18), (half - 8, -height - 18), (half + 4, -height), (-half - 4, -height)),
            card.Lighter, depth: 1),
        Solid(Box(-half - 4, -height - 2, 2 * half + 8, 18, 4), card, depth: 3),
        Outlined(Box(-9, -height - 18, 18, height + 18), ribbon),
    ];

    /// <summary>
    /// The vase's foot is near the origin, so it is placed by where it stands. The top rose, index
    /// 0, is painted first and in the darker Raspberry, which sets it behind the two in front.
    /// </summary>
    private static Art Roses() =>
    [
        ContactShadow(5, 2, 38, 10),
        MintLeaves().At(-22, -66, 1, -60).Paired(),
        Solid("M-20 -62H20Q10 -50 24 -36Q28 -16 8 -10L18 2H-18L-8 -10Q-28 -16 -24 -36Q-10 -50 -20 -62Z", China,
            Line("M-26 -34Q0 -24 26 -34", Gold.Base, 6), 5, 2.5),
        Each([(0, -100), (-19, -76), (19, -78)], (at, i) => Solid(Puff(0, 0, 17, 16, 6), i == 0 ? Raspberry : Rose,
            Line("M0 0q5 -3 2 -6q-9 -2 -9 7q3 10 13 5q7 -5 4 -13", Raspberry.Line, 1.6, 0.7), 3, 2).At(at)),
    ];
}
