/*
 * Draws the furnishings of the menu's dialogs, each method composing one picture around the origin
 * from back to front. Draw pairs every picture with its path and a sprite size that must hold it.
 * Tree is public so that other drawings can use it, and the landscape pin does so here.
 */
using Zelmora.Artwork.Interface;

namespace Zelmora.Artwork.Menu;

/// <summary>What the menu's dialogs are furnished with: shelves, a showcase, the restaurant's postcard and the story's text box.</summary>
public sealed class Furnishings : ISubject
{
    public static Art Tree() =>
    [
        Tube("M0 26V0", Wood, 7, 2),
        Solid(Puff(0, -7, 20, 17, 7), Leaf, Dots([(-9, -10), (8, -14), (5, 0)], 3.2, Orange.Base), depth: 4, outline: 2.2),
    ];

    public IEnumerable<Sprite> Draw() =>
    [
        Sprite.Centred("Menu/shelf", 700, 96, Shelf()),
        Sprite.Centred("Menu/covered-item", 150, 124, CoveredItem()),
        Sprite.Centred("Menu/showcase", 330, 130, Showcase()),
        Sprite.Centred("Menu/grows-to", 44, 40,
            Solid(Rounded(4, (-18, -7), (0, -7), (0, -18), (20, 0), (0, 18), (0, 7), (-18, 7)), Leaf, depth: 3, outline: 2.5)),
        Sprite.Centred("Menu/landscape-pin", 72, 86, LandscapePin()),
        Sprite.Centred("Menu/postcard", 304, 326, Postcard()),
        Sprite.Centred("Menu/story-box", 1480, 290, StoryBox()),
    ];

    /// <summary>
    /// The 24 scallops of 28 span 672, from -336 to 336, and close along y = 0. The front board
    /// comes later and reaches down to 8, so it hides the straight edge and only the scallops hang
    /// out below.
    /// </summary>
    private static Art Shelf() =>
    [
        CastShade(Box(-330, 0, 668, 26, 12), 0.14),
        Each([-116, 116], x => Solid("M-9 0H9V20Q9 40 -9 44Z", Teal, depth: 3, outline: 2.5).At(x, 0)),
        Outlined(Scallops(-336, 6, 28, 24, 12) + "V0H-336Z", Milk, Cream.Line, 2),
        Solid(Rounded(6, (-322, -42), (322, -42), (344, -12), (-344, -12)), Wood.Lighter,
            Line("M-290 -30h130M-60 -23h170M170 -32h110", Wood.Shade, 2, 0.4), depth: 0, rim: 0),
        Solid(Box(-346, -14, 692, 22, 8), Wood, depth: 5),
        Each([-326, 326], x => Panels.Rivet().At(x, -3, 0.8)),
    ];

    /// <summary>Something under a checked cloth.</summary>
    private static Art CoveredItem()
    {
        var cloth = new Material("#F3ECF6", "#D9CCE2", "#B5A3C6", "#6A5884");
        Shape drape = "M0 -46C34 -46 44 -24 48 4C51 24 58 34 64 44Q50 54 34 47Q18 57 0 49"
            + "Q-18 57 -34 47Q-50 54 -64 44C-58 34 -51 24 -48 4C-44 -24 -34 -46 0 -46Z";
        // The five upright bands spread from 16 apart at the top to 30 apart at the bottom, as the
        // cloth widens. They and the cross bands are translucent, so the crossings turn darker and
        // make the check.
        Art checks = [Repeat(5, i => Line($"M{i * 16 - 32} -50L{i * 30 - 60} 56", cloth.Shade, 7, 0.35)),
            Line("M-70 -12Q0 4 70 -12M-70 18Q0 34 70 18", cloth.Shade, 7, 0.35)];
        return
        [
            ContactShadow(4, 46, 70, 14),
            Solid(drape, cloth, checks, rim: 0),
            Symbols.Lock().At(0, 2, 0.56),
        ];
    }

    private static Art Showcase() =>
    [
        ContactShadow(6, 38, 158, 26),
        Solid(Drum(0, -20, 144, 34, squash: 0.26), Teal, depth: 8),
        Each(Enumerable.Range(-4, 9), i => Panels.Rivet().At(i * 31, 34 - i * i * 1.15, 0.8)),
        Solid(Puff(0, -20, 146, 36, 26, unevenness: 0), Milk, Line(Ellipse(0, -21, 122, 26), Cream.Shade, 2.5), depth: 4, outline: 2.5),
    ];

    /// <summary>
    /// The arc of the pin's head has its centre near (0, -7), so the window and the tree are both
    /// placed there; a change to the pin's path has to move them as well.
    /// </summary>
    private static Art LandscapePin() =>
    [
        Solid("M0 40L-13 22A32 32 0 1 1 13 22Z", Coral, depth: 4),
        Outlined(Circle(0, -7, 25), Paint.Downwards("#B9F0FF", "#FFFDF4"), Coral.Line),
        Tree().At(0, -7, 0.82),
    ];

    private static Art Postcard()
    {
        // One box serves as sky, clip and border, so the three stay aligned. The water and the
        // hill overrun it and are cut, and the border goes on last.
        var view = Box(-134, -144, 268, 282, 16);
        Art scene =
        [
            Fill(view, Paint.Downwards("#6CC6F5", "#DDF6FA")),
            Each([(-92.0, -70.0), (100.0, -44.0)], (at, i) => Fill(Puff(at.Item1, at.Item2, 40, 14, 7, i + 2), White, 0.9)),
            Fill(Box(-140, 36, 280, 50), "#6FCBDD"),
            Fill("M-140 72Q0 52 140 72V150H-140Z", Paint.Downwards(Leaf.Light, Leaf.Base)),
            Fill("M-22 104H22L52 150H-52Z", Stone),
            Dots([(-104, 124), (-76, 130), (88, 126), (114, 120)], 3.5, White),
        ];
        return [Solid(Box(-148, -159, 296, 316, 26), Cream, outline: 4), scene.ClippedTo(view), Line(view, Cream.Line, 2.5)];
    }

    private static Art StoryBox()
    {
        var paper = Box(-712, -112, 1424, 222, 30);
        // The circles are 40 apart with a radius of 20, so they touch. Their centres at 114 lie
        // below the paper's bottom at 110, and the clip leaves only the upper 16 of each as a
        // scalloped edge.
        var trim = Repeat(36, i => Fill(Circle(i * 40 - 700, 114, 20), i % 2 == 0 ? Teal.Light : White, 0.55));
        return
        [
            CastShade(Box(-728, -118, 1462, 260, 48), 0.3),
            Solid(Box(-734, -134, 1468, 266, 48), Teal, outline: 4),
            Fill(paper, Panels.Paper),
            trim.ClippedTo(paper),
            Line(paper, Teal.Line, 3),
            Each([-114, 112], y => Panels.Rivet().At(-714, y).Paired()),
        ];
    }
}
