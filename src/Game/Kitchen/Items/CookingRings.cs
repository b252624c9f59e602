/*
 * Times one food through two count-downs: CookingItem.Init resets both, StartCook opens the cook
 * ring, and Finish leads on to the burn ring, each ring calling back when it runs out.
 */
using Zelmora.Game.Kitchen.Looks;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Kitchen.Items;

/// <summary>The two rings of anything that cooks and then burns, and what the boosters do to them.</summary>
public sealed class CookingRings
{
    private Node? quickImg;

    public CountDown cookTimeObj { get; } = CountDown.CookRing();

    public CountDown pasteTimeObj { get; } = CountDown.BurnRing();

    public void Reset()
    {
        cookTimeObj.Close();
        pasteTimeObj.Close();
    }

    public void Cook(Node food, float seconds, Action cooked)
    {
        if (!PropsManager.Instance.IsQuickCook)
        {
            cookTimeObj.OpenCountDown(seconds, cooked);
            return;
        }

        quickImg?.Destroy();
        quickImg = KitchenEffects.QuickCook(food);
        // Runs inside this call, so CookingItem.Finish can start the burn ring before Cook
        // returns.
        cooked();
    }

    public void Burn(float seconds, Action burnt)
    {
        if (!PropsManager.Instance.IsSuperPot)
            pasteTimeObj.OpenCountDown(seconds, burnt);
    }
}
