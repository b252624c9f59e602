/*
 * Builds the continue offer: two cards to choose between, booster or video, with the goal and the
 * diamonds at the sides and three purchases below. Build makes the nodes once. Whatever can change
 * while the dialog is open is written by RefreshDialog, which Show, Choose and BuyProps call, as
 * does the event for changed diamonds.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Shop.Purchases;

namespace Zelmora.Game.Stage.Dialogs;

public sealed partial class RelifeDialog
{
    private const string Group = "RelifeDialog";

    private readonly Badge propNumBg = Kit.Badge().Named("Stock");
    private readonly Label text_NowDiamond = Kit.LightText("", 30).Named("Diamonds");
    private readonly Picture adPicture = new("Stage/Offer/television");
    /// <summary>
    /// Uses the same constant that OkBtnClick charges, so the label and the cost stay equal.
    /// </summary>
    private readonly Node ShowNeedDiamondBg =
        Kit.Pill(150, 54).Named("Price").Holding(Kit.IconLabel(Icons.Diamond, $"{DiamondPrice}", 44).At(0, 2));

    /// <summary>
    /// Both cards are set in Build, and RefreshDialog uses them without a null check, so it must
    /// not run earlier.
    /// </summary>
    private Picture propChhoiceBtn = null!;
    private Picture adsChoiceBtn = null!;

    protected override Node Build()
    {
        var booster = Kit.Icon(Icons.Of(offer.Booster), 150)
            // The stock stands clear of the picture's own plus sign, which it would turn into a count of guests.
            .Holding(propNumBg.Anchored(Spot.TopRight, -8, -18), ShowNeedDiamondBg.At(0, -68));
        // A tap on a card only moves the mark. Nothing is spent and no video starts until
        // OkBtnClick.
        propChhoiceBtn = Choice("btn_ChooseBooster", booster, offer.LineRow, () => Choose(isProp: true));
        adsChoiceBtn = Choice("btn_ChooseVideo", adPicture, offer.VideoRow, () => Choose(isProp: false));
        return new Node().Holding(
            Kit.Window(Texts.Get(Group, offer.TitleRow), CLoseDialog, 900, 500).At(0, 142)
                .Holding(propChhoiceBtn.At(-200, -4), adsChoiceBtn.At(200, -4))
                .WithFooter(Kit.GreenButton("btn_OK", Texts.Get(Group, 3), OkBtnClick, 330).WithIcon(Icons.Play)),
            GoalCard().At(-600, 130),
            DiamondLine().At(600, 130),
            Kit.Row(22,
                Deal(Kit.PriceButton("btn_BuyWithDiamonds", Icons.Diamond, $"{goalPropData.Price}", DiamondBuyGoalProp),
                    Boosters(goalPropId)),
                Deal(Kit.GreenButton("btn_BuyWithMoney", Products.PriceText(PropCents), Path2Buy, 200, 80), Boosters(goalPropId)),
                Deal(Kit.OrangeButton("btn_BuyPack", Products.PriceText(GiftCents), Path3Buy, 200, 80),
                    Kit.RewardTile(Icons.Diamond, $"{giftAddDiamond}"), Boosters(goalPropId), Boosters(limitPropId))).At(0, -288));
    }

    /// <summary>
    /// Mark looks up the check icon by the name "Chosen", so the two must be changed together.
    /// </summary>
    private static Picture Choice(string name, Node picture, int lineRow, Action onChoose) =>
        Kit.Card(380, 300).Named(name).OnTap(onChoose).Holding(
            Kit.Glow(250).At(0, 48),
            picture.At(0, 50),
            Kit.Paragraph(Texts.Get(Group, lineRow), 330, 76, 28).At(0, -90),
            Kit.Icon(Discs.Check, 64).Named("Chosen").Anchored(Spot.TopRight, -42, -42));

    /// <summary>
    /// The progress is written once, at build time; RefreshDialog does not touch it.
    /// </summary>
    private static Node GoalCard() => SideCard(Texts.Get(Group, 10), Icons.Of(Game.level.Goal.GoalType, Game.level.MapId),
        Kit.LightText($"{Game.progress}/{Game.level.Goal.Num}", 30));

    private static Node SideCard(LiveText heading, string icon, Label figure) => Kit.Card(220, 230).Holding(
        Kit.Note(heading, 26).Within(180).At(0, 78),
        Kit.Icon(icon, 96).At(0, 8),
        Kit.DarkPill(176, 46).At(0, -70).Holding(figure.Within(150).At(0, 1)));

    private static Node Boosters(PropType kind) => Kit.RewardTile(Icons.Of(kind), $"x{BoostersPerPurchase}");

    /// <summary>
    /// The card widens with its goods: one gives 190, raised to the minimum of 260, two give 330
    /// and three give 470. More than one also turns the paper gold.
    /// </summary>
    private static Node Deal(Button price, params Node[] goods) =>
        Kit.Card(Math.Max(260, 140 * goods.Length + 50), 216, goods.Length > 1 ? Paper.Gold : Paper.Cream)
            .Holding(Kit.Row(12, goods).At(0, 22), price.At(0, -96));

    /// <summary>
    /// RefreshDialog passes the two cards opposite values of one flag, so exactly one is marked.
    /// </summary>
    private static void Mark(Picture choice, bool isChosen)
    {
        choice.Path = Kit.CardPicture(isChosen ? Paper.Green : Paper.Cream);
        choice.Find("Chosen")!.Active = isChosen;
    }

    private Node DiamondLine() => SideCard(Texts.Get(Group, 9), Icons.Diamond, text_NowDiamond);

    /// <summary>Shows the diamonds, the stock or its price, and the choice as they are now.</summary>
    private void RefreshDialog()
    {
        text_NowDiamond.Text = $"{Save.UserDiamonds}";
        propNumBg.Show(propNum);
        // The diamond price shows only without stock, just when OkBtnClick would charge it;
        // otherwise one booster from stock is used.
        ShowNeedDiamondBg.Active = propNum <= 0;
        adPicture.IsGrey = !Hub.IsAdOk();
        Mark(propChhoiceBtn, isChoiceProp);
        Mark(adsChoiceBtn, !isChoiceProp);
    }
}
