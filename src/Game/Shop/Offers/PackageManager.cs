using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Shop.Rewards;
using static Zelmora.Game.Stage.PropType;

namespace Zelmora.Game.Shop.Offers;

/// <summary>Opens the windows of the pushed offers, and tells the hub which are open.</summary>
public sealed class PackageManager : MonoSingleton<PackageManager>
{
    private static MediumManager Hub => MediumManager.Instance;

    private static SaveData Save => SaveData.Instance;

    public void JundgePackageStauts()
    {
        // A new save has a stage-finish window stamped, but no gift for it.
        Hub.isLevelFinishPackage = IsOpen(PushedOffer.LevelFinish) && Save.LevelFinishPackagefixedContentGiftData?.PropId is [_, ..];
        Hub.isPurchasePushPackage = IsOpen(PushedOffer.PurchasePush);
        Hub.isThreeDaysPackage = IsOpen(PushedOffer.ThreeDays);
        Hub.isBackPackage = IsOpen(PushedOffer.Back);
    }

    /// <summary>Whether now lies in the window of so many hours from a start, both ends included.</summary>
    public bool JundgePackageTime(DateTime dateTime, float hour) =>
        Clock.Now >= dateTime && !WallTimer.IsOver(dateTime, TimeSpan.FromHours(hour));

    public void OpenLevelFinishPackage()
    {
        var chance = Chance.Rules;
        Save.LevelFinishPackagefixedContentGiftData = new FixedContentGiftData
        {
            GiftStr = PushedOffer.LevelFinish.Name,
            Price = 9.99f,
            PriceStr = "$9.99",
            Rebate = "60%",
            PropId =
            [
                RewardIds.Diamonds,
                (int)chance.Pick([SuperPot, DoubleIncome, QuickCook]),
                (int)chance.Pick([ExtraCustomer, ExtraTime, Relife]),
                (int)chance.Pick([FreezeCandy, AutoServe]),
            ],
            PropNum = [550, 3, 3, 3],
        };
        (Save.LevelFinishPackageTime, Hub.isLevelFinishPackage) = (Clock.Now, true);
    }

    /// <summary>The purchase stamp goes ahead, so every launch until then starts the offer afresh.</summary>
    public void OpenPurchasePushPackage()
    {
        (Save.PurchasePushPackageTime, Hub.isPurchasePushPackage) = (Clock.Now, true);
        Save.PurchaseOkTime = Clock.Now + PushedOffer.PurchasePush.Length;
    }

    public void OpenThreeDaysPackage() =>
        (Save.ThreeDaysPackageTime, Hub.isThreeDaysPackage, Save.isThreeDaysPackage) = (Clock.Now, true, true);

    public void OpenBackPackage() => (Save.BackPackageTime, Hub.isBackPackage) = (Clock.Now, true);

    private bool IsOpen(PushedOffer offer) => JundgePackageTime(offer.Start, offer.Hours);
}
