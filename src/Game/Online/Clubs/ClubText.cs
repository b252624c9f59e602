/*
 * Gives the club screens their words by name, so that no screen handles a position in the text
 * tables itself. The properties read the "Club" group through Text, and Refusal turns a server's
 * reason into words, mostly from the "ClubRefusal" group through Reason. ClubCall uses Refusal for
 * the notice it shows when a request is turned down.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Online.Clubs;

/// <summary>The words of the club screens, which share many of them.</summary>
internal static class ClubText
{
    /// <summary>
    /// The number is a position in the "Club" group, so these properties and that group must keep
    /// the same order. An entry inserted at 5 would shift RankingTab and all that follow it.
    /// </summary>
    public static LiveText Title => Text(0);
    public static LiveText CreateTab => Text(1);
    public static LiveText JoinTab => Text(2);
    public static LiveText ChatTab => Text(3);
    public static LiveText MyClubTab => Text(4);
    public static LiveText RankingTab => Text(5);
    public static LiveText HeartsTab => Text(6);

    public static LiveText Name => Text(7);
    public static LiveText NameHint => Text(8);
    public static LiveText Description => Text(9);
    public static LiveText DescriptionHint => Text(10);
    public static LiveText Type => Text(11);
    public static LiveText Open => Text(12);
    public static LiveText Closed => Text(13);
    public static LiveText RequiredStage => Text(14);
    public static LiveText ChangeBadge => Text(15);
    public static LiveText Create => Text(16);
    public static LiveText ChooseBadge => Text(17);
    public static LiveText Confirm => Text(18);

    public static LiveText JoinInvitation => Text(19);
    public static LiveText Refresh => Text(20);
    /// <summary>
    /// Labels the button on a proposed club's row, which opens the club's details; Join is the word
    /// on the button inside them.
    /// </summary>
    public static LiveText View => Text(21);
    public static LiveText Join => Text(22);
    public static LiveText NoClubs => Text(23);
    /// <summary>
    /// This and StageTooLow serve twice: ClubJoinDialog shows them from its own checks, and Refusal
    /// returns them for the server's answer, so the player reads the same words either way.
    /// </summary>
    public static LiveText NotOpen => Text(24);
    public static LiveText StageTooLow => Text(25);

    public static LiveText Information => Text(26);
    public static LiveText Members => Text(27);
    public static LiveText Score => Text(28);
    public static LiveText Helps => Text(29);
    /// <summary>
    /// Stands where ClubJoinDialog would otherwise show a number of helps.
    /// </summary>
    public static LiveText NotCounted => Text(30);
    public static LiveText Stage => Text(31);
    public static LiveText Edit => Text(32);
    public static LiveText Leave => Text(33);
    public static LiveText EditClub => Text(34);
    public static LiveText Save => Text(35);

    public static LiveText Clubs => Text(36);
    public static LiveText Players => Text(37);
    public static LiveText NoRanking => Text(38);

    public static LiveText ChatHint => Text(39);
    public static LiveText NoChat => Text(40);
    public static LiveText Joined => Text(41);
    public static LiveText Left => Text(42);
    public static LiveText You => Text(43);
    public static LiveText AskForHearts => Text(44);
    public static LiveText AskAgainIn => Text(45);
    public static LiveText NeedsHearts => Text(46);
    /// <summary>
    /// Shared by the green and the grey button of a heart request, which differ in look and not in
    /// wording.
    /// </summary>
    public static LiveText Help => Text(47);

    public static LiveText HeartsWaiting => Text(48);
    public static LiveText SentHeart => Text(49);
    public static LiveText Collect => Text(50);
    public static LiveText CollectAll => Text(51);
    /// <summary>
    /// For a heart tab that is empty when it opens. AllCollected is for one that had gifts and has
    /// just lost the last.
    /// </summary>
    public static LiveText NoGifts => Text(52);
    public static LiveText AllCollected => Text(53);
    public static LiveText GoAsk => Text(54);
    /// <summary>
    /// Shown by HeartCollector when lives are already at their maximum, in which case no request is
    /// sent.
    /// </summary>
    public static LiveText NoSpace => Text(55);

    public static LiveText NotConnected => Text(56);
    public static LiveText OutOfReach => Text(57);
    public static LiveText Reconnect => Text(58);

    public static LiveText TypeOf(bool isOpen) => isOpen ? Open : Closed;

    /// <summary>Words the server's reason for a refusal. Its own text is never shown.</summary>
    public static LiveText Refusal(string reason) => reason switch
    {
        "club_closed" => NotOpen,
        "stage_too_low" => StageTooLow,
        "no_club" => Reason(1),
        "already_in_club" => Reason(2),
        "club_gone" => Reason(3),
        "club_full" => Reason(4),
        "not_leader" => Reason(5),
        "asked_too_soon" => Reason(6),
        "request_gone" => Reason(7),
        "already_helped" => Reason(8),
        "request_full" => Reason(9),
        "chat_too_fast" => Reason(10),
        _ => Reason(0),
    };

    private static LiveText Text(int position) => Texts.Get("Club", position);

    /// <summary>
    /// Position 0 is the general wording for a reason that Refusal does not list, so a new server
    /// reason shows that until it gets a case and an entry here.
    /// </summary>
    private static LiveText Reason(int position) => Texts.Get("ClubRefusal", position);
}
