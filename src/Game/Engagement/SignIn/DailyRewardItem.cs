/*
 * Fills a cell from its table row and carries out the collecting. Init has to run first, since it
 * sets the prizes and makes only today's gift tappable. Collect grants the prizes and updates the
 * save at once, and only then starts the opening, so the award does not depend on the animation
 * finishing.
 */
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Engagement.SignIn;

/// <summary>One day's cell: its gift and what the gift holds.</summary>
public sealed partial class DailyRewardItem : Picture
{
    private const float FrameSeconds = 0.1f;
    private const float FadeSeconds = 0.5f;

    private SignInPrize[] prizes = [];
    /// <summary>
    /// Keeps a second tap on the gift from granting the prizes again.
    /// </summary>
    private bool isReward;

    /// <param name="isRecive">It has been collected in this round of seven.</param>
    public void Init(bool isRecive, bool isToday, DailyReward thisDailyReward)
    {
        prizes = SignInPrize.In(thisDailyReward);
        slots.Holding(prizes.Select(Slot));
        if (isRecive)
            ShowCollected();
        else if (isToday)
            Invite(onTap: Collect);
    }

    private void Collect()
    {
        if (isReward)
            return;

        isReward = true;
        AudioManager.Instance.PlaySound(AudioType.dailyreward_get);
        var save = SaveData.Instance;
        // Afterwards the step moves on and wraps: 5 becomes 6, and 6 becomes 0, which is day 1 of
        // the next round.
        foreach (var prize in prizes)
            prize.Grant();
        (save.LastSignInTime, save.SignInTimes) = (Clock.Now, (save.SignInTimes + 1) % DailyRewardDialog.Days);
        OpenGift();
    }

    private void OpenGift()
    {
        StopInviting();
        var opening = AniImg.Sequence();
        foreach (var frame in aniSprite)
            opening.AppendInterval(FrameSeconds).AppendCallback(() => AniImg.Path = frame);
        opening.AppendCallback(() => Add(Kit.Burst(Bursts.Confetti)));
        // The fade follows the last frame, and the tick pops in only when it is over.
        opening.Append(AniImg.FadeTo(0, FadeSeconds).Eased(Ease.Linear)).OnComplete(() =>
        {
            ShowCollected();
            tick.PoppingIn();
        });
    }
}
