/*
 * Paints the backdrop behind the counter, 2048 wide and 440 high, from the sky forwards to the
 * awning. View fixes the stacking order and places the parts; Houses does the same for the street,
 * with House calling Rooftop and Window. Houses, trees and tables stand on their own origin, so
 * the y given to At is where they touch the ground. Hazed pales the scenery by a share that is
 * highest for the two houses set furthest back.
 */
namespace Zelmora.Artwork.Restaurants.Restaurant01;

/// <summary>The view from under the café's awning: pastel houses, bunting and the morning sea.</summary>
internal static class Promenade
{
    /// <summary>
    /// Base line of the houses. Their offsets of -6 to 8 put the feet between 352 and 366, on
    /// paving that starts at 350.
    /// </summary>
    private const double Street = 358;

    private enum Roof
    {
        Tiled,
        Gabled,
        Curved,
    }

    /// <summary>
    /// Later entries cover earlier ones: sun rays fall over the scenery, and the awning comes last
    /// to hide where they begin. Four strings of bunting, 512 each, fill the width of 2048.
    /// </summary>
    public static Art View() =>
    [
        Fill(Box(0, 0, 2048, 440), Paint.Downwards("#8AD3F2", "#CDEFF7", "#FFF6DC")),
        Cloud().At(900, 176, 0.8), Cloud().At(1190, 146, 0.55), Cloud().At(400, 128, 0.7), Cloud().At(1720, 132, 0.6),
        Sea(),
        Paving(),
        Houses(),
        Tree().At(846, 372).Hazed(0.42), Tree().At(1226, 370, 0.92).Hazed(0.42),
        ParasolTable().At(236, 412).Hazed(0.3), ParasolTable().At(1010, 408, 0.8).Hazed(0.3), ParasolTable().At(1850, 412).Hazed(0.3),
        Repeat(4, i => Bunting(512).At(i * 512, 92)),
        Each([(300, 70), (520, 40), (900, 80)], ray => Fill(SunRay(ray.Item1, ray.Item2), Paint.Fading("#FFFBE0", 0.34))),
        Awning(),
    ];

    /// <summary>
    /// Leans 300 to the right on the way down and doubles in width: a ray of 70 at x = 300 covers
    /// 300 to 370 at the top and 530 to 670 at the bottom.
    /// </summary>
    private static Shape SunRay(double x, double width) => Polygon((x, 0), (x + width, 0), (x + width + 300, 440), (x + 300 - width, 440));

    /// <summary>
    /// The blue puff is a little larger and 9 lower than the white one, so it shows as a shaded
    /// underside.
    /// </summary>
    private static Art Cloud() => [Fill(Puff(2, 5, 92, 26, 9, seed: 3), "#D3E8FA"), Fill(Puff(0, -4, 84, 26, 8, seed: 3), White)];

    /// <summary>
    /// The headland goes first, because the water from y = 258 covers its flat base at 262.
    /// </summary>
    private static Art Sea() =>
    [
        Fill("M720 262Q880 196 1000 250Q1180 210 1380 262Z", "#B9DAD6"),
        Fill(Box(0, 258, 2048, 96), Paint.Downwards("#9EDBE8", "#BFEEEA")),
        Gloss("M880 280h50M1040 300h70M1160 276h40", 3, 0.6),
        Art.Stack(Fill("M0 -4V-60Q26 -34 30 -4ZM-4 -4V-46L-26 -4Z", White), Fill("M-30 0H36L26 12H-20Z", "#E8907F")).At(1120, 282, 0.7),
    ];

    /// <summary>
    /// Joints lean by a fifth of their distance from the middle: x = 0 drifts 204.8 to the left, x
    /// = 1050 only 5.2 to the right, so they fan out towards the viewer. The last two entries are
    /// the railing, with 26 posts between x = 790 and 1290.
    /// </summary>
    private static Art Paving() =>
    [
        Fill(Box(0, 350, 2048, 90), Paint.Downwards("#F7E8D0", "#EBCFAE")),
        Line("M0 372H2048M0 400H2048", "#DFC3A2", 1.6),
        Repeat(30, i => Line($"M{i * 70} 352l{(i * 70 - 1024) * 0.2} 100", "#DFC3A2", 1.6)),
        Line("M780 314H1300M780 348H1300", Cream.Light, 6),
        Repeat(26, i => Line($"M{790 + i * 20} 314v34", Cream.Light, 6)),
    ];

    /// <summary>
    /// Painted from the middle outwards on both sides, so nearer houses overlap their neighbours by
    /// a few units. Nothing stands between x = 830 and 1256, which keeps the sea in view.
    /// </summary>
    private static Art Houses() =>
    [
        House(140, 150, Sky, Coral, Roof.Tiled).At(690, Street - 6).Hazed(0.5),
        House(140, 160, Pink, Teal, Roof.Gabled).At(1256, Street - 6).Hazed(0.5),
        House(176, 200, Butter, Teal, Roof.Curved).At(520, Street).Hazed(0.4),
        House(184, 220, Teal, Coral, Roof.Tiled).At(340, Street + 4).Hazed(0.36),
        House(180, 204, Pink, Plum, Roof.Gabled).At(164, Street + 6).Hazed(0.36),
        House(176, 226, Sky, Orange, Roof.Curved).At(-10, Street + 8).Hazed(0.36),
        House(170, 200, Butter, Coral, Roof.Tiled).At(1388, Street).Hazed(0.44),
        House(166, 206, Plum, Teal, Roof.Curved).At(1554, Street + 4).Hazed(0.46),
        House(170, 200, Orange, Teal, Roof.Gabled).At(1716, Street + 6).Hazed(0.44),
        House(176, 224, Teal, Coral, Roof.Tiled).At(1882, Street + 8).Hazed(0.4),
    ];

    /// <summary>A house whose lower left corner is the origin.</summary>
    private static Art House(double width, double height, Material paint, Material roof, Roof kind)
    {
        var wall = paint.Tinted("#FFF3E0", 0.38);
        // At least two windows to a floor, even below a width of 108; 140 gives 2 and 184 gives 3.
        var windows = Math.Max(2, (int)(width / 54));
        var stripe = (width - 12) / 7;
        // The lowest 80 units are reserved for the shop, and each floor above takes 58: a height
        // of 226 has two floors, 150 has one. Windows spread over 0.9 of the width, and flowers
        // alternate like a chequerboard. The shop's awning is last because it overlaps the top of
        // its window and door.
        return
        [
            Outlined(Box(0, -height, width, height), wall, wall.Shade),
            Fill(Box(width * 0.86, -height, width * 0.14, height), wall.Shade, 0.6),
            Rooftop(width, wall, roof, kind).At(0, -height),
            Repeat((int)((height - 80) / 58), floor => Repeat(windows, i =>
                Window(roof, hasFlowers: (i + floor) % 2 == 0).At(width * 0.9 * (i + 0.55) / windows, 22 - height + floor * 58))),
            Outlined(Box(14, -62, width * 0.48, 48, 4), Navy.Light, White, 3),
            Fill(Arch(width * 0.66, -60, width * 0.2, 60), roof.Shade),
            Repeat(7, i => Fill($"M{6 + i * stripe} -80h{stripe}v20a{stripe / 2} 8 0 0 1 {-stripe} 0Z", i % 2 == 1 ? White : roof.Base)),
        ];
    }

    private static Art Rooftop(double width, Material wall, Material roof, Roof kind)
    {
        var porthole = Outlined(Circle(width / 2, -24, 9), Navy.Light, White, 3);
        // The line is left open at the foot, so filling it closes the triangle while stroking it
        // draws only the two slopes.
        var gable = Polyline((-6, 4), (width / 2, -width * 0.36), (width + 6, 4));
        // Curved has no arm of its own and takes the default, as would any roof kind added to the
        // enum without one.
        return kind switch
        {
            Roof.Tiled =>
            [
                Fill(Box(width * 0.68, -56, 16, 40), wall.Shade),
                Outlined(Polygon((-10, 3), (width * 0.16, -42), (width * 0.84, -42), (width + 10, 3)), roof, roof.Shade),
                Line(Scallops(14, -26, (width - 28) / 8, 8, 7) + Scallops(0, -11, width / 9, 9, 7), roof.Shade, 1.8),
            ],
            Roof.Gabled => [Fill(gable, wall.Light), Line(gable, roof.Base, 12), porthole],
            _ =>
            [
                Outlined($"M0 0v-14q{width * 0.22} 0 {width * 0.22} -16C{width * 0.25} -70 {width * 0.75} -70 {width * 0.78} -30"
                    + $"q0 16 {width * 0.22} 16v14Z", wall, White, 5),
                porthole,
            ],
        };
    }

    /// <summary>
    /// The shutters are one panel of 38 behind a pane of 22, which leaves 8 showing on either side.
    /// </summary>
    private static Art Window(Material shutters, bool hasFlowers) =>
    [
        Fill(Box(-19, 8, 38, 30, 2), shutters.Base, 0.8),
        Outlined(Arch(-11, 0, 22, 38), Navy.Light, White, 3),
        Line("M0 0v38M-11 19h22", White, 1.6),
        When(hasFlowers, [Fill(Puff(0, 41, 15, 4, 8), Leaf.Base), Dots([(-8, 39), (1, 41), (9, 38)], 2.4, Pink.Base)]),
    ];

    /// <summary>
    /// Trunk first, so the crown hides its top; the seeds 4, 5 and 6 give the three front tufts
    /// different outlines.
    /// </summary>
    private static Art Tree() =>
    [
        Solid("M-14 0Q-4 -20 -7 -80H8Q5 -20 16 0Z", Wood, outline: 0, rim: 0),
        Solid(Puff(0, -104, 64, 34, 11, seed: 3), Pine, depth: 10, outline: 0, rim: 0),
        Each([(-32, -120), (34, -122), (0, -152)],
            (at, i) => Solid(Puff(at.Item1, at.Item2, 38, 30, 9, i + 4), Leaf, depth: 9, outline: 0, rim: 0)),
    ];

    private static Art ParasolTable()
    {
        // Six ribs bound five panels. The loop below reads ribs[i + 1], so its count must stay one
        // less than the ribs. They stand closer at the sides, 32 apart against 42 in the middle,
        // which makes the canopy look round.
        double[] ribs = [-94, -62, -21, 21, 62, 94];
        return
        [
            ContactShadow(4, 2, 96, 12, 0.25),
            Tube("M-80 0C-87 -34 -85 -53 -77 -54S-71 -34 -73 -24H-50L-46 2", Wood, 3.5, 1).Paired(),
            Tube("M0 -160V0M-15 3Q0 -10 15 3", Wood, 4.5, 1),
            Outlined($"{Scallops(-42, -34, 14, 6, 6)}V-50H-42Z", Milk, 1.2),
            Outlined(Ellipse(0, -50, 42, 8), Milk, 1.2),
            Repeat(5, i => Outlined($"M0 -196Q{ribs[i] * 0.8} -186 {ribs[i]} -138Q{(ribs[i] + ribs[i + 1]) / 2} -118 {ribs[i + 1]} -138"
                + $"Q{ribs[i + 1] * 0.8} -186 0 -196Z", i % 2 == 0 ? Coral : Milk, Coral.Shade, 1.2)),
        ];
    }

    private static Art Bunting(double span)
    {
        // Counts the gaps, not the flags: 13 gaps hold 12 flags, and none hangs at either end.
        const int Flags = 13;
        const double Sag = 40;
        Colour[] colours = ["#F7A08C", "#FFE08A", "#8FD9CF", White];
        // A quadratic curve reaches only half the height of its control point, hence 2 * Sag for a
        // dip of 40.
        return
        [
            Line($"M0 0Q{span / 2} {2 * Sag} {span} 0", "#B59480", 2),
            Repeat(Flags - 1, i =>
            {
                var along = (i + 1.0) / Flags;
                // The y value is the same curve's equation, so flags stay on the string: halfway
                // gives 4 * 40 * 0.25 = 40. The tilt follows the slope, which at the ends is 160 /
                // 512, about 17 degrees; another span or sag calls for another angle.
                return Fill("M-12 0H12L0 26Z", colours[i % 4]).At(span * along, 4 * Sag * along * (1 - along), 1, 17 * (1 - 2 * along));
            }),
        ];
    }

    private static Art Awning()
    {
        const int Stripes = 24;
        // The decimal 2048.0 avoids integer division, which would give 85 instead of 85.33 and
        // leave 8 units uncovered at the right.
        const double Stripe = 2048.0 / Stripes;
        Material[] canvas = [Teal.Tinted("#16707E", 0.62), Teal.Tinted("#2FA6A6", 0.6)];
        // The shadow goes first and hangs lower than the valance, so it falls on the view below.
        // Each stripe's valance starts at y = 60, where its cloth ends.
        return
        [
            CastShade($"{Scallops(4, 76, Stripe, Stripes, 34)}V0H0Z", 0.1),
            Repeat(Stripes, i =>
            [
                Outlined(Box(i * Stripe, -4, Stripe, 64), canvas[i % 2], Teal.Line, 1.2),
                Outlined($"M{i * Stripe} 60v6a{Stripe / 2} 32 0 0 0 {Stripe} 0v-6Z", canvas[i % 2].Darker, Teal.Line),
            ]),
        ];
    }
}
