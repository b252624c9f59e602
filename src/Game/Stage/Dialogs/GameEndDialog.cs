/*
 * Shows a finished stage's result and leads on to the menu, a replay or a rewarded video.
 * ShowDialog passes the figures in the context, and Show marks the game as over, books the win or
 * clears up after the loss, and saves. The exits go through Leave, which undoes the mark and the
 * muted music before closing. The video's exit has two halves: ClickTriple asks for the ad, and
 * TripleReward pays when the GameEndTriple event arrives.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement;
using Zelmora.Game.Menu.PreStage;

namespace Zelmora.Game.Stage.Dialogs;

/// <param name="levelDiamonds">Neither shown nor paid.</param>
public sealed record GameEndDialogContext(bool isFinish, int levelCoins, int levelDiamonds, int ComboCoins) : DialogContext;

/// <summary>Shows the result that the stage controller has booked, and the ways out of the stage.</summary>
public sealed partial class GameEndDialog : Dialog<GameEndDialogContext>
{
    private const int LastStageWithoutVideo = 20;
    private const int TripleAdKind = 1;
    private const int WinsForTriple = 3;

    private readonly Level level = GameManager.Instance.level;

    protected override int TemplateOrder => 2;

    private static MediumManager Hub => MediumManager.Instance;
    private static SaveData Save => SaveData.Instance;

    /// <summary>What the stage's coins come to in all for a player who watches the video.</summary>
    private static int VideoFactor => Hub.FinishCount < WinsForTriple ? 2 : 3;

    /// <summary>
    /// For T1 the last reached level must be at least 16 and divisible by three, so 18 and 21 are
    /// due but 16 and 17 are not. T2 is due from 15 on and T3 from 25 on. Buying the removal of ads
    /// rules out all of them.
    /// </summary>
    private static bool IsInterstitialDue => !Save.isBuyRemoveAds && (Hub.NowCountryT, Save.UserStageData.NowLevel) switch
    {
        (CountryLevelT.T1, >= 16 and var finished) => finished % 3 == 0,
        (CountryLevelT.T2, >= 15) or (CountryLevelT.T3, >= 25) => true,
        _ => false,
    };

    private int Coins => dialogContext.levelCoins + dialogContext.ComboCoins;
    /// <summary>
    /// Stage 21 is the first that can offer a video, and only while an ad is ready.
    /// </summary>
    private bool OffersVideo => level.LevelId > LastStageWithoutVideo && Hub.IsAdOk();

    public static void ShowDialog(bool isFinish, int levelCoins, int levelDiamonds, int ComboCoins) =>
        DialogUtil.ShowDialogWithContext(nameof(GameEndDialog), new GameEndDialogContext(isFinish, levelCoins, levelDiamonds, ComboCoins));

    public override void Show()
    {
        base.Show();
        // While this is set, Customer.FixedUpdate returns early, so patience stands still behind
        // the dialog.
        Hub.isGameOver = true;
        this.Listen(EventDefine.GameEndTriple, TripleReward);
        AudioManager.Instance.MomentMuteBgm(true);
        AudioManager.Instance.PlaySound(dialogContext.isFinish ? AudioType.game_win : AudioType.game_lose);

        if (dialogContext.isFinish)
        {
            BookWin();
        }
        else
        {
            Hub.ExitGame(isFinish: false);
            PropsManager.Instance.ResetPropsValue();
            Hub.ResetMediumProp();
        }

        SaveManager.Save();
    }

    public void ClickReturn()
    {
        // Both panels use this exit, but only a win has coins to report.
        if (dialogContext.isFinish)
            EconomyEvents.Coins(level.MapId, "stage", Coins, level.LevelId);
        Leave();
        Hub.LoadScene(SceneNames.Menu);
        if (!IsInterstitialDue)
            return;

        if (Hub.NowCountryT != CountryLevelT.T2)
            Log.Info($"播放插屏广告:CountryLevelT.{Hub.NowCountryT}");
        Hub.ShowInterstitial();
    }

    public void ClickReplay()
    {
        Leave();
        AnalyticsEventManager.Instance.TrackEvent("stage_again", ("id", level.LevelId));
        // The level is handed over again before its information dialog opens, which starts the
        // replay from the same stage.
        LevelLoad.Instance.Params(level);
        LevelInformationDiaLog.ShowDialog(level, Hub.isMoneryReward);
    }

    /// <summary>
    /// The dialog stays open here, so its other buttons still work if no reward comes.
    /// </summary>
    public void ClickTriple()
    {
        AudioManager.Instance.MomentMuteBgm(false);
        Hub.ShowRewardAd(TripleAdKind);
    }

    private void TripleReward()
    {
        // The reward may arrive after the player has left by another button; paying then would
        // also leave and load the menu a second time.
        if (isClosed)
            return;

        AnalyticsEventManager.Instance.TrackEvent("ad", ("id", "stage"), ("other_int1", VideoFactor), ("other_int2", level.LevelId));
        Save.LastTripleLevel = level.LevelId;
        // The stage's own coins are not paid again: with 100 coins and factor 3 the extra is 200,
        // which makes 300 in all. This must be worked out before FinishCount is cleared, since
        // VideoFactor reads it and would drop to 2.
        var extra = Coins * (VideoFactor - 1);
        UserDataManager.Instance.AddCoins(level.MapId, extra);
        Hub.FinishCount = 0;
        Hub.AchiAdd(AchievementEnum.RestaurantRoyalty, extra);
        EconomyEvents.CoinsOnShownMap(level.MapId, "stage", extra);
        Leave();
        Hub.LoadScene(SceneNames.Menu);
    }

    private void Leave()
    {
        AudioManager.Instance.MomentMuteBgm(false);
        Hub.isGameOver = false;
        Close();
    }
}
