/*
 * Supplies the damage that the other parts of the builder lay over a ruin. Broken is the gate: it
 * groups its pieces and shows them only when the building is ruined, whereas the drawing helpers
 * make no such check themselves, so callers must wrap them or test first.
 */
using static Zelmora.Artwork.Town.Kit.Parts;

namespace Zelmora.Artwork.Town.Kit;

public sealed partial class Builder
{
    private static readonly Colour Darkness = "#1C1428";

    private Art Broken(params Art[] pieces) => When(isRuined, Group(pieces));

    private static Art Crack(double x, double y) => Line($"M{x} {y}l14 16l-8 15l14 20l-5 14m-9 -34l-14 6", Darkness, 2.6, 0.7);

    /// <summary>
    /// It is drawn about its own middle, so the tilt turns it in place and x, y is its centre.
    /// </summary>
    private static Art Board(double x, double y, double length, double tilt) => Group(
        Slab(-length / 2, -9, length, 18, Wood, 3),
        Line($"M{18 - length / 2} 1q{length / 4} -4 {length / 2} 0", Wood.Line, 1.4, 0.5),
        Dots([(8 - length / 2, 0), (length / 2 - 8, 0)], 2, Cocoa.Line)).At(x, y, 1, tilt);

    private static Art Hole(double x, double y, double scale)
    {
        Shape gap = "M-46 -20l32 -14l16 15l30 -6l12 30l-18 24l-32 -7l-20 11l-18 -26Z";
        // The timbers are cut to the gap, and the gap's outline comes last to cover their cut
        // ends.
        return Group(Fill(gap, Darkness), Rod("M-22 -40l6 80M12 -40l10 80M-50 2h100", Wood).ClippedTo(gap), Line(gap, Darkness))
            .At(x, y, scale);
    }

    private static Art Cobweb(double x, double y) =>
        Line("M0 0l46 2M0 0l34 30M0 0l2 46M32 1q-12 8 -8 20q-14 -2 -23 10M18 1q-6 5 -5 11q-7 0 -12 5", White, 1.5, 0.8).At(x, y);

    /// <summary>
    /// Positions are fixed, from about -272 to 306, and don't follow the building's width.
    /// </summary>
    private static Art Overgrowth() =>
    [
        Vine(null, (-262, -10), (-272, -70), (-254, -130), (-268, -190)),
        Vine(null, (238, -10), (250, -60), (236, -110)),
        Bush(-270, -14, 50, 24, Pine), Bush(262, -12, 54, 24, Pine),
        Rosette(-196, 10, 52, Lime, 0.14), Rosette(96, 12, 44, Lime, 0.14), Rosette(306, 4, 50, Straw, 0.12),
        Each(Poses((-142, 8, -10), (-112, 14, 14), (-128, -4, 6), (160, 12, -16), (188, 8, 20)),
            (stone, i) => Slab(-16, -8, 32, 16, i % 2 == 0 ? Stone : Brick).At(stone.X, stone.Y, 1, stone.Turn)),
    ];
}
