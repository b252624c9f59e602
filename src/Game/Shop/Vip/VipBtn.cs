using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Shop.Vip;

/// <summary>Shows a button's red dot while a card's diamonds wait to be collected, and ends the cards that have run out.</summary>
public sealed class VipBtn(Badge red) : Component
{
    protected override void Start()
    {
        this.Listen(EventDefine.RefreshVIPBtn, Check);
        Check();
    }

    private void Check()
    {
        var cards = SaveData.Instance.VIP;
        foreach (var card in cards)
            card.isPay &= !card.HasExpired;

        red.Show(cards.Exists(card => card.isPay && !card.IsCollectedToday));
    }
}
