/*
 * Draws the dessert parlour's machines and bin, and holds the candy materials that the other
 * parlour classes share. Each machine method takes a grade level, picks its main measures from it
 * and stacks parts from back to front around a fixed origin. Bubbles, Frost and Brewing are
 * overlays for a machine at work and use the same coordinates as their machine, so a moved vat,
 * door or spout must be matched there. Frosting and Cane are small building blocks, and Frosting
 * relies on the body it is drawn inside to trim its square top and sides.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant10;

/// <summary>The parlour's fryer, chiller, coffee machine and soda fountain: plump, and dipped in icing.</summary>
internal static class ParlourMachines
{
    public static readonly Material Bubblegum = new("#FFC4E6", "#FF7FC0", "#E0509E", "#862462");
    public static readonly Material Lilac = new("#EAD8FF", "#BE9CF2", "#926CD6", "#4E3288");
    public static readonly Material Spearmint = new("#D4FBEE", "#84E4CE", "#4CBAB4", "#1F6470");
    public static readonly Material Grape = new("#A981EA", "#7A4CC8", "#58329E", "#321A62");

    /// <summary>
    /// Shared by the vat, the shade inside its baskets and the rims of the bubbles, so they change
    /// colour together.
    /// </summary>
    private static readonly Material Oil = new("#F5B83C", "#DB8A1E", "#A85814", "#74380E");

    /// <summary>
    /// The fryer and the fountain both take their body colour from here, so they match at each
    /// grade.
    /// </summary>
    public static Material Enamel(int level) => Pick(level, Spearmint, Bubblegum, Grape);

    /// <summary>A straight length of candy cane, from the origin downwards.</summary>
    public static Art Cane(double width, double length, Material stripe) => Solid(Box(-width / 2, 0, width, length, width / 3), China,
        [Repeat((int)(length / 24) + 2, i => Line($"M{-width} {i * 24}l{2 * width} {-width}", stripe.Base, 10)),
            CastShade(Box(width / 5, 0, width, length), 0.16)], 2, 2.5);

    /// <summary>
    /// One curved blade is turned in steps of 60 degrees, so six of them close the circle.
    /// </summary>
    public static Art Peppermint(Material stripe) =>
    [
        Outlined(Circle(0, 0, 20), Milk, stripe.Line, 2.6),
        Repeat(6, i => Fill("M0 0Q2 -12 -5 -18Q1 -20 7 -17.5Q10 -8 0 0Z", stripe.Base).Rotated(i * 60)),
    ];

    /// <summary>
    /// The oil and baskets are clipped to the vat and its rim is drawn over the cut edge, so
    /// clipping must come before the rim.
    /// </summary>
    public static Art Fryer(int level)
    {
        // Y grows downwards, so the smaller top of a higher grade makes a taller machine while the
        // base stays where it is.
        var (top, body, trim) = (Pick(level, -104, -108, -138), Enamel(level), Trim(level));
        // One outline serves as the back wall, the oil, the clip and the rim. The oil copy is
        // moved down by 13, which leaves a strip of wall visible above its surface.
        var vat = Rounded(26, (-82, top + 14), (82, top + 14), (96, 112), (-96, 112));
        // Middles of the baskets from back to front. The luxurious vat fits three at 80 apart, the
        // others two at 98.
        double[] baskets = level == Luxurious ? [-81, -1, 79] : [-41, 57];
        Art oil =
        [
            Fill(vat, trim.Shade),
            Fill(vat, Paint.Downwards(Oil.Shade, Oil.Base, Oil.Light)).At(0, 13),
            Each(baskets, y => Basket().At(0, y)),
            Fill("M-10 -130h40l-130 170v-52ZM100 -20v30l-80 104h-24Z", Butter.Light, 0.22),
            Each(Scatter(0, 0, 110, 140, 34), (at, i) => Outlined(Circle(at.X, at.Y, 2 + i % 3 * 1.3), Butter.Base, Butter.Light, 1.3)),
        ];
        // The sign stacks a plain donut and the first glaze, with the garnish replaced by nothing
        // because that is placed for the dish box and would stick out. The level + 2 peppermints
        // are centred: level 1 gives x -42, 0 and 42.
        return
        [
            ContactShadow(5, 154, 122, 18, 0.45),
            Outlined(Box(-96, 148, 28, 16, 7), trim, 2.5).Paired(),
            Solid(Arch(-78, top - 30, 156, 50, 24), body, depth: 4),
            When(level > Plain, Repeat(4, i => Outlined(Circle(-64 + i * 11, top - 7 - i * 3.5, 4), Butter, 1.4)).Paired()),
            Solid(Box(-111, 80, 222, 76, 22), body, Frosting(111, 126, level > Plain ? Milk : body.Lighter), 6),
            Solid(Rounded(34, (-94, top), (94, top), (113, 126), (-113, 126)), level == Plain ? Steel : body.Lighter, depth: 3),
            oil.ClippedTo(vat),
            Tube(vat, trim, 4, 2),
            Art.Stack(Donuts.Donut(Plain), Donuts.Glazed(Donuts.Jams[0] with { Garnish = _ => [] }, level)).At(0, top - 22, 0.4),
            Repeat(level + 2, i => Peppermint(Coral).At((i - (level + 1) / 2.0) * 42, 141, 0.6)),
            Glints(level, (100, -140), (-104, -118)),
        ];
    }

    /// <summary>
    /// Remainders of the index nudge the bubbles off their ring by up to 4 across and 3 down, with
    /// radii from 4 to 8, so the ring looks uneven yet is the same on each run.
    /// </summary>
    public static Art Bubbles() => Each(Around(0, 24, 72, 40, 15), (at, i) =>
        Outlined(Circle(at.X + i * 7 % 9 - 4, at.Y + i * 5 % 7 - 3, 4 + i * 3 % 5), "#FFFBE0", Oil.Shade, 1.6));

    /// <summary>A cabinet of tiramisu; its lamp burns and its glass frosts over while it works.</summary>
    public static Art Chiller(int level)
    {
        var (half, top) = (Pick(level, 80, 86, 90), Pick(level, -92, -118, -132));
        var (body, trim) = (Pick(level, Sky, Spearmint.Darker, Navy.Lighter), Trim(level));
        // Also the clip for the stock, whose shelves are drawn wider than the glass.
        var door = ChillerDoor(level);
        var shelves = level == Plain ? 2 : 3;
        // Spreads the shelves over the height of the cabinet: the plain grade gets (84 + 92 - 26)
        // / 2 = 75. The 26.0 makes this a floating division; whole numbers would drop the fraction
        // when there are three shelves.
        var pitch = (84 - top - 26.0) / shelves;
        // Shelves are stacked upwards from y 112, near the foot of the door, and each later one is
        // a pitch higher.
        Art stock = Repeat(shelves, i => Art.Stack(
            Fill(Box(-90, -16, 180, 16), White, 0.55), Tube("M-90 0H90", trim, 3, 1.5),
            Each([-32, 32], x => Desserts.Tiramisu(level).At(x, -26, 0.46))).At(0, 112 - i * pitch));
        // Stock and glare are clipped together and the door's frame follows, covering the cut. The
        // cane goes over the frame as the handle.
        return
        [
            ContactShadow(5, 158, half + 12, 15, 0.45),
            Outlined(Box(12 - half, 148, 24, 18, 8), trim, 2.5).Paired(),
            Solid($"M{-half} 138V{top + 56}a{half} 56 0 0 1 {2 * half} 0V138q0 18 -18 18H{18 - half}q-18 0 -18 -18Z", body,
                When(level > Plain, Frosting(half, top + 26, Milk)), 7),
            Art.Stack(Fill(door, Paint.Downwards("#7CC4EE", "#D8F6FF")), stock, Fill("M-10 -120h30l-90 240h-30Z", White, 0.22))
                .ClippedTo(door),
            Tube(door, trim, 4, 2),
            Cane(11, 74, Coral).At(half - 15, -4),
            Line("M-44 132h88M-44 142h88", body.Line, 3.5, 0.5),
            Art.Stack(Outlined(Puff(0, 0, 22, 22, 10, unevenness: 0), level == Luxurious ? Butter : China, 2.5), Snowflake(Sky.Shade))
                .At(0, top + 10),
            Glints(level, (82, -130), (-84, -116)),
        ];
    }

    /// <summary>
    /// Uses the same door as Chiller at the same level, so the frost covers exactly the glass.
    /// </summary>
    public static Art Frost(int level) =>
    [
        Fill(ChillerDoor(level), Paint.Downwards(White, Sky.Light), 0.6),
        Each([(-30, -10), (24, 30), (-24, 80), (30, 92)], (at, i) => Snowflake(White).At(at.Item1, at.Item2, 1.3 - i * 0.15)),
    ];

    /// <summary>A domed boiler with a lever.</summary>
    public static Art CoffeeMachine(int level)
    {
        var (half, top) = (Pick(level, 60, 68, 74), Pick(level, -86, -100, -108));
        var (body, trim) = (Pick(level, Butter.Lighter, Coral.Lighter, Bubblegum), Trim(level));
        // Leaves a wall of 14 on either side at each grade, because its width follows the body's.
        var bay = Arch(14 - half, 18, 2 * half - 28, 110, 20);
        // Each bean turns 50 degrees further than the one before it, so the heap shows no common
        // direction.
        Art beans = Each(Scatter(0, top - 6, 36, 18, 16), (at, i) => Desserts.Bean().At(at.X, at.Y, 0.8, i * 50));
        // The hopper is drawn before the body, which covers its lower end. The cup comes after the
        // bay and the base, so it stands in front of both.
        return
        [
            ContactShadow(5, 142, half + 20, 14, 0.45),
            When(level > Plain, Tube($"M{half - 4} 4h10q6 0 6 8V78", trim, 4, 2)),
            Solid(Arch(-38, top - 40, 76, 56, 34), Glass, [beans, Gloss($"M-27 {top - 12}q2 -12 12 -18")], 3, 2.6),
            Outlined(Circle(0, top - 45, 7), trim, 2.2),
            Solid(Arch(-half, top, 2 * half, 124 - top, 50), body,
                [When(level > Plain, Frosting(half, top + 22, Confections.Chocolate)), Line("M-80 4H80", trim.Base, 8)], 8),
            Outlined(bay, Paint.Downwards(body.Line, body.Shade), body.Line),
            Machines.Gauge(level).At(0, -32, 0.85),
            Tube("M-16 24L-52 6", trim, 5, 2),
            Solid(Circle(-56, 4, 11), Coral, depth: 3, outline: 2.4),
            Solid("M-22 14h44v14l-14 8v8h-16v-8l-14 -8Z", trim, depth: 3, outline: 2.4),
            Solid(Rounded(8, (-half, 108), (half, 108), (half + 12, 128), (half + 12, 146), (-half - 12, 146), (-half - 12, 128)), trim,
                [Fill(Box(-90, 130, 180, 20), body), Line("M-90 130h180", body.Line, 2)], 3),
            Desserts.Cappuccino(level).At(2, 92, 0.8),
            Glints(level, (62, -118), (-58, -128)),
        ];
    }

    /// <summary>
    /// The stream runs from y 46, just under the spout, which ends at 44, to 78, where the surface
    /// of the cup's coffee begins. Spout and cup sit at the same height at each grade, so no level
    /// is needed here.
    /// </summary>
    public static Art Brewing() =>
    [
        Tube("M0 46V78", Desserts.Coffee, 5, 1.4),
        Each([(-44, 50), (46, 40), (58, 14)], (at, i) => Fill(Puff(at.Item1, at.Item2, 16 - i * 2, 12 - i, 6), White, 0.9)),
    ];

    /// <summary>A globe of soda on a canopy that candy canes hold up.</summary>
    public static Art Fountain(int level)
    {
        var (half, radius, body, trim) = (Pick(level, 84, 118, 152), Pick(level, 58, 64, 68), Enamel(level), Trim(level));
        // Places the middle so that the globe's lowest point is at y -58 whatever its radius. The
        // canopy spans -80 to -18 and is drawn later, so it hides the place where the globe rests.
        var globe = -58 - radius;
        // The surface lies 26 above the globe's middle. The wave is 160 wide, more than the widest
        // globe, and its surplus is trimmed by the circle it is drawn inside.
        Art soda =
        [
            Fill($"M-80 {globe - 26}q20 -12 40 0t40 0t40 0t40 0V0H-80Z",
                Paint.Downwards(Desserts.Melon.Light, Desserts.Melon.Base, Desserts.Melon.Shade)),
            Each(Scatter(0, globe + 16, 50, 30, 11), (at, i) => Line(Circle(at.X, at.Y, 3 + i % 3 * 2), White, 2, 0.85)),
            Gloss($"M{14 - radius} {globe - 6}q2 -30 30 -44", 7),
        ];
        // Built at each grade but shown only above the plain one. Its stick ends behind the
        // canopy.
        Art lollipop = [Tube("M0 0V60", China, 5, 2), Peppermint(level == Better ? Sky : Bubblegum).Scaled(1.25)];
        // The taps number level + 1 and stand 86 apart around the middle, so level 2 puts them at
        // -86, 0 and 86; the soda machine's icon repeats this sum for its glasses. The pale
        // stripes behind are counted by whole division, 84 / 16 = 5 for the plain grade, and
        // centred in the same way.
        return
        [
            ContactShadow(6, 208, half + 14, 17, 0.45),
            When(level > Plain, lollipop.At(22 - half + level * 6, -116, 1, -16).Paired()),
            Solid(Circle(0, globe, radius), Glass, soda, 4),
            Outlined(Arch(-24, globe - radius - 8, 48, 16, 14), trim, 2.5),
            Confections.Cherry().At(0, globe - radius - 16, 0.62),
            Outlined(Box(14 - half, -30, 2 * half - 28, 200), Paint.Downwards(body.Line, body.Shade, body.Base), body.Line, 3),
            Repeat(half / 16, i => Line($"M{i * 30 - half / 16 * 15 + 15} -10V160", White, 12, 0.1)),
            Repeat(level + 1, i =>
                Solid("M-13 -24h26v18l-7 6v6h-12v-6l-7 -6Z", trim, depth: 3, outline: 2.4).At((i - level / 2.0) * 86, 0)),
            Solid(Box(-half - 4, 176, 2 * half + 8, 34, 14), body,
                Dots(Enumerable.Range(-6, 13).Select(i => (i * 26.0, 198.0)), 4, trim.Light), 5),
            Solid(Rounded(10, (6 - half, 152), (half - 6, 152), (half + 6, 188), (-half - 6, 188)), trim, depth: 4),
            Cane(18, 200, level == Plain ? Bubblegum : Coral).At(11 - half, -30).Paired(),
            Solid(Arch(-half - 4, -80, 2 * half + 8, 62, 40), body, Frosting(half + 4, -56, level == Plain ? Bubblegum : Milk), 5),
            When(level == Luxurious, Confections.Sprinkles(Scatter(0, -64, 112, 10, 18), 1.2)),
            Glints(level, (86, -190), (-90, -180)),
        ];
    }

    /// <summary>A round-headed bin whose flap swings in.</summary>
    public static Art FlapBin(bool open) =>
    [
        ContactShadow(5, 96, 76, 17, 0.45),
        Solid("M-58 -6L-54 88C-44 108 44 108 54 88L58 -6Z", Bubblegum,
            [Repeat(5, i => Line($"M{i * 26 - 52} 0L{i * 24 - 48} 110", White, 11, 0.7)),
                Line("M-56 86C-38 106 38 106 56 86", Steel.Shade, 12)], 12),
        Solid("M-62 0C-66 -116 66 -116 62 0C40 18 -40 18 -62 0Z", Steel, Gloss("M-48 -30q2 -26 20 -40", 6), 9),
        Outlined(Arch(-36, -60, 72, 54, 30), Iron.Darker, 3),
        Solid(Arch(-36, -60, 72, open ? 20 : 46, open ? 18 : 30), Lilac, depth: 4, outline: 2.5),
        When(!open, Line("M-13 -42h26M-9 -37l2 15h14l2 -15ZM-4 -46h8", Lilac.Line, 3.4)),
    ];

    /// <summary>Icing that covers whatever is above <paramref name="y"/> and runs down from there.</summary>
    public static Art Frosting(double half, double y, Material icing) => Outlined(
        $"M{-half - 4} {y - 80}{Confections.Drips(-half - 4, half + 4, _ => y,
            [.. Enumerable.Range(0, (int)(half / 13)).Select(i => 10.0 + i * 7 % 3 * 6)])}V{y - 80}Z", icing, icing.Shade);

    /// <summary>
    /// Rows of left edge, top, width and height by grade. Each width is twice the left edge, which
    /// keeps the door centred, and each top and height add up to 118, so only the upper end rises
    /// with the grade.
    /// </summary>
    private static Shape ChillerDoor(int level) =>
        Arch(Pick(level, -64, -70, -74), Pick(level, -54, -76, -88), Pick(level, 128, 140, 148), Pick(level, 172, 194, 206), 24);

    private static Art Basket()
    {
        var rim = Ellipse(0, 0, 66, 33);
        // Each pass draws one wire down the near side and one from the far side, both closer
        // together at the bottom, which gives the basket its depth.
        var wires = Repeat(7, i =>
            Line($"M{i * 20 - 60} -6Q{i * 16 - 48} 22 {i * 9 - 27} 30M{i * 20 - 60} -34L{i * 13 - 39} 4", Steel.Light, 1.4, 0.4));
        // Only the wires are clipped to the rim. The handle lies outside it, and the rim comes
        // last to cover the wires' cut ends.
        return
        [
            Fill(rim, Oil.Line, 0.3),
            Art.Stack(wires, Line(Ellipse(0, 8, 54, 24) + Ellipse(0, 16, 38, 15), Steel.Light, 1.4, 0.45)).ClippedTo(rim),
            Tube("M66 0H100", Steel, 4, 1.6),
            Tube(rim, Steel, 3, 1.6),
        ];
    }

    /// <summary>
    /// One arm, drawn upwards from the middle and turned six times by 60 degrees.
    /// </summary>
    private static Art Snowflake(Colour ice) => Repeat(6, i => Line("M0 0V-15M-4.5 -13L0 -8L4.5 -13", ice, 2.4).Rotated(i * 60));
}
