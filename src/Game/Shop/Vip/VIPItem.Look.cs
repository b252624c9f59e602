/*
 * Lays out a membership card: its picture on the left, and on the right its terms above a foot
 * that depends on the save. The foot offers the purchase, today's collection, or a countdown to
 * the next day. It is chosen once, while the card is built, so a change of state shows only when
 * the shop is built again.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Shop.Purchases;

namespace Zelmora.Game.Shop.Vip;

public sealed partial class VIPItem
{
    /// <summary>
    /// Measured from the card's centre and shared by the terms and the foot, which keeps them in
    /// one column.
    /// </summary>
    private const float TermsX = 178;
    private const float TermsWidth = 316;

    /// <summary>The time to the next collection; null unless today's has been made.</summary>
    private Label? btn_Dailytime_txt2;

    /// <summary>
    /// Positions 0 and 1 hold the names of the cards, looked up by membership id, so an id of 2
    /// would show the caption of the first term.
    /// </summary>
    private static LiveText Text(int position, params object[] arguments) => Texts.Get("Vip", position, arguments);

    private static Node Term(string name, LiveText caption, string diamonds, Paper paper = Paper.Cream) =>
        Kit.ListRow(TermsWidth, 100, paper).Named(name).Holding(
            Kit.Icon(Icons.Diamond, 66).At(-108, 2),
            Kit.LeftColumn(-6, Kit.Note(caption).Within(200), Kit.Text(diamonds, 42).Named("Amount")).At(-60, 3));

    private Node Build(float width)
    {
        // The last term adds up the whole membership: 100 at once and 10 a day for 30 days would
        // show 400.
        var (id, days, atOnce, daily) = (membershipData.Id, membershipData.Days, membershipData.GetDiamonds, membershipData.DailyDiamonds);
        var tone = id == 0 ? Tone.Sky : Tone.Coral;
        // The showcase is placed from the left edge: 186 is half its width of 346 plus a margin of
        // 13.
        return Kit.Card(width, ShopKit.PackHeight).Named(Key).With(this).Holding(
            ShopKit.Showcase(tone, 346, 480, new Picture($"Shop/Vip/card-{id}").At(0, 10)).At(-width / 2 + 186, 2).Holding(
                Kit.LightText(Text(id), 42, tone).Within(310).At(0, 196),
                Kit.LightText(Text(8), 22, tone).Wrapped(250, 58).At(0, -198)),
            Kit.Column(8,
                Term("getTxt", Text(2), $"x{atOnce}"),
                Term("dailyTxt", Text(3), $"x{daily}"),
                Term("allDiamondTxt", Text(4, days), $"{atOnce + daily * days}", Paper.Gold)).At(TermsX, 80),
            Foot().At(TermsX, -162));
    }

    // The card shows what the save says: a card that has run out is ended by the red dot's next check, not here.
    private Node Foot() => (Card.isPay, Card.IsCollectedToday) switch
    {
        (false, _) => Kit.GreenButton("PayBtnObj", Products.PriceText(membershipData.Price), Buy),
        (true, false) => Kit.Column(6, Kit.OrangeButton("ReceiveBtnObj", Text(5), Collect), Kit.Note(Text(6, Card.DaysLeft), 26)),
        (true, true) => Kit.Column(6,
            Kit.IconLabel(Icons.Tick, Text(7), 42),
            ShopKit.ClockPill(230, out btn_Dailytime_txt2),
            Kit.Note(Text(6, Math.Max(0, Card.DaysLeft - 1)), 26)).Named("OkBtnObj"),
    };
}
