/*
 * Builds the layers of the pass dialog: the offer, the window for a bought level, and a ticket
 * overlay that waits for a tap. All are made at once and kept in fields, because Grant later
 * switches between them by their Active flags instead of building anew.
 */
using Zelmora.Game.Shop.Offers;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;
using static Zelmora.Game.Shop.Pass.SeasonPass;

namespace Zelmora.Game.Shop.Pass;

public sealed partial class BuyPassDialog
{
    private static readonly OfferLook Look = new("pass", 9, Tone.Plum, Tone.Plum);

    /// <summary>
    /// Sits in the bought window from the start, but receives its reward only when ClickTicketBg
    /// presents it.
    /// </summary>
    private readonly OpenPackage package = new();
    /// <summary>
    /// Starts at scale 0 so that Grant can grow it to full size; without that step the overlay
    /// would appear with no ticket to see.
    /// </summary>
    private readonly Node Ticket = new Node().Scaled(0).Holding(Kit.Rays(820), new Picture("Shop/Pass/ticket").Fitted(640).Rocking(3));
    private Node Obj_Buy = null!;
    private Node Obj_BuyOK = null!;
    private Node TicketObj = null!;

    protected override Node Build()
    {
        var promises = Kit.Row(10, Promise("BuyCenterTxt1", Text(8), TicketDiamonds), Promise("BuyCenterTxt2", Text(9), TrackDiamonds));
        var offer = ShopKit.PackCard(OfferLook.SinglePackWidth, Look.Showcase, "Shop/Pass/ticket", promises,
            ShopKit.BuyButton("BuyBtn", Products.PriceText(Cents), Buy, 300));
        // The two windows have opposite conditions, so one of them shows at first: the offer while
        // the level's deluxe half is closed, the other once it is open.
        return new Node().Filling().Holding(
            Obj_Buy = Look.Window(Text(7), Close, OfferLook.Footnote(StagesOf(Level)), offer).Shown(!IsDeluxeOpen(Level)),
            Obj_BuyOK = Kit.Window(Text(7), Close, frame: Tone.Plum, content: Kit.Column(14,
                    ShopKit.Backdrop(Tone.Plum, 700, 440).Holding(package.Scaled(0.84f)),
                    Kit.Text(Text(11), 38)))
                .WithFooter(Kit.GreenButton("btn_OK", Text(12), Close, 340)).Shown(IsDeluxeOpen(Level)),
            TicketObj =
                Kit.Dim(1).Named("TicketObj").OnTap(ClickTicketBg).Hidden().Holding(Ticket, Kit.LightText(Text(10), 42).At(0, -370)));
    }

    private static Node Promise(string name, LiveText caption, int diamonds) => Kit.ListRow(258, 132, Paper.Gold).Holding(Kit.Column(0,
        Kit.IconLabel(Icons.Diamond, $"x{diamonds}", 58, Lettering.Ink(44)).Named(name),
        Kit.Note(caption, 22).Wrapped(230, 52)).At(0, 3));
}
