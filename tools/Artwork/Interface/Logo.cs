/*
 * Builds the game's wordmark and offers it as one sprite. Wordmark stacks its layers from back to
 * front: a faded shadow, coloured borders, the letters' side, their lit faces, then the pan, hat
 * and sparkles. Lettering moves and tilts the letters for all of these layers, so borders, side
 * and faces follow the one Letters table.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The game's name, piped like icing, with a frying pan for its "o" and a chef's hat on its "Z".</summary>
public sealed class Logo : ISubject
{
    private const double Weight = 44;
    /// <summary>
    /// The borders and the letters' side both end this far down, so they look equally deep.
    /// Extruded steps down by 0, 7.5 and 15, and the side's four copies by 3.75, 7.5, 11.25 and 15.
    /// </summary>
    private const double Thickness = 15;
    /// <summary>
    /// Letters leaves a gap for the pan between its entries at -44 and 268. Silhouette reads this
    /// point too, so the borders move with the pan.
    /// </summary>
    private static readonly (double X, double Y) Pan = (128, -38);

    /// <summary>Each letter's middle line about the foot of the letter, its shine, and where it stands on the arch of the word.</summary>
    private static readonly (Shape Line, Shape Shine, double X, double Y, double Tilt)[] Letters =
    [
        ("M-54 -150Q0 -160 52 -154L-56 -2Q0 -8 62 2", "M-58 -159Q-30 -164 -6 -165", -402, 44, -9),
        ("M-36 -52Q4 -46 38 -58C36 -116 -42 -116 -42 -50C-42 2 8 6 34 -8", "M-44 -84Q-32 -106 -10 -110", -262, 22, -5),
        ("M-2 -166V0", "M-10 -168V-128", -165, 13, -3),
        ("M-66 0V-98M-66 -58C-62 -108 0 -112 0 -62V0M0 -60C4 -108 66 -112 66 -62V0", "M-74 -100V-72M12 -100Q22 -108 34 -108", -44, 8, -1),
        ("M-22 0V-98M-22 -52Q-16 -98 30 -97", "M-30 -100V-70", 268, 22, 5),
        ("M42 -98V-22Q42 0 58 0M42 -52C42 -116 -46 -114 -46 -50C-46 14 42 14 42 -52", "M-49 -80Q-38 -104 -14 -108", 398, 40, 9),
    ];

    /// <summary>About 1060 by 470, round the origin.</summary>
    public static Art Wordmark() =>
    [
        Silhouette(ShadowInk, 26).At(5, Thickness + 14).Faded(0.25),
        Extruded(Teal.Line, 27),
        Extruded(Teal.Base, 23),
        Extruded(Cream.Light, 14),
        Extruded(Coral.Line, 5),
        Repeat(4, i => Lettering(letter => Line(letter.Line, Coral.Shade, Weight)).At(i * 0.6, Thickness * (i + 1) / 4)),
        Lettering(letter => Face(letter.Line, letter.Shine)),
        AppIcon.SmilingPan(handleDegrees: -100).At(Pan.X, Pan.Y, 1.02),
        Hat().At(-436, -128, 1, -17),
        Sparkle(486, -112, 24, White),
        Sparkle(514, -70, 13, Butter.Light),
        Sparkle(-236, -150, 17, White),
    ];

    public IEnumerable<Sprite> Draw() => [new("Ui/logo", 1080, 420, Wordmark().At(548, 280))];

    private static Art Lettering(Func<(Shape Line, Shape Shine), Art> draw) =>
        Each(Letters, letter => draw((letter.Line, letter.Shine)).At(letter.X, letter.Y, 1, letter.Tilt));

    /// <summary>
    /// A border counts on both sides of a stroke: 14 turns a letter's 44 into 72. Borders over 10
    /// also get a broad stroke along the word, which closes the gaps between letters.
    /// </summary>
    private static Art Silhouette(Colour colour, double border) =>
    [
        Lettering(letter => Line(letter.Line, colour, Weight + 2 * border)),
        Fill(Circle(Pan.X, Pan.Y - 6, 76 + border), colour),
        When(border > 10, Line("M-400 -20Q0 -90 400 -16", colour, 70 + 2 * border)),
    ];

    private static Art Extruded(Colour colour, double border) => Repeat(3, i => Silhouette(colour, border).At(i, Thickness * i / 2));

    /// <summary>
    /// Each stroke is narrower than the last and set further up and left. Half widths of 22 and 18
    /// leave 7.5 units of shade along the bottom but only 0.5 along the top.
    /// </summary>
    private static Art Face(Shape line, Shape shine) =>
    [
        Line(line, Butter.Shade, Weight),
        Line(line, Butter.Base, Weight - 8).At(-2, -3.5),
        Line(line, Butter.Light, Weight - 24, 0.75).At(-4, -7),
        Gloss(shine, 7, 0.95),
    ];

    /// <summary>
    /// The band comes second, so it covers the lower edge of the crown.
    /// </summary>
    private static Art Hat()
    {
        var linen = China with { Line = Teal.Line };
        return
        [
            Solid("M-46 -22C-96 -30 -88 -100 -38 -88C-30 -134 38 -134 44 -88C94 -98 98 -28 48 -22Z", linen,
                Line("M-26 -28Q-32 -52 -38 -62M2 -28V-68M28 -28Q34 -52 42 -62", China.Shade, 5), depth: 10, outline: 5),
            Solid("M-50 -30Q0 -40 52 -30L50 6Q0 -4 -48 6Z", linen, Line("M-52 -12Q0 -22 54 -12", Coral.Base, 9), outline: 5),
        ];
    }
}
