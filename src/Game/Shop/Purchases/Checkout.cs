using Zelmora.Game.Data.Saving;
using Zelmora.Game.Platform;

namespace Zelmora.Game.Shop.Purchases;

/// <summary>
/// One purchase at a time. Until the store answers, the game stands still and takes no taps, so that the dialog that sold the product
/// is still there to grant it.
/// </summary>
public sealed class Checkout
{
    // Above every dialog, and below the store's own sheet.
    private const int ShieldOrder = 28_900;

    private readonly TimeHold time = new();

    public static Checkout Current => App.Current.Services.State<Checkout>();

    public bool IsPending => time.IsHeld;

    public void Begin(string productId, string? buyString)
    {
        if (IsPending)
            return;

        time.Take();
        var shield = App.Current.Root.Add(new Node("CheckoutShield") { SortOrder = ShieldOrder }.Filling().Blocking());
        PlatformServices.Current.Store.Buy(productId, isBought =>
        {
            shield.Destroy();
            time.Release();
            if (isBought)
                Complete(productId, buyString);
        });
    }

    /// <summary>Runs an action now or, during a purchase, once that has been granted or given up.</summary>
    public void WhenSettled(Component owner, Action action) => owner.StartRoutine(AfterSettling(action));

    private static void Complete(string productId, string? buyString)
    {
        SaveData.Instance.PurchaseOkTime = Clock.Now;
        Grants.Apply(productId, buyString);
        SaveManager.Save();
    }

    private IEnumerable<Wait> AfterSettling(Action action)
    {
        while (IsPending)
            yield return Wait.Frame;

        action();
    }
}
