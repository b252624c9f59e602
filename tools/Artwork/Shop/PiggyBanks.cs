/*
 * Draws the piggy bank for every pairing of level and filling, plus two small button icons. Level
 * picks the glaze, the trim and the hat, while filling sets the gems in the porthole and, at Full,
 * the delighted face and the gems outside. Pig stacks the parts from the far side to the near side
 * and leaves the details to Porthole, Face and Hat. Icon is a separate, simpler pig seen from the
 * front, so a change to Pig doesn't reach the buttons.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Shop;

/// <summary>The piggy bank at its four levels, each from empty to overflowing. A porthole in its flank shows what it holds.</summary>
public sealed class PiggyBanks : ISubject
{
    /// <summary>
    /// The highest filling, counted from 0 for empty. Draw runs up to and including it, which gives
    /// four fillings for each level.
    /// </summary>
    public const int Full = 3;

    /// <summary>
    /// Indexed by level, and its length decides how many levels Draw makes. A fifth glaze would add
    /// four sprites, with the butter trim and the crown that Hat gives to anything above 2.
    /// </summary>
    private static readonly Material[] Glazes =
        [Pink, new("#D5FBEE", "#7FDFC8", "#45B3AA", "#17606A"), new("#EBD9FF", "#BE98F0", "#9069D0", "#4A2C7C"), Butter];

    /// <summary>Stands on the origin and faces left, about 340 by 300.</summary>
    public static Art Pig(int level, int filling)
    {
        var glaze = Glazes[level];
        // The last glaze is itself Butter, so a butter ring round the porthole would merge with
        // the body. Coral keeps it apart.
        var trim = level == 3 ? Coral : Butter;
        // The hoof band is wider than the leg and covers its lowest 15 units.
        Art Leg(double x, Material material) =>
            Solid(Rounded(14, (x - 27, -70), (x + 27, -70), (x + 22, 0), (x - 22, 0)), material,
                Fill(Box(x - 30, -15, 60, 20), material.Shade), depth: 4);
        Art Ear(Material material) =>
            Solid("M-28 8C-40 -26 -26 -52 -12 -58C14 -46 32 -22 30 4Z", material,
                Fill("M-16 4C-22 -16 -16 -32 -10 -38C4 -28 14 -14 14 2Z", Ham.Base, 0.75), depth: 4);
        // The far legs and far ear are darker and come before the body. The far legs are also
        // raised by 8 and shifted to the right of the near ones, which gives the pig its depth.
        // The gems at the slot follow the slot's line, so they seem to stick out of it.
        return
        [
            ContactShadow(10, -2, 160, 20),
            Tube("M142 -138C182 -130 188 -176 166 -174C146 -170 164 -136 190 -158", glaze, 8, 3),
            Leg(-38, glaze.Darker).At(0, -8),
            Leg(100, glaze.Darker).At(0, -8),
            Ear(glaze.Darker).At(-104, -200, 0.9, -28),
            Leg(-74, glaze),
            Leg(62, glaze),
            Solid("M-146 -130C-146 -204 -76 -244 6 -244C96 -244 154 -198 154 -132C154 -66 96 -32 4 -32C-84 -32 -146 -62 -146 -130Z", glaze,
                When(level > 0, Line(Scallops(-10, -216, 30, 5, 15), White, 4, 0.55).Rotated(14, 0, -216)), depth: 14, outline: 4),
            Line("M22 -228Q50 -226 76 -215", glaze.Line, 11),
            When(filling == Full, [Gems.One(22, -240, 44, -24), Gems.One(82, -228, 42, 34), Gems.One(52, -250, 58, 10)]),
            Porthole(filling, trim).At(54, -124),
            Ear(glaze).At(-34, -208, 1, 10),
            Face(glaze, isDelighted: filling == Full),
            Hat(level),
            When(filling == Full, [Gems.Heap(104, 44, 44, seed: 3).At(138, 8), Gems.One(-124, -14, 44, -26), Gems.Glints(190).At(0, -150)]),
        ];
    }

    /// <summary>
    /// The pig's origin goes to (200, 328) on a canvas 350 high, which leaves 22 units under the
    /// feet for the shadow and the spilled gems.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        .. from level in Enumerable.Range(0, Glazes.Length)
           from filling in Enumerable.Range(0, Full + 1)
           select new Sprite($"Shop/Piggy/pig-{level}-{filling}", 410, 350, Pig(level, filling).At(200, 328)),
        Sprite.Centred("Shop/Buttons/piggy", 100, 100, Icon(isFull: false)),
        Sprite.Centred("Shop/Buttons/piggy-full", 100, 100, Icon(isFull: true)),
    ];

    private static Art Porthole(int filling, Material trim)
    {
        var pane = Circle(0, 0, 58);
        // The heap grows by 36 for each step of filling: 36, 72, then 108. Its base at y 62 lies
        // just below the pane's lower edge at 58, and at Full it is lifted to 56. C# evaluates the
        // arguments of When first, so Gems.Heap also runs for an empty bank, with height 0 and
        // seed 0.
        Art hoard = [When(filling > 0, Gems.Heap(150, filling * 36, 38, seed: filling).At(0, filling == Full ? 56 : 62)),
            When(filling == Full, Gems.One(0, -4, 58, 8))];
        // The same pane shape is filled and then outlined, so the dark edge follows the glass. The
        // white streak comes after the hoard and therefore shines over the gems.
        return
        [
            Solid(Puff(0, 0, 68, 68, 16, unevenness: 0), trim, depth: 4),
            Solid(pane, Glass, [hoard, Fill("M-60 10L10 -60H34L-60 34Z", White, 0.28)], depth: -7, outline: 0, rim: 0),
            Line(pane, trim.Line, 3),
            Gloss("M-44 -16Q-38 -36 -18 -44", 5),
        ];
    }

    private static Art Face(Material glaze, bool isDelighted)
    {
        Art openEye =
        [
            Outlined(Ellipse(0, 0, 14, 17), White, glaze.Line, 2.5),
            Fill(Ellipse(-2, 1, 10, 13), ShadowInk),
            Dots([(-5, -5)], 4, White),
            Dots([(2, 7)], 1.8, White),
        ];
        // One eye is built around its own centre and placed twice. The far one is scaled to 0.88
        // because the head is turned to the left.
        var eye = isDelighted ? Line("M-12 4Q0 -14 12 4", ShadowInk, 5.5) : openEye;
        return
        [
            Glow(-46, -118, 30, Coral.Base, 0.55),
            eye.At(-122, -166, 0.88),
            eye.At(-66, -162),
            isDelighted
                ? Outlined("M-104 -82Q-80 -80 -62 -98Q-60 -60 -86 -60Q-100 -64 -104 -82Z", Red.Darker, 3)
                : Line("M-100 -78Q-76 -70 -62 -94", glaze.Line, 4),
            Solid(Ellipse(-122, -118, 42, 32), Ham with { Line = glaze.Line }, depth: 6, outline: 3.5),
            Fill(Ellipse(-137, -118, 6, 11) + Ellipse(-111, -117, 6.5, 11), glaze.Line),
            Gloss("M-150 -130Q-144 -140 -132 -142"),
        ];
    }

    /// <summary>
    /// Level 0 goes bareheaded, and anything outside 0 to 2 gets the crown. The chef's hat is drawn
    /// small and enlarged 2.3 times together with its band, so its outline of 1.4 ends up about 3.2
    /// wide.
    /// </summary>
    private static Art Hat(int level) => level switch
    {
        0 => [],
        1 => Packs.Bow(Coral).At(-74, -222, 0.8, -22),
        2 => Art.Stack(Solid(Currency.ChefsHat, China, depth: 2, outline: 1.4, rim: 0), Line("M-13 10H14", Coral.Base, 3))
            .At(-84, -254, 2.3, -20),
        _ => [Keepsakes.Crown().At(-82, -252, 1, -20)],
    };

    /// <summary>
    /// The gems come first, so the body hides their lower parts and they seem to sit in the pig's
    /// back. Full swaps the round eyes for smiling arcs and adds a gem on either side.
    /// </summary>
    private static Art Icon(bool isFull) =>
    [
        Gems.One(0, -33, 30, 8),
        When(isFull, [Gems.One(-15, -29, 24, -26), Gems.One(16, -29, 24, 30)]),
        Solid("M-36 -4C-48 -22 -42 -36 -36 -37C-24 -35 -16 -28 -12 -20Z", Pink, depth: 3).Paired(),
        Solid(Ellipse(0, 8, 41, 34), Pink, [Glow(-27, 14, 12, Coral.Base, 0.6), Glow(27, 14, 12, Coral.Base, 0.6)], outline: 3.5),
        isFull
            ? Line("M-23 0q6 -9 12 0M11 0q6 -9 12 0", ShadowInk, 3.5)
            : [Fill(Ellipse(-17, -3, 5, 6.5) + Ellipse(17, -3, 5, 6.5), ShadowInk), Dots([(-18.5, -5.5), (15.5, -5.5)], 2, White)],
        Solid(Ellipse(0, 17, 17, 12.5), Ham, depth: 3, outline: 2.5),
        Fill(Ellipse(-6, 17, 2.6, 4.5) + Ellipse(6, 17, 2.6, 4.5), Pink.Line),
    ];
}
