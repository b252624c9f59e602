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
        var card = Kit.Card(1180, 140, Paper.Gold).Named(Name).Anchored(Spot.Top, y: -96 - 156 * earlier).Holding(
            Kit.Icon("Ui/service-bell", 130).At(-500, 4),
            Kit.Paragraph(message, 900, 110).At(24, 4),
            Kit.Icon(Discs.Close, 68).At(534, 3));
        card.OnTap(card.Destroy);
        (card.SortOrder, card.SurvivesSceneLoads) = (AboveEverything, true);
        root.Add(card).PoppingIn();
    }
}
