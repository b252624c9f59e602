namespace Zelmora.Game.Data;

/// <summary>The tier of the player's country, which decides how often interstitial ads are shown.</summary>
public enum CountryLevelT
{
    T1 = 1,
    T2 = 2,
    T3 = 3,
}
