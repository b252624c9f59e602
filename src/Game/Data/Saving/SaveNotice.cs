namespace Zelmora.Game.Data.Saving;

/// <summary>A card about the save that stays above every scene and dialog until the player closes it. The game goes on beneath.</summary>
internal static class SaveNotice
{
    private const string Name = "SaveNotice";
    private const int AboveEverything = 30_000;

    public static void Show(LiveText message)
    {
        var root = App.Current.Root;
        var earlier = root.Children.Count(node => node.Name == Name);
        var card = Kit.Card(1040, 150).Named(Name).Anchored(Spot.Top, y: -120 - 170 * earlier).Blocking();
        card.Holding(
            Kit.Icon(Discs.Info, 84).At(-440, 4),
            Kit.Paragraph(message, 840, 110).At(45, 4),
            Kit.CloseButton(card.Destroy).At(505, 55));
        (card.SortOrder, card.SurvivesSceneLoads) = (AboveEverything, true);
        root.Add(card).PoppingIn();
    }
}
