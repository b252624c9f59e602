namespace Zelmora.Game.Engagement;

/// <summary>The kinds of progress that a daily quest can ask for.</summary>
public enum QuestType
{
    GetCoins = 1,
    GetComboCoins = 2,
    SpendCoins = 3,
    Upgrade = 4,
    UpgradeFood = 5,
    UpgradeKitchWare = 6,
    UpgradePlate = 7,
    PassLevel = 8,
    GetKey = 9,
    GetPraises = 10,
    ServerCustomer = 11,
    CookFood = 12,
    AdsCount = 13,
    UseCandy = 14,
    UseDoubleCoins = 15,
    UseSuperPot = 16,
    UseAutoSever = 17,
    UseQuickCook = 18,
}
