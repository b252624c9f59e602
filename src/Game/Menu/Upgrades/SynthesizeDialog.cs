/*
 * Hosts one page at a time in a window with tabs at its side. Show opens the page named in the
 * context and a tab picks another; both go through ChangePanel, which closes the old page, creates
 * the new one and initialises it. Build must have run before that, as it sets the window and the
 * tabs.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Shop.Catalogue;
using Zelmora.Game.Stage.Heroes;

namespace Zelmora.Game.Menu.Upgrades;

public sealed record SynthesizeDialogContext(int OpenPanelIndex, int restaurantNum) : DialogContext;

/// <summary>The dining-room dialog: the kitchen's upgrades, a shop and the heroes, each on a page of its own.</summary>
public sealed class SynthesizeDialog : Dialog<SynthesizeDialogContext>
{
    private const int OrderOverStage = 2;

    /// <summary>
    /// The position in this array is the index that ChangePanel and OpenPanelIndex use, so
    /// reordering the pages changes what callers open.
    /// </summary>
    private static readonly (TabTitle Tab, Func<SynthesizePanel> Create)[] synthesizePanels =
    [
        (new("tab_Upgrade", Texts.Get("SynthesizeDialog", 0), Icons.Book), () => new KitchenPanel()),
        (new("tab_Shop", Texts.Get("SynthesizeDialog", 1), Icons.Basket), () => new ShopPanel()),
        (new("tab_Heroes", Texts.Get("SynthesizeDialog", 2), HeroRoster.FaceOf(0)), () => new HeroChoicePanel()),
    ];

    private Window window = null!;
    private Tabs leftBtnArray = null!;
    private SynthesizePanel? nowSynthesizePanel;

    protected override int TemplateOrder => App.Current.Scenes.ActiveName == SceneNames.Game ? OrderOverStage : 0;

    public static void ShowDialog(int OpenPanelIndex, int restaurantNum) =>
        DialogUtil.ShowDialogWithContext(nameof(SynthesizeDialog), new SynthesizeDialogContext(OpenPanelIndex, restaurantNum));

    public override void Show()
    {
        base.Show();
        // A page's timers can start only once the panel is shown.
        panel.Active = true;
        // The panel is active early, but stays transparent while its page is put in.
        panel.Alpha = 0;
        ChangePanel(dialogContext.OpenPanelIndex);
    }

    public override void Close()
    {
        // Keeps a second call from leaving the finished stage again.
        if (isClosed)
            return;

        Features.LeaveFinishedStage();
        base.Close();
    }

    public void ChangePanel(int index)
    {
        // A bad index throws here, before the old page is closed.
        var (tab, create) = synthesizePanels[index];
        (leftBtnArray.Selected, window.Title.Text) = (index, tab.Caption);
        nowSynthesizePanel?.Close();
        // The page is made afresh each time, even for the index already shown, so nothing kept in
        // a page outlives a change.
        nowSynthesizePanel =
            window.Add(Kit.Box(SynthesizePanel.Width, SynthesizePanel.Height).Named("Page").At(0, -22)).AddComponent(create());
        leftBtnArray.Page = nowSynthesizePanel.Node;
        // Init fills the page's node, so it has to wait until the component is attached.
        nowSynthesizePanel.Init(this, dialogContext.restaurantNum);
        MediumManager.Instance.PlayDialogSound(true);
    }

    protected override Node Build() => new Node().Filling().Holding(
        leftBtnArray = Kit.SideTabs(ChangePanel, 170, synthesizePanels.Select(page => page.Tab)).At(-548, 70),
        window = Kit.Window("", Close, 1110, 770).At(0, -30));
}
