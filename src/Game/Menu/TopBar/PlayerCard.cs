/*
 * Shows the avatar, the level and an experience bar. Level and experience change only when Refresh
 * is called, but the avatar is compared with the saved one every frame, so a profile edit shows
 * without a call. ShowHero can put another face in its place for a while.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Online.Clubs;
using Zelmora.Game.Stage.Heroes;

namespace Zelmora.Game.Menu.TopBar;

/// <summary>The player's face, level and experience. It is placed by the middle of the face.</summary>
public sealed class PlayerCard : Node
{
    private const float BarTime = 0.2f;

    private readonly Picture userImg = Kit.Icon(null, 92).Named("userImg").At(0, 2);
    private readonly Bar userExpSlider = Kit.Bar(184, 34, Tone.Sky).Named("userExpSlider").At(14, 3);
    private readonly Label userLevelTxt = Kit.LightText("", 24, Tone.Gold).Named("userLevelTxt").Within(40).At(0, -1);

    /// <summary>
    /// The avatar last taken from the profile, not necessarily the face on show. Ids count from 0,
    /// so -1 makes the first comparison load a picture.
    /// </summary>
    private int shownAvatar = -1;

    public PlayerCard() : base(nameof(PlayerCard)) => this.With(new EveryFrame(FollowProfile)).Holding(
        Kit.Pill(250, 62).At(136, 6).Holding(userExpSlider),
        Kit.Icon("Ui/round-teal", 120),
        userImg,
        Kit.Icon(Icons.Star, 60).At(46, -32).Holding(userLevelTxt));

    public void Refresh()
    {
        var save = SaveData.Instance;
        var share = UserDataManager.Instance.GetUserExp(save.UserLevel, out var text);
        // Starts from wherever the bar now stands, so a refresh during a tween does not jump.
        userExpSlider.TweenTo(() => userExpSlider.Value, value => userExpSlider.Value = value, share, BarTime);
        (userExpSlider.Caption.Text, userLevelTxt.Text) = (text, $"{save.UserLevel}");
        FollowProfile();
    }

    /// <summary>Shows a hero's face, until the profile's avatar next changes.</summary>
    public void ShowHero(int heroId) => userImg.Path = HeroRoster.FaceOf(heroId);

    private void FollowProfile()
    {
        var avatar = SaveData.Instance.userInfo.avatar;
        // ShowHero leaves shownAvatar alone: with avatar 3 saved, a hero's face stays through each
        // frame and Refresh until the id becomes, say, 5.
        if (avatar != shownAvatar)
            userImg.Path = LegionVars.Instance.AvatarOf(shownAvatar = avatar);
    }
}
