/*
 * Turns the cart's state into what the dialog shows and its buttons into calls on Cart, which
 * holds the rules and changes the save data. Show draws the cart and starts the countdown through
 * InitMainPanel. Each successful collection, skip or upgrade runs InitMainPanel again, after the
 * save data has changed, so that picture and countdown follow the new values.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Shop.Catalogue;
using Zelmora.Game.Shop.TopUps;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.Cupcakes;

public sealed record CakeDialogContext : DialogContext;

/// <summary>The cupcake cart, where a batch is collected, the wait for it skipped and the cart upgraded.</summary>
public sealed partial class CakeDialog : Dialog<CakeDialogContext>
{
    private const string Countdown = nameof(Countdown);

    /// <summary>The notice on show leads on to the next stage.</summary>
    private bool isGoLevel;

    private static SaveData Save => SaveData.Instance;

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(CakeDialog), new CakeDialogContext());

    public override void Show()
    {
        base.Show();
        MediumManager.Instance.PlayDialogSound(true);
        InitMainPanel();
    }

    private void InitMainPanel()
    {
        ShowCart();
        // Collecting and skipping both change PropCakeGetTime, so the countdown that was started
        // from the earlier value has to end before the next begins.
        StopRoutine(Countdown);
        StartRoutine(WallTimer.Run(Save.PropCakeGetTime, Cart.BakingTime, ShowTimeLeft, ShowReady), Countdown);
    }

    /// <summary>
    /// The tests run from the strictest down. With AllNum 20 and AddNum 5, a ready cart tells of a
    /// full stock at 20, asks at 17, where only 3 fit, and collects at once at 15, where all 5 do.
    /// </summary>
    private void BtnGetClick()
    {
        if (!Cart.IsReady)
            PayPanel.Open();
        else if (Save.PropCakeNum == Cart.Now.AllNum)
            TellFull();
        else if (Cart.Room < Cart.Now.AddNum)
            AskToTakePart();
        else
            GetPropCake();
    }

    private void TellFull()
    {
        // At the top level no upgrade can add room, so that notice leads to the next stage
        // instead.
        if (Cart.Next is null)
            OpenNotice(Text(7), Text(8), leadsToStage: true);
        else
            OpenNotice(Text(7), Text(10));
    }

    private void GetPropCake()
    {
        Cart.Collect();
        InitMainPanel();
        ShowCollected();
    }

    private void Pay_PayBg()
    {
        // True without a charge if the wait ran out while the card was open.
        if (!Cart.TrySkip())
        {
            WareBuyDiamondDialog.ShowDialog(-1);
            return;
        }

        InitMainPanel();
        PayPanel.Close();
    }

    private void BtnLevelUpClick()
    {
        if (Cart.TryUpgrade())
        {
            InitMainPanel();
            ShowUpgraded();
            return;
        }

        Close();
        MediumManager.Instance.shopEntryLabel = nameof(CakeDialog);
        ShopDialog.ShowDialog("Diamonds", ShowDialog);
    }

    private void BtnHelpClick() => OpenNotice(Text(14), Text(15));

    private void CloseNotice()
    {
        if (!isGoLevel)
        {
            TipPanel.Close();
        }
        else if (LevelLoad.Instance.Find(Features.StagesFinished + 1) is { } next)
        {
            // Closing first keeps the stage's dialog on the stack.
            Close();
            StageEntry.Offer(next, isMoneyReward: false);
        }
    }
}
