/*
 * Carries one pass level from offer to purchase. Buy sends a shared request, and the purchase
 * event leads to Grant, which records the level, adds the diamonds and raises the ticket overlay;
 * a tap on that plays the reveal. Closing leads back to the pass dialog and tells it whether a
 * purchase was made here.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop.Pass;

public sealed record BuyPassDialogContext(int BuyPassLevelId) : DialogContext;

/// <summary>Sells the deluxe half of one pass level, and leads back to the pass.</summary>
public sealed partial class BuyPassDialog : ShopWindow<BuyPassDialogContext>
{
    private const string BuyString = "GourmetTicket";

    private bool isBuyFinish;

    private static int Cents => Grants.CentsOf(BuyString)!.Value;

    private int Level => dialogContext.BuyPassLevelId;

    public static void ShowDialog(int BuyPassLevelId) =>
        DialogUtil.ShowDialogWithContext(nameof(BuyPassDialog), new BuyPassDialogContext(BuyPassLevelId));

    public override void Show()
    {
        base.Show();
        this.Listen(EventDefine.BuyPassCallBack, Grant);
    }

    public override void Close()
    {
        // A second call must stop here, or the pass dialog would be opened twice.
        if (isClosed)
            return;

        base.Close();
        PassDialog.ShowDialog(Level, isBuyFinish);
    }

    /// <summary>Reveals the diamonds, which the purchase has granted already.</summary>
    public void ClickTicketBg()
    {
        TicketObj.Active = false;
        package.Present([new Reward(RewardIds.Diamonds, SeasonPass.TicketDiamonds)]);
        package.GetReward();
    }

    private void Buy()
    {
        // A level already open sends no request. The origin carries the level, GourmetTicket3 for
        // level 3, while the price is looked up without it and is the same for all levels.
        if (!SeasonPass.IsDeluxeOpen(Level))
            Products.RequestShared(Cents, BuyString, origin: BuyString + Level);
    }

    private void Grant()
    {
        Save.PassDeluxeLevelOpens[Level] = isBuyFinish = true;
        UserDataManager.Instance.AddDiamonds(SeasonPass.TicketDiamonds);
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        AudioManager.Instance.PlaySound(AudioType.unlock_newrestaurant);
        (Obj_Buy.Active, Obj_BuyOK.Active, TicketObj.Active) = (false, true, true);
        TicketObj.Add(Kit.ConfettiRain());
        Ticket.ScaleTo(1, 0.5f).Eased(Ease.OutBack).InRealTime();
    }
}
