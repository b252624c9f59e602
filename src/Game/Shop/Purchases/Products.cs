using System.Globalization;
using Zelmora.Game.Data;

namespace Zelmora.Game.Shop.Purchases;

/// <summary>The ids of the store's products, and the requests that screens make for them.</summary>
public static class Products
{
    public const string GiftPrefix = "bundle.basic.00";
    public const string DiamondPrefix = "bundle.diamond.00";

    /// <summary>Offers that cost the same are one product, and are told apart by their buy-strings.</summary>
    public const string SharedPrefix = "bundle.package.";

    public const string Beginner = "bundle.beginner.001";
    public const string TimeLimited = "bundle.limitedtime.001";
    public const string RemoveAds = "bundle.removeads.001";
    public const string Hero = "bundle.hero.001";

    /// <summary>Rounded, since 4.99f times 100 falls just short of 499.</summary>
    public static int Cents(float dollars) => (int)MathF.Round(dollars * 100);

    public static string PriceText(int cents) => string.Create(CultureInfo.InvariantCulture, $"${cents / 100m:0.00}");

    public static string PriceText(float dollars) => PriceText(Cents(dollars));

    public static string SharedId(int cents) => SharedPrefix + Code(cents);

    /// <summary>Asks for a product that has an id of its own.</summary>
    /// <param name="origin">Where the tap came from, for analytics.</param>
    public static void Request(string productId, string? buyString, string origin)
    {
        MediumManager.Instance.IAP_BuyStr = buyString;
        MediumManager.Instance.BuyProduct(productId);
        ReportTap(productId, origin);
    }

    public static void RequestShared(int cents, string buyString, string? origin = null)
    {
        MediumManager.Instance.IAPUnifyMethod(Code(cents), buyString);
        ReportTap(SharedId(cents), origin ?? buyString);
    }

    private static string Code(int cents) => cents.ToString("000", CultureInfo.InvariantCulture);

    private static void ReportTap(string productId, string origin) =>
        AnalyticsEventManager.Instance.TrackEvent("tap_pay", ("id", productId), ("other_str1", origin));
}
