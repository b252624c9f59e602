namespace Zelmora.Game.Engagement;

/// <summary>The paths of the pictures of the quests, achievements, sign-in gifts and the rating prompt.</summary>
public static class EngagementPictures
{
    public const string QuestsButton = "Engagement/quests";
    public const string RefreshByVideo = "Engagement/refresh-video";
    public const string RefreshByDiamonds = "Engagement/refresh-diamonds";
    public const string Done = "Engagement/done";
    public const string CupShelf = "Engagement/cup-shelf";
    public const string MissingCup = "Engagement/cup-missing";
    public const string RateUs = "Engagement/rate-us";

    /// <summary>The frames in which a sign-in gift opens, after its closed frame 0.</summary>
    public const int GiftOpeningFrames = 5;

    public static string Quest(QuestType kind) => $"Engagement/Quests/{kind}";

    /// <param name="chest">The chest's <c>Id</c>, from 1.</param>
    public static string Chest(int chest, bool isOpen) => $"Shop/Chests/{chest}ji-{(isOpen ? "open" : "closed")}";

    /// <param name="cup">0 for bronze, 1 for silver, 2 for gold.</param>
    public static string Cup(int cup) => $"Engagement/cup-{cup}";

    /// <param name="day">From 1.</param>
    public static string Gift(int day, int frame) => $"Engagement/Gifts/day{day}-{frame}";

    public static string Deed(AchievementEnum achievement) => $"Engagement/Emblems/{achievement}";

    /// <summary>A restaurant's bare medal, to lay one of its dishes on.</summary>
    public static string Medal(int restaurant) => $"Engagement/Emblems/medal-{restaurant}";

    public static string Mastery(int restaurant) => $"Engagement/Emblems/mastery-{restaurant}";
}
