/*
 * Builds the gallery pages that show a stage in play, its offers and results, the heroes and the
 * cheats. Each page pairs a name with a script that drives a headless game and then waits, so the
 * state the script leaves behind is what gets pictured. Stage scripts go through Page, which
 * enters a stage made from one of the sketches; menu scripts go through MenuPage, which boots to
 * the menu instead. The helpers at the end bring play to a known point by waiting for customers,
 * serving dishes or opening a dialog.
 */
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Dialogs;
using Zelmora.Game.Stage.Heroes;
using Zelmora.Workbench.Driving;
using static Zelmora.Game.Kitchen.FoodType;

namespace Zelmora.Workbench.Gallery;

/// <summary>A stage in play, and everything that opens over it.</summary>
public sealed class StagePages : IGalleryPages
{
    /// <summary>
    /// Heroes are numbered from 0 to 4 here, and the number serves both as the chosen id and as an
    /// index into HeroDatas, so this must not exceed the length of that list.
    /// </summary>
    private const int HeroCount = 5;

    /// <summary>
    /// The other sketches copy this one, so a change here reaches them too. It must stay above
    /// them, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly StageSketch CoinStage = new()
    {
        Number = 20,
        Goal = new Goal(GoalType.Coins, 180),
        Patience = 30,
        Interval = 4,
        Orders = [[HamAvocadoEgg, MilkShake], [ToastTomatoEgg, Egg, MilkShake], [ToastEgg], [HamEgg, Egg], [Egg, MilkShake], [HamEgg]],
    };

    private static readonly StageSketch TimedStage = CoinStage with { Seconds = 45 };
    /// <summary>
    /// Keeps the first four of the six orders, eight dishes in all, and lowers the goal to 60
    /// coins, so that ServeAll has less to get through.
    /// </summary>
    private static readonly StageSketch ShortStage = CoinStage with { Goal = new Goal(GoalType.Coins, 60), Orders = CoinStage.Orders[..4] };
    private static readonly StageSketch PlateStage =
        CoinStage with { Goal = new Goal(GoalType.Plates, 9), Limit = LimitType.NoLoseCustomers };
    private static readonly StageSketch PraiseStage = CoinStage with { Goal = new Goal(GoalType.Praises, 4), Limit = LimitType.NoOverCook };

    private static readonly GameSetup Developer = new() { Settings = settings => settings.Developer = true };

    public IEnumerable<GalleryPage> Pages() => [.. Play(), .. Offers(), .. Results(), .. Heroes(), .. Cheats()];

    /// <summary>
    /// The number after the sketch is the wait once the action is done, which picks the moment:
    /// 0.15 seconds catches the smile cake early, while 3.5 leaves time for the tip to appear.
    /// </summary>
    private static IEnumerable<GalleryPage> Play() =>
    [
        Page("intro", CoinStage, 1, _ => { }),
        Page("intro-timed-limit", TimedStage with { Limit = LimitType.NoDiscard }, 1, _ => { }),
        Page("intro-limit-for-money", PraiseStage, 1, _ => { }, game => game.Hub.isMoneryReward = true),
        Page("tip-new-limit", PlateStage, 3.5, _ => { }, game => game.Save.isNoLoseCustomers = false),
        Page("full-house", CoinStage, 1, game => game.WaitForCustomers(4)),
        Page("praises", PraiseStage, 1, game => game.WaitForCustomers(4)),
        Page("combo", TimedStage, 0.3, game => Serve(game, waiting: 4, dishes: 5)),
        Page("closed", ShortStage, 1.5, game => game.WaitForCustomers(4)),
        Page("freeze-candy", CoinStage, 2, game => TapWithCustomers(game, "btn_FreezeCandy")),
        Page("smile-cake", CoinStage, 0.15, game => TapWithCustomers(game, "btn_SmileCake")),
        Page("limit-broken", PlateStage, 1, game => game.WaitUntil(() => game.Stage.isTriggerLimit, seconds: 60)),
        Page("time-up", TimedStage, 1, game => game.WaitUntil(() => game.Stage.isOpenRelifeDialog, seconds: 120)),
        Page("pause", PraiseStage, 1, game => Pause(game, "btn_SuperPot", "btn_QuickCook")),
        Page("pause-no-stock", PraiseStage, 1, game => Pause(game), game => game.Save.SuperPotNum = 0),
        Page("pause-give-up", CoinStage, 1, game => Pause(game, "btn_Return")),
    ];

    private static IEnumerable<GalleryPage> Offers() =>
    [
        Page("offer-time", TimedStage, 1, game => Offer(game, LimitType.TimeLimit)),
        Page("offer-video", TimedStage, 1, game =>
        {
            // The video button belongs to the offer, so the dialog must be opened before it can be
            // tapped.
            Offer(game, LimitType.TimeLimit);
            game.TapWhenReady("btn_ChooseVideo");
        }),
        Page("offer-second-chance", PraiseStage, 1, game => Offer(game, LimitType.NoOverCook)),
        Page("offer-customers-for-diamonds", PlateStage, 3, game => Offer(game, LimitType.None), game => game.Save.ExtraCustomerNum = 0),
    ];

    private static IEnumerable<GalleryPage> Results() =>
    [
        Page("win", ShortStage, 4.5, game => game.ServeAll()),
        Page("win-with-video", ShortStage with { Number = 21 }, 4.5, game => game.ServeAll()),
        Page("win-fly-in", ShortStage, 0.5, game =>
        {
            game.ServeAll();
            game.TapWhenReady("GameEndDialog/btn_Continue");
        }),
        Page("tip-first-fail", CoinStage, 1, Fail, game => game.Save.isFirstCoinsFail = false),
        Page("fail-coins", CoinStage, 2, Fail),
        Page("fail-plates", PlateStage, 2, Fail),
        Page("fail-praises", PraiseStage, 2, Fail),
    ];

    /// <summary>
    /// Gives three pages for each hero and one locked page, 16 in all. The show and skill pages run
    /// the same script and differ only in their wait, 1.5 against 7 seconds after the tap.
    /// </summary>
    private static IEnumerable<GalleryPage> Heroes() => Enumerable.Range(0, HeroCount).SelectMany(IEnumerable<GalleryPage> (hero) =>
    [
        Page($"hero-{hero}-show", CoinStage, 1.5, game => TapWithCustomers(game, "btn_Hero"), _ => HeroRoster.ChosenId = hero),
        Page($"hero-{hero}-skill", CoinStage, 7, game => TapWithCustomers(game, "btn_Hero"), _ => HeroRoster.ChosenId = hero),
        MenuPage($"hero-{hero}-details", game => HeroParticularsDialog.ShowDialog(game.Hub.HeroDatas[hero], isUnLock: true)),
    ]).Append(MenuPage("hero-locked", game => HeroParticularsDialog.ShowDialog(game.Hub.HeroDatas[0], isUnLock: false)));

    private static IEnumerable<GalleryPage> Cheats() =>
    [
        Page("cheats", CoinStage, 2, game => game.WaitForPlay().Tap("btn_GameFinger")) with { Setup = Developer },
        .. Enumerable.Range(1, 3).Select(page => MenuPage($"cheats-menu-{page}", game =>
        {
            // The numbered buttons are tapped only after this one, which has to be ready first.
            game.TapWhenReady("btn_GoldFinger");
            game.Tap($"btn_Sc{page}");
        }) with { Setup = Developer }),
    ];

    /// <param name="seconds">How long after the action the picture is taken.</param>
    private static GalleryPage Page(
        string name, StageSketch stage, double seconds, Action<HeadlessGame> act, Action<HeadlessGame>? prepare = null) =>
        new($"stage-{name}", game =>
        {
            // The callback ignores its own argument and hands over the game instead, because some
            // preparations change the hub or the chosen hero and not the save.
            act(game.EnterStage(stage, _ => prepare?.Invoke(game)));
            game.Wait(seconds);
        });

    private static GalleryPage MenuPage(string name, Action<HeadlessGame> act) => new($"stage-{name}", game =>
    {
        // With CoinStage numbered 20, this passes 19.
        act(game.BootToQuietMenu(CoinStage.Number - 1));
        game.Wait(1);
    });

    /// <summary>
    /// Customers are awaited only once, before the first dish, so the orders of those who come must
    /// suffice for the number of dishes asked for.
    /// </summary>
    private static void Serve(HeadlessGame game, int waiting, int dishes)
    {
        game.WaitForCustomers(waiting);
        for (var dish = 0; dish < dishes; dish++)
        {
            // The gap comes before each dish, the first included, so five dishes take at least 4.5
            // seconds of play.
            game.Wait(0.9);
            game.ServeOne();
        }
    }

    private static void TapWithCustomers(HeadlessGame game, string button)
    {
        game.WaitForCustomers(3);
        game.Tap(button);
    }

    /// <summary>
    /// Buttons are tapped in the order given, each once it is ready; with none, the pause dialog
    /// itself is pictured.
    /// </summary>
    private static void Pause(HeadlessGame game, params string[] buttons)
    {
        game.WaitForPlay().Tap("btn_Pause");
        Array.ForEach(buttons, button => game.TapWhenReady(button));
    }

    private static void Offer(HeadlessGame game, LimitType broken)
    {
        Serve(game, waiting: 2, dishes: 3);
        // Set after serving and before the dialog opens, so that the offer is made against the
        // same 240 diamonds in each picture.
        SaveData.Instance.UserDiamonds = 240;
        RelifeDialog.ShowDialog(broken, isLimitFail: broken != LimitType.None);
    }

    private static void Fail(HeadlessGame game)
    {
        Serve(game, waiting: 2, dishes: 4);
        // Ends the stage by a direct call, so the picture does not depend on play running into a
        // limit. On the plates page, four dishes are served towards a goal of nine.
        game.Stage.JudgeGameOver(isLimitFaild: true);
    }
}
