using Zelmora.Game.Data;
using Zelmora.Game.Tutorial.Panels;

namespace Zelmora.Game.Tutorial;

/// <param name="Prop">0 for the main tutorial and the profile, anything else for a booster.</param>
public sealed record NewPlayerDialogContext(int Prop, GuidePanel Panel) : DialogContext;

/// <summary>The tutorial's overlay. It walks one panel, while the game moves the sub-step on as the player does what is asked.</summary>
public sealed partial class NewPlayerDialog : Dialog<NewPlayerDialogContext>
{
    private readonly Queue<NewPlayerDialogContext> waiting = [];

    /// <summary>The step on show; null before and between steps.</summary>
    public GuideStep? Step { get; private set; }

    public GuidePanel Panel => dialogContext.Panel;

    private static MediumManager Hub => MediumManager.Instance;

    /// <summary>Opens the panel of the saved phase, or with any <paramref name="Prop"/> but 0 that of the booster that is due.</summary>
    public static void ShowDialog(int Prop)
    {
        if ((Prop == 0 ? GuidePanels.DuePhase : GuidePanels.DueBooster) is { } panel)
            Open(new NewPlayerDialogContext(Prop, panel));
    }

    public static void ShowProfileLesson() => Open(new NewPlayerDialogContext(0, GuidePanels.Profile));

    public override void Show()
    {
        Hub.IsOpenNewPlayer = true;
        base.Show();
        StartRoutine(Walk());
    }

    /// <summary>Closes at once, and gives the next lesson its turn.</summary>
    public override void Close()
    {
        if (isClosed)
            return;

        if (mask.IsActiveInTree)
            mask.FadeAway(Panel.Linger);

        // The dialogs that the lesson has led to stay open, and so must stay on the stack.
        LeaveStack();
        Close(NeedAnim: false);
        while (waiting.TryDequeue(out var next))
            Open(next);
    }

    protected override void OnDestroy() => (Hub.NewPlayerStep, Hub.IsOpenNewPlayer) = (0, false);

    private static void Open(NewPlayerDialogContext lesson)
    {
        var panel = lesson.Panel;
        if (!panel.IsDue())
            return;

        if (FindOpen<NewPlayerDialog>() is { } running)
            running.waiting.Enqueue(lesson);
        else if (panel.CanBeTaught())
            DialogUtil.ShowDialogWithContext(nameof(NewPlayerDialog), lesson);
        else if (!panel.CanWait)
            panel.Book();
    }

    private static void Report(string[] ids)
    {
        foreach (var id in ids)
            AnalyticsEventManager.Instance.TrackEvent("guide", ("id", id));
    }

    private static void SetPatience(float share) => EventCenter.Broadcast(EventDefine.SetCustomerWaitTime, share);

    private IEnumerable<Wait> Walk()
    {
        if (dialogContext.Prop == 0)
            SetPatience(1);
        if (Panel.OpensTheGame)
            AnalyticsEventManager.Instance.TrackEvent("app_open");
        Report(Panel.Opening);

        for (var index = 0; index < Panel.Steps.Length;)
        {
            var step = Panel.Steps[index];
            if (step.OnlyIf?.Invoke() == false)
                break;
            if ((index == 0 ? Panel.Delay : step.Delay) is > 0 and var pause)
                yield return Wait.RealSeconds(pause);

            Begin(step);
            if (index == 0 && Panel.HalvesPatience)
                SetPatience(0.5f);
            yield return Wait.Until(() => IsStepDone || IsTargetLost);

            if (IsStepDone)
            {
                Report(step.Closing);
                index++;
            }
            else
            {
                Hub.NewPlayerStep = Panel.Steps[--index].Until!.Value - 1;
            }

            (Step, target) = (null, null);
        }

        Panel.Book();
        Close();
    }

    private void Begin(GuideStep step)
    {
        Step = step;
        Hub.IsOpenNewPlayer = step.HoldsGame;
        Hub.NewPlayerStep = step.Sets ?? Hub.NewPlayerStep;
        Report(step.Opening);
        Present(step);
    }
}
