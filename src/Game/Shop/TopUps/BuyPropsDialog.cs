/*
 * Offers a fixed bundle of one booster for diamonds. Build shows the booster with the player's
 * purses above it, and Buy leaves the payment to DiamondTill before it adds the stock and tells
 * the caller.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Shop.TopUps;

/// <param name="BuyFinish">Runs after a purchase.</param>
public sealed record BuyPropsDialogContext(PropType BuyPropType, Action BuyFinish) : DialogContext;

/// <summary>Sells three of a booster that has run out, before or during a stage.</summary>
public sealed class BuyPropsDialog : ShopWindow<BuyPropsDialogContext>
{
    private const int Price = 50;
    private const int Count = 3;

    public static void ShowDialog(PropType buyPropType, Action buyFinish) =>
        DialogUtil.ShowDialogWithContext(nameof(BuyPropsDialog), new BuyPropsDialogContext(buyPropType, buyFinish));

    protected override Node Build()
    {
        // The row is found by position and not by id, so the table must keep the order of
        // PropType's values.
        var booster = ShopItemLoad.Instance.ShopPropList[(int)dialogContext.BuyPropType];
        return new Node().Filling().Holding(
            Kit.Window(booster.ShownName, Close, BoosterLook.Presentation(booster, $"x{Count}"))
                .WithFooter(Kit.GreenButton("BuyBtn", Texts.Get("TopUp", 0), Buy, 340).WithPrice(Icons.Diamond, $"{Price}")).At(0, -20),
            ShopKit.Purses());
    }

    private void Buy()
    {
        // With 49 diamonds this opens the top-up and leaves the dialog up for another try; exactly
        // 50 is enough.
        if (!DiamondTill.TryPay(Price))
            return;

        // Stock goes in before BuyFinish runs, so the callback can already count on it.
        Save.AddStock(dialogContext.BuyPropType, Count);
        dialogContext.BuyFinish();
        ShopKit.RefreshPurses();
        Close();
    }
}
