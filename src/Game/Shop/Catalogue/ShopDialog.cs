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
        base.Show();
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
        tabs.Selected = Array.FindIndex(pages, page => page.Name == panelName);
        foreach (var page in pages)
            page.Active = page.Name == panelName;
        tabs.Page = tabs.Selected >= 0 ? pages[tabs.Selected] : null;

        if (tabs.Selected >= 0 && reportedTabs.Add(panelName))
            AnalyticsEventManager.Instance.TrackEvent("opendialog", ("id", panelName), ("other_str1", Hub.shopEntryLabel));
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
