using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Menu.Settings;

/// <param name="isShowLoginGuide">Open the guide to the social log-in over the dialog.</param>
public sealed record SettingDialogContext(bool isShowLoginGuide) : DialogContext;

/// <summary>The player's switches, and the way to the language, the social log-in and the profile.</summary>
public sealed partial class SettingDialog : Dialog<SettingDialogContext>
{
    /// <summary>The whole id would let anyone who sees it log in as this player.</summary>
    private const int ShownIdLength = 8;

    private static MediumManager Hub => MediumManager.Instance;
    private static SaveData Save => SaveData.Instance;
    private static string ShownId => Save.userId[..Math.Min(ShownIdLength, Save.userId.Length)];

    public static void ShowDialog(bool isShowLoginGuide) =>
        DialogUtil.ShowDialogWithContext(nameof(SettingDialog), new SettingDialogContext(isShowLoginGuide));

    public override void Show()
    {
        base.Show();
        Hub.PlayDialogSound(true);
        Hub.isSetting = true;
        if (dialogContext.isShowLoginGuide)
            GuideLoginSocialDialog.ShowDialog(Texts.Get("GuideLoginSocialDialog", 0), SetLoginShow);
    }

    public void SetLoginShow(bool open) => login.Panel.Show(open);

    public void SetLanguageShow(bool open) => language.Panel.Show(open);

    public void OpenEditUserPanel()
    {
        MenuLessons.AdvanceProfile(2);
        profile.Panel.Open();
    }

    public override void Close()
    {
        if (isClosed)
            return;

        Hub.PlayDialogSound(false);
        Hub.isSetting = false;
        base.Close();
    }
}
