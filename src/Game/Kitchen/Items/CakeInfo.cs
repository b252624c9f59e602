using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen.Items;

/// <summary>An egg or a cake: it always goes onto a free plate, and the first tutorial stages keep it from burning.</summary>
public class CakeInfo : CookingItem
{
    public override void StartPaste()
    {
        if (!PropsManager.Instance.IsSuperPot && !TutorialSteps.Advance((0, 3), (10, 2), (12, 2)))
            base.StartPaste();
    }

    protected override bool TryDeliver() => TryPlate((0, 4), (10, 3), (12, 3));
}

/// <summary>Bread: burning it breaks the stage's limit but touches no achievement, and only a double tap clears it away.</summary>
public sealed class Breadinfo : CakeInfo
{
    public override void DiscardPastedFood()
    {
    }

    protected override void ShowCooking() => PlaySkeletonAni("cook");

    protected override void Burn()
    {
        PlaySkeletonAni("overcook");
        GameManager.Instance.JudgeLimit(LimitType.NoOverCook, Node.WorldPosition);
    }
}
