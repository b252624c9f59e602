using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Shop.Offers;

/// <summary>The layouts of the gift dialog, of which each offer has its own.</summary>
public enum GiftMode
{
    One1,
    One2,
    Two,
    More,
}

/// <summary>One of the four timed offers of fixed packs.</summary>
/// <param name="Name">The <see cref="FixedContentGiftData.GiftStr"/> of its packs.</param>
/// <param name="Packs">How many packs its layout holds.</param>
public sealed record PushedOffer(
    string Name, GiftMode Mode, int Packs, float Hours, int TitleRow, Func<SaveData, DateTime> StartIn, Func<MediumManager, bool> FlagIn)
{
    public static PushedOffer LevelFinish { get; } =
        new("LevelFinishGift", GiftMode.One1, 1, 0.5f, 2, save => save.LevelFinishPackageTime, hub => hub.isLevelFinishPackage);

    public static PushedOffer PurchasePush { get; } =
        new("PurchasePush", GiftMode.More, 3, 72, 3, save => save.PurchasePushPackageTime, hub => hub.isPurchasePushPackage);

    public static PushedOffer ThreeDays { get; } =
        new("ThreeDays", GiftMode.Two, 2, 72, 4, save => save.ThreeDaysPackageTime, hub => hub.isThreeDaysPackage);

    public static PushedOffer Back { get; } = new("Back", GiftMode.One2, 1, 72, 5, save => save.BackPackageTime, hub => hub.isBackPackage);

    public static IReadOnlyList<PushedOffer> All { get; } = [LevelFinish, PurchasePush, ThreeDays, Back];

    /// <summary>Whether it was open at launch or has been opened since. Its window may have passed meanwhile.</summary>
    public bool IsOn => FlagIn(MediumManager.Instance);

    public DateTime Start => StartIn(SaveData.Instance);

    public TimeSpan Length => TimeSpan.FromHours(Hours);

    public LiveText Title => Texts.Get("Offer", TitleRow);

    public List<FixedContentGiftData> Gifts => this == LevelFinish
        ? [SaveData.Instance.LevelFinishPackagefixedContentGiftData]
        : MediumManager.Instance.FixedContentGiftDatas.FindAll(gift => gift.GiftStr == Name);

    public void Show() => GiftDialog.ShowDialog(Mode, Gifts, Start, Hours, Title);
}
