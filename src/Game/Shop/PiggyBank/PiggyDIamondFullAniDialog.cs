/*
 * Plays a short scene in which diamonds drop into the pig and a full pig takes its place, then
 * closes and opens the piggy bank. The scene and the closing run on separate clocks, both in real
 * time, so Seconds has to outlast the sequence.
 */
using static Zelmora.Game.Shop.PiggyBank.PiggyLook;

namespace Zelmora.Game.Shop.PiggyBank;

public sealed record PiggyDIamondFullAniDialogContext : DialogContext;

/// <summary>Diamonds rain into the pig until it overflows, and then the bank opens.</summary>
public sealed class PiggyDIamondFullAniDialog : ShopWindow<PiggyDIamondFullAniDialogContext>
{
    /// <summary>
    /// The sequence ends at 1.9 + 0.5 = 2.4 seconds, which leaves 0.8 to look at the full pig.
    /// </summary>
    private const float Seconds = 3.2f;
    private const float FullAt = 1.9f;
    private const int Diamonds = 8;

    private static readonly Vector2 Slot = new(66, 30);

    public static void ShowDialog() =>
        DialogUtil.ShowDialogWithContext(nameof(PiggyDIamondFullAniDialog), new PiggyDIamondFullAniDialogContext());

    public override void Show()
    {
        base.Show();
        Timer.ScheduleRealtime(Seconds, () =>
        {
            Close();
            PiggyBankDialog.ShowDialog();
        }, this);
    }

    /// <summary>
    /// Left empty, as is CloseSound, so that the scene's own finish_goal is what is heard.
    /// </summary>
    protected override void OpenSound()
    {
    }

    protected override void CloseSound()
    {
    }

    /// <summary>
    /// Clears the request for this scene however the dialog goes away.
    /// </summary>
    protected override void OnDestroy() => Hub.isNeedShowPiggyAni = false;

    protected override Node Build()
    {
        // The two pigs stand on the same spot with fillings 2 and 3, and the callback at FullAt
        // swaps them.
        var pig = Pig(Save.PiggyBankLevel, 0.6f).Scaled(1.4f).At(0, -70);
        var fullPig = Pig(Save.PiggyBankLevel, 1).Scaled(1.4f).At(0, -70).Hidden();
        var scene = new Node().Holding(Kit.Rays(860).At(0, -60)).Holding(Enumerable.Range(0, Diamonds).Select(FallingDiamond)).Holding(
            pig,
            fullPig,
            Kit.Ribbon(Text(2), 840).At(0, 320).PoppingIn(FullAt));
        scene.Sequence()
            .Insert(0.8f, pig.PunchScale(new Vector2(0.06f, -0.05f), FullAt - 0.8f, vibrato: 12))
            .AppendCallback(() =>
            {
                (pig.Active, fullPig.Active) = (false, true);
                scene.Holding(Kit.Burst(Bursts.Stars), Kit.ConfettiRain());
                AudioManager.Instance.PlaySound(AudioType.finish_goal);
            })
            .Append(fullPig.PunchScale(new Vector2(0.25f), 0.5f, vibrato: 5))
            .InRealTime();
        return scene;
    }

    /// <summary>It ends behind the pig, which is how it seems to drop through the slot.</summary>
    private static Node FallingDiamond(int number)
    {
        var diamond = Kit.Icon(Icons.Diamond, 84).At(Slot.X + Chance.Looks.Between(-260, 260), 540).Rotated(Chance.Looks.Between(-40, 40));
        // Diamond 0 lands at 0.85 seconds, just after the pig starts to shake, and diamond 7 at
        // 0.4 + 0.98 + 0.45 = 1.83, just before FullAt. More diamonds or a longer gap would let
        // some fall after the swap.
        diamond.MoveTo(Slot, 0.45f).Eased(Ease.InQuad).Delayed(0.4f + number * 0.14f).InRealTime().OnComplete(diamond.Destroy);
        return diamond;
    }
}
