/*
 * Runs the piggy bank: shows the current level, sells a full bank and pays it out. Pay either
 * calls PayOut directly or starts a purchase, whose grant comes back as PiggyBankBuyCallBack and
 * leads to the same PayOut. If the countdown runs out first, Expire refreshes the bank without a
 * reward. Both ways end in Leave.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop.PiggyBank;

public sealed record PiggyBankDialogContext : DialogContext;

/// <summary>
/// The piggy bank with a tab for each of its levels. A full bank can be opened for three days: the first free, the rest for money.
/// </summary>
public sealed partial class PiggyBankDialog : ShopWindow<PiggyBankDialogContext>
{
    private static readonly TimeSpan FullBankWaits = TimeSpan.FromHours(72);

    private int NowShowLevel;

    private static UserDataManager Economy => UserDataManager.Instance;

    private static int MaxLevel => Save.PiggyBankLevel;

    private static bool IsFull => Save.PiggyBankDiamondsHave >= Economy.PiggyBankCapacity;

    /// <summary>
    /// Has to match the names in Grants: level 1 gives PiggyBank_2, priced at 199 cents.
    /// </summary>
    public static string BuyStringOf(int level) => $"PiggyBank_{level + 1}";

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(PiggyBankDialog), new PiggyBankDialogContext());

    public override void Show()
    {
        base.Show();
        // A paid bank is granted only through this event, so the dialog has to stay open until the
        // store answers.
        this.Listen(EventDefine.PiggyBankBuyCallBack, PayOut);
        OnLevelBtnClick(LevelChangeBtn.Selected = MaxLevel);
        if (IsFull)
            CountDown(TimeOfferTxt, Save.PiggyBankRefreshTime, FullBankWaits, Expire);
    }

    public void OnLevelBtnClick(int index)
    {
        NowShowLevel = index;
        TimeOfferObj.Active = index == MaxLevel && IsFull;
        page.DestroyChildren();
        page.Add(LevelPage(index));
        LevelChangeBtn.Page = page;
    }

    private void Pay()
    {
        // The buttons of passed levels also lead here, and this stops them.
        if (NowShowLevel != MaxLevel || !IsFull)
            return;

        if (MaxLevel == 0)
            PayOut();
        else if (Grants.CentsOf(BuyStringOf(MaxLevel)) is { } cents)
            Products.RequestShared(cents, BuyStringOf(MaxLevel));
    }

    private void PayOut()
    {
        // Read once at the start, so that the log, the payout and the reward dialog all name the
        // same amount.
        var diamonds = Economy.PiggyBankCapacity;
        EconomyEvents.Diamonds($"PiggyBank{MaxLevel}", diamonds);
        Economy.GetPiggyBankDiamond(diamonds);
        Leave();
        GetRewardDailog.ShowDialog([RewardIds.Diamonds], [diamonds], false, null);
    }

    private void Expire()
    {
        Economy.RefreshPiggyBankDiamond();
        Leave();
    }

    /// <summary>
    /// Called after the bank has changed, since PiggyBtn reads the new amounts as soon as the event
    /// arrives.
    /// </summary>
    private void Leave()
    {
        EventCenter.Broadcast(EventDefine.InitPiggyBtnStaut);
        Close();
    }
}
