using Zelmora.Game.Data.Hub;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Shop.Ads;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Data;

// Videos, and the country tier that decides how often interstitials come.
public sealed partial class MediumManager
{
    private const float CountryRetrySeconds = 10;

    /// <summary>What the video pays: 1 triple coins, 2 a life, 3 a double sign-in, 4 a new quest, 5 diamonds, 6 a continue.</summary>
    public int WhitchAds { get; private set; }

    /// <summary>The daily quest that a video is to replace.</summary>
    public int RefreshQuestId { get; set; }

    /// <summary>Empty until the lookup has answered.</summary>
    public string NowCountry { get; private set; } = "";

    public CountryLevelT NowCountryT { get; set; } = CountryLevelT.T3;

    /// <summary>A country lookup is under way.</summary>
    public bool isRequest { get; private set; }

    public List<CountryData> CountryDatas { get; } = [];

    public bool IsAdOk() => AdNetworkManager.Instance.IsVideoReady;

    public void ShowRewardAd(int id)
    {
        WhitchAds = id;
        AdNetworkManager.Instance.ShowVideo();
    }

    public void ShowInterstitial()
    {
        AnalyticsEventManager.Instance.TrackEvent("ad",
            ("id", "interstitial"), ("other_int1", GameManager.Instance.level.LevelId), ("other_int2", NowCountryT));
        AdNetworkManager.Instance.ShowInterstitial();
    }

    /// <summary>A routine that asks for the player's country until the service answers.</summary>
    public IEnumerable<Wait> synchronousIpTor()
    {
        isRequest = true;
        while (true)
        {
            var reply = CountryService.Ask(GameSettings.Current.CountryUrl);
            yield return Wait.Until(() => reply.IsCompleted);
            if (reply.Result is { } body)
            {
                isRequest = false;
                if (CountryService.CountryIn(body) is { } country) SetCountry(country);
                yield break;
            }
            yield return Wait.Seconds(CountryRetrySeconds);
        }
    }

    private void SetCountry(string country)
    {
        NowCountry = country;
        DataManager.Instance.CreateData(CountryDatas);
        var row = CountryDatas.Find(row => row.Country == country);
        Log.Error(row is null ? $"(Null)countryData:    {country}" : $"countryData:    {row.Country}        :{row.CountryT}");
        NowCountryT = (CountryLevelT?)row?.CountryT ?? CountryLevelT.T3;
    }
}
