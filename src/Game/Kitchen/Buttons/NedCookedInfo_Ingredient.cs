using Zelmora.Game.Kitchen.Looks;

namespace Zelmora.Game.Kitchen.Buttons;

/// <summary>
/// A tray of ready portions of a topping. It starts empty, and its machine fills it with one portion more than its level.
/// </summary>
public sealed class NedCookedInfo_Ingredient(string FoodConfigName, Portions portions) : IngredientButton(FoodConfigName)
{
    public required ToppingPairs Pairs { get; init; }

    public AudioType AddSeasonClip { get; init; } = AudioType.add_season_1;

    public int haveNum => portions.Count;

    public override Node? TapTarget => haveNum > 0 ? Node : null;

    protected override FirstShow Unlocking => FirstShow.None;

    public override void Refill() => portions.Count = level + 1;

    public override void OnButtonClick()
    {
        if (haveNum <= 0)
            return;

        TutorialSteps.Advance((301, 2));
        if (!Pairs.Fit(kitchenWareInfo, Pairs.ShortForm))
            return;

        AudioManager.Instance.PlaySound(AddSeasonClip);
        Pairs.AddTo(kitchenWareInfo, Pairs.ShortForm);
        portions.Count--;
    }
}
