using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Customers;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Bots.Cooking;

/// <summary>Works the kitchen of the running stage. Ask it to act before every frame.</summary>
public sealed class Cook
{
    /// <summary>The bot looks at the board twenty times a second, which divides every skill's pace and reaction time.</summary>
    private const int FramesPerLook = 3;

    private readonly KitchenPlan plan;
    private readonly Hand? hand;
    private readonly List<FoodType> orders = [];
    private readonly List<Customer> queue = [];

    public Cook(Witness witness, Skill skill, Random chance)
    {
        var level = GameManager.Instance.level;
        plan = new KitchenPlan(new RecipeBook(MapPrefab.Current, level.StageNum), level);
        hand = skill.TapsPerSecond > 0 ? new Hand(witness, skill, chance) : null;
    }

    public void Act()
    {
        if (hand is null || Time.Frame % FramesPerLook != 0)
            return;

        orders.Clear();
        foreach (var customer in ByWaitingTime(GameManager.Instance.AllNeedFoods))
            orders.AddRange(customer.needFoods);
        hand.Act(plan.WishesFor(orders));
    }

    /// <summary>The customers in order of their time, those of one time in their own order: a few, so sorted by insertion.</summary>
    private List<Customer> ByWaitingTime(List<Customer> customers)
    {
        queue.Clear();
        foreach (var customer in customers)
        {
            var at = queue.Count;
            while (at > 0 && queue[at - 1].time.CompareTo(customer.time) > 0)
                at--;
            queue.Insert(at, customer);
        }

        return queue;
    }
}
