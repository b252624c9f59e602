using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Shop.TopUps;

public static class DiamondTill
{
    /// <summary>Takes the whole part of a price in diamonds, or offers the top-up if the player has less than all of it.</summary>
    public static bool TryPay(float price)
    {
        if (price > SaveData.Instance.UserDiamonds)
        {
            WareBuyDiamondDialog.ShowDialog(-1);
            return false;
        }

        UserDataManager.Instance.ReduceDiamonds((int)price);
        return true;
    }
}
