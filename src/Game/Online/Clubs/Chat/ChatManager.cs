using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Chat;

/// <summary>The rows of the chat tab: what the club held when it opened, by time, and then whatever has arrived since.</summary>
public sealed class ChatManager : Component
{
    private readonly List<ChatMsg> mChatMsgList = [];

    /// <summary>The data source of the chat tab that is shown, if one is.</summary>
    public static ChatManager? Get => App.Current.Root.GetComponentsInChildren<ChatManager>().LastOrDefault();

    public int TotalItemCount => mChatMsgList.Count;

    public void InitChatDataSource()
    {
        var club = Club.Player.legion;
        var lines = club.chats.Value.Values.Select(ChatMsg.Of);
        var requests = club.power_request.Value.Values.Select(ChatMsg.Of);
        mChatMsgList.Clear();

        // The sort is stable, so a line comes before a request of the same second.
        mChatMsgList.AddRange(lines.Concat(requests).OrderBy(row => row.Created));
    }

    public ChatMsg? GetChatMsgByIndex(int index) => mChatMsgList.ElementAtOrDefault(index);

    /// <summary>A log-in after a reconnect brings every line again; those already listed are passed over.</summary>
    public void AppendOneMessage(LegionRequestChat line)
    {
        if (string.IsNullOrEmpty(line._id) || !mChatMsgList.Exists(row => row.LineId == line._id)) mChatMsgList.Add(ChatMsg.Of(line));
    }

    public void AppendOneMessage(LegionRequestHeart request) => mChatMsgList.Add(ChatMsg.Of(request));

    /// <summary>Sends a line. It is listed when the server passes it round.</summary>
    public void AppendOneMessage(string text) =>
        ClubCall.Send(ActionName.legion_chat, new RequestChatMessage { msg = text }, _ => Log.Info("Chat line sent"));

    /// <summary>Takes a request's new helps into its row, and gives the row's index; -1 if it has none.</summary>
    public int RefOneMessage(LegionRequestHeart request)
    {
        var index = string.IsNullOrEmpty(request._id) ? -1 : mChatMsgList.FindIndex(row => row.request_id == request._id);
        if (index >= 0) mChatMsgList[index] = ChatMsg.Of(request);
        return index;
    }
}
