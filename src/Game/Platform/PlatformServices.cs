using Zelmora.Game.Platform.Ads;
using Zelmora.Game.Platform.Social;
using Zelmora.Game.Platform.Store;

namespace Zelmora.Game.Platform;

/// <summary>The running game's store, video ads, social log-in, notifications and browser.</summary>
public readonly struct PlatformServices(Services services)
{
    public static PlatformServices Current => new(App.Current.Services);

    public IStore Store => services.Get<IStore>();

    public IVideoAds Ads => services.Get<IVideoAds>();

    public ISocialLogin Social => services.Get<ISocialLogin>();

    /// <summary>This and the next: null in a game that has no window.</summary>
    public INotifications? Notifications => services.Find<INotifications>();

    public IBrowser? Browser => services.Find<IBrowser>();

    /// <summary>A desktop has no store, ads or log-in, so each gets a sheet that says that it stands in for one.</summary>
    internal static void ProvideStandIns(Services services)
    {
        services.Provide<IStore>(new StandInStore());
        services.Provide<IVideoAds>(new StandInVideoAds());
        services.Provide<ISocialLogin>(new StandInSocialLogin());
    }
}
