using System.Text;
using Newtonsoft.Json;
using Zelmora.Game.Data.Bundles;
using Zelmora.Game.Data.Downloads;

namespace Zelmora.Game.Data.Reports;

/// <summary>
/// Keeps reports of unhandled errors in a folder and, when it has an address, posts them there. Any thread may report, and reporting
/// never throws. A report that could not be sent goes with the next one, or at the next start.
/// </summary>
/// <param name="secret">A text that is blanked wherever an error happens to quote it.</param>
public sealed class CrashReportClient(string folder, string url, OrderedDictionary<string, string> attributes, Func<string?> secret)
{
    public const int MaxReports = 20;

    private const int MaxTextLength = 16_000;
    private const string Unsent = ".json";
    private const string Sent = ".sent";

    private readonly Lock gate = new();
    private readonly HashSet<string> seen = [];

    /// <summary>Completes when every report so far has had its turn at being sent.</summary>
    public Task Sending { get; private set; } = Task.CompletedTask;

    public void Report(Exception error, DateTime utcNow)
    {
        lock (gate)
        {
            // An error in a frame's step comes back every frame.
            if (seen.Count >= MaxReports || !seen.Add(error.GetType() + error.StackTrace)) return;

            var report = new
            {
                version = typeof(CrashReportClient).Assembly.GetName().Version?.ToString(3),
                time = utcNow,
                attributes,
                error = Clean($"{error.GetType()}: {error.Message}"),
                stack = Clean(error.ToString()),
            };
            var name = FormattableString.Invariant($"{utcNow:yyyyMMdd-HHmmss}-{seen.Count:00}");
            Store(name, JsonConvert.SerializeObject(report, Formatting.Indented));
            SendWaiting();
        }
    }

    public void SendWaiting()
    {
        if (url.Length == 0) return;

        lock (gate) Sending = Sending.ContinueWith(_ => Send(), TaskScheduler.Default).Unwrap();
    }

    private string Clean(string text)
    {
        if (secret() is { Length: > 0 } withheld) text = text.Replace(withheld, "(withheld)");
        return text[..Math.Min(text.Length, MaxTextLength)];
    }

    private void Store(string name, string json)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var old in Directory.GetFiles(folder).OrderDescending().Skip(MaxReports - 1)) File.Delete(old);
            ByteHelper.WriteByteToFile(Encoding.UTF8.GetBytes(json), Path.Combine(folder, name + Unsent));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report that reporting failed.
        }
    }

    private async Task Send()
    {
        try
        {
            foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Unsent).Order().ToArray() : [])
            {
                using var body = new StringContent(await File.ReadAllTextAsync(file), Encoding.UTF8, "application/json");
                using var reply = await Web.Client.PostAsync(url, body);
                if (reply.IsSuccessStatusCode) File.Move(file, file + Sent, overwrite: true);
            }
        }
        catch (Exception error) when (Web.IsTransferError(error))
        {
            // What is still unsent keeps its name, and so its turn.
        }
    }
}
