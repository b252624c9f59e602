using System.Globalization;
using Zelmora.Game.Online.Mirror;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Chat;

/// <summary>
/// The kinds of row in the chat. The first three are a line's <c>msg_type</c>; any kind without a row of its own is drawn as text.
/// </summary>
public enum MsgTypeEnum
{
    Str,
    Join,
    Quit,
    Heart,
    Picture,
    Count,
}

/// <summary>What one row of the chat shows: a line, or a heart request.</summary>
public sealed record ChatMsg(string? mPersonId, MsgTypeEnum mMsgType, Basic basic, int Created)
{
    public string? LineId { get; init; }

    public string? mSrtMsg { get; init; }

    public string? request_id { get; init; }

    /// <summary>The request's own map of helpers, shared with the mirror.</summary>
    public DBDictionary<DBString>? help_Ids { get; init; }

    /// <summary>The helps counted when the row was last refreshed.</summary>
    public int Heartnum { get; init; }

    public string time => CountDownTimer.GetTime(Created).ToString("MM-dd  HH:mm", CultureInfo.InvariantCulture);

    public static ChatMsg Of(LegionRequestChat line) =>
        new(line.player_id, (MsgTypeEnum)line.msg_type, line.basic, line.created) { LineId = line._id, mSrtMsg = line.msg };

    public static ChatMsg Of(LegionRequestHeart request) => new(request.requester_id, MsgTypeEnum.Heart, request.basic, request.created)
    {
        request_id = request._id,
        help_Ids = request.helper_ids,
        Heartnum = request.helper_ids.Value.Count,
    };
}
