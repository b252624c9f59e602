/*
 * Paints the dining room as one wide picture, from the wall at the back to the pelmet in front.
 * View fixes the order and the horizontal rhythm; the other methods draw one fitting each, mostly
 * around x 0, for View to place. Windows, pilasters and tables are tinted towards Blush, which
 * pushes them into the distance, while chandeliers and pelmet keep their full colours. Cakes and
 * ornaments come from Pastries and SalonFittings, so changes there show up here too.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Restaurant02.SalonFittings;

namespace Zelmora.Artwork.Restaurants.Restaurant02;

/// <summary>The room behind the patisserie's customers: gilt panels, tall windows, cakes under glass and chandeliers.</summary>
internal static class Salon
{
    /// <summary>
    /// Height at which wall meets floor. Panelling and pilasters reach down to it and the floor
    /// starts just below, so they move together.
    /// </summary>
    private const double Skirting = 376;

    private static readonly Colour Blush = "#FFEDE6";

    /// <summary>
    /// Pilasters stand 395 apart from x 36, and the openings are centred between them: 36 and 431
    /// give the window at 234, 431 and 826 the cake window at 629. Windows and cake windows take
    /// turns this way. The chandeliers share the pilasters' positions. The pelmet is last because
    /// it covers the tops of all these.
    /// </summary>
    public static Art View() =>
    [
        Fill(Box(0, 0, 2048, 440), Paint.Downwards("#EFA9B6", "#FBD3D0", "#FDE3D8")),
        Repeat(64, i => Fill(Box(i * 32, 0, 15, Skirting), White, 0.16)),
        Panelling(),
        Floor(),
        Each([234, 1024, 1814], x => Window().At(x, 0).Tinted(Blush, 0.25)),
        Each([-160, 629, 1419, 2208], (x, i) => CakeWindow(i).At(x, 0).Tinted(Blush, 0.33)),
        Repeat(6, i => Pilaster().At(36 + i * 395, 0).Tinted(Blush, 0.3)),
        Each([190, 1024, 1860], x => TeaTable().At(x, 424).Tinted(Blush, 0.25)),
        Repeat(6, i => Chandelier().At(36 + i * 395, 150, 0.86)),
        Pelmet(),
    ];

    /// <summary>
    /// Tiers of half-width 44, 32 and 20 rise in steps of 27, the height of one tier, so each rests
    /// on the one below. The origin is the plate, with the stand reaching 14 beneath it.
    /// </summary>
    private static Art TieredCake(Material icing) =>
    [
        Fill("M-6 0L-22 14H22L6 0Z", Gold.Shade),
        Repeat(3, i => Tier(icing, 44 - i * 12).At(0, -2 - i * 27)),
        Line("M-52 0H52", Gold.Base, 5),
        Confections.Cherry().At(0, -88, 0.5),
    ];

    /// <summary>
    /// Five scallops, each half / 2.5 wide, add up to 2 * half, so the icing fits a tier of any
    /// width.
    /// </summary>
    private static Art Tier(Material icing, double half) =>
    [
        Solid(Box(-half, -27, 2 * half, 27, 5), icing, depth: 4, outline: 0),
        Fill($"{Scallops(-half, -22, half / 2.5, 5)}v-5H{-half}Z", White),
    ];

    /// <summary>
    /// Twenty-one frames at a pitch of 99 end at x 2066, past the right edge at 2048, so the row
    /// has no gap there.
    /// </summary>
    private static Art Panelling() =>
    [
        Fill(Box(0, 300, 2048, Skirting - 300), "#FFF4EA"),
        Repeat(21, i => Line(Box(i * 99 + 4, 316, 82, 44, 6), "#EBCB94", 2.5)),
        Line($"M0 300H2048M0 {Skirting}H2048", "#EBC482", 6),
    ];

    /// <summary>
    /// i / 2 is a whole-number division, so tiles come in pairs that share a column: rows at y 392
    /// and 419. Tiles of 76 by 26 at a pitch of 78 by 27 leave thin joints.
    /// </summary>
    private static Art Floor() =>
    [
        Fill(Box(0, Skirting + 2, 2048, 70), "#FFF1EA"),
        Repeat(54, i => Fill(Polygon((0, -13), (38, 0), (0, 13), (-38, 0)), "#EDB4BC").At(i / 2 * 78, Skirting + 16 + i % 2 * 27)),
    ];

    private static Art Window()
    {
        // One outline for the sky, the clip and both strokes of the frame, so they can't drift
        // apart.
        var pane = Arch(-112, 104, 224, 262, 90);
        // Houses are 60 wide at a pitch of 62, and i * 29 % 24 lowers them by 0, 5, 10 and 15 for
        // an uneven roofline. Their walls run below the pane's foot at y 366, so the street has to
        // be clipped.
        Art street =
        [
            Fill(pane, Paint.Downwards("#9AD6F5", "#E6F6FA")),
            Fill(Puff(-40, 176, 44, 12, 7) + Puff(60, 206, 30, 9, 6), White),
            Repeat(4, i => TownHouse(i % 2 == 0 ? "#F5E2C8" : "#EBD0D8").At(i * 62 - 124, 250 + i * 29 % 24)),
            Fill(Puff(-80, 356, 50, 34, 9) + Puff(86, 360, 46, 30, 8), "#A8D8A0"),
        ];
        // The left curtain alone; Paired adds its mirror image.
        Art curtain =
        [
            Solid("M-144 84H-48C-56 170 -96 236 -122 262Q-100 320 -104 378H-144Z", Raspberry.Lighter,
                Line("M-76 90Q-84 190 -128 258M-108 90Q-110 190 -134 256M-128 270q8 50 2 106", Raspberry.Base, 4,
                    0.55), outline: 0, rim: 0),
            Line("M-144 256l26 8", Gold.Base, 9),
        ];
        // The glazing bars come before the frame, which covers their ends. A white stroke of 8
        // over a gold one of 15 leaves 3.5 of gold showing on either side.
        return
        [
            street.ClippedTo(pane),
            Line("M0 104V366M-112 196H112M-112 280H112M0 196L-70 126M0 196L70 126", White, 5),
            Line(pane, Gold.Base, 15),
            Line(pane, White, 8),
            curtain.Paired(),
        ];
    }

    /// <summary>
    /// The origin is the wall's top left corner, with the roof above it at negative y. The six
    /// windows fill two columns and three rows.
    /// </summary>
    private static Art TownHouse(Colour wall) =>
    [
        Fill(Box(0, 0, 60, 130), wall),
        Fill("M-2 2L8 -22H52L62 2ZM40 -32h8v12h-8Z", "#A3B2D6"),
        Repeat(6, i => Fill(Arch(11 + i % 2 * 25, 12 + i / 2 * 30, 13, 20), "#B5C9E6")),
    ];

    /// <summary>
    /// Two shelves of cakes behind glass. Even and odd turns differ in the icing of the large cake,
    /// so neighbouring windows don't look the same.
    /// </summary>
    private static Art CakeWindow(int turn)
    {
        var niche = Arch(-134, 112, 268, 250, 70);
        // Order matters: turn % 2 * 3 picks entry 0 or 3 for the large cake, and entry 2 goes to
        // the small one. MacaronTower needs all four.
        Material[] icings = [Raspberry.Lighter, Celadon, Butter.Lighter, Plum.Lighter];
        // i % 3 runs through the three grades and starts again with Plain for the fourth. At scale
        // 0.42 the cake's foot comes down to about y 354, just above the shelf line at 356.
        Art SmallCake(int i) => Pastries.MousseCake(i % 3).At(i * 62 - 93, 330, 0.42);
        return
        [
            Fill(niche, Paint.Downwards("#8CC9B8", "#D5F0DC")),
            Glow(0, 200, 130, "#FFFBE0", 0.9),
            TieredCake(icings[turn % 2 * 3]).At(0, 252, 1.15),
            MacaronTower(icings).At(-92, 258),
            TieredCake(icings[2]).At(92, 258, 0.66),
            Repeat(4, SmallCake),
            Line("M-134 272H134M-134 356H134", Gold.Base, 7),
            Fill("M-20 112h44l-120 250h-44ZM44 112h14l-120 250h-14Z", White, 0.2).ClippedTo(niche),
            Line(niche, Gold.Shade, 13),
            Line(niche, Gold.Light, 7),
            Crest(Gold).At(0, 116, 0.8),
        ];
    }

    /// <summary>
    /// Rows of four, three, two and one, each centred: the lowest has its macarons at -27, -9, 9
    /// and 27, the top one at 0. Dividing by 2.0 keeps the half steps. The colour index goes up to
    /// 3, so shells must hold at least four materials.
    /// </summary>
    public static Art MacaronTower(Material[] shells) => Repeat(4, row =>
        Repeat(4 - row, i => Confections.Macaron(shells[(row + i) % 4]).At((i - (3 - row) / 2.0) * 18, 4 - row * 14, 0.4)));

    /// <summary>
    /// The gold foot reaches from y 352 to 380 and hides the join between wall and floor.
    /// </summary>
    private static Art Pilaster() =>
    [
        Fill(Box(-24, 80, 48, Skirting - 80), Paint.Across(White, "#FFF4EA", "#EBCFC6")),
        Line("M-12 110V350M0 110V350M12 110V350", "#E8C9BC", 3),
        Fill(Box(-31, 352, 62, 28, 4), Gold),
    ];

    /// <summary>
    /// The arms, candles and beads are drawn for the right side and mirrored. The beads follow a
    /// sine from the stem to the outer arm: the eighth is at x 64, y -62 + 58 * sin 1.6, about -4,
    /// beside the candle cup at 68. View hangs it at y 150 and scale 0.86, so the chain ends at 64,
    /// behind a swag that sags to 94.
    /// </summary>
    private static Art Chandelier() =>
    [
        Glow(0, -8, 110, "#FFF8D0", 0.85),
        Line("M0 -100V30", Gold.Shade, 5),
        Art.Stack(
            Each([34, 68], x => Art.Stack(
                Line($"M0 14Q{x * 0.8} {x * 0.4 + 20} {x} -2M{x - 9} -2h18", Gold.Shade, 4.5),
                Line($"M{x} -7v-18", White, 7),
                Outlined(Petal(17, 11), Butter, Orange.Base, 1).At(x, -28),
                Outlined(Petal(20, 11), White, "#B9A8DC", 1.3).At(x, 44 - x * 0.1))),
            Dots(Enumerable.Range(1, 8).Select(i => (i * 8.0, -62 + 58 * Math.Sin(i * 0.2))), 2.4, White)).Paired(),
        Outlined(Ellipse(0, 14, 13, 17) + Ellipse(0, -34, 8, 12), Gold, Gold.Shade, 1.5),
        Outlined(Petal(26, 15), White, "#B9A8DC", 1.3).At(0, 60),
        Sparkle(-50, 46, 7),
        Sparkle(54, -48, 6),
    ];

    /// <summary>
    /// The chairs come first so that the table stands in front of them. The feet are at y 0, which
    /// lets View set the table down on the floor.
    /// </summary>
    private static Art TeaTable() =>
    [
        Art.Stack(Line("M-92 0V-30h34V0", Gold.Shade, 4), Outlined(Ellipse(-88, -62, 15, 24), Rose, Gold.Base, 5),
            Fill(Box(-96, -38, 42, 11, 5), Rose.Shade)).Paired(),
        Solid($"{Scallops(-52, -8, 20.8, 5, 7)}L46 -58H-46Z", China, depth: 5, outline: 0),
        Fill(Ellipse(0, -58, 46, 8), White),
        TieredCake(Rose).At(0, -66, 0.45),
    ];

    /// <summary>
    /// Swags hang 197.5 apart, half the pilasters' pitch, and the tassels at 139 + i * 197.5 cover
    /// the joins between them. The shadow starts at -58, close to the first swag's left edge, so
    /// its scallops line up with the cloth.
    /// </summary>
    private static Art Pelmet() =>
    [
        CastShade($"{Scallops(-58, 70, 197.5, 11, 42)}V0H-58Z", 0.14),
        Repeat(11, i => Swag().At(40 + i * 197.5, 0)),
        Repeat(11, i => Art.Stack(Line("M0 50V84", Gold.Shade, 3), Outlined("M-4 86h8l5 22h-18Z" + Circle(0, 84, 6), Gold, 1.5))
            .At(139 + i * 197.5, -8)),
    ];

    /// <summary>
    /// The beads follow an ellipse 47 deep and the cloth one of 44, so beads painted first peek out
    /// by 3 along the hem. Those at y 52 or less are dropped, as they would lie behind the cloth.
    /// </summary>
    private static Art Swag() =>
    [
        Dots(Around(0, 50, 99, 47, 56).Where(at => at.Y > 52), 4.5, Gold.Base),
        Outlined("M-99 -4V50A99 44 0 0 0 99 50V-4Z", Paint.Downwards(Raspberry.Line, Raspberry.Shade, Raspberry.Base), Raspberry.Line),
        Line("M-96 40Q0 116 96 40M-96 24Q0 84 96 24M-96 8Q0 50 96 8", Raspberry.Line, 3, 0.35),
        Line("M-70 62Q0 98 70 62", Raspberry.Light, 2.5, 0.5),
    ];
}
