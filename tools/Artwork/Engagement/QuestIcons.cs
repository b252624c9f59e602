/*
 * Draws the quest tiles and the controls of a quest row, all as 100 by 100 pictures. Tile sets an
 * icon on a coloured square and hands it to Icon, which centres it and adds the folder. Most icons
 * are borrowed, often two at a time through Badged from Deeds, while Clipboard and Toque are
 * public and used by Deeds in return.
 */
using Zelmora.Artwork.Interface;
using Zelmora.Artwork.Restaurants.Parts;
using Zelmora.Artwork.Restaurants.Restaurant01;
using static Zelmora.Artwork.Engagement.Deeds;

namespace Zelmora.Artwork.Engagement;

/// <summary>A tile for each kind of quest, filed under the kind's name, and the small controls of a quest's row.</summary>
public sealed class QuestIcons : ISubject
{
    public static Art Clipboard()
    {
        // Draws one row of the list at height y. The tick goes from (-21, y) down 5 and then up
        // 10, so it is centred on the row like the empty circle that replaces it.
        Art Entry(double y, bool isDone) =>
        [
            Line($"M-2 {y}h20", Cream.Shade, 5),
            isDone ? Tube($"M-21 {y}l5 5l8 -10", Leaf, 3.5, 1.5) : Line(Circle(-15, y, 5), Cream.Line, 2.2),
        ];

        return
        [
            Solid(Box(-37, -39, 74, 85, 10), Wood, depth: 4, outline: 3.5),
            Solid(Box(-29, -30, 58, 67, 4), Milk, depth: 3, outline: 2, rim: 0),
            Entry(-12, isDone: true), Entry(6, isDone: true), Entry(23, isDone: false),
            Solid("M-18 -26V-34Q-18 -39 -10 -39C-10 -50 10 -50 10 -39Q18 -39 18 -34V-26Z", Coral, depth: 3, outline: 2.5),
        ];
    }

    /// <summary>
    /// The hat shape is small and is enlarged 2.1 times, so depth and line widths are given small
    /// as well: an outline of 1.6 ends up about 3.4.
    /// </summary>
    public static Art Toque() =>
        Art.Stack(Solid(Currency.ChefsHat, China, depth: 2.5, outline: 1.6, rim: 0), Line("M-14 9H15M-6 8V0M6 8V0", China.Line, 1.2))
            .At(0, 4, 2.1);

    public IEnumerable<Sprite> Draw() =>
    [
        Icon("quests", Clipboard()),
        Icon("done", DoneSeal()),
        Icon("refresh-video", [Refresh(), Symbols.Video().At(20, 25, 0.52)]),
        Icon("refresh-diamonds", [Refresh(), Currency.Diamond().At(20, 28, 0.48)]),
        Tile("GetCoins", Sky, Currency.Heap(Currency.Coin())),
        Tile("GetComboCoins", Plum, Badged(StageRules.Combo(), Currency.Coin())),
        Tile("SpendCoins", Teal, Badged(Keepsakes.Basket(), Currency.Coin())),
        Tile("Upgrade", Orange, Badged(Symbols.UpArrow(), Currency.GoldStar())),
        Tile("UpgradeFood", Pink, Badged(Keepsakes.FriedEgg().Scaled(1.25), Symbols.UpArrow())),
        Tile("UpgradeKitchWare", Sky, Badged(Machines.Oven(Coral, level: 1, lit: true).At(0, -8, 0.4), Symbols.UpArrow())),
        Tile("UpgradePlate", Coral, Badged(PlateStack(), Symbols.UpArrow())),
        Tile("PassLevel", Teal, Currency.GoldStar()),
        Tile("GetPraises", Pink, Symbols.ThumbsUp()),
        Tile("ServerCustomer", Leaf, Keepsakes.Guests()),
        Tile("CookFood", Orange, Badged(Toque(), Breakfast.Strawberry().Scaled(2.2))),
        Tile("AdsCount", Butter, Symbols.Video()),
        Tile("UseCandy", Navy, Boosters.FreezeCandy()),
        Tile("UseDoubleCoins", Leaf, Boosters.DoubleIncome()),
        Tile("UseSuperPot", Orange, Boosters.SuperPot()),
        Tile("UseAutoSever", Coral, Boosters.AutoServe()),
        Tile("UseQuickCook", Sky, Boosters.QuickCook()),
    ];

    private static Sprite Icon(string name, Art art) => Sprite.Centred($"Engagement/{name}", 100, 100, art);

    /// <summary>
    /// The kind is used unchanged as the file name, so it has to match the name by which the
    /// picture is looked up.
    /// </summary>
    private static Sprite Tile(string kind, Material enamel, Art icon) => Icon($"Quests/{kind}",
        [Solid(Box(-46, -46, 92, 92, 24), enamel, Glow(0, 0, 50, White, 0.7), depth: 5), icon.At(0, -1, 0.78)]);

    /// <summary>
    /// Shrunk and raised by 12 to leave the lower right free for the video or diamond that Draw
    /// lays over it.
    /// </summary>
    private static Art Refresh() => Buttons.Disc(Teal, "M15 11A18 18 0 1 1 13 -13L18 -7M20 -20V-5H6").At(0, -12, 0.76);

    /// <summary>
    /// The lowest plate comes first, at y 8, then -8 and -24, so each plate overlaps the one
    /// beneath it.
    /// </summary>
    private static Art PlateStack() => Repeat(3, i => Crockery.Plate(China, Teal, level: 1).At(0, 8 - 16 * i, 0.52));

    private static Art DoneSeal()
    {
        Shape tick = "M-17 1L-5 13L18 -12";
        // The tick is drawn twice: white, 10 wide, over dark, 16 wide. That leaves a border of 3,
        // and the lift of 1 makes it heavier below than above.
        return
        [
            Solid(Puff(0, 0, 42, 42, 12, unevenness: 0, flat: 0.62), Leaf, Line(Circle(-1, -1, 33), Leaf.Light, 2.5), depth: 5),
            Line(tick, Leaf.Line, 16),
            Line(tick, White, 10).At(0, -1),
            Gloss("M-33 -18Q-27 -30 -15 -35", 3.5, 0.7),
        ];
    }
}
