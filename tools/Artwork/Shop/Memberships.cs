/*
 * Draws the two membership cards, the two season tickets, the markers of the pass's track and a
 * cake stand. Ticket and Membership are templates: materials and an emblem go in, and a finished
 * picture around the origin comes out. Draw picks those inputs, tilts the tickets and gives each
 * picture its canvas and path.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Shop;

/// <summary>The VIP cards, and the season pass's ticket and track.</summary>
public sealed class Memberships : ISubject
{
    /// <summary>A golden ticket round the origin, 280 by 160.</summary>
    public static Art Ticket(Material paper, Art emblem)
    {
        // Each piece goes down 12 + 20 + 8 = 40, so four make up the height of 160. The arc of
        // radius 10 across 20 is a half circle that bites into the paper.
        var notches = string.Concat(Enumerable.Repeat("v12a10 10 0 0 0 0 20v8", 4));
        // This runs up the left edge with 8 and 12 swapped, which puts its notches at the same
        // heights as those on the right.
        var notchesBack = string.Concat(Enumerable.Repeat("v-8a10 10 0 0 0 0 -20v-12", 4));
        Shape outline = $"M-140 -80H140{notches}H-140{notchesBack}Z";
        // The frame spans x = -116 to 60, and its middle, -28, is where the rays and the emblem
        // go. The dotted line at 76 parts it from the stub with the three stars.
        Art print =
        [
            Trims.Rays(170, White).Faded(0.55).At(-28, 0),
            Line(Box(-116, -64, 176, 128, 14), paper.Shade, 4),
            Dots(Enumerable.Range(0, 10).Select(i => (76.0, i * 16 - 72.0)), 2.8, paper.Line, 0.6),
            Each([-42, 0, 42], y => Outlined(Star(103, y, 15, 7.5), Cream with { Line = paper.Line })),
        ];
        // The darker copy, shifted by 3 and 7, must come first to show as the ticket's lower edge.
        return [Outlined(outline, paper.Darker, 3.5).At(3, 7), Solid(outline, paper, print, depth: 5, outline: 3.5), emblem.At(-28, -2)];
    }

    public static Art DeluxeTicket() =>
        Ticket(Butter, [Solid(Puff(0, 0, 51, 51, 14, unevenness: 0), Plum, depth: 4), Keepsakes.Crown().At(0, -2, 0.76)]);

    /// <summary>
    /// Turned by 9 degrees, a ticket of 280 by 160 spans about 302 by 202, which still fits the
    /// canvas of 330 by 240.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Shop/Vip/card-0", 320, 340, Membership(Silver, Teal, Currency.GoldStar(), gems: 170)),
        Sprite.Centred("Shop/Vip/card-1", 320, 340, Membership(Butter, Plum, Keepsakes.Crown(), gems: 280)),
        Sprite.Centred("Shop/Pass/ticket", 330, 240, [DeluxeTicket().Rotated(-9), Gems.Glints(148)]),
        Sprite.Centred("Shop/Pass/ticket-free", 330, 240,
            Ticket(Teal, Solid(Currency.ChefsHat, China with { Line = Teal.Line }, depth: 2, outline: 1.6, rim: 0).At(0, 4, 2.2))
                .Rotated(-9)),
        Sprite.Centred("Shop/Pass/stop-reached", 84, 84, Stop(Butter, Orange)),
        Sprite.Centred("Shop/Pass/stop-ahead", 84, 84, Stop(Cream, Buttons.Dull)),
        Sprite.Centred("Shop/Pass/stand", 190, 64, CakeStand()),
    ];

    /// <summary>
    /// Gems is the width of the heap at the card's foot, and its height is 0.3 of that: 170 gives
    /// 51 and 280 gives 84.
    /// </summary>
    private static Art Membership(Material metal, Material enamel, Art emblem, double gems)
    {
        // The face is centred on the origin, so both cards turn about their own middle.
        var face = Box(-136, -86, 272, 172, 22);
        // The tube's strokes spell VIP beside the emblem. The pale slanted band comes last to
        // shine over everything, and runs past the face's edges at y = -86 and 86.
        Art print =
        [
            Solid(Box(-124, -74, 248, 148, 14), enamel,
                [Trims.Rays(190, White).Faded(0.35).At(-62, -6), Outlined(Scallops(-124, -66, 31, 8, 14) + "V-80H-124Z", metal)], depth: -4,
                outline: 2.5, rim: 0),
            Solid(Puff(-68, 8, 42, 42, 14, unevenness: 0), metal, Fill(Circle(-68, 8, 34), enamel.Shade), depth: 3, outline: 2.5),
            emblem.At(-68, 6, 0.6),
            Tube("M-8 -22L7 22L22 -22M44 -22V22M68 22V-22H80C102 -22 102 4 80 4H68", metal, 10),
            Dots(Enumerable.Range(0, 8).Select(i => (i * 14 - 4.0, 50.0)), 3.5, metal.Light),
            Fill("M-60 -90H-10L-110 90H-160Z", White, 0.16),
        ];
        // Two cards are fanned out from one face: a plain, smaller one behind, turned by 8, and
        // the printed one before it, turned by -9. The heap follows to cover their lower edge.
        return
        [
            ContactShadow(4, 152, 150, 14),
            Solid(face, metal.Darker, depth: 4).At(4, -44, 0.94, 8),
            Solid(face, metal, print, depth: 4, outline: 3.5).At(0, -36, 1, -9),
            Gems.Heap(gems, gems * 0.3, 52, seed: 5).At(0, 154),
            Gems.Glints(156).At(0, -40),
        ];
    }

    private static Art Stop(Material rim, Material face) =>
        [Solid(Puff(0, 0, 35, 35, 12, unevenness: 0), rim, depth: 3), Solid(Circle(0, 0, 28), face, depth: -3, outline: 2, rim: 0)];

    /// <summary>
    /// Eight scallops of 22 span -88 to 88, and Z closes them along y = -18. The bar from -28 to
    /// -15 comes last to hide that straight edge.
    /// </summary>
    private static Art CakeStand() =>
    [
        ContactShadow(4, 24, 62, 8),
        Solid("M-12 -14Q-10 12 -44 18Q-46 26 0 26Q46 26 44 18Q10 12 12 -14Z", China, depth: 4),
        Solid(Scallops(-88, -18, 22, 8, 13) + "Z", China, depth: 2, outline: 2.5),
        Solid(Box(-92, -28, 184, 13, 6.5), Butter, depth: 3, outline: 2.5),
    ];
}
