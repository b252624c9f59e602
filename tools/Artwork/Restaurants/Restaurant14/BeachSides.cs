/*
 * Draws the side dishes, sauce and gin drink that BeachPictures places on buttons, plates and
 * glasses. Most pieces are built around the origin so that callers can turn and scale them in
 * place, and parts are painted in list order from back to front. Level decides which extras
 * appear, while Pepper and Lemon take a colour or a flag instead. GinAndTonic combines the glass,
 * ice and garnish, and sends only the glass through Tall.
 */
using Zelmora.Artwork.Restaurants.Parts;
using Zelmora.Artwork.Restaurants.Restaurant01;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant14;

/// <summary>The beach grill's sauce, vegetables, cheese, lemons and gin, each drawn around its own middle.</summary>
internal static class BeachSides
{
    /// <summary>
    /// Used for the cup here and for the pool in the sauce button, so both show the same sauce.
    /// </summary>
    public static readonly Material ChilliSauce = new("#FF6A48", "#E0282C", "#A81630", "#620E24");
    /// <summary>
    /// Colours the filled tumbler as well as the stream poured in BeachPictures, which keeps the
    /// two alike.
    /// </summary>
    public static readonly Material Gin = new("#DFFFFA", "#62E0EA", "#34AEDC", "#1E6490");

    /// <summary>
    /// Line and Shade make the holes, and Lighter makes the wedge's top face and the melted cheese.
    /// </summary>
    private static readonly Material Cheddar = new("#FFDE70", "#FFB730", "#EE8A1C", "#8F4A12");

    /// <summary>Sauce in half a coconut 72 wide, with a chilli on its rim.</summary>
    public static Art SauceCup(int level) =>
    [
        Solid("M-35 -8C-36 34 36 34 35 -8Z", Cocoa, Line("M-22 8l4 9M-8 11l1 9M8 11l-1 9M22 8l-4 9", Cocoa.Light, 2), 4, 2.6, 0),
        Outlined(Ellipse(0, -8, 35, 17), Milk, Cocoa.Line, 2.4),
        Outlined(Ellipse(0, -7, 28, 12), ChilliSauce, 1.6),
        Gloss("M-19 -8q5 -5 14 -6", 3, 0.7),
        When(level > Plain, Seafood.Chopped(16, 5, level * 2 + 1, Lime).At(2, -6)),
    ];

    /// <summary>
    /// The shift of -20 sets the point that callers turn the chilli around, so changing it moves
    /// every turned chilli.
    /// </summary>
    public static Art Chilli() => Town.Kit.Parts.Chilli().At(0, -20, 1.5);

    /// <summary>
    /// The crown is painted after the stalk and covers its forked top at y -6.
    /// </summary>
    public static Art Broccoli() =>
    [
        Solid("M-8 28L-9 8L-18 -6H18L9 8L8 28Q0 32 -8 28Z", Lime, depth: 3, outline: 2.4, rim: 0),
        Solid(Puff(0, -12, 27, 17, 9, 2), Pine.Lighter, depth: 6, outline: 2.6, rim: 0,
            inside: Line("M-18 -12q5 -8 11 -2M-2 -19q6 -6 11 1M4 -6q6 -6 12 0", Pine.Base, 2.2)),
    ];

    /// <summary>
    /// The creases use the skin's own Shade, so any material works. They end at (-8, 22) and (8,
    /// 22), close to where the lobes meet in the outline, and the stalk starts in the dip at (0,
    /// -17).
    /// </summary>
    public static Art Pepper(Material skin) =>
    [
        Solid("M0 -17C10 -26 26 -20 24 -4C23 12 18 26 9 22Q0 28 -9 22C-18 26 -23 12 -24 -4C-26 -20 -10 -26 0 -17Z", skin, depth: 4,
            outline: 2.5,
            rim: 0, inside: Line("M-6 -14Q-12 4 -8 22M6 -14Q12 4 8 22", skin.Shade, 2.2)),
        Tube("M0 -17q-1 -10 6 -13", Leaf, 4, 1.8),
        Gloss("M-18 -2q-1 -9 3 -12", 3.2),
    ];

    /// <summary>A wedge 76 wide.</summary>
    public static Art Cheese(int level) =>
    [
        Solid("M-38 0L36 -6V24L-38 26Z", Cheddar, depth: 3, outline: 2.6, rim: 0, inside:
            Each([(-20, 13, 6), (6, 15, 7.5), (27, 5, 5), (-5, 2, 4), (-38, 20, 4)], (hole, i) => When(i < 3 + level,
                [Fill(Circle(hole.Item1, hole.Item2, hole.Item3), Cheddar.Line, 0.5),
                    Fill(Circle(hole.Item1 + 1, hole.Item2 + 1.4, hole.Item3 - 1.4), Cheddar.Shade)]))),
        Solid("M-38 0L12 -30Q32 -22 36 -6Z", Cheddar.Lighter, Fill(Ellipse(10, -14, 8, 4), Cheddar.Shade, 0.7), 2, 2.6, 0),
    ];

    /// <summary>
    /// Takes no level; the cheese layer makes it grow by scaling it 0.8, 1 or 1.15.
    /// </summary>
    public static Art MeltedCheese() =>
        [Solid(Confections.Icing(24, 11, 6, 18, 10), Cheddar.Lighter, depth: 3, outline: 2.2, rim: 0), Gloss("M-15 -2q5 -5 13 -5", 2.8)];

    /// <summary>
    /// The leaf is painted first so that the fruit hides its base. The outline narrows at x -30 and
    /// 30 and then bulges out to 36, which forms the two tips.
    /// </summary>
    public static Art Lemon(bool isLeafy) =>
    [
        When(isLeafy, Outlined(Petal(26, 17), Leaf).At(12, -18, 1, 40)),
        Solid("M-36 0Q-36 -5 -30 -7C-22 -30 22 -30 30 -7Q36 -5 36 0T30 7C22 30 -22 30 -30 7Q-36 5 -36 0Z", Seafood.Zest, depth: 5,
            outline: 2.6,
            rim: 0, inside: Dots([(12, 8), (18, 2), (6, 14), (19, 10)], 1.3, Seafood.Zest.Shade)),
        Gloss("M-20 -7q5 -8 15 -9"),
    ];

    /// <summary>
    /// Shares Zest with Lemon, so slices and whole fruit match.
    /// </summary>
    public static Art LemonWheel() => Confections.CitrusWheel(Seafood.Zest);

    /// <summary>Gin and tonic on ice, for the glass box.</summary>
    public static Art GinAndTonic(int level)
    {
        // Handed to the tumbler in its unstretched coordinates, so Tall stretches the ice and the
        // dots along with the glass.
        Art ice = [Seafood.IceCube().At(-10, 4, 1.2, 20), Seafood.IceCube().At(9, 22, 1.15, -16), Seafood.IceCube().At(-6, 44, 1.05, 40),
            When(level > Plain, Dots([(14, 52), (6, 60), (-16, 24)], 3.6, Navy.Base))];
        // Parasol, straw and mint precede the glass, which covers their lower ends, and the slice
        // comes last to sit in front. Tall scales about y 74, so that line stays put while a point
        // at y -40 rises to about -60.5.
        return
        [
            When(level == Luxurious, Parasol().At(-6, -22, 1, -20)),
            Glasses.Straw(Coral.Base).At(-8, -6),
            When(level > Plain, Confections.MintLeaves().At(-12, -32)),
            Tall(Glasses.Tumbler(Gin, ice)),
            Confections.CitrusWheel(Leaf).At(26, -34, 0.76),
        ];
    }

    /// <summary>Stretches a tumbler into a highball that stands on the same spot.</summary>
    public static Art Tall(Art tumbler) => tumbler.At(0, -74).Scaled(1.08, 1.18).At(0, 74);

    /// <summary>
    /// Keeps to the left, at x -46 to -88, opposite the cheese layer at x 44 to 70.
    /// </summary>
    public static Art VegSide(int level) =>
    [
        When(level == Luxurious, Breakfast.Sprig().At(-86, -8, 1, -50)),
        Broccoli().At(-70, -28, 1.2, -14),
        When(level > Plain, Broccoli().At(-88, 0, 0.7, -40)),
        Pepper(Red).At(-46, -8, 0.85, 12),
    ];

    /// <summary>
    /// The stick's foot is at the origin, so the turn of -20 in GinAndTonic tilts the parasol about
    /// its foot.
    /// </summary>
    private static Art Parasol() =>
        [Line("M0 0V-56", Wood.Shade), Town.Kit.Parts.Canopy(0, 0, 56, 30, Pink, Butter).At(0, -58, 0.5)];
}
