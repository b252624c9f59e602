/*
 * Measures how smoothly a finished game runs in a real window, and how much memory the process
 * holds. The constructor routes the game's frames through whichever timer the timer field names,
 * and Measuring swaps that field for the length of one activity, so booting and stage visits stay
 * out of the reported frame times. Measure depends on its order: it fills the save, goes to the
 * menu, times the map and the dialogs, visits each restaurant's last level twice, and then has a
 * bot play the fullest kitchen.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Zelmora.Desktop.Windowing;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Kitchen;
using Zelmora.Game.Stage;
using Zelmora.Workbench.Bots;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Bench;

/// <summary>Takes a finished game, in a window, over its map, through its dialogs and twice round all its restaurants.</summary>
internal sealed class GameTour : IDisposable
{
    private const int MapDrags = 7;

    /// <summary>What one button opens may hold the screen a while after its dialog has closed, as an advertisement does.</summary>
    private const double ButtonPatience = 40;

    private readonly GameWindow window = new("Zelmora");
    private readonly HeadlessGame game = new(new GameSetup { IsLive = true });
    private readonly FrameTimer map = new();
    private readonly FrameTimer stage = new();
    private readonly FrameTimer dialogs = new();
    private readonly FrameTimer unmeasured = new();
    private FrameTimer timer;
    private int longestSceneChange;

    public GameTour()
    {
        var loop = new GameLoop(game.App, window);
        Action frame = () => loop.RunFrame();
        window.Screen.WaitsForMonitor = false;
        timer = unmeasured;
        // The lambda reads the timer field at each frame, so assigning the field is enough to
        // redirect the frames that follow.
        game.RunFrame = () => timer.Time(frame);
    }

    public static void Complete(SaveData save)
    {
        foreach (var levels in save.DiningItemList)
            CollectionsMarshal.AsSpan(levels).Fill(KitchenKeys.TopLevel);
    }

    public Readings Measure()
    {
        game.Boot().Wait(1.5);
        Complete(game.Save);
        game.BootToMenu(GameDefines.MaxLevel - 1, _ => game.MarkLandscapesSeen()).Wait(3);
        CloseDialogs();
        Measuring(map, ScrollAlongTheMap);
        Measuring(dialogs, OpenEveryDialog);

        var finales = LevelLoad.Instance.levels.GroupBy(level => level.restaurantID, (_, levels) => levels.Last()).ToList();
        // Picking the maximum calls Visit once for each finale, so this line is also the first
        // round, and the memory reading after it depends on that.
        var busiest = finales.MaxBy(Visit)!;
        var memory = Process.GetCurrentProcess().WorkingSet64;
        finales.ForEach(level => Visit(level));
        var memoryAgain = Process.GetCurrentProcess().WorkingSet64;
        // The second round ends in the last finale, and the bot plays whatever stage the game is
        // in, so the busiest one must be entered again.
        Visit(busiest);
        Measuring(stage, () => Attempt.Play(game, Skill.Casual, new Random(1)));

        Console.Error.WriteLine($"map {map}; dialogs {dialogs}; stage {busiest.LevelId} {stage}");
        return new Readings(stage.Percentile(0.5), new[] { map, dialogs, stage }.Max(each => each.Percentile(0.99)), memory)
        {
            MedianMapFrame = map.Percentile(0.5),
            WorstPlayFrame = stage.Percentile(1),
            WorstDialogFrame = dialogs.Percentile(1),
            MemoryAfterSecondRound = memoryAgain,
            BytesPerFrame = stage.MedianBytes,
            LongestSceneChange = longestSceneChange,
        };
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    private void Measuring(FrameTimer with, Action play)
    {
        timer = with;
        play();
        timer = unmeasured;
    }

    private void ScrollAlongTheMap()
    {
        for (var i = 0; i < MapDrags; i++)
        {
            game.Drag(new Vector2(-600, -220), new Vector2(600, -220));
            game.Wait(1.5);
        }
    }

    private void OpenEveryDialog()
    {
        var buttons = game.Visible.Where(node => node.GetComponent<UIBtnANi>() is not null
            && !node.SelfAndAncestors().OfType<ScrollView>().Any()).ToList();
        // The filter runs lazily, just before each tap and after the previous button's dialogs
        // were closed. It steps the game while it waits, and a button that stays untappable is
        // skipped.
        foreach (var button in buttons.Where(IsTappableSoon))
        {
            game.Tap(button);
            game.Wait(1.2);
            CloseDialogs();
        }
    }

    private bool IsTappableSoon(Node button)
    {
        for (var frame = 0; frame < ButtonPatience * Time.FramesPerSecond; frame++)
        {
            if (game.App.Input.FindTapPoint(button) is not null)
                return true;
            game.Step();
        }

        return false;
    }

    private void CloseDialogs()
    {
        while (Dialog.TryCloseDialog())
            game.Wait(0.4);
    }

    /// <summary>Enters a stage through the loading scene, and answers how much its kitchen shows.</summary>
    private int Visit(Level level)
    {
        LevelLoad.Play(level);
        // The game may still be in the previous kitchen here, so without this wait the game scene
        // could be found at once and no change would be timed.
        game.WaitUntil(() => game.Scene == SceneNames.Loading);
        var start = Time.Frame;
        game.WaitForScene(SceneNames.Game);
        longestSceneChange = Math.Max(longestSceneChange, (int)(Time.Frame - start));
        game.Wait(1);
        return game.Visible.Count();
    }
}
