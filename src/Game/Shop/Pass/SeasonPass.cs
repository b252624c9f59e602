using Zelmora.Game.Data;
using Zelmora.Game.Data.Boot;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Shop.Pass;

/// <summary>How the stages are cut into pass levels, which are counted from 0.</summary>
public static class SeasonPass
{
    public const int StagesPerStep = 5;
    public const int Steps = 10;
    public const int StagesPerLevel = Steps * StagesPerStep;

    /// <summary>The diamonds that come with a deluxe ticket at once.</summary>
    public const int TicketDiamonds = 500;

    /// <summary>The diamonds that a ticket promises along its deluxe track.</summary>
    public const int TrackDiamonds = 3000;

    public static int StagesFinished => SaveData.Instance.UserStageData.NowLevel;

    public static int CurrentLevel => Math.Min((StagesFinished - 1) / StagesPerLevel, SaveUpgrade.Passes - 1);

    public static bool IsDeluxeOpen(int level) => SaveData.Instance.PassDeluxeLevelOpens[level];

    internal static LiveText Text(int position, params object[] arguments) => Texts.Get("Pass", position, arguments);

    internal static LiveText StagesOf(int level) => Text(5, level * StagesPerLevel + 1, (level + 1) * StagesPerLevel);
}
