/*
 * Draws one gift cell and switches its look. The constructor creates the parts, with the rays,
 * tick and invitation hidden; Init then fills the slots and calls ShowCollected for a past gift or
 * Invite for today's. Once today's gift is tapped, StopInviting runs before the opening frames and
 * ShowCollected after them. A cell that gets neither call keeps its cream card and closed gift.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Engagement.SignIn;

public sealed partial class DailyRewardItem
{
    public static readonly Vector2 CellSize = new(268, 284);

    private static readonly Vector2 LastCellSize = new(340, 584);

    /// <summary>
    /// Pictures of the opening gift, from frame 1. Frame 0 is the closed gift that AniImg shows
    /// first.
    /// </summary>
    private readonly string[] aniSprite;
    private readonly Picture AniImg;
    private readonly Picture tick;
    private readonly Node LightBg;
    private readonly Node slots;
    private readonly Tag invitation = Kit.Tag(Texts.Get("DailyRewardDialog", 3), Tone.Coral).Hidden();

    /// <param name="day">From 1. The last day's cell is twice as high as the others.</param>
    public DailyRewardItem(int day) : base(Kit.CardPicture(Paper.Cream))
    {
        var isLast = day == DailyRewardDialog.Days;
        // Size of the gift and its height above the cell's centre; the rays and the tick are
        // scaled and placed from these, so they follow a change here.
        var (giftSize, giftY) = isLast ? (350f, 104f) : (200f, 30f);
        aniSprite = [.. Enumerable.Range(1, EngagementPictures.GiftOpeningFrames).Select(frame => EngagementPictures.Gift(day, frame))];
        (Name, Size) = ($"Day{day}", isLast ? LastCellSize : CellSize);

        this.Holding(
            isLast ? Kit.Glow(330).At(0, 70) : null,
            LightBg = Kit.Rays(giftSize * 1.2f).At(0, giftY - 12).Hidden(),
            Kit.Well(Size.X - 32, isLast ? 210 : 68).Pivoted(Spot.Bottom).Anchored(Spot.Bottom, 0, 20)
                .Holding(slots = (isLast ? Kit.LeftColumn(6) : (Node)Kit.Row(10)).Anchored(Spot.Centre, isLast ? -62 : 0)),
            Kit.Text(Texts.Get("DailyRewardDialog", 2, day), isLast ? 40 : 30).Anchored(Spot.Top, 0, isLast ? -44 : -32),
            AniImg = Kit.Icon(EngagementPictures.Gift(day, 0), giftSize).At(0, giftY),
            tick = Kit.Icon(EngagementPictures.Done, giftSize * 0.6f).Named("Collected").At(0, giftY - 14).Hidden(),
            invitation.Rotated(-12).Anchored(Spot.TopRight, -42, -16));
    }

    /// <summary>
    /// Reads prizes to choose its size, so Init must assign that array before it asks for slots.
    /// </summary>
    private IconLabel Slot(SignInPrize prize)
    {
        // Two or three prizes in an ordinary cell get the smaller 46 icons; a lone prize, or any
        // in the last cell, gets 56.
        var isRoomy = Size == LastCellSize || prizes.Length == 1;
        return Kit.IconLabel(prize.Picture, $"x{prize.Amount}", isRoomy ? 56 : 46, Lettering.Ink(isRoomy ? 33 : 26));
    }

    private void Invite(Action onTap)
    {
        (Path, LightBg.Active, invitation.Active) = (Kit.CardPicture(Paper.Gold), true, true);
        AniImg.Tappable("btn_Gift", onTap).Rotated(-4).RotateTo(4, 0.5f).Eased(Ease.InOutSine).Yoyo();

        // Each frame shows for too short a time to be drawn when it is due.
        foreach (var frame in aniSprite)
            Add(Kit.Icon(frame).Hidden());
    }

    private void StopInviting()
    {
        // The swing can be cut off anywhere between -4 and 4 degrees, hence the reset to 0. The
        // gold card and rays stay until ShowCollected.
        AniImg.KillTweens();
        (AniImg.Rotation, AniImg.Scale, invitation.Active) = (0, Vector2.One, false);
    }

    /// <summary>
    /// Serves both a gift collected earlier and the end of the opening; the tick takes the gift's
    /// place.
    /// </summary>
    private void ShowCollected() =>
        (Path, AniImg.Active, LightBg.Active, tick.Active) = (Kit.CardPicture(Paper.Green), false, false, true);
}
