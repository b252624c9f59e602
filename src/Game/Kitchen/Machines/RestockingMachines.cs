using Zelmora.Game.Kitchen.Buttons;

namespace Zelmora.Game.Kitchen.Machines;

/// <summary>A tap machine that refills a tray of portions.</summary>
public sealed class CookIngredientInfo_KitchWare(string FoodConfigName) : TapMachine(FoodConfigName)
{
    public required IngredientInfo addIngInfo { get; init; }

    protected override FirstShow? Unlocking => FirstShow.Pulse;

    protected override float CycleSeconds => TutorialSteps.ShortenedUnderGuide(cookingTime);

    protected override void Produce()
    {
        addIngInfo.Refill();
        TutorialSteps.Advance((301, 1));
    }
}

/// <summary>A tap machine that adds as many fried portions to their display as its level allows.</summary>
public sealed class DeepFryerInfo() : TapMachine(KitchenKeys.Of(3, "DeepFryer"))
{
    public required FrenchFriesInfo FrenchInfos { get; init; }

    protected override FirstShow? Unlocking => FirstShow.Pulse;

    protected override void Produce() => FrenchInfos.Add(meanwhileNum);
}
