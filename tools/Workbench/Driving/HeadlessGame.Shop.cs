using Zelmora.Game.Data;
using Zelmora.Game.Shop.Offers;

namespace Zelmora.Workbench.Driving;

public sealed partial class HeadlessGame
{
    /// <summary>Opens every timed offer now. The menu shows those that were open when it was entered.</summary>
    public void OpenAllOffers()
    {
        var (save, offers) = (Save, PackageManager.Instance);
        offers.OpenLevelFinishPackage();
        offers.OpenPurchasePushPackage();
        offers.OpenThreeDaysPackage();
        offers.OpenBackPackage();
        (save.TimeLimitTIme, save.TimeLimitPackageItemList) = (Clock.Now, [1, 4, 8]);
    }

    /// <summary>Makes the piggy bank full at a level, with its animation already seen.</summary>
    public void FillPiggyBank(int level)
    {
        Save.PiggyBankLevel = level;
        UserDataManager.Instance.AddPiggyBankDiamond(UserDataManager.Instance.PiggyBankCapacity);
        Hub.isNeedShowPiggyAni = false;
    }

    /// <summary>Taps one node after another, each once it is ready.</summary>
    public void TapThrough(params IEnumerable<string> paths)
    {
        foreach (var path in paths)
            TapWhenReady(path);
    }
}
