/*
 * Draws a sad picture for each missed goal. Draw pairs a goal's name with its broken or empty
 * object, and Scene adds the ground, the shadow, the rain and the cloud around it. The plate and
 * the heart are split the same way: the whole object is drawn once, then clipped to either side of
 * a shared crack and moved apart. The flames are borrowed from ComboDisplay.
 */
namespace Zelmora.Artwork.Stage;

/// <summary>What the fail dialog shows for each kind of goal that was missed, all under the same little rain cloud.</summary>
public sealed class Setbacks : ISubject
{
    private static readonly Material Storm = new("#D9DDF2", "#A9AFD6", "#8186B8", "#484A7C");

    public IEnumerable<Sprite> Draw() =>
    [
        Scene("coins", EmptyPurse()),
        Scene("plates", BrokenPlate()),
        Scene("praises", BrokenHeart()),
        Scene("combo", SnuffedFlames()),
    ];

    /// <summary>
    /// Subjects are built around (0, 0) and lowered by 62, clear of the cloud. The raindrops follow
    /// the subject, so they fall in front of it. The decimals in the first pair make the whole list
    /// pairs of double.
    /// </summary>
    private static Sprite Scene(string goal, Art subject) => Sprite.Centred($"Stage/Fail/{goal}", 380, 320,
    [
        Fill(Lump(0, 122, 172, 27, seed: 4), Sky.Light, 0.8),
        Gloss("M-140 122Q-120 112 -96 112M104 134Q128 134 142 126", 3),
        ContactShadow(8, 120, 125, 22),
        subject.At(0, 62),
        Each([(-112.0, -22.0), (-72, -38), (-22, -30), (32, -40), (80, -26), (120, -42), (138, 22), (-142, 30)],
            drop => Raindrop().At(drop)),
        RainCloud().At(0, -102),
    ]);

    private static Art Raindrop() => Outlined("M0 -13C4 -5 8 -1 8 4A8 8 0 0 1 -8 4C-8 -1 -4 -5 0 -13Z", Sky).Rotated(10);

    /// <summary>
    /// Eyes, brows and cheeks are drawn for the left and mirrored. The mouth lies across the middle
    /// and needs no copy.
    /// </summary>
    private static Art RainCloud() =>
    [
        Solid("M-92 44C-136 44 -140 -12 -98 -14C-98 -44 -60 -52 -42 -32C-30 -62 30 -62 44 -30C66 -48 102 -36 100 -10C140 -8 134 44 92 44Z",
            Storm, depth: 9),
        Gloss("M-30 -30Q-20 -44 -2 -45"),
        Line("M-44 4Q-32 15 -20 4M-42 -8L-24 -15", Storm.Line, 4).Paired(),
        Line("M-11 27Q0 15 11 27", Storm.Line, 4),
        Fill(Ellipse(-56, 19, 12, 7), Pink.Base, 0.6).Paired(),
    ];

    private static Art EmptyPurse()
    {
        var stitches = Line("M-72 36Q-40 52 0 52T72 36", Coral.Light, 2.5, 0.8);
        // Turned about (37, 18), the patch's own centre, so it tilts without moving.
        var patch = Outlined(Box(18, 2, 38, 32, 6), Butter).Rotated(12, 37, 18);
        // The order gives the purse its depth: the dark inside, the back of the frame, the
        // leather, then the front of the frame along the leather's upper edge. The lone coin lies
        // beside it.
        return
        [
            Solid(Ellipse(0, -42, 68, 22), Coral.Darker.Darker, rim: 0),
            Tube("M-68 -40Q-62 -70 0 -70T68 -40", Butter, 7),
            Outlined(Circle(7, -79, 9), Butter, 2.5),
            Solid("M-68 -38C-104 10 -104 62 0 62C104 62 104 10 68 -38Q0 -8 -68 -38Z", Coral, [stitches, patch], depth: 9),
            Line("M-36 -16Q-46 2 -46 18M0 -12V10", Coral.Shade, 3),
            Line("M24 -1L27 8M44 2L44 11M14 20L23 21M50 30L59 29", Butter.Line, 2),
            Gloss("M-74 14Q-72 -4 -62 -18", 5),
            Tube("M-68 -38Q0 -8 68 -38", Butter, 8),
            Outlined(Circle(-6, -26, 9), Butter, 2.5),
            Solid(Drum(118, 52, 26, 8), Butter.Darker, depth: 2),
            Solid(Ellipse(118, 52, 26, 13), Butter, Line(Ellipse(118, 52, 16, 7), Butter.Shade, 2.5), depth: 2),
        ];
    }

    private static Art BrokenPlate()
    {
        // An open zigzag from y -70 to 70. Adding H-130V-70Z or H130V-70Z closes it round the left
        // or the right side, and those limits must stay outside the plate, which is 112 wide to
        // each side.
        const string Crack = "M6 -70L-10 -26L14 -8L-12 18L10 36L-4 70";
        // The crack's line is clipped to an ellipse that takes in the plate and its lower rim,
        // from y -56 to 62, so that it doesn't stick out beyond the china.
        Art plate =
        [
            Solid(Ellipse(0, 7, 112, 54), China.Darker, rim: 0),
            Solid(Ellipse(0, 0, 112, 54), China),
            Line(Ellipse(0, 0, 99, 45), Teal.Base, 5),
            Dots(Around(0, 0, 86, 38, 20), 2, Teal.Base),
            Outlined(Ellipse(0, 2, 70, 29), Paint.Downwards(China.Shade, China.Light), China.Shade),
            Line(Crack, China.Line, 6).ClippedTo(Ellipse(0, 3, 113, 59)),
        ];
        return
        [
            plate.ClippedTo(Crack + "H-130V-70Z").Rotated(-9).At(-18, 8),
            plate.ClippedTo(Crack + "H130V-70Z").Rotated(8).At(20, 10),
            Outlined(Rounded(2, (-14, 68), (4, 56), (12, 74)), China, 2.5),
        ];
    }

    private static Art BrokenHeart()
    {
        const string Outline = "M0 68C-34 46 -80 16 -80 -24C-80 -74 -18 -80 0 -42C18 -80 80 -74 80 -24C80 16 34 46 0 68Z";
        // Begins above the heart and ends below its tip, so that the cut goes right through. Both
        // halves use it, which makes their edges match.
        const string Crack = "M0 -90V-42L-14 -18L12 2L-10 26L4 44L0 68V80";
        Art heart = [Solid(Outline, Red, Line(Crack, Red.Line, 6), depth: 9), Gloss("M-62 -24Q-60 -48 -40 -50", 7)];
        Art plaster = [Solid(Box(-30, -11, 60, 22, 10), Crumb, Fill(Box(-10, -11, 20, 22), Cream.Light), depth: 3, outline: 2.5)];
        // Each half turns about the heart's tip at (0, 68), so the gap is widest at the top. The
        // plaster joins the right half after the clipping: it turns with that half but isn't cut
        // by the crack.
        return
        [
            heart.ClippedTo(Crack + "H-100V-90Z").Rotated(-12, 0, 68).At(-5, -4),
            Art.Stack(heart.ClippedTo(Crack + "H100V-90Z"), plaster.At(42, -20, 0.85, -35)).Rotated(12, 0, 68).At(5, -4),
        ];
    }

    /// <summary>
    /// The large middle flame comes last, so it overlaps the two that lean away from it.
    /// </summary>
    private static Art SnuffedFlames() =>
    [
        ComboDisplay.ColdFlame().At(-78, 24, 1.7, -12),
        ComboDisplay.ColdFlame().At(80, 24, 1.7, 12),
        ComboDisplay.ColdFlame().At(0, 2, 2.7),
    ];
}
