using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.TopBar;

public sealed record TopUIDialogContext : DialogContext;

/// <summary>Nothing but the counters, with the coins of the next stage's map. It is not on the dialog stack and stops no taps.</summary>
public sealed class TopUIDialog : Dialog<TopUIDialogContext>
{
    private const int Order = 5;

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(TopUIDialog), new TopUIDialogContext());

    public override void Show()
    {
        (Node.SortOrder, Node.PointerMode) = (Order, PointerMode.Ignore);
        panel.Shown(true).Add(Build());
    }

    protected override Node Build() => TopUIShowCoins.Build(LevelLoad.Instance.Find(Features.StagesFinished + 1)?.MapId);
}
