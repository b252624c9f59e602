/*
 * Paints six badge backgrounds around the origin and numbers them as pictures. Four go through
 * Enamelled, which builds both rim and filling from one outline; the rosette and the porthole
 * stack their own layers and share only Enamel with the rest. ClubTrims also calls Shield
 * directly, to set emblems on it for tab icons.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Clubs;

/// <summary>
/// The backgrounds of club badges: enamel in a metal rim, each with its own outline and pattern, and room for any emblem.
/// </summary>
public sealed class Badges : ISubject
{
    /// <summary>
    /// Shrinks the filling about the origin, and what it leaves uncovered is the rim: where an
    /// outline reaches 80 units out, the filling stops at 66.4 and 13.6 units of metal show.
    /// </summary>
    private const double EnamelScale = 0.83;

    private static readonly Shape ShieldOutline =
        "M0 -74Q30 -58 64 -62Q68 -62 68 -56C72 14 50 56 0 77C-50 56 -72 14 -68 -56Q-68 -62 -64 -62Q-30 -58 0 -74Z";

    public static Art Shield(Material enamel) => Enamelled(ShieldOutline, Butter, enamel, Fill("M0 -80H80V0H-80V80H0Z", White, 0.16));

    /// <summary>
    /// The position in the array becomes the file name, so reordering renames pictures: Shield is
    /// badge-0 and Porthole badge-5.
    /// </summary>
    public IEnumerable<Sprite> Draw() => new[] { Shield(Teal), Rosette(), Pennant(), Hexagon(), Cushion(), Porthole() }
        .Select((badge, i) => Sprite.Centred($"Clubs/badge-{i}", 170, 176, badge.At(0, -3)));

    private static Art Rosette() =>
    [
        Solid("M-44 30L-62 76L-41 70L-29 86L-8 44Z", Red, depth: 4).Paired(),
        Solid(Puff(0, 0, 67, 67, 16, unevenness: 0), Cream, outline: 3.5),
        Enamel(Circle(0, 0, 57), Coral, Trims.Rays(90, White, 10).Faded(0.5)),
        Gloss("M-45 -20A49 49 0 0 1 -24 -43"),
    ];

    private static Art Pennant() =>
    [
        Enamelled(Rounded(7, (-63, -66), (63, -66), (63, 48), (0, 82), (-63, 48)), Butter, Plum,
            Line("M-40 -90V90M0 -90V90M40 -90V90", White, 20, 0.14)),
        Tube("M-70 -66H70", Wood, 9),
        Outlined(Circle(73, -66, 8), Butter, 2.5).Paired(),
    ];

    private static Art Hexagon() => Enamelled(
        Rounded(13, (0, -80), (70, -40), (70, 40), (0, 80), (-70, 40), (-70, -40)), Silver, Leaf,
        Line("M-80 -60L0 -20L80 -60M-80 -16L0 24L80 -16M-80 28L0 68L80 28", White, 20, 0.16));

    private static Art Cushion() => Enamelled(
        "M-43 -43C-43 -89 43 -89 43 -43C89 -43 89 43 43 43C43 89 -43 89 -43 43C-89 43 -89 -43 -43 -43Z", Butter,
            Pink.Darker with { Base = "#F47AA6" },
        Dots(Around(0, 0, 60, 60, 12), 6, White, 0.3), glint: "M-27 -46Q-22 -58 -9 -59");

    /// <summary>
    /// Odd rows of waves start 12 units further right, half of a 24-unit scallop, so the crests of
    /// neighbouring rows do not line up.
    /// </summary>
    private static Art Porthole() =>
    [
        Solid(Circle(0, 0, 75), China, Repeat(4, i => Fill("M0 0L-30 -90H30Z", Red).Rotated(45 + 90 * i)), outline: 3.5),
        Enamel(Circle(0, 0, 56), Navy.Lighter, Repeat(3, i => Line(Scallops(-72 + 12 * (i % 2), 10 + 15 * i, 24, 6, 7), White, 3.5, 0.3))),
        Gloss("M-61 -22A65 65 0 0 1 -44 -48"),
    ];

    /// <summary>
    /// The pattern shrinks together with the enamel, so a stripe given as 20 wide comes out 16.6
    /// wide.
    /// </summary>
    private static Art Enamelled(
        Shape outline, Material rim, Material enamel, Art pattern, string glint = "M-46 -14V-30Q-46 -36 -36 -40") =>
    [
        CastShade(outline, 0.2).At(3, 5),
        Solid(outline, rim, outline: 3.5),
        Enamel(outline, enamel, pattern).Scaled(EnamelScale),
        Gloss(glint, opacity: 0.6),
    ];

    private static Art Enamel(Shape outline, Material enamel, Art pattern) => Solid(outline, enamel, pattern, depth: 7, rim: 0.25);
}
