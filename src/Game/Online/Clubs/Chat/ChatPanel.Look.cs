/*
 * Builds the chat tab: a list of mixed rows above a bar for asking for hearts and writing a line.
 * The list asks rows for the kind of message at an index, gets a matching row from CreateRow and
 * fills it through SetItemData. Build also wires the text field and the buttons to their handlers
 * and keeps the nodes that change later.
 */
using Zelmora.Game.Online.Clubs.Parts;

namespace Zelmora.Game.Online.Clubs.Chat;

public sealed partial class ChatPanel
{
    /// <summary>
    /// The list is 462 high around this point, so it ends at 44 - 231 = -187, just above the
    /// divider at -234 + 45 = -189.
    /// </summary>
    private const float ListY = 44;
    private const float BarY = -234;

    private MixedList<MsgTypeEnum, ChatItem> list = null!;
    private Node quietNotice = null!;
    private TextField MessageBtn = null!;
    private Node RequestBtn = null!;
    private Node RequestoutTime = null!;
    private Label RequestoutTimeTxt = null!;

    protected override Node Build()
    {
        // GetChatMsgByIndex gives null outside the list, so only indexes below the present row
        // count may be asked for.
        ChatMsg MessageAt(int index) => rows.GetChatMsgByIndex(index)!;
        list = new(index => MessageAt(index).mMsgType, CreateRow, (row, index) => row.SetItemData(MessageAt(index), index));
        var messageBox = Kit.TextBox("MessageBtn", 730, ClubText.ChatHint, Club.MaxChatLength, 68);
        MessageBtn = messageBox.Field;
        MessageBtn.Submitted += SendLine;
        MessageBtn.EditingEnded += EndEditing;
        // Any edit clears the flag, so changed text no longer counts as sent.
        MessageBtn.Changed += _ => isLineSent = false;

        return new Node().Holding(
            list.Named("ChatList").Sized(Width - 8, 462).At(0, ListY).WithScrollbar(),
            quietNotice = EmptyList.Notice("no-chat", ClubText.NoChat).At(0, ListY).Hidden(),
            Kit.Divider(Width - 30).At(0, BarY + 45),
            RequestBtn = Kit.Button("RequestBtn", ClubText.AskForHearts, AskForHearts, Tone.Orange, 330, 76)
                .WithIcon(Icons.Heart).At(-436, BarY),
            RequestoutTime = Kit.Pill(330, 76).Named("RequestoutTime").At(-436, BarY).Hidden().Holding(
                Kit.Icon(Icons.Clock, 52).At(-116, 4),
                Kit.Note(ClubText.AskAgainIn, 19).Aligned(TextAlign.Left).At(-74, 19),
                RequestoutTimeTxt = Kit.Text("", 28).Aligned(TextAlign.Left).At(-74, -7)),
            messageBox.At(112, BarY + 2),
            // Pressing it leaves the field, which is what sends; the tap itself only returns there, for the next line.
            Kit.Button("SendBtn", "", ReturnToField, Tone.Teal, 112, 76).At(546, BarY)
                .Holding(Kit.Icon("Clubs/send", 50).At(-2, 4)));
    }

    /// <summary>
    /// Makes a row for a kind, not for a message: joining and leaving share a class and differ in
    /// wording, and kinds without a case, such as Picture, become text rows.
    /// </summary>
    private static ChatItem CreateRow(MsgTypeEnum kind)
    {
        ChatItem row = kind switch
        {
            MsgTypeEnum.Join => new Chat_JoinItem(ClubText.Joined).Named("Join"),
            MsgTypeEnum.Quit => new Chat_JoinItem(ClubText.Left).Named("Quit"),
            MsgTypeEnum.Heart => new Chat_RequestItem().Named("HeartAsk"),
            _ => new Chat_StrItem().Named("Chat"),
        };
        // Runs once per row, before any SetItemData, which only refills the parts that Init has
        // put together.
        row.Init();
        return row;
    }
}
