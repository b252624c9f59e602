using System.CommandLine;
using System.Diagnostics;
using Zelmora.Desktop;
using Zelmora.Desktop.Configuration;
using Zelmora.Game.Data.Saving;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Saving;

/// <summary>
/// Starts the real program over and over on one data folder, kills it, and checks that the save still loads. Chance alone would seldom
/// hit a write, so every other kill waits for one to begin. It needs a display.
/// </summary>
public sealed class KillsCommand : WorkbenchCommand
{
    private const int Coins = 12_345;
    private const int MostSpins = 20_000;

    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Option<int> count = new("--count") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 50 };
    private readonly Option<int> seed = SeedOption();

    public KillsCommand() : base("kills", "Kills the real program at random moments, and checks that each kill leaves a save that loads.")
    {
        Options.Add(count);
        Options.Add(seed);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        using var player = new HeadlessGame().Boot();
        player.Save.UserCoins = Coins;
        player.App.Quit();

        var file = new SaveFile(player.DataDirectory, SettingsLoader.Shipped().SaveKey);
        var random = new Random(arguments.GetValue(seed));
        var (kills, midWrite, lost, endedEarly) = (arguments.GetValue(count), 0, 0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            File.Delete(file.ScratchPath);
            if (!StartAndKill(player.DataDirectory, file, aimed: kill % 2 == 0, random)) endedEarly++;
            if (File.Exists(file.ScratchPath)) midWrite++;
            if (file.Load() is not ({ UserCoins: Coins }, SaveOrigin.Current)) lost++;
            Console.Error.WriteLine($"{kill}/{kills}: {midWrite} during a write, {lost} lost");
        }
        return new(lost == 0 && endedEarly == 0, new { kills, midWrite, lost, endedEarly });
    }

    /// <summary>False when the program had ended by itself, which proves nothing.</summary>
    private static bool StartAndKill(string dataFolder, SaveFile file, bool aimed, Random random)
    {
        using var game = Process.Start("dotnet", [typeof(DesktopGame).Assembly.Location, $"--DataDir={dataFolder}"]);
        if (aimed)
        {
            var waited = Stopwatch.StartNew();
            while (!File.Exists(file.ScratchPath) && !game.HasExited && waited.Elapsed < Patience) Thread.Yield();
            Thread.SpinWait(random.Next(MostSpins));
        }
        else
        {
            game.WaitForExit(LongestLife * random.NextDouble());
        }

        var wasRunning = !game.HasExited;
        game.Kill();
        game.WaitForExit();
        return wasRunning;
    }
}
