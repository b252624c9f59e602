/*
 * Lists every picture of the street kitchen and draws the parts that belong to it alone. Pictures
 * pairs each name with functions that take a level and return art, so one entry covers the grades
 * of a station, dish or topping. Food shapes come from StreetFood and the backdrop from
 * NightMarket, while the private methods below combine them into filled vessels, plated dishes and
 * worktop trim. A dish recurs under the same name as button, cooking stages, icon and plated
 * layer, and several of these share a method so that they look alike.
 */
using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;
using static Zelmora.Artwork.Restaurants.Parts.Metals;
using static Zelmora.Artwork.Restaurants.Restaurant05.StreetFood;
using static Zelmora.Artwork.Restaurants.Restaurant05.StreetStations;
using static Zelmora.Artwork.Restaurants.Restaurant05.StreetWare;

namespace Zelmora.Artwork.Restaurants.Restaurant05;

/// <summary>Restaurant 5, the Sichuan street kitchen: a tiled stove, woks and bamboo on a terrazzo top, at a night market.</summary>
public sealed class StreetKitchenPictures() : RestaurantPictures(5)
{
    private static readonly Material Terrazzo = new("#FBF1E2", "#E9D8C2", "#C9B39C", "#6C5244");
    /// <summary>
    /// Separate from the private material of the same name in NightMarket: this one colours the
    /// worktop's frame, and changing either leaves the other as it was.
    /// </summary>
    private static readonly Material Timber = new("#C98A5E", "#A0603E", "#74402E", "#3E1E18");

    /// <summary>
    /// Names tie entries together, so rename a dish in all its entries at once. Cooking takes two
    /// drawings, the raw state first and the cooked one second: milk then curd, pale noodles then
    /// golden ones. Pick gives one value per grade, as in the noodle icon, which shows one, two or
    /// three pots. Toppings are placed to sit beside each other on a dish: the fried beans put four
    /// on the food near (-6, -30) and the rest on a saucer at (72, -14). The curd's shift of -6 is
    /// repeated in its icon and must match the cooking stages.
    /// </summary>
    protected override IEnumerable<Sprite[]> Pictures() =>
    [
        Backdrop(NightMarket.View()),
        Worktop([Worktops.Frame(Timber, Splashback(), Terrazzo, Chips(), Jade, Brass), Trimmings()]),
        Bin(StreetWare.Bin(open: false), StreetWare.Bin(open: true)),

        Button("TofuPudding", level => Basin(level, SoyMilkInBasin(level))),
        Cooker("TofuPot", (300, 300), TofuStove, pan: GreatWok, heat: _ => Embers.Flames(7, 30).At(0, 92)),
        Cooking("TofuPudding", level => SoyMilkPool(level).At(0, -6), level => SetCurd(level).At(0, -6)),
        Icon("TofuPot", (340, 400), level => [TofuStove(level).At(0, 40), Art.Stack(GreatWok(level), SetCurd(level).At(0, -6)).At(0, -44, 1.1)]),
        Icon("TofuPudding", DishBox, level => [TofuBowl(level), PlatedTofu(level)]),
        Plates("TofuBowl", (360, 300), level => Mat(Pick(level, 330, 340, 346), Pick(level, 170, 278, 284), level, finest: Jade), TofuBowl),
        Layer("TofuPudding", PlatedTofu),
        Button("BeanPaste", level => Crock(Earthenware, level, PasteInCrock(level))),
        Layer("BeanPaste", level =>
        [
            Fill(Lump(-10, -6, 40, 13, 4, 0.2), ChilliOil.Base, 0.8),
            ChilliFlakes(34, 10, 8 + level * 4).At(-6, -8),
            Spoon(level, PasteDollop().Scaled(0.62)).At(-35, 8),
        ]),
        Button("GreenOnion", level => Trays.Basket(Bamboo, Pick(level, Plaster, Plaster, Butter), level, OnionBundle(level))),
        Layer("GreenOnion", level =>
        [
            Each(Enumerable.Range(0, 2 + level), i => SpringOnion(66 + i * 2).At(22 + i * 8, 10 - i, 1, -2 - i * 7)),
            ChoppedOnion(40, 12, 14 + level * 5).At(14, -10),
        ]),

        Button("DanDanNoodles", level => Trays.Basket(Bamboo.Darker, Plaster, level, Trays.Heap(Nest(FreshNoodle, 40, 17, 11, 2, 4),
            [.. Pick<(double, double, double, double)[]>(level, [(-44, -24, 1, -6), (40, -26, 1, 8), (0, 2, 1.15, 0)],
                [(-48, -26, 1, -6), (44, -28, 1, 8), (-30, 0, 1.05, -4), (34, 2, 1.1, 6)],
                [(-50, -28, 0.95, -6), (0, -34, 0.95, 2), (48, -28, 0.95, 8), (-34, 0, 1.08, -4), (34, 2, 1.12, 6)])]))),
        Cooker("NoodlePot", (500, 230), NoodleBoiler, pan: NoodlePot, heat: _ => Boiling()),
        Cooking("DanDanNoodles", level => [Nest(FreshNoodle, 62, 22, 17, 3, 4.4), Dots(Scatter(0, -4, 50, 14, 12, 2), 1.6, White)],
            level => [Nest(Noodle, 64, 24, 18, 5, 4.6), Gloss("M-40 -10q16 -14 40 -14", 3, 0.6)]),
        Icon("NoodlePot", (500, 300), level =>
        [
            NoodleBoiler(level).At(0, 30),
            Each(Pick<double[]>(level, [0], [-78, 78], [-142, 0, 142]), x =>
                Art.Stack(NoodlePot(level), Nest(Noodle, 64, 24, 18, 5, 4.6)).At(x, -14, 0.76)),
        ]),
        Icon("DanDanNoodles", DishBox, level => [NoodleBowl(level), PlatedNoodles(level)]),
        Plates("NoodleBowl", (500, 170), level => Mat(Pick(level, 230, 370, 484), 150, level), NoodleBowl),
        Layer("DanDanNoodles", PlatedNoodles),
        Button("MeatSauce", level => Trays.Bowl(Pick(level, Iron.Lighter, Iron.Lighter, Copper), level,
            [Trays.Pool(ChilliOil), MinceHeap(64, 24, level).At(0, 2)])),
        Layer("MeatSauce", level =>
        [
            Chopsticks(level, 110).At(-2, -10),
            MinceHeap(38, 15, level).At(-8, -24),
        ]),
        Button("FriedBeans", level => Trays.Bowl(Pick(level, Enamel, Cobalt, Cinnabar), level,
            [Trays.Pool(Soybean), BeanHeap(72, 26, 44 + level * 10, 7, 26).At(0, 0)])),
        Layer("FriedBeans", level =>
        [
            BeanHeap(16, 6, 4).At(-6, -30),
            Saucer(level).At(72, -14, 1.15),
            BeanHeap(22, 8, 12 + level * 3, 9, 8).At(72, -20),
        ]),

        Machine("OilMashWok", (280, 480), level => CakeStove(level, isFrying: false), busy: level => CakeStove(level, isFrying: true),
            work: _ => Rising([(-50, -104, 16), (-66, -134, 11), (36, -110, 18), (54, -146, 12)])),
        Icon("OilMashWok", (270, 320), level => CakeStove(level, isFrying: true, withSieve: false).At(0, -10)),
        Decoration("CakeRack", (240, 150), CakeRack),
        ReadyItem("OilMash", Cakes),

        Machine("TeaMachine", (220, 640), TeaStall, work: _ => Rising([(-10, -150, 12), (8, -172, 9), (-4, -192, 7), (98, -196, 7)])),
        Icon("TeaMachine", (240, 300), level => [KettleOnStove(level).At(-20, 70), Gaiwan(level, isFull: true).At(64, 40, 0.8)]),
        Decoration("TeaTray", (220, 260), TeaTray),
        Drink("Tea", level => Gaiwan(level, isFull: true), empty: level => Gaiwan(level, isFull: false),
            pour: _ => Tube("M0 -104V14", GreenTea, 4, 1.3)),
    ];

    /// <summary>Puffs of steam at the places given, each with its radius.</summary>
    private static Art Rising((double X, double Y, double Radius)[] puffs) =>
        Each(puffs, (puff, i) => Fill(Puff(puff.X, puff.Y, puff.Radius, puff.Radius * 0.8, 6, i + 1), White, 0.75));

    /// <summary>
    /// Used by both the icon and the layer laid on the bowl, so the two cannot drift apart. At a
    /// radius of 72 the tofu slices are drawn at their natural size.
    /// </summary>
    private static Art PlatedTofu(int level) => TofuHeap(72, level).At(0, -2);

    /// <summary>
    /// Also shared by icon and layer. The broth goes in first and the bok choy before the noodles,
    /// which cover its inner edge. The heap's radius of 62 against a mouth of 96 leaves a ring of
    /// red broth in view.
    /// </summary>
    private static Art PlatedNoodles(int level) =>
    [
        Fill(Mouth(96), Paint.Downwards("#9E3A1C", "#D0682E")),
        Fill(Lump(-20, 14, 40, 10, 3, 0.2), "#E89A52", 0.6),
        Dots(Scatter(0, 8, 70, 18, 10, 3), 2.4, ChilliOil.Light, 0.8),
        When(level > Plain, BokChoy().At(-50, -4, 0.9, -8)),
        NoodleHeap(Noodle, 62, level).At(4, 0),
        When(level == Luxurious, Dots(Scatter(0, -20, 40, 12, 12, 4), 1.5, "#FFF6DA")),
    ];

    /// <summary>
    /// The handle is drawn before the ladle's bowl, whose ellipse hides the handle's lower end at
    /// (22, -4). Handle and bowl take their materials from separate picks, so the top grade joins a
    /// Cinnabar handle to a Brass bowl. The beans pass no rise and so float flat, 6 of them plus 3
    /// per level.
    /// </summary>
    private static Art SoyMilkInBasin(int level) =>
    [
        Fill(Ellipse(0, -2, 88, 32), Paint.Downwards(SoyMilk.Light, SoyMilk.Base)),
        Line("M-50 4q40 12 90 0", White, 3, 0.7),
        Each([(-30, -6), (34, 2)], at => Outlined(Puff(at.Item1, at.Item2, 12, 6, 6), Milk, SoyMilk.Shade, 1.2)),
        BeanHeap(26, 8, 6 + level * 3, 4).At(-44, 14),
        Tube("M22 -4L84 -52", Pick(level, Wood, Bamboo, Cinnabar), 8, 2),
        Solid(Ellipse(18, 0, 22, 10), Pick(level, Wood, Bamboo, Brass), Fill(Ellipse(18, 0, 16, 6), SoyMilk), 2, 2),
    ];

    /// <summary>
    /// Each lump takes its index as seed, so no two need share an outline. Whole chillies number
    /// none, two or three: a pair appears above Plain, turned by -100 and -70 degrees once 80 is
    /// taken off, and one more at Luxurious. The spoon's handle again precedes its bowl. Trimmings
    /// reuses this at Plain for the small crock on the worktop, so a change shows there too.
    /// </summary>
    private static Art PasteInCrock(int level) =>
    [
        Fill(Ellipse(0, -2, 86, 32), Paint.Downwards(BeanPaste.Shade, BeanPaste.Base)),
        Each(Scatter(0, -2, 70, 22, 16, 6), (at, i) => Fill(Lump(at.X, at.Y, 10, 5, i, 0.2), i % 2 == 0 ? BeanPaste.Light : ChilliOil.Base, 0.8)),
        Fill(Lump(20, 4, 36, 12, 2, 0.2), ChilliOil.Base, 0.9),
        When(level > Plain, Each([(-50, -20, -20), (-30, -26, 10)], at => Chilli().At(at.Item1, at.Item2, 0.9, at.Item3 - 80))),
        Tube("M30 -8L92 -50", Pick(level, Wood, Bamboo, Cinnabar), 7, 2),
        Solid(Ellipse(26, -4, 18, 9), Pick(level, Wood, Bamboo, Brass), Fill(Ellipse(26, -4, 12, 5), BeanPaste.Base), 2, 2),
        When(level == Luxurious, Chilli().At(50, -24, 1.1, 60)),
    ];

    /// <summary>
    /// The onions fan out: each lies 9 further right, 3 higher and 3 degrees more tilted than the
    /// last. At level 2 there are five, the last at (-40, 14) and turned by -14. The red tie
    /// follows them so that it crosses over the stalks, and the chopped heap covers the leaves on
    /// the right.
    /// </summary>
    private static Art OnionBundle(int level) =>
    [
        Each(Enumerable.Range(0, 3 + level), i => SpringOnion(86).At(-76 + i * 9, 26 - i * 3, 1, -2 - i * 3)),
        Tube("M-60 4l10 -14", Cinnabar, 4, 1.4),
        ChoppedOnion(46, 16, 26 + level * 6).At(34, 4),
    ];

    /// <summary>
    /// Two equal ellipses 4 apart make the thickness, the lower one darker and showing only as an
    /// edge. The picks differ in the last grade alone, which puts a Brass edge beneath a China top.
    /// </summary>
    private static Art Saucer(int level) =>
    [
        ContactShadow(3, 10, 32, 8, 0.3),
        Outlined(Ellipse(0, 4, 30, 11), Pick(level, Enamel, China, Brass).Darker, 2.2),
        Solid(Ellipse(0, 0, 30, 11), Pick(level, Enamel, China, China), Line(Ellipse(0, 0, 25, 8), Band(level).Base, 2), 2, 2.2),
    ];

    /// <summary>
    /// Two cakes at Plain and three above it, since Math.Min caps the extra at one. The first two
    /// lie at (-22, 16) and (18, 8). The third leaves that line: -22 + 80 - 58 = 0 and y -12, so it
    /// rests on the pair, and being drawn last it covers them. Each gets its own seed for a
    /// different outline.
    /// </summary>
    private static Art Cakes(int level) => Art.Stack(
        ContactShadow(4, 40, 64, 14, 0.35),
        Solid(Rounded(6, (-62, 18), (40, 2), (62, 34), (-40, 50)), Pick(level, Plaster, Plaster, Cinnabar), depth: 2, outline: 2.2),
        When(level == Luxurious, Line(Rounded(4, (-50, 20), (36, 8), (52, 32), (-36, 44)), Brass.Base, 2.5)),
        Repeat(2 + Math.Min(level, 1), i => FriedCake(level, i + 1).At(-22 + i * 40 - (i == 2 ? 58 : 0), i == 2 ? -12 : 16 - i * 8, 0.92)),
        When(level == Luxurious, Sparkle(40, -28, 10, "#FFF8CF"))).At(0, -10);

    /// <summary>
    /// Tiles are 24 square and 86 of them span 2064, just over the width. The second row starts
    /// half a tile in, as in brickwork, and the shaded base fills the 12 left bare at the start.
    /// The jade band from 476 to 482 follows the tiles because it overlaps the foot of the first
    /// row. Flowers repeat every 96, or four tiles, centred on the second row's height.
    /// </summary>
    private static Art Splashback() =>
    [
        Fill(Box(0, 450, 2048, 60), China.Shade),
        Repeat(86, i => Outlined(Box(i * 24, 458, 24, 24, 2), China, China.Shade, 1.4)),
        Repeat(86, i => Outlined(Box(i * 24 + 12, 482, 24, 24, 2), China, China.Shade, 1.4)),
        Fill(Box(0, 476, 2048, 6), Jade.Base),
        Repeat(22, i => Lotus(Cobalt).At(i * 96 + 36, 494, 0.5)),
    ];

    /// <summary>
    /// Half the chips (remainders 3 to 5) take the plain shade; red, green and dark get a sixth
    /// each, the dark ones fainter. Size depends on the same index, and as 3 and 2 both divide 6 it
    /// is fixed by the colour case: red is 3 by 2, green 4.5 by 3, dark 6 by 2. Change a modulus to
    /// mix sizes within a colour. The brass lines come last so that no chip lies over them.
    /// </summary>
    private static Art Chips() =>
    [
        Each(Scatter(1024, 700, 1100, 210, 760, 11), (at, i) =>
            Fill(Lump(at.X, at.Y, 3 + i % 3 * 1.5, 2 + i % 2, i, 0.3, 5), (i % 6) switch
            {
                0 => Cinnabar.Light, 1 => Jade.Light, 2 => Terrazzo.Line, _ => Terrazzo.Shade,
            }, i % 6 == 2 ? 0.35 : 0.55)),
        Line("M0 520H2048", Brass.Base, 3, 0.8),
        Line("M0 880H2048", Brass.Base, 3, 0.8),
    ];

    /// <summary>Things at the worktop's ends, where nothing is tapped.</summary>
    private static Art Trimmings() =>
    [
        Fill(Box(0, 452, 2048, 7), Cinnabar.Base), Fill(Box(0, 452, 2048, 2), Cinnabar.Light),
        Dots(Enumerable.Range(0, 33).Select(i => (i * 64 + 16.0, 455.5)), 2.8, Brass.Light),
        ContactShadow(120, 640, 70, 16),
        Repeat(3, i => Solid(Drum(120, 560 + i * 26, 62, 26, 62, 0.3), Bamboo,
            [Line($"M58 {574 + i * 26}q62 16 124 0", Bamboo.Shade, 2), Repeat(9, j => Line($"M{66 + j * 13} {566 + i * 26}v18", Bamboo.Shade, 1.6, 0.6))], 3, 2.4)),
        Solid("M58 560C60 520 180 520 182 560Q120 576 58 560Z", Bamboo, Repeat(5, j => Line($"M{80 + j * 20} 530q2 14 0 34", Bamboo.Shade, 1.6, 0.7)), 4, 2.4),
        Solid(Box(110, 514, 20, 12, 5), Cinnabar, depth: 2, outline: 2),
        Each([(100, 520, 18), (134, 490, 14), (112, 460, 10)], at => Fill(Puff(at.Item1, at.Item2, at.Item3, at.Item3 * 0.8, 6), White, 0.6)),
        ContactShadow(1950, 656, 40, 12), Thermos().At(1946, 600),
        Each([(88, 760, -20), (110, 770, 14), (132, 758, -6)], at => Chilli().At(at.Item1, at.Item2, 1.4, at.Item3)),
        ContactShadow(1930, 800, 60, 14), Crock(Earthenware, Plain, PasteInCrock(Plain)).At(1930, 750, 0.6),
    ];

    /// <summary>
    /// The body ends 56 below the origin, so placing it at y 600 sets its foot at 656, where
    /// Trimmings has already drawn the shadow. Move both together. The cap follows the body to
    /// cover its rounded top.
    /// </summary>
    private static Art Thermos() =>
    [
        Solid(Box(-26, -40, 52, 96, 16), Cinnabar, [Each([-10, 30], y => Line($"M-26 {y}h52", Brass.Base, 4)), Lotus(Brass).At(0, 10, 1.2)], 6, 3),
        Solid(Box(-18, -58, 36, 20, 6), Bamboo, depth: 2, outline: 2.4),
        Gloss("M-16 -28v40", 4),
    ];
}
