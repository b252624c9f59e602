/*
 * Draws the piggy bank window and the page for each of its levels. Build makes the lasting parts:
 * tabs, help button, well and clock. LevelPage makes everything that depends on the chosen level,
 * and OnLevelBtnClick calls it anew for each tab. What a page shows depends on whether its level
 * lies below, at or above the saved one, and on whether the current bank is full.
 */
using System.Globalization;
using Zelmora.Game.Data.Tables;
using static Zelmora.Game.Shop.PiggyBank.PiggyLook;

namespace Zelmora.Game.Shop.PiggyBank;

public sealed partial class PiggyBankDialog
{
    private const float BarWidth = 520;
    private const float TermsX = 258;

    /// <summary>
    /// Shares of the capacity that get a tick and a number under the bar.
    /// </summary>
    private static readonly float[] Marks = [0, 0.2f, 0.5f, 0.8f, 1];

    private readonly Node page = new("Page");
    private Tabs LevelChangeBtn = null!;
    private Node TimeOfferObj = null!;
    private Label TimeOfferTxt = null!;

    /// <summary>
    /// The clock is a sibling of the page and not its child, so it survives when a change of tab
    /// destroys the page's children.
    /// </summary>
    protected override Node Build() => Kit.Window(Text(0), Close, 1260, 760, Tone.Coral).At(0, -24).Holding(
        LevelChangeBtn = Kit.Tabs(OnLevelBtnClick, 230,
            Hub.PiggyBankDatas.Select((_, level) => new TabTitle($"tab_Level{level}", Text(1, level + 1), PigPath(level, 0)))).At(-80, 190),
        Kit.IconButton("helpBtn", Discs.Info, () => Node.Add(new PiggyHelpPanel())).At(520, 236),
        Kit.Well(1160, 512).At(0, -62).Holding(page, TimeOfferObj = ShopKit.ClockPill(440, out TimeOfferTxt).At(TermsX, -96)));

    /// <summary>
    /// Ticks spread over the bar's width less 30, which keeps the outer ones 15 inside its ends:
    /// mark 0.2 stands at -0.3 * 490 = -147.
    /// </summary>
    private static Node FillBar(PiggyBankData bank, float share)
    {
        var bar = Kit.Bar(BarWidth, 50, Tone.Sky).Named("ProgressImg");
        bar.Value = share;
        return bar.Holding(Marks.Select(mark => new Node().At((mark - 0.5f) * (BarWidth - 30), -34).Holding(
            new ColourBlock(Palette.SoftInk) { CornerRadius = 2 }.Sized(4, 12),
            Kit.Text((bank.DiamondNum * mark).ToString("0.##", CultureInfo.InvariantCulture), 25).Named("Mark").At(0, -22))));
    }

    private Node LevelPage(int level)
    {
        var bank = Hub.PiggyBankDatas[level];
        var isCurrent = level == MaxLevel;
        // Levels already passed count as full and later ones as empty; only the current one uses
        // the saved diamonds. Half the capacity gives 0.5, for which PigPath picks filling 2.
        var share = isCurrent ? Save.PiggyBankDiamondsHave / bank.DiamondNum : level < MaxLevel ? 1 : 0;
        var pig = Pig(level, share).At(0, isCurrent ? 34 : 10);
        var held = Kit.IconLabel(Icons.Diamond, $"{Save.PiggyBankDiamondsHave}", 68, Lettering.Golden(58)).Named("nowDiamondsObj");
        var isOnSale = isCurrent && IsFull;
        return new Node().Holding(
            ShopKit.Showcase(level == 3 ? Tone.Plum : Tone.Sky, 500, 480, isOnSale ? pig.Rocking(2.5f, 1.2f) : pig).At(-314, 0).Holding(
                held.At(0, -184).Shown(isCurrent),
                level > 0 ? ShopKit.Discount(bank.Rebate).Named("OffObj").At(180, 168) : null),
            isOnSale
                ? new Label(Text(2), Lettering.Golden(54)).Named("title2").Within(560).At(TermsX, 176)
                : Kit.Text(Text(4, (int)bank.DiamondNum), 44).Within(560).At(TermsX, 176),
            FillBar(bank, share).At(TermsX, 74),
            Terms(level, bank).At(TermsX, isOnSale ? -184 : -140));
    }

    /// <summary>
    /// A passed level gets a grey button, on which Pay returns at once because the level shown is
    /// not the current one. A full current bank gets the green button. A current bank that is still
    /// filling, or a later level, gets a card with the price.
    /// </summary>
    private Node Terms(int level, PiggyBankData bank)
    {
        // Level 0 shows a text instead of a price, as Pay opens it without the store.
        var price = level == 0 ? Text(5) : bank.PriceStr;
        if (level < MaxLevel)
            return Kit.Button("PayBtn", Text(6), Pay, Tone.Grey, 320).WithIcon(Icons.Tick);

        if (level == MaxLevel && IsFull)
            return Kit.GreenButton("PayBtn", price, Pay, 320);

        return Kit.Card(560, 170).Holding(
            Kit.Icon(level == MaxLevel ? Icons.Trophy : Icons.Lock, 104).At(-200, 2),
            Kit.LeftColumn(6,
                Kit.Paragraph(Text(level == MaxLevel ? 3 : 7), 380, 76, 28).Aligned(TextAlign.Left),
                Kit.Note(Text(17, price), 27).Within(380)).At(-128, 3));
    }
}
