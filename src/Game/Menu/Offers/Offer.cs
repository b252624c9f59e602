using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Menu.Offers;

/// <summary>A timed offer as the menu shows it: its button, its period and the dialog that it opens.</summary>
internal sealed record Offer(string Name, string Icon, Tone Tone, TimeSpan Length, Func<DateTime> Start, Action Open)
{
    private static readonly TimeSpan HalfHour = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan ThreeDays = TimeSpan.FromDays(3);

    /// <summary>The new-player pack, which never closes: a new one follows each period and each purchase.</summary>
    public static Offer NewPlayer { get; } =
        new("Sale", "new-player", Tone.Gold, TimeSpan.FromDays(1), () => Save.NewPlayerPack, OpenNewPlayerDialog);

    /// <summary>From the top of the rail down.</summary>
    public static IReadOnlyList<Offer> All { get; } =
    [
        NewPlayer,
        new("LevelFinish", "stage-gift", Tone.Teal, HalfHour, () => Save.LevelFinishPackageTime, OpenGiftDialog_LevelFinish)
        {
            IsRunning = () => Hub.isLevelFinishPackage,
            Withdraw = () => Save.LevelFinishPackageTime = Clock.Now.AddHours(-1),
        },
        new("PurchasePush", "limited-gift", Tone.Plum, ThreeDays, () => Save.PurchasePushPackageTime, OpenGiftDialog_PurchasePush)
        {
            IsRunning = () => Hub.isPurchasePushPackage,
            Withdraw = () => Save.PurchasePushPackageTime = LongAgo,
        },
        new("ThreeDays", "new-chef", Tone.Coral, ThreeDays, () => Save.ThreeDaysPackageTime, OpenGiftDialog_ThreeDays)
        {
            IsRunning = () => Hub.isThreeDaysPackage,
            Withdraw = () => Save.ThreeDaysPackageTime = LongAgo,
        },
        new("Back", "welcome-back", Tone.Sky, ThreeDays, () => Save.BackPackageTime, OpenGiftDialog_Back)
        {
            IsRunning = () => Hub.isBackPackage,
            Withdraw = () => Save.BackPackageTime = LongAgo,
        },
        new("TimeLimitSale", "time-limited", Tone.Green, TimeSpan.FromHours(12), () => Save.TimeLimitTIme, OpenTimeLimitPackageDialog),
    ];

    /// <summary>False once the offer has been bought, or if it was never made.</summary>
    public Func<bool> IsRunning { get; init; } = () => true;

    /// <summary>Dates the offer back to before its period, so that the next start of the game finds it closed.</summary>
    public Action? Withdraw { get; init; }

    private static MediumManager Hub => MediumManager.Instance;
    private static SaveData Save => SaveData.Instance;
    private static DateTime LongAgo => Clock.Now.AddDays(-4);

    private static void OpenNewPlayerDialog()
    {
        // TODO(Shop): HelperGiftPackageDialog.ShowDialog();
    }

    private static void OpenGiftDialog_LevelFinish()
    {
        // TODO(Shop): GiftDialog.ShowDialog(GiftMode.One1, [Save.LevelFinishPackagefixedContentGiftData], Save.LevelFinishPackageTime, 0.5f, Texts.Get("Offers", 0));
    }

    private static void OpenGiftDialog_PurchasePush()
    {
        // TODO(Shop): GiftDialog.ShowDialog(GiftMode.More, the "PurchasePush" rows, Save.PurchasePushPackageTime, 72, Texts.Get("Offers", 1));
    }

    private static void OpenGiftDialog_ThreeDays()
    {
        // TODO(Shop): GiftDialog.ShowDialog(GiftMode.Two, the "ThreeDays" rows, Save.ThreeDaysPackageTime, 72, Texts.Get("Offers", 2));
    }

    private static void OpenGiftDialog_Back()
    {
        // TODO(Shop): GiftDialog.ShowDialog(GiftMode.One2, the "Back" rows, Save.BackPackageTime, 72, Texts.Get("Offers", 3));
    }

    private static void OpenTimeLimitPackageDialog()
    {
        // TODO(Shop): TimeLimitPackageDialog.ShowDialog();
    }
}
