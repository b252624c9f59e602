/*
 * Builds the cups by adding ornaments to one borrowed trophy: a shine for the first, a lip and a
 * star for the second, and a laurel, ruby and sparkle for the third. The missing cup is that
 * trophy with its colours drained, so it keeps the same outline. Cup places them all alike, and
 * the shelf is a separate picture.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Engagement;

/// <summary>The three cups of an achievement, each grander than the last, and the shelf that they stand on.</summary>
public sealed class Cups : ISubject
{
    private static readonly Material Bronze = new("#FFC79A", "#DB8850", "#AE5A38", "#66301F");

    public IEnumerable<Sprite> Draw() =>
    [
        Cup("0", [Keepsakes.Trophy(Bronze), Shine()]),
        Cup("1", [Keepsakes.Trophy(Steel), Lip(Steel), Solid(Star(-1, -14, 16, 8), Sky, depth: 2, outline: 1.8, rim: 0), Shine()]),
        Cup("2", [Laurel().Paired(), Keepsakes.Trophy(), Lip(Butter), Ruby(), Shine(), Sparkle(38, -40, 10, Butter.Light)]),
        Cup("missing", Keepsakes.Trophy().Recoloured(colour => colour.Desaturated(1).Mix(Panels.Sand.Base, 0.8))),
        Sprite.Centred("Engagement/cup-shelf", 256, 26, Shelf()),
    ];

    /// <summary>The foot is on the picture's lower edge.</summary>
    private static Sprite Cup(string name, Art art) => new($"Engagement/cup-{name}", 100, 100, art.At(50, 55));

    private static Art Shine() => Gloss("M-19 -30Q-19 -12 -13 -3", 3.5, 0.7);

    private static Art Lip(Material metal) => Solid(Box(-31, -46, 62, 10, 5), metal, depth: 2.5);

    private static Art Ruby() => Solid(Star(-1, -14, 17, 8.5), Red, depth: 2, outline: 1.8, rim: 0);

    /// <summary>
    /// Makes the left branch only; Draw pairs it. The squared term bends the stem: for i from 0 to
    /// 3, x is -20, -24.3, -27.2 and -28.7, while the leaves climb 9 units each time and turn 14
    /// degrees.
    /// </summary>
    private static Art Laurel() =>
        Repeat(4, i => Outlined(Petal(20, 13), Leaf, 1.8).At(-20 - 5 * i + 0.7 * i * i, 36 - 9 * i, 1, -75 + 14 * i));

    private static Art Shelf() =>
    [
        CastShade(Box(-118, -2, 240, 13, 6)),
        Solid(Box(-124, -9, 248, 14, 6), Wood, Line("M-90 -2h50M20 -1h70", Wood.Shade, 1.5), depth: 3, outline: 2.5),
    ];
}
