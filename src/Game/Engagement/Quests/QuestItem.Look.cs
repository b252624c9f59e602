/*
 * Lays out a quest's row once, in the constructor, and leaves its contents to Init. The claim
 * button and the claimed mark share one place, and ShowState decides which is seen. The refresh
 * picture checks its price in every frame, while reward boxes are added only for amounts that the
 * quest pays.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Engagement.Quests;

public sealed partial class QuestItem
{
    private const float GoalLeft = -378;
    private const float GoalWidth = 316;

    private readonly Picture goalIcon = Kit.Icon(null, 84);
    private readonly Label GoalTxt = Kit.Text("", 29).Aligned(TextAlign.Left).Within(GoalWidth);
    private readonly Bar GoalProgess = Kit.Bar(GoalWidth, 32);
    private readonly Row RewardParent = Kit.Row(2);
    private readonly Picture Stutes = Kit.Icon(EngagementPictures.Done, 88).Named("Claimed");
    private readonly Label refreshPrice = Kit.LightText($"{TaskPanel.RefreshPrice}", 25);
    private readonly Picture RefreshImg;
    private readonly Button Btn;

    public QuestItem() : base(Kit.RowPicture(Paper.Cream))
    {
        Btn = Kit.GreenButton("btn_Claim", Texts.Get("DailyQuestDialog", 6), OnClick, 156, 70);
        // The quest and panel are read when the button is tapped, since Init sets them only after
        // this constructor.
        RefreshImg = Kit.IconButton("btn_Refresh", EngagementPictures.RefreshByDiamonds,
            () => dailyQuestDialog.RefreshOneTask(dialayQuestData.Id), 84);

        // Whether a video is on offer can change while the row is on show, so the price is looked
        // up in each frame. The bar is placed by its centre, at -378 + 316 / 2 = -220.
        this.Sized(984, 103).With(new EveryFrame(ShowRefreshPrice)).Holding(
            goalIcon.At(-434, 3),
            GoalTxt.At(GoalLeft + 4, 23),
            GoalProgess.At(GoalLeft + GoalWidth / 2, -17),
            RewardParent.At(82, 4),
            RefreshImg.Holding(refreshPrice.At(-12, -25)).At(264, 3),
            Btn.At(398, 1),
            Stutes.At(398, 3));
    }

    /// <summary>
    /// An amount of 0 adds no box and answers null. For the activity reward, that null later tells
    /// OnClick to send no flame.
    /// </summary>
    private Node? AddReward(string icon, int amount) => amount == 0
        ? null
        : RewardParent.Add(Kit.Box(80, 84, Kit.Icon(icon, 60).At(0, 8), Kit.LightText($"{amount}", 27).Within(76).At(0, -24)));

    private void Celebrate()
    {
        Stutes.PoppingIn();
        Add(Kit.Burst(Bursts.Stars).At(Stutes.Position));
    }
}
