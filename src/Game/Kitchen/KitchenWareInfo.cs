namespace Zelmora.Game.Kitchen;

/// <summary>
/// The base of stations. Callers ask first (<c>Jundge…</c>) and act only on true; a station refuses whatever it does not override.
/// </summary>
/// <param name="key">The station's row of the kitchen table.</param>
public abstract class KitchenWareInfo(string key) : KitchenObject
{
    public string KitchName => key;

    /// <summary>Where the station stands at each level; at a level beyond the list it stays where the board put it.</summary>
    public IReadOnlyList<Vector2> LevelPos { get; set; } = [];

    public KitchenWareBase kitchenWareBase { get; private set; } = null!;

    public string kitchenWareId => kitchenWareBase.KitchenWareId;
    public float cookingTime => kitchenWareBase.CookingTime;
    public float pastePotTime => kitchenWareBase.PastePotTime;
    public int meanwhileNum => kitchenWareBase.MeanwhileNum;

    /// <summary>The forms of <c>JundgeAddNum</c> and <c>AddSeason</c> that the station answers.</summary>
    public virtual ToppingForms Toppings => ToppingForms.None;

    /// <summary>The servable foods that can stand on the station, shown or not.</summary>
    public virtual IEnumerable<FoodInfo> Foods => [];

    /// <summary>How it greets the player at its unlock stage; null for a station that is on the board in every stage.</summary>
    protected virtual FirstShow? Unlocking => FirstShow.None;

    public override void Load(int level)
    {
        base.Load(level);
        if (level < LevelPos.Count)
            Node.Position = LevelPos[level];

        kitchenWareBase = new KitchenWareBase(key, level);
        if (Unlocking is { } firstShow)
            UnlockAt(kitchenWareBase.UnLockStage, firstShow);
    }

    /// <summary>Whether a slot is free.</summary>
    public virtual bool JundgeCookNum() => false;

    /// <summary>Fills the first free slot, or starts the machine.</summary>
    public virtual void Cooking() { }

    /// <summary>Fills the first free slot with one kind of food.</summary>
    public virtual void Cooking(int type) { }

    /// <summary>Whether a dish of this type stands here.</summary>
    public virtual bool JundgeAddNum(FoodType needId) => false;

    public virtual bool JundgeAddNum(FoodType needId1, FoodType needId2) => false;

    public virtual bool JundgeAddNum(FoodType[] needIdArray) => false;

    /// <summary>Turns the first dish of the needed type into its topped variant.</summary>
    public virtual void AddSeason(FoodType needId, FoodType SeasonType) { }

    public virtual void AddSeason(FoodType needId1, FoodType needId2, FoodType SeasonType1, FoodType SeasonType2) { }

    public virtual void AddSeason(FoodType[] needIdArray, FoodType[] SeasonTypeArray) { }
}
