using Zelmora.Game.Shop.Ads;
using Zelmora.Game.Shop.PiggyBank;

namespace Zelmora.Game.Shop.Catalogue;

/// <param name="OpenName">The first tab: "Gifts", "Props", "Diamonds" or "Vip".</param>
/// <param name="closeAction">Runs after the shop has closed.</param>
public sealed record ShopDialogContext(string OpenName, Action? closeAction) : DialogContext;

/// <summary>The main shop, with a tab each for gift packs, boosters, diamonds and the VIP cards.</summary>
public sealed partial class ShopDialog : ShopWindow<ShopDialogContext>
{
    private readonly HashSet<string> reportedTabs = [];

    // Darker than most, so that the menu's purses do not show beside the shop's own.
    protected override float backgroundAlpha => 0.92f;

    public static void ShowDialog(string OpenName, Action? closeAction) =>
        DialogUtil.ShowDialogWithContext(nameof(ShopDialog), new ShopDialogContext(OpenName, closeAction));

    public override void Show()
    {
        // The pages that the shop does not open on are built once it has slid in: all four at once cost its first frame much.
        base.Show(() => StartRoutine(BuildOtherPages()));
        Hub.AddShop(Node);
        TabChange(dialogContext.OpenName);
        Hub.shopEntryLabel = "Change";
    }

    public override void Close()
    {
        if (isClosed)
            return;

        base.Close();
        dialogContext.closeAction?.Invoke();
    }

    /// <summary>A name that is no tab's hides every page.</summary>
    public void TabChange(string panelName)
    {
        tabs.Selected = Array.IndexOf(PageNames, panelName);
        if (tabs.Selected >= 0)
            Page(tabs.Selected);
        foreach (var page in pages)
            page?.Active = page.Name == panelName;
        tabs.Page = tabs.Selected >= 0 ? pages[tabs.Selected] : null;

        if (tabs.Selected >= 0 && reportedTabs.Add(panelName))
            AnalyticsEventManager.Instance.TrackEvent("opendialog", ("id", panelName), ("other_str1", Hub.shopEntryLabel));
    }

    /// <summary>Builds a page a frame, each with its texts drawn in the background, so that a tab shows its page as soon as it is tapped.</summary>
    private IEnumerable<Wait> BuildOtherPages()
    {
        for (var index = 0; index < PageNames.Length; index++)
        {
            if (pages[index] is not null)
                continue;

            Label.PrepareAll(Page(index));
            yield return Wait.Frame;
        }
    }

    private void CloseBtnClick()
    {
        Hub.isShop = false;
        Close();
    }

    private void WatchVideo()
    {
        if (!Hub.IsAdOk())
            return;

        Close();
        Hub.ShowRewardAd(AdKinds.Diamonds);
    }

    private void OpenPiggyBank()
    {
        Close();
        PiggyBankDialog.ShowDialog();
    }
}
