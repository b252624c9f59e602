/*
 * Draws the shop's gift packs and a group of wrapped presents out of nested lists of shapes. The
 * lists run from back to front, so a pack's contents come before the wall that hides their lower
 * parts. Packs are built around an origin at their foot, and Draw shifts them onto a common canvas
 * and adds glints. Present and Bow are shared parts: Present ties a Bow on its box, the piggy
 * banks wear one, and the posters scale whole packs by that same foot.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Shop;

/// <summary>The gift packs, each larger than the last, and the presents of the offers. Each stands on the origin.</summary>
public sealed class Packs : ISubject
{
    public static Art Basket()
    {
        // The uprights lean with the tapered sides: i = 0 runs from x -84 at the top to -69 at the
        // foot, and i = 6 from 84 to 69.
        Art weave =
            [Line("M-100 -58H100M-100 -32H100", Wood.Shade, 3), Repeat(7, i => Line($"M{i * 28 - 84} -90L{i * 23 - 69} 0", Wood.Shade, 3))];
        Art Stripe(Shape band) => Fill(band, Coral.Base, 0.55);
        // Bands 11 wide at a pitch of 22 leave gaps as wide as themselves. They are translucent,
        // so the crossings come out stronger, as in woven gingham.
        Art checks = [Repeat(5, i => Stripe(Box(i * 22 - 52, -100, 11, 70))), Repeat(3, i => Stripe(Box(-60, i * 22 - 92, 120, 11)))];
        return
        [
            ContactShadow(6, -2, 108, 15),
            Tube("M-76 -84C-84 -222 84 -222 76 -84", Wood, 12, 3),
            Bow(Coral).At(-44, -172, 0.7, -28),
            Boosters.FreezeCandy().At(-50, -112, 0.8, -20),
            Boosters.SuperPot().At(46, -116, 0.78, 12),
            Gems.One(-4, -108, 62, -6),
            Solid(Rounded(20, (-94, -84), (94, -84), (76, -3), (-76, -3)), Wood, weave, depth: 8, outline: 3.5),
            Solid(Box(-102, -94, 204, 20, 10), Wood, Repeat(10, i => Line($"M{i * 20 - 86} -94l-8 20", Wood.Shade, 2.5)), depth: 4),
            Solid(Rounded(7, (-54, -96), (54, -96), (2, -34)), Milk with { Line = Coral.Line }, checks, depth: 3, outline: 2.5),
        ];
    }

    /// <summary>
    /// The dark panel goes in before the three boards. Boards 30 high at a pitch of 33 leave 3
    /// units between them, where the panel shows through.
    /// </summary>
    public static Art Crate() =>
    [
        ContactShadow(6, -2, 124, 15),
        Gems.Heap(170, 88, 48, seed: 3).At(0, -92),
        Boosters.QuickCook().At(-70, -136, 0.88, -16),
        Boosters.ExtraTime().At(72, -130, 0.82, 16),
        Boosters.DoubleIncome().At(0, -118, 0.66),
        Fill(Box(-98, -96, 196, 88), Teal.Line),
        Repeat(3, i => Solid(Box(-106, i * 33 - 100, 212, 30, 6), Teal, Line($"M{i * 50 - 70} {i * 33 - 84}h40", Teal.Shade, 2), depth: 4)),
        Solid(Box(-110, -104, 26, 102, 7), Cream, Dots([(-97, -88), (-97, -52), (-97, -18)], 3, Cream.Line), depth: 4).Paired(),
        Solid(Puff(0, -52, 34, 34, 12, unevenness: 0), Coral, Fill(Currency.ChefsHat, White).At(0, -51), depth: 3),
        Gems.One(116, -16, 42, 24),
    ];

    /// <summary>
    /// The awning appends its straight edges to the open path from Scallops: six scallops of 38 run
    /// from x -114 to 114, and H-114 must return to that start. The coral stripes are also 38 wide,
    /// at -114, -38 and 38, so they colour every second scallop.
    /// </summary>
    public static Art Trolley() =>
    [
        ContactShadow(4, -2, 128, 13),
        Tube("M100 -96L122 -136H136", Butter, 8),
        Tube("M-92 -96V-30", Butter, 9).Paired(),
        Gems.Heap(170, 22, 38, seed: 5).At(0, -36),
        Solid(Box(-106, -42, 212, 14, 7), Butter, depth: 3),
        DiamondPiles.Wheel().At(-78, -20, 0.72).Paired(),
        Gems.Heap(180, 72, 46, seed: 12).At(0, -104),
        Boosters.AutoServe().At(0, -176, 0.92, -6),
        Boosters.Relife().At(-78, -136, 0.68, -12),
        Boosters.SuperPot().At(72, -134, 0.7, 10),
        Solid(Scallops(-114, -90, 38, 6, 20) + "V-106H-114Z", Milk with { Line = Coral.Line },
            Repeat(3, i => Fill(Box(i * 76 - 114, -110, 38, 46), Coral)), depth: 3),
        Solid(Box(-120, -112, 240, 14, 7), Butter, depth: 3),
    ];

    public static Art Banquet()
    {
        // The feast goes into the chest as an argument, so it is drawn in the chest's own
        // coordinates and shrinks with it by 0.82. The gift and the loose gems below stay outside
        // that scaling.
        Art feast =
        [
            Gems.Heap(210, 78, 54, seed: 14),
            Boosters.QuickCook().At(-86, -46, 0.9, -22),
            Boosters.DoubleIncome().At(86, -46, 0.88, 18),
            Keepsakes.Crown().At(0, -100, 1.1, -6),
        ];
        return
        [
            Chests.Open(Coral, Butter, feast).Scaled(0.82),
            Keepsakes.Gift(Teal).At(-102, -30, 0.8, -8),
            Gems.Heap(84, 40, 40, seed: 4).At(98, 6),
        ];
    }

    /// <summary>
    /// The boxes overlap on purpose, so their order matters: the middle one spans x -58 to 70 and
    /// covers the edge of the left one, which ends at -43, while the right one starts at 54 and
    /// stands in front.
    /// </summary>
    public static Art Presents() =>
    [
        ContactShadow(6, -2, 132, 15),
        Present(Teal, Coral, 78, 84).At(-82, -6, 1, -4),
        Present(Coral, Butter, 128, 132).At(6, -6),
        Present(Plum, Butter, 72, 56).At(90, 0, 1, 4),
        Gems.Heap(92, 38, 42, seed: 6).At(-48, 8),
    ];

    /// <summary>A dotted box with a lid and a bow.</summary>
    public static Art Present(Material paper, Material ribbon, double width, double height)
    {
        // One band serves both box and lid, which keeps the ribbon in line across them. It runs 9
        // units past the top and the foot, so the ends of its outline fall outside the box.
        var band = Outlined(Box(-width * 0.1, -height - 9, width * 0.2, height + 18), ribbon);
        // The shade reaches down a third of the height and the lid covers 0.24 of it, so a strip
        // stays visible under the lid. At height 132 that is 43.6 against 31.7, about 12 units.
        Art marks = [Dots(Scatter(0, -height * 0.4, width * 0.6, height * 0.5, 14), 4, paper.Light, 0.8), band,
            CastShade(Box(-width, -height, 2 * width, height * 0.33))];
        // The bow comes before the lid, which hides the bottom of its knot. Its loops span about
        // 106 units, so width / 110 makes it nearly as wide as the box.
        return
        [
            Solid(Box(-width / 2, -height, width, height, 9), paper, marks, depth: 7),
            Bow(ribbon).At(0, -height - 3, width / 110),
            Solid(Box(-width / 2 - 7, -height, width + 14, height * 0.24, 7), paper, band, depth: 4),
        ];
    }

    /// <summary>
    /// One loop is drawn and mirrored about x = 0. The knot comes last to cover the point where
    /// both loops meet.
    /// </summary>
    public static Art Bow(Material ribbon) =>
    [
        Solid("M0 0C-14 -48 -60 -50 -52 -14Q-40 6 0 0Z", ribbon, Fill("M-6 -4C-18 -22 -36 -26 -36 -14Q-28 -4 -6 -4Z", ribbon.Shade),
            depth: 4).Paired(),
        Solid(Circle(0, -6, 12), ribbon, depth: 3, outline: 2.5),
    ];

    public IEnumerable<Sprite> Draw() =>
        new[] { ("pack-1", Basket()), ("pack-2", Crate()), ("pack-3", Trolley()), ("pack-4", Banquet()), ("presents", Presents()) }
            .Select(((string Name, Art Goods) pack) =>
                new Sprite($"Shop/Packs/{pack.Name}", 290, 236, [pack.Goods.At(145, 220), Gems.Glints(134).At(145, 124)]));
}
