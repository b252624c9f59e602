/*
 * Lays out the form shared by founding and editing a club, with the badge on the left and the
 * captioned fields on the right. The constructor must call Build before it sets the starting
 * values, because DesInput is null until then. The steppers never touch their labels: the setters
 * behind the handlers write the label and the stored choice together.
 */
namespace Zelmora.Game.Online.Clubs.Parts;

internal sealed partial class ClubForm
{
    public const float FieldWidth = 760;

    private readonly ClubBadge badge = new(224);
    private readonly Label OpenTypeShowTxt = Kit.Text("", 32);
    private readonly Label ReqLevelShowTxt = Kit.Text("", 32);
    private TextField DesInput = null!;

    /// <summary>A field of the form, which Enter leaves.</summary>
    public static TextBox Input(string name, LiveText hint, int maxLength, float height = 64)
    {
        var box = Kit.TextBox(name, FieldWidth, hint, maxLength, height);
        box.Field.Submitted += _ => App.Current.Input.Focus = null;
        return box;
    }

    private void Build(Node name)
    {
        var description = Input("DesInput", ClubText.DescriptionHint, Club.MaxDescriptionLength, 132);
        DesInput = description.Field;
        // Each arrow sets a fixed value, left for open and right for closed, so a second tap on
        // the same arrow changes nothing.
        var type = Stepper("TypeBtn", OpenTypeShowTxt, () => SetOpen(true), () => SetOpen(false));
        // The left arrow stops at the lowest stage: from 22 it goes to 20, not 17.
        var requiredStage = Stepper("ReqLevelBtn", ReqLevelShowTxt, LowerRequiredStage, RaiseRequiredStage);
        var form = Kit.Row(44,
            Kit.Card(330, 410).Holding(
                Kit.Rays(320).At(0, 52),
                badge.At(0, 52),
                Kit.OrangeButton("ChoiceBadgeBtn", ClubText.ChangeBadge, ChooseBadge, 250, 76).WithIcon(Icons.Pencil).At(0, -134)),
            Kit.Column(12,
                Captioned(ClubText.Name, name),
                Captioned(ClubText.Description, description),
                Kit.Row(56, Captioned(ClubText.Type, type), Captioned(ClubText.RequiredStage, requiredStage))));
        // The form takes on the size of its content, so that the window around it has a size to go
        // by.
        Size = Add(form.Anchored(Spot.Centre)).Size;
    }

    private static Node Captioned(LiveText caption, Node control) =>
        Kit.LeftColumn(4, Kit.Row(0, Kit.Box(14, 30), Kit.Note(caption)), control);

    /// <summary>
    /// The name is given a side for each arrow: "TypeBtn" yields "LeftTypeBtn" and "RightTypeBtn".
    /// </summary>
    private static Node Stepper(string name, Label value, Action left, Action right) => Kit.Box(352, 72,
        Kit.Pill(300).Holding(value.At(0, 4)),
        Kit.IconButton($"Left{name}", Discs.ArrowLeft, left).At(-140, 0),
        Kit.IconButton($"Right{name}", Discs.ArrowRight, right).At(140, 0));
}
