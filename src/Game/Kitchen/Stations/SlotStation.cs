namespace Zelmora.Game.Kitchen.Stations;

/// <summary>A station with a row of slots, of which its level puts the first few to use. A slot is taken while its food is shown.</summary>
public abstract class SlotStation<TFood>(string key) : KitchenWareInfo(key) where TFood : Component
{
    /// <summary>The food of each slot.</summary>
    public List<TFood> Slots { get; } = [];

    /// <summary>The pan or plate of each slot.</summary>
    public List<Node> Places { get; } = [];

    public override IEnumerable<FoodInfo> Foods => Slots.OfType<FoodInfo>();

    protected virtual int Capacity => meanwhileNum;

    protected IEnumerable<TFood> Taken => Slots.Where(food => food.Node.Active);

    public override void Load(int level)
    {
        base.Load(level);
        foreach (var place in Places.Take(Capacity))
            place.Active = true;
    }

    public override bool JundgeCookNum() => FreeSlot() is not null;

    /// <summary>Shows the food of the first free slot; null when there is none.</summary>
    protected TFood? TakeSlot()
    {
        var food = FreeSlot();
        food?.Node.Active = true;
        return food;
    }

    private TFood? FreeSlot() => Slots.Take(Capacity).FirstOrDefault(food => !food.Node.Active);
}
