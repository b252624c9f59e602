/*
 * Lays out samples of the UI kit on three boards: windows, single parts and particle bursts. Each
 * board builds a new tree of nodes over the same backdrop, with fixed positions measured from the
 * middle. The small helpers make parts that need a change after they are built, and return them so
 * that they fit into the nested layout. The buttons do nothing, as their actions are null or
 * empty.
 */
using Zelmora.Game.Stage;

namespace Zelmora.Workbench.Gallery;

/// <summary>Every part of the UI kit, laid out to be looked over and copied from.</summary>
public static class KitSampler
{
    /// <summary>
    /// Only the window with the Chinese title is given a width and height; the other two leave them
    /// out. Its tiles pass the ids -1, 0 and 9 through Icons.OfReward, so that lookup has to accept
    /// all three.
    /// </summary>
    public static Node Windows() => Backdrop().Holding(
        StageWindow().At(-370, -6),
        Kit.Window("Settings", () => { }, frame: Tone.Plum, content: Kit.Column(16,
            Kit.Row(16, Kit.Icon(Icons.Sound), Kit.Toggle("Sound", true), Kit.Box(20, 0), Kit.Icon(Icons.Music),
                Kit.Toggle("Music", false)),
            Kit.Slider("Volume", 420, 0.6f),
            Kit.TextBox("Name", 460, "Your name"))).At(500, 210),
        Kit.Window("设置与奖励", null, 620, 340, Tone.Coral).At(500, -250)
            .Holding(Kit.Row(14, [.. new[] { -1, 0, 9 }.Select(id => Kit.RewardTile(Icons.OfReward(id), "x30"))]).At(0, -4))
            .WithFooter(Kit.GreenButton("Collect", "领取", null).WithIcon(Icons.Video)));

    /// <summary>
    /// The parts stand in bands from the top down: counters at y 424, the tones at 326, buttons and
    /// tags at 216, then the list beside bubbles, card and rays, and the dock last. A part that
    /// grows has to keep clear of the next band. The row of tones comes from the enum, so a new
    /// tone widens it by a button of 190 and a gap of 14.
    /// </summary>
    public static Node Parts() => Backdrop().Holding(
        Kit.Row(26,
            Purse("Lives", Icons.Heart, "12:40"), Purse("Coins", Icons.Coin, "1,280"),
            Purse("Shells", Icons.ShellCoin, "9,999,999"), Purse("Diamonds", Icons.Diamond, "36")).At(0, 424),
        Kit.Row(14, [.. Enum.GetValues<Tone>().Select(tone => Kit.Button($"{tone}", $"{tone}", null, tone, 190, 80))]).At(0, 326),
        Kit.Row(14,
            Kit.GreenButton("Upgrade", "Upgrade", null, 340).WithPrice(Icons.Coin, "1200"),
            Kit.PriceButton("Buy", Icons.Diamond, "30", null),
            Kit.OrangeButton("Watch", "Watch a long video", null).WithIcon(Icons.Video),
            Disabled(Kit.PriceButton("Dear", Icons.Coin, "900", null, 160, 64)),
            Kit.Tag("New"), Kit.Tag("Best value", Tone.Coral), Kit.SaleTag("80% off"),
            Kit.DarkPill(170).Holding(Kit.IconLabel(Icons.Clock, "02:15:00", 34, Lettering.Light(24)))).At(0, 216),
        List().At(-320, -110),
        Kit.Bubble(Kit.Paragraph("Tap an egg to put it in the pan.", 280), Spot.Left).At(300, 60),
        Kit.Bubble(Kit.Text("Stage 12"), Spot.Bottom).At(660, 70),
        Kit.Card(380, 260).At(290, -190).Holding(Kit.EmptyNotice("Nothing here yet", 320)),
        Kit.Rays(360).At(660, -170).Holding(Kit.Icon(Icons.Gift, 150), Kit.Twinkle(220, 220)),
        Kit.Dock(900).Holding(Kit.Row(70,
            Kit.RoundButton("Shop", Icons.Basket, null, Tone.Plum).WithCaption("Shop", Lettering.On(Tone.Teal, 26)),
            Kit.RoundButton("Awards", Icons.Trophy, null, Tone.Coral).WithCaption("Awards", Lettering.On(Tone.Teal, 26)),
            Kit.RoundButton("Daily", Icons.Calendar, null).WithPill("2h 15m"),
            Kit.RoundButton("Options", Icons.Gear, null, Tone.Sky)).At(0, 104)));

    /// <summary>
    /// Reads the public fields of Bursts by reflection, so a new burst appears here under its field
    /// name without a change. Each public field there has to be static and hold a ParticleEffect:
    /// GetValue(null) fails on an instance field, and the cast fails on another type.
    /// </summary>
    public static Node BurstGrid() => Backdrop().Holding(Kit.Grid(5, new Vector2(320, 300), 0,
        typeof(Bursts).GetFields().Select(burst =>
            Kit.Box(320, 300, Kit.Burst((ParticleEffect)burst.GetValue(null)!), Kit.LightText(burst.Name, 22).At(0, -130)))));

    private static Node Backdrop() => new ColourBlock("#3A4A72", "#3F5A52").Filling();

    private static Window StageWindow()
    {
        // The tabs are kept in a variable because the badge on the second one, at index 1, can be
        // set only after they are built.
        var tabs = Kit.Tabs(null, 240, new TabTitle("Stage", "Stage"), new TabTitle("Upgrade", "Upgrade"));
        tabs[1].Badge.Show(true);
        // The tabs and the well below them share a column with a gap of -2, so that they overlap
        // slightly and look joined, while the outer column keeps its parts 12 apart.
        return Kit.Window("Stage 7", () => { }, Kit.Column(12,
                Kit.Column(-2, tabs, Kit.Well(710, 240).Holding(Kit.Column(22,
                    Kit.Row(18, Fact(Icons.Coin, "Goal", "300"), Fact(Icons.Guests, "Limit", "18 guests")),
                    Kit.Row(10, Kit.Icon(Icons.Star), Kit.Bar(560, fill: Tone.Gold).Showing(6, 20))))),
                Kit.Divider(660, "Choose boosters"),
                Kit.Row(48, Booster(PropType.SuperPot, 3), Booster(PropType.DoubleIncome, 120), Booster(PropType.QuickCook, 0),
                    Kit.RoundButton("Locked", Icons.Lock, null, Tone.Grey).WithCaption("Stage 66")),
                Kit.Box(0, 20)))
            .WithFooter(Kit.GreenButton("Start", "Start", null, 340, 108).WithPrice(Icons.Heart, "1"));
    }

    /// <summary>
    /// A card with an icon on the left and a small title above a larger figure.
    /// </summary>
    private static Node Fact(string icon, string title, string figure) => Kit.Card(320, 120).Holding(
        Kit.Icon(icon, 84).At(-96, 3),
        Kit.LeftColumn(-4, Kit.Note(title), Kit.Text(figure, Lettering.FigureSize)).At(-40, 4));

    /// <summary>
    /// The stock goes straight to the badge. The callers pass 3, 120 and 0, which shows a short
    /// number, a long one and the empty case.
    /// </summary>
    private static RoundButton Booster(PropType booster, int stock)
    {
        var button = Kit.RoundButton($"{booster}", Icons.Of(booster), null).WithCaption($"{booster}");
        button.Badge.Show(stock);
        return button;
    }

    /// <summary>
    /// The figure is set as ready text, so callers write separators and clock times themselves, as
    /// in "9,999,999" and "12:40".
    /// </summary>
    private static Counter Purse(string name, string icon, string figure)
    {
        var counter = Kit.Counter(name, icon, () => { });
        counter.Figure.Text = figure;
        return counter;
    }

    /// <summary>
    /// Changes the button it is given and returns that same one, so that it can be used in the
    /// middle of a row.
    /// </summary>
    private static Button Disabled(Button button)
    {
        button.IsEnabled = false;
        return button;
    }

    private static Node List()
    {
        var list = Kit.ScrollList("List", 660, 410);
        // Cream is added once more at the end, so the list has one row more than there are papers.
        foreach (var paper in Enum.GetValues<Paper>().Append(Paper.Cream))
        {
            // The bar grows with the paper's number: 0 shows 1 of 19, 1 shows 7, 2 shows 13, and 3
            // fills it with 19. A paper numbered 4 or more would go past the end.
            list.Items.Add(Kit.ListRow(610, 104, paper).Holding(
                Kit.Icon(Icons.Dish, 76).At(-248, 3),
                Kit.LeftColumn(4, Kit.Text("Serve 20 dishes", 26), Kit.Bar(320, 30, Tone.Sky).Showing(1 + 6 * (int)paper, 19)).At(-196, 5),
                Kit.GreenButton("Claim", "Claim", null, 140, 64).At(216, 2)));
        }

        // The well is 12 higher than the list, which leaves a narrow margin for it. The side tabs
        // hang on the left edge of the well and not in the list, so they do not scroll with the
        // rows.
        return Kit.Well(660, 422).Holding(list,
            Kit.SideTabs(null, 160, new TabTitle("Club", "Club", Icons.Guests),
                new TabTitle("Chat", "Chat", Icons.Chat)).Anchored(Spot.Left));
    }
}
