using Zelmora.Game.Data.Tables;
using Zelmora.Game.Stage;
using Zelmora.Workbench.Bots;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Stages;

/// <summary>One bot working its way through a restaurant's planned stages, with a purse and a kitchen of its own.</summary>
internal sealed class Tester : IDisposable
{
    /// <summary>No goal is ever met while measuring, so that every try runs to its end and nothing is booked.</summary>
    private const int OutOfReach = 1_000_000;

    private readonly Pacing pacing;
    private readonly HeadlessGame game;
    private readonly Random chance;
    private readonly List<FoodUpgradeData> rows;
    private readonly List<int> levels;
    private int coins;

    public Tester(Pacing pacing, Skill skill, int seed)
    {
        (this.pacing, Skill, chance) = (pacing, skill, new Random(seed));
        game = new HeadlessGame(new GameSetup { Seed = seed }).Boot();
        rows = game.Hub.KitchConfiglists.FindAll(row => row.Restaurant == pacing.Restaurant);
        levels = game.Save.DiningItemList[pacing.Restaurant - 1];
    }

    public Skill Skill { get; }

    public Attempt Try(StagePlan plan, int patience)
    {
        var targets = new Targets(patience, OutOfReach);
        game.Hub.GetNowResCusInfo(pacing.Restaurant);
        StageTables.Fill(game.Hub.NowRestaturtCusList.Single(row => row.OldId == plan.StageId), plan, targets);
        LevelLoad.Instance.levels[plan.Number - 1] = Level.From(StageTables.StageOf(plan, targets));
        return Attempt.Play(game.EnterStage(plan.Number), Skill, chance);
    }

    /// <summary>Takes the coins of a stage, and spends what it can before the next.</summary>
    public void Earn(int stage, int earned)
    {
        coins += earned;
        while (Shopping.NextBuy(rows, levels, stage + 1, coins) is { } item)
            coins -= rows[item].UpgradeCash[++levels[item]];
    }

    public void Dispose() => game.Dispose();
}
