using Zelmora.Game.Data;
using Zelmora.Game.Online.Clubs.Membership;
using Zelmora.Game.Online.Mirror;

namespace Zelmora.Game.Online.Clubs;

/// <param name="Index">The position of the tab to open on, among the four that the player is offered.</param>
public sealed record LegionDialogContext(int Index) : DialogContext;

/// <summary>The frame round all club screens. Whether the player has a club decides its tabs, once for each opening.</summary>
public sealed partial class LegionDialog : Dialog<LegionDialogContext>
{
    private static readonly int[] noLegionTab = [0, 1, 4, 5];
    private static readonly int[] LegionTab = [2, 3, 4, 5];

    private bool isHaveLegion;
    private LegionPanel? nowLegionPanel;
    private Binding? SymbolBing;

    /// <summary>The number of the tab that is shown.</summary>
    public int nowIndex { get; private set; }

    private int[] OfferedTabs => isHaveLegion ? LegionTab : noLegionTab;

    /// <param name="Index">0 opens on the first tab, 3 on the heart letters.</param>
    public static void ShowDialog(int Index) => DialogUtil.ShowDialogWithContext(nameof(LegionDialog), new LegionDialogContext(Index));

    /// <summary>Opens the dialog afresh after the player has gained or left a club, unless they have closed it meanwhile.</summary>
    public static void Reopen()
    {
        if (FindOpen<LegionDialog>() is not { } outdated) return;

        outdated.Close();
        ShowDialog(0);
    }

    public override void Show()
    {
        isHaveLegion = Club.Player.HasClub;
        base.Show();
        SymbolBing = Club.Player.legion.symbol.Bind(change =>
        {
            if (change.action is DBAction.Init or DBAction.Update) badge.Symbol = (int)change.value!;
        });
        ChangeToIndexPanel(dialogContext.Index);
    }

    public void ChangeToIndexPanel(int toIndex) => ChangeTable(OfferedTabs[toIndex]);

    public void ChangeTable(int index)
    {
        nowIndex = index;
        tabs.Selected = Array.IndexOf(OfferedTabs, index);
        nowLegionPanel?.Close();
        nowLegionPanel = LegionTabItem.Numbered(index).CreatePanel();
        tabs.Page = LegionPanelFather.Add(new Node(nowLegionPanel.GetType().Name).Filling().With(nowLegionPanel));
        nowLegionPanel.Init(this);
        MediumManager.Instance.PlayDialogSound(true);
    }

    public void AboutBtnClick() => ClubInformationDialog.ShowDialog(Club.Player.legion);

    protected override void OnDisable() => SymbolBing?.Unbind();

    private void TabClick(int position)
    {
        if (OfferedTabs[position] != nowIndex) ChangeToIndexPanel(position);
    }
}
