/*
 * Shows a short-lived banner for the achievement whose ID the hub holds in AcienementName. Build
 * matches that ID to its table row and its saved record, and Show starts the timer that ends in
 * Close, which lowers the hub's isShowAcienementFinish flag.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Engagement.Achievements;

public sealed record AchievementButtomDialogContext : DialogContext;

/// <summary>The banner that names the achievement whose cup was reached last, and then goes by itself.</summary>
public sealed class AchievementButtomDialog : Dialog<AchievementButtomDialogContext>
{
    private const float ShowSeconds = 2;

    protected override float backgroundAlpha => 0.3f;

    private static MediumManager Hub => MediumManager.Instance;

    public static void ShowDialog() =>
        DialogUtil.ShowDialogWithContext(nameof(AchievementButtomDialog), new AchievementButtomDialogContext());

    public override void Show()
    {
        AudioManager.Instance.PlaySound(AudioType.achieve_prop);
        base.Show();
        Timer.Schedule(ShowSeconds, Close, this);
    }

    public override void Close()
    {
        Hub.isShowAcienementFinish = false;
        base.Close();
    }

    protected override Node Build()
    {
        // AcienementName must hold a known ID before this runs, since First throws when no row, or
        // below no saved record, matches.
        var row = Hub.achievementDatas.First(row => row.ID == Hub.AcienementName);
        var cupsWon = Hub.Save.UserAchievementDatas.First(record => record.EnumIndex == row.ID).CupNum;
        // CupNum serves as a zero-based picture index: 0 gives cup 0, and a finished achievement,
        // at Cups or more, stays on the last, Cups - 1.
        var cupOnOffer = Math.Min(cupsWon, AchivementItem.Cups - 1);
        return Kit.Card(860, 170, Paper.Gold).At(0, -270).Holding(
            Kit.Rays(360).At(-350, 6),
            new AchievementEmblem().Show((AchievementEnum)row.ID).Scaled(1.45f).At(-350, 6).PoppingIn(0.3f),
            Kit.Ribbon(Texts.Get("AchievementDialog", 2), 480, Tone.Plum).Scaled(0.95f).At(14, 72),
            Kit.Text(Texts.Pick(row.Title, row.Chinese), 50).Named("Name").Within(500).At(14, -18),
            Kit.Icon(EngagementPictures.Cup(cupOnOffer), 130).At(346, 8).Rocking(6, 1),
            Kit.Twinkle(860, 200));
    }
}
