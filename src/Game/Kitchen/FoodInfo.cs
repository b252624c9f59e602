using Zelmora.Game.Data;
using Zelmora.Game.Dishes.Layout;
using Zelmora.Game.Engagement;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen;

/// <summary>The base of every food that can be served or shown: dishes, drinks, ready items, pizzas and the pictures of orders.</summary>
public abstract class FoodInfo : Component
{
    private const float AutoServeDelay = 1;

    private List<FoodInfo>? counter;

    /// <summary>The board whose upgrade levels price and draw the food.</summary>
    public MapPrefab thisRestaurant { get; set; } = null!;

    public FoodBase? foodBase { get; protected set; }

    public FoodType foodType => foodBase?.FoodType ?? default;

    public int price { get; protected set; }

    /// <summary>False from the moment the food is made until a sale is tried.</summary>
    public bool isSell { get; private set; } = true;

    /// <summary>Whether the food is fit to be handed over as it stands.</summary>
    public virtual bool CanAutoSell => Node.IsActiveInTree;

    protected Vector2 defaultScale { get; private set; } = Vector2.One;

    protected FoodTransformConf? foodConfig { get; private set; }

    /// <summary>Puts the food on the counter as this variant.</summary>
    public virtual void Init(FoodType foodId)
    {
        foodBase = new FoodBase(foodId);
        isSell = false;
        counter = GameManager.Instance.HaveFoodNow;
        counter.Remove(this);
        DailyQuestManager.Instance.QuestProgresUpdate(QuestType.CookFood, 1);
        counter.Add(this);
        Timer.Schedule(AutoServeDelay, () =>
        {
            if (!isSell)
                OfferToAutoServe();
        }, this);
        GetConfig();
    }

    /// <summary>Draws the food as an order, which takes no taps.</summary>
    public virtual void NeedFoodInit(FoodType foodId)
    {
        foodBase = new FoodBase(foodId);
        Node.PointerMode = PointerMode.Ignore;
        GetConfig();
    }

    /// <summary>Makes a drink servable.</summary>
    public virtual void Fill() { }

    public virtual void OnButtonClick() { }

    public virtual void Sell() => isSell = true;

    public void AutoSell() => Sell();

    public virtual void CalculatePrice(string process, int level) => price += KitchenKeys.Row(process).Price[level];

    /// <summary>Ticks off an order.</summary>
    public virtual void ShowRight() { }

    protected override void Awake()
    {
        defaultScale = Node.Scale;
        if (Node.IsTapTarget)
            Node.OnTap(OnButtonClick);
    }

    // Served, moved on, thrown away or cleared off: a food that is gone must never be auto-served.
    protected override void OnDisable() => counter?.Remove(this);

    protected void OfferToAutoServe()
    {
        if (Node.IsActiveInTree && PropsManager.Instance.IsAutoServe)
            GameManager.Instance.CheckCustomerFood();
    }

    protected void AddPriceOf(string key) => CalculatePrice(key, thisRestaurant.GetLevel(key));

    /// <summary>Hands the food to a waiting customer who wants it, if there is one, and counts the achievement.</summary>
    protected bool TryServe(AchievementEnum? achievement)
    {
        if (!GameManager.Instance.ReduceNeedFood(foodType, price, Node.WorldPosition))
            return false;

        if (achievement is { } earned)
            MediumManager.Instance.AchiAdd(earned, 1);
        return true;
    }

    /// <summary>Counts a tap towards the discard, unless that tap has just taken the food away.</summary>
    protected void CountDiscardTap()
    {
        if (Node.Active)
            DiscardClick.OnClicked(Node);
        else
            DiscardClick.Disarm();
    }

    protected void Pop() => GameManager.Instance.BothAnimation(defaultScale, Node);

    /// <summary>Creates the layered picture of the current variant as a child.</summary>
    protected Node AddVariantPicture()
    {
        var picture = Node.Add(EditorVars.FoodPrrfab(thisRestaurant.nowRest, foodConfig).Named(foodType.ToString()));
        InitGameConfig(picture);
        return picture;
    }

    private void InitGameConfig(Node objFather) => foodConfig?.LayOut(objFather, thisRestaurant);

    private void GetConfig() => foodConfig = FoodTransformConf.Find(thisRestaurant.nowRest, foodType);
}
