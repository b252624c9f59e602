/*
 * Shared resource paths, game limits and the location of the save.
 */
namespace Zelmora.Game.Core;

public static class GameDefines
{
    /// <summary>
    /// A name prefix, not just a folder: the rest of the name follows "UI_" directly.
    /// </summary>
    public const string PREFAB_DIRECTORY_UI = "Prefabs/UI/UI_";
    public const string PREFAB_DIRECTORY_SOUND = "Prefabs/Sound/";
    public const string AUDIO_DIRECTORY = "Audio/";
    public const int MaxLevel = 760;
    public const int RestaurantCount = 16;
    public const int ClubMaxMenmbers = 100;
    public const int RequestHeartMax = 5;
    public const int maxEnergyNum = 5;

    /// <summary>
    /// Worked out on each read, so it follows the current App's options.
    /// </summary>
    public static string SAVEDATA_DIRECTORY => Path.Combine(App.Current.Options.DataDirectory, "Data");

    public static string SAVEDATA_FILENAME => Path.Combine(SAVEDATA_DIRECTORY, "Save");
}
