/*
 * Hands the reward ids and counts to an OpenPackage when the dialog is shown, and runs the
 * caller's closeAction when it is closed. The context carries everything from ShowDialog to Show
 * and Close.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Menu.Notices;

/// <param name="propindexs">Reward ids, each with its count in <paramref name="nums"/>.</param>
public sealed record GetRewardDailogContext(int[] propindexs, int[] nums, bool isAnimated = true,
    Action? closeAction = null) : DialogContext;

/// <summary>Grants a list of rewards and shows them coming out of a parcel.</summary>
public sealed class GetRewardDailog : Dialog<GetRewardDailogContext>
{
    private const int ExtraOrder = 2;

    private readonly OpenPackage openPackage = new();

    protected override bool OpensInRealTime => true;

    public static void ShowDialog(int[] propindexs, int[] nums, bool isAnimated = true, Action? closeAction = null) =>
        DialogUtil.ShowDialogWithContext(nameof(GetRewardDailog), new GetRewardDailogContext(propindexs, nums, isAnimated, closeAction));

    public override void Show()
    {
        base.Show();
        // Added to the order the node already has, which lifts the dialog by 2 from there.
        Node.SortOrder += ExtraOrder;
        // The arrays are paired by position: ids [4, 7] with counts [1, 3] mean one of 4 and three
        // of 7.
        openPackage.Init("1ji", dialogContext.propindexs, dialogContext.nums, dialogContext.isAnimated);
    }

    public override void Close()
    {
        // A repeated call, as from a second tap, stops here, so closeAction does not run twice.
        if (isClosed)
            return;

        base.Close();
        dialogContext.closeAction?.Invoke();
    }

    protected override Node Build() => new Node().Holding(
        openPackage.Scaled(1.25f),
        Kit.Ribbon(Texts.Get("GetRewardDailog", 0)).At(0, 350),
        Kit.GreenButton("btn_Close", Texts.Get("GetRewardDailog", 1), Close, 320).At(0, -360));
}
