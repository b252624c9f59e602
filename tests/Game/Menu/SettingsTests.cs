/*
 * Starts each test with the settings dialog open over a menu with six wins, as the constructor
 * does both. The tests work its switches, log-in and profile editor and compare the save with what
 * is shown.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.Settings;

namespace Zelmora.Tests.Game.Menu;

public sealed class SettingsTests : MenuTest
{
    public SettingsTests()
    {
        OpenMenu(6);
        Tap("btn_Setting");
    }

    [Fact]
    public void Switches_and_language_take_effect_at_once_and_outlast_a_restart()
    {
        Tap("btn_Sound", "btn_Notification", "btn_Language", "btn_Chinese");
        Assert.Equal("第 7 关", TextOf("levelNumTxt"));

        Game.Restart();
        // btn_Notification is the switch behind MuteVibration. MuteBgm was not touched and must
        // still be false after the restart.
        Assert.Equal((true, false, true, LanguageEnum.Chinese), (Save.MuteEffect, Save.MuteBgm, Save.MuteVibration, Hub.GameLanguage));
    }

    /// <summary>
    /// The slice needs an id of at least eight characters and throws on a shorter one.
    /// </summary>
    [Fact]
    public void Only_the_beginning_of_the_user_id_is_shown() => Assert.Equal($"User ID: {Save.userId[..8]}", TextOf("UserIdTxt"));

    [Fact]
    public void The_log_in_pays_once_and_only_when_it_succeeds()
    {
        var (diamonds, coins) = (Save.UserDiamonds, Save.UserCoins);
        Tap("btn_Login1", "btn_Login2", "LoginCancel");
        Assert.True(Shows("LoginFail"));
        Assert.False(Save.isLogin);

        Tap("btn_Login2", "LoginAccept");
        Assert.Equal((diamonds + 25, coins + 200, false), (Save.UserDiamonds, Save.UserCoins, Hub.isSetting));

        Tap("btn_Setting", "btn_Login1");
        // The Tap helper waits for a button to be ready, which this one no longer is after the
        // log-in, so its position is tapped directly.
        Game.Tap(Game.Find("btn_Login2")!.WorldPosition);
        Game.Wait(1);
        Assert.False(Shows("LoginAccept"));
    }

    [Fact]
    public void The_log_in_guide_leads_to_the_log_in()
    {
        Tap("btn_Close");
        SettingDialog.ShowDialog(isShowLoginGuide: true);
        Assert.True(Hub.IsOpenNewPlayer);

        Tap("GuideLoginSocialDialog/btn");
        Assert.Equal((false, true), (Hub.IsOpenNewPlayer, Game.CanTap("btn_Login2")));
    }

    /// <summary>
    /// A name of blanks only is dropped, and the null stands for the name held before.
    /// </summary>
    [Theory]
    [InlineData("Saffron", "Saffron")]
    [InlineData("  ", null)]
    public void The_profile_keeps_a_typed_name_and_an_owned_avatar(string typed, string? kept)
    {
        var before = Save.userInfo.name;
        Tap("OpenEditBtn", "Avatar2");
        // Avatar6 is not owned, so this tap must leave the choice at 2.
        Game.Tap(Game.Find("Avatar6")!.WorldPosition);
        ((TextField)Game.Find("nameInput")!).Text = "";
        // The field was emptied first so that the typed text replaces the old name, and the tap
        // gives it the focus before typing.
        Tap("nameInput");
        Game.Type(typed);
        Tap("CloseEditBtn");

        Assert.Equal((kept ?? before, 2), (Save.userInfo.name, Save.userInfo.avatar));
        Assert.Equal("Avatars/avatar-2", ((Picture)Game.Find("userImg")!).Path);
    }
}
