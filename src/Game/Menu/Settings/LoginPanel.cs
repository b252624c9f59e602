/*
 * Builds the log-in sub-panel, whose look depends on whether the reward has been taken already. A
 * tap on the button starts the platform's log-in, and its callback leads either to the reward or
 * to a short failure tag. The saved isLogin flag keeps the reward to a single time, and the
 * owner's onRewarded runs last.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Hub;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Widgets;
using Zelmora.Game.Platform;

namespace Zelmora.Game.Menu.Settings;

/// <summary>The settings' social log-in, which is rewarded once.</summary>
internal sealed class LoginPanel
{
    private const int DiamondReward = 25;
    private const int CoinReward = 200;
    private const float FailureTime = 2;

    private readonly Node LoginFail = Kit.Tag(Text(12), Tone.Coral).Named("LoginFail").Scaled(1.2f).Hidden();
    private readonly Action onRewarded;

    public LoginPanel(Action onRewarded)
    {
        this.onRewarded = onRewarded;
        // Read once, as the panel is built. Nothing here repaints the button or tiles after a
        // reward; the settings dialog passes its own Close as onRewarded, so the panel goes away
        // with it.
        var isDone = Save.isLogin;
        var btn_Login2 = Kit.GreenButton("btn_Login2", isDone ? Text(13) : Text(10), LogIn, 340);
        btn_Login2.IsEnabled = !isDone;

        var paper = isDone ? Paper.Grey : Paper.Cream;
        var card = Kit.Window(Text(2), () => Panel!.Close(), Kit.Column(10,
                new Picture("Menu/Notices/guest-pass"),
                Kit.Paragraph(Text(8), 620, 80),
                Kit.Note(isDone ? Text(14) : Text(9)).Within(620),
                Kit.Row(24, Kit.RewardTile(Icons.Diamond, Text(6), paper: paper),
                    Kit.RewardTile(Icons.CoinOf(Hub.Map), Text(7), paper: paper))))
            .WithFooter(btn_Login2)
            .Holding(LoginFail.Anchored(Spot.Bottom, 0, -70));
        card.CloseButton.Name = "btn_CloseLogin";
        Panel = new SubPanel(nameof(LoginPanel), card).ClosingOnBackdrop("btn_CloseLoginBg");
    }

    public SubPanel Panel { get; }

    private static MediumManager Hub => MediumManager.Instance;
    private static SaveData Save => SaveData.Instance;

    private static LiveText Text(int position) => Texts.Get("SettingDialog", position);

    private void LogIn() => PlatformServices.Current.Social.LogIn(["public_profile", "email"], () =>
    {
        // The callback itself carries no result, so the service is asked. Being logged in without
        // a user id counts as a failure too.
        if (PlatformServices.Current.Social is { IsLoggedIn: true, UserId: { } userId })
            Reward(userId);
        else
            TellFailure();
    });

    private void Reward(string userId)
    {
        // The button's state dates from construction, so this check is what stops a second
        // callback from paying again.
        if (Save.isLogin)
            return;

        Log.Info("登陆成功！");
        (Save.isLogin, Save.userId) = (true, userId);
        UserDataManager.Instance.AddDiamonds(DiamondReward);
        UserDataManager.Instance.AddCoins(Hub.Map, CoinReward);
        // Sent after both grants, so that counters which listen for it read the new totals.
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        FlyIns.Both(Hub.TopCoins, Hub.TopDiamonds);
        onRewarded();
    }

    private void TellFailure()
    {
        Log.Info("登陆失败：User cancelled login");
        // Ends the countdown of an earlier failure. Without this, a failure 1.5 seconds after
        // another would have its tag hidden after half a second, not 2.
        LoginFail.KillTweens();
        LoginFail.Shown(true).Sequence().AppendInterval(FailureTime).OnComplete(() => LoginFail.Active = false);
    }
}
