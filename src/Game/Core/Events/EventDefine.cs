namespace Zelmora.Game.Core.Events;

/// <summary>The events of the bus. A comment gives the arguments of each event that has any.</summary>
public enum EventDefine
{
    RefreshGameTopUI = 0,
    RefreshCountDown = 1,
    RefreshMenuUI = 2,
    OnCombo = 3,
    ResetStart = 4, // bool
    AddGameCountDown = 5,
    UnlockNewItem = 6,
    LevelItemJump = 7, // int, int
    TranshAniPlay = 8,
    DoubleCoinsAniPlay = 9,
    SuperPotAniPlay = 10,
    AddCupCakeLevel = 11,
    RefreshPastedTime = 12,
    DiscardPastedFood = 13,
    RefreshCakeNumMenu = 14,
    WareShopBuyDiamond = 15, // int
    BuyGiftCallBack = 16,
    TimeLimitBuyGiftCallBack = 17,
    ComputeInfiniteTime = 18,
    GameCoinsShake = 19, // float
    SetCustomerWaitTime = 20, // float
    NewTopUIFresh = 21,
    GameEndTriple = 22,
    AdAddLife = 23,
    DoubleDailyReward = 24,
    FreshUIInfinite = 25,
    FreshRelifeHaveDiamond = 26,
    RefreshDailyQuestCallBack = 27, // int
    OpenGameTopStar = 28,
    Level1StoryGuideInsCustomer = 29, // int
    ChangeMapContent = 30, // int
    ShakeBoard = 31,
    AddDiamonds = 32,
    UseRelifeProp = 33,
    PlayCloudAni = 34, // Action, Action
    AddLandNun = 35, // int, int
    PlayFireworksFx = 36,
    RefreshHeroItemStaut = 37,
    ShopPayHeroJeremy = 38,
    RefReshChoiceHeroImg = 39, // int
    RefreshNewPlayerTime = 40,
    ChangeLockMessagePos = 41, // Vector2
    RelifeBuyGoalProp = 42,
    RelifeBuyGift = 43,
    BuyPassCallBack = 44,
    InitPiggyBtnStaut = 45,
    PiggyBankBuyCallBack = 46,
    GiftPanelBuyCallBack = 47, // string
    VipBuyCallBack = 48, // string
    RefreshVIPBtn = 49,
    RefReshEnergyUI = 50, // int
}
