using System.Diagnostics;
using System.Net;
using Zelmora.ClubServer;

namespace Zelmora.Tests.ClubServer;

/// <summary>The club server in a process of its own, as it runs beside games; disposing it kills the process.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process process;

    /// <param name="shell">Said in a shell before the server starts, such as a lower limit.</param>
    public ServerProcess(string folder, string? shell = null)
    {
        string[] arguments = [typeof(ClubHost).Assembly.Location, $"--DataDir={folder}", "--Port=0"];
        var start = shell is null
            ? new ProcessStartInfo("dotnet", arguments)
            : new ProcessStartInfo("sh", ["-c", $"{shell} exec dotnet \"$@\"", "sh", .. arguments]);
        start.RedirectStandardOutput = true;
        process = Process.Start(start)!;
        EndPoint = IPEndPoint.Parse(process.StandardOutput.ReadLine()!.Split(' ')[^1]);
    }

    public IPEndPoint EndPoint { get; }

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>The most memory that the process has held, in MB; null where the system does not tell.</summary>
    public double? PeakMegabytes =>
        File.Exists($"/proc/{process.Id}/status") && File.ReadLines($"/proc/{process.Id}/status").FirstOrDefault(line => line.StartsWith("VmHWM:"))
            is { } line ? double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024 : null;

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
