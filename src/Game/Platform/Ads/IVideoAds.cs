namespace Zelmora.Game.Platform.Ads;

public enum AdFormat
{
    /// <summary>A video that the player asks for, and is paid for watching to its end.</summary>
    Rewarded,

    /// <summary>One that the game shows by itself.</summary>
    Interstitial,
}

/// <summary>What a service can report of an ad.</summary>
public enum AdEvent
{
    Ready,
    LoadFailed,
    Opened,
    ShowFailed,
    Clicked,
    Ended,

    /// <summary>Comes before <see cref="Closed"/>, and only if the video was watched to its end.</summary>
    Rewarded,
    Closed,
}

/// <summary>One report of the service, with the reward or the error as <paramref name="Detail"/>, for the log.</summary>
public readonly record struct AdReport(AdFormat Format, AdEvent Event, string Detail = "");

/// <summary>The platform's video ads. Every request to show one ends in either a failure or a close.</summary>
public interface IVideoAds
{
    /// <summary>Raised on the game's thread, never inside the call that led to it.</summary>
    event Action<AdReport>? Reported;

    void Init(string appKey);

    /// <summary>Rewarded videos load by themselves; an interstitial must be loaded before each showing.</summary>
    void LoadInterstitial();

    bool IsReady(AdFormat format);

    void Show(AdFormat format);

    void SetApplicationPaused(bool paused);

    /// <summary>Writes to the log how the service is set up.</summary>
    void ValidateIntegration();
}
