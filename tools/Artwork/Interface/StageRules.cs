namespace Zelmora.Artwork.Interface;

/// <summary>The icons of a stage's goals and limits that are not counted elsewhere.</summary>
public sealed class StageRules : ISubject
{
    public static Art Dish() =>
    [
        Solid(Ellipse(0, 18, 47, 25), China, Line(Ellipse(0, 16, 39, 18), Teal.Base, 2.5), depth: 4, outline: 3.5),
        Each([16, 5, -6], y =>
            Solid(Drum(0, y, 28, 7, squash: 0.42), Crust, Fill(Ellipse(0, y, 28, 11), Crumb), depth: 2, outline: 2.5, rim: 0).At(0, -3)),
        Fill("M-18 -12Q0 -21 18 -12Q23 -6 15 -3V6Q11 11 8 5V-1Q-2 1 -7 -1V2Q-11 7 -14 1V-4Q-22 -6 -18 -12Z", Crust.Base),
        Solid("M0 -8C-16 -14 -16 -32 0 -31C16 -32 16 -14 0 -8Z", Red, Dots([(-5, -22), (4, -24), (1, -16)], 1.2, Butter.Light), depth: 3,
            outline: 2.5),
        Outlined(Star(0, -32, 10, 4, softness: 0.05), Leaf, 1.8),
    ];

    public static Art Flame() =>
    [
        Solid("M2 -46C8 -22 33 -12 33 14C33 52 -33 52 -33 14Q-33 -2 -20 -15L-13 -2Q-13 -30 2 -46Z", Orange, outline: 3.5),
        Fill("M0 2C18 20 15 36 0 36C-15 36 -16 20 0 2Z", "#FFF3B0"),
    ];

    public static Art Bin() =>
    [
        Solid("M-29 -18H29L24 36Q23 43 16 43H-16Q-23 43 -24 36Z", Steel, Line("M-13 -4l2 36M0 -4v36M13 -4l-2 36", Steel.Shade, 3.5),
            outline: 3.5),
        Tube("M-9 -30C-9 -44 9 -44 9 -30", Steel, 4),
        Solid("M-36 -14Q-36 -32 0 -32Q36 -32 36 -14Z", Teal, depth: 3, outline: 3.5),
    ];

    /// <summary>Three stars, each bigger than the last, on one streak.</summary>
    public static Art Combo() =>
    [
        Solid("M-44 42Q-36 -14 8 -34L36 6Q-12 6 -44 42Z", Coral, Line("M-40 38Q-22 -2 20 -14", Orange.Light, 7), depth: 3),
        Currency.GoldStar().At(-29, 24, 0.34, -20),
        Currency.GoldStar().At(16, -17, 0.64, 12),
        Currency.GoldStar().At(14, 29, 0.38, 8),
        Sparkle(-32, -28, 10, Butter.Light),
    ];

    /// <summary>The ring and bar that forbid whatever lies under them.</summary>
    public static Art Ban() => Tube(Circle(0, 0, 42) + "M-29 -29L29 29", Red, 6.5, 2.2);

    public IEnumerable<Sprite> Draw() => IconSheet.Of(
        ("dish", Dish()), ("flame", Flame()), ("bin", Bin()), ("combo", Combo()),
        ("limit-no-loss", Forbidden(Keepsakes.Guest(Plum, TanSkin, DarkHair, cross: true).At(0, -8, 1.25))),
        ("limit-no-burning", Forbidden(Flame())),
        ("limit-no-discard", Forbidden(Bin())),
        ("limit-no-wrong-dish", Forbidden(Dish())));

    // A small sign in the corner leaves the thing itself readable at the size of the stage's top bar.
    private static Art Forbidden(Art thing) =>
    [
        thing.At(-5, -5, 0.88),
        Art.Stack(Fill(Circle(0, 0, 42), White), Tube(Circle(0, 0, 39) + "M-27 -27L27 27", Red, 12, 4)).At(25, 25, 0.48),
    ];
}
