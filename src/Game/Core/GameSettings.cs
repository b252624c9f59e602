namespace Zelmora.Game.Core;

/// <summary>What the player or a developer can set from outside. With the defaults nothing leaves the machine.</summary>
/// <remarks>A class and not a record, so that no generated text can ever carry a key into a log.</remarks>
public sealed class GameSettings
{
    public static GameSettings Current => App.Current.Services.Get<GameSettings>();

    /// <summary>The folder for the save and everything else that the game writes.</summary>
    public string DataDir { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zelmora");

    /// <summary>The 32 characters that the save is encrypted with.</summary>
    public string SaveKey { get; set; } = "";

    /// <summary>The club server; with none, the game runs one of its own on loopback.</summary>
    public string ServerAddress { get; set; } = "";

    /// <summary>"Production" or "Sandbox", which decides the club server's port.</summary>
    public string DevType { get; set; } = "Production";

    public string CountryUrl { get; set; } = "";

    public string CrashUrl { get; set; } = "";

    public string StorePageUrl { get; set; } = "";

    /// <summary>The video-ad service's key for this game: eight hexadecimal digits.</summary>
    public string AdAppKey { get; set; } = "00000000";

    /// <summary>The deep link that the game was opened with.</summary>
    public string Link { get; set; } = "";

    /// <summary>Enables the cheat panels, the shake key and the debug log.</summary>
    public bool Developer { get; set; }
}
