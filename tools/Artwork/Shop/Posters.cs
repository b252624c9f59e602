/*
 * Composes the offers' posters from a table in Draw: wall and counter colours, trimmings, a host
 * and two things to stand on the counter. Poster stacks these from back to front and frames the
 * result, so the counter hides the host's lower body. The trimmings are drawn in the poster's own
 * coordinates and rely on its Width and on where the counter begins. The things on the counter are
 * built around their own origin, and Poster places them.
 */
using Zelmora.Artwork.Interface;
using Zelmora.Artwork.People;
using Zelmora.Artwork.People.Cast;
using Zelmora.Artwork.People.Kit;

namespace Zelmora.Artwork.Shop;

/// <summary>
/// The offers' posters: one of the cast behind a counter, amid the trimmings of the occasion. The game sets their words on the counter.
/// </summary>
public sealed class Posters : ISubject
{
    private const double Width = 440;
    private const double Height = 580;
    /// <summary>
    /// The counter's front fills the 140 units below this. Curtains repeats the value as 440 in its
    /// path, so the two must change together.
    /// </summary>
    private const double CounterTop = 440;

    /// <summary>
    /// Bunting takes the first four in order, so the list can't get shorter than that. Confetti
    /// cycles through the whole of it.
    /// </summary>
    private static readonly Material[] Festive = [Coral, Butter, Teal, Pink, Leaf, Sky];

    /// <summary>
    /// The name becomes part of the sprite's path. The last two arguments go to the left and the
    /// right of the counter, and large pieces are scaled here to fit.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        Poster("stage-finish", Sky, Coral, [Confetti(), Bunting()], Portraits.Cheering(Townsfolk.Mayor),
            Keepsakes.Trophy().At(0, -56, 1.3), Gems.Heap(130, 60, 44)),
        Poster("limited", Plum, Navy, [Stars(), Symbols.Clock().At(84, 92, 1.05, -14)], Hero(Heroes.Sterling),
            Packs.Present(Coral, Butter, 84, 62), DiamondPiles.Sack().Scaled(0.62)),
        Poster("new-chef", Orange, Teal, [Tiles(), Utensils()], Portraits.Presenting(Townsfolk.Basil),
            Keepsakes.Book().At(0, -44, 1.05, -8), DiamondPiles.Stockpot().Scaled(0.56)),
        Poster("welcome-back", Sky, Coral, [Seaside(), Balloons().At(62, 130), Balloons().At(384, 110, 0.85)],
            Portraits.Cheering(Townsfolk.Poppy),
            Boosters.SmileCake().At(0, -48, 1.05), Packs.Presents().Scaled(0.56)),
        Poster("starter", Teal, Coral, [Tiles(), Bunting()], Portraits.Presenting(Townsfolk.Poppy),
            DiamondPiles.Cup().Scaled(0.5), Packs.Basket().Scaled(0.6)),
        Poster("fitness", Sky, Plum, [Seaside(), HeroProps.Bolt().At(60, 90, 1.6, -12), HeroProps.Bolt().At(392, 210, 1.2, 14)],
            Hero(Heroes.Dash), Boosters.ExtraTime().At(0, -44), Packs.Crate().Scaled(0.54)),
        Poster("gourmet", Plum, Coral, [Stars(), Curtains()], Hero(Heroes.Colette),
            HeroProps.Cloche().At(0, -8, 1.2), Packs.Trolley().Scaled(0.58)),
        Poster("chef", Coral, Teal, [Tiles(), Utensils()], Hero(Heroes.Bruno).At(10, 0, 0.92),
            Boosters.SuperPot().At(0, -42), Packs.Crate().Scaled(0.54)),
        Poster("grand-opening", Teal, Plum, [Confetti(), Balloons().At(388, 130, 0.9), Bunting()], Hero(Heroes.Nana),
            Symbols.Clock().At(0, -44, 1, -6), Packs.Presents().Scaled(0.56)),
        Poster("pass", Plum, Teal, [Stars(), Curtains()], Portraits.Presenting(Townsfolk.Mayor),
            Gems.Heap(130, 64, 44), Memberships.DeluxeTicket().At(-8, -48, 0.5, -10)),
    ];

    /// <param name="left">This and <paramref name="right"/> stand on the counter.</param>
    private static Sprite Poster(string name, Material wall, Material cloth, Art trimmings, Art host, Art left, Art right)
    {
        // The inset of 3 leaves room for the outer half of the 3.5 wide frame line, which would
        // otherwise be cut off at the canvas edge.
        var frame = Box(3, 3, Width - 6, Height - 6, 26);
        // The host stands at y 418, before the cloth and the worktop, which then cover everything
        // from y 426 down. The stripes are 40 wide at a pitch of 80, and the last runs from 420 to
        // 460, past the edge at 440. The cloth likewise runs past the bottom, so the frame has to
        // trim both.
        Art scene =
        [
            Trims.Rays(420, White).Faded(0.4).At(Width / 2, 230),
            Glow(Width / 2, 230, 220, wall.Lighter.Light, 0.8),
            trimmings,
            host.At(Width / 2 + 8, CounterTop - 22, 1.24),
            Fill(Box(0, CounterTop, Width, Height), cloth),
            Repeat(6, i => Fill(Box(i * 80 + 20, CounterTop, 40, Height), White, 0.22)),
            CastShade(Box(0, CounterTop, Width, 26), 0.3),
            Solid(Box(-10, CounterTop - 14, Width + 20, 28), Wood, depth: 5),
            left.At(76, CounterTop - 2),
            right.At(354, CounterTop),
        ];
        // Clipping the cream line to the frame removes its outer half, so 13 leaves an inner
        // border of 6.5.
        return new($"Shop/Posters/{name}", Width, Height,
            [Solid(frame, wall, scene, depth: 0, rim: 0), Line(frame, Cream.Light, 13).ClippedTo(frame), Line(frame, Cream.Line, 3.5)]);
    }

    /// <summary>Stands a little aside, to make room for what they hold up.</summary>
    private static Art Hero(Person hero) => Portraits.Presenting(hero).At(34, 0);

    /// <summary>
    /// Half the garland is drawn, from the left edge up to the top, and mirrored about the middle.
    /// The string ends at x 226, past the middle at 220, so the halves cross without a gap. The
    /// pennants follow its curve: their y goes 60, 54.6, 43.8, 27.6 while their tilt grows from -3
    /// to -21 degrees.
    /// </summary>
    private static Art Bunting() => Art.Stack(
        Line("M0 62Q120 58 226 0", Cream.Line, 3),
        Repeat(4, i => Outlined(Rounded(3, (-18, 0), (18, 0), (0, 42)), Festive[i]).At(26 + i * 46, 60 - i * (i + 1) * 2.7, 1, -3 - i * 6)))
            .Paired(Width / 2);

    /// <summary>
    /// Every third piece is round, and the colours repeat after six, so the round ones come out in
    /// coral or pink alone. The fixed seed belongs to this layout; another would scatter the pieces
    /// differently.
    /// </summary>
    private static Art Confetti() => Each(Scatter(Width / 2, 220, 250, 230, 44, seed: 3), (point, i) =>
        Fill(i % 3 == 0 ? Circle(0, 0, 5) : Box(-8, -4, 16, 8, 2), Festive[i % Festive.Length].Light).At(point.X, point.Y, 1, i * 47));

    /// <summary>
    /// Every fourth point becomes a star. The others become sparkles of size 5, 8 or 11, by the
    /// remainder of i divided by 3.
    /// </summary>
    private static Art Stars() => Each(Scatter(Width / 2, 200, 240, 220, 26, seed: 5), (point, i) =>
        i % 4 == 0 ? Fill(Star(point.X, point.Y, 13, 6), Butter.Light) : Sparkle(point.X, point.Y, 5 + i % 3 * 3));

    /// <summary>
    /// Odd rows shift left by 32, half the pitch of 64, as in brickwork. Eight tiles still cover
    /// the width then, since the last ends at 475. Opacity rises from 0.16 to 0.37, so the wall
    /// fades out towards the top.
    /// </summary>
    private static Art Tiles() => Repeat(4, row => Repeat(8, column =>
        Fill(Box(column * 64 - row % 2 * 32, 290 + row * 36, 59, 31, 6), White, 0.16 + row * 0.07)));

    private static Art Utensils()
    {
        Art pan = [Tube("M0 0V46", Wood, 9), Solid(Circle(0, 80, 38), Iron, depth: -5), Keepsakes.FriedEgg().At(0, 80, 0.68)];
        // Two ellipses in one path, stroked twice below: a wide dark line, then a narrow light one
        // on top, which leaves the wires with a dark edge.
        var wires = Ellipse(0, 84, 20, 36) + Ellipse(0, 84, 8, 36);
        Art whisk = [Line(wires, Steel.Line, 6), Line(wires, Steel.Light, 3), Tube("M0 0V48", Coral, 11)];
        // Both utensils hang from their own origin at y 46. The rail at 44 comes last and covers
        // the ends of their handles.
        return [pan.At(58, 46), whisk.At(390, 46), Tube($"M0 44H{Width}", Butter, 8)];
    }

    /// <summary>
    /// The sea reaches down to y 450, behind the worktop that starts at 426, so no strip of wall
    /// shows between them.
    /// </summary>
    private static Art Seaside() =>
    [
        Fill(Puff(70, 268, 70, 22, 9) + Puff(390, 250, 62, 20, 8, seed: 2), White, 0.85),
        Fill(Box(0, 320, Width, 130), Paint.Downwards(Teal.Base, Teal.Light)),
        Line(Scallops(10, 346, 26, 3, 8) + Scallops(340, 338, 26, 3, 8), White, 3, 0.7),
    ];

    private static Art Balloons() => [Balloon(-26, 22, Butter), Balloon(26, 34, Pink), Balloon(2, -34, Coral)];

    /// <summary>
    /// The string stays outside the shift to (x, y) because its lower end, (0, 340), belongs to the
    /// whole bunch. Balloons at different places thus have strings that meet in one point.
    /// </summary>
    private static Art Balloon(double x, double y, Material rubber) =>
    [
        Line($"M{x} {y + 36}Q{x * 0.2} 160 0 340", White, 2, 0.8),
        Art.Stack(Outlined("M0 32l-7 12h14Z", rubber), Solid(Ellipse(0, 0, 30, 37), rubber), Gloss("M-19 -8Q-17 -21 -7 -26")).At(x, y),
    ];

    /// <summary>
    /// The left curtain and its tie are stacked first, so that one mirroring about the middle gives
    /// the right side. The tie sits at the narrowest part, near y 236.
    /// </summary>
    private static Art Curtains() => Art.Stack(
        Solid("M0 0H120C108 110 70 190 26 236C44 300 50 380 48 440H0Z", Red,
            Line("M84 0Q70 130 16 226M44 0Q40 120 8 214M20 250Q28 340 24 440", Red.Shade, 4), depth: 7),
        Tube("M0 244L32 232", Butter, 10)).Paired(Width / 2);
}
