/*
 * Draws the burner, its flames and the pans that go over it, all in one set of coordinates so that
 * they line up when stacked. Each piece lists its layers from back to front and takes its trim
 * from the level, with Iron often standing in for the trim at the plain level. Flames places the
 * private Flame around the front of the burner.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>What stands in a cooker's slot. All fit the 290 by 190 pan box, and food lies in them around (0, 27), as on a plate.</summary>
public static class Pans
{
    /// <summary>
    /// Its ellipse is 98 by 45 around y = 44, a little wider than the pans' rims, so its edge shows
    /// around them.
    /// </summary>
    public static Art Burner() =>
    [
        Fill(Ellipse(0, 47, 99, 45), White, 0.6),
        Outlined(Ellipse(0, 44, 98, 45), Steel.Darker, 2.5),
        Fill(Ellipse(0, 46, 90, 39), Iron.Shade),
        Tube("M-50 56L-84 70v7", Iron, 6, 2).Paired(),
    ];

    /// <summary>The ring of gas flames under the front of a pan.</summary>
    public static Art Flames() => Each(Around(0, 48, 82, 38, 26).Where(at => at.Y > 58), at => Flame().At(at.X, at.Y, 1.05, at.X * 0.42));

    /// <summary>
    /// Nested ellipses make the rim (91 by 47), the inner wall (83 by 41) and the floor (71 by 32).
    /// The floor gets level + 1 rings, of 56 by 24, 40 by 17 and 24 by 10 at the luxurious level.
    /// </summary>
    public static Art FryingPan(Material enamel, int level)
    {
        var grip = Pick(level, Iron, Wood, Cream);
        Art ferrule = When(level > Plain, Outlined(Box(-2, -14, 22, 28), Trim(level)));
        Art handle = [Solid("M0 -7L26 -10Q62 -15 64 0Q62 15 26 10L0 7Z", grip, ferrule, 4), Fill(Circle(53, 0, 4), grip.Line)];
        Art studs = When(level == Luxurious, Dots([(-62, 56), (-33, 67), (0, 71), (33, 67), (62, 56)], 3, Butter.Light));
        // The handle comes first so that the pan's side covers its root. Turned by 24 degrees from
        // x = 76, its 64 units end near x = 134, inside the box's half width of 145.
        return
        [
            handle.At(76, 46, 1, 24),
            Solid("M-90 18C-88 56 -58 78 0 78S88 56 90 18Z", enamel, [Gloss("M-72 50Q-60 64 -38 69", 4, 0.5), studs], 8, rim: 0),
            Outlined(Ellipse(0, 17, 91, 47), level == Plain ? Iron.Lighter : Trim(level), 3),
            Outlined(Ellipse(0, 17, 83, 41), Paint.Downwards("#211E33", "#5C597A"), Iron.Line),
            Fill(Ellipse(0, 24, 71, 32), Iron),
            Repeat(level + 1, i => Line(Ellipse(0, 24, 56 - i * 16, 24 - i * 7), Iron.Light, 1.5, 0.5)),
            Gloss("M44 49Q68 42 77 26", 3, 0.3),
            Gloss("M-80 0Q-66 -20 -34 -26", 3, 0.9),
            Glints(level, (86, -18)),
        ];
    }

    /// <summary>A pot filled to the brim with water, broth or oil.</summary>
    public static Art Pot(Material enamel, Material liquid, int level) =>
    [
        Tube("M-84 26q-28 -2 -24 14q2 10 26 8", level == Plain ? Iron : Trim(level), 6).Paired(),
        Solid(Drum(0, 14, 88, 32, 82), enamel, When(level > Plain, Line("M-90 38Q0 106 90 38", Trim(level).Light, 4)), 9, rim: 0),
        Outlined(Ellipse(0, 14, 90, 44), Trim(level), 3),
        Outlined(Ellipse(0, 14, 82, 38), Steel.Darker),
        Fill(Ellipse(0, 21, 77, 30), liquid),
        Gloss("M-58 16q12 -12 34 -15", 3, 0.6),
        Glints(level, (86, -20)),
    ];

    /// <summary>
    /// The rim is 1 larger each way than that of Pot and the dome rises behind it, so together they
    /// cover the pot's mouth.
    /// </summary>
    public static Art Lid(Material enamel, int level) =>
    [
        Outlined(Ellipse(0, 16, 91, 45), Trim(level), 3),
        Solid("M-83 14C-80 -54 80 -54 83 14C78 62 -78 62 -83 14Z", enamel, depth: 9),
        When(level > Plain, Line("M-70 6Q0 58 70 6", Trim(level).Light, 3.5)),
        Gloss("M-62 -2Q-52 -22 -28 -27", 5),
        ContactShadow(4, -8, 24, 9),
        Solid("M-7 -10V-20C-26 -24 -18 -40 0 -40S26 -24 7 -20V-10Q0 -6 -7 -10Z", level == Plain ? Iron : Trim(level), depth: 3,
            outline: 2.5),
    ];

    /// <summary>
    /// Stands near the origin, from y = 6 up to -16, so Flames can turn it about its foot: a flame
    /// at x = 50 leans outwards by 50 * 0.42 = 21 degrees.
    /// </summary>
    private static Art Flame() =>
    [
        Outlined("M0 6C-11 3 -7 -7 0 -16C7 -7 11 3 0 6Z", "#4DBEFF", "#1E5CB0", 1.2),
        Fill("M0 5C-6 3 -3 -2 0 -7C3 -2 6 3 0 5Z", "#E2FAFF"),
    ];
}
