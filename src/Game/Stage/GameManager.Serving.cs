using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage.Customers;

namespace Zelmora.Game.Stage;

// Who gets a finished dish, and what it earns.
public sealed partial class GameManager
{
    private const float ExcitementSeconds = 1.5f;

    /// <summary>Serves a dish that stands at <paramref name="startPos"/>. False if nobody takes it, and then nothing changes.</summary>
    public bool ReduceNeedFood(FoodType needFoodId, int price, Vector2 startPos)
    {
        if (isGameOver || GetMinWaitTimeCustomer(needFoodId) is not { } customer)
            return false;

        customer.needFoods.Remove(needFoodId);
        customer.GetFood(needFoodId, startPos);
        customer.Play(CustomerClips.Excite, loop: false);
        Timer.Schedule(ExcitementSeconds, () => SettleAfterServing(customer), this);

        var coins = PropsManager.Instance.IsDoubleCoins ? 2 * price : price;
        customer.customerMoney += coins;
        LevelGetCoins += coins;
        RefreshProgress(GoalType.Coins, coins);
        EventCenter.Broadcast(EventDefine.OnCombo);
        RefreshProgress(GoalType.Plates, 1);
        if (customer.needFoods.Count == 0)
            SendAwayServed(customer);
        return true;
    }

    /// <summary>Of those who want the dish, the one with least patience left; on a tie, the one who began to wait first.</summary>
    public Customer? GetMinWaitTimeCustomer(FoodType needFoodType) =>
        AllNeedFoods.Where(customer => customer.needFoods.Contains(needFoodType)).MinBy(customer => customer.time);

    public void AddCustomer(Customer customer)
    {
        AllNeedFoods.Add(customer);
        AutoServe();
    }

    /// <summary>The auto-serve step: the oldest dish on the counter that somebody wants sells itself.</summary>
    public void CheckCustomerFood()
    {
        if (Hub.IsOpenNewPlayer)
            StartRoutine(AutoServeAfterTutorial());
        else
            HaveFoodNow.Find(dish => dish.CanAutoSell && GetMinWaitTimeCustomer(dish.foodType) is not null)?.AutoSell();
    }

    /// <summary>Gives seconds of patience back to the customer who has least. False if nobody waits.</summary>
    public bool AddCustomerWAitTime(int value)
    {
        if (LeastPatientCustomer() is not { } customer)
            return false;

        customer.time = Math.Min(customer.time + value, customer.waitTime);
        customer.ChangeParise();
        return true;
    }

    /// <summary>Where the customer stands whom <see cref="AddCustomerWAitTime"/> would choose.</summary>
    public Vector2 GetCustomerPos() => LeastPatientCustomer()?.Node.WorldPosition ?? Vector2.Zero;

    /// <summary>The hero skill that serves everybody at once: a plate for each customer, and no coins.</summary>
    public void ZhuangSkill()
    {
        if (isGameOver)
            return;

        Hub.IsOpenNewPlayer = true;
        for (var i = AllNeedFoods.Count - 1; i >= 0; i--)
        {
            var customer = AllNeedFoods[i];
            var coins = customer.SkillToFood();
            customer.Play(CustomerClips.Excite, loop: false);
            RefreshProgress(GoalType.Coins, coins);
            RefreshProgress(GoalType.Plates, 1);
            SendAwayServed(customer);
        }

        Hub.IsOpenNewPlayer = false;
    }

    private static void SendAwayServed(Customer customer)
    {
        customer.Leave(isTimeOut: false);
        Hub.AchiAdd(AchievementEnum.MoreCustomer, 1);
    }

    // Backwards, because here a tie goes to the one who began to wait last.
    private Customer? LeastPatientCustomer() => Enumerable.Reverse(AllNeedFoods).MinBy(customer => customer.time);

    private void SettleAfterServing(Customer customer)
    {
        if (!customer.IsDestroyed && customer.GetAniName() == CustomerClips.Excite)
            customer.Play(CustomerClips.Normal, loop: true);
        AutoServe();
    }

    private void AutoServe()
    {
        if (PropsManager.Instance.IsAutoServe)
            CheckCustomerFood();
    }

    private IEnumerable<Wait> AutoServeAfterTutorial()
    {
        yield return Wait.Until(static () => !Hub.IsOpenNewPlayer);
        AutoServe();
    }
}
