using Zelmora.Game.Data;
using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Stage.Dialogs;

public sealed record PauseDiaLogContext(string levelTxt) : DialogContext;

/// <summary>Stops the stage, offers the whole-stage boosters once more, and lets the player go on or give up.</summary>
public sealed partial class PauseDiaLog : Dialog<PauseDiaLogContext>
{
    private const float StopDelay = 0.5f;

    protected override int TemplateOrder => 2;

    public static void ShowDialog(string levelTxt) =>
        DialogUtil.ShowDialogWithContext(nameof(PauseDiaLog), new PauseDiaLogContext(levelTxt));

    /// <summary>The stage runs on for a moment under the dialog. If it ends or fails in that moment, the dialog gives way.</summary>
    public static void Interrupt()
    {
        if (FindOpen<PauseDiaLog>() is not { } pause)
            return;

        PropsManager.Instance.DropUnpaidChoices();
        pause.Close();
    }

    public override void Show()
    {
        base.Show();
        MediumManager.Instance.PlayDialogSound(true);
        Timer.Schedule(StopDelay, StopTime, this);
    }

    public override void Close()
    {
        if (isClosed)
            return;

        Time.Scale = 1;
        MediumManager.Instance.PlayDialogSound(false);
        base.Close();
    }

    public void ClickCOntinue()
    {
        TutorialSteps.Advance((14, 2));
        Close();
        PropsManager.Instance.EnterGame(isStartGame: false);
    }

    public void ClickReturn() => Panel2.Active = true;

    public void Panel2Close() => Panel2.Active = false;

    public void OKFunc()
    {
        StageReport.Quit(GameManager.Instance.level);
        Interrupt();
        LevelLoad.ReturnMenu(isFinish: false);
    }

    private void StopTime()
    {
        if (!isClosed)
            Time.Scale = 0;
    }
}
