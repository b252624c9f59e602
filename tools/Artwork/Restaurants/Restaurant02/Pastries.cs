/*
 * Draws the patisserie's cream puff, mousse cake, cocktail and their toppings as layered vector
 * art, with the grade deciding sizes, counts and extras. Art lists are painted in order, so
 * shadows and far pieces come first and near pieces cover them. Dishes and toppings share one
 * coordinate system: a topping lands correctly because its numbers follow the dish's outline, not
 * because anything measures it. CreamPuff and ChocolateTopping go through the same Ajar and
 * Topknot helpers for that reason. Moving a dish therefore means moving its topping too.
 */
using static Zelmora.Artwork.Restaurants.Parts.Confections;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant02;

/// <summary>The patisserie's puffs, cakes and cocktail. Dishes and their toppings are drawn where they lie in the dish box.</summary>
internal static class Pastries
{
    /// <summary>
    /// The four colours of a material run from light to dark. Batter is public because the unbaked
    /// cake is put together outside this class, by handing it to InTin.
    /// </summary>
    public static readonly Material Batter = new("#FFE6EA", "#FFC2D0", "#F09CB4", "#A8506E");
    public static readonly Material Dough = new("#FFFBE0", "#FFEDB0", "#EDCB84", "#A8783C");
    /// <summary>
    /// Shared by the filled glass, the stream that pours into it and the first bottle over the bar,
    /// so a change of colour here keeps all three alike.
    /// </summary>
    public static readonly Material Sunset = new("#FFD95C", "#FF8A3C", "#EE5638", "#8E2F2A");

    private static readonly Material Choux = new("#FFDB85", "#F2A944", "#D07A2C", "#7C3F1C");
    private static readonly Material Mousse = new("#FFDCE6", "#FFB0C8", "#EE85AC", "#8E2F58");
    private static readonly Material Glaze = new("#FF8FB0", "#F2477E", "#C92A68", "#7A1846");
    private static readonly Material Shortbread = new("#FFE2A0", "#F2BB66", "#D48F42", "#80481F");

    /// <summary>
    /// The lid's outline, in the same coordinates as Cup. The upper edge of the sauce in
    /// ChocolateTopping traces this one a few units further out, so reshape the two together.
    /// </summary>
    private static readonly Shape Cap = "M-54 -8C-66 -22 -54 -40 -40 -40C-38 -58 -14 -64 -2 -56C12 -66 36 -58 38 -42C56 -42 66 -20 54 -8"
        + "C44 2 32 -1 26 -2C14 5 -6 5 -16 -1C-30 3 -46 1 -54 -8Z";

    /// <summary>
    /// The upper edge runs from -57 to 57 at y 16, where CreamPuff lays its crumb ellipse of
    /// half-width 57 to show the cut face.
    /// </summary>
    private static readonly Shape Cup = "M-57 16H57C64 36 48 50 34 50C22 60 -18 60 -32 51C-50 51 -64 36 -57 16Z";

    /// <summary>Piped dough, around its own middle.</summary>
    public static Art RawPuff(int level) =>
    [
        ContactShadow(3, 18, 50, 18, 0.3),
        Solid(Puff(0, 1, 39, 23, 8, seed: 2, unevenness: 0.03, flat: 0.72), Dough, depth: 6, outline: 2.5, inside:
            Line("M-2 -10q10 -5 11 2q-4 9 -20 3q-9 -10 10 -14q26 -2 24 13q-8 16 -40 9q-14 -5 -13 -14", Dough.Shade, 3.5)),
        Gloss("M-31 -9q5 -8 14 -10", 3.5, 1),
        When(level > Plain,
            Dots([(-26, 10), (20, 17), (-14, -2), (20, -5), (32, 8), (-6, 19)], 2.2, level == Better ? White : Glaze.Light)),
    ];

    /// <summary>
    /// Builds the puff from the bottom up: cup, cut face, cream, then the tilted cap with
    /// everything that sits on it.
    /// </summary>
    public static Art CreamPuff(int level)
    {
        // Twenty crumbs spread over the cap. The index goes into Lump so that their shapes differ,
        // while the fixed seed belongs to Scatter.
        var craquelin = Each(Scatter(0, -32, 52, 26, 20, seed: 4), (at, i) => Fill(Lump(at.X, at.Y, 7, 4.6, i, 0.2, 6), Choux.Light, 0.85));
        Art crust =
        [
            When(level > Plain, craquelin),
            Line("M-40 -40q-2 12 8 20M-2 -56q-7 10 -3 22M38 -42q0 12 -10 19M-16 -1q-3 -8 1 -14M26 -2q4 -6 2 -11", Choux.Shade, 3),
            Dots(Scatter(-4, -42, 34, 14, Pick(level, 14, 30, 44), seed: 2), 1.5, White, 0.95),
        ];
        // The cream's half-width of 47, 50 or 52 stays inside the cut face's 57. PipedCream lists
        // its blobs from the ends inward, so the middle one is painted last and lies in front; it
        // is also lowest, at y 8 against 8 - 13 = -5 at the ends. The cap comes last and hides the
        // tops of the blobs. Crust, gloss and topknot go through Ajar with it so that they tilt as
        // one.
        return
        [
            ContactShadow(5, 48, 68, 20, 0.35),
            Solid(Cup, Choux, Line("M-32 51q-6 -8 -5 -18M34 50q6 -8 5 -16M2 57q-3 -7 0 -14", Choux.Shade, 3), 7),
            Outlined(Ellipse(0, 17, 57, 15), Crumb, Choux.Line, 2.5),
            PipedCream(Milk, Pick(level, 47, 50, 52)).At(0, 9),
            When(level == Luxurious, PipedCream(Mousse, 44).At(-2, -6, 0.95, -5)),
            Ajar([Solid(Cap, Choux, crust, 7), Gloss("M-50 -22q1 -8 8 -11M-31 -45q4 -8 14 -9", 3.5, 0.7), Topknot(level)]),
        ];
    }

    /// <summary>Sauce over the puff's cap and, standing out to the left, a piece of the bar that it was melted from.</summary>
    public static Art ChocolateTopping(int level)
    {
        // The top follows Cap and the lower edge is a row of drips hung on a shallow parabola. At
        // x 0 it lies at -22, and at x -57 at -22 - 3249 / 420, about -29.7, which meets the left
        // end of the top at -28 without a visible step.
        Shape coat = "M55 -30C52 -39 46 -42 39 -43C36 -59 12 -67 -2 -57C-14 -65 -38 -59 -41 -41C-50 -40 -55 -35 -57 -28"
            + Drips(-57, 55, x => -22 - x * x / 420, 14, 26, 12, 22, 10) + "Z";
        // The coat covers the topknot that CreamPuff has already painted, so Topknot is drawn
        // again on the sauce.
        Art sauce =
        [
            Solid(coat, Chocolate, depth: 4, outline: 2.6, rim: 0.2),
            Gloss("M-33 -42q3 -10 15 -12M8 -55q8 -3 15 0M-25 -14v8", 4, 0.7),
            When(level > Plain, Line("M-26 -30L-12 -50L-8 -28L8 -48L12 -28L26 -46L32 -30", level == Better ? Milk.Base : Butter.Base, 2.8)),
            Topknot(level),
        ];
        // The sauce needs the same Ajar as the cap, or it would slide off the tilted puff. The
        // puddle and the bar lie beside the puff and stay outside it.
        return
        [
            Ajar(sauce),
            Solid(Lump(-62, 46, 30, 13, seed: 3, unevenness: 0.14), Chocolate, depth: 3, outline: 2.2, rim: 0.3),
            ChocolateBar(level).At(-76, 8, 1, -20),
        ];
    }

    /// <summary>
    /// Six squares in two columns and three rows: i % 2 gives the column and i / 2, a whole-number
    /// division, the row. Square 5 lands at x 0, y 11. A pitch of 19 with squares 17 wide leaves a
    /// groove of 2. The Luxurious wrapper starts near y 14 and so covers the lowest row.
    /// </summary>
    public static Art ChocolateBar(int level) =>
    [
        Outlined(Box(-19, -33, 42, 70, 5), Chocolate.Darker, 2.6),
        Outlined(Box(-22, -36, 42, 70, 5), Chocolate.Shade, Chocolate.Line, 2.6),
        Repeat(6, i => Solid(Box(-19 + i % 2 * 19, -33 + i / 2 * 22, 17, 20, 3), Chocolate, depth: 3, outline: 0, rim: 0.3)),
        When(level == Luxurious, Solid("M-24 14l9 -5l8 6l10 -7l9 6l12 -5V39H-24Z", Butter, depth: 3, outline: 2)),
    ];

    /// <summary>
    /// Berries are listed from back to front, by growing y, so the Luxurious extra at -32 goes
    /// first and the extra for the higher grades at 56 goes last.
    /// </summary>
    public static Art StrawberryTopping(int level) =>
    [
        ContactShadow(70, 50, 38, 14),
        When(level == Luxurious, HalfStrawberry().At(66, -32, 0.8, 200)),
        WholeStrawberry(level > Plain).At(74, 6, 1.08, 16),
        HalfStrawberry().At(66, 44, 0.78, 58),
        When(level > Plain, HalfStrawberry().At(34, 56, 0.66, 76)),
    ];

    /// <summary>
    /// The cake grows upward with the grade while its foot stays put, so the icing and decorations
    /// are placed from top and the bottom layers have fixed coordinates.
    /// </summary>
    public static Art MousseCake(int level)
    {
        // Height of the upper face. The drum is 33 - top tall, so its base stays at y 33: 47 tall
        // for Plain and 53 for Luxurious.
        var top = Pick(level, -14, -18, -20);
        // The arcs run from left to right with the sweep flag at 0, which takes them through the
        // lower, near side. The chord of 120 is wider than the 116 that a radius of 58 spans, so
        // by SVG's rules the arc is scaled up to fit.
        Art layers =
        [
            Line("M-60 32A58 25 0 0 0 60 32", Shortbread.Base, 20),
            Dots([(-42, 45), (-22, 51), (0, 52), (20, 51), (40, 46)], 1.5, Shortbread.Line, 0.5),
            Line("M-60 21A58 25 0 0 0 60 21", Milk.Base, Pick(level, 4, 7, 7)),
            CastShade("M36 -20H60V60H36Z", 0.1),
        ];
        // Pearls are kept where y is above 36, the near half of the base ring, as the cake hides
        // the rest. The rosettes are sorted by y so that near ones overlap far ones: six for
        // Better, eight for Luxurious. The centrepiece comes last and stands in front of the far
        // rosettes.
        return
        [
            ContactShadow(5, 44, 72, 24, 0.35),
            Solid(Drum(0, top, 57, 33 - top, squash: 0.44), Mousse, layers, 5),
            Solid(Icing(59, 26, level == Plain ? [4, 9, 4, 10, 5, 8] : [10, 18, 8, 20, 10, 15]), Glaze, depth: 3, outline: 2.5).At(0, top),
            Fill(Ellipse(-2, top - 2, 50, 19), Glaze.Light, 0.45),
            Gloss($"M-45 {top - 2}q5 -11 24 -15", 4.5),
            When(level == Luxurious, Each(Around(0, 35, 57, 25, 22).Where(at => at.Y > 36), at => Pearl(Butter, 4.6).At(at))),
            When(level > Plain, Each(Around(0, top - 2, 43, 17, level == Better ? 6 : 8).OrderBy(at => at.Y),
                at => Rosette(Milk).At(at.X, at.Y, 0.62))),
            level == Luxurious ? Macaron(Lime).At(0, top - 14, 0.85, -14) : Rosette(Milk).At(0, top - 6, 0.95),
        ];
    }

    /// <summary>Batter in its tin, or what is left of it.</summary>
    public static Art InTin(Material filling, int level) =>
    [
        ContactShadow(5, 46, 74, 22, 0.35),
        Solid(Drum(0, 4, 62, 28, 56, 0.42), Trim(level), Repeat(9, i => Line($"M{i * 14 - 56} 10v50", Trim(level).Shade, 3)), 6),
        Outlined(Ellipse(0, 4, 65, 28), Trim(level), 3),
        Solid(Ellipse(0, 5, 56, 22), filling, Line("M-30 6q6 -13 36 -11q26 4 12 15q-18 7 -26 -3", filling.Light, 4), 3, 2, 0),
    ];

    /// <summary>
    /// The grade changes just the tin, through InTin; the charred lump and its glowing cracks are
    /// the same for all grades.
    /// </summary>
    public static Art BurntCake(int level) =>
    [
        InTin(Charcoal, level),
        Solid(Puff(0, -6, 50, 25, 8, seed: 5), Charcoal,
            Line("M-26 -14l12 7l-4 9M4 -24l6 12l14 2l6 10M-6 4l10 5", "#FF7A2E", 2.4), rim: 0.15),
    ];

    /// <summary>A heap that spills down the cake's right side.</summary>
    public static Art BerryTopping(int level) =>
    [
        ContactShadow(72, 48, 34, 13),
        MintLeaves().At(44, -50, Pick(level, 0.9, 1, 1.1), 30),
        Each([(30, -54), (18, -34), (44, -32)], at => Blueberry().At(at.Item1, at.Item2, 1.15)),
        When(level == Luxurious, [Blueberry().At(76, -6, 1.05), Blueberry().At(31, -17)]),
        Each([(72, 14), (88, 32), (62, 40)], at => Blueberry().At(at.Item1, at.Item2, 1.2)),
        When(level > Plain, [Blueberry().At(78, 54, 1.05), Blueberry().At(46, 58)]),
    ];

    /// <summary>Biscuits leaning on the cake's left side.</summary>
    public static Art BiscuitTopping(int level) =>
    [
        ContactShadow(-66, 50, 38, 13),
        When(level == Luxurious, Biscuit(level).At(-60, -44, 0.8, 10)),
        Biscuit(level).At(-74, -8, 1, -14),
        Biscuit(level).At(-60, 36, 0.92, 18),
    ];

    /// <summary>
    /// The face is painted over a darker copy of the same outline, shifted by 3 both ways, which
    /// shows as the biscuit's thickness. Plain gets seven holes, one in the middle and six round
    /// it; the higher grades get a heart instead, and Luxurious adds icing stripes beneath it.
    /// </summary>
    public static Art Biscuit(int level)
    {
        var edge = Puff(0, 0, 29, 29, 12, unevenness: 0);
        Shape heart = "M0 12C-20 -1 -10 -16 0 -6C10 -16 20 -1 0 12Z";
        return
        [
            Outlined(edge, Shortbread.Darker, 2.5).At(3, 3),
            Solid(edge, Shortbread, When(level == Luxurious, Line("M-30 12L12 -30M-14 30L30 -14", Milk.Base, 3.5)), 3, 2.5),
            Line(Circle(0, 0, 21), Shortbread.Shade, 1.8),
            level == Plain
                ? Dots([(0, 0), .. Around(0, 0, 11, 11, 6)], 2.2, Shortbread.Line, 0.7)
                : [Outlined(heart, CherryRed, 1.8), Gloss("M-8 -3l2 -3", 2.2)],
        ];
    }

    /// <summary>
    /// The parasol and the orange slice come before the glass so that its rim and bowl cover their
    /// lower ends. The pearls follow an ellipse 42 by 9 at y -26, just inside the glass's rim of 43
    /// by 9, and those with y below -26 are dropped because they would sit on the far side. Change
    /// the rim and the pearls together.
    /// </summary>
    public static Art Cocktail(int level) =>
    [
        When(level == Luxurious, Parasol().At(-16, -52, 1, -22)),
        CitrusWheel(Orange).At(26, -32, 0.72),
        CocktailGlass(Sunset),
        When(level > Plain, Each(Around(0, -26, 42, 9, 24).Where(at => at.Y >= -26), at => Pearl(Mousse, 3.6).At(at))),
        Cherry(-8).At(-12, -30, Pick(level, 0.7, 0.8, 0.7)),
        When(level > Plain, MintLeaves().At(6, -28, 0.7, 10)),
    ];

    /// <summary>
    /// Without a drink this gives the empty glass: a see-through cone and a rim in the glass's own
    /// colour. With one, the cone is filled and the rim ellipse becomes the surface of the drink.
    /// </summary>
    public static Art CocktailGlass(Material? drink = null)
    {
        // Both cases use this cone. Its tip ends at y 30, 4 below the top of the stem, and it is
        // painted later, so no gap shows at the join.
        Shape cone = "M-43 -26H43C38 0 16 22 4 30H-4C-16 22 -38 0 -43 -26Z";
        Art sunrise = [Fill(Box(-44, -4, 88, 36), Paint.Fading(CherryRed.Base, 0, 1)), Dots([(12, -4), (2, 8), (20, -10)], 2, White, 0.7)];
        return
        [
            ContactShadow(3, 73, 34, 9),
            Outlined("M-4 26H4V60Q8 66 24 69Q27 76 0 77Q-27 76 -24 69Q-8 66 -4 60Z", Glass, 2.5),
            drink is null ? [Fill(cone, Glass, 0.75), Line(cone, Glass.Line, 2.5)] : Solid(cone, drink, sunrise, 5, 2.6, 0),
            Outlined(Ellipse(0, -26, 43, 9), drink?.Lighter ?? Glass, 2.5),
            Gloss("M-31 -12Q-24 4 -12 15"),
        ];
    }

    /// <summary>Where the puff's cap sits, pushed up by the cream.</summary>
    private static Art Ajar(Art cap) => cap.At(1, -7, 0.98, -7);

    /// <summary>
    /// Nothing for Plain, a rosette for Better, a larger one with leaves behind it for Luxurious.
    /// The position is in the cap's coordinates, so callers place it inside Ajar.
    /// </summary>
    private static Art Topknot(int level) =>
        When(level > Plain,
            [When(level == Luxurious, MintLeaves().At(16, -54, 0.7, 50)), Rosette(Milk).At(2, -55, level == Better ? 0.7 : 0.8)]);

    /// <summary>A twisted rope of cream round the near side of a ring.</summary>
    private static Art PipedCream(Material cream, double half) => Each([-1, 1, -0.68, 0.68, -0.34, 0.34, 0], across =>
        Solid("M-12 14C-22 4 -10 -16 4 -18C18 -18 18 8 2 16Q-6 19 -12 14Z", cream, Line("M-5 12Q-4 -2 6 -11", cream.Shade, 2), 3, 1.8, 0)
            .At(across * half, 8 - across * across * 13));

    /// <summary>
    /// Four scallops of 14 run from -28 to 28 and close to a point at -20. The two white wedges
    /// cover every second panel, and the pole goes first so that the canopy hides its top.
    /// </summary>
    private static Art Parasol() =>
    [
        Tube("M0 -20V34", Wood, 2, 1.2),
        Solid($"{Scallops(-28, 0, 14, 4, 4)}Q16 -16 0 -20Q-16 -16 -28 0Z", Teal,
            Fill("M0 -20L-14 4H0ZM0 -20L14 4H30Z", White, 0.7), 2, 2, 0),
    ];
}
