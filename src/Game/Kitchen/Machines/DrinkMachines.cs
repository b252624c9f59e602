using Zelmora.Game.Kitchen.Buttons;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen.Machines;

/// <summary>A machine that needs no taps: it starts with the stage and after every sale, and fills all its empty glasses.</summary>
public abstract class DrinkMachine(string key) : TimedMachine(key)
{
    public List<GlassInfo_Ingredient> FoodGlasses { get; } = [];

    public override IEnumerable<FoodInfo> Foods => FoodGlasses.Select(glass => glass.foodObj);

    /// <summary>The lesson on combos has its drinks laid out for it.</summary>
    protected static bool IsComboLessonDue => TutorialSteps.IsAt((2, 0), (2, 1)) && GameManager.Instance.level.StageNum == 2;

    public override void Load(int level)
    {
        base.Load(level);
        foreach (var glass in FoodGlasses.Take(meanwhileNum))
            glass.Node.Active = true;
        if (Node.Active)
            Begin();
    }

    protected abstract void Begin();

    protected override void Produce()
    {
        foreach (var glass in FoodGlasses.Take(meanwhileNum))
            glass.Refill();
    }
}

/// <summary>The drink machine of every restaurant.</summary>
public sealed class AutoInfo_KitchWare(string FoodConfigName) : DrinkMachine(FoodConfigName)
{
    protected override FirstShow? Unlocking => FirstShow.PulseAndShine;

    protected override void Begin()
    {
        if (IsComboLessonDue)
            Finish();
        else
            Cooking();
    }
}

/// <summary>A drink machine that is on the board in every stage.</summary>
public sealed class JuicerInfo() : DrinkMachine(KitchenKeys.Juicer)
{
    protected override FirstShow? Unlocking => null;

    protected override void Begin()
    {
        if (IsComboLessonDue)
            StartRoutine(TutorialSteps.AtFirstSubStep(Finish));
        else
            Cooking();
    }
}
