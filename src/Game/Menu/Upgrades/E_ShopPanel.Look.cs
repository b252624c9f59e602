namespace Zelmora.Game.Menu.Upgrades;

public sealed partial class E_ShopPanel
{
    private const int ItemsToAShelf = 3;
    private const float Margin = 8;

    /// <summary>How far a shelf's picture lies below the middle of its items.</summary>
    private const float ShelfDrop = 46;

    private readonly PullingScrollView scrollRect = new();
    private readonly Node Content = new("Content");

    /// <summary>Makes the list with its own <see cref="Component.Node"/>, at least 720 wide, and empty until <see cref="Init"/>.</summary>
    public E_ShopPanel(float width, float height)
    {
        scrollRect.Pulled += ChangeRestaurant;
        scrollRect.Named("UpgradeList").Sized(width - Margin, height - 2 * Margin).Anchored(Spot.Centre).Showing(Content).WithScrollbar();
        Kit.Well(width, height).Named("upgradePanel").Holding(scrollRect).With(this);
    }

    private static Node Hint() => new Node("UpgradeHint").At(0, 90).Holding(Kit.Icon(Icons.Upgrade, 56).At(84, -16).Bobbing(7, 0.9f));

    /// <param name="count">The items that room is made for.</param>
    private void Shelve(int count)
    {
        var shelves = (count + ItemsToAShelf - 1) / ItemsToAShelf;
        static float RowY(int shelf) => -Margin - (shelf + 0.5f) * WareItem.Cell.Y;

        Content.DestroyChildren();
        Content.Sized(scrollRect.Size.X, shelves * WareItem.Cell.Y + 2 * Margin)
            .Holding(
                Enumerable.Range(0, shelves).Select(shelf => new Picture("Menu/shelf").Named("Shelf").At(-4, RowY(shelf) - ShelfDrop)));
        foreach (var (place, row) in wareItems.Index())
            Content.Add(row.At((place % ItemsToAShelf - 1) * WareItem.Cell.X - 2, RowY(place / ItemsToAShelf)));
    }
}
