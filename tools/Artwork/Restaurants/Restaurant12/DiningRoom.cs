/*
 * Paints the dining room behind the counter, 2048 wide and mirrored about x = 1024. View is the
 * only way in: it lays down the walls, sets the fireplace in the middle, and places the left
 * half's furniture once, then pairs it for the right. Those layers are tinted together with
 * firelight; the fire's glow, the pendants and the ceiling go on afterwards and keep their own
 * colours. Standing pieces are drawn upward from y = 0 and moved to Floor, whereas the window and
 * the pendants are drawn downward from their tops.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant12.ChophouseStations;
using static Zelmora.Artwork.Restaurants.Restaurant12.ChophouseWare;

namespace Zelmora.Artwork.Restaurants.Restaurant12;

/// <summary>The steak house's panelled dining room on a snowy night, with a fire at its heart.</summary>
internal static class DiningRoom
{
    /// <summary>
    /// The y at which wall meets floor. Walls measures its wainscot from it and View stands the
    /// fireplace, booths and cabinets on it, so they move together; the window, painting and
    /// sconces have heights of their own.
    /// </summary>
    private const double Floor = 404;

    private static readonly Colour Firelight = "#E8C898";
    private static readonly Colour Flame = "#FFD878";

    /// <summary>
    /// Pieces inside the paired stack must be given left-half positions, since their mirror images
    /// come at 2048 - x: the window at 636 reappears at 1412. The pendants are not paired, so their
    /// four positions keep that symmetry by hand, 200 with 1848 and 636 with 1412. They hang from y
    /// = 90 and come before the ceiling, whose beam covers the tops of their cords.
    /// </summary>
    public static Art View() =>
    [
        Art.Stack(Walls(), Fireplace().At(1024, Floor),
            Art.Stack(Window().At(636, 132), Booth().At(636, Floor), Cabinet().At(320, Floor), Painting().At(80, 190), Booth().At(50, Floor),
                Sconce().At(812, 200), Sconce().At(470, 200)).Paired(1024)).Tinted(Firelight, 0.22),
        Glow(1024, 360, 190, Flame, 0.35),
        Each([200, 636, 1412, 1848], x => Pendant().At(x, 90)),
        Ceiling(),
    ];

    /// <summary>
    /// A Solid with depth 5 but no outline or rim, which keeps the room's larger pieces softer than
    /// the outlined ware.
    /// </summary>
    private static Art Flat(Shape shape, Material material, Art? inside = null) => Solid(shape, material, inside, 5, 0, 0);

    /// <summary>
    /// The green wall runs to 290 and the wainscot begins at 280; the rail from 274 to 288 is laid
    /// over the seam, so it must follow both. The repeats overshoot the right edge to leave no gap:
    /// 52 stripes of 40 make 2080, and the last of 23 panels ends at 2052.
    /// </summary>
    private static Art Walls() =>
    [
        Fill(Box(0, 0, 2048, 290), Paint.Downwards(BottleGreen.Line, BottleGreen.Base)),
        Repeat(52, i => [Fill(Box(i * 40, 0, 16, 290), BottleGreen.Light, 0.2), Fill(Box(i * 40 + 27, 0, 2, 290), Brass.Base, 0.25)]),
        Fill(Box(0, 280, 2048, Floor - 280), Walnut.Shade),
        Repeat(23, i => Flat(Box(i * 90, 300, 72, 90, 3), Walnut, Line(Box(i * 90 + 9, 309, 54, 72), Walnut.Shade, 2))),
        Flat(Box(-4, 274, 2056, 14), Walnut.Lighter),
        Fill(Box(0, Floor, 2048, 40), Oxblood.Shade),
    ];

    private static Art Fireplace()
    {
        // The mouth is used three times, for the stone surround, the dark opening and the clip of
        // the fire, so resizing it here keeps them in step.
        var (breast, mouth) = (Box(-150, -330, 300, 330), Arch(-86, -126, 172, 126, 44));
        return
        [
            CastShade(Box(-156, -330, 322, 330), 0.3),
            Fireplaces.Brickwork(-150, -330, 300, 330, Stone.Darker, 62).ClippedTo(breast),
            Line(mouth, Stone.Base, 26),
            Fill(mouth, Paint.Downwards(Charcoal.Line, Brick.Base)),
            Fireplaces.LogFire().At(0, -12, 1.65).ClippedTo(mouth),
            Repeat(9, i => Line($"M{i * 20 - 80} 0v-26", Iron.Line, 3)), Line("M-86 -18H86", Iron.Line, 3),
            CastShade(Box(-150, -150, 300, 14), 0.3),
            Flat(Box(-172, -170, 344, 22, 4), Walnut),
            Flat("M-46 -272H46V-226Q44 -192 0 -180Q-44 -192 -46 -226Z", Walnut),
            Bull(Brass).At(0, -232, 1.9),
            Art.Stack(Candle().At(-132, -168, 0.66), Decanter().At(-94, -169, 0.7)).Paired(),
        ];
    }

    private static Art Window()
    {
        var pane = Arch(-84, 0, 168, 150, 56);
        Art fir = [Fill("M0 -70L18 -38H9L27 -10H14L32 14H-32L-14 -10H-27L-9 -38H-18Z", "#2C5878"), Fill("M0 -70L13 -46Q0 -40 -13 -46Z", White)];
        // The bars of the window come last, so the snow falls behind them. The hills run to 90 on
        // either side, past the pane's 84, and rely on the clip below.
        Art night =
        [
            Fill(pane, Paint.Downwards("#23387C", "#6C94D4")), Fill(Circle(36, 44, 15), "#FFF8D8"),
            Fill("M-90 128Q-30 96 20 120T90 112V152H-90Z", "#E4F0FF"), fir.At(-50, 116), fir.At(52, 122, 0.7),
            Dots(Scatter(0, 66, 84, 66, 30), 2, White, 0.9),
            Line("M-28 0v150M28 0v150M-84 56h168M-84 104h168", Walnut.Base, 4),
        ];
        Art curtain = Flat("M-112 -24H-48Q-54 56 -94 92Q-80 124 -84 160H-112Z", Oxblood, Line("M-70 -20Q-72 50 -100 90M-92 -20V70", Oxblood.Shade, 4));
        // The frame covers the cut edge of the clipped view, and the curtains come after it to
        // hang in front. The tie at y = 92 meets the curtain where its edge is drawn in to x =
        // -94.
        return [night.ClippedTo(pane), Line(pane, Walnut.Light, 10), Art.Stack(curtain, Line("M-112 92h20", Brass.Base, 6)).Paired()];
    }

    /// <summary>
    /// The buttons sit where the slanting seams cross. For i = 5 the seams start at x = -16 and 48
    /// and meet at (16, -72), which is 5 * 32 - 144; the second button, at (0, -88), is where the
    /// first seam meets the one from i = 4. Changing the spacing of 32 or the starting points means
    /// working out both again.
    /// </summary>
    private static Art Booth() =>
    [
        Flat(Box(-130, -104, 260, 110, 30), Oxblood, Repeat(10, i =>
            [Line($"M{i * 32 - 176} -104l96 96M{i * 32 - 112} -104l-96 96", Oxblood.Shade, 2), Dots([(i * 32 - 144, -72), (i * 32 - 160, -88)], 2.6, Brass.Base)])),
        Flat("M-76 -40H76L84 24H-84Z", Cream, Line("M-44 -28l-4 50M0 -28v50M44 -28l4 50", Cream.Shade, 3)),
        Fill(Ellipse(0, -40, 76, 12), White),
        Candle().At(0, -40, 0.5), Fill(Ellipse(-42, -40, 19, 5), Steel.Base).Paired(),
    ];

    private static Art Cabinet()
    {
        Material[] glass = [ChophouseFood.Amber, Pine, Oxblood, Butter];
        // Steps of 3 through four colours keep neighbours different: shelf 0 runs 0, 3, 2, 1, 0,
        // 3, 2, and each shelf starts one further on. The 4 must match the length of glass. Sizes
        // cycle through 0.9, 0.97 and 1.04, so the tallest bottle is about 46 high and clears the
        // 58 between shelves.
        Art Bottles(int shelf) => Repeat(7, i => Art.Stack(Fill("M-3 -44h6v12q6 3 6 9V0H-9V-23q0 -6 6 -9Z", glass[(i * 3 + shelf) % 4]),
            Fill(Box(-9, -18, 18, 10), Cream.Base)).At(i * 24 - 72, 0, 0.9 + (i + shelf) % 3 * 0.07));
        return
        [
            Flat(Arch(-106, -290, 212, 290, 34), Walnut),
            Fill(Arch(-92, -274, 184, 186, 26), Paint.Downwards("#B87434", "#F5C070")),
            Repeat(3, shelf => Art.Stack(Bottles(shelf), Fill(Box(-94, 0, 188, 7), Walnut.Shade)).At(0, shelf * 58 - 208)),
            Art.Stack(Line(Box(-88, -72, 80, 60, 3), Walnut.Shade, 4), Dots([(-18, -44)], 4, Brass.Base)).Paired(),
        ];
    }

    private static Art Painting() =>
    [
        Flat(Box(-62, -46, 124, 96, 4), Brass),
        Fill(Box(-52, -36, 104, 76), Paint.Downwards("#8CC4E0", "#FBE4B0")),
        Fill("M-52 14Q-20 -12 10 10T52 4V40H-52Z", Leaf.Shade), Fill(Puff(24, -4, 14, 12, 7), Pine.Base),
    ];

    private static Art Sconce() =>
    [
        Glow(0, -10, 70, Flame, 0.55), Fill(Ellipse(0, 28, 8, 16), Brass), Line("M0 28V0", Brass.Shade, 4),
        Fill(Polygon((-12, -30), (12, -30), (22, 2), (-22, 2)), Paint.Downwards("#FFD070", "#FFF6D0")),
    ];

    /// <summary>
    /// The bulb is drawn before the shade, whose lower edge passes through its centre at y = 52, so
    /// only its lower half shows.
    /// </summary>
    private static Art Pendant() =>
    [
        Glow(0, 56, 70, Flame, 0.6), Line("M0 0V24", Walnut.Line), Fill(Circle(0, 52, 10), "#FFFBE0"),
        Solid("M-36 52C-34 10 34 10 36 52Z", Copper, Gloss("M-24 42q3 -12 13 -15", 3), 5, 1.5),
    ];

    /// <summary>
    /// Sixteen coffers of 128 fill the width exactly. The beam comes last because it covers the
    /// lower edge of the dark band at y = 80 and the tops of the small blocks at y = 90.
    /// </summary>
    private static Art Ceiling() =>
    [
        Fill(Box(0, 96, 2048, 26), Paint.Fading(Walnut.Line, 0.5)),
        Fill(Box(0, 0, 2048, 80), Walnut.Line),
        Repeat(16, i => Solid(Box(i * 128 + 8, -20, 112, 88, 5), Walnut.Darker, Line(Box(i * 128 + 22, -20, 84, 74, 3), Walnut.Line, 3, 0.6), 5, 0, 0.1)),
        Repeat(86, i => Fill(Box(i * 24, 90, 13, 12, 2), Walnut.Base)),
        Solid(Box(-10, 74, 2068, 19), Walnut, Line("M0 82H2048", Copper.Base, 3), 4, 2, 0.15),
    ];
}
