/*
 * Shows the saved diamonds against the bank's capacity on a round button. Start draws it once, and
 * each InitPiggyBtnStaut event draws it again; changes to the save without that event do not show.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Shop.PiggyBank;

/// <summary>A button that shows how full the piggy bank is.</summary>
public sealed class PiggyBtn(RoundButton button, Bar progress) : Component
{
    public static RoundButton Create(Action onTap)
    {
        var button = Kit.RoundButton("btn_PiggyBank", "Shop/Buttons/piggy", onTap);
        button.Icon.Fitted(88);
        return button.With(new PiggyBtn(button, button.Add(Kit.Bar(124, 32, Tone.Sky).At(0, -60))));
    }

    public void InitStaut()
    {
        // The cast to float below keeps the share from being cut to a whole number: 120 of 300
        // gives 0.4, not 0.
        var (have, capacity) = (SaveData.Instance.PiggyBankDiamondsHave, UserDataManager.Instance.PiggyBankCapacity);
        var isFull = MediumManager.Instance.isFillPiggyBank;
        (progress.Value, progress.Caption.Text) = ((float)have / capacity, $"{have}/{capacity}");
        (button.Icon.Path, button.Tone) = isFull ? ("Shop/Buttons/piggy-full", Tone.Gold) : ("Shop/Buttons/piggy", Tone.Teal);
        button.Badge.Show(isFull);
    }

    protected override void Start()
    {
        this.Listen(EventDefine.InitPiggyBtnStaut, InitStaut);
        InitStaut();
    }
}
