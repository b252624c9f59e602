/*
 * Draws eight emblems around the origin and saves each with a soft shadow of its own shape. Toque
 * and Crab are public and drawn bare, so other subjects can place them without that shadow; the
 * rest are private or come from AppIcon and Boosters, rescaled to match. Shapes are listed from
 * back to front, and symmetrical parts are drawn once on the left and then paired.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Clubs;

/// <summary>What a club puts on its badge. Each is about 90 across, and reads on every background.</summary>
public sealed class Emblems : ISubject
{
    public static Art Toque() =>
    [
        Solid("M-26 14C-54 8 -46 -32 -20 -25C-16 -48 16 -48 20 -25C46 -32 54 8 26 14V24H-26Z", China,
            Line("M-12 14Q-16 2 -13 -8M12 14Q16 2 13 -8M0 14V-4", China.Shade, 3), outline: 3.5),
        Solid(Box(-28, 18, 56, 21, 6), China, Line("M-30 28H30", Coral.Base, 5), depth: 4, outline: 3.5),
    ];

    /// <summary>
    /// Legs, claws and eye stalks come before the body, which covers their inner ends. Each eye is
    /// stacked with its pupil before pairing, so the mirrored pupil also sits one unit towards the
    /// middle.
    /// </summary>
    public static Art Crab() =>
    [
        Tube("M-24 22L-38 28L-39 37M-18 28L-27 35L-26 41M-22 6Q-34 2 -33 -12", Coral, 5).Paired(),
        Solid("M-33 -8C-52 -12 -48 -38 -37 -40L-33 -25L-24 -38C-14 -30 -16 -10 -33 -8Z", Coral, depth: 4).Paired(),
        Tube("M-9 -2V-12", Coral, 4).Paired(),
        Solid(Ellipse(0, 15, 30, 20), Coral, Dots([(-18, 17), (18, 17)], 4, Pink.Light, 0.7), depth: 5),
        Art.Stack(Outlined(Circle(-9, -13, 7.5), White, Coral.Line, 2.5), Dots([(-8, -12)], 3.5, ShadowInk)).Paired(),
        Line("M-9 13Q0 24 9 13", Coral.Line),
    ];

    /// <summary>
    /// The array order gives the file names, emblem-0 for the toque to emblem-7 for the utensils,
    /// so a new emblem belongs at the end if existing names are to hold.
    /// </summary>
    public IEnumerable<Sprite> Draw() => new[]
    {
        Toque(), AppIcon.SmilingPan().At(-1, -1, 0.49), Boosters.SmileCake().Scaled(0.95), Pizza(), Crab(), Fish(), Anchor(), Utensils(),
    }.Select((emblem, i) => Sprite.Centred($"Clubs/emblem-{i}", 110, 110, [Silhouette(emblem).At(2, 3), emblem]));

    /// <summary>
    /// Recolouring every tone to one ink before fading gives a flat shadow that follows the
    /// emblem's exact outline.
    /// </summary>
    private static Art Silhouette(Art emblem) => emblem.Recoloured(_ => ShadowInk).Faded(0.28);

    private static Art Pizza() => Art.Stack(
        Solid("M-34 -24Q0 -40 34 -24L4 43Q0 48 -4 43Z", Butter,
            Each([(-12.0, -9.0), (15, -5), (-2, 18)], at => Outlined(Circle(at.Item1, at.Item2, 8), Red))),
        Fill(Petal(13, 8), Leaf.Shade).At(-3, 6, 1, 25),
        Tube("M-33 -27Q0 -43 33 -27", Crust.Lighter, 12, 3)).Rotated(14);

    private static Art Fish() => Art.Stack(
        Solid("M18 0L42 -22Q47 -23 45 -16Q39 0 45 16Q47 23 42 22Z", Orange, depth: 4),
        Solid("M-18 -20Q-4 -42 14 -30L12 -14Z", Orange, depth: 3),
        Solid("M-45 0C-30 -34 12 -30 28 0C12 30 -30 34 -45 0Z", Butter, Line("M-1 -30Q9 0 -1 30M15 -20Q21 0 15 20", White, 6, 0.85),
            depth: 5),
        Outlined("M-14 6Q-2 4 0 14Q-10 19 -14 6Z", Orange),
        Outlined(Circle(-26, -6, 6.5), White, Butter.Line),
        Dots([(-27, -6)], 3.2, ShadowInk),
        Line("M-39 6q5 4 10 2", Butter.Line, 2.5)).Rotated(12);

    /// <summary>
    /// Ring, shank, stock and arms are added into one shape so that a single Tube call draws them;
    /// the ring's lowest point, y -25, meets the shank's top at -24.
    /// </summary>
    private static Art Anchor() =>
    [
        Tube(Circle(0, -33, 8) + "M0 -24V36M-17 -13H17M-32 12Q-28 36 0 36Q28 36 32 12", Steel.Lighter, 8, 3),
        Outlined(Rounded(2, (-35, -2), (-21, 15), (-43, 19)), Steel.Lighter, 3).Paired(),
        Tube("M-9 3L9 -2M-9 12L9 7", Butter, 4, 2),
    ];

    /// <summary>
    /// Both tools are drawn upright and then turned 36 degrees opposite ways about the origin,
    /// which is where they cross, with the whisk on top.
    /// </summary>
    private static Art Utensils()
    {
        Art spoon = [Tube("M0 46V-12", Wood, 7, 3),
            Solid(Ellipse(0, -28, 15, 21), Wood, Fill(Ellipse(0, -28, 9, 14), Wood.Shade, 0.6), depth: 3)];
        Art whisk =
        [
            Tube("M0 8C-30 -30 -16 -48 0 -48C16 -48 30 -30 0 8C-12 -24 -8 -48 0 -48C8 -48 12 -24 0 8", Steel.Lighter, 3, 2),
            Solid(Box(-7, 6, 14, 44, 7), Coral, Line("M-8 15H8", White), depth: 3),
        ];
        return [spoon.Rotated(36), whisk.Rotated(-36)];
    }
}
