/*
 * Edits the name and avatar held in the saved userInfo, which every display here is read back
 * from. Each edit goes through RefreshUserInfo and then calls onChanged, so that the owner can
 * redraw its own copy. The server hears of the result only through Close, in one request.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Widgets;
using Zelmora.Game.Online.Clubs;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Menu.Settings;

/// <summary>
/// The editor of the player's name and avatar. Changes are saved as they are made, and sent to the server when it closes.
/// </summary>
internal sealed class ProfilePanel
{
    /// <summary>The server refuses longer ones.</summary>
    private const int LongestName = 16;

    private readonly Picture Setting2Avator = Kit.Icon(null, 150).Named("Setting2Avator");
    private readonly TextBox nameInput = Kit.TextBox("nameInput", 470, Texts.Get("SettingDialog", 16), LongestName, 72);
    private readonly List<AvtotItem> AvtorItemLists;
    private readonly Action onChanged;

    public ProfilePanel(Action onChanged)
    {
        this.onChanged = onChanged;
        // An avatar's id is its position in headIcon, so reordering that list would change which
        // face a saved id stands for.
        AvtorItemLists = [.. LegionVars.Instance.headIcon.Select((icon, id) => new AvtotItem(icon, id, ChoiceAvator))];
        nameInput.Field.Text = Card.name ?? "";
        nameInput.Field.EditingEnded += _ => OnEditEnd();

        var card = Kit.Window(Texts.Get("SettingDialog", 15), Close, Kit.Column(14,
            Kit.Row(28, Setting2Avator, Kit.LeftColumn(6, Kit.Note(Texts.Get("SettingDialog", 16), 26), nameInput)),
            Kit.Divider(680, Texts.Get("SettingDialog", 17)),
            Kit.Well(680, 340).Holding(Kit.Grid(4, new Vector2(148), 10, AvtorItemLists))));
        card.CloseButton.Name = "CloseEditBtn";
        // Unlike the language and log-in panels, it is not given ClosingOnBackdrop. The window's
        // button runs this class's Close, which sends the request; closing the SubPanel directly
        // would skip that.
        Panel = new SubPanel("EditUserPanel", card.At(0, -20), dimAlpha: 0.9f);
        ShowAvatar();
    }

    public SubPanel Panel { get; }

    private static Basic Card => SaveData.Instance.userInfo;

    public void ChoiceAvator(int id)
    {
        // Only the avatar is chosen here, so the name's argument is empty; OnEditEnd likewise
        // passes -1 in the avatar's place.
        UserDataManager.Instance.RefreshUserInfo(id, "");
        ShowAvatar();
        onChanged();
    }

    public void OnEditEnd()
    {
        UserDataManager.Instance.RefreshUserInfo(-1, nameInput.Field.Text.Trim());
        // Written back from the profile, so that the box shows the name as saved and not as typed.
        nameInput.Field.Text = Card.name ?? "";
        onChanged();
    }

    private void Close()
    {
        // Sent on each close, whether or not anything was edited. The panel closes without waiting
        // for the reply, which is merged when it comes.
        var request = new RequestResetPlayerInfo { name = Card.name, avatar = Card.avatar };
        NetWorkManager.Instance.NerWorkRequst(ActionName.modify_player_info, request, reply =>
        {
            NetWorkManager.MergePlayer(reply);
            Log.Info("修改成功！");
        });
        Panel.Close();
    }

    private void ShowAvatar()
    {
        Setting2Avator.Path = LegionVars.Instance.AvatarOf(Card.avatar);
        // Runs over all cells, so that the former choice loses its mark as the new one gains it.
        AvtorItemLists.ForEach(cell => cell.Choice(cell.Id == Card.avatar));
    }
}
