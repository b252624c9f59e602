/*
 * Takes one pizza through baking: Init prices and draws it as Fresh, StartCook starts the timer,
 * Finish makes it Cooked and starts the burn timer, and Pasted makes it OverCooked. The oven must
 * call Init before StartCook, since Init resets the rings and the state. cookingState then decides
 * what a tap, a sale or the discard event may do. Hiding the node is what frees the oven slot for
 * the next pizza.
 */
using Zelmora.Game.Engagement;
using Zelmora.Game.Kitchen.Items;
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen.Pizza;

/// <summary>A pizza in the oven. It is on the counter from the moment it goes in, but can be served only while it is baked.</summary>
public sealed class PizzaInfo(PizzaLook look) : FoodInfo
{
    private int level;
    private float pasteTime;

    public CookingRings Rings => field ??= new CookingRings();

    public CookingState cookingState { get; private set; }

    public override bool CanAutoSell => base.CanAutoSell && cookingState == CookingState.Cooked;

    public override void Init(FoodType foodId)
    {
        base.Init(foodId);
        cookingState = CookingState.Fresh;
        Rings.Reset();
        // Slots reuse their pizza, so the sum restarts from zero. Food 800052 is priced as the
        // wafer plus codes 2 and 5, Mozzarella and TomatoSauce.
        price = 0;
        AddPriceOf(KitchenKeys.Of(PizzaTopping.Restaurant, PizzaTopping.Wafer));
        foreach (var topping in PizzaTopping.On(foodId))
            AddPriceOf(topping.Key);
        look.Show(PizzaTopping.On(foodId), cookingState, thisRestaurant);
        Pop();
    }

    public override void NeedFoodInit(FoodType foodId)
    {
        base.NeedFoodInit(foodId);
        // Draws the pizza as baked but leaves cookingState alone.
        look.Show(PizzaTopping.On(foodId), CookingState.Cooked, thisRestaurant);
    }

    /// <summary>Bakes the pizza by the level and the times of its oven.</summary>
    public void StartCook(int level, float cookTime, float pasteTime)
    {
        (this.level, this.pasteTime) = (level, pasteTime);
        look.Dough.Play(CookingLook.cookingStr[level]);
        AudioManager.Instance.PlaySound(AudioType.stove);
        Rings.Cook(Node, TutorialSteps.ShortenedUnderGuide(cookTime), Finish);
    }

    public override void OnButtonClick()
    {
        TutorialSteps.Advance((701, 4));
        if (cookingState == CookingState.Fresh)
            return;

        Sell();
        CountDiscardTap();
    }

    public override void Sell()
    {
        if (cookingState != CookingState.Cooked)
            return;

        base.Sell();
        // A pizza that nobody takes stays Cooked in its slot and can be offered again.
        if (TryServe(AchievementEnum.TheVisualArts))
            Node.Active = false;
    }

    protected override void Awake()
    {
        base.Awake();
        this.Listen(EventDefine.DiscardPastedFood, DiscardPastedFood);
    }

    private void Finish()
    {
        look.Dough.Play(CookingLook.cookFinStr[level]);
        cookingState = CookingState.Cooked;
        AudioManager.Instance.PlaySound(AudioType.cake_ready);
        Rings.Burn(pasteTime, Pasted);
        OfferToAutoServe();
    }

    private void Pasted()
    {
        // With the super pot on, the burn timer ends without effect, so the pizza stays Cooked and
        // can still be sold.
        if (PropsManager.Instance.IsSuperPot)
            return;

        look.Dough.Play(CookingLook.cookPastedStr[level]);
        look.CharToppings();
        Burning.Book(Node.WorldPosition);
        AudioManager.Instance.PlaySound(AudioType.chef_overcook);
        cookingState = CookingState.OverCooked;
    }

    private void DiscardPastedFood()
    {
        if (cookingState == CookingState.OverCooked)
            Node.Active = false;
    }
}
