/*
 * Plays the part of the ad service with an AdCard and three flags that decide what IsReady
 * answers. Init must come before LoadInterstitial, or the load fails. Show reports Opened and
 * opens the card, whose answer reaches Finish, which raises the closing reports.
 */
namespace Zelmora.Game.Platform.Ads;

/// <summary>Shows a card of the game's own for a few seconds in place of a video. Closing a rewarded one early pays nothing.</summary>
public sealed class StandInVideoAds : IVideoAds
{
    private bool isInitialised;
    private bool isInterstitialLoaded;
    /// <summary>
    /// Set from Show until the card has faded; meanwhile neither format is ready, so two cards
    /// cannot overlap.
    /// </summary>
    private bool isShowing;

    public event Action<AdReport>? Reported;

    public void Init(string appKey) => isInitialised = true;

    public void LoadInterstitial()
    {
        isInterstitialLoaded = isInitialised;
        ReportLater(new AdReport(AdFormat.Interstitial, isInitialised ? AdEvent.Ready : AdEvent.LoadFailed));
    }

    public bool IsReady(AdFormat format) => isInitialised && !isShowing && (format == AdFormat.Rewarded || isInterstitialLoaded);

    public void Show(AdFormat format)
    {
        if (!IsReady(format))
        {
            ReportLater(new AdReport(format, AdEvent.ShowFailed, "No ad is ready."));
            return;
        }

        isShowing = true;
        // Showing an interstitial uses up the loaded one, while a rewarded video leaves it in
        // place.
        isInterstitialLoaded &= format != AdFormat.Interstitial;
        ReportLater(new AdReport(format, AdEvent.Opened));
        new AdCard(format, wasWatched => Finish(format, wasWatched)).Open();
    }

    // The card counts frames, and a paused game runs none.
    public void SetApplicationPaused(bool paused)
    {
    }

    public void ValidateIntegration() => Log.Info("Video ads: the stand-in is in use; no ad network is contacted.");

    private void Finish(AdFormat format, bool wasWatched)
    {
        // Cleared before the reports, so that a handler which asks IsReady or calls Show from
        // within one is not refused on account of this card.
        isShowing = false;
        if (wasWatched)
            Reported?.Invoke(new AdReport(format, AdEvent.Ended));
        if (wasWatched && format == AdFormat.Rewarded)
            Reported?.Invoke(new AdReport(format, AdEvent.Rewarded, "1 reward"));
        Reported?.Invoke(new AdReport(format, AdEvent.Closed));
    }

    /// <summary>
    /// Posting lets the caller return before its report arrives, as the interface promises.
    /// </summary>
    private void ReportLater(AdReport report) => App.Current.Post(() => Reported?.Invoke(report));
}
