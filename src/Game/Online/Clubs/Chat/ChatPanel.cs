using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Mirror;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Chat;

/// <summary>The tab with the club's talk and heart requests. It follows the mirror while it is shown, but never drops a row.</summary>
public sealed partial class ChatPanel : LegionPanel
{
    private const int SecondsBetweenRequests = 28_800;

    private readonly ChatManager rows = new();
    private readonly ClubCall askForHearts = new(ActionName.legion_power_request);
    private Binding? power_request_Bing;
    private Binding? chat_Bing;
    private int shownSecondsLeft = -1;

    // Enter and the send button keep the field for the next line; the player leaving it then must not send that line again, empty.
    private bool isLineSent;

    // The rows are read here and not in Init, so that nothing can arrive between the reading and the binding.
    protected override void Start()
    {
        Node.AddComponent(rows).InitChatDataSource();
        ShowNewRows();
        power_request_Bing = Club.Player.legion.power_request.BindKeymod(OnRequestChanged);
        chat_Bing = Club.Player.legion.chats.BindKeymod(OnLineChanged);
        ShowCountdown();
    }

    protected override void Update() => ShowCountdown();

    protected override void OnDisable()
    {
        power_request_Bing?.Unbind();
        chat_Bing?.Unbind();
    }

    private void OnRequestChanged(DBKeyModify change)
    {
        if (change is not { action: DBAction.Add or DBAction.Update, value: LegionRequestHeart request }) return;

        if (rows.RefOneMessage(request) is var index and >= 0) list.Redraw(index);
        else if (change.action == DBAction.Add) rows.AppendOneMessage(request);
        ShowNewRows();
    }

    private void OnLineChanged(DBKeyModify change)
    {
        if (change is not { action: DBAction.Add, value: LegionRequestChat line }) return;

        rows.AppendOneMessage(line);
        ShowNewRows();
    }

    private void ShowNewRows()
    {
        quietNotice.Active = rows.TotalItemCount == 0;
        if (list.Count == rows.TotalItemCount) return;

        list.GrowTo(rows.TotalItemCount);
        list.JumpTo(list.Count - 1);
    }

    private void SendLine(string text)
    {
        rows.AppendOneMessage(text);
        MessageBtn.Text = "";
        isLineSent = true;
    }

    /// <summary>Leaving the field sends what it holds, even nothing, unless that line has just been sent and nothing typed since.</summary>
    private void EndEditing(string text)
    {
        if (isLineSent)
            isLineSent = false;
        else
            SendLine(text);
    }

    private void ReturnToField()
    {
        App.Current.Input.Focus = MessageBtn;
        isLineSent = true;
    }

    private void AskForHearts() => askForHearts.Send(null, reply =>
    {
        NetWorkManager.MergePlayer(reply);
        Club.Track("request_heart");
    });

    private void ShowCountdown()
    {
        var allowedAt = DateTime.UnixEpoch.AddSeconds((double)Club.Player.last_power_request_time.Value + SecondsBetweenRequests);
        var rest = allowedAt - Clock.UtcNow;
        RequestBtn.Active = rest < TimeSpan.Zero;
        RequestoutTime.Active = !RequestBtn.Active;
        if (RequestBtn.Active || shownSecondsLeft == (int)rest.TotalSeconds) return;

        shownSecondsLeft = (int)rest.TotalSeconds;
        RequestoutTimeTxt.Text = $"{(int)rest.TotalHours:D2}:{rest.Minutes:D2}:{rest.Seconds:D2}";
    }
}
