/*
 * Lays out the settings dialog: the profile card, three mute switches and two buttons, with the
 * language, log-in and profile panels as siblings of the window. Build makes the panels that call
 * back into the dialog: a log-in reward closes the whole dialog, and a profile edit redraws the
 * card through ShowProfile. The switches keep no state of their own and ask the save each time
 * they are painted.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Online.Clubs;

namespace Zelmora.Game.Menu.Settings;

public sealed partial class SettingDialog
{
    private const float Width = 760;

    private readonly Picture SettingAvator = Kit.Icon(null, 132).Named("SettingAvator");
    private readonly Label playerName = Kit.Text("", 40).Named("PlayerName").Within(420);
    private readonly LanguagePanel language = new();
    /// <summary>
    /// Null until Build has run, so SetLoginShow and OpenEditUserPanel must not be called earlier.
    /// These two panels take methods of this dialog, which a field initializer cannot refer to; the
    /// language panel needs none.
    /// </summary>
    private LoginPanel login = null!;
    private ProfilePanel profile = null!;

    protected override Node Build()
    {
        (login, profile) = (new LoginPanel(onRewarded: Close), new ProfilePanel(onChanged: ShowProfile));
        ShowProfile();
        return new Node().Filling().Holding(
            Kit.Window(Text(0), Close, Kit.Column(22, ProfileCard(), Switches(), Kit.Row(24,
                Kit.Button("btn_Language", Text(1), () => SetLanguageShow(true), Tone.Sky, 350).WithIcon(Icons.Globe),
                Kit.OrangeButton("btn_Login1", Text(2), () => SetLoginShow(true), 350).WithIcon("Menu/Icons/key")))).At(0, -20),
            language.Panel,
            login.Panel,
            profile.Panel);
    }

    private static LiveText Text(int position) => Texts.Get("SettingDialog", position);

    /// <summary>
    /// Sound and music are muted through AudioManager but painted from the save, while vibration is
    /// written straight to the save.
    /// </summary>
    private static Node Switches() => Kit.Well(Width, 220).Holding(
        Switch("btn_Sound", "sound", Text(3), () => Save.MuteEffect, AudioManager.Instance.MuteEffect).At(-230, 22),
        Switch("btn_Music", "music", Text(4), () => Save.MuteBgm, AudioManager.Instance.MuteBgm).At(0, 22),
        Switch("btn_Notification", "vibration", Text(5), () => Save.MuteVibration, mute => Save.MuteVibration = mute).At(230, 22));

    /// <summary>
    /// With isMuted false, the sound switch is green with "Menu/Icons/sound-on"; a tap calls
    /// mute(true) and the repaint turns it grey with "Menu/Icons/sound-off".
    /// </summary>
    private static RoundButton Switch(string name, string icon, LiveText caption, Func<bool> isMuted, Action<bool> mute)
    {
        var button = Kit.RoundButton(name, null, null).WithCaption(caption, Lettering.Ink(26), 180).Scaled(1.1f);
        void Repaint() =>
            (button.Tone, button.Icon.Path) = isMuted() ? (Tone.Grey, $"Menu/Icons/{icon}-off") : (Tone.Green, $"Menu/Icons/{icon}-on");

        Repaint();
        return button.OnTap(() =>
        {
            // The order matters: Repaint reads the state that mute has just changed, and the click
            // is asked for last, so that switching the sound back on can be heard.
            mute(!isMuted());
            Repaint();
            AudioManager.Instance.PlaySound(AudioType.chef_setting_menu_click);
        });
    }

    private Node ProfileCard() => Kit.Card(Width, 176).Holding(
        SettingAvator.Anchored(Spot.Left, 98, 3),
        Kit.LeftColumn(4, playerName, Kit.Note(Texts.Get("SettingDialog", 11, ShownId)).Named("UserIdTxt")).Anchored(Spot.Left, 186, 3),
        Kit.RoundButton("OpenEditBtn", Icons.Pencil, OpenEditUserPanel, Tone.Plum).Scaled(0.85f).Anchored(Spot.Right, -78, 2));

    /// <summary>
    /// Run once by Build, to fill the labels that start empty, and again after each edit in the
    /// profile panel.
    /// </summary>
    private void ShowProfile() =>
        (SettingAvator.Path, playerName.Text) = (LegionVars.Instance.AvatarOf(Save.userInfo.avatar), Save.userInfo.name);
}
