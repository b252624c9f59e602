/*
 * Runs a membership card from purchase to daily collection. Buy requests the product with the
 * card's key, and Activate answers the VipBuyCallBack event that carries the same key. Activate
 * and Collect both record the change on the saved card and end in Pay, which closes the shop and
 * shows the reward.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Shop.Catalogue;
using Zelmora.Game.Shop.Purchases;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Shop.Vip;

/// <summary>
/// A membership card in the shop. It pays a lump of diamonds when bought, and a few more each day when they are collected.
/// </summary>
public sealed partial class VIPItem : Component
{
    private readonly MembershipData membershipData;
    private readonly Dialog shop;

    private VIPItem(MembershipData membershipData, Dialog shop) => (this.membershipData, this.shop) = (membershipData, shop);

    private VIPData Card => SaveData.Instance.VIP[membershipData.Id];

    private string Key => KeyOf(membershipData);

    /// <summary>
    /// Named by id, so that stopping one card's countdown leaves another's running.
    /// </summary>
    private string CountDownName => $"VipItem{membershipData.Id}";

    /// <summary>
    /// Ids count from 0 and keys from 1: id 0 gives "Vip1".
    /// </summary>
    public static string KeyOf(MembershipData membership) => $"Vip{membership.Id + 1}";

    public static Node Create(MembershipData membership, float width, Dialog shop) => new VIPItem(membership, shop).Build(width);

    protected override void Awake()
    {
        this.Listen<string>(EventDefine.VipBuyCallBack, Activate);
        var countdowns = CountDownCenter.DefaultCenter;
        // Foot creates this label only for a paid card whose diamonds were collected today, and
        // must have done so before this runs.
        if (btn_Dailytime_txt2 is not null)
            countdowns.StartCountDown(countdowns.SecondsToTomorrow(), CountDownName, ShowTimeToNextDay);
    }

    protected override void OnDestroy() => CountDownCenter.DefaultCenter.StopCountDown(CountDownName);

    private static void ReopenShop()
    {
        MediumManager.Instance.shopEntryLabel = "VipPayFinishCallBack";
        ShopDialog.ShowDialog("Vip", null);
    }

    private void ShowTimeToNextDay(int seconds)
    {
        btn_Dailytime_txt2!.Text = WallTimer.Format(seconds);
        // At midnight the foot is out of date, so the shop closes, but not in the middle of a
        // purchase.
        if (seconds == 0)
            Checkout.Current.WhenSettled(shop, shop.Close);
    }

    /// <summary>
    /// A price of 4.99 becomes 499 and asks for "bundle.package.499"; the price alone can't say
    /// which offer was bought, so the key goes along.
    /// </summary>
    private void Buy() => Products.RequestShared(Products.Cents(membershipData.Price), Key);

    private void Activate(string key)
    {
        // Each card in the shop hears this event, whichever was bought.
        if (key != Key)
            return;

        Card.Activate();
        Pay(membershipData.GetDiamonds, "vip_get", ReopenShop);
    }

    private void Collect()
    {
        // Stops a second tap from paying the same day twice.
        if (Card.IsCollectedToday)
            return;

        Card.ReceiveTime = Clock.Now;
        Pay(membershipData.DailyDiamonds, "vip_daily", afterwards: null);
    }

    private void Pay(int diamonds, string reason, Action? afterwards)
    {
        // The shop closes before the reward opens. A purchase brings it back afterwards through
        // ReopenShop, with a newly built card; a daily collection passes null and leaves it
        // closed.
        shop.Close();
        GetRewardDailog.ShowDialog([RewardIds.Diamonds], [diamonds], false, afterwards);
        EconomyEvents.Diamonds(reason, diamonds);
        EventCenter.Broadcast(EventDefine.RefreshVIPBtn);
    }
}
