using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Tutorial;
using Zelmora.Game.Tutorial.Panels;
using Zelmora.Workbench.Stages;

namespace Zelmora.Workbench.Driving;

// Short cuts to the tutorial's panels, and a pupil who taps only where the hand points.
public sealed partial class HeadlessGame
{
    private static readonly int[] StagesBeforeBoosters = [12, 36, 47, 66];

    /// <summary>The tutorial's overlay, if it is open.</summary>
    public NewPlayerDialog? Guide
    {
        get
        {
            App.MakeCurrent();
            return Dialog.FindOpen<NewPlayerDialog>();
        }
    }

    /// <summary>The ids of the "guide" events sent so far.</summary>
    public IEnumerable<string> GuideEvents => Events.Where(report => report.Name == "guide").Select(report => report["id"]!);

    /// <summary>Makes a panel due and goes where the game opens it.</summary>
    /// <param name="edit">Changes the save after that.</param>
    public HeadlessGame GoToLesson(string panel, Action<SaveData>? edit = null)
    {
        void Menu(int stagesWon, Action<SaveData> makeDue) => BootToQuietMenu(stagesWon, makeDue + edit);
        void PreStage(int stagesWon, Action<SaveData> makeDue)
        {
            Menu(stagesWon, makeDue);
            TapWhenReady("btn_Play");
        }

        switch (panel)
        {
            case "Panel2":
                Menu(1, save => save.NewPlayerStep = 1);
                break;
            case "Panel7" or "Panel8":
                PreStage(5, save =>
                {
                    save.NewPlayerStep = PhaseOf(panel);
                    UserDataManager.Instance.AddCoins(1, 400);
                });
                break;
            case "Panel14":
                Menu(12, save => (save.NewPlayerStep, save.NeedShowProp) = (13, 1));
                break;
            case "PanelLegion":
                Menu(21, save => save.LegionGuide = false);
                break;
            case ['P', 'r', 'o', 'p', var digit]:
                PreStage(StagesBeforeBoosters[digit - '1'], save => save.NewPropStep = digit - '0');
                break;
            default:
                var phase = PhaseOf(panel);

                // The player comes to the timed stage's lesson through two others, in its pre-stage dialog.
                var stage = Lesson.ByStage.First(lesson => lesson.Value.Phase == (phase == 8 ? 6 : phase)).Key;
                EnterStage(stage, (save => save.NewPlayerStep = phase) + edit);
                break;
        }

        return this;
    }

    /// <summary>Taps wherever the hand points until a step is on show.</summary>
    public HeadlessGame FollowHandTo(string mask) => FollowHandUntil(() => Guide?.Step?.Mask == mask, $"at {mask}");

    /// <summary>Waits for the overlay, and taps wherever the hand points until that overlay has closed.</summary>
    /// <param name="stepDone">Told of each step as it ends, with where the hand last pointed in it, if it pointed at all.</param>
    public HeadlessGame FinishLesson(Action<GuideStep, Vector2?>? stepDone = null)
    {
        WaitUntil(() => Guide is not null);
        var guide = Guide!;
        (GuideStep? Step, Vector2? Tip) last = default;
        return FollowHandUntil(() =>
        {
            if (last.Step is { } step && (guide.IsDestroyed || guide.Step != step))
                stepDone?.Invoke(step, last.Tip);
            last = guide.IsDestroyed ? default : (guide.Step, guide.Step == last.Step ? guide.HandTip ?? last.Tip : guide.HandTip);
            return guide.IsDestroyed;
        }, $"through {guide.Panel.Name}");
    }

    /// <summary>Panels are numbered one above their phases, up to the restaurants' introductions.</summary>
    private static int PhaseOf(string panel)
    {
        var number = int.Parse(panel["Panel".Length..]);
        return number < 100 ? number - 1 : number;
    }

    private HeadlessGame FollowHandUntil(Func<bool> arrived, string what)
    {
        WaitUntil(seconds: 60, what: what, condition: () =>
        {
            if (!arrived() && Guide?.HandTip is { } tip)
                Witness.TryTap(tip);
            return arrived();
        });
        return this;
    }
}
