/*
 * Draws the place markers, tab icons, send button and speech bubbles of the club pictures. Most
 * art is drawn around the origin and centred by Sprite.Centred or Icon; the two bubbles use
 * picture coordinates from the top left corner instead, because their slice margins are measured
 * from the edges. Crest, Medal and Bubble are templates that Draw fills with different materials,
 * and much of the rest is borrowed from other subjects and rescaled.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Clubs;

/// <summary>The small furniture of the club screens: medals, tab icons and speech bubbles.</summary>
public sealed class ClubTrims : ISubject
{
    private static readonly Material Bronze = new("#FFCB9A", "#E8945A", "#BC6338", "#74361F");
    private static readonly Material Mint = new("#F4FCDC", "#E2F5BC", "#B5DC82", "#5C8A38");

    /// <summary>
    /// The flap is laid over the seam lines of the envelope, and the heart comes last so that it
    /// sits on the flap's point like a seal.
    /// </summary>
    public static Art HeartLetter() =>
    [
        Solid(Box(-44, -30, 88, 62, 9), Cream, Line("M-44 32L-10 2M44 32L10 2", Cream.Shade, 3), depth: 5, outline: 3.5),
        Outlined("M-41 -27Q-40 -30 -35 -30H35Q40 -30 41 -27L6 8Q0 13 -6 8Z", Pink.Lighter, Cream.Line, 3),
        Currency.Heart().At(0, 5, 0.44),
    ];

    /// <summary>
    /// Medals are numbered from i + 1 because place-0 is the plain sand disc. For the bubbles, the
    /// slice margins must enclose the corners and the tail: the tail ends at y 47, inside the top
    /// margin of 54, and the corner curve ends at x 44, inside the left margin of 50. Mirroring
    /// about x 70, the middle of 140, moves the tail to the right, so the left and right margins
    /// swap.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Clubs/place-0", 64, 64, Solid(Circle(0, 0, 27), Panels.Sand, depth: -4, outline: 2.5, rim: 0)),
        .. new[] { (Butter, Red), (Silver, Sky), (Bronze, Leaf) }
            .Select((medal, i) => Sprite.Centred($"Clubs/place-{i + 1}", 76, 88, Medal(medal.Item1, medal.Item2).At(0, -5))),
        Icon("tab-create", [Crest(Coral, Emblems.Toque()), Buttons.Disc(Leaf, "M-15 0H15M0 -15V15").At(25, 25, 0.52)]),
        Icon("tab-join", [Crest(Sky, Emblems.Crab()), MagnifyingGlass().At(20, 18)]),
        Icon("tab-chat", Conversation()),
        Icon("tab-members", Friends()),
        Icon("tab-ranking", Keepsakes.Trophy()),
        Icon("tab-hearts", HeartLetter().Rotated(-8)),
        Icon("send", PaperPlane()),
        new Sprite("Clubs/bubble-other", 140, 100, Bubble(Cream with { Base = Cream.Light })) { Slice = (50, 54, 34, 34) },
        new Sprite("Clubs/bubble-own", 140, 100, Bubble(Mint).Mirrored(70)) { Slice = (34, 54, 50, 34) },
    ];

    private static Sprite Icon(string name, Art art) => Sprite.Centred($"Clubs/{name}", 100, 100, art);

    /// <summary>
    /// The scales multiply: an emblem 90 across is drawn at 0.9 × 0.58, about 47 units.
    /// </summary>
    private static Art Crest(Material enamel, Art emblem) => Art.Stack(Badges.Shield(enamel), emblem.At(0, -2, 0.9)).At(-5, -2, 0.58);

    /// <summary>
    /// Disc and ribbon span -30 to 46, so Draw lifts the medal by 5 to fit the 88-high picture,
    /// which reaches 44 either way.
    /// </summary>
    private static Art Medal(Material metal, Material ribbon) =>
    [
        Solid("M-20 12L-29 42L-17 38L-9 46L0 18Z", ribbon, depth: 3, outline: 2.5).Paired(),
        Solid(Puff(0, 0, 30, 30, 14, unevenness: 0), metal, depth: 4),
        Outlined(Circle(0, 0, 23), metal.Darker, metal.Shade, 2),
        Sparkle(-24, -24, 8),
    ];

    /// <summary>
    /// The handle starts about 15.6 units from the centre, under the ring of radius 16 that is
    /// drawn later and hides the joint.
    /// </summary>
    private static Art MagnifyingGlass() =>
    [
        Tube("M11 11L22 23", Wood, 7),
        Fill(Circle(0, 0, 15), Glass, 0.9),
        Tube(Circle(0, 0, 16), Butter, 4),
        Gloss("M-8 -1Q-7 -7 -1 -8", 3),
    ];

    private static Art Conversation() =>
        [Symbols.Chat().Recoloured(tone => tone.Mix(Teal.Base, 0.55)).Mirrored().At(13, 14, 0.74), Symbols.Chat().At(-9, -10, 0.86)];

    private static Art Friends() =>
    [
        Keepsakes.Guest(Butter, DeepSkin, DarkHair).At(-25, -12, 0.8),
        Keepsakes.Guest(Plum, TanSkin, Silver).At(25, -12, 0.8),
        Keepsakes.Guest(Teal, FairSkin, AuburnHair).At(0, 4, 0.95),
        Emblems.Toque().At(1, -28, 0.44, 6),
    ];

    private static Art PaperPlane() =>
    [
        Outlined(Rounded(3, (-14, 10), (38, -34), (8, 20), (-10, 38)), Cream.Shade, Teal.Line, 4),
        Outlined(Rounded(4, (-43, -4), (40, -36), (22, 32), (-4, 17), (20, -15), (-15, 10)), Cream, Teal.Line, 4),
    ];

    /// <summary>The tail is part of the top left corner, so it stays beside the speaker however tall the bubble grows.</summary>
    private static Art Bubble(Material paper)
    {
        Shape outline = "M44 3H114Q136 3 136 25V70Q136 92 114 92H44Q22 92 22 70V47Q8 42 3 26Q13 30 22 25Q22 3 44 3Z";
        return [CastShade(outline).At(1, 5), Solid(outline, paper, depth: 5, rim: 0)];
    }
}
