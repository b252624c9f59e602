/*
 * Lists pages of the menu and its dialogs, each reached as a player would, by tapping named
 * buttons, or by calling the dialog's own method. All of them start from Open, which boots to the
 * menu with a fixed purse and a chosen number of stages won, so that pictures do not vary with a
 * player's progress. The helpers then tap or show and wait, so that the picture is taken once the
 * movement has played. Button names must match nodes in the menu, and their order is the order of
 * the taps.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Cupcakes;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Menu.Settings;
using Zelmora.Game.Menu.Story;
using Zelmora.Game.Menu.TopBar;
using Zelmora.Game.Stage;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Gallery;

/// <summary>The menu and the dialogs that belong to it.</summary>
public sealed class MenuPages : IGalleryPages
{
    /// <summary>
    /// Stages won on most of the pages, and on each page made by Showing.
    /// </summary>
    private const int Early = 7;
    /// <summary>
    /// Stages won where a page needs more progress, as for all the offers or the super pot.
    /// </summary>
    private const int Later = 70;

    /// <summary>
    /// Tapping with no buttons pictures the bare menu. The limits page picks the level with the
    /// most limits from the game's data, so it follows that data when levels change.
    /// </summary>
    public IEnumerable<GalleryPage> Pages() =>
    [
        Tapping("menu-new-player", 1),
        new("menu-all-offers", game => Open(game, Later, _ => game.OpenAllOffers())),
        Tapping("menu-pre-stage", Early, "btn_Play"),
        Tapping("menu-pre-stage-boosters", Later, "btn_Play", "btn_SuperPot"),
        Showing("menu-pre-stage-limits",
            () => StageEntry.Offer(LevelLoad.Instance.levels.MaxBy(level => level.Limits.Count)!, isMoneyReward: true)),
        Tapping("menu-upgrade-tab", Early, "btn_Play", "upgradeBtn"),
        Tapping("menu-dining-room", Early, "btn_Upgrade"),
        Tapping("menu-dining-room-heroes", Early, "btn_Upgrade", "tab_Heroes"),
        new("menu-dining-room-hero-deals", game =>
        {
            // The tab has to be open before the list and the offer are looked up, as a missing
            // node would make the next line throw.
            TapAndSettle(Open(game, Early), "btn_Upgrade", "tab_Heroes");
            ((ScrollView)game.Find("HeroList")!).Reveal(game.Find("HeroOffer2")!);
            // Gives the list time to scroll to the offer, beyond the wait that followed the taps.
            game.Wait(1);
        }),
        Tapping("menu-upgrade", Early, "btn_Upgrade", "R1_BenedictCooker"),
        Tapping("menu-upgrade-max", Early, "btn_Upgrade", "R1_Egg", "LevelUpbtn", "LevelUpbtn"),
        Tapping("menu-lock-tip", Early, "btn_Club"),
        Tapping("menu-cart", Early, "btn_Cake"),
        Tapping("menu-cart-skip", Early, "btn_Cake", "Btn_Get"),
        Tapping("menu-cart-help", Early, "btn_Cake", "Btn_Help"),
        new("menu-cart-top", game => TapAndSettle(Open(game, Early, save => ReadyCart(save, 4, 20)), "btn_Cake")),
        new("menu-cart-partial", game => TapAndSettle(Open(game, Early, save => ReadyCart(save, 1, 13)), "btn_Cake", "Btn_Get")),
        Showing("menu-cart-older", () => App.Current.Root.Add(CupCakeItem.Build().At(-480, 200))),
        Tapping("menu-settings", Early, "btn_Setting", "btn_Music"),
        Tapping("menu-settings-language", Early, "btn_Setting", "btn_Language"),
        Tapping("menu-settings-login", Early, "btn_Setting", "btn_Login1"),
        Showing("menu-settings-login-guide", () => SettingDialog.ShowDialog(isShowLoginGuide: true)),
        Tapping("menu-settings-profile", Early, "btn_Setting", "OpenEditBtn"),
        Story("menu-story-narration", StoryDialogDialog.OpeningParagraph, lines: 1),
        Story("menu-story", 110, lines: 3),
        Showing("menu-cry-tips", () => CryTipsDialog.ShowDialog(Texts.Get("LockTipDialog", 0, 12), Texts.Get("LockTipDialog", 2))),
        Showing("menu-reward", () => GetRewardDailog.ShowDialog([-1, 0, 9], [30, 2, 15]), seconds: 3.5),
        Showing("menu-complete", CompleteDialog.ShowDialog),
        Showing("menu-compensation", CompensationDialog.ShowDialog),
        Showing("menu-top-bar", TopUIDialog.ShowDialog),
    ];

    /// <summary>
    /// Returns the game so that calls can be chained. The stars of restaurant entry 1 follow the
    /// stages won up to 20: 7 stages give 7 stars, 70 give 20.
    /// </summary>
    private static HeadlessGame Open(HeadlessGame game, int stagesWon, Action<SaveData>? edit = null)
    {
        game.BootToQuietMenu(stagesWon, save =>
        {
            (save.UserCoins, save.UserDiamonds, save.UserExpNow, save.SuperPotNum) = (1280, 36, 420, 3);
            (save.RestaurantStarNum[1], save.RestaurantStarNum[3]) = (Math.Min(stagesWon, 20), 10);
            // Runs last, so a page's own edit wins over the shared values above.
            edit?.Invoke(save);
        }).Wait(1.5);
        return game;
    }

    /// <summary>
    /// The wait comes once, after the last tap; any pause between taps is up to TapThrough.
    /// </summary>
    private static void TapAndSettle(HeadlessGame game, params string[] buttons)
    {
        game.TapThrough(buttons);
        game.Wait(1.6);
    }

    private static GalleryPage Tapping(string name, int stagesWon, params string[] buttons) =>
        new(name, game => TapAndSettle(Open(game, stagesWon), buttons));

    /// <summary>
    /// The action runs after the menu is open, because the dialogs and App.Current need a running
    /// game.
    /// </summary>
    private static GalleryPage Showing(string name, Action show, double seconds = 1) => new(name, game =>
    {
        Open(game, Early);
        show();
        game.Wait(seconds);
    });

    /// <summary>
    /// The paragraph number doubles as the number of stages won, held at 0 or more in case a
    /// paragraph is negative.
    /// </summary>
    private static GalleryPage Story(string name, int paragraph, int lines) => new(name, game =>
    {
        StoryDialogDialog.ShowDialog(Open(game, Math.Max(paragraph, 0)).Hub.StoryDatas.FindAll(line => line.TalkParagraph == paragraph));
        game.Wait(3.5);
        // The first line is already up, so it starts at 1: three lines take two taps and 8.5
        // seconds in all, and one line takes no tap.
        for (var line = 1; line < lines; line++)
        {
            game.Tap("ClickBtn");
            game.Wait(2.5);
        }
    });

    /// <summary>
    /// Dates the cart's last collection a day before the game's clock, so that a day's wait has
    /// already passed.
    /// </summary>
    private static void ReadyCart(SaveData save, int level, int stock) =>
        (save.PropCakeLevel, save.PropCakeNum, save.PropCakeGetTime) = (level, stock, Clock.Now.AddDays(-1));
}
