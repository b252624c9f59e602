using Zelmora.Game.Data;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Stage.Dialogs;
using Zelmora.Game.Tutorial;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Bots;

/// <summary>
/// A bot at the whole game, by pointer alone: it finds its way from any screen into the next stage, buys the upgrades that it can
/// afford on the way, declines every offer, and cooks. It takes no booster, hero, continue or video of its own accord.
/// </summary>
public sealed class Player(HeadlessGame game, Skill skill, int seed)
{
    private const int FramesBetweenTaps = 30;
    private const double LongestWay = 180;
    private const int StagesBetweenLooksRound = 10;

    /// <summary>What sends a dialog away, from the most wanted to the least.</summary>
    private static readonly string[] WaysOut = ["SkipBtn", "continueBtn", "btn_Later", "btn_Close", "btn_Continue", "btn_OK"];

    private readonly Random chance = new(seed);
    private int lookedRoundAt = -1;

    /// <summary>Whether the player looks round the dining room now and then before playing on, as a new player does.</summary>
    public bool LooksRound { get; init; }

    private static bool IsTimeToTap => Time.Frame % FramesBetweenTaps == 0;

    private Dialog? TopDialog => game.App.Root.Children.Select(node => node.GetComponent<Dialog>())
        .Where(dialog => dialog is { isClosed: false } and not NewPlayerDialog { IsStandingAside: true }).MaxBy(dialog => dialog!.Node.SortOrder);

    /// <summary>On the first visit to the menu the guide comes a moment after the story, to show the way on.</summary>
    private bool AwaitsGuide => game.Save.NewPlayerStep == 1;

    private bool IsInStage => game.Scene == SceneNames.Game && !game.App.Scenes.IsLoading && game.App.Scenes.Age > 0
        && game.Stage is { isGameOver: false, isOpenRelifeDialog: false };

    public Attempt PlayNextStage()
    {
        GoUntil(() => IsInStage, "in a stage");
        return Attempt.Play(game, skill, chance, Attend);
    }

    /// <summary>Plays the next stage, which must be this one.</summary>
    public Attempt PlayStage(int stage)
    {
        var attempt = PlayNextStage();
        return attempt.Stage == stage ? attempt : throw new InvalidOperationException($"The way to stage {stage} led to {attempt.Stage}.");
    }

    /// <summary>Leaves the finished stage.</summary>
    public void ReturnToMenu() => GoUntil(() => game.Scene == SceneNames.Menu, "in the menu");

    private void GoUntil(Func<bool> arrived, string where)
    {
        var end = Time.RealNow + LongestWay;
        while (!arrived())
        {
            if (Time.RealNow > end)
                throw new TimeoutException($"Stuck in {game.Scene} at {TopDialog?.Node.Name ?? "no dialog"}, and never {where}.");
            if (!Attend() && game.Scene == SceneNames.Menu && IsTimeToTap && !AwaitsGuide)
                _ = LookRound() || TryTap("btn_Play");
            game.Step();
        }
    }

    /// <summary>Opens the dining room from the menu once every few stages, to be closed again as any dialog is.</summary>
    private bool LookRound()
    {
        var won = game.Save.UserStageData.NowLevel;
        if (!LooksRound || won % StagesBetweenLooksRound != 0 || won == lookedRoundAt || !TryTap("btn_Upgrade"))
            return false;

        lookedRoundAt = won;
        return true;
    }

    /// <summary>Deals with the dialog on top, and answers whether there is one.</summary>
    private bool Attend()
    {
        // The platform's sheets lie over every dialog. A video ends by itself.
        if (IsTimeToTap && !TryTap("StoreCancel") && !TryTap("LoginCancel") && TopDialog is { } dialog)
            Answer(dialog);
        return Dialog.FindOpen<Dialog>() is not null;
    }

    private void Answer(Dialog dialog)
    {
        switch (dialog)
        {
            case NewPlayerDialog lesson:
                if (lesson.HandTip is { } tip)
                    game.Witness.TryTap(tip);
                break;
            case LevelInformationDiaLog gate:
                PassThrough(gate);
                break;
            case FoodUpgradeDialog upgrade when upgrade.dialogContext.foodUpgradeDataNow.FoodId == WantedUpgrade():
                TryTap("LevelUpbtn");
                break;
            case GameEndDialog:
                _ = TryTap("btn_Continue") || TryTap("btn_Map");
                break;
            case GoalsShowDIalog:
                break;
            case PauseDiaLog:
                // It plays on: the question whether to give up is closed, never answered.
                _ = TryTap("btn_ClosePanel2") || TryTap("btn_Continue");
                break;
            default:
                Dismiss(dialog);
                break;
        }
    }

    private void PassThrough(LevelInformationDiaLog gate)
    {
        // Lives come back with time, which a bot has plenty of.
        if (!game.Hub.EnterGame())
            game.MoveClock(TimeSpan.FromHours(3));

        if (WantedUpgrade() is not { } item)
            TryTap("btn_Start");
        else if (gate.Node.Find(item) is not { IsActiveInTree: true } row)
            TryTap("upgradeBtn");
        else if (game.App.Input.FindTapPoint(row) is null)
            ScrollTowards(row);
        else
            TryTap(row);
    }

    private string? WantedUpgrade()
    {
        if (!skill.BuysUpgrades || Dialog.FindOpen<LevelInformationDiaLog>()?.GetInformationLevel() is not { } level)
            return null;

        var rows = game.Hub.KitchConfiglists.FindAll(row => row.Restaurant == level.restaurantID);
        var coins = UserDataManager.Instance.GetCoins(level.MapId);
        return Shopping.NextBuy(rows, game.Save.DiningItemList[level.restaurantID - 1], level.LevelId, coins) is { } item ? rows[item].FoodId : null;
    }

    private void ScrollTowards(Node row)
    {
        var list = row.SelfAndAncestors().OfType<ScrollView>().First().WorldBounds.Centre;
        game.App.Input.Move(list);
        game.App.Input.Wheel(Math.Sign(row.WorldPosition.Y - list.Y));
        game.App.Input.Leave();
    }

    private void Dismiss(Dialog dialog)
    {
        var shown = dialog.Node.Descendants().Where(node => node.IsActiveInTree).ToList();
        var ways = WaysOut.SelectMany(name => shown.Where(node => node.Name == name)).ToList();
        ways.AddRange(shown.OfType<Window>().Select(window => window.CloseButton).Where(button => button.Active));
        if (ways.Count == 0)
            ways = shown.FindAll(node => node.GetComponent<PointerListener>() is { InvitesTaps: true });

        if (ways.Exists(TryTap))
            return;

        // A hint with no button goes at a tap anywhere, and so does a veil over the ways out, as a revealed prize is.
        var anywhere = new Vector2(0, 200);
        var input = game.App.Input;
        if (ways.Count == 0 || (input.ListenerAt(anywhere) is { } veil && ways.Exists(way => input.ListenerAt(way.WorldBounds.Centre) == veil)))
            game.Witness.TryTap(anywhere);
    }

    private bool TryTap(string name) => game.FindAll(name).Any(TryTap);

    /// <summary>Taps a node if it can be tapped and seen; the bot comes back to it, as a player waits for what is on its way.</summary>
    private bool TryTap(Node node) => game.Witness.TryTap(node);
}
