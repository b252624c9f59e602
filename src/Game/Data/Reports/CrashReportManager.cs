using Zelmora.Game.Data.Saving;
using Zelmora.Game.Platform;

namespace Zelmora.Game.Data.Reports;

/// <summary>Reports the errors that nothing handled. Reports are told apart by the advertising id, and never by the user id.</summary>
public sealed class CrashReportManager : Component
{
    private const string Folder = "Crashes";

    private AppOptions options = null!;

    public CrashReportClient Client { get; private set; } = null!;

    protected override void Awake()
    {
        var app = App.Current;
        var save = SaveData.Instance;
        options = app.Options;
        if (string.IsNullOrEmpty(save.adId)) save.adId = DeviceId.Named(DeviceId.AdvertisingName);

        OrderedDictionary<string, string> attributes = new() { ["custom-attribute"] = "attribute-value", ["adid"] = save.adId };
        Client = new(Path.Combine(options.DataDirectory, Folder), GameSettings.Current.CrashUrl, attributes, secret: () => save.userId);
        Client.SendWaiting();

        app.Services.Provide(this);
        app.Diagnostics.ErrorSurvived += Report;
        // Only the game in the window has the process to itself.
        if (options.IsLive) AppDomain.CurrentDomain.UnhandledException += ReportFatal;
    }

    protected override void OnDestroy() => AppDomain.CurrentDomain.UnhandledException -= ReportFatal;

    private void Report(Exception error) => Client.Report(error, options.WallClock.GetUtcNow().UtcDateTime);

    // The save is left alone: the file is whole, and what is in memory may be half changed.
    private void ReportFatal(object sender, UnhandledExceptionEventArgs fatal)
    {
        if (fatal.ExceptionObject is Exception error) Report(error);
    }
}
