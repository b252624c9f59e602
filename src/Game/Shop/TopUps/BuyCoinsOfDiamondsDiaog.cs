/*
 * Asks the player to confirm an upgrade that coins alone can't cover, then charges for it.
 * ShowDialog packs the amounts and the upgrade into the context, Build shows them, and OkBtnClick
 * takes the payment and passes the upgrade on to Close. Closing the window in any other way
 * charges nothing.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Shop.TopUps;

/// <param name="CallBack">Performs the upgrade, and charges nothing.</param>
public sealed record BuyCoinsOfDiamondsDiaogContext(int mapindex, int haveCoins, int allneedCoins, int needDiamonds, Action CallBack)
    : DialogContext;

/// <summary>Pays for an upgrade with all of a map's coins, and diamonds for the rest. The caller has checked that those suffice.</summary>
public sealed class BuyCoinsOfDiamondsDiaog : ShopWindow<BuyCoinsOfDiamondsDiaogContext>
{
    private const string Reason = "upgrade";

    public static void ShowDialog(int mapindex, int haveCoins, int allneedCoins, int needDiamonds, Action callback) =>
        DialogUtil.ShowDialogWithContext(nameof(BuyCoinsOfDiamondsDiaog),
            new BuyCoinsOfDiamondsDiaogContext(mapindex, haveCoins, allneedCoins, needDiamonds, callback));

    public void OkBtnClick()
    {
        // A second tap on a dialog that is already closing would take the diamonds again.
        if (isClosed)
            return;

        var (map, _, _, diamonds, upgrade) = dialogContext;
        var economy = UserDataManager.Instance;
        // The balance is read at the tap, so haveCoins serves only for display, and the amount
        // reported is the amount taken.
        var coins = economy.GetCoins(map);
        economy.ReduceCoins(map, coins);
        EconomyEvents.Coins(map, Reason, -coins);
        economy.ReduceDiamonds(diamonds);
        EconomyEvents.Diamonds(Reason, -diamonds);
        // The upgrade is handed over only after both charges, since it takes no payment itself.
        Close(upgrade);
        ShopKit.RefreshPurses();
    }

    protected override Node Build()
    {
        // Maps count from 1 and the coin icons from 0, so map 1 uses icon 0, and a map of 0 would
        // fail.
        var (map, have, need, diamonds, _) = dialogContext;
        return Kit.Window(Texts.Get("TopUp", 1), Close, Kit.Column(20,
                Kit.Row(14,
                    Payment(Tone.Coral, Kit.Icon(SpritesVars.Instance.coinSPr_F[map - 1], 160), $"{have}/{need}"),
                    Kit.Icon(Discs.Plus, 72),
                    Payment(Tone.Sky, new Picture(ShopKit.Pile(1)).Fitted(230, 190), $"{diamonds}")),
                Kit.Paragraph(Texts.Get("TopUp", 2, diamonds), 660, 84).Named("centerText")))
            .WithFooter(Kit.GreenButton("btn_OK", Texts.Get("TopUp", 4), OkBtnClick, 320).WithPrice(Icons.Diamond, $"{diamonds}"));
    }

    private static Node Payment(Tone tone, Node picture, string amount) =>
        ShopKit.Showcase(tone, 290, 270, picture.At(0, 28)).Holding(Kit.LightText(amount, 44, tone).Within(250).At(0, -90));
}
