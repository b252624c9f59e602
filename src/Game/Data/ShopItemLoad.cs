/*
 * Keeps three lists of shop rows, which start empty and are passed one by one to DataManager by
 * Load; the list objects themselves are never replaced.
 */
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Data;

/// <summary>The shop's catalogue, loaded once at boot.</summary>
public sealed class ShopItemLoad : MonoSingleton<ShopItemLoad>
{
    public List<ShopGift> ShopGiftList { get; } = [];
    public List<ShopProp> ShopPropList { get; } = [];
    public List<ShopDiamond> ShopDiamondList { get; } = [];

    public void Load()
    {
        DataManager.Instance.CreateData(ShopGiftList);
        DataManager.Instance.CreateData(ShopPropList);
        DataManager.Instance.CreateData(ShopDiamondList);
    }
}
