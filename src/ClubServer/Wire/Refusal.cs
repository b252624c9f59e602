/*
 * Carries a reason code out of a request as an exception, so the code that finds the fault need
 * not hand it back through its callers. Request.Read catches it while reading an envelope and
 * gives null instead.
 */
namespace Zelmora.ClubServer.Wire;

/// <summary>Ends a request with nothing changed. The reason goes to the client as "error", and the game words it for the player.</summary>
internal sealed class Refusal(string reason) : Exception(reason)
{
    public const string BadRequest = "bad_request";
    public const string UnknownAction = "unknown_action";
    public const string NotLoggedIn = "not_logged_in";
    public const string ServerFault = "server_fault";
    public const string NoClub = "no_club";
    public const string AlreadyInClub = "already_in_club";
    public const string ClubGone = "club_gone";
    public const string ClubClosed = "club_closed";
    public const string ClubFull = "club_full";
    public const string StageTooLow = "stage_too_low";
    public const string NotLeader = "not_leader";
    public const string AskedTooSoon = "asked_too_soon";
    public const string RequestGone = "request_gone";
    public const string OwnRequest = "own_request";
    public const string AlreadyHelped = "already_helped";
    public const string RequestFull = "request_full";
    public const string ChatTooFast = "chat_too_fast";

    public string Reason => Message;

    /// <summary>
    /// Name what must hold, not what is wrong: the lines after the call run only if allowed is
    /// true.
    /// </summary>
    public static void Unless(bool allowed, string reason)
    {
        if (!allowed) throw new Refusal(reason);
    }
}
