namespace Zelmora.Game.Kitchen.Buttons;

/// <summary>A topping that never runs out: a tap turns a plated dish into its next variant.</summary>
public sealed class AddSeason_Ingredient(string ingredientName) : IngredientButton(ingredientName)
{
    public required ToppingPairs Pairs { get; init; }

    public AudioType AddSeasonClip { get; init; } = AudioType.add_season_1;

    /// <summary>False asks the station with the whole list, as three pairs or more must; the tutorial then does not hear of it.</summary>
    public bool isDefaultAddIng { get; init; } = true;

    public ToppingForms Form => isDefaultAddIng ? Pairs.ShortForm : ToppingForms.List;

    public override void OnButtonClick()
    {
        if (isDefaultAddIng)
            TutorialSteps.Advance((601, 2), (702, 2));
        if (!Pairs.Fit(kitchenWareInfo, Form))
            return;

        if (Form == ToppingForms.OnePair)
            TutorialSteps.Advance((12, 4), (12, 5));
        AudioManager.Instance.PlaySound(AddSeasonClip);
        Pairs.AddTo(kitchenWareInfo, Form);
    }
}
