using Zelmora.Game.Dishes;

namespace Zelmora.Game.Kitchen.Machines;

/// <summary>A tap machine that puts out a row of ready items; those still standing are made afresh.</summary>
public class S_AutoInfo_KitchWare(string key) : TapMachine(key)
{
    public List<DirectFoodInfo_Food> foodObjs { get; } = [];

    public override IEnumerable<FoodInfo> Foods => foodObjs;

    protected override void Produce()
    {
        foreach (var item in foodObjs.Take(meanwhileNum))
        {
            item.Node.Active = true;
            item.DirectFoodInit();
        }
    }
}

/// <summary>A ready-item machine with a door, which its busy picture shows shut.</summary>
public sealed class S_AutoOpenCloseDoorInfo_KitchWare(string key) : S_AutoInfo_KitchWare(key);

/// <summary>A tap machine that plates one dish. With no plate free at the end of the cycle it yields nothing.</summary>
public sealed class S_AutoInfo_Config_KitchWare(string key) : TapMachine(key)
{
    public required KitchenWareInfo kitchenWareInfo { get; init; }

    public AudioType CookReadyClip { get; init; } = AudioType.cake_ready;

    protected override float CycleSeconds => TutorialSteps.ShortenedUnderGuide(cookingTime);

    protected override void Produce()
    {
        if (kitchenWareInfo.JundgeCookNum())
        {
            AudioManager.Instance.PlaySound(CookReadyClip);
            kitchenWareInfo.Cooking();
        }

        TutorialSteps.Advance((601, 1), (702, 1));
    }
}
