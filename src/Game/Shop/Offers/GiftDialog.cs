/*
 * Shows one pushed offer as a poster window with its packs and a countdown. The context brings the
 * mode, packs, start and length; Build lays them out, and Show starts the clock, which closes the
 * dialog at its end. Each pack is also handed Close as its callback, so a purchase ends the dialog
 * too.
 */
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Shop.Offers;

/// <param name="datetime">When the offer began.</param>
public sealed record GiftDialogContext(GiftMode giftMode, List<FixedContentGiftData> gifts, DateTime datetime, float hours, LiveText title)
    : DialogContext;

/// <summary>Shows the packs of a pushed offer until one is bought or the offer ends.</summary>
public sealed class GiftDialog : ShopWindow<GiftDialogContext>
{
    private static readonly Dictionary<GiftMode, OfferLook> Looks = new()
    {
        [GiftMode.One1] = new("stage-finish", 0, Tone.Teal, Tone.Coral),
        [GiftMode.More] = new("limited", 1, Tone.Plum, Tone.Plum),
        [GiftMode.Two] = new("new-chef", 2, Tone.Teal, Tone.Teal),
        [GiftMode.One2] = new("welcome-back", 3, Tone.Coral, Tone.Sky),
    };

    private Label TimeTxt = null!;

    public static void ShowDialog(GiftMode giftMode, List<FixedContentGiftData> gifts, DateTime datetime, float hours, LiveText title) =>
        DialogUtil.ShowDialogWithContext(nameof(GiftDialog), new GiftDialogContext(giftMode, gifts, datetime, hours, title));

    public override void Show()
    {
        base.Show();
        // Build must have run by now, since it is what sets TimeTxt.
        CountDown(TimeTxt, dialogContext.datetime, TimeSpan.FromHours(dialogContext.hours), Close);
    }

    protected override Node Build()
    {
        var (mode, gifts, _, _, title) = dialogContext;
        var places = PushedOffer.All.First(offer => offer.Mode == mode).Packs;
        // A wrong number of packs is logged, and the window still opens, but without packs: three
        // gifts for a layout of two show none.
        if (gifts.Count != places)
        {
            Log.Error($"The layout {mode} holds {places} packs, not {gifts.Count}.");
            gifts = [];
        }

        var width = places switch { 1 => OfferLook.SinglePackWidth, 2 => 360, _ => 320 };
        return Looks[mode].Window(title, Close, ShopKit.ClockPill(460, out TimeTxt),
            gifts.Select(gift => GiftObjItem.Create(gift, width, Looks[mode].Showcase, Close)));
    }
}
