/*
 * Draws the icons of the menu's side buttons and hands them to MenuIcons.Of, which sets their
 * folder and size. The hat and the balloon are public because they can also serve as parts of
 * other pictures; the balloon appears on the cart's canopy and beside the hamper.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Menu;

/// <summary>The icons of the buttons down the sides of the menu.</summary>
public sealed class OfferIcons : ISubject
{
    public static Art ChefsHat() =>
    [
        Solid("M-26 14C-54 6 -44 -30 -20 -24C-16 -48 18 -48 22 -24C46 -30 54 6 27 14V30H-26Z", China,
            Line("M-12 18Q-14 4 -18 -4M1 18V-6M14 18Q16 4 20 -4", China.Shade, 3), outline: 3.5),
        Solid(Box(-30, 20, 61, 21, 6), Teal, depth: 4),
        Currency.GoldStar().At(0, 30, 0.34),
    ];

    /// <summary>
    /// The origin is inside the balloon and the knot's end 26 below it, which a string has to allow
    /// for. The knot is drawn first, so the body covers its tip.
    /// </summary>
    public static Art Balloon(Material rubber) =>
    [
        Outlined("M0 18l-5 8h10Z", rubber),
        Solid("M0 21C-24 10 -22 -22 0 -22C22 -22 24 10 0 21Z", rubber, depth: 4),
        Gloss("M-10 -5Q-9 -12 -3 -14", 3),
    ];

    public IEnumerable<Sprite> Draw() => MenuIcons.Of(
        ("new-player", PriceTag()), ("stage-gift", StageGift()), ("limited-gift", Chest()), ("new-chef", ChefsHat()),
        ("welcome-back", Balloons()), ("time-limited", Hourglass()), ("pass", Ticket()));

    /// <summary>
    /// The two rings and the slash are joined into one path and drawn with a single line, which
    /// makes the percent sign.
    /// </summary>
    private static Art PriceTag() => Art.Stack(
        Solid(Rounded(8, (0, -50), (31, -24), (31, 42), (-31, 42), (-31, -24)), Coral, outline: 3.5),
        Outlined(Circle(0, -29, 6), Cream, 2.5),
        Line(Circle(-11, 0, 6.5) + Circle(10, 22, 6.5) + "M13 -7L-14 29", White, 5.5)).Rotated(20).At(1, 2);

    private static Art StageGift() => [Keepsakes.Gift(Coral).At(-4, -2, 0.98, -6), Currency.GoldStar().At(25, 25, 0.48, 12)];

    /// <summary>
    /// The diamonds come after the lid and before the box, so the box hides their lower parts and
    /// they seem to lie inside.
    /// </summary>
    private static Art Chest() =>
    [
        Solid(Arch(-36, -38, 72, 44, 16), Cocoa, depth: 3),
        Currency.Diamond().At(-19, -7, 0.42, -18),
        Currency.Diamond().At(20, -7, 0.42, 18),
        Currency.Diamond().At(0, -16, 0.52),
        Solid(Box(-41, 0, 82, 41, 7), Wood, [Fill(Box(-31, 0, 10, 44) + Box(21, 0, 10, 44), Butter), Line("M-42 9H42", Wood.Line, 2)],
            outline: 3.5),
        Outlined(Box(-8, 3, 16, 20, 5), Butter, 2.5),
        Sparkle(38, -36, 10),
    ];

    /// <summary>
    /// The strings begin under the balloons, which are drawn over them, and meet at (0, 46). The
    /// bow is half a shape, mirrored about its knot at (0, 39).
    /// </summary>
    private static Art Balloons() =>
    [
        Line("M-22 12Q-12 32 0 46M23 14Q12 32 0 46M0 0V46", Cream.Line, 2.5),
        Balloon(Butter).At(-24, -4, 1, -18),
        Balloon(Pink).At(25, -2, 1, 18),
        Balloon(Coral).At(0, -21, 1.15),
        Outlined("M0 39L-12 32V46Z", Teal).Paired(),
    ];

    /// <summary>
    /// The sand is one shape running through the neck. The caps cover the glass from 31 outwards,
    /// and with it the ends at -34 and 34.
    /// </summary>
    private static Art Hourglass() => Art.Stack(
        Solid("M-24 -34H24C24 -10 6 -8 6 0C6 8 24 10 24 34H-24C-24 10 -6 8 -6 0C-6 -8 -24 -10 -24 -34Z", Glass,
            Fill("M-22 -18H22L2 2V18L24 30V36H-24V30L-2 18V2Z", Orange), depth: 3),
        Each([-44, 31], y => Solid(Box(-32, y, 64, 13, 6), Coral, depth: 3)),
        Gloss("M-17 -26Q-16 -19 -11 -14", 3)).Rotated(12);

    /// <summary>
    /// The arcs with a radius of 8 curve inwards and cut the notches. Their sweep flag of 0 decides
    /// this; with 1 they would bulge out.
    /// </summary>
    private static Art Ticket() => Art.Stack(
        Solid("M-38 -28H38Q44 -28 44 -22V-8a8 8 0 0 0 0 16V22Q44 28 38 28H-38Q-44 28 -44 22V8a8 8 0 0 0 0 -16V-22Q-44 -28 -38 -28Z",
            Butter, Line("M22 -24v6m0 7v6m0 7v6m0 7v6", Butter.Line, 2.5), outline: 3.5),
        Solid(Star(-7, 1, 21, 10.5), Coral, depth: 3, outline: 2.5)).Rotated(-18);
}
