using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Stage.Display;

/// <summary>Counts dishes served in quick succession, pays for them from the third on, and shows the count on its plaque.</summary>
public sealed partial class ComboAni : Component
{
    public const int FirstPaidCount = 3;

    private const int ShakeCount = 8;
    private const float comboTime = 2;
    private const float RefillSeconds = 0.2f;
    private const int ComboLessonPhase = 2;

    private bool isComboTIme;
    private float time;

    private static MediumManager Hub => MediumManager.Instance;

    /// <summary>From 0 to 5: which colour and sound a paid count has.</summary>
    public static int LevelOf(int count) => Math.Min(count, ShakeCount) - FirstPaidCount;

    public void OnCombo()
    {
        time = comboTime;
        var count = ++Hub.comboNum;
        if (count <= FirstPaidCount)
            LightMarker(count - 1);

        // After a paid serve the window starts only when the bar has filled again.
        isComboTIme = count < FirstPaidCount;
        if (isComboTIme)
            return;

        Flare(LevelOf(count));
        ComboTimeSlider.KillTweens();
        ComboTimeSlider.ValueTo(1, RefillSeconds).OnComplete(() => isComboTIme = true);

        var payouts = LevelLoad.Instance.Defaults.Combo;
        var payout = payouts[Math.Min(count, payouts.Length) - 1];
        if (count == ShakeCount)
            EventCenter.Broadcast(EventDefine.ShakeBoard);
        GameManager.Instance.ComboCoins += payout;
        GameManager.Instance.RefreshProgress(GoalType.Coins, payout);
        ComboRewardAni($"{payout}");
    }

    public void ComboBreak()
    {
        (Hub.comboNum, isComboTIme, time) = (0, false, 0);
        ShowNoCombo();
    }

    protected override void Awake() => this.Listen(EventDefine.OnCombo, OnCombo);

    protected override void Start() => ComboBreak();

    protected override void FixedUpdate()
    {
        var isBeingTaught = SaveData.Instance.NewPlayerStep == ComboLessonPhase && Hub.NewPlayerStep > 2;
        if (!isComboTIme || isBeingTaught)
            return;

        time -= Time.FixedDelta;
        if (Hub.comboNum >= FirstPaidCount)
            ComboTimeSlider.Value = time / comboTime;
        if (time <= 0)
            ComboBreak();
    }
}
