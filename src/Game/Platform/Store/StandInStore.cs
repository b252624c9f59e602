/*
 * Sells products from StoreCatalogue through a sheet that takes no money. Buy looks the product up
 * and opens the sheet, and the player's choice comes back through the callback once the sheet has
 * faded. IsBusy guards the time between, so that one purchase is open at once.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Platform.Store;

/// <summary>A store that shows the product and its price, says that no money is charged, and asks to buy or cancel.</summary>
public sealed class StandInStore : IStore
{
    public bool IsBusy { get; private set; }

    public void Buy(string productId, Action<bool> answer)
    {
        // A refusal is posted rather than called directly, so callers get every answer after Buy
        // has returned. It leaves IsBusy alone, which may belong to the purchase still open.
        if (IsBusy || StoreCatalogue.Find(productId) is not { } product)
        {
            App.Current.Post(() => answer(false));
            return;
        }

        IsBusy = true;
        new Sheet(product, bought =>
        {
            // Cleared before the answer, so that the callback can start another purchase.
            IsBusy = false;
            answer(bought);
        }).Open();
    }

    private sealed class Sheet(StoreProduct product, Action<bool> answer) : StandInSheet("StoreSheet", answer)
    {
        /// <summary>
        /// An Offer has no icon of its own and falls to the basket.
        /// </summary>
        private string Icon => product.Kind switch
        {
            ProductKind.Diamonds => Icons.Diamond,
            ProductKind.GiftPack => Icons.Gift,
            ProductKind.RemoveAds => Icons.NoAds,
            ProductKind.Hero => Icons.Crown,
            _ => Icons.Basket,
        };

        /// <summary>
        /// With onClose null, the answer comes from the two footer buttons. The kind's number picks
        /// its description, so reordering ProductKind changes the text: Diamonds is 1 and reads
        /// text 1.
        /// </summary>
        protected override Node Build() => Kit.Window(Texts.Get("StandInStore", 0), onClose: null, frame: Tone.Plum, content: Kit.Column(20,
                Kit.Well(720, 240).Holding(
                    new Picture("Ui/till").At(-226, 0),
                    Kit.Card(440, 196).At(118, -2).Holding(
                        Kit.Glow(190).At(-136, 6).Holding(Kit.Icon(Icon, 120)),
                        Kit.LeftColumn(0,
                            Kit.Note(Texts.Get("StoreProduct", (int)product.Kind), 32).Within(250),
                            Kit.Text(product.PriceText, 62).Named("Price").Within(250)).At(-54, 6))),
                Disclosure(Texts.Get("StandInStore", 1), 700)))
            .WithFooter(CancelButton("StoreCancel", Decline), Kit.GreenButton("StoreBuy", Texts.Get("StandInStore", 2), Accept));
    }
}
