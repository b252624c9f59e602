using System.CommandLine;
using System.Diagnostics;
using Zelmora.Desktop;
using Zelmora.Desktop.Configuration;
using Zelmora.Game.Data.Saving;
using Zelmora.Workbench.Commands;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Saving;

/// <summary>
/// Starts the real program over and over on one data folder and kills it. Between kills the player's coins go up by a known amount and
/// are saved, and after each kill what loads must be the last save written or the one before it: a kill may cost the write it cut, never
/// one that had ended. Chance alone would seldom hit a write, so every other kill waits for one to begin. It needs a display.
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

        var key = SettingsLoader.Shipped().SaveKey;
        var file = new SaveFile(player.DataDirectory, key);
        var random = new Random(arguments.GetValue(seed));
        var (kills, midWrite, lost, oneBefore, endedEarly) = (arguments.GetValue(count), 0, 0, 0, 0);
        var (beforeIt, last) = (Coins, Coins);
        for (var kill = 1; kill <= kills; kill++)
        {
            (beforeIt, last) = (last, last + kill);
            Play(new SaveFile(player.DataDirectory, key), last);
            File.Delete(file.ScratchPath);
            if (!StartAndKill(player.DataDirectory, file, aimed: kill % 2 == 0, random)) endedEarly++;
            if (File.Exists(file.ScratchPath)) midWrite++;

            var coins = file.Load().Save?.UserCoins;
            if (coins == beforeIt) oneBefore++;
            else if (coins != last) lost++;
            Console.Error.WriteLine($"{kill}/{kills}: {midWrite} during a write, {oneBefore} the one before, {lost} lost");
        }
        return new(lost == 0 && endedEarly == 0, new { kills, midWrite, oneBefore, lost, endedEarly });
    }

    /// <summary>What a stage's win does to the save while the program is closed: coins booked and written.</summary>
    private static void Play(SaveFile file, int coins)
    {
        var save = file.Load().Save ?? throw new InvalidOperationException("The save did not load before play.");
        save.UserCoins = coins;
        file.Write(save);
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
