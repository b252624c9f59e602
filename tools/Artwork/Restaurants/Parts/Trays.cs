/*
 * Draws the containers that hold an ingredient, with the food sandwiched between a back and a
 * front. Enamel, Crate and Round paint the far side, then the caller's contents, then the near
 * wall, which hides the lower part of the pile. Basket and Bowl supply only a pattern, and for the
 * basket a napkin, and leave the layering to Round. Heap and Pool make contents to pass in, and
 * Bottle stands alone with its sauce as the body colour.
 */
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Parts;

/// <summary>What an ingredient button holds its food in. All fit the 230 by 172 button box; contents heap up from y = 20.</summary>
public static class Trays
{
    /// <summary>Copies of one piece, back to front, each with a shadow on those behind it.</summary>
    public static Art Heap(Art piece, params (double X, double Y, double Scale, double Degrees)[] places) =>
        Each(places, at => [ContactShadow(at.X + 4, at.Y + 14, 34, 20, 0.25), piece.At(at.X, at.Y, at.Scale, at.Degrees)]);

    public static Art Enamel(Material body, int level, Art contents)
    {
        var rim = level == Luxurious ? Butter : body;
        // Nine scallops of 20 span -90 to 90, inside the front wall's upper corners at 101.
        Art frieze = level == Plain
            ? Dots([(-82, 54), (82, 54)], 3, body.Line, 0.6)
            : Fill($"{Scallops(-90, 38, 20, 9, 16)}Z", level == Better ? "#FFF6E2" : Butter.Light);
        // The contents must stay between the dark well and the front wall, whose rim starts at y =
        // 26 and cuts off the food below. The feet come before that wall too: they reach from 66
        // to 80, so only what is below its edge at 72 shows.
        return
        [
            Shadow,
            Solid(Rounded(14, (-88, -46), (88, -46), (106, 40), (-106, 40)), rim, depth: 2),
            Fill(Rounded(6, (-79, -36), (79, -36), (92, 30), (-92, 30)), body.Shade.Mix(body.Line, 0.7)),
            Fill(Polygon((-72, -16), (72, -16), (86, 30), (-86, 30)), body.Shade),
            contents,
            When(level == Luxurious, Each([-70, 70], x => Outlined(Ellipse(x, 73, 13, 7), Butter, 2.5))),
            Solid(Rounded(12, (-101, 30), (101, 30), (92, 72), (-92, 72)), body, [frieze, CastShade(Box(-110, 34, 220, 10), 0.2)], rim: 0),
            Solid(Box(-106, 26, 212, 15, 7.5), rim, depth: 4, rim: 0),
            Gloss("M-94 31H-40M-30 31h8", 3, 0.7),
            When(level == Luxurious, [Outlined(Puff(0, 50, 13, 13, 8, unevenness: 0), Butter), Outlined(Circle(0, 50, 7), Teal, 1.5)]),
            Glints(level, (100, -40), (-104, -14)),
        ];
    }

    /// <summary>
    /// Slats are 23 high at a pitch of 24, which leaves a gap of 1 between them. The corner posts
    /// come later and cover the slat ends.
    /// </summary>
    public static Art Crate(Material wood, int level, Art contents) =>
    [
        Shadow,
        Solid(Rounded(6, (-86, -44), (86, -44), (102, 36), (-102, 36)), wood.Darker, Line("M-90 -20H90", wood.Line, 2, 0.5), rim: 0),
        contents,
        Repeat(2, i => Solid(Box(-102, 24 + i * 24, 204, 23, 4), wood, Line($"M-70 {33 + i * 26}q50 -4 110 1", wood.Shade, 1.6), 4, 2.5)),
        Solid(Box(-106, 20, 20, 55, 4), level == Plain ? wood : Trim(level), Dots([(-96, 32), (-96, 62)], 2.4, wood.Line), 3, 2.5).Paired(),
        When(level > Plain, Outlined(Box(-28, 36, 56, 24, level == Luxurious ? 12 : 4), level == Luxurious ? Butter : Cream)),
        Glints(level, (100, -40), (-104, -14)),
    ];

    /// <summary>
    /// The napkin travels with the contents and ahead of them, so it lies behind the food yet is
    /// still covered by the front wall. The nine stakes are 22 apart at the top and 16 at the
    /// bottom, which makes the basket narrow downwards.
    /// </summary>
    public static Art Basket(Material wicker, Material napkin, int level, Art contents) => Round(wicker, level,
        [When(level > Plain, Solid(Puff(0, -6, 92, 38, 14, unevenness: 0.03), napkin, outline: 2)), contents],
        [
            Repeat(3, row => Line($"M-100 {14 + row * 15}Q0 {80 + row * 15} 100 {14 + row * 15}", wicker.Line, 1.8, 0.5)),
            Repeat(9, i => Line($"M{-88 + i * 22} 10L{-64 + i * 16} 80", wicker.Shade, 4)),
        ]);

    /// <summary>
    /// Only points below y = 26 are kept, so the studs follow the near side of their ring and stay
    /// off the rim.
    /// </summary>
    public static Art Bowl(Material body, int level, Art contents) => Round(body, level, contents,
        When(level > Plain, Each(Around(0, 22, 84, 34, 22).Where(at => at.Y > 26),
            at => Fill(Circle(at.X, at.Y, 4.5), Trim(level).Light))));

    /// <summary>The surface of a sauce or a powder, as the contents of a <see cref="Bowl"/>.</summary>
    public static Art Pool(Material sauce) =>
        [Solid(Ellipse(0, 2, 86, 33), sauce, depth: 3, outline: 2), Line("M-40 2q20 -16 52 -8t-6 18", sauce.Light, 4, 0.8)];

    /// <summary>A squeeze bottle for a button of 110 by 172, with a small <paramref name="emblem"/> on its label.</summary>
    public static Art Bottle(Material sauce, int level, Art emblem)
    {
        // Half the bottle's greatest width. The label reaches 40 either way, more than the widest
        // value of 38, so it spans the bottle at every level.
        var half = Pick(level, 28, 33, 38);
        var cap = Pick(level, Cream, Steel, Butter);
        Art label = [Fill(Box(-40, 2, 80, 48), Cream), When(level > Plain, Line("M-40 2h80M-40 50h80", cap.Shade, 4))];
        // The collar is painted after nozzle and body because it covers the joint between them,
        // from y = -50 to -33. The emblem's y of 26 is the middle of the label, which runs from 2
        // to 50.
        return
        [
            ContactShadow(5, 70, half + 14, 13),
            Solid(Rounded(4, (-4, -80), (4, -80), (11, -46), (-11, -46)), cap, depth: 3, outline: 2.5),
            Solid($"M-18 -36Q{-half} -30 {-half} -8V62Q{-half} 76 0 76T{half} 62V-8Q{half} -30 18 -36Z", sauce, label, 8),
            Solid(Box(-21, -50, 42, 17, 5), cap, depth: 3, outline: 2.5),
            Gloss($"M{9 - half} -5q0 -14 9 -19"),
            emblem.At(0, 26),
            Glints(level, (38, -50)),
        ];
    }

    private static Art Shadow => ContactShadow(4, 62, 110, 22, 0.45);

    private static Art Round(Material body, int level, Art contents, Art pattern)
    {
        var rim = level == Luxurious ? Butter : body;
        // The rim is split into two arcs of one ellipse, 98 by 42 around y = -4. The far arc goes
        // under the contents and the near arc over them and the wall, so the food appears to sit
        // inside the ring.
        return
        [
            ContactShadow(6, 62, 96, 22, 0.45),
            Outlined(Ellipse(0, -4, 98, 42), body.Darker, 3),
            Tube("M-98 -4A98 42 0 0 1 98 -4", rim, 6),
            contents,
            Solid("M-98 -4A98 42 0 0 0 98 -4C98 50 56 76 0 76S-98 50 -98 -4Z", body, pattern, 9, rim: 0),
            Tube("M-98 -4A98 42 0 0 0 98 -4", rim, 6),
            Glints(level, (100, -44), (-104, 44)),
        ];
    }
}
