/*
 * Paints one wide backdrop, layered from back to front: wall, shelf, rail of utensils, counter.
 * Shelf and Rail are drawn round their own origins and then placed, shrunk and hazed so that they
 * recede, while Wall and Counter use the picture's coordinates directly. The three constants tie
 * those two together, and the counter covers the wall's lower border.
 */
namespace Zelmora.Artwork.Interface;

/// <summary>The kitchen pass behind the loading bar: a tiled wall, shelves and a wooden counter.</summary>
public sealed class LoadingScenery : ISubject
{
    private const double Width = 2048;
    /// <summary>
    /// The wall's fill ends here and the counter's wooden top begins, so moving it keeps the two
    /// joined. The wood grain is scattered round a fixed 660 and does not follow.
    /// </summary>
    private const double CounterTop = 590;
    private const double CounterEdge = 730;

    public IEnumerable<Sprite> Draw() =>
        [new("Loading/kitchen", Width, 946,
            [Wall(), Shelf().At(470, 400, 0.95).Hazed(0.12), Rail().At(1624, 250, 0.88).Hazed(0.12), Counter()])];

    /// <summary>
    /// Every second row is shifted left by half a tile, 44. The 24 tiles of 88 make 2112, so even a
    /// shifted row reaches 2068 and covers the width of 2048; 23 would fall short.
    /// </summary>
    private static Art Wall() =>
    [
        Fill(Box(0, 0, Width, CounterTop), Paint.Downwards("#56CBC2", "#A5EBDC")),
        Repeat(13, row => Line(Scallops(row % 2 * -44, 6 + row * 46, 88, 24, 46), White, 3, 0.24)),
        Glow(1024, 440, 560, "#FFF8D0", 0.75),
        Solid(Box(-10, CounterTop - 40, Width + 20, 46), Cream, depth: 8, outline: 2.5),
    ];

    /// <summary>
    /// Things stand on the line y = 0 and the board is painted last, 2 higher, to cover their feet.
    /// The pot likewise follows the leaves and hides their stems.
    /// </summary>
    private static Art Shelf() =>
    [
        CastShade(Box(-226, 14, 470, 22, 10), 0.12),
        Each([-160, 150], x => Solid($"M{x - 12} 10h24v16q-2 34 -24 40Z", Wood.Darker, depth: 3)),
        Jar(Red, 110).At(-170, 0),
        Jar(Butter, 84).At(-74, 0),
        Repeat(4, i => Solid("M-58 -14H58Q50 0 30 0H-30Q-50 0 -58 -14Z", i % 2 == 0 ? China : Coral, depth: 3, outline: 2.5).At(48,
            -i * 13)),
        Each([-50, -22, 4, 28, 54], (turn, i) => Solid(Petal(74 + i % 2 * 18, 34), Leaf, depth: 4, outline: 2.5).At(176, -56, 1, turn)),
        Solid("M142 -62H210L200 0H152Z", Orange, Line(Scallops(136, -44, 16, 5), Cream.Light)),
        Solid(Box(-236, -2, 472, 22, 9), Wood, depth: 5),
    ];

    /// <summary>
    /// Stands on the origin. The filling leaves 22 free at the top and 6 at the bottom: in a jar of
    /// 110 it runs from -88 to -6. The height must therefore be well above 28.
    /// </summary>
    private static Art Jar(Material filling, double height) =>
    [
        Solid(Box(-38, -height, 76, height, 18), Glass, Solid(Box(-31, 22 - height, 62, height - 28, 13), filling, outline: 0)),
        Outlined(Puff(0, -height * 0.42, 17, 14, 9, unevenness: 0), Cream, 1.8),
        Solid(Box(-33, -height - 14, 66, 20, 7), Coral, depth: 4),
        Gloss($"M-27 {30 - height}v26"),
    ];

    private static Art Rail()
    {
        // Each utensil hangs from x = 0 and its handle starts at 14, just above the lower end of
        // the hook at 16, so that the two overlap.
        Art[] utensils =
        [
            [Tube("M0 14V110", Wood, 15), Solid(Circle(0, 168, 68), Coral), Solid(Circle(0, 167, 55), Iron, depth: -6, rim: 0)],
            [Tube("M0 14V150", Steel, 8), Solid("M-38 150H38Q38 196 0 196Q-38 196 -38 150Z", Steel)],
            [Tube("M0 96C-62 200 62 200 0 96C-22 208 22 208 0 96", Steel, 3, 2), Tube("M0 14V96", Butter, 16)],
            [Tube("M0 14V120", Coral, 13), Solid(Rounded(10, (-22, 116), (22, 116), (34, 200), (-34, 200)), Steel,
                Line("M-13 140l-3 42M0 140v42M13 140l3 42", Steel.Line, 4))],
        ];
        // Paired with the utensils by index, so a hook without a utensil would fail with an index
        // out of range.
        double[] hooks = [-150, -20, 72, 164];
        // For each hook the faint tinted copy comes first, shifted by (7, 9), as a shadow on the
        // wall. The bar follows the hooks and covers their upper ends.
        return
        [
            Each(hooks, (x, i) =>
                Art.Stack(utensils[i].Tinted(Teal.Shade, 1).Faded(0.2).At(7, 9), utensils[i], Tube("M0 -6V16", Steel, 4, 2)).At(x, 0)),
            Tube("M-226 -4H226", Butter, 11),
            Each([-226, 226], x => Solid(Circle(x, -4, 14), Butter, depth: 4)),
        ];
    }

    private static Art Counter() =>
    [
        Fill(Box(0, CounterEdge, Width, 220), Paint.Downwards(Teal.Shade, Teal.Line.Mix(Teal.Shade, 0.5))),
        Repeat(16, i => Line($"M{64 + i * 128} {CounterEdge}v220", Teal.Line, 3, 0.35)),
        CastShade($"{Scallops(0, CounterEdge + 44, 64, 32, 26)}V{CounterEdge}H0Z", 0.22),
        Outlined($"{Scallops(-64, CounterEdge + 34, 64, 34, 26)}V{CounterEdge}H-64Z", Cream.Base, Teal.Line, 2.5),
        Outlined(Box(-10, CounterTop, Width + 20, CounterEdge - CounterTop), Paint.Downwards(Wood.Base, Wood.Light), Wood.Line, 3),
        Each(Scatter(1000, 660, 1040, 54, 26, 2), (at, i) => Line($"M{at.X} {at.Y}q60 -5 {90 + i * 53 % 130} 0", Wood.Shade, 2.5, 0.35)),
        Outlined(Box(-10, CounterEdge - 4, Width + 20, 32), Paint.Downwards(Wood.Base, Wood.Shade), Wood.Line, 3),
    ];
}
