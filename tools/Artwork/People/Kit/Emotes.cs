/*
 * Pairs each feeling's name with art measured from the point between the eyes; Anatomy scales them
 * with the head and makes them the looks of one part, hidden at first.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.People.Kit;

/// <summary>The signs of feeling that float beside a head.</summary>
internal static class Emotes
{
    public static (string, Art)[] All =>
    [
        ("steam", Steam().At(84, -4, 0.9).Paired()),
        ("sweat", Drop().At(60, -22)),
        ("hearts", [Heart.At(-98, -92, 0.3, -18), Heart.At(92, -102, 0.38, 16), Heart.At(118, -72, 0.2, 24)]),
        ("sparkles", [Twinkle(-94, -48, 15), Twinkle(-106, -16, 9), Twinkle(94, -62, 12), Twinkle(104, -28, 16)]),
    ];

    private static Art Heart => Currency.Heart();

    /// <summary>
    /// Also used by Halo. The inner radius is 0.42 of the size, so a size of 11 gives 4.62.
    /// </summary>
    public static Art Twinkle(double x, double y, double size) => Outlined(Star(x, y, size, size * 0.42, tips: 4), Butter, 1.8);

    private static Art Drop() =>
        [Outlined("M0 -14C8 -2 11 3 8 8C4 14 -7 12 -7 4Q-6 -3 0 -14Z", Sky.Lighter), Gloss("M-3 3q0 4 3 5", 2.2)];

    private static Art Steam() =>
    [
        Outlined("M0 0Q8 -8 8 -18C-2 -24 4 -37 14 -34C18 -46 34 -42 33 -31C44 -28 41 -13 30 -14Q26 -6 18 -10Q10 -2 0 0Z", White, "#8E86AE"),
        Line("M16 -24q6 -6 10 1", China.Shade, 2.2),
    ];
}
