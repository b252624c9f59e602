using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Shop.TopUps;

namespace Zelmora.Game.Stage.Dialogs;

/// <param name="LimitType">The broken limit; None when the customers ran out.</param>
public sealed record RelifeDialogContext(LimitType LimitType, bool IsLimitFail) : DialogContext;

/// <summary>The continue offer: more time, a second chance or more customers, for a booster, for diamonds or for a video.</summary>
public sealed partial class RelifeDialog : Dialog<RelifeDialogContext>
{
    private const int DiamondPrice = 100;
    private const int ContinueAdKind = 6;

    // With the pause that every dialog makes, the last customer has two seconds to walk off.
    private const float OutOfCustomersDelay = 1.8f;

    private static readonly Offer MoreTime = new(PropType.ExtraTime, TitleRow: 0, LineRow: 2, VideoRow: 1, Paid: 30, ByVideo: 10);
    private static readonly Offer SecondChance = new(PropType.Relife, TitleRow: 4, LineRow: 5, VideoRow: 6);
    private static readonly Offer MoreCustomers = new(PropType.ExtraCustomer, TitleRow: 4, LineRow: 7, VideoRow: 8, Paid: 3, ByVideo: 1);

    private bool isChoiceProp = true;

    protected override int TemplateOrder => 2;
    protected override bool OpensInRealTime => dialogContext.IsLimitFail;

    private static MediumManager Hub => MediumManager.Instance;
    private static GameManager Game => GameManager.Instance;
    private static SaveData Save => SaveData.Instance;

    private Offer offer => dialogContext switch
    {
        { IsLimitFail: false } => MoreCustomers,
        { LimitType: LimitType.TimeLimit } => MoreTime,
        _ => SecondChance,
    };

    private int propNum => Save.StockOf(offer.Booster);

    public static void ShowDialog(LimitType limitType, bool isLimitFail) =>
        DialogUtil.ShowDialogWithContext(nameof(RelifeDialog), new RelifeDialogContext(limitType, isLimitFail));

    public override void Show()
    {
        // Until the panel can be seen, only the clear background takes taps.
        panel.PointerMode = PointerMode.Ignore;
        Show(() => panel.PointerMode = PointerMode.Normal, dialogContext.IsLimitFail ? 0 : OutOfCustomersDelay);
        Hub.PlayDialogSound(true);
        Hub.failReason = StageReport.ReasonFor(dialogContext.LimitType);
        Time.Scale = dialogContext.IsLimitFail ? 0 : 1;
        RefreshDialog();

        this.Listen(EventDefine.FreshRelifeHaveDiamond, RefreshDialog);
        this.Listen(EventDefine.UseRelifeProp, () => UseProp(offer.ByVideo));
        this.Listen(EventDefine.RelifeBuyGoalProp, MoneyBuyGoalProp);
        this.Listen(EventDefine.RelifeBuyGift, BuyGift);
    }

    public void OkBtnClick()
    {
        if (!isChoiceProp)
        {
            Hub.ShowRewardAd(ContinueAdKind);
        }
        else if (propNum > 0)
        {
            Save.AddStock(offer.Booster, -1);
            UseProp(offer.Paid);
            Hub.PlayDialogSound(false);
        }
        else if (TryPay(DiamondPrice))
        {
            UseProp(offer.Paid);
            EconomyEvents.Diamonds("in_stage", -DiamondPrice, Game.level.LevelId);
            Hub.PlayDialogSound(false);
        }
    }

    /// <summary>Declines the offer, which fails the stage.</summary>
    public void CLoseDialog()
    {
        Resume();
        Hub.PlayDialogSound(false);
        Game.DeclineOffer();
    }

    /// <param name="amount">The seconds or customers that the continue brings.</param>
    private void UseProp(int amount)
    {
        if (isClosed)
            return;

        var props = PropsManager.Instance;
        switch (offer.Booster)
        {
            case PropType.ExtraTime:
                props.UseExtraTime(amount);
                Hub.AddSeconds++;
                break;
            case PropType.Relife:
                props.UseRelife(true);
                Hub.UseRelifeProp++;
                break;
            default:
                props.UseExtraCustomer(amount);
                EventCenter.Broadcast(EventDefine.ResetStart, true);
                Hub.ThreeCustomers++;
                break;
        }

        EconomyEvents.Booster(offer.Booster, "stage", -1, Game.level.LevelId);
        Resume();
        Game.AcceptOffer();
        EventCenter.Broadcast(EventDefine.RefreshGameTopUI);
    }

    private void Resume()
    {
        Time.Scale = 1;
        Close();
    }

    private void Choose(bool isProp)
    {
        isChoiceProp = isProp || (isChoiceProp && !Hub.IsAdOk());
        RefreshDialog();
    }

    /// <summary>Takes diamonds, or offers to top them up if there are too few.</summary>
    private bool TryPay(int diamonds)
    {
        if (Save.UserDiamonds < diamonds)
        {
            WareBuyDiamondDialog.ShowDialog(Node.SortOrder ?? -1);
            return false;
        }

        UserDataManager.Instance.ReduceDiamonds(diamonds);
        return true;
    }

    /// <summary>One kind of continue: its booster, its text rows, and how much it brings when paid for and after a video.</summary>
    private sealed record Offer(PropType Booster, int TitleRow, int LineRow, int VideoRow, int Paid = 0, int ByVideo = 0);
}
