namespace Zelmora.Game.Data.Saving;

/// <summary>A card about the save that stays above every scene and dialog until the player taps it away. The game goes on beneath.</summary>
internal static class SaveNotice
{
    private const int AboveEverything = 30_000;

    public static void Show(LiveText message)
    {
        // TODO(Look): dress this card from the kit.
        var card = new ColourBlock("#FFF1D6").Named("SaveNotice").Sized(1100, 130).Anchored(Spot.Top, y: -90)
            .Holding(new Label(message, new TextStyle(30, "#6B3A2E")).Wrapped(1040, 110));
        card.OnTap(card.Destroy);
        (card.SortOrder, card.SurvivesSceneLoads) = (AboveEverything, true);
        App.Current.Root.Add(card);
    }
}
