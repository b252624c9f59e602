/*
 * Composes the diner's background, a scene 2048 wide with y growing downwards. The helper methods
 * draw one thing each around its own origin, and View sets those drawings in place and decides
 * what covers what. The walls, windows, booths and jukeboxes get the strongest haze, the clock and
 * signs a weaker one, and the pendants and ceiling none, which makes depth. The code holds no
 * state that changes: Rail and Floor tie the wall, the furniture and the tiles together.
 */
using static Zelmora.Artwork.Restaurants.Restaurant08.DinerWare;

namespace Zelmora.Artwork.Restaurants.Restaurant08;

/// <summary>The diner's room on a sunny afternoon: booths under wide windows onto the highway, a jukebox and neon on mint walls.</summary>
internal static class DinerRoom
{
    /// <summary>
    /// The line where the mint wall meets the cherry panelling. The wall stripes are Rail - 40 tall
    /// so that they end here, and a chrome strip covers the seam.
    /// </summary>
    private const double Rail = 250;
    /// <summary>
    /// Booths and jukeboxes are placed at this height, so in their own drawings y = 0 is the foot
    /// and negative y is up. The tile rows are measured from it too.
    /// </summary>
    private const double Floor = 372;

    private static readonly Colour Haze = "#F4E8F0";

    /// <summary>
    /// Later entries cover earlier ones, so the booths hide the foot of the windows and the ceiling
    /// hides the tops of the pendant cords. The four centres are mirrored about 1024 (270 + 1778
    /// and 774 + 1274 both make 2048) and are repeated for windows, booths and pendants, so move
    /// them together. The index passed with x picks what a window or table shows.
    /// </summary>
    public static Art View() =>
    [
        Art.Stack(Walls(), Each([270, 774, 1274, 1778], (x, i) => Window(i).At(x, 76)), Each([270, 774, 1274, 1778], (x, i) => Booth(i).At(x, Floor)),
            Jukebox().At(1024, Floor), Each([24, 2024], x => Jukebox().At(x, Floor, 0.86))).Hazed(0.32).Tinted(Haze, 0.08),
        Art.Stack(Clock().At(1024, 96), BurgerSign().At(522, 128), ColaSign().At(1526, 128)).Hazed(0.18),
        Each([270, 774, 1274, 1778], x => Pendant().At(x, 40)),
        Ceiling(),
    ];

    /// <summary>
    /// Softens the outline by using the shade colour as the line colour. The with expression works
    /// on a copy, so the shared material keeps its own Line.
    /// </summary>
    private static Art Flat(Shape shape, Material material, Art? inside = null) => Solid(shape, material with { Line = material.Shade }, inside, 5, 2, 0);

    /// <summary>
    /// Paints from back to front: the strips must follow the fills whose seams they hide. The
    /// stripes stand 40 apart and begin at y = 40, just under the ceiling band that ends at 44. The
    /// four grooves fall at 276, 300, 324 and 348, inside the panelling that runs from 250 to 372.
    /// </summary>
    private static Art Walls() =>
    [
        Fill(Box(0, 0, 2048, Rail), Paint.Downwards(Mint.Base, Mint.Light)),
        Repeat(52, i => Fill(Box(i * 40 + 18, 40, 3, Rail - 40), Mint.Shade, 0.22)),
        Fill(Box(0, Rail, 2048, Floor - Rail), Paint.Downwards(Cherry.Base, Cherry.Shade)),
        Repeat(4, i => Line($"M0 {Rail + 26 + i * 24}H2048", Cherry.Light, 3, 0.45)),
        Strip($"M0 {Rail}H2048", 10, Chrome),
        Strip($"M0 {Floor - 4}H2048", 8, Chrome),
        Fill(Box(0, Floor, 2048, 70), Enamel.Light),
        Tiles(),
        Fill(Box(0, Floor + 44, 2048, 30), Midnight.Shade),
    ];

    /// <summary>Black and white tiles in rows that widen towards us, meeting in the middle of the room.</summary>
    private static Art Tiles()
    {
        // Four edges bound three rows, which are 20, 24 and 28 deep, so the rows deepen towards
        // the viewer.
        double[] edges = [Floor, Floor + 20, Floor + 44, Floor + 72];
        // Takes the index of an edge, not of a row: 30, 35, 40 and 45 wide. A row uses its own
        // index above and the next one below, so neighbouring rows share their corners.
        double Pitch(int edge) => 30 + edge * 5;
        // Columns run from -36 to 35, and even at the narrowest pitch 36 * 30 = 1080 reaches past
        // the half width of 1024. Row 0, column 0 has its corners at (1024, 372), (1054, 372),
        // (1059, 392) and (1024, 392). Adding 100 keeps the sum positive, because % gives -1 for a
        // negative odd number and that would make a third group.
        var tiles =
            from row in Enumerable.Range(0, 3)
            from column in Enumerable.Range(-36, 72)
            group Polygon((1024 + column * Pitch(row), edges[row]), (1024 + (column + 1) * Pitch(row), edges[row]),
                (1024 + (column + 1) * Pitch(row + 1), edges[row + 1]), (1024 + column * Pitch(row + 1), edges[row + 1])).PathData
                by (row + column + 100) % 2;
        // Joins the tiles of one colour into a single path, so the floor takes two fills instead
        // of one for each tile.
        return Each(tiles, batch => Fill(string.Concat(batch), batch.Key == 0 ? Midnight.Base : Enamel.Base));
    }

    /// <summary>The highway and the desert through a wide window, 380 by 160 below the origin.</summary>
    private static Art Window(int pane)
    {
        // The same shape clips the view and carries the chrome frame, so the landscape may run out
        // to 200 on either side without showing past the window.
        var glass = Box(-190, 0, 380, 166, 16);
        Art cactus = [Line("M0 0V-46M0 -18h-10q-6 0 -6 -6v-12M0 -26h9q6 0 6 -6v-10", Leaf.Shade, 9), Line("M-2 0V-44", Leaf.Base, 4)];
        // The pane number varies the view without random numbers. The remainder wraps the shift:
        // the first cactus stands at -132, -62, 8 and -122 for panes 0 to 3, since 210 % 200 is
        // 10. The land is lifted by 48 so that the road lies at 92 to 110, just above the booth's
        // back, which begins at 116 in window coordinates (372 - 180 - 76).
        Art view =
        [
            Fill(glass, Paint.Downwards("#7FD4F4", "#C8EEFA", "#FFE8C4")),
            When(pane == 1, [Fill(Circle(120, 44, 20), "#FFFBE0"), Glow(120, 44, 50, White, 0.6)]),
            Fill(Puff(-100 + pane * 57 % 160, 40 + pane % 2 * 16, 40, 12, 7, pane), White, 0.85),
            Art.Stack(Fill("M-200 120L-150 78H-104L-84 100L-40 100L-20 84H24L40 110H200V170H-200Z", "#E89A7E"),
            Fill("M-200 112L-170 96H-140L-130 112Z M60 112L80 92H130L146 112Z", "#D67E70"),
            Fill(Box(-200, 110, 400, 70), Paint.Downwards("#FFD69E", "#F5BE80")),
            Fill("M-200 140H200V158H-200Z", "#8E8AA8"), Line("M-190 149h30m20 0h30m20 0h30m20 0h30m20 0h30m20 0h30m20 0h30", White, 2.5),
            cactus.At(-132 + pane * 70 % 200, 134, 0.8), cactus.At(150 - pane * 40 % 90, 130, 0.6),
            When(pane == 2, [Line("M56 140V40", Chrome.Shade, 4), Outlined(Star(56, 38, 18, 8), Butter, 2), Fill(Box(26, 60, 60, 24, 6), Cherry.Base)]),
            When(pane == 0, Car(Sky).At(-40, 150)),
            When(pane == 3, Car(Butter).Mirrored().At(20, 150))).At(0, -48),
        ];
        // The bars and the sheen lie over the clipped view, and the frame comes after them to
        // cover their ends. Bars at -64 and 64 split the width into nearly equal panes of 126, 128
        // and 126.
        return
        [
            view.ClippedTo(glass),
            Line("M-64 0v166M64 0v166", Chrome.Base, 6),
            Fill(Box(-190, 0, 380, 26), Paint.Fading(White, 0.5, 0)),
            Strip(glass, 8, Chrome),
            Flat(Box(-206, 164, 412, 12, 5), Chrome),
        ];
    }

    /// <summary>A car going by on the highway, standing on the origin.</summary>
    private static Art Car(Material paint) =>
    [
        Fill("M-44 -8Q-44 -22 -30 -22L-18 -34H18L30 -22H40Q46 -22 46 -12V-4H-44Z", paint.Base),
        Fill("M-14 -30H14L22 -22H-20Z", "#E8F8FF"),
        Fill(Circle(-26, -4, 7) + Circle(28, -4, 7), Midnight.Base),
        Line("M-40 -12h84", Chrome.Light, 2),
    ];

    /// <summary>A red vinyl booth and its table, standing on the floor; what is on the table changes from booth to booth.</summary>
    private static Art Booth(int booth) =>
    [
        Flat(Box(-170, -180, 340, 190, 28), Cherry, Repeat(8, i => Line($"M{i * 40 - 140} -168v150", Cherry.Shade, 4))),
        Strip("M-160 -172H160", 5, Chrome),
        Flat(Box(-160, -44, 320, 44, 12), Cherry.Lighter),
        Flat("M-120 -92H120L132 -76H-132Z", Enamel),
        Strip("M-132 -76H132", 5, Chrome),
        Line("M0 -72V0M-30 0H30", Chrome.Shade, 8),
        Flat(Box(-70, -116, 24, 26, 4), Chrome), Flat(Box(-40, -126, 12, 36, 5), Cherry), Flat(Box(-24, -122, 12, 32, 5), Butter),
        When(booth % 2 == 0, Art.Stack(Flat("M-14 -40H14L8 0H-8Z", Pink), Flat(Puff(0, -44, 16, 8, 8), Milk), Line("M4 -46l8 -26", Cherry.Base, 3))
            .At(70, -92)),
        When(booth % 2 == 1, Art.Stack(Flat(Ellipse(0, -6, 40, 9), China), Flat("M-24 -10C-24 -34 24 -34 24 -10Z", Burgers.Bun),
            Flat(Box(-26, -14, 52, 8, 4), Burgers.Patty)).At(60, -92)),
        When(booth == 2, Art.Stack(Flat("M-10 -30H10L7 0H-7Z", Sky), Line("M2 -30l5 -18", White, 3)).At(-100, -92)),
    ];

    /// <summary>
    /// Stands on the origin, which lets View reuse it at 0.86 for the two at the sides, where the
    /// picture's edges cut them off.
    /// </summary>
    private static Art Jukebox()
    {
        Shape cabinet = "M-92 0V-150C-92 -220 92 -220 92 -150V0Z";
        // Each colour makes an arch 7 further in and 6 lower at its crown than the one before. The
        // fourth starts at x = -59, which just clears the inner panel at -50; a fifth would touch
        // it.
        Colour[] tubes = ["#FF6A8A", "#FFC24A", "#7AE07A", "#58C8FF"];
        return
        [
            Flat(cabinet, Wood),
            Each(tubes, (colour, i) => Line($"M{-80 + i * 7} -4V-150C{-80 + i * 7} {-206 + i * 6} {80 - i * 7} {-206 + i * 6} {80 - i * 7} -150V-4", colour, 5)),
            Flat("M-50 -150C-50 -184 50 -184 50 -150V-96H-50Z", Cherry.Lighter),
            Fill("M-44 -148C-44 -176 44 -176 44 -148V-100H-44Z", Paint.Downwards("#FFFBE0", "#FFC870")),
            Repeat(5, i => Line($"M-36 {-150 + i * 10}H36", Wood.Shade, 2, 0.5)),
            Flat(Box(-56, -90, 112, 80, 10), Chrome, Repeat(7, i => Line($"M{i * 14 - 42} -82v64", Chrome.Shade, 4))),
            Outlined(Star(0, -206, 14, 6), Butter, 2),
        ];
    }

    private static Art Clock() =>
    [
        Neon(Circle(0, 0, 42), NeonBlue, 4),
        Outlined(Circle(0, 0, 34), Enamel, Chrome.Line, 3),
        Line("M0 0V-24M0 0l16 8", Midnight.Base, 4),
        Dots(Around(0, 0, 27, 27, 12), 2, Midnight.Base),
    ];

    private static Art BurgerSign() =>
    [
        Neon("M-50 -6C-52 -40 52 -40 50 -6Z", "#FFB040", 4),
        Neon("M-54 8H54", NeonPink, 4), Neon("M-50 22Q0 30 50 22", "#FFB040", 4),
        Neon("M-40 -20l6 -3M-10 -28l6 0M18 -24l6 2", "#FFF0A0", 3),
    ];

    /// <summary>
    /// Adding the two stars makes one shape, so a single Neon call lights both. Neon only strokes a
    /// path, so the wall shows through the glass.
    /// </summary>
    private static Art ColaSign() =>
    [
        Neon("M-22 -44H22L12 30H-12Z", NeonBlue, 4),
        Neon("M8 -44L18 -70L34 -74", NeonPink, 3.5),
        Neon(Star(-62, -10, 20, 9) + Star(62, -10, 20, 9), "#FFE066", 3.5),
    ];

    /// <summary>
    /// The origin is the fixing point. Hung at y = 40, the first 4 of its cord go behind the
    /// ceiling. The glow comes before the shade so that the shade stays solid against it.
    /// </summary>
    private static Art Pendant() =>
    [
        Line("M0 0V26", Chrome.Line, 3),
        Glow(0, 56, 60, "#FFF4C8", 0.5),
        Solid("M-34 56C-32 18 32 18 34 56Z", Cherry, Gloss("M-22 46q3 -12 12 -15", 3), 5, 1.5),
        Strip("M-34 56H34", 4, Chrome),
        Fill(Ellipse(0, 58, 14, 5), "#FFFBE0"),
    ];

    /// <summary>
    /// The bulbs sit 64 apart from x = 32, and the shadow band below the edge falls on whatever
    /// View has drawn before.
    /// </summary>
    private static Art Ceiling() =>
    [
        Fill(Box(0, 0, 2048, 44), Paint.Downwards(Midnight.Shade, Midnight.Base)),
        Fill(Box(0, 44, 2048, 18), Paint.Fading(Midnight.Line, 0.35)),
        Neon("M0 34H2048", NeonPink, 4, 0.8),
        Strip("M0 46H2048", 7, Chrome),
        Repeat(33, i => Outlined(Circle(i * 64 + 32, 14, 4), Butter.Lighter, Butter.Shade, 1)),
    ];
}
