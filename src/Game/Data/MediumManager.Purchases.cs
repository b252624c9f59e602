using Zelmora.Game.Data.Hub;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Shop.Lives;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Data;

// Requests for priced products, and what the shop's own products grant. A grant is applied and saved whole before anything is shown.
public sealed partial class MediumManager
{
    private const string PurchaseReason = "recharge";
    private const int SecondLevelPacks = 3;

    private readonly List<Node> shops = [];

    /// <summary>
    /// Set when a shop opens: a pack bought while it is set closes the top dialog, the shop that sold it. Closing the shop with its
    /// button, or buying a booster in it, clears it, so that the shop then stays open for the next purchase.
    /// </summary>
    public bool isShop { get; set; }

    /// <summary>Whether a shop dialog or page exists, whatever <see cref="isShop"/> says.</summary>
    public bool IsShopShowing => shops.Exists(static shop => !shop.IsDestroyed);

    /// <summary>Names the offer behind the product that is being requested, and so decides the grant.</summary>
    public string? IAP_BuyStr { get; set; }

    /// <summary>Counts a dialog or page as a shop for as long as it exists, and sets <see cref="isShop"/>.</summary>
    public void AddShop(Node shop)
    {
        shops.RemoveAll(static old => old.IsDestroyed);
        shops.Add(shop);
        isShop = true;
    }

    /// <summary>Asks the store for a product. Nothing is granted until it is obtained.</summary>
    public void BuyProduct(string proId) => Checkout.Current.Begin(proId, IAP_BuyStr);

    /// <summary>Requests the product that a price in cents names, for the offer <paramref name="buyStr"/>.</summary>
    public void IAPUnifyMethod(string idValue, string buyStr)
    {
        IAP_BuyStr = buyStr;
        BuyProduct(Products.SharedPrefix + idValue);
    }

    /// <summary>Adds a pack's diamonds. The player's first pack counts double, and is reported at its single count.</summary>
    public void AddBoughtDiamonds(int count)
    {
        UserDataManager.Instance.AddDiamonds(Save.isFirstPayDiamond ? count : 2 * count);
        Save.isFirstPayDiamond = true;
        EconomyEvents.Diamonds(PurchaseReason, count);
    }

    /// <summary>Grants a diamond pack.</summary>
    public void BuyAddDaimondAndTime(int id)
    {
        var pack = ShopItemLoad.Instance.ShopDiamondList.First(row => row.Id == id);
        AddBoughtDiamonds(pack.Count);
        if (pack.PropCount != 0) PropsManager.Instance.UseInfiniteLife(pack.PropCount * 60, isLoad: false);
        SaveManager.Save();

        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        CloseShop();
        if (pack.PropCount != 0)
        {
            EventCenter.Broadcast(EventDefine.ComputeInfiniteTime);
            InfiniteLifeDialog.ShowDialog(pack.PropCount);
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
        if (propId == RewardIds.Diamonds)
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
        if (!isShop)
            return;

        isShop = false;
        Dialog.TryCloseDialog();
    }
}
