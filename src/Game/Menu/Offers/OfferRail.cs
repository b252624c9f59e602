/*
 * Builds one button per offer in Start, then runs a countdown for each offer that is on.
 * ShowSaleTime restarts all countdowns from the saved stamps, Update hides an offer that stops
 * running early, and End deals with a countdown that has run out. The routines are kept apart by
 * the offer's Name, which must therefore be unique.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Widgets;

namespace Zelmora.Game.Menu.Offers;

/// <summary>Fills its node with the offers' buttons, and shows each with its countdown for as long as the offer lasts.</summary>
public sealed class OfferRail : Component
{
    private readonly List<(Offer Offer, SideButton Button)> entries = [];

    /// <summary>Starts every countdown anew from its saved stamp.</summary>
    public void ShowSaleTime()
    {
        foreach (var (offer, button) in entries)
        {
            // Stopped first, so that two countdowns do not write to the same caption after a
            // refresh.
            StopRoutine(offer.Name);
            button.Active = offer.IsRunning();
            if (button.Active)
                Count(offer, button);
        }
    }

    public void RefreshNewPlayerTime()
    {
        SaveData.Instance.NewPlayerPack = Clock.Now;
        ShowSaleTime();
    }

    protected override void Start()
    {
        entries.AddRange(Offer.All.Select(offer =>
            (offer, Node.Add(new SideButton($"btn_{offer.Name}", $"Menu/Icons/{offer.Icon}", offer.Tone, "", () => Open(offer))))));
        this.Listen(EventDefine.RefreshNewPlayerTime, RefreshNewPlayerTime);
        ShowSaleTime();
    }

    protected override void Update()
    {
        foreach (var (offer, button) in entries)
        {
            // A hidden button is passed over, so Withdraw runs once when an offer stops and not on
            // each later frame.
            if (!button.Active || offer.IsRunning())
                continue;

            StopRoutine(offer.Name);
            offer.Withdraw?.Invoke();
            button.Active = false;
        }
    }

    private static void Open(Offer offer)
    {
        offer.Open();
        MediumManager.Instance.PlayDialogSound(true);
    }

    private void Count(Offer offer, SideButton button) => StartRoutine(
        WallTimer.Run(offer.Start(), offer.Length, seconds => button.Caption.Text = WallTimer.Format(seconds), () => End(offer, button)),
            offer.Name);

    private void End(Offer offer, SideButton button)
    {
        // The other offers end with their period; the new-player pack goes on to a new one.
        if (offer != Offer.NewPlayer)
        {
            button.Active = false;
            return;
        }

        // Stamped before Count, which reads its start from this value. From the old stamp the day
        // would already be over.
        SaveData.Instance.NewPlayerPack = Clock.Now;
        MediumManager.Instance.RefreshNewPlayerGiftItem();
        Count(offer, button);
    }
}
