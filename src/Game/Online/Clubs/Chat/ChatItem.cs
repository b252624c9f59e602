namespace Zelmora.Game.Online.Clubs.Chat;

/// <summary>A row of the chat. It is used again and again for other messages, so it draws only from the one it is given.</summary>
public abstract class ChatItem : Node
{
    protected const float RowWidth = 1170;

    /// <summary>Builds the look, once.</summary>
    public abstract void Init();

    public abstract void SetItemData(ChatMsg message, int index);
}

/// <summary>The note that somebody has joined or left.</summary>
public sealed class Chat_JoinItem(LiveText whatHappened) : ChatItem
{
    private readonly Picture avatar = Kit.Icon(null, 44);
    private readonly Label NameTxt = Kit.Text("", 25);

    public override void Init() =>
        this.Sized(RowWidth, 58).Add(Kit.Row(8, avatar, NameTxt, Kit.Note(whatHappened, 25)).Anchored(Spot.Centre));

    public override void SetItemData(ChatMsg message, int index) =>
        (avatar.Path, NameTxt.Text) = (LegionVars.Instance.AvatarOf(message.basic.avatar), message.basic.name);
}

/// <summary>A row that somebody says: a bubble beside their avatar, on the right for the player and on the left for the others.</summary>
public abstract class SpokenItem(float bubbleWidth) : ChatItem
{
    /// <summary>From the side of the bubble's picture to its content, where it has no tail.</summary>
    protected const float Margin = 26;

    protected const float TailWidth = 20;
    protected const float HeaderHeight = 48;

    private const float AvatarSize = 88;
    private const float Gap = 10;

    private readonly Picture avatar = Kit.Icon(null, AvatarSize);
    private readonly Picture bubble = new Picture().Pivoted(Spot.Top);
    private readonly Label name = new Label("", Lettering.Ink(23) with { Colour = "#1C8A92" }).Aligned(TextAlign.Left);
    private readonly Label time = Kit.Note("", 19).Aligned(TextAlign.Right);

    /// <summary>The inside of the bubble.</summary>
    protected Node Content { get; } = new Node().Pivoted(Spot.Top);

    protected float ContentWidth => bubbleWidth - 2 * Margin - TailWidth;

    protected bool IsOwn { get; private set; }

    public override void Init() => this.Holding(avatar, bubble.Holding(Content.Holding(
        name.Anchored(Spot.TopLeft, 0, -30), time.Anchored(Spot.TopRight, 0, -30))));

    public override void SetItemData(ChatMsg message, int index)
    {
        IsOwn = message.mPersonId == Club.Player._id;
        var side = IsOwn ? 1 : -1;
        avatar.Path = LegionVars.Instance.AvatarOf(message.basic.avatar);
        avatar.At(side * (RowWidth - AvatarSize) / 2, -Gap - AvatarSize / 2 + 6);
        bubble.Path = IsOwn ? "Clubs/bubble-own" : "Clubs/bubble-other";
        bubble.At(side * ((RowWidth - bubbleWidth) / 2 - AvatarSize), -Gap);
        Content.X = -side * TailWidth / 2;
        name.Text = IsOwn ? ClubText.You : message.basic.name;
        time.Text = message.time;
    }

    protected void SetBubbleHeight(float height)
    {
        bubble.Size = new Vector2(bubbleWidth, height);
        Content.Size = new Vector2(ContentWidth, height);
        Size = new Vector2(RowWidth, height + Gap);
    }
}

/// <summary>A line of text.</summary>
public sealed class Chat_StrItem() : SpokenItem(bubbleWidth: 700)
{
    private const float BubblePadding = 75;

    private readonly Label text = Kit.Text("", 28).Pivoted(Spot.Top).Aligned(TextAlign.Left);

    public override void Init()
    {
        base.Init();
        Content.Add(text.Wrapped(ContentWidth).Anchored(Spot.TopLeft, 0, -HeaderHeight));
    }

    public override void SetItemData(ChatMsg message, int index)
    {
        base.SetItemData(message, index);
        text.Text = message.mSrtMsg?.ReplaceLineEndings(" ");
        SetBubbleHeight(text.Size.Y + BubblePadding);
    }
}
