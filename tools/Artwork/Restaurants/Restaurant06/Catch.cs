/*
 * Builds layered vector drawings of seafood and side dishes, each returned as an Art value that a
 * caller can move, scale or turn. Parts are listed from back to front, because a later part covers
 * an earlier one. Where a method takes a level, that grade chooses sizes, counts, colours and
 * extra garnish. The private methods draw single pieces near the origin, so that the public ones
 * can place them by offset and angle. Nothing is kept between calls; the methods share only the
 * read-only materials at the top.
 */
using Zelmora.Artwork.Restaurants.Restaurant01;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Seafood;

namespace Zelmora.Artwork.Restaurants.Restaurant06;

/// <summary>Lobster and scallops with their sides, each drawn around its own middle.</summary>
internal static class Catch
{
    /// <summary>
    /// TailMeat also takes its outline from this material's shade, so a change here alters dressed
    /// lobsters whatever shell they are drawn in.
    /// </summary>
    public static readonly Material Boiled = new("#FF9460", "#F4452E", "#C42530", "#721424");
    /// <summary>
    /// Lobster compares its shell argument with this material to decide on claw bands, so a shell
    /// of other colours goes unbanded at all grades.
    /// </summary>
    public static readonly Material Live = new("#79B4E0", "#3F72B4", "#2C4A8A", "#1A2650");
    public static readonly Material GarlicButter = new("#FFFBD0", "#FCE98C", "#E8C452", "#96701E");

    private static readonly Material Shell = new("#FBD0E4", "#E496C0", "#B8649C", "#6A2E62");
    private static readonly Material Cornbread = new("#FFF08A", "#FFD447", "#EDA82A", "#8F5416");
    private static readonly Material GarlicSkin = new("#FFFFFF", "#FFF9EC", "#E4D0B4", "#80603E");

    /// <summary>A whole lobster 184 long, lying with its claws to the left.</summary>
    public static Art Lobster(Material shell, int level, bool isDressed = false)
    {
        // Holds one side only; Paired in the body supplies the other. The legs spread as they go:
        // for i = 0, 1, 2 they leave the body at y -6, 4, 14 and end at 4, 18, 32.
        Art limbs =
        [
            Repeat(3, i => Tube($"M-14 {i * 10 - 6}L-32 {i * 12 - 6}L-41 {i * 14 + 4}", shell, 3.6, 2)),
            Tube("M-12 -18Q-33 -16 -37 -34", shell, 9),
            Claw(shell, isBanded: shell == Live && level > Plain).At(-36, -32, Pick(level, 0.86, 0.98, 1.06), 5),
            Tube("M-3 -44Q-3 -70 -11 -86", shell, 1.6, 1.3),
        ];
        // Drawn upright, head at the top. The fan's outer blades come first and the middle one, at
        // 180 degrees, last, so it lies on top. The tail rings run from the far end forwards: they
        // are 20 tall but only 12 apart, so each nearer ring laps 8 over the next. The main shell
        // follows and hides the front of the tail.
        Art body =
        [
            limbs.Paired(),
            Each([122, 238, 152, 208, 180], degrees => Outlined(Petal(31, 21), shell, 2.4).At(0, 60, 1, degrees)),
            Each([3, 2, 1, 0], i => Solid(Box(i * 1.6 - 21, 12 + i * 12, 42 - i * 3.2, 20, 9), shell, depth: 4, outline: 2.4, rim: 0)),
            When(isDressed && level > Plain, TailMeat()),
            Solid("M0 -52C14 -42 25 -16 22 14Q0 26 -22 14C-25 -16 -14 -42 0 -52Z", shell, depth: 5, rim: 0, inside:
                [Line("M-20 -14Q0 -2 20 -14", shell.Shade, 2.4), Dots([(6, 4), (12, -2), (2, 11), (13, 9)], 1.7, shell.Light)]),
            Art.Stack(Dots([(-9, -38)], 4, shell.Line), Dots([(-10, -39)], 1.4, White)).Paired(),
            Gloss("M-14 8Q-16 -2 -14 -8M-11 -19q1 -5 3 -9", 3.6, 0.7),
        ];
        // Turning comes first and lays the head to the right; the -1 then mirrors it to the left.
        // Scaling before turning would make 0.82 shorten the length instead of flattening the
        // height.
        return body.Rotated(94).Scaled(-1, 0.82);
    }

    /// <summary>
    /// The darker fill starts at x = 2, the front corner, and so shades only the right-hand side.
    /// The top slab is drawn after the sides to cover their upper edge.
    /// </summary>
    public static Art CornbreadSquare(int level) =>
    [
        Solid("M-30 -6L2 6L32 -8V16Q18 28 2 32Q-16 28 -30 20Z", Cornbread, depth: 3, outline: 2.6, rim: 0, inside:
            [Fill("M2 6L34 -8V34H2Z", Cornbread.Shade, 0.55), Dots(Scatter(0, 15, 26, 10, 11), 1.6, Crust.Light)]),
        Solid(Rounded(6, (-33, -7), (-2, -25), (35, -9), (2, 9)), Crust.Lighter with { Light = "#FFC85A" }, depth: 3, outline: 2.6, rim: 0),
        level == Luxurious
            ? [Fill(Lump(0, -7, 16, 8), GarlicButter),
                Outlined(Rounded(2, (-9, -13), (1, -18), (10, -13), (10, -7), (0, -3), (-9, -7)), Milk, 1.6)]
            : Dots(Scatter(0, -8, 17, 7, Pick(level, 4, 8, 0)), 2.3, Cornbread.Light),
    ];

    /// <summary>
    /// Eight curved rows, starting at y -35 and ending at 21, cross two upright lines to suggest
    /// kernels. The husk comes last so that it wraps over the foot of the cob.
    /// </summary>
    public static Art CornCob() =>
    [
        Solid("M-14 26C-20 -8 -12 -42 0 -42S20 -8 14 26Z", Cornbread, depth: 4, outline: 2.4, rim: 0, inside:
            [Line("M-6 -42Q-10 0 -6 26M5 -42Q9 0 5 26", Cornbread.Shade, 1.8),
                Repeat(8, i => Line($"M-18 {i * 8 - 35}q18 5 36 0", Cornbread.Shade, 1.8))]),
        Outlined(Petal(44, 17), Leaf).At(-3, 36, 1, -24).Paired(),
    ];

    /// <summary>A tossed salad 100 wide.</summary>
    public static Art Salad(int level) =>
    [
        Each([(-58, Pine), (56, Pine), (-26, Leaf), (24, level == Luxurious ? Plum : Leaf), (0, Lime)],
            leaf => Lettuce(leaf.Item2).At(0, 20, leaf.Item2 == Lime ? 0.84 : 1, leaf.Item1)),
        When(level > Plain, Cucumber().At(22, -4)),
        Cucumber().At(-22, 2),
        Breakfast.TomatoSlice().At(4, 4, 0.62, -14),
        When(level > Plain, Tube(Ellipse(-6, -18, 11, 8), Plum.Lighter, 3, 1.4)),
        When(level == Luxurious, Breakfast.Tomato(level).At(-32, -18, 0.36)),
    ];

    public static Art OnHalfShell(bool isSeared) => [ScallopShell(Shell, isOpen: true), ScallopMeat(isSeared).At(0, -5, 1.12)];

    /// <summary>
    /// The grade changes only the colour. Galley.Grill also uses this drawing as a badge, so a new
    /// size or middle shows there too.
    /// </summary>
    public static Art ShutScallop(int level) =>
        ScallopShell(Pick(level, Shell.Lighter, Shell, Shell.Tinted(Plum.Base, 0.18)), isOpen: false);

    /// <summary>A helping of scallops: one large shell, then two, then three.</summary>
    public static Art ScallopHelping(int level, bool isSeared)
    {
        // Garnish needs both searing and a grade above plain; otherwise it is an empty drawing,
        // which can still be placed.
        Art garnish = isSeared ? Pick<Art>(level, [], Chopped(12, 5, 4, Leaf), Breakfast.Sprig().At(0, 2, 0.7)) : [];
        Art one = [OnHalfShell(isSeared), garnish.At(0, -15)];
        // Shells shrink as their number grows, from 1.15 for one to about 0.8 for three. In the
        // trio the rear shell is listed first so that the front pair overlaps it.
        return Pick<Art>(level,
            one.At(0, 0, 1.15),
            [one.At(-30, -6, 0.9, -12), one.At(28, 6, 0.94, 10)],
            [one.At(0, -22, 0.8), one.At(-38, 8, 0.82, -12), one.At(38, 10, 0.82, 12)]);
    }

    public static Art Garlic() =>
    [
        Solid("M-4 -34L5 -36C5 -18 28 -16 28 4C28 28 -28 28 -28 4C-28 -16 -4 -18 -4 -34Z", GarlicSkin, depth: 5, outline: 2.6, rim: 0,
            inside: Line("M-2 -22C-20 -4 -18 12 -10 22M3 -22C18 -4 18 12 10 22M0 -14V22", GarlicSkin.Shade, 2)),
        Line("M-6 22l-2 4M0 23v4M6 22l2 4", Wood.Shade, 2),
    ];

    /// <summary>A ramekin of garlic butter, 70 wide.</summary>
    public static Art GarlicDip(int level) =>
    [
        Solid(Drum(0, -8, 34, 22, 28), China, Line("M-20 4v24M-7 8v24M7 8v24M20 4v24", China.Shade, 2.4), 4, 2.6, 0),
        Outlined(Ellipse(0, -8, 35, 18), level == Luxurious ? Butter : China, 2.4),
        Outlined(Ellipse(0, -7, 28, 13), GarlicButter, 1.6),
        Chopped(19, 7, Pick(level, 4, 6, 8), Leaf).At(0, -7),
    ];

    /// <summary>
    /// The base sits at the origin, so Lobster's offset of (-36, -32) sets it on the arm, which
    /// ends at (-37, -34). Keep that joint when reshaping the claw.
    /// </summary>
    private static Art Claw(Material shell, bool isBanded) =>
    [
        Solid("M0 3C-25 1 -27 -40 -1 -59C2 -48 -2 -38 2 -27C9 -33 10 -42 12 -52C27 -34 21 1 0 3Z", shell, depth: 5, outline: 2.8, rim: 0,
            inside: [Dots([(6, -10), (10, -17), (0, -6)], 1.7, shell.Light), When(isBanded, Line("M-24 -32H24", Butter.Base, 7))]),
        Gloss("M-13 -14q-3 -10 0 -20", 3.4, 0.65),
    ];

    /// <summary>
    /// Uses the same far-to-near order as the tail rings it lies on. Half-widths grow from 9.8 at y
    /// 57 to 14 at y 27.
    /// </summary>
    private static Art TailMeat() => Each([3, 2, 1, 0], i =>
        Solid(Ellipse(0, 27 + i * 10, 14 - i * 1.4, 8), Nacre with { Line = Boiled.Shade }, Line($"M-9 {25 + i * 10}h18", Coral.Light, 2),
            2, 1.6, 0));

    /// <summary>
    /// The leaf grows upwards from the origin, so Salad can fan several out from one shared point
    /// by angle alone.
    /// </summary>
    private static Art Lettuce(Material green) =>
        Solid(Puff(0, -30, 19, 27, 11, 3), green, Line("M0 0V-46M0 -18l-10 -11M0 -26l10 -11", green.Lighter.Light, 2.2), 4, 2.4, 0);

    private static Art Cucumber() =>
        [Outlined(Ellipse(0, 0, 15, 13), Pine), Fill(Ellipse(0, -0.5, 12, 10), "#EDF9C8"), Dots(Around(0, 0, 5.5, 4.5, 6), 1.3, Leaf.Base)];
}
