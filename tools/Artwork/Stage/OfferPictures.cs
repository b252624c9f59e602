/*
 * Draws a television and a group of three serving covers, each centred on its sprite. Both build a
 * smaller piece first, the programme on the screen or a single cover, and then place it in a list
 * that runs from back to front.
 */
namespace Zelmora.Artwork.Stage;

/// <summary>The pictures that the continue offer and the heroes need beside the boosters' own.</summary>
public sealed class OfferPictures : ISubject
{
    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Stage/Offer/television", 170, 170, Television()),
        Sprite.Centred("Stage/Skills/serve-all", 100, 100, ServeAll()),
    ];

    private static Art Television()
    {
        // Drawn in the television's coordinates, not the screen's. The light streak runs from y
        // -50 to 60, past the screen's -30 to 52, so that it crosses the glass from edge to edge.
        Art programme =
        [
            Fill(Polygon((-30, -50), (0, -50), (-50, 60), (-80, 60)), White, 0.25),
            Solid(Rounded(7, (-30, -12), (12, 14), (-30, 40)), Milk with { Line = Sky.Line }, depth: 3),
        ];
        // The aerial and the feet come before the cabinet, which hides where they join it. The
        // knobs share one drawing at two heights, and the pointer takes its y from the knob.
        return
        [
            ContactShadow(4, 74, 76, 10),
            Tube("M0 -44L-30 -74M0 -44L36 -70", Steel, 4, 2),
            Outlined(Circle(-30, -74, 7), Butter),
            Outlined(Circle(36, -70, 7), Butter),
            Solid(Ellipse(0, -42, 22, 14), Teal, depth: 3),
            Tube("M-42 58L-50 73", Wood, 9).Paired(),
            Solid(Box(-78, -42, 156, 108, 26), Coral, depth: 7, outline: 3.5),
            Solid(Box(-65, -30, 104, 82, 20), Sky, programme, depth: 4),
            Each([-14, 12], y => Solid(Circle(57, y, 9), Cream, Line($"M57 {y}l4 -5", Cream.Line, 2.5), depth: 2, outline: 2.5)),
            Line("M49 33H65M49 42H65", Coral.Line, 3),
        ];
    }

    private static Art ServeAll()
    {
        Art Cloche(Material dome) =>
        [
            Outlined(Circle(0, -29, 5), Butter, 2.5),
            Solid("M-24 0C-24 -34 24 -34 24 0Z", dome, depth: 4),
            Gloss("M-16 -8Q-14 -17 -6 -19", 3),
            Solid(Box(-29, -2, 58, 9, 4.5), Teal, depth: 2, rim: 0),
        ];
        // One tilted steel cover is mirrored into the pair at the back. The larger butter one
        // follows, so it stands in front and hides where they overlap.
        return [Cloche(Steel).At(-20, -4, 0.92, -12).Paired(), Cloche(Butter).At(0, 35, 1.2), Sparkle(0, -39, 9, Butter.Base)];
    }
}
