/*
 * Builds the dialog's content from the context's result. A win is handed to GameEndWinPanel
 * together with the coins and the actions to run on a tap, while a failure is laid out here with
 * the goal's progress and the buttons for menu and replay. Chef serves both panels.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Stage.Dialogs;

public sealed partial class GameEndDialog
{
    private const string Group = "GameEndDialog";

    /// <summary>By <see cref="GoalType"/>.</summary>
    private static readonly string[] FailSprites = ["Stage/Fail/coins", "Stage/Fail/plates", "Stage/Fail/praises", "Stage/Fail/combo"];

    /// <summary>The young chef, who stands at the left of either result.</summary>
    internal static Figure Chef(string mood)
    {
        var chef = new Figure("People/guide").Named("Chef").Scaled(1.35f).At(-590, -420);
        chef.Play(mood, loop: true);
        return chef;
    }

    protected override Node Build() => dialogContext.isFinish ? WinPanel() : FailPanel();

    /// <summary>
    /// Text 4 goes with factor 3 and text 3 with factor 2. Without a video the offer is null, and
    /// the win panel then leaves out its button and centres the other.
    /// </summary>
    private Node WinPanel() => GameEndWinPanel.Create(level, Coins, ClickReturn,
        OffersVideo ? (Texts.Get(Group, VideoFactor == 3 ? 4 : 3), ClickTriple) : null);

    private Node FailPanel()
    {
        var goal = level.Goal;
        // The goal's number divides the progress, so 30 of 40 fills three quarters of the bar and
        // is captioned 30/40.
        var progress = Kit.Bar(400, 46, Tone.Gold);
        (progress.Value, progress.Caption.Text) = (GameManager.Instance.progress / goal.Num, $"{GameManager.Instance.progress}/{goal.Num}");
        return new Node("FailPanel").Holding(
            Chef("sad"),
            Kit.Window(Texts.Get(Group, 5), null, Kit.Column(10,
                    Kit.Note(Texts.Get(Group, 1, level.LevelId), 28),
                    new Picture(FailSprites[(int)goal.GoalType]),
                    Kit.Row(8, Kit.Icon(Icons.Of(goal.GoalType, level.MapId), 76), progress.Named("Progress")),
                    Kit.Paragraph(Texts.Get(Group, 6), 600, 76, 28),
                    Kit.Box(620, 0)), Tone.Plum)
                .WithFooter(
                    FadingIn(Kit.OrangeButton("btn_Map", Texts.Get(Group, 8), ClickReturn).WithIcon(Icons.Home)),
                    FadingIn(Kit.GreenButton("btn_Replay", Texts.Get(Group, 7), ClickReplay).WithIcon(Icons.Retry))));
    }

    /// <summary>
    /// The button starts invisible and is fully shown after 0.75 seconds: half a second of delay
    /// and a quarter of fading.
    /// </summary>
    private static Node FadingIn(Node button)
    {
        button.Faded(0).FadeTo(1, 0.25f).Eased(Ease.Linear).Delayed(0.5f);
        return button;
    }
}
