/*
 * At start, hands a non-empty link from the settings to ReceiveURI, which logs it and then tracks
 * it.
 */
namespace Zelmora.Game.Data.Reports;

/// <summary>Tells analytics of the link that the game was opened with.</summary>
public sealed class DeepLink : Component
{
    public void ReceiveURI(string? uri)
    {
        var diagnostics = App.Current.Diagnostics;
        // Logging is forced on for this one message, then put back as the caller had it.
        var wasLogging = diagnostics.IsLogEnabled;
        diagnostics.IsLogEnabled = true;
        Log.Info($"收到DeepLink回调{uri}");
        diagnostics.IsLogEnabled = wasLogging;

        // A null or empty link is logged but sends no event.
        if (!string.IsNullOrEmpty(uri)) AnalyticsEventManager.Instance.TrackEvent("deeplink", ("link", uri), ("order_id", uri));
    }

    protected override void Start()
    {
        if (GameSettings.Current.Link is { Length: > 0 } link) ReceiveURI(link);
    }
}
