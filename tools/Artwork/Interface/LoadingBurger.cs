/*
 * Draws the loading animation as nine sprites, burger-0 to burger-8. Stacked lays the plate and
 * then the first so many of eight layers, and each frame asks for one layer more than the last.
 * The layers are placed at absolute heights round the plate's origin, so they are not stacked by
 * calculation: making one thicker means moving those above it by hand.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The nine frames in which the loading scene stacks a burger.</summary>
public sealed class LoadingBurger : ISubject
{
    /// <summary>
    /// One more than the number of layers, because frame 0 shows the bare plate. A new layer in
    /// Stacked needs a higher count here to be seen.
    /// </summary>
    private const int Frames = 9;
    private static readonly Material Bun = new("#FFD385", "#F2A648", "#D27A2C", "#7C3E1A");

    /// <summary>The plate round the origin with the first <paramref name="layers"/> (0 to 8) of the burger on it.</summary>
    public static Art Stacked(int layers)
    {
        // From bottom to top, which is both the order of appearance and the order of painting; an
        // upper layer hides the back of the one beneath.
        Art[] all = [Heel(), Lettuce(), Patty(), Cheese(), Tomatoes(), Onions(), Crown(), Flag()];
        return [Plate(), .. all.Take(layers)];
    }

    /// <summary>
    /// The origin at (190, 320) just fits the extremes: the plate's shadow reaches 190 to the right
    /// and 78 down, ending at 380 and 398, and the flag rises a little over 300.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
        Enumerable.Range(0, Frames).Select(frame => new Sprite($"Loading/burger-{frame}", 380, 400, Stacked(frame).At(190, 320)));

    private static Art Plate() =>
    [
        ContactShadow(6, 22, 184, 56),
        Solid(Ellipse(0, 6, 170, 58), China, [Line(Ellipse(0, 3, 154, 48), Teal.Base, 5), Fill(Ellipse(0, 6, 122, 34), China.Shade, 0.45)],
            outline: 3.5),
    ];

    private static Art Heel() =>
    [
        ContactShadow(6, 14, 132, 32),
        Solid("M-112 -30H112Q120 30 0 32Q-120 30 -112 -30Z", Bun, depth: 9, outline: 3.5),
        Solid(Ellipse(0, -30, 112, 32), Crumb with { Line = Bun.Line }, depth: 3),
    ];

    private static Art Lettuce() =>
        Solid(Puff(0, -35, 122, 31, 17, 4, 0.06), Leaf,
            Line("M-100 -24l24 -8M-54 -12l14 -12M4 -8V-22M62 -12l-14 -12M104 -26l-24 -6", Leaf.Light, 3.5));

    /// <summary>
    /// The paler ellipse is the top face, seen at a slant; the dark strokes follow it so that they
    /// lie on that face.
    /// </summary>
    private static Art Patty() =>
    [
        Solid("M-114 -72C-114 -110 114 -110 114 -72Q126 -20 0 -18Q-126 -20 -114 -72Z", Cocoa,
            Dots(Scatter(0, -40, 100, 15, 18), 2.6, Cocoa.Shade), depth: 8, outline: 3.5),
        Fill(Ellipse(-2, -73, 104, 23), Cocoa.Light, 0.6),
        Line("M-70 -68l36 -20M-26 -58l54 -32M30 -58l44 -24", Cocoa.Shade, 6),
    ];

    private static Art Cheese() =>
        Solid("M-118 -82L0 -108L120 -82Q124 -62 112 -52Q104 -50 98 -62L40 -50Q18 -22 6 -28Q-8 -48 -30 -52L-92 -62"
            + "Q-102 -44 -112 -50Q-124 -62 -118 -82Z", Yolk, depth: 5);

    /// <summary>
    /// The drum's squash of 0.36 makes its top 62 * 0.36 = 22 high, which is why the outlined slice
    /// is 62 by 22. Change the two together.
    /// </summary>
    private static Art Tomatoes() => Each([-48, 48], x => Art.Stack(
        Solid(Drum(0, 0, 62, 14, squash: 0.36), Red, depth: 4),
        Outlined(Ellipse(0, 0, 62, 22), Red),
        Each(Around(0, 0, 34, 11, 5), pulp => Fill(Ellipse(pulp.X, pulp.Y, 14, 5), Orange.Light, 0.8))).At(x, -96));

    private static Art Onions() =>
        Each([(-56.0, -110.0), (58.0, -111.0), (0.0, -104.0)], at => Tube(Ellipse(at.Item1, at.Item2, 46, 15), Plum.Lighter, 8));

    /// <summary>
    /// Each seed is drawn at the origin and turned as it is placed, so it turns about its own
    /// middle. The angles run from -45 to 44; seed 2 gets 94 % 90 - 45 = -41.
    /// </summary>
    private static Art Crown() =>
    [
        Solid("M-116 -128C-118 -238 118 -238 116 -128C112 -92 -112 -92 -116 -128Z", Bun, depth: 12, outline: 3.5),
        Each(Scatter(8, -164, 78, 32, 13, 3), (seed, i) =>
            Outlined(Ellipse(0, 0, 7, 3.6), Cream.Light, Bun.Shade, 1.2).At(seed.X, seed.Y, 1, i * 47 % 90 - 45)),
        Gloss("M-96 -146Q-88 -180 -54 -193", 7, 0.75),
    ];

    /// <summary>
    /// The pole starts at -200, just below the bun's top near -210, so it looks stuck in. The
    /// sparkles belong to this layer and therefore appear only in the last frame.
    /// </summary>
    private static Art Flag() =>
    [
        Tube("M0 -200L6 -300", Wood, 5),
        Solid("M8 -300Q42 -306 80 -276Q42 -270 5 -254Z", Coral, Fill(Star(30, -280, 12, 6), White), depth: 4),
        Sparkle(-140, -204, 22, Butter.Light),
        Sparkle(142, -180, 16, Butter.Light),
        Sparkle(-100, -256, 12),
    ];
}
