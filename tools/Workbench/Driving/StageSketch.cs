using Zelmora.Game.Data;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;

namespace Zelmora.Workbench.Driving;

/// <summary>A made-up stage of the first restaurant, for tests and pictures that must not change when the real stages are tuned.</summary>
public sealed record StageSketch
{
    private const int StageId = 101;

    /// <summary>Decides what is unlocked; from 67 on, everything is.</summary>
    public int Number { get; init; } = 70;

    public int Map { get; init; } = 1;

    public Goal Goal { get; init; } = new(GoalType.Coins, 10);
    public LimitType Limit { get; init; } = LimitType.None;

    /// <summary>0 for an untimed stage.</summary>
    public float Seconds { get; init; }

    public int Patience { get; init; } = 20;
    public float Interval { get; init; } = 1;
    public FoodType[][] Orders { get; init; } = [[FoodType.Egg]];

    /// <summary>Puts the stage in the place of the real one of its number, in the running game only.</summary>
    internal void Install()
    {
        LevelLoad.Instance.levels[Number - 1] = Level.From(new Game.Data.Tables.Stage
        {
            StageId = StageId,
            StageNum = Number,
            Restaurant = 1,
            WorldMap = Map,
            Diamond = 2,
            Exp = 100,
            CongGoalType = (int)Goal.GoalType,
            CongGoalNum = Goal.Num,
            LevelTime = Seconds,
            AppendGoals = [Limit == LimitType.None ? 0 : (int)Limit],
        });

        var hub = MediumManager.Instance;
        hub.GetNowResCusInfo(1);
        var row = hub.NowRestaturtCusList.Single(row => row.OldId == StageId);
        (row.CustomerNum, row.Patient, row.WaitInterval) = (Orders.Length, Patience, Interval);
        row.NeedFood = [.. Orders.Select(order => Array.ConvertAll(order, food => (int)food))];
    }
}
