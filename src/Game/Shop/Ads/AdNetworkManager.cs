/*
 * Sits between the game and the platform's ad service: it starts the service, shows ads and reacts
 * to what is reported. Start subscribes Hear, which drives everything after a showing: it reloads
 * interstitials, gives back the held time and calls Pay. What a video pays for is not passed along
 * with it but read from the hub's WhitchAds when the reward arrives, so that has to be set before
 * the video ends.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Engagement;
using Zelmora.Game.Platform;
using Zelmora.Game.Platform.Ads;

namespace Zelmora.Game.Shop.Ads;

/// <summary>The game's one contact with the video-ad service. It keeps an interstitial loaded and pays for watched videos.</summary>
public sealed class AdNetworkManager : MonoSingleton<AdNetworkManager>, IAdManager
{
    private const float ReloadSeconds = 5;

    /// <summary>
    /// Taken while a rewarded video is up and given back from Hear, on a reward, a close or a
    /// failed showing.
    /// </summary>
    private readonly TimeHold time = new();

    public static string appKey => GameSettings.Current.AdAppKey;

    public bool IsVideoReady => Service.IsReady(AdFormat.Rewarded);

    public bool getVideo => IsVideoReady;

    private static IVideoAds Service => PlatformServices.Current.Ads;

    public void LoadInterstitial()
    {
        if (!Service.IsReady(AdFormat.Interstitial))
            Service.LoadInterstitial();
    }

    public void ShowInterstitial()
    {
        if (Service.IsReady(AdFormat.Interstitial))
            Service.Show(AdFormat.Interstitial);
    }

    // Rewarded videos load by themselves.
    public void LoadVideo()
    {
    }

    public void ShowVideo()
    {
        if (!IsVideoReady)
            return;

        // Taken before Show, since the release comes only from a later report. The check above
        // keeps a video that is not ready from taking it at all.
        time.Take();
        Service.Show(AdFormat.Rewarded);
    }

    protected override void Start()
    {
        Log.Info("Starting the video-ad service.");
        Service.Init(appKey);
        Service.Reported += Hear;
        App.Current.PauseChanged += Service.SetApplicationPaused;
        LoadInterstitial();
        Service.ValidateIntegration();
    }

    private void Hear(AdReport report)
    {
        Log.Info($"{report.Format} ad: {report.Event} {report.Detail}");
        switch (report.Format, report.Event)
        {
            case (AdFormat.Rewarded, AdEvent.Rewarded):
                // The reward may set the time scale itself, as a continued stage does.
                time.Release();
                Pay();
                break;
            // A watched video reports Rewarded and then Closed, so Release runs twice for one Take
            // and must bear the second call. A video closed early gets here without Pay.
            case (AdFormat.Rewarded, AdEvent.Closed or AdEvent.ShowFailed):
                time.Release();
                break;
            // Both outcomes leave no interstitial loaded, so another load follows after
            // ReloadSeconds; failing loads repeat at that pace until one succeeds.
            case (AdFormat.Interstitial, AdEvent.Closed or AdEvent.LoadFailed):
                Timer.Schedule(ReloadSeconds, LoadInterstitial, this);
                break;
        }
    }

    /// <summary>
    /// Counts the video towards the daily quest whatever its kind, then broadcasts the event whose
    /// listeners grant the reward. With WhitchAds at 5, AddDiamonds goes out and
    /// AdsGetDiamond.Grant pays; a value without a case only moves the quest.
    /// </summary>
    private static void Pay()
    {
        var hub = MediumManager.Instance;
        DailyQuestManager.Instance.QuestProgresUpdate(QuestType.AdsCount, 1);
        Log.Info("视频奖励");
        switch (hub.WhitchAds)
        {
            case AdKinds.TripleCoins:
                EventCenter.Broadcast(EventDefine.GameEndTriple);
                break;
            case AdKinds.Life:
                EventCenter.Broadcast(EventDefine.AdAddLife);
                break;
            case AdKinds.DoubleSignIn:
                EventCenter.Broadcast(EventDefine.DoubleDailyReward);
                break;
            case AdKinds.NewQuest:
                // Set before the broadcast, so that listeners already find the flag in the save.
                hub.Save.isAdsRefreshQuest = true;
                AnalyticsEventManager.Instance.TrackEvent("ad", ("id", "quest"), ("other_int1", hub.RefreshQuestId));
                EventCenter.Broadcast(EventDefine.RefreshDailyQuestCallBack, hub.RefreshQuestId);
                break;
            case AdKinds.Diamonds:
                EventCenter.Broadcast(EventDefine.AddDiamonds);
                break;
            case AdKinds.Continue:
                AnalyticsEventManager.Instance.TrackEvent("ad", ("id", "relife"));
                EventCenter.Broadcast(EventDefine.UseRelifeProp);
                break;
        }
    }
}
