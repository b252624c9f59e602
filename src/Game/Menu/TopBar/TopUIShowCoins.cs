using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Menu.TopBar;

/// <summary>The player's coins and diamonds in the screen's upper right corner, for dialogs that hide the menu's own counters.</summary>
public sealed class TopUIShowCoins : Component
{
    private readonly Counter coins = Kit.Counter("text_Coins", Icons.Coin, width: 214);
    private readonly Counter diamonds = Kit.Counter("text_Diamonds", Icons.Diamond, width: 214);
    private readonly int map;

    private TopUIShowCoins(int map)
    {
        this.map = map;
        coins.Icon.Path = Icons.CoinOf(map);
    }

    /// <summary>Add it to a node that fills the screen.</summary>
    /// <param name="map">Whose coins it shows; if null, the map on show.</param>
    /// <param name="axis">Side by side, they lie along the top edge, clear of the widest window.</param>
    public static Node Build(int? map = null, Axis axis = Axis.Vertical)
    {
        var display = new TopUIShowCoins(map ?? MediumManager.Instance.Map);
        Node pair = axis == Axis.Vertical
            ? Kit.Column(2, display.coins, display.diamonds).Anchored(Spot.TopRight, -16, -118)
            : Kit.Row(16, display.coins, display.diamonds).Anchored(Spot.TopRight, -30, -6);
        // Filled in at once: a dialog's pixels are made while it waits to slide in, before what it holds wakes.
        display.FreshUI();
        return pair.Named(nameof(TopUIShowCoins)).With(display).Pivoted(Spot.TopRight);
    }

    public void FreshUI()
    {
        coins.Figure.Text = $"{UserDataManager.Instance.GetCoins(map)}";
        diamonds.Figure.Text = $"{SaveData.Instance.UserDiamonds}";
    }

    protected override void Awake()
    {
        this.Listen(EventDefine.NewTopUIFresh, FreshUI);
        this.Listen(EventDefine.RefreshMenuUI, FreshUI);
    }

    protected override void OnEnable() => FreshUI();
}
