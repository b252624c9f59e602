using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Shop.Purchases;

namespace Zelmora.Game.Shop;

/// <summary>What the shop's dialogs share: they open while a stage stands still, and make the window's sounds.</summary>
public abstract class ShopWindow<T> : Dialog<T> where T : DialogContext
{
    protected static MediumManager Hub => MediumManager.Instance;

    protected static SaveData Save => SaveData.Instance;

    protected override bool OpensInRealTime => true;

    protected override void OpenSound() => Hub.PlayDialogSound(true);

    protected override void CloseSound() => Hub.PlayDialogSound(false);

    /// <summary>Shows the time that an offer has left, and ends it when that is up and no purchase of it is under way.</summary>
    protected void CountDown(Label label, DateTime start, TimeSpan length, Action onOver) => StartRoutine(WallTimer.Run(start, length,
        seconds => label.Text = Texts.Get("Offer", 0, WallTimer.Format(seconds)),
        () =>
        {
            label.Text = WallTimer.Format(0);
            Checkout.Current.WhenSettled(this, () =>
            {
                if (!isClosed)
                    onOver();
            });
        }));
}
