using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Engagement;
using Zelmora.Game.Shop.TopUps;

namespace Zelmora.Game.Menu.Upgrades;

/// <param name="ChoiceWareItemNow">The row that opened the dialog.</param>
public sealed record FoodUpgradeDialogContext(FoodUpgradeData foodUpgradeDataNow, int level, int maxLevel, WareItem ChoiceWareItemNow)
    : DialogContext;

/// <summary>Shows what a kitchen item's next level brings, and sells it for coins; diamonds can make up for what is missing.</summary>
public sealed partial class FoodUpgradeDialog : Dialog<FoodUpgradeDialogContext>
{
    private const float CoinsPerDiamond = 20;

    private int level;

    private static UserDataManager Economy => UserDataManager.Instance;

    private FoodUpgradeData Item => dialogContext.foodUpgradeDataNow;
    private bool IsAtMax => level >= dialogContext.maxLevel;
    private int exCoins => Item.UpgradeCash[level + 1];

    private QuestType? QuestOfKind =>
        Item.UpgradeTypeInt switch { 1 => QuestType.UpgradeFood, 2 => QuestType.UpgradeKitchWare, 3 => QuestType.UpgradePlate, _ => null };

    public static void ShowDialog(FoodUpgradeData foodUpgradeDataNow, int level, int maxLevel, WareItem ChoiceWareItemNow) =>
        DialogUtil.ShowDialogWithContext(nameof(FoodUpgradeDialog),
            new FoodUpgradeDialogContext(foodUpgradeDataNow, level, maxLevel, ChoiceWareItemNow));

    public override void Show()
    {
        base.Show();
        level = dialogContext.level;
        Fill();
    }

    public void LevelUp()
    {
        // A second tap may come after the item reached its top level, or after the dialog began to close.
        if (IsAtMax || isClosed)
            return;

        var (coins, cost) = (Economy.GetCoins(Item.Map), exCoins);
        MediumManager.Instance.IsWareUpgradeGuideOK = coins >= cost;
        if (coins < cost)
        {
            AdvanceLesson();
            OfferDiamonds(coins, cost);
            return;
        }

        Economy.ReduceCoins(Item.Map, cost);
        EconomyEvents.Coins(Item.Map, "upgrade", -cost);
        CallBackLevelUp();
        if (AdvanceLesson())
            Close();
    }

    /// <summary>Raises the item by a level that has been paid for.</summary>
    public void CallBackLevelUp()
    {
        Economy.UpgradeWare(Item.FoodId, Item.Restaurant);
        DailyQuestManager.Instance.QuestProgresUpdate(QuestType.Upgrade, 1);
        if (QuestOfKind is { } quest)
            DailyQuestManager.Instance.QuestProgresUpdate(quest, 1);

        // Paid for with diamonds, the level is booked though this dialog, or the row that opened it, has gone meanwhile: a new row reads
        // the level from the save.
        if (!dialogContext.ChoiceWareItemNow.IsDestroyed)
            dialogContext.ChoiceWareItemNow.Refresh();
        if (!IsDestroyed)
            RefreshDialog();
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        EventCenter.Broadcast(EventDefine.NewTopUIFresh);
        AudioManager.Instance.PlaySound(AudioType.chef_upgrade);
    }

    private static bool AdvanceLesson() =>
        MenuLessons.Advance(MenuLessons.Upgrading, 2, "0502") || MenuLessons.Advance(MenuLessons.Upgrading, 4, "0504");

    private void OfferDiamonds(int coins, int cost)
    {
        var needDiamonds = (int)MathF.Ceiling((cost - coins) / CoinsPerDiamond);
        if (SaveData.Instance.UserDiamonds < needDiamonds)
            WareBuyDiamondDialog.ShowDialog(-1);
        else
            BuyCoinsOfDiamondsDiaog.ShowDialog(Item.Map, coins, cost, needDiamonds, CallBackLevelUp);
    }

    private void RefreshDialog()
    {
        level++;
        Fill();
        Celebrate();
    }
}
