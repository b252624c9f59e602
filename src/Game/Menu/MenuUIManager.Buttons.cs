/*
 * Answers the menu's buttons by opening dialogs. Those for upgrades, goals and clubs ask
 * Features.Admits first, while settings, the shop, cupcakes and the pass open directly. The
 * handlers are static and pass on what a dialog needs through its arguments or through fields of
 * MediumManager, such as the restaurant's number or the shop's entry label.
 */
using Zelmora.Game.Engagement.Achievements;
using Zelmora.Game.Engagement.Quests;
using Zelmora.Game.Menu.Cupcakes;
using Zelmora.Game.Menu.Settings;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Online.Clubs;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Shop.Catalogue;
using Zelmora.Game.Shop.Pass;

namespace Zelmora.Game.Menu;

// What the menu's buttons open.
public sealed partial class MenuUIManager
{
    /// <param name="index">The restaurant's number.</param>
    public static void OpenDIningDialog(int index)
    {
        if (!Features.IsRevived(index))
        {
            Features.TellNotRevived();
            return;
        }

        Hub.WhitchDining = index;
        if (Features.Admits(Features.Upgrades))
            SynthesizeDialog.ShowDialog(0, index);
    }

    /// <summary>
    /// With no next stage, restaurant 1 is taken.
    /// </summary>
    public static void UpgradeBtnClick() => OpenDIningDialog(NextStage?.restaurantID ?? 1);

    public static void AchievementBtnClick()
    {
        if (Features.Admits(Features.Goals))
            AchievementDialog.ShowDialog();
    }

    public static void DailyQuestClick()
    {
        if (Features.Admits(Features.Goals))
            DailyQuestDialog.ShowDialog();
    }

    public static void SettingBtnClick()
    {
        // Moves the profile lesson on if it stands at step 1, and changes nothing otherwise.
        MenuLessons.AdvanceProfile(1);
        SettingDialog.ShowDialog(isShowLoginGuide: false);
    }

    public static void ShopBtnClick() => OpenShop("Diamonds", "MenuDiamondAdd");

    public static void ClubBtnClick()
    {
        // Comes before the connection check, so a player without access to clubs is not shown the
        // disconnected dialog.
        if (!Features.Admits(Features.Club))
            return;

        if (NetWorkManager.Instance.ConnectStaut)
            LegionDialog.ShowDialog(0);
        else
            DisConnectDialog.ShowDialog();
    }

    public static void OpenCakeDialog()
    {
        CakeDialog.ShowDialog();
        Hub.PlayDialogSound(true);
    }

    private static void OpenShop(string tab, string entryLabel)
    {
        // Set before the dialog is shown, so that it can be read while the shop opens.
        Hub.shopEntryLabel = entryLabel;
        ShopDialog.ShowDialog(tab, null);
    }

    private static void OpenPass() => PassDialog.ShowDialog(-1, false);
}
