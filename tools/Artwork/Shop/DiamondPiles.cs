/*
 * Draws six growing containers of diamonds and numbers them as the shop's pile pictures. Each
 * method stacks its parts from back to front: usually a shadow, then the heap, then the
 * container's front and rim, which hide the heap's lower edge. Draw sets every pile on a common
 * ground line and lays the same glints over it. Heaps have fixed seeds, so a changed seed or size
 * rearranges only that heap.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Shop;

/// <summary>
/// The six diamond packs, served like dishes: a saucer, a cup, a sack, a stockpot, a chest and a cart. Each stands on the origin.
/// </summary>
public sealed class DiamondPiles : ISubject
{
    /// <summary>
    /// The gems come last, with the largest at the end, so that it overlaps its two neighbours.
    /// </summary>
    public static Art Saucer() =>
    [
        ContactShadow(5, -2, 104, 18),
        Solid(Ellipse(0, -20, 98, 28), China.Darker, depth: 2),
        Solid(Ellipse(0, -28, 100, 29), China, [Line(Ellipse(0, -28, 86, 22), Teal.Base, 4), CastShade(Ellipse(4, -26, 64, 15), 0.14)],
            depth: 2),
        Gems.One(-48, -48, 56, -28),
        Gems.One(50, -46, 52, 30),
        Gems.One(0, -72, 96, 4),
    ];

    public static Art Cup()
    {
        // Six scallops of 28 run from x = -84 to 84, a little wider than the cup. The path then
        // closes at y = -120, above the rim at -102, so that only the scalloped edge shows as a
        // hem.
        Art pattern = [Outlined(Scallops(-84, -88, 28, 6, 17) + "V-120H-84Z", Cream, 2), Currency.Heart().At(0, -44, 0.32)];
        // Handle and heap precede the body. The handle's ends lie inside the cup's outline and the
        // heap's foot at -88 is below the dip of the rim at -95, so the body covers both.
        return
        [
            ContactShadow(5, 0, 108, 15),
            Solid(Ellipse(0, -12, 100, 17), China, Line(Ellipse(0, -13, 84, 11), Coral.Base, 3), depth: 4),
            Tube("M70 -86C124 -98 116 -34 54 -38", Coral, 13, 3),
            Gems.Heap(156, 66, 52, seed: 2).At(0, -88),
            Solid("M-78 -102Q0 -88 78 -102C80 -50 54 -16 28 -14H-28C-54 -16 -80 -50 -78 -102Z", Coral, pattern, depth: 8, outline: 3.5),
            Tube("M-77 -102Q0 -88 77 -102", Butter, 7),
            Gloss("M-62 -62Q-56 -42 -44 -32"),
            Gems.One(-82, -26, 44, -24),
        ];
    }

    /// <summary>
    /// The heap's foot at y = -122 falls within the collar, which spans about -127 to -97 at its
    /// middle. The collar must therefore come after the heap.
    /// </summary>
    public static Art Sack() =>
    [
        ContactShadow(6, -2, 116, 16),
        Solid("M-58 -122C-104 -84 -104 -4 -56 -4H56C104 -4 104 -84 58 -122Z", Crumb with { Line = Wood.Line },
            [Line("M-40 -108Q-54 -88 -56 -70M40 -108Q56 -88 58 -66", Wood.Base, 3), CastShade(Box(-90, -126, 180, 30))], depth: 11,
            outline: 3.5),
        Solid(Puff(0, -54, 33, 33, 12, unevenness: 0), Teal, Fill(Currency.ChefsHat, White).At(0, -53), depth: 3, outline: 2.5),
        Gems.Heap(150, 62, 50, seed: 6).At(0, -122),
        Solid("M-72 -136Q0 -118 72 -136Q90 -122 72 -106Q0 -88 -72 -106Q-90 -122 -72 -136Z", Crumb with { Line = Wood.Line },
            Line("M-44 -128l-8 26M-12 -124l-6 26M20 -124l-4 26M52 -128l-4 26", Wood.Base, 2.5), depth: 5),
        Gems.Heap(84, 34, 44, seed: 3).At(84, 2),
        Gems.One(-86, -16, 46, -30),
    ];

    /// <summary>
    /// The lid leans behind the heap. Its knob is listed before its dome, which peaks at about
    /// -28.5 and so covers the knob's lower edge at -24.
    /// </summary>
    public static Art Stockpot() =>
    [
        ContactShadow(6, -2, 128, 16),
        Art.Stack(Outlined(Circle(0, -34, 10), Butter, 3), Solid("M-70 0C-60 -38 60 -38 70 0Z", Coral, depth: 5)).At(62, -168, 0.9, 32),
        Gems.Heap(188, 84, 50, seed: 8).At(0, -102),
        Tube("M-90 -88H-110Q-120 -72 -106 -62H-88", Butter, 9).Paired(),
        Solid("M-94 -108H94V-34Q94 -4 60 -4H-60Q-94 -4 -94 -34Z", Coral,
            [Outlined(Scallops(-96, -82, 32, 6, 18) + "V-120H-96Z", Cream, 2), Fill(Star(0, -36, 20, 10), Butter)], depth: 9, outline: 3.5),
        Solid(Box(-103, -118, 206, 20, 10), Butter, depth: 4),
        Gloss("M-80 -56V-38Q-80 -26 -70 -21"),
        Gems.Heap(80, 34, 42, seed: 5).At(-92, 4),
        Gems.One(96, -14, 46, 26),
    ];

    /// <summary>
    /// The open lid peaks at about 242 above the origin, but Draw leaves only 222 above the ground
    /// line. Scaling by 0.84 brings it to about 204. The two loose heaps are placed after scaling,
    /// in the pile's own units.
    /// </summary>
    public static Art Chest() =>
    [
        Chests.Open(Wood, Butter, Gems.Heap(208, 86, 54, seed: 9)).Scaled(0.84),
        Gems.Heap(96, 44, 42, seed: 2).At(-90, 6),
        Gems.Heap(84, 30, 42, seed: 7).At(94, 6),
    ];

    /// <summary>
    /// The wheels' centres lie on the cart's lower edge at y = -26. With a radius of 28 they reach
    /// 2 below the origin, so a new wheel size needs a new height here.
    /// </summary>
    public static Art Cart() =>
    [
        ContactShadow(4, -2, 136, 14),
        Gems.Heap(236, 96, 48, seed: 11).At(0, -90),
        Gems.One(0, -166, 86),
        Keepsakes.Crown().At(66, -166, 0.6, 24),
        Solid(Rounded(12, (-120, -98), (120, -98), (102, -26), (-102, -26)), Plum,
            [Outlined(Scallops(-120, -78, 30, 8, 17) + "V-110H-120Z", Butter, 2), Fill(Star(0, -43, 13, 6), Butter)], depth: 7,
            outline: 3.5),
        Solid(Box(-128, -108, 256, 18, 9), Butter, depth: 4),
        Wheel().At(-62, -26).Paired(),
        Gems.One(-118, -14, 40, -28),
        Gems.One(118, -14, 42, 22),
    ];

    /// <summary>
    /// Straight spokes reach 17 and diagonal ones 12 × √2, also about 17, so all end just inside
    /// the ring of radius 18.
    /// </summary>
    public static Art Wheel() =>
    [
        Solid(Circle(0, 0, 28), Butter, depth: 3),
        Outlined(Circle(0, 0, 18), Coral.Darker),
        Line("M-17 0H17M0 -17V17M-12 -12L12 12M-12 12L12 -12", Butter.Light, 3),
        Panels.Rivet().Scaled(1.2),
    ];

    /// <summary>
    /// The position in the array gives the number in the path, from pile-1 for the saucer to pile-6
    /// for the cart; reordering renames the pictures. The first three are raised by 34, 14 and 4 to
    /// sit higher in the frame.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
        new[] { Saucer().At(0, -34), Cup().At(0, -14), Sack().At(0, -4), Stockpot(), Chest(), Cart() }.Select((pile, index) =>
            new Sprite($"Shop/Diamonds/pile-{index + 1}", 290, 240, [pile.At(145, 222), Gems.Glints(130).At(145, 130)]));
}
