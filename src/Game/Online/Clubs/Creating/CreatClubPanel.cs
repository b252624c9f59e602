/*
 * Collects the name and settings of a new club and asks the server to found it. OnNameChanged
 * swaps the grey button for the live one once there is a name, and Create checks the diamonds and
 * sends the form's choices. OnCreated then merges the reply, takes the price and opens the club
 * dialog afresh with the tabs of a member. A refusal never reaches OnCreated, so it costs nothing.
 */
using Newtonsoft.Json.Linq;
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Online.Clubs.Parts;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;
using Zelmora.Game.Shop.TopUps;

namespace Zelmora.Game.Online.Clubs.Creating;

/// <summary>The tab on which a club is founded. The diamonds are taken only once the server has agreed.</summary>
public sealed class CreatClubPanel : LegionPanel
{
    private const int Price = 100;

    private readonly ClubCall create = new(ActionName.legion_create);
    private TextField NameInput = null!;
    private ClubForm form = null!;
    private Node CreateBtn = null!;
    private Node NotCreateBtn = null!;

    protected override Node Build()
    {
        var nameBox = ClubForm.Input("NameInput", ClubText.NameHint, Club.MaxNameLength);
        NameInput = nameBox.Field;
        NameInput.Changed += OnNameChanged;
        var symbol = LegionVars.Instance.RandomSymbol();
        var start = new EditLegion { symbol = symbol, is_open = true, required_level = ClubForm.LowestRequiredStage };

        // The founder's own finished stages cap the stage they may require. The live button starts
        // hidden and the grey one visible, to match the empty name.
        return new Node().Holding(
            form = new ClubForm(nameBox, start, highestRequiredStage: Club.FinishedStages).At(0, 52),
            CreateBtn = PricedButton("CreateBtn", Create, Tone.Green).Hidden(),
            NotCreateBtn = PricedButton("NotCreateBtn", null, Tone.Grey));
    }

    private static Node PricedButton(string name, Action? onClick, Tone tone) =>
        Kit.Button(name, ClubText.Create, onClick, tone, 400).WithPrice(Icons.Diamond, $"{Price}").At(0, -220);

    /// <summary>
    /// A name of spaces alone counts as empty. Exactly one of the two buttons is visible after each
    /// change.
    /// </summary>
    private void OnNameChanged(string name)
    {
        CreateBtn.Active = !string.IsNullOrWhiteSpace(name);
        NotCreateBtn.Active = !CreateBtn.Active;
    }

    private void Create()
    {
        // Checked before the diamonds, so that a second tap during a pending request cannot bring
        // up the shop.
        if (create.IsWaiting) return;
        // A balance of exactly 100 is enough; 99 opens the shop instead.
        if (SaveData.Instance.UserDiamonds < Price)
        {
            Club.Track("creat_fail");
            WareBuyDiamondDialog.ShowDialog(-1);
            return;
        }

        var chosen = form.Choices;
        create.Send(new CreatLegionData
        {
            name = NameInput.Text,
            desc = chosen.desc,
            symbol = chosen.symbol,
            is_open = chosen.is_open,
            required_level = chosen.required_level,
        }, OnCreated);
    }

    private static void OnCreated(JToken reply)
    {
        NetWorkManager.MergePlayer(reply);
        // Comes before the tracking, so that new_value is the balance after paying: 250 diamonds
        // are reported as 150, with a value of -100.
        UserDataManager.Instance.ReduceDiamonds(Price);
        // Unlike other spending, this reports the finished stages and not the next one.
        AnalyticsEventManager.Instance.TrackEvent("money_change", ("id", "000"), ("type", "ClubCreat"), ("value", -Price),
            ("new_value", SaveData.Instance.UserDiamonds), ("stage_id", Club.FinishedStages));
        EventCenter.Broadcast(EventDefine.RefreshMenuUI);
        Club.Track("creat");
        LegionDialog.Reopen();
    }
}
