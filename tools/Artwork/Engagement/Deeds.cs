/*
 * Pairs each achievement name with a rim, an enamel and an icon, and draws the three as one
 * emblem. Deed does the assembly, using the rims, Medal and Emblem that are imported statically
 * from Medals. Badged shrinks two icons into one, for deeds that need a subject and a sign;
 * QuestIcons uses it too. Icons that no other subject supplies are drawn at the end.
 */
using Zelmora.Artwork.Interface;
using static Zelmora.Artwork.Engagement.Medals;

namespace Zelmora.Artwork.Engagement;

/// <summary>The emblems of the achievements that belong to no one restaurant, filed under their names.</summary>
public sealed class Deeds : ISubject
{
    /// <summary>
    /// The names go into the resource paths as written, so renaming one moves its picture and a
    /// repeated one would give two sprites the same path. The order of the list does not affect the
    /// paths.
    /// </summary>
    public IEnumerable<Sprite> Draw() =>
    [
        Deed("MoreCustomer", Scalloped, Sky, Keepsakes.Guests()),
        Deed("CarelessChef", Hexagon, Plum, CrossGuest()),
        Deed("Superfans", Sunburst, Pink, Badged(Keepsakes.Calendar(), Currency.Heart())),
        Deed("TurnOffTheHeat", Hexagon, Navy, StageRules.Flame()),
        Deed("StartAgain", Hexagon, Orange, StageRules.Bin()),
        Deed("Workaholic", Scalloped, Teal, QuestIcons.Clipboard()),
        Deed("TryAgain", Hexagon, Coral, Symbols.Retry()),
        Deed("Overachiever", Sunburst, Sky, Badged(SmilingSun(), Symbols.Tick())),
        Deed("FanaticChef", Sunburst, Red, Badged(QuestIcons.Toque(), StageRules.Flame())),
        Deed("MoreThanEnough", Shield, Orange, Badged(AppIcon.SmilingPan().At(2, 4, 0.66), Symbols.Tick())),
        Deed("NoWaste", Shield, Leaf, Badged(Keepsakes.Basket(), Symbols.Tick())),
        Deed("VerveToServe", Shield, Teal, Badged(Keepsakes.Guest(Coral, OliveSkin, DarkHair).At(0, -8, 1.3), Currency.Heart())),
        Deed("RestaurantRoyalty", Sunburst, Plum, [Currency.Coin().At(0, 16, 0.8), Keepsakes.Crown().At(-4, -28, 0.66, -10)]),
        Deed("PiggyBank", Scalloped, Pink, Badged(Currency.Heap(Currency.Coin()), StageRules.Combo())),
        Deed("HighestGlory", Sunburst, Teal, Symbols.ThumbsUp()),
        Deed("Freezer", Scalloped, Navy, Boosters.FreezeCandy()),
        Deed("HeatController", Scalloped, Orange, Boosters.SuperPot()),
        Deed("MoreMoney", Scalloped, Leaf, Boosters.DoubleIncome()),
        Deed("FlashInThePan", Scalloped, Sky, Boosters.QuickCook()),
        Deed("Handsfree", Scalloped, Coral, Boosters.AutoServe()),
        Deed("Threesome", Hexagon, Leaf, Boosters.ExtraCustomer()),
        Deed("TimeMachine", Hexagon, Pink, Boosters.ExtraTime()),
        Deed("StillFight", Hexagon, Sky, Boosters.Relife()),
        Deed("GrandpasWish", Shield, Sky, Badged(Symbols.Home(), Currency.Heart())),
        Deed("NewJourney", Shield, Navy, SailingBoat()),
    ];

    /// <summary>An icon with a smaller one over its lower right corner.</summary>
    public static Art Badged(Art icon, Art badge) => [icon.At(-5, -5, 0.9), badge.At(25, 25, 0.48)];

    /// <summary>
    /// The shadow lies between medal and icon, so the icon seems to stand on the enamel. Scales
    /// multiply for a badged icon: the main part ends at 0.9 × 0.76 = 0.684 and the badge at 0.48 ×
    /// 0.76, about 0.36, so fine detail in a badge is easily lost.
    /// </summary>
    private static Sprite Deed(string name, Shape rim, Material enamel, Art icon) =>
        Emblem(name, [Medal(rim, enamel), ContactShadow(3, 26, 36, 14), icon.At(0, -1, 0.76)]);

    private static Art CrossGuest() =>
    [
        Keepsakes.Guest(Teal, FairSkin, AuburnHair, cross: true).At(0, -8, 1.3),
        Solid(Puff(36, -30, 11, 8, 6), China, depth: 2, outline: 2).Paired(),
    ];

    /// <summary>
    /// The notches between the rays reach in to radius 34 and the face has radius 30, so a ring of
    /// 4 units of orange stays visible around it.
    /// </summary>
    private static Art SmilingSun() =>
    [
        Solid(Star(0, 0, 52, 34, 10, 0.08), Orange),
        Solid(Circle(0, 0, 30), Butter, depth: 4),
        Dots([(-18, 6), (18, 6)], 5, Coral.Base, 0.45),
        Line("M-16 -3q5 -7 10 0M6 -3q5 -7 10 0M-9 9q9 9 18 0", Butter.Line),
    ];

    /// <summary>
    /// The hull is drawn after the mast and covers its foot, which ends at y 20, below the deck at
    /// 17. In the last path each t mirrors the previous curve, so the water rises and dips in turn;
    /// six pieces of 15 run from x -44 to 46, the full width of the deck.
    /// </summary>
    private static Art SailingBoat() =>
    [
        Tube("M0 -46V20", Wood, 3, 2),
        Solid("M5 -42Q36 -22 40 10H5Z", Milk, Fill("M0 -22h50v11h-50ZM0 0h50v11h-50Z", Coral), depth: 4),
        Solid("M-6 -30Q-26 -14 -34 10H-6Z", Milk, depth: 4),
        Solid("M-44 17H46Q38 42 20 42H-20Q-38 42 -44 17Z", Coral, Line("M-50 25h100", Cream.Light, 4), depth: 4),
        Tube("M-44 42q7 -7 15 0t15 0t15 0t15 0t15 0t15 0", Sky, 5, 2),
    ];
}
