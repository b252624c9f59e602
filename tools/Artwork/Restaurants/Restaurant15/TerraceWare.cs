using Zelmora.Artwork.Restaurants.Parts;
using static Zelmora.Artwork.Restaurants.Parts.Grades;

namespace Zelmora.Artwork.Restaurants.Restaurant15;

/// <summary>The terrace's dishes, boards, pots and linen: terracotta, olive wood and blue-and-yellow majolica.</summary>
internal static class TerraceWare
{
    public static readonly Material Cobalt = new("#7FB0F2", "#2F6AD0", "#22499C", "#132A64");
    public static readonly Material Terracotta = new("#FFB88C", "#EC8A58", "#C4603E", "#70321F");
    public static readonly Material OliveWood = new("#F6DCA8", "#DCB070", "#AE7E46", "#5E3E22");
    public static readonly Material Glaze = new("#FFFFFF", "#FBF7EC", "#DCDCEC", "#4A5A92");
    public static readonly Material Stucco = new("#FFFFFF", "#FFF6E6", "#EBD6C0", "#8A6650");

    /// <summary>An oval baking dish with ears: bare terracotta, then blue majolica, then painted white majolica rimmed in gold.</summary>
    public static Art RiceDish(int level)
    {
        var body = Pick(level, Terracotta, Cobalt, Glaze);
        var rim = Pick(level, Terracotta.Lighter, Glaze, Butter);
        Art pattern = Pick<Art>(level,
            Line("M-88 40Q0 78 88 40", Terracotta.Shade, 3, 0.6),
            [Line("M-90 38Q0 80 90 38", Glaze.Base, 5), Dots(Around(0, 44, 74, 22, 16).Where(at => at.Y > 50), 3, Seafood.Zest.Base)],
            [Each(Around(0, 46, 70, 20, 10).Where(at => at.Y > 48), at => Lemon().At(at.X, at.Y + 4, 0.36)),
                Line("M-92 34Q0 78 92 34", Cobalt.Base, 4)]);
        Art dish =
        [
            ContactShadow(6, 58, 104, 18),
            Ear(body, level).At(-100, 28).Paired(),
            Solid("M-94 24C-94 56 -50 72 0 72S94 56 94 24Z", body, pattern, depth: 7, outline: 3, rim: 0),
            Outlined(Ellipse(0, 24, 95, 42), rim, 3),
            Outlined(Ellipse(0, 25, 86, 36), Paint.Downwards(body.Shade, body.Base), body.Line, 1.6),
            Gloss("M-80 44q14 16 40 22", 3.5, 0.5),
            Glints(level, (92, 0), (-96, 50)),
        ];
        return dish.Scaled(0.92, 1);
    }

    private static Art Ear(Material body, int level) =>
        Solid("M6 -10Q-14 -12 -14 0Q-14 12 6 10Z", level == Luxurious ? Butter : body, depth: 3, outline: 2.4);

    /// <summary>A board for the panini: plain pine, then olive wood with a leather loop, then olive wood inlaid with majolica.</summary>
    public static Art PaniniBoard(int level)
    {
        var wood = Pick(level, OliveWood.Lighter, OliveWood, OliveWood);
        var top = Rounded(Pick(level, 12, 20, 24), (-74, -2), (74, -2), (84, 62), (-84, 62));
        Art grain = Line("M-64 12q40 -5 84 0M-50 30q60 -5 110 0M-72 48q40 -4 90 0", wood.Shade, 1.8, 0.6);
        return
        [
            ContactShadow(6, 72, 94, 14),
            Outlined(top, level == Luxurious ? Butter : wood.Darker, 3).At(0, 10),
            Solid(top, wood, [grain,
                When(level == Luxurious, Each([-54, 0, 54], x => Outlined(Box(-9, -7, 18, 14, 3), Cobalt, Glaze.Base, 1.5).At(x * 1.1, 56))),
                When(level > Plain, Line(Rounded(14, (-62, 6), (62, 6), (72, 54), (-72, 54)), level == Better ? wood.Shade : Butter.Base, 3))],
                depth: 3),
            When(level > Plain, Tube("M60 4q8 -16 22 -10", Pick(level, Cocoa, Cocoa, Butter), 4, 1.8)),
            Glints(level, (84, -4), (-88, 62)),
        ];
    }

    /// <summary>The small plate that a square of lasagna is served on, in the 150 by 130 box.</summary>
    public static Art LasagnaPlate(int level)
    {
        var (china, band) = (Pick(level, Stucco, Glaze, Glaze), Pick(level, Terracotta, Cobalt, Butter));
        return
        [
            ContactShadow(4, 44, 70, 14),
            Outlined(Ellipse(0, 40, 68, 20), china.Darker, 2.6),
            Solid(Ellipse(0, 34, 70, 22), china, Line(Ellipse(0, 34, 62, 18), band.Base, level == Plain ? 2.5 : 5), 3, 2.6, 0),
            When(level == Luxurious, Dots(Around(0, 34, 62, 18, 18), 2, Cobalt.Base)),
        ];
    }

    /// <summary>A lemon with a leaf, about 60 across.</summary>
    public static Art Lemon() => [Restaurant12.Snails.WholeLemon(), Solid(Petal(26, 18), Leaf, depth: 2, outline: 1.8).At(22, -14, 1, 60)];

    /// <summary>A linen runner for the rice dishes: striped, then checked in blue, then edged with lace and printed with lemons.</summary>
    public static Art RiceRunner(int level) =>
    [
        Surfaces.Cloth(Pick(level, 196, 206, 214), 410, Pick(level, Seafood.Zest.Tinted(Cream.Base, 0.3), Cobalt, Cobalt), level),
        When(level == Luxurious, Each([-150, -24, 102], y => Lemon().At(-66, y + 40, 0.42, -20).Paired())),
    ];

    /// <summary>A long bread board for the panini.</summary>
    public static Art BreadBoard(int level) => Surfaces.Board(Pick(level, 190, 200, 210), 420, Pick(level, Wood, OliveWood, OliveWood.Darker), level);

    /// <summary>A terracotta pot, glazed at the better levels, for the 230 by 172 button box. Contents heap up from y = 20.</summary>
    public static Art Pot(int level, Art contents)
    {
        var body = Pick(level, Terracotta, Cobalt, Glaze);
        Art pattern = Pick<Art>(level,
            Line("M-60 30H60", Terracotta.Shade, 3, 0.6),
            [Line("M-64 26Q0 40 64 26", Seafood.Zest.Base, 6), Dots([(-40, 48), (0, 52), (40, 48)], 4, Glaze.Base)],
            [Line("M-64 24Q0 40 64 24", Butter.Base, 7), Each([-36, 0, 36], x => Lemon().At(x, 50, 0.38))]);
        return
        [
            ContactShadow(6, 72, 78, 14),
            Outlined(Ellipse(0, 4, 70, 22), body.Darker.Darker, 3),
            contents,
            Solid("M-70 4Q0 30 70 4L56 66Q0 84 -56 66Z", body, pattern, 8, rim: 0),
            Tube("M-72 4Q0 32 72 4", level == Luxurious ? Butter : body.Lighter, 7),
            Gloss("M-58 22q4 20 10 34", 4, 0.5),
            Glints(level, (74, -10), (-72, 50)),
        ];
    }

    /// <summary>A blue pedal bin with a terracotta lid and a lemon on its front.</summary>
    public static Art LemonBin(bool open) =>
        [Worktops.PedalBin(Cobalt, Terracotta, open), Lemon().At(0, 52, 0.7)];
}
