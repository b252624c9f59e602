/*
 * Keeps the stage given to Init and passes it to StageEntry.Offer when tapped. Until Init has
 * supplied a stage the number is blank and a tap does nothing.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.PreStage;

/// <summary>The big button in the dock, which leads to the next stage.</summary>
public sealed class PlayBtn : Node
{
    private const float PulseScale = 1.1f;
    private const float PulseTime = 0.75f;

    private readonly Label levelNumTxt = new Label("", Lettering.On(Tone.Green, 28) with { Colour = "#FFF8CC" }).Named("levelNumTxt");
    private Level? level;

    public PlayBtn()
    {
        Add(Kit.GreenButton("btn_Play", "", OnClickButton, 372, 136)).Holding(
            Kit.LightText(Texts.Get("MenuUIManager", 1), 58, Tone.Green).Within(300).At(0, 25),
            levelNumTxt.At(0, -27),
            Kit.Twinkle(340, 110));
        // Scales the whole node, so the number and the twinkle swell along with the button.
        this.ScaleTo(PulseScale, PulseTime).Eased(Ease.Flash).Yoyo();
    }

    /// <summary>
    /// A null stage means there is none to play: the number is cleared and taps are ignored.
    /// </summary>
    public void Init(Level? next)
    {
        level = next;
        levelNumTxt.Text = next is null ? "" : Texts.Get("MenuUIManager", 2, next.LevelId);
    }

    public void OnClickButton()
    {
        if (level is not null)
            StageEntry.Offer(level, isMoneyReward: false);
    }
}
