using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zelmora.Game.Platform.Telemetry;

/// <summary>Stands in for an analytics service: events go to a file in the data folder, a line each, and nowhere else.</summary>
public sealed class AnalyticsFile(string dataDirectory, TimeProvider clock, long maxBytes = 1 << 20) : IAnalytics
{
    private readonly string file = Path.Combine(dataDirectory, "analytics.jsonl");

    public void Send(AnalyticsEvent report)
    {
        var line = new JObject
        {
            ["time"] = clock.GetUtcNow().UtcDateTime,
            ["event"] = report.Name,
            ["token"] = report.Token,
            ["parameters"] = new JObject(report.Parameters.Select(parameter => new JProperty(parameter.Key, parameter.Value))),
        };

        try
        {
            if (new FileInfo(file) is { Exists: true } current && current.Length > maxBytes)
                current.MoveTo(Path.ChangeExtension(file, ".old.jsonl"), overwrite: true);
            File.AppendAllText(file, line.ToString(Formatting.None) + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A lost event is not worth troubling the player for.
        }
    }
}
