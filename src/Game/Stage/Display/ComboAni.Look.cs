/*
 * Draws the combo plaque: flames, fuse bar, light and payout. Create builds the node with its
 * component. OnCombo then lights a flame for each of the first counts and calls Flare and
 * ComboRewardAni for paid ones, until ComboBreak clears it all through ShowNoCombo.
 */
namespace Zelmora.Game.Stage.Display;

public sealed partial class ComboAni
{
    private const float MarkerScale = 0.86f;
    private const float PayoutSeconds = 0.8f;

    /// <summary>By combo level.</summary>
    internal static readonly Colour[] lightColor = ["#8FDC4A", "#3FD0C4", "#55BDF2", "#B184EE", "#FF7FA8", "#FFC93C"];

    private readonly Picture ComboLight = new("Stage/Combo/light");
    private readonly Slider ComboTimeSlider = new(new Picture("Stage/Combo/fuse").Sized(130, 9));
    private readonly Label ComboRewardNumTxt = new("", Lettering.Golden(34));

    /// <summary>
    /// Places run from -1 to 1, which puts the three flames at -46, 0 and 46.
    /// </summary>
    private readonly Picture[] comboObj =
        [.. Enumerable.Range(-1, FirstPaidCount).Select(place => new Picture("Stage/Combo/flame").At(place * 46, 13))];

    public static Node Create()
    {
        var combo = new ComboAni();
        return new Node("Combo").With(combo).Holding(
        [
            combo.ComboLight,
            new Picture("Stage/Combo/plaque"),
            .. combo.comboObj,
            combo.ComboTimeSlider.At(0, -18).Holding(combo.ComboTimeSlider.Fill),
            combo.ComboRewardNumTxt.Named("Payout").At(0, -66),
        ]);
    }

    public void ComboRewardAni(string showNum)
    {
        var label = ComboRewardNumTxt;
        // Payouts can follow each other within 0.8 seconds. An old fade left running would blank
        // the new figure when it ended.
        label.KillTweens();
        label.Scaled(1).Faded(1).Text = showNum;
        label.ScaleTo(2, PayoutSeconds).Eased(Ease.Linear);
        label.FadeTo(0, PayoutSeconds).Eased(Ease.Linear).OnComplete(() => label.Text = "");
    }

    /// <summary>
    /// Takes steps 0 to 2 only, one for each flame; OnCombo stops calling it after the third serve.
    /// </summary>
    private void LightMarker(int step) => comboObj[step].Shown(true).Scaled(0).ScaleTo(MarkerScale, 0.25f).Eased(Ease.OutBack);

    /// <summary>
    /// Takes a level from LevelOf, 0 to 5, which must stay within lightColor. The sparkles grow
    /// with it from 8 to 23.
    /// </summary>
    private void Flare(int level)
    {
        ComboLight.Tinted(lightColor[level]).Active = true;
        Node.Add(Kit.Burst(Bursts.Sparkles with { Count = 8 + 3 * level, Tints = [lightColor[level], Colour.White] }));
    }

    private void ShowNoCombo()
    {
        Array.ForEach(comboObj, marker => marker.Active = false);
        (ComboLight.Active, ComboTimeSlider.Value, ComboRewardNumTxt.Text) = (false, 0, "");
    }
}
