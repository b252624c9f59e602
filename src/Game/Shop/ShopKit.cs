using Zelmora.Game.Data;
using Zelmora.Game.Menu.TopBar;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop;

/// <summary>The parts, made of the UI kit's, that show goods off.</summary>
internal static class ShopKit
{
    public const float PackHeight = 508;

    private const float Margin = 12;
    private const int DiamondPiles = 6;

    /// <summary>The least number of diamonds that each pile after the first stands for.</summary>
    private static readonly int[] PileSizes = [200, 500, 1200, 3000, 6000];

    /// <summary>A coloured enamel panel.</summary>
    /// <param name="tone">Sky, teal, plum, coral or gold.</param>
    public static Picture Backdrop(Tone tone, float width, float height) =>
        Kit.Surface(Palette.Toned("Shop/Backdrops/panel", tone), width, height);

    /// <summary>Goods in a sunburst on a coloured panel.</summary>
    public static Picture Showcase(Tone tone, float width, float height, Node goods) => Backdrop(tone, width, height).Holding(
        new Node { ClipsChildren = true }.Sized(width - Margin, height - Margin)
            .Holding(Kit.Rays(Math.Max(width, height) * 1.05f).Faded(0.8f)),
        goods,
        Kit.Twinkle(width * 0.75f, height * 0.7f));

    /// <summary>A pack for sale: its picture, what it holds and its button, from top to bottom.</summary>
    public static Picture PackCard(float width, Tone tone, string picture, Node contents, Node buyButton) =>
        Kit.Card(width, PackHeight).Holding(
            Showcase(tone, width - 2 * Margin, 244, new Picture(picture).Fitted(Math.Min(width - 50, 280), 200).At(0, -17)).At(0, 120),
            contents.At(0, -80),
            buyButton.At(0, -197));

    /// <summary>The diamonds of a pack above its boosters, which shrink to fit.</summary>
    public static Node Contents(int diamonds, IReadOnlyList<Reward> boosters, float width)
    {
        var columns = boosters.Count > 4 ? (boosters.Count + 1) / 2 : Math.Max(boosters.Count, 1);
        var cell = new Vector2(Math.Min(112, (width - 32) / columns), boosters.Count > columns ? 50 : 92);
        return Kit.Column(0,
            Kit.IconLabel(Icons.Diamond, $"{diamonds}", 50, Lettering.Ink(42)).Named("Diamonds"),
            Kit.Grid(columns, cell, 0, boosters.Select(booster => boosters.Count > columns ? Chip(booster) : Tile(booster, 86))));
    }

    public static Node Tile(Reward reward, float size) => Kit.RewardTile(reward.Icon, $"x{reward.Count}", size).Named("Reward");

    public static Button BuyButton(string name, LiveText price, Action onClick, float width = 230) =>
        Kit.GreenButton(name, price, onClick, width, 78);

    /// <summary>The starburst of a discount.</summary>
    public static Node Discount(string rebate) => new Node("Discount").Holding(Kit.SaleTag(Texts.Get("Offer", 1, rebate))).Pulsing(0.04f);

    /// <summary>A dark pill with a clock, for a countdown's label.</summary>
    public static Node ClockPill(float width, out Label label) => Kit.DarkPill(width, 52).Holding(
        Kit.Icon(Icons.Clock, 64).Anchored(Spot.Left, 16, 2),
        label = Kit.LightText("", 28).Named("Countdown").Within(width - 76).At(18, 1));

    /// <summary>One picture of an explanation, over its caption.</summary>
    public static Node Step(Tone tone, Node picture, LiveText caption) => Kit.Card(330, 400).Holding(
        Showcase(tone, 306, 260, picture).At(0, 58),
        Kit.Paragraph(caption, 290, 104, 28).At(0, -130));

    public static Node StepArrow() => Kit.Icon(Discs.ArrowRight, 64);

    /// <summary>The player's coins and diamonds, along the top of a dialog that hides the menu's own.</summary>
    public static Node Purses() => TopUIShowCoins.Build(axis: Axis.Horizontal);

    /// <summary>The pile of diamonds, of the shop's six, with this number.</summary>
    public static string Pile(int number) => SpritesVars.Instance.ShopDiamondLists[Math.Clamp(number, 1, DiamondPiles)];

    public static string PileFor(int diamonds) => Pile(1 + PileSizes.Count(size => diamonds >= size));

    /// <summary>Redraws the purses of the menu and of any dialog that shows its own.</summary>
    public static void RefreshPurses()
    {
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        EventCenter.Broadcast(EventDefine.NewTopUIFresh);
    }

    private static Node Chip(Reward reward) =>
        Kit.Row(0, Kit.Icon(reward.Icon, 42).Named("Icon"), Kit.Text($"x{reward.Count}", 24).Named("Text")).Named("Reward");
}
