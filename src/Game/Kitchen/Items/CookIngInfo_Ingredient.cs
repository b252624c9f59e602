namespace Zelmora.Game.Kitchen.Items;

/// <summary>A cooking item that becomes a new dish on a plate, or the topping of a dish that is already there.</summary>
public class CookIngInfo_Ingredient : CookingItem
{
    private static readonly (int, int)[] WatchedSteps = [(17, 3), (18, 3)];

    /// <summary>Whether the cooking sound loops.</summary>
    public bool isLoop { get; init; } = true;

    /// <summary>For a topping: the one dish that it needs and the variant that it makes.</summary>
    public (FoodType DefauleFoodType, FoodType FinishFoodType)? Topping { get; init; }

    public bool isAddCookingFood => Topping is not null;

    protected override float RingSeconds => TutorialSteps.IsAt(WatchedSteps) ? TutorialSteps.GuidedCookSeconds : cookTime;

    protected virtual (int, int)[] ToppingSteps => [(17, 4), (18, 4), (801, 3)];

    protected virtual (int, int)[] PlatingSteps => [];

    public override void StartPaste()
    {
        if (!TutorialSteps.Advance(WatchedSteps))
            base.StartPaste();
    }

    protected override void PlayCookingSound() => AudioManager.Instance.PlaySound(StartCookClip, isLoop, cookTime);

    protected override bool TryDeliver()
    {
        if (Topping is not var (need, made))
            return TryPlate(PlatingSteps);
        if (!kitchenWareInfo.JundgeAddNum(need))
            return false;

        TutorialSteps.Advance(ToppingSteps);
        AudioManager.Instance.PlaySound(PutFoodClip);
        kitchenWareInfo.AddSeason(need, made);
        return true;
    }
}

/// <summary>A cooking item under a lid, which is shut while it cooks.</summary>
public sealed class CookIngInfo_OpenClose_Ingredient : CookIngInfo_Ingredient
{
    public Node? closeObj { get; set; }

    protected override float RingSeconds => TutorialSteps.ShortenedUnderGuide(base.RingSeconds);

    protected override (int, int)[] ToppingSteps => [(17, 4), (18, 4)];

    protected override (int, int)[] PlatingSteps => [(201, 2)];

    public override void StartCook()
    {
        closeObj?.Active = true;
        base.StartCook();
    }

    public override void Finish()
    {
        closeObj?.Active = false;
        base.Finish();
    }
}
