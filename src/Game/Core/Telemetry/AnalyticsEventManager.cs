using System.Globalization;
using Zelmora.Game.Data;
using Zelmora.Game.Platform.Telemetry;

namespace Zelmora.Game.Core.Telemetry;

/// <summary>Sends the game's events to the analytics service, each under the token that the event table gives its name.</summary>
public sealed class AnalyticsEventManager : MonoSingleton<AnalyticsEventManager>
{
    /// <summary>Values go as text: numbers in plain decimal, enumerations by name.</summary>
    public void TrackEvent(string id, params (string Key, object? Value)[] list)
    {
        var token = MediumManager.Instance.eventDatas.FirstOrDefault(row => row.Name == id)?.Code;
        if (token is null)
        {
            App.Current.Diagnostics.ReportMissing($"Datas/EventData: {id}");
            return;
        }

        App.Current.Services.Get<IAnalytics>().Send(new AnalyticsEvent(id, token,
            [.. list.Select(pair => (pair.Key, Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""))]));
    }

    public void EventNoPram(string eventName) => TrackEvent(eventName);
}
