/*
 * Shows four kinds of booster in a gift window and adds them to the saved stock in Show, so the
 * button that closes the window grants nothing itself.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.Notices;

public sealed record CompensationDialogContext : DialogContext;

/// <summary>A gift of boosters by way of apology, granted as it opens.</summary>
public sealed class CompensationDialog : Dialog<CompensationDialogContext>
{
    /// <summary>
    /// Feeds both the grant and the caption on the tiles, so the two agree.
    /// </summary>
    private const int CountOfEach = 2;
    private static readonly PropType[] Boosters = [PropType.ExtraTime, PropType.ExtraCustomer, PropType.Relife, PropType.AutoServe];

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(CompensationDialog), new CompensationDialogContext());

    public override void Show()
    {
        base.Show();
        // Each call of Show grants again: four kinds at 2 each, 8 boosters in all.
        foreach (var booster in Boosters)
            SaveData.Instance.AddStock(booster, CountOfEach);
    }

    protected override Node Build() => GiftWindow.Build(Texts.Get("CompensationDialog", 0), "Menu/Notices/hamper",
        Kit.GreenButton("btn_Great", Texts.Get("CompleteDialog", 1), () => Close(NeedAnim: false)),
        Boosters.Select(booster => Kit.RewardTile(Icons.Of(booster), $"x{CountOfEach}")));
}
