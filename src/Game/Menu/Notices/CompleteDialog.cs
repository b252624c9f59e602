/*
 * Presents the gift for a finished restaurant and grants it in Take, the handler of the window's
 * button. Opening the dialog changes nothing in the save; Take closes it, adds the rewards, tells
 * the menu and clears the flag that asked for the dialog.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Shop.Lives;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.Notices;

public sealed record CompleteDialogContext : DialogContext;

/// <summary>The gift for completing a restaurant, granted when the player takes it.</summary>
public sealed class CompleteDialog : Dialog<CompleteDialogContext>
{
    private const int Diamonds = 10;
    private const int InfiniteMinutes = 30;
    private const string Reason = "restaurant";

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(CompleteDialog), new CompleteDialogContext());

    /// <summary>
    /// The tiles only describe the gift. The "x1" and the text for infinite lives are separate from
    /// the amounts in Take, so change them together.
    /// </summary>
    protected override Node Build() => GiftWindow.Build(Texts.Get("CompleteDialog", 0), "Menu/Notices/laurel-cup",
        Kit.GreenButton("btn_Great", Texts.Get("CompleteDialog", 1), Take),
        Kit.RewardTile(Icons.Of(PropType.ExtraTime), "x1"),
        Kit.RewardTile(Icons.Diamond, $"x{Diamonds}"),
        Kit.RewardTile(Icons.InfiniteHeart, Texts.Get("CompleteDialog", 2)));

    private void Take()
    {
        Close(NeedAnim: false);
        var save = SaveData.Instance;
        save.ExtraTimeNum++;
        UserDataManager.Instance.AddDiamonds(Diamonds);
        // Sent after the diamonds are added, since the menu rereads the balance when it hears
        // this.
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);

        // Takes seconds, 30 * 60 = 1800, whereas the dialog below takes the 30 minutes as they
        // are.
        PropsManager.Instance.UseInfiniteLife(InfiniteMinutes * 60, isLoad: false);
        EventCenter.Broadcast(EventDefine.ComputeInfiniteTime);
        MediumManager.Instance.IsOpenInfinite = true;
        InfiniteLifeDialog.ShowDialog(InfiniteMinutes);

        save.NeedShowComplete = false;
        EconomyEvents.Booster(PropType.ExtraTime, Reason, 1);
        EconomyEvents.Diamonds(Reason, Diamonds);
    }
}
