/*
 * Builds the coloured panels, the plate, the free-diamonds button and the two pictures of lives as
 * sprites, each under its output path. Draw makes one panel per entry of the tone table and calls
 * a private method for each larger picture. What goes to Sprite.Centred is drawn around the
 * origin, while the panels and the out-of-lives scene are measured from their upper left corner.
 */
using Zelmora.Artwork.Interface;
using Zelmora.Artwork.People;
using Zelmora.Artwork.People.Cast;

namespace Zelmora.Artwork.Shop;

/// <summary>The panels and plates that goods are shown on, and the pictures of lives.</summary>
public sealed class Backdrops : ISubject
{
    /// <summary>
    /// The name becomes part of the panel's path, so renaming a tone moves its picture. The
    /// material need not match the name: gold takes Orange.
    /// </summary>
    private static readonly (string Name, Material Enamel)[] Tones =
        [("sky", Sky), ("teal", Teal), ("plum", Plum), ("coral", Coral), ("gold", Orange)];

    public IEnumerable<Sprite> Draw() =>
    [
        .. Tones.Select(tone => new Sprite($"Shop/Backdrops/panel-{tone.Name}", 160, 160, Panel(tone.Enamel)).Sliced(28)),
        Sprite.Centred("Shop/Backdrops/plate", 200, 200, Plate()),
        Sprite.Centred("Shop/Buttons/free-diamonds", 100, 100, [Gems.One(-6, -8, 80, -10), Symbols.Video().At(22, 24, 0.52)]),
        Sprite.Centred("Shop/Lives/infinite", 420, 240, WingedHeart()),
        new("Shop/Lives/out-of-lives", 740, 360, OutOfLives()),
    ];

    /// <summary>
    /// The rounded corners end at 2 + 20 = 22 and 8 + 15 = 23, inside the 28 that Draw passes to
    /// Sliced. A larger radius needs a larger slice.
    /// </summary>
    private static Art Panel(Material enamel) =>
    [
        Outlined(Box(2, 2, 156, 156, 20), Paint.Downwards(enamel.Shade, enamel.Base, enamel.Base.Mix(enamel.Light, 0.55)), enamel.Line, 3),
        Line(Box(8, 8, 144, 144, 15), White, 2, 0.35),
    ];

    private static Art Plate() =>
    [
        Fill(Circle(2, 6, 91), ShadowInk, 0.2),
        Solid(Puff(0, 0, 86, 86, 18, unevenness: 0), Cream, depth: 5),
        Solid(Circle(0, 0, 72), Teal.Lighter, Glow(0, 0, 70, White, 0.8), depth: -5, outline: 2.5, rim: 0),
    ];

    private static Art WingedHeart()
    {
        Shape feathers = "M-70 0C-100 -60 -160 -76 -198 -72C-200 -48 -186 -36 -172 -32"
            + "C-186 -10 -164 4 -146 2C-150 26 -124 32 -110 24C-104 44 -78 40 -66 28Z";
        var wing = Solid(feathers, China, Line("M-172 -32Q-140 -30 -112 -14M-146 2Q-122 2 -102 4", China.Shade, 3), depth: 7, outline: 3.5);
        // The feathers describe the left wing only, and Paired adds its mirror image. The heart
        // follows in the list so that it lies over both wings.
        return [wing.Paired(), Currency.InfiniteHeart().At(0, 6, 2.3), Sparkle(-130, 74, 14), Sparkle(146, 62, 10, Butter.Light)];
    }

    /// <summary>Poppy pleads beside a shelf of five spent hearts, and a clock that will bring them back.</summary>
    private static Art OutOfLives()
    {
        var frame = Box(3, 3, 734, 354, 24);
        Art spent = [Currency.Heart().Drained(0.7), Line("M0 -22L-9 -4L7 8L-3 24", Iron.Base, 3.5)];
        // The hearts stand at x = 322, 407, 492, 577 and 662, around the shelf's middle at 270 +
        // 444 / 2 = 492, so move shelf and hearts together.
        Art scene =
        [
            Trims.Rays(460, White).Faded(0.3).At(480, 120),
            Glow(480, 120, 190, Butter.Light, 0.7),
            Currency.Heart().At(470, 122, 1.8, -8),
            Symbols.Clock().At(566, 168, 0.95, 12),
            Gems.Glints(150).At(470, 140),
            Solid(Box(270, 310, 444, 20, 10), Wood, depth: 4),
            Repeat(5, i => spent.At(322 + i * 85, 279, 0.76, i % 2 == 0 ? -8 : 9)),
            Portraits.Pleading(Townsfolk.Poppy).At(150, 352, 1.06),
        ];
        // The rays reach beyond the frame, so the scene goes in as the frame's own marks and not
        // as a layer on top.
        return Solid(frame, Plum, scene, depth: 0, outline: 3.5, rim: 0);
    }
}
