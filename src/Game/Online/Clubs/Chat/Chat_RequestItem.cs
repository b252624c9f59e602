/*
 * Draws the chat row of a request for hearts and lets another member answer it. Init builds the
 * nodes, SetItemData fills them for a message, and ShowHelps sets the bar and the choice of
 * button. A tap runs Help, which sends the request and, once it is accepted, pays out the
 * diamonds. The row can be given another message at any time, so its nodes must depend only on the
 * latest SetItemData.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Chat;

/// <summary>A request for hearts, with its helps so far and, on another member's, the button to help.</summary>
public sealed class Chat_RequestItem() : SpokenItem(bubbleWidth: 820)
{
    private const int DiamondsPerHelp = 5;
    private const float BubbleHeight = 160;

    private static readonly Vector2 MarkerStart = new(296, -12);

    private readonly ClubCall help = new(ActionName.legion_power_request_help);
    private readonly Bar progress = Kit.Bar(420, 38, Tone.Coral);
    private Node HelpBtn = null!;
    private Node GrayHelpBtn = null!;
    private Node GetDiamondTrans = null!;
    private ChatMsg MessageInfo = null!;

    public override void Init()
    {
        base.Init();
        Content.Add(new Node().Anchored(Spot.Centre).Holding(
            Kit.Icon(Icons.Heart, 84).At(-332, -12),
            Kit.Text(ClubText.NeedsHearts, 26).Within(420).Aligned(TextAlign.Left).At(-272, 12),
            progress.At(-66, -30),
            HelpBtn = Kit.GreenButton("HelpBtn", ClubText.Help, Help, 200, 76).At(274, -14),
            GrayHelpBtn = Kit.Button("GrayHelpBtn", ClubText.Help, null, Tone.Grey, 200, 76).At(274, -14),
            GetDiamondTrans = Kit.IconLabel(Icons.Diamond, $"+{DiamondsPerHelp}", 60, Lettering.Golden(46)).Hidden()));
        SetBubbleHeight(BubbleHeight);
    }

    public override void SetItemData(ChatMsg message, int index)
    {
        base.SetItemData(message, index);
        MessageInfo = message;
        // A message without help_Ids counts as helped already, so it gets the grey button and not
        // the live one.
        ShowHelps(message.Heartnum, isHelp: message.help_Ids?.Value.ContainsKey(Club.Player._id ?? "") ?? true);
    }

    /// <summary>
    /// The player's own request shows neither button; another member's shows exactly one, green
    /// until isHelp is true.
    /// </summary>
    private void ShowHelps(int helps, bool isHelp)
    {
        progress.Value = (float)helps / GameDefines.RequestHeartMax;
        progress.Caption.Text = $"{helps}/{GameDefines.RequestHeartMax}";
        (HelpBtn.Active, GrayHelpBtn.Active) = (!IsOwn && !isHelp, !IsOwn && isHelp);
    }

    private void Help()
    {
        // Copied before sending, since MessageInfo may be a different message when the reply
        // comes.
        var helped = MessageInfo.request_id;
        help.Send(new RequestHelp { power_request_id = helped }, _ =>
        {
            // Paid before the row is checked, so the player gets the diamonds even if the row is
            // gone by then.
            UserDataManager.Instance.AddDiamonds(DiamondsPerHelp);
            EventCenter.Broadcast(EventDefine.RefreshMenuUI);
            Club.Track("help_heart");

            // The row may have been scrolled away and given to another request meanwhile.
            if (IsDestroyed || MessageInfo.request_id != helped) return;

            // Adds this help on screen only: a Heartnum of 2 is shown as 3, while the message
            // keeps its own number.
            ShowHelps(MessageInfo.Heartnum + 1, isHelp: true);
            ShowDiamondsWon();
        });
    }

    private void ShowDiamondsWon()
    {
        // Position, opacity and scale are all reset, because the last run left the marker raised
        // and transparent. It grows for 0.4 seconds, then rises and fades for 0.5.
        var marker = GetDiamondTrans.At(MarkerStart).Faded(1).Scaled(0).Shown(true);
        marker.Sequence()
            .Append(marker.ScaleTo(1, 0.4f).Eased(Ease.OutBack))
            .Append(marker.FadeTo(0, 0.5f))
            .Join(marker.MoveYTo(35, 0.5f))
            .OnComplete(() => marker.Active = false);
    }
}
