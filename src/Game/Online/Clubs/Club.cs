/*
 * Holds the limits, the player's record and the tracking that the club screens have in common.
 * Nothing is cached: the record is read from MediumManager and the finished stages from the local
 * save on each use.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs;

/// <summary>What all club screens share.</summary>
internal static class Club
{
    public const int MaxNameLength = 16;
    public const int MaxDescriptionLength = 100;
    public const int MaxChatLength = 200;

    /// <summary>The server's record of this player.</summary>
    public static ServerData Player => MediumManager.Instance.serverDataOwner;

    public static int FinishedStages => SaveData.Instance.UserStageData.NowLevel;

    public static string HeadCount(int members) => $"{members}/{GameDefines.ClubMaxMenmbers}";

    /// <summary>
    /// Puts the type and the finished stages before the caller's own pairs, so one extra pair makes
    /// three in the event.
    /// </summary>
    public static void Track(string type, params (string, object?)[] more) =>
        AnalyticsEventManager.Instance.TrackEvent("legion", [("type", type), ("stage_id", FinishedStages), .. more]);
}
