/*
 * Draws the cart as one sprite per row of Builds, plus separate sprites for the pitch, the oven
 * and the batch. Draw passes each row's index to Cart as the level; Cart takes size and colours
 * from that row and gathers the parts from Parasol or Canopy, Body, Wares and Wheel. Parts are
 * listed from back to front, so their order decides what covers what. The cart's parts share one
 * set of coordinates, with y growing downwards, the counter's top at CounterY and the ground near
 * 214.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Menu;

/// <summary>The cupcake cart, from a wooden barrow to a gilded carriage, with its pitch, its oven and a fresh batch.</summary>
public sealed class CupcakeCart : ISubject
{
    /// <summary>
    /// The top edge of the counter. Wares stand at CounterY + 2, so their feet sit just inside the
    /// counter rather than on its outline.
    /// </summary>
    private const double CounterY = 40;

    /// <summary>
    /// Picked by flavour modulo 5, so a flavour must not be negative. The case alternates by even
    /// and odd, so flavour 3 is Butter in a Coral case and the pairs repeat after ten flavours.
    /// </summary>
    private static readonly Material[] Icings = [Pink, Milk, Cocoa, Butter, Plum];

    /// <summary>By level: half the body's width, the paint of the body and of the cloth.</summary>
    private static readonly (double Half, Material Body, Material Cloth)[] Builds =
        [(112, Wood, Coral), (126, Teal, Coral), (142, Pink, Teal), (156, Plum, Pink), (168, Coral, Butter)];

    /// <summary>About 56 wide, standing on the origin.</summary>
    public static Art Cupcake(int flavour) =>
    [
        Solid("M-22 -26H22L16 0H-16Z", flavour % 2 == 0 ? Teal : Coral, Line("M-10 -26l3 26M0 -26V0M10 -26l-3 26", ShadowInk, 1.5, 0.25),
            depth: 3, outline: 2.5),
        Solid("M-24 -23C-33 -30 -26 -41 -18 -41C-18 -58 18 -58 18 -41C26 -41 33 -30 24 -23Q12 -17 0 -21Q-12 -17 -24 -23Z",
            Icings[flavour % Icings.Length],
            [Line("M-18 -41Q0 -32 16 -40", ShadowInk, 2, 0.2),
                Dots([(-14, -30), (3, -28), (16, -31), (-4, -45)], 1.7, flavour % 5 == 1 ? Coral.Base : White)], depth: 4, outline: 2.5),
        Outlined(Circle(0, -57, 6), Red),
    ];

    public IEnumerable<Sprite> Draw() =>
    [
        .. Builds.Select((_, level) => Sprite.Centred($"Menu/Cart/cart-{level}", 440, 480, Cart(level))),
        Sprite.Centred("Menu/Cart/pitch", 500, 560, Pitch()),
        Sprite.Centred("Menu/Cart/oven", 170, 150, Oven()),
        Sprite.Centred("Menu/Cart/batch", 180, 150, Batch()),
    ];

    /// <summary>
    /// The level must be an index into Builds. The widest row, with a half of 168, ends its handle
    /// at 168 + 26 + 16 = 210, close to the sprite's edge at 220, so a wider row needs a wider
    /// sprite.
    /// </summary>
    private static Art Cart(int level)
    {
        var (half, body, cloth) = Builds[level];
        var metal = level >= 3 ? Butter : level == 0 ? Wood : Cream;
        // The right side gets a leg below level 2 and a second wheel from level 2 on, never both.
        // A wheel centred at 170 with a radius of 44 reaches 214, just where the leg ends, so the
        // cart stands level.
        return
        [
            ContactShadow(6, 218, half + 44, 18),
            level == 0 ? Parasol(cloth) : Canopy(half, cloth, metal, level),
            Tube($"M{half - 4} 78L{half + 26} 58h16", metal, 9),
            When(level < 2, Tube($"M{half - 28} 160V214", metal, 11)),
            Body(half, body, level),
            Solid(Box(-half - 12, CounterY, 2 * half + 24, 20, 9), level == 0 ? Wood : Cream, depth: 5),
            Wares(level),
            Wheel(metal, cloth).At(-half + 46, 170),
            When(level >= 2, Wheel(metal, cloth).At(half - 46, 170)),
            When(level == 4, [Sparkle(-196, -40, 14), Sparkle(198, 6, 11), Sparkle(-120, -200, 11), Sparkle(132, -196, 14)]),
        ];
    }

    private static Art Body(double half, Material paint, int level)
    {
        var boards = Line($"M{-half} 92h{2 * half}M{-half} 128h{2 * half}", paint.Shade, 3);
        // Ten scallops of half / 5 span exactly 2 * half, so the path ends at the right edge and
        // can be closed along the top at 50, which the counter hides.
        Art panelled =
        [
            Line(Box(-half + 14, 82, 2 * half - 28, 76, 14), level >= 3 ? Butter.Base : paint.Light, 4),
            Outlined(Scallops(-half, 62, half / 5, 10) + $"V50H{-half}Z", Milk, paint.Line),
        ];
        // Below level 2 the badge moves 26 to the right to make room for the wheel. At level 0 the
        // wheel's rim ends near x = -22, while a centred badge would begin near -36.
        return
        [
            Solid(Box(-half, 50, 2 * half, 122, level == 0 ? 10 : 26), paint, level == 0 ? boards : panelled, depth: 9, outline: 3.5),
            Solid(Puff(0, 118, 36, 36, 12, unevenness: 0), level >= 3 ? Butter : Cream, depth: 3, outline: 2.5).At(level < 2 ? 26 : 0, 0),
            Boosters.SmileCake().At(level < 2 ? 26 : 0, 118, 0.56),
        ];
    }

    /// <summary>
    /// Four bars across the full diameter, 45 degrees apart, give eight spokes. The rim and the hub
    /// come later to cover the bars' ends and their crossing.
    /// </summary>
    private static Art Wheel(Material metal, Material hub) =>
    [
        Repeat(4, i => Tube("M-42 0H42", metal, 4, 2).Rotated(i * 45 + 10)),
        Tube(Circle(0, 0, 44), metal, 9),
        Solid(Circle(0, 0, 12), hub, depth: 3, outline: 2.5),
    ];

    private static Art Parasol(Material cloth)
    {
        Shape shade = Scallops(-140, -92, 40, 7, 14) + "C124 -160 50 -180 0 -182C-50 -180 -124 -160 -140 -92Z";
        // The hem has seven scallops of 40 from -140 to 140, and the stripes start at -100, -20
        // and 60 to colour the second, fourth and sixth. They run 20 past the hem line so that the
        // scallops are coloured too.
        var stripes = Each([-100, -20, 60], x => Fill($"M0 -184Q{x * 0.9} -160 {x} -92v20h40v-20Q{(x + 40) * 0.9} -160 0 -184Z", Milk));
        // The lean turns about (0, 50), the foot of the pole, so the foot stays in place behind
        // the counter.
        return Art.Stack(Tube("M0 50V-186", Cream, 7), Solid(shade, cloth, stripes, outline: 3.5),
            Outlined(Circle(0, -188, 8), Butter, 2.5))
            .Rotated(-5, 0, 50);
    }

    /// <summary>
    /// Used from level 1 on. The ornaments on top come before the roof and the ridge board, which
    /// hide their feet.
    /// </summary>
    private static Art Canopy(double half, Material cloth, Material posts, int level)
    {
        // An odd number, so that both outer columns keep the colour of the cloth. Halving it as an
        // integer gives four stripes, in columns 1, 3, 5 and 7.
        const int Stripes = 9;
        var (eave, ridge) = (half + 22, half - 26);
        var width = 2 * eave / Stripes;
        Shape roof = Scallops(-eave, -104, width, Stripes) + $"Q{eave - 8} -148 {ridge} -166H{-ridge}Q{8 - eave} -148 {-eave} -104Z";
        Art Stripe(int i)
        {
            // The slant narrows a stripe from the eave to the ridge. At level 1 these are 148 and
            // 100, so a stripe's top is about 0.68 of its width at the eave.
            var (x, slant) = (-eave + (2 * i + 1) * width, ridge / eave);
            return Fill(Polygon((x * slant, -170), ((x + width) * slant, -170), (x + width, -108), (x + width, -70), (x, -70), (x, -108)),
                Milk);
        }

        // The lamps follow the sagging wire: the middle one hangs at -62 where the wire is at -67,
        // and the outer ones at -62 - 9 * 1.4 = -74.6.
        var lamps = Each(Enumerable.Range(-3, 7), i =>
            Art.Stack(Glow(0, 0, 18, Butter.Light), Outlined(Circle(0, 0, 6), Butter)).At(i * half / 4, -62 - i * i * 1.4));
        return
        [
            Tube($"M{10 - half} 44V-110", posts, 8).Paired(),
            When(level >= 3, [Line($"M{10 - half} -88Q0 -46 {half - 10} -88", Cocoa.Base, 2), lamps]),
            When(level == 2, Boosters.SmileCake().At(0, -194, 0.7)),
            When(level == 3, [OfferIcons.Balloon(Butter).At(-62, -190, 1.1, -16), OfferIcons.Balloon(Teal).At(62, -190, 1.1, 16),
                Boosters.SmileCake().At(0, -196, 0.8)]),
            When(level == 4,
                [Tube("M-36 -168C-60 -206 -104 -196 -92 -176Q-84 -168 -78 -180", Butter, 6).Paired(), Keepsakes.Crown().At(0, -196, 0.9)]),
            Solid(roof, cloth, [Repeat(Stripes / 2, Stripe), CastShade(Box(-eave, -106, 2 * eave, 40), 0.1)], outline: 3.5),
            Solid(Box(-ridge - 8, -173, 2 * ridge + 16, 13, 6), posts, depth: 3),
        ];
    }

    /// <summary>Loose cupcakes at first; from the third level on, a stand of them in the middle.</summary>
    private static Art Wares(int level)
    {
        Art Row(double[] places, double y, double scale, int first) => Each(places, (x, i) => Cupcake(first + i).At(x, y, scale));
        // The flavours run on from 1 to 3 below and 4 to 5 above, so the stand shows each of the
        // five icings once.
        Art stand =
        [
            Tube("M0 40V-6", Butter, 6),
            Row([-44, 0, 44], CounterY + 2, 0.74, 1),
            Solid(Box(-54, -12, 108, 9, 4), China, depth: 2, outline: 2.5),
            Row([-22, 22], -12, 0.72, 4),
        ];
        // The default case serves level 3 and above with the same row. The side cupcakes leave the
        // middle free for the stand.
        return level switch
        {
            0 => Row([-70, -8, 62], CounterY + 2, 1, 0),
            1 => Row([-84, -28, 28, 84], CounterY + 2, 0.95, 0),
            2 => [stand, Row([-98, 98], CounterY + 2, 0.95, 0)],
            _ => [stand, Row([-128, -88, 88, 128], CounterY + 2, 0.78, 0)],
        };
    }

    private static Art Pitch()
    {
        var frame = Box(-246, -276, 492, 552, 28);
        // Sky, water, fence and paving reach beyond the frame on purpose; the clip trims them, and
        // the frame's line is drawn last over the cut. Each bush uses its x as the seed too, so
        // moving one also changes its shape.
        Art park =
        [
            Fill(frame, Paint.Downwards("#8FD6F7", "#EAF9F6")),
            Each([(-170.0, -150.0), (180.0, -214.0), (190.0, -60.0)],
                (at, i) => Fill(Puff(at.Item1, at.Item2, 62, 20, 8, i + 1), White, 0.85)),
            Fill(Box(-250, 30, 500, 90), "#8FD8E4"),
            Repeat(17, i => Fill(Box(i * 30 - 246, 70, 11, 60, 4), White)),
            Fill(Box(-250, 78, 500, 9), White),
            Each([-214, 222],
                x => Solid(Puff(x, 104, 70, 52, 9, x), Leaf, Dots(Scatter(x, 96, 52, 34, 8), 5, Pink.Light), outline: 0).Hazed(0.25)),
            Fill(Box(-250, 124, 500, 160), Paint.Downwards(Stone.Base, Stone.Light)),
            Each(Scatter(0, 200, 250, 62, 18), at => Fill(Box(at.X - 20, at.Y, 40, 13, 6), Stone.Shade, 0.35)),
        ];
        return [park.ClippedTo(frame), Line(frame, Cream.Line, 3)];
    }

    /// <summary>
    /// The window ends at y = 42 and its cupcakes stand at 37, in front of the glow. The feet start
    /// at 50, behind a body that ends at 56, so no gap shows.
    /// </summary>
    private static Art Oven() =>
    [
        ContactShadow(4, 62, 80, 11),
        Each([-52, 36], x => Outlined(Box(x, 50, 16, 14, 4), Steel, 2.5)),
        Line("M-22 -56q-7 -6 0 -13M2 -56q-7 -6 0 -13M26 -56q-7 -6 0 -13", Steel.Shade, 4, 0.7),
        Solid(Box(-70, -48, 140, 104, 18), Teal, outline: 3.5),
        Each([-46, -24], x => Outlined(Circle(x, -32, 6.5), Cream)),
        Outlined(Box(10, -37, 44, 10, 5), Coral),
        Solid(Box(-56, -18, 112, 60, 12), Orange, [Glow(0, 16, 54, Butter.Light), Each([-30, 0, 30], x => Cupcake(3).At(x, 37, 0.55))],
            depth: 0, rim: 0),
        Gloss("M-46 6l14 -16", 4, 0.6),
    ];

    private static Art Batch() =>
    [
        ContactShadow(4, 52, 86, 18),
        Solid(Puff(0, 38, 82, 24, 18, unevenness: 0), China, depth: 4),
        Cupcake(1).At(-44, 40, 1.1),
        Cupcake(2).At(44, 40, 1.1),
        Cupcake(0).At(0, 52, 1.5),
        Sparkle(-60, -48, 12, Butter.Base),
        Sparkle(58, -52, 9, Butter.Base),
    ];
}
