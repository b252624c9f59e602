/*
 * Shows the lives in the top bar and keeps their timer. ComputeInfiniteTime decides everything: at
 * the start and on both events it stops what runs, reads the save, and starts either the
 * infinite-life timer or Recover. That timer has ComputeInfiniteTime as its end callback, so the
 * choice is then made afresh.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Shop.Lives;

/// <summary>The lives in the menu's top bar: how many there are and when the next comes, or how long infinite life lasts.</summary>
public sealed class EnergyManager : Component
{
    private readonly Counter counter;
    private readonly Label EnergyNumTxt = Kit.LightText("", 36, Tone.Coral).Named("EnergyNumTxt").At(0, 3);

    private EnergyManager(Counter counter) => this.counter = counter;

    private static MediumManager Hub => MediumManager.Instance;

    private static SaveData save => SaveData.Instance;

    private Label timeTxt => counter.Figure;

    public static Node Create(float width)
    {
        var lives = new EnergyManager(Kit.Counter("Energy", Icons.Heart, width: width));
        lives.counter.Icon.Add(lives.EnergyNumTxt);
        return lives.counter.With(lives);
    }

    /// <summary>
    /// Minutes are not capped at 59: 3725 seconds show as 62:05.
    /// </summary>
    public void OnEnergyCountDown(int secLeft) => timeTxt.Text = $"{secLeft / 60:00}:{secLeft % 60:00}";

    protected override void Start()
    {
        this.Listen(EventDefine.ComputeInfiniteTime, ComputeInfiniteTime);

        // The hub has credited the gifts already.
        this.Listen<int>(EventDefine.RefReshEnergyUI, _ => ComputeInfiniteTime());
        ComputeInfiniteTime();
    }

    /// <summary>Rebuilds the view from the save, and starts the one countdown that is due.</summary>
    private void ComputeInfiniteTime()
    {
        // Without this, each event would leave the earlier countdown running beside the new one,
        // and both would write the same label.
        StopAllRoutines();
        // InfiniteLifeTime is the start and InfiniteTimeFloat the length in seconds: 1800 begun
        // 600 seconds ago leaves 1200.
        var secondsLeft = save.InfiniteTimeFloat - (Clock.Now - save.InfiniteLifeTime).TotalSeconds;
        var isInfinite = save.InfiniteTimeFloat > 0 && secondsLeft > 0;
        (counter.Icon.Path, EnergyNumTxt.Active) = (isInfinite ? Icons.InfiniteHeart : Icons.Heart, !isInfinite);
        if (isInfinite)
        {
            PropsManager.Instance.UseInfiniteLife((float)secondsLeft, isLoad: true);
            StartRoutine(WallTimer.Run(save.InfiniteLifeTime, TimeSpan.FromSeconds(secondsLeft), OnEnergyCountDown, ComputeInfiniteTime));
        }
        else
        {
            PropsManager.Instance.OutSetInfinite(false);
            StartRoutine(Recover());
        }
    }

    private IEnumerable<Wait> Recover()
    {
        // UserEnergyTime is the moment when the lives are full, and it is read anew each frame, so
        // a change in the save takes effect at once. Redrawing waits for a new whole second; -1
        // makes the first pass draw.
        for (var shown = -1; (save.UserEnergyTime - Clock.Now).TotalSeconds is var untilFull and > 0;)
        {
            if ((int)untilFull != shown)
            {
                shown = (int)untilFull;
                ShowLives();
                // The remainder is the time to the next life, not to full lives: if timeRdNum were
                // 1800, 4000 seconds until full would show 400, as 06:40.
                OnEnergyCountDown(shown % Hub.timeRdNum);
            }

            yield return Wait.Frame;
        }

        ShowLives();
        timeTxt.Text = Texts.Get("TopUI", 0);
    }

    private void ShowLives()
    {
        Hub.OneMoreTimeComputeEnergy();
        EnergyNumTxt.Text = $"{save.UserEnergy}";
    }
}
