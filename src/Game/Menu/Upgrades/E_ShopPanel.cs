using Zelmora.Game.Data;
using Zelmora.Game.Menu.TopBar;

namespace Zelmora.Game.Menu.Upgrades;

/// <summary>A restaurant's kitchen items on shelves. Pulling past either end goes on to the neighbouring restaurant.</summary>
public sealed partial class E_ShopPanel : Component
{
    private const float SettleTime = 0.2f;
    private const float ScrollTime = 0.5f;
    private const float SwitchPause = 1;

    /// <summary>An item as near as this to an end of the list scrolls the list to that end.</summary>
    private const float EndZone = 200;

    private const float ScrollSlack = 20;

    private Node? UpgradeHint;
    private Node? topUI;
    private bool isChangeRestaruantList;
    private bool isShowNewPlayer;

    /// <summary>Raised with the restaurant's number whenever the list is built.</summary>
    public event Action<int>? RestaurantShown;

    public int restaurantIndex { get; private set; } = 1;
    public List<WareItem> wareItems { get; } = [];

    private static MediumManager Hub => MediumManager.Instance;

    public void Init(int restaIndex)
    {
        Hub.WhitchDining = restaurantIndex = restaIndex;
        var items = UpgradeLevels.ItemsOf(restaIndex);
        wareItems.Clear();
        wareItems.AddRange(items.Where(item => item.IsUpgrade != 0).Select(item => new WareItem(item, this)));
        Shelve(items.Count);
        ShowPurse();
        RestaurantShown?.Invoke(restaIndex);

        Timer.Schedule(SettleTime, () =>
        {
            if (!isShowNewPlayer && MenuLessons.Phase == MenuLessons.Upgrading)
            {
                isShowNewPlayer = true;
                MenuLessons.Open();
            }

            ChangeUpgradeHint();
        }, this);
    }

    /// <summary>Points at the item to upgrade next, if there is one, and brings it into view.</summary>
    public void ChangeUpgradeHint()
    {
        UpgradeHint?.Destroy();
        if (wareItems.Where(row => row.GetHintWeight() < WareItem.NoHint).MinBy(row => row.GetHintWeight()) is not { } choice)
            return;

        UpgradeHint = choice.Add(Hint());
        if (!Hub.IsOpenNewPlayer && MenuLessons.Phase != MenuLessons.Upgrading)
            ContentMoveToOnePos(choice.Y);
    }

    /// <param name="step">-1 for the restaurant before this one, 1 for the one after.</param>
    public void ChangeRestaurant(int step)
    {
        if (isChangeRestaruantList)
            return;

        isChangeRestaruantList = true;
        Timer.Schedule(SwitchPause, () => isChangeRestaruantList = false, this);
        if (!Features.IsRevived(restaurantIndex + step))
            return;

        scrollRect.EndDrag();
        Init(restaurantIndex + step);
        scrollRect.ScrollTo(1, ScrollTime);
    }

    protected override void OnEnable()
    {
        isChangeRestaruantList = false;
        if (wareItems.Count > 0)
            ShowPurse();
    }

    protected override void OnDisable() => topUI?.Destroy();

    /// <summary>Shows, over the dialog, the purse that pays for this restaurant's upgrades.</summary>
    private void ShowPurse()
    {
        topUI?.Destroy();
        var screen = Node.SelfAndAncestors().FirstOrDefault(node => node.FillsParent);
        if (Node.IsActiveInTree && wareItems is [var first, ..])
            topUI = screen?.Add(TopUIShowCoins.Build(first.foodConf.Map));
    }

    private void ContentMoveToOnePos(float warePosY)
    {
        var (depth, height) = (Math.Abs(warePosY), Content.Size.Y);
        var share = depth < EndZone ? 0 : height - depth < EndZone ? 1 : Math.Min(1, depth / (height - ScrollSlack));
        scrollRect.KillTweens();
        scrollRect.ScrollTo(1 - share, ScrollTime);
    }
}
