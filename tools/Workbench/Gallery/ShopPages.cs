/*
 * Lists pages of the shop, offers, piggy bank, pass, lives and top-ups, all named with the prefix
 * shop-. Tapping and Showing are short forms of Page, which holds the one sequence: boot to the
 * menu with a shared purse, let the page prepare the save, open the offers, tap through the
 * buttons, show a dialog if one is given, and wait. Preparation happens while the save is being
 * set up, whereas taps and dialogs need the menu to be running.
 */
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Shop.Lives;
using Zelmora.Game.Shop.PiggyBank;
using Zelmora.Game.Shop.TopUps;
using Zelmora.Game.Stage;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>The shop, the offers, the piggy bank, the pass, lives and the top-ups.</summary>
public sealed class ShopPages : IGalleryPages
{
    /// <summary>
    /// Shared by all pages here; a page that needs other progress changes the save in its prepare
    /// step, as pass-later does with level 266.
    /// </summary>
    private const int StagesWon = 37;

    public IEnumerable<GalleryPage> Pages() =>
    [
        Tapping("gifts", "btn_Shop"),
        Tapping("boosters", "btn_Shop", "tab_Props"),
        Tapping("diamonds", "DiamondPlus"),
        Tapping("vip", "btn_VIP"),
        Tapping("vip-owned", "btn_VIP", "Vip1/PayBtnObj", "StoreBuy", "GetRewardDailog/btn_Close", "ReceiveBtnObj",
            "GetRewardDailog/btn_Close",
            "btn_VIP", "Vip2/PayBtnObj", "StoreBuy", "GetRewardDailog/btn_Close"),
        Tapping("booster-information", "btn_Shop", "tab_Props", "Booster5/PropImg"),
        Tapping("dining-room-page", "btn_Upgrade", "tab_Shop"),
        Tapping("offer-stage-finish", "btn_LevelFinish"),
        Tapping("offer-limited", "btn_PurchasePush"),
        Tapping("offer-new-chef", "btn_ThreeDays"),
        Tapping("offer-welcome-back", "btn_Back"),
        Tapping("offer-opening-sale", "btn_TimeLimitSale"),
        Tapping("offer-starter", "btn_Sale"),
        .. Enumerable.Range(0, 3).Select(edition => Page($"offer-package-{edition}",
            game => (game.Save.NewPlayerPackLevel, game.Save.NewPlayerPackage2Index) = (2, edition), ["btn_Sale"])),
        Tapping("piggy-filling", "btn_PiggyBank"),
        Tapping("piggy-ahead", "btn_PiggyBank", "tab_Level3"),
        Tapping("piggy-help", "btn_PiggyBank", "helpBtn"),
        Page("piggy-full", game => game.FillPiggyBank(2), ["btn_PiggyBank"]),
        Page("piggy-opened", game => game.FillPiggyBank(2), ["btn_PiggyBank", "tab_Level1"]),
        Page("piggy-reminder", game => game.FillPiggyBank(0), ["btn_Play"]),
        Showing("piggy-overflowing", PiggyDIamondFullAniDialog.ShowDialog, seconds: 2.7),
        Tapping("pass", "btn_Pass"),
        Page("pass-later", game => (game.Save.UserStageData.NowLevel, game.Save.PassDeluxeLevelOpens[5], game.Save.PassStandardGets[51])
            = (266, true, true), ["btn_Pass"]),
        Page("pass-locked", _ => { }, ["btn_Pass", "Deluxe7"], seconds: 0.5),
        Page("pass-information", _ => { }, ["btn_Pass", "InformationBtn"], seconds: 4),
        Tapping("pass-buy", "btn_Pass", "BuyBtn"),
        Tapping("pass-ticket", "btn_Pass", "BuyBtn", "BuyPassDialog/BuyBtn", "StoreBuy"),
        Tapping("pass-bought", "btn_Pass", "BuyBtn", "BuyPassDialog/BuyBtn", "StoreBuy", "TicketObj"),
        Showing("chest-opening", () => GetRewardDailog.ShowDialog([-1], [30]), seconds: 1.9),
        Showing("out-of-lives", EnergyNotEnoughDiaLog.ShowDialog),
        Showing("infinite-life", () => InfiniteLifeDialog.ShowDialog(60)),
        Showing("top-up-diamonds", () => WareBuyDiamondDialog.ShowDialog(-1)),
        Showing("top-up-booster", () => BuyPropsDialog.ShowDialog(PropType.FreezeCandy, () => { })),
        Showing("top-up-coins", () => BuyCoinsOfDiamondsDiaog.ShowDialog(1, 110, 300, 10, () => { })),
        Showing("booster-help", () => PropDisDIalog.ShowDialog([0, 1, 2, 7])),
    ];

    private static GalleryPage Tapping(string name, params string[] buttons) => Page(name, _ => { }, buttons);

    /// <summary>
    /// Passes no buttons, so the dialog opens straight over the menu.
    /// </summary>
    private static GalleryPage Showing(string name, Action show, double seconds = 1.6) => Page(name, _ => { }, [], show, seconds);

    /// <summary>
    /// Buttons come before show, so a page that gave both would open its dialog over whatever the
    /// taps had reached. The seconds count from the last of these steps, and shorter or longer
    /// waits picture other moments, as 0.5 for pass-locked and 4 for pass-information.
    /// </summary>
    private static GalleryPage Page(string name, Action<HeadlessGame> prepare, string[] buttons, Action? show = null,
        double seconds = 1.6) =>
        new($"shop-{name}", game =>
        {
            game.BootToQuietMenu(StagesWon, save =>
            {
                (save.UserCoins, save.UserDiamonds, save.SuperPotNum, save.PiggyBankDiamondsHave) = (1280, 136, 3, 280);
                // Follows the shared purse, so that a page's own values are not overwritten by it,
                // and comes before the offers are opened, so that they open on the prepared save.
                prepare(game);
                game.MarkLandscapesSeen();
                game.OpenAllOffers();
            });
            game.TapThrough(buttons);
            show?.Invoke();
            game.Wait(seconds);
        });
}
