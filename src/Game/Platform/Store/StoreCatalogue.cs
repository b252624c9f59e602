namespace Zelmora.Game.Platform.Store;

/// <summary>What a product is, as far as the store knows. The values are positions in the text group "StoreProduct".</summary>
public enum ProductKind
{
    GiftPack,
    Diamonds,
    Offer,
    RemoveAds,
    Hero,
}

/// <summary>One product as the store lists it.</summary>
public sealed record StoreProduct(string Id, ProductKind Kind, int Cents)
{
    public string PriceText => $"${Cents / 100}.{Cents % 100:00}";
}

/// <summary>The products that are registered with the store, and their prices in US cents.</summary>
public static class StoreCatalogue
{
    private static readonly int[] SharedPrices = [99, 199, 299, 399, 499, 599, 699, 799, 899, 999, 1499, 1999];

    public static IReadOnlyList<StoreProduct> Products { get; } =
    [
        .. Numbered("basic", ProductKind.GiftPack, 199, 699, 1299, 3499),
        .. Numbered("diamond", ProductKind.Diamonds, 199, 499, 999, 2499, 4999, 9999),
        .. Numbered("beginner", ProductKind.GiftPack, 199),
        .. Numbered("limitedtime", ProductKind.Offer, 99),
        .. Numbered("removeads", ProductKind.RemoveAds, 299),
        .. Numbered("hero", ProductKind.Hero, 499),
        .. SharedPrices.Select(cents => new StoreProduct($"bundle.package.{cents:000}", ProductKind.Offer, cents)),
    ];

    public static StoreProduct? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    private static IEnumerable<StoreProduct> Numbered(string family, ProductKind kind, params int[] prices) =>
        prices.Select((cents, index) => new StoreProduct($"bundle.{family}.{index + 1:000}", kind, cents));
}
