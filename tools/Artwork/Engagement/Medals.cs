/*
 * Draws two emblems for each enamel in the list, a plain medal and one with the mastery wreath on
 * top. The index of the enamel picks both the rim and the number in the file name. Deeds builds
 * its own emblems from the same rims, Medal and Emblem, so changes to those reach both sets.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Engagement;

/// <summary>The medals that achievements stand on: no two restaurants share both rim and enamel.</summary>
public sealed class Medals : ISubject
{
    private const double Side = 128;

    private static readonly Material Sage = new("#C8F0C0", "#7FCB94", "#4E9E78", "#24584B");

    /// <summary>
    /// Order matters: entry 0 becomes medal-1 and mastery-1, and some colours occur twice, kept
    /// apart only by the rim their position gives them.
    /// </summary>
    private static readonly Material[] Enamels =
        [Teal, Pink, Orange, Navy, Red, Sky, Leaf, Coral, Sage, Plum, Orange, Sky, Red, Navy, Pine, Wood];

    public static Shape Scalloped => Puff(0, 0, 51, 51, 14, unevenness: 0, flat: 0.66);

    public static Shape Sunburst => Star(0, 0, 61, 51, 16, 0.06);

    public static Shape Shield => "M0 -57Q24 -46 51 -48C56 4 44 40 0 59C-44 40 -56 4 -51 -48Q-24 -46 0 -57Z";

    public static Shape Hexagon => Rounded(12, Around(0, 0, 61, 60, 6));

    public static Sprite Emblem(string name, Art art) => Sprite.Centred($"Engagement/Emblems/{name}", Side, Side, art.At(0, -2));

    /// <summary>Enamel in a gold rim, with two ribbon ends below.</summary>
    public static Art Medal(Shape rim, Material enamel)
    {
        Art ribbonEnd = Solid("M-36 20L-50 58L-35 54L-26 64L-10 30Z", enamel.Darker, depth: 3, outline: 2.5, rim: 0);
        Art sheen = [Trims.Rays(80, White, 12).Faded(0.45), Glow(0, 0, 58, enamel.Lighter.Light, 0.85)];
        return
        [
            ribbonEnd.Paired(),
            Solid(rim, Butter, depth: 4),
            Solid(rim, enamel with { Line = Butter.Line }, sheen, depth: -4, rim: 0).Scaled(0.83),
        ];
    }

    public IEnumerable<Sprite> Draw() => Enamels.SelectMany((enamel, index) =>
    {
        // Adding index / 4 shifts the cycle of rims by one after every four enamels. Red, at 4 and
        // 12, gets rims 1 and 3; with index % 4 alone both would get rim 0.
        var medal = Medal(((Shape[])[Scalloped, Hexagon, Sunburst, Shield])[(index + index / 4) % 4], enamel);
        return (Sprite[])[Emblem($"medal-{index + 1}", medal), Emblem($"mastery-{index + 1}", [medal, Mastery()])];
    });

    /// <summary>A chef's hat in a laurel wreath, with the three stars of the highest level.</summary>
    private static Art Mastery() =>
    [
        Repeat(5, i => Outlined(Petal(19, 13), Leaf, 1.8).At(-33, 0, 1, -22).Rotated(34 - 17 * i)).Paired(),
        QuestIcons.Toque().At(0, -8, 0.62),
        Currency.GoldStar().At(-23, 24, 0.27, -14).Paired(),
        Currency.GoldStar().At(0, 28, 0.34),
    ];
}
