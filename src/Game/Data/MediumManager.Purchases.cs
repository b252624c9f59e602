using Zelmora.Game.Data.Hub;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Data;

// Requests for priced products, and what the shop's own products grant. A grant is applied and saved whole before anything is shown.
public sealed partial class MediumManager
{
    private const string ProductPrefix = "bundle.package.";
    private const string PurchaseReason = "recharge";
    private const int DiamondRewardId = -1;
    private const int SecondLevelPacks = 3;

    /// <summary>Names the offer behind the product that is being requested, and so decides the grant.</summary>
    public string? IAP_BuyStr { get; set; }

    /// <summary>Asks the store for a product. Nothing is granted until it is obtained.</summary>
    public void BuyProduct(string proId)
    {
        // TODO(Shop): PlatformServices.Current.Store.Buy(proId, obtained => the grant for proId and IAP_BuyStr, then SaveManager.Save());
    }

    /// <summary>Requests the product that a price in cents names, for the offer <paramref name="buyStr"/>.</summary>
    public void IAPUnifyMethod(string idValue, string buyStr)
    {
        IAP_BuyStr = buyStr;
        BuyProduct(ProductPrefix + idValue);
    }

    /// <summary>Grants a diamond pack. The player's first one counts double.</summary>
    public void BuyAddDaimondAndTime(int id)
    {
        var pack = ShopItemLoad.Instance.ShopDiamondList.First(row => row.Id == id);
        UserDataManager.Instance.AddDiamonds(Save.isFirstPayDiamond ? pack.Count : 2 * pack.Count);
        Save.isFirstPayDiamond = true;
        if (pack.PropCount != 0) PropsManager.Instance.UseInfiniteLife(pack.PropCount * 60, isLoad: false);
        EconomyEvents.Diamonds(PurchaseReason, pack.Count);
        SaveManager.Save();

        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        CloseShop();
        if (pack.PropCount != 0)
        {
            EventCenter.Broadcast(EventDefine.ComputeInfiniteTime);
            // TODO(Shop): InfiniteLifeDialog.ShowDialog(pack.PropCount);
        }
        FlyIns.Diamonds(TopCoins, TopDiamonds);
    }

    /// <summary>Grants a gift pack.</summary>
    public void BuyProduct(int id)
    {
        var gift = ShopItemLoad.Instance.ShopGiftList.First(row => row.Id == id);
        var boosters = gift.Boosts.Zip(gift.BoostCount);
        UserDataManager.Instance.AddDiamonds(gift.Diamonds);
        EconomyEvents.Diamonds(PurchaseReason, gift.Diamonds);
        foreach (var (booster, count) in boosters) BuyAddNum(booster, count);
        if (gift.NoAds == 1) RemoveAds();
        SaveManager.Save();

        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        CloseShop();
        FlyIns.Diamonds(TopCoins, TopDiamonds);
        foreach (var (booster, count) in boosters) FlyIns.Booster(RightShop, (PropType)booster, count);
    }

    public void BuyRemoveAds()
    {
        RemoveAds();
        SaveManager.Save();
        CloseShop();
    }

    /// <summary>Adds bought diamonds or boosters by reward id. Any other id does nothing.</summary>
    public void BuyAddNum(int propId, int count)
    {
        if (propId == DiamondRewardId)
        {
            UserDataManager.Instance.AddDiamonds(count);
            EconomyEvents.Diamonds(PurchaseReason, count);
            EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        }
        else if ((PropType)propId is >= PropType.SuperPot and <= PropType.AutoServe and var booster)
        {
            Save.AddStock(booster, count);
            EconomyEvents.Booster(booster, PurchaseReason, count);
        }
    }

    /// <summary>How many of a booster the player has left.</summary>
    public int GetLostNum(PropType propType) => Save.StockOf(propType);

    /// <summary>Rolls the new-player pack: the table's first row, which is diamonds, and two different boosters.</summary>
    public void RefreshNewPlayerGiftItem()
    {
        List<int> boosterRows = [2, 3, 4, 5, 6, 7, 8, 9];
        var first = Chance.Rules.Pick(boosterRows);
        boosterRows.Remove(first);
        Save.DiscountList = [1, first, Chance.Rules.Pick(boosterRows)];
        if (Save.NewPlayerPackLevel == 2) Save.NewPlayerPackage2Index = (Save.NewPlayerPackage2Index + 1) % SecondLevelPacks;
    }

    private void RemoveAds()
    {
        Log.Error("禁止插屏广告！！！！1");
        Save.isBuyRemoveAds = true;
    }

    private void CloseShop()
    {
        if (isShop) Dialog.TryCloseDialog();
        isShop = false;
    }
}
