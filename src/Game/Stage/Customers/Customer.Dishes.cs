using Zelmora.Game.Dishes;
using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage.Display;

namespace Zelmora.Game.Stage.Customers;

// Taking dishes.
public sealed partial class Customer
{
    /// <summary>World units of a dish's flight for each second that its entry stays in the bubble.</summary>
    private const float aniMoveSpeed = 10;

    private const float PatiencePerDish = 1f / 3;
    private const float BarRefillSeconds = 0.5f;

    private static readonly AudioType[] ComboSounds =
    [
        AudioType.chef_combo3, AudioType.chef_combo4, AudioType.chef_combo5, AudioType.chef_combo6, AudioType.chef_combo7,
        AudioType.chef_combo8,
    ];

    /// <summary>One mark for each dish that is still in the air.</summary>
    private readonly List<int> NeedAddTrans = [];

    private float flytime;

    /// <summary>Shows a dish arriving from <paramref name="startPos"/>. The caller has already struck it from the order.</summary>
    public void GetFood(FoodType foodId, Vector2 startPos)
    {
        if (NeedFoodList.Entries.Find(order => order.foodType == foodId) is not { Node.Active: true } entry)
            return;

        var place = entry.Node.WorldPosition;
        TickOff(entry);
        RegainPatience();
        CheerCombo(place);
        UIFlyAnimation.CloneFlyObj(entry.CopyPicture(), Node, startPos, place, NeedAddTrans);
        flytime = Math.Min(Vector2.Distance(startPos, place) / Viewport.WorldUnit / aniMoveSpeed, 1);
        StartRoutine(RemoveWhenLanded(entry));
    }

    /// <summary>Takes everything that is still ordered at once, and gives the coins that this pays: none.</summary>
    public int SkillToFood()
    {
        while (NeedFoodList.Entries is [.., var entry])
        {
            TickOff(entry);
            PlayCombo(entry.Node.WorldPosition);
            needFoods.Remove(entry.foodType);
        }

        return 0;
    }

    public void PlayCombo(Vector2 pos)
    {
        CheerCombo(pos);
        EventCenter.Broadcast(EventDefine.OnCombo);
    }

    private void TickOff(NeedFoodInfo entry)
    {
        AudioManager.Instance.PlaySound(AudioType.chef_get_like_dish);
        NeedFoodList.Entries.Remove(entry);
        entry.ShowRight();
    }

    private void RegainPatience()
    {
        time = Math.Min(time + waitTime * PatiencePerDish, waitTime);
        if (NeedFoodList.Entries.Count == 0 || !isWait)
            return;

        isWait = false;
        NeedFoodList.SetSliderCondition(time / waitTime);
        NeedFoodList.Bar.ValueTo(time / waitTime, BarRefillSeconds).OnComplete(() => isWait = customerState != CustomerState.Leave);
    }

    /// <summary>Announces the count that the dish in hand is about to make.</summary>
    private void CheerCombo(Vector2 place)
    {
        var count = Hub.comboNum + 1;
        if (count < ComboAni.FirstPaidCount)
            return;

        AudioManager.Instance.PlaySound(ComboSounds[ComboAni.LevelOf(count)]);
        var label = customerList.Add(new ComboShow());
        label.WorldPosition = place;
        label.ShowNum(count);
    }

    private IEnumerable<Wait> RemoveWhenLanded(NeedFoodInfo entry)
    {
        yield return Wait.Seconds(flytime);
        yield return Wait.Until(() => NeedAddTrans.Count == 0);
        entry.Node.Destroy();
    }

    private void CloseBubble()
    {
        if (NeedFoodList.PraiseBadge is { Active: true } badge && Hub.TopGoalTypeObj is { } goalIcon)
        {
            UIFlyAnimation.CloneFlyObj(Kit.Icon(badge.Path, badge.Size.X), Node, badge.WorldPosition, goalIcon.WorldPosition, null);
            Hub.AchiAdd(AchievementEnum.HighestGlory, 1);
        }

        NeedFoodList.Entries.Clear();
        NeedFoodList.Active = false;
    }
}
