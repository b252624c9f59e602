/*
 * Composes five pictures, each a scene set on the same beach backdrop. Scene joins the two and
 * centres them, so every scene is drawn around the origin with its props standing on the sand near
 * y 100. Props such as towers, cups and podium steps are local functions whose own origin is at
 * their foot, so At names the spot where they stand. Gull and Starfish are shared between scenes.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Clubs;

/// <summary>Little seaside scenes that stand in an empty list, and on the notice that the server is out of reach.</summary>
public sealed class EmptyLists : ISubject
{
    private static readonly Material Beach = new("#FFF0C2", "#FBD98E", "#E8B468", "#A9733C");

    public IEnumerable<Sprite> Draw() =>
    [
        Scene("no-clubs", SandCastle()),
        Scene("no-chat", TeaForTwo()),
        Scene("no-gifts", Letterbox()),
        Scene("no-ranking", Podium()),
        Scene("no-connection", Unplugged()),
    ];

    /// <summary>
    /// Only the backdrop is clipped to its window. The scene in front may rise above it, as the
    /// castle's flagpole does: its knob reaches y -135 while the window ends at -118.
    /// </summary>
    private static Sprite Scene(string name, Art scene) => Sprite.Centred($"Clubs/{name}", 420, 290, [Backdrop(), scene]);

    private static Art Backdrop()
    {
        // Spans -204 to 204 across and -118 to 138 down, inside a picture that reaches 210 and 145
        // from the origin.
        var window = Box(-204, -118, 408, 256, 100);
        // Sky, sea, foam and sand each cover the lower part of the layer before, so their order
        // makes the horizon and the shore. The sand's edge runs 6 to 8 units below the foam's, and
        // that difference is the white strip left showing. The bands run out to 210, and the final
        // clip trims them to the window.
        return Art.Stack(
            Fill(window, Paint.Downwards("#B4E6F5", "#EAF9F2")),
            Fill(Circle(128, -62, 26), "#FFF3B0"),
            Fill(Puff(-120, -58, 38, 12, 8, seed: 2) + Puff(150, -38, 34, 9, 8, seed: 5), White, 0.9),
            Fill(Box(-210, 22, 420, 60), Paint.Downwards("#6FCBDA", "#A6E8E0")),
            Line("M-176 36h34M-128 48h22M118 38h40M150 52h20", White, 3, 0.7),
            Fill("M-210 70Q-100 52 0 62T210 62V150H-210Z", White, 0.8),
            Fill("M-210 78Q-100 58 0 68T210 69V150H-210Z", Paint.Downwards(Beach.Light, Beach.Base)),
            Dots(Scatter(0, 104, 150, 18, 16), 1.8, Beach.Shade)).ClippedTo(window);
    }

    private static Art SandCastle()
    {
        // Draws a tower with its foot on the origin, 5 units wider at the base than at the top on
        // either side.
        Art Tower(double width, double height)
        {
            var (half, notch) = (width / 2, width / 5);
            // Five steps of a fifth of the width, with equal drops and rises, bring the pen back
            // to the starting height at the opposite corner. For width 50 the notch is 10, and the
            // path goes from x -25 to 25 with gaps at the second and fourth steps.
            var battlements = $"h{notch}v10h{notch}v-10h{notch}v10h{notch}v-10h{notch}";
            Art grains = Dots(Scatter(0, -height / 3, width / 2.5, height / 4, 6), 1.6, Beach.Shade);
            return Solid($"M{-half - 5} 0L{-half} {-height}{battlements}L{half + 5} 0Q0 10 {-half - 5} 0Z", Beach,
                [Line($"M{-width} {24 - height}H{width}", Beach.Shade), grains]);
        }

        // The pole goes in before the main tower, whose top is at 94 - 126 = -32, so the pole's
        // foot at -20 is hidden behind the battlements. The side towers come later and overlap the
        // main one.
        return
        [
            ContactShadow(4, 102, 120, 16),
            Tube("M0 -20V-124", Wood, 5),
            Solid("M4 -122Q30 -132 46 -120T88 -116L72 -96L86 -74Q62 -68 46 -78T4 -78Z", Coral, depth: 5),
            Emblems.Toque().At(38, -100, 0.36, 6),
            Outlined(Circle(0, -128, 7), Butter, 2.5),
            Tower(74, 126).At(0, 94),
            Tower(50, 72).At(-58, 102).Paired(),
            Outlined(Arch(-16, 54, 32, 44) + Arch(-7, 8, 14, 20), Cocoa),
            Emblems.Crab().At(128, 84, 0.66, 6),
            Starfish().At(-124, 96),
        ];
    }

    private static Art TeaForTwo()
    {
        // The parameter colours the cup and its handle; the saucer stays white China whichever
        // material is passed. The handle is on the left, so the right-hand cup is mirrored to turn
        // its handle outwards.
        Art Cup(Material china) =>
        [
            Solid(Ellipse(0, 0, 44, 12), China, depth: 3),
            Tube("M-26 -34C-52 -38 -50 -10 -22 -13", china, 5),
            Solid("M-31 -42H31C31 -12 20 0 0 0C-20 0 -31 -12 -31 -42Z", china, Dots([(-16, -22), (0, -16), (16, -22)], 3.5, White, 0.85)),
            Outlined(Ellipse(0, -42, 31, 9), China, china.Line, 3),
            Fill(Ellipse(0, -41, 25, 5.5), Crust.Base),
            Line("M-8 -58q-7 -8 0 -15t0 -14M9 -58q-7 -8 0 -15", White, 4.5, 0.95),
        ];
        // Nine scallops of 28 run from x -126 to 126, where the added line closes the cloth; the
        // ellipse drawn next hides that straight upper edge.
        return
        [
            ContactShadow(4, 122, 100, 12),
            Tube("M0 70V116M-36 122Q0 104 36 122", Teal, 9),
            Solid(Scallops(-126, 52, 28, 9, 30) + "L126 52Z", Coral, depth: 4),
            Solid(Ellipse(0, 48, 128, 24), Cream, depth: 4),
            Cup(Teal).At(-54, 48),
            Cup(Butter).Mirrored().At(54, 50),
            Symbols.Chat().At(-62, -84, 0.86, -8),
            Currency.Heart().At(58, -70, 0.46, 12),
        ];
    }

    /// <summary>
    /// The gull stands at y -44, the top edge of the box, so the two must move together.
    /// </summary>
    private static Art Letterbox() =>
    [
        ContactShadow(4, 116, 70, 11),
        Solid(Box(-11, 30, 24, 88, 6), Wood, CastShade(Box(-20, 30, 40, 24), 0.25), depth: 5),
        Solid("M-44 -44H56Q90 -44 90 -4V34Q90 42 82 42H-44Z", Coral, Line(Scallops(-10, 24, 20, 5, 8), Cream.Light, 4)),
        Solid(Arch(-80, -44, 72, 86), Coral, depth: 3),
        Outlined(Arch(-71, -35, 54, 71), Coral.Line, Coral.Line),
        Solid("M-80 42H-8Q-18 72 -62 72Q-104 70 -80 42Z", Coral.Lighter, depth: 4),
        Currency.Heart().At(40, -6, 0.42).Tinted(Pink.Light, 0.75),
        Gloss("M0 -34H40"),
        Gull().At(34, -44),
        Starfish().At(96, 104),
        Line("M-24 118q-4 -16 -14 -22M-18 118q0 -20 -3 -28M22 118q4 -14 13 -18", Leaf.Shade, 4),
    ];

    private static Art Podium()
    {
        // The cream cap starts 6 above the given height, so a step placed at y 110 with height 52
        // has its top at 52, where the gull's feet are set.
        Art Step(double height, Material paint) =>
        [
            Solid(Box(-42, -height, 84, height, 7), paint, Fill(Star(-1, 6 - height / 2, 13, 6.5), White, 0.85)),
            Solid(Box(-46, -height - 6, 92, 15, 6), Cream, depth: 3),
        ];
        return
        [
            ContactShadow(4, 112, 150, 14),
            Step(68, Sky).At(-84, 110),
            Step(52, Coral).At(84, 110),
            Step(104, Butter).At(0, 112),
            Keepsakes.Trophy().At(0, -46, 1.12),
            Gull().At(90, 53, 0.8),
            Sparkle(-58, -84, 13),
            Sparkle(58, -50, 9),
        ];
    }

    /// <summary>
    /// Each half of the plug turns about the point where its cable starts, (-92, 26) or (96, 26),
    /// so the cable stays attached whatever the angle. The cables are drawn first and the housings
    /// cover their ends.
    /// </summary>
    private static Art Unplugged() =>
    [
        ContactShadow(0, 104, 150, 13),
        Tube("M-92 26C-150 26 -100 100 -172 92M96 26C156 26 104 102 172 90", Teal, 9),
        Art.Stack(
            Tube("M-36 12H-14M-36 40H-14", Butter, 7),
            Solid("M-36 -4V56H-62C-106 56 -106 -4 -62 -4Z", Coral, outline: 3.5),
            Solid(Box(-44, -10, 14, 72, 6), Cream, depth: 3),
            Gloss("M-84 16Q-78 6 -64 5")).Rotated(-8, -92, 26),
        Art.Stack(
            Solid("M40 -4V56H66C110 56 110 -4 66 -4Z", Sky, outline: 3.5),
            Solid(Box(30, -10, 18, 72, 6), Cream, Dots([(36, 12), (36, 40)], 4, Cream.Line), depth: 3)).Rotated(8, 96, 26),
        Tube("M6 -26V-52M-16 -30L-28 -48M28 -30L40 -48", Butter, 5),
        Gull().At(74, -8, 0.85, 6),
        Starfish().At(-30, 102),
    ];

    /// <summary>Stands on the origin and looks left.</summary>
    private static Art Gull() =>
    [
        Tube("M-6 -16V-1H-13M8 -16V-1H1", Orange, 3, 1.8),
        Outlined("M-30 -64L-50 -57L-30 -51Z", Orange, 2.5),
        Solid("M-34 -56C-36 -84 0 -84 0 -58Q4 -46 22 -46L44 -50C38 -22 22 -12 0 -12C-26 -12 -34 -32 -34 -56Z", China, depth: 5),
        Solid("M-8 -42Q14 -46 40 -38Q24 -20 6 -24Q-8 -28 -8 -42Z", Steel, depth: 3, outline: 2.2),
        Dots([(-21, -62)], 3.2, ShadowInk),
        Dots([(-17, -52)], 4, Pink.Base, 0.6),
    ];

    /// <summary>
    /// Flattening comes after stacking, so the dots are squashed with the star and it seems to lie
    /// on the sand.
    /// </summary>
    private static Art Starfish() =>
        Art.Stack(Solid(Star(0, 0, 22, 10, softness: 0.25), Orange, depth: 3, outline: 2.5), Dots(Around(0, 0, 6, 6, 5), 1.5, White))
            .Scaled(1, 0.72);
}
