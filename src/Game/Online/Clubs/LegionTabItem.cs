/*
 * Ties each tab number from 0 to 5 to a button name, a caption and a way to make its page. The
 * same number picks the button's picture from LegionVars.LegionTabIcon, so this switch and that
 * list must keep the same order.
 */
using Zelmora.Game.Online.Clubs.Chat;
using Zelmora.Game.Online.Clubs.Creating;
using Zelmora.Game.Online.Clubs.Hearts;
using Zelmora.Game.Online.Clubs.Joining;
using Zelmora.Game.Online.Clubs.Membership;
using Zelmora.Game.Online.Clubs.Rankings;

namespace Zelmora.Game.Online.Clubs;

/// <summary>One of the club dialog's six tabs: its number, its button and the page that it opens.</summary>
internal sealed record LegionTabItem(int Index, string Name, LiveText Caption, Func<LegionPanel> CreatePanel)
{
    public TabTitle Title => new(Name, Caption, LegionVars.Instance.LegionTabIcon[Index]);

    /// <summary>
    /// No page exists until CreatePanel is called, and each call makes a new one. A number outside
    /// 0 to 5 throws.
    /// </summary>
    public static LegionTabItem Numbered(int index) => index switch
    {
        0 => new(index, "CreateTab", ClubText.CreateTab, () => new CreatClubPanel()),
        1 => new(index, "JoinTab", ClubText.JoinTab, () => new JoinClubPanel()),
        2 => new(index, "ChatTab", ClubText.ChatTab, () => new ChatPanel()),
        3 => new(index, "MyClubTab", ClubText.MyClubTab, () => new ClubPanel()),
        4 => new(index, "RankingTab", ClubText.RankingTab, () => new RankPanel()),
        5 => new(index, "HeartsTab", ClubText.HeartsTab, () => new HeartPanel()),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
