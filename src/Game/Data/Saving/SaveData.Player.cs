using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Data.Saving;

// Who the player is, and their settings.
public sealed partial class SaveData
{
    /// <summary>True once <see cref="FirstOpenGameTime"/> has been recorded.</summary>
    public bool isFirstOpenGame { get; set; }

    public DateTime FirstOpenGameTime { get; set; }
    public bool MuteBgm { get; set; }
    public bool MuteEffect { get; set; }
    public bool MuteVibration { get; set; }
    public float BgmVolume { get; set; }
    public float EffectVolume { get; set; }
    public LanguageEnum Language { get; set; }
    public int UserLevel { get; set; }

    /// <summary>Experience gathered within the current player level.</summary>
    public int UserExpNow { get; set; }

    /// <summary>Logs the player in to the game server: never shown, logged or reported.</summary>
    public string userId { get; set; } = "";

    /// <summary>The player has used the social log-in.</summary>
    public bool isLogin { get; set; }

    public string adId { get; set; } = "";

    /// <summary>The card that other club members see.</summary>
    public Basic userInfo { get; set; } = null!;

    /// <summary>The avatars that the player owns.</summary>
    public List<int> haveAvator { get; set; } = null!;
}
