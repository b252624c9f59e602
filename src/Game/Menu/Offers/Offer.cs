using Zelmora.Game.Data.Saving;
using Zelmora.Game.Shop.Offers;

namespace Zelmora.Game.Menu.Offers;

/// <summary>A timed offer as the menu shows it: its button, its period and the dialog that it opens.</summary>
internal sealed record Offer(string Name, string Icon, Tone Tone, TimeSpan Length, Func<DateTime> Start, Action Open)
{
    /// <summary>The new-player pack, which never closes: a new one follows each period and each purchase.</summary>
    public static Offer NewPlayer { get; } =
        new("Sale", "new-player", Tone.Gold, TimeSpan.FromDays(1), () => Save.NewPlayerPack, HelperGiftPackageDialog.ShowDialog);

    /// <summary>From the top of the rail down.</summary>
    public static IReadOnlyList<Offer> All { get; } =
    [
        NewPlayer,
        Pushed("LevelFinish", "stage-gift", Tone.Teal, PushedOffer.LevelFinish, () => Save.LevelFinishPackageTime = Clock.Now.AddHours(-1)),
        Pushed("PurchasePush", "limited-gift", Tone.Plum, PushedOffer.PurchasePush, () => Save.PurchasePushPackageTime = LongAgo),
        Pushed("ThreeDays", "new-chef", Tone.Coral, PushedOffer.ThreeDays, () => Save.ThreeDaysPackageTime = LongAgo),
        Pushed("Back", "welcome-back", Tone.Sky, PushedOffer.Back, () => Save.BackPackageTime = LongAgo),
        new("TimeLimitSale", "time-limited", Tone.Green, TimeSpan.FromHours(12), () => Save.TimeLimitTIme,
            TimeLimitPackageDialog.ShowDialog),
    ];

    /// <summary>False if the offer has not been made.</summary>
    public Func<bool> IsRunning { get; init; } = () => true;

    /// <summary>Dates the offer back to before its period, so that the next start of the game finds it closed.</summary>
    public Action? Withdraw { get; init; }

    private static SaveData Save => SaveData.Instance;
    private static DateTime LongAgo => Clock.Now.AddDays(-4);

    private static Offer Pushed(string name, string icon, Tone tone, PushedOffer offer, Action withdraw) =>
        new(name, icon, tone, offer.Length, () => offer.Start, offer.Show) { IsRunning = () => offer.IsOn, Withdraw = withdraw };
}
