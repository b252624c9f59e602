using Zelmora.Game.Kitchen.Items;

namespace Zelmora.Game.Kitchen.Stations;

/// <summary>A cooker. It does no timing itself: each item runs its own rings.</summary>
public abstract class SlotCooker(string key) : SlotStation<CookingItem>(key)
{
    public override Node? TapTarget => Slots.Select(item => item.TapTarget).FirstOrDefault(node => node is not null);

    protected virtual float CookSeconds => cookingTime;

    public override void Cooking() => FillSlot()?.StartCook();

    protected CookingItem? FillSlot()
    {
        var item = TakeSlot();
        item?.Init(CookSeconds, pastePotTime);
        return item;
    }
}

/// <summary>A cooker with a pan or pot for each slot.</summary>
public sealed class CookInfo_KitchWare(string key) : SlotCooker(key);

/// <summary>A cooker that is one picture a level, such as a grill, with the food lying straight on it.</summary>
public sealed class CookInfo_SingleImg_KitchWare(string key) : SlotCooker(key);

/// <summary>A cooker whose slots each take any of several kinds.</summary>
public sealed class MoreToOneCookInfo_KitchWare(string key) : SlotCooker(key)
{
    public override void Cooking()
    {
    }

    public override void Cooking(int type) => FillSlot()?.StartCook(type);
}

/// <summary>The egg cooker of restaurant 1, on which the tutorial begins.</summary>
public sealed class CookingBeathInfo() : SlotCooker("R1_BenedictCooker")
{
    protected override FirstShow? Unlocking => null;

    protected override float CookSeconds => TutorialSteps.ShortenedUnderGuide(cookingTime);
}
