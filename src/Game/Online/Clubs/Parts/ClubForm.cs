using Zelmora.Game.Data;
using Zelmora.Game.Online.Clubs.Creating;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Parts;

/// <summary>The choices made in founding or editing a club. They stay in the form until its owner sends them.</summary>
internal sealed partial class ClubForm : Node
{
    public const int LowestRequiredStage = 20;

    private const int StageStep = 5;

    private readonly int highestRequiredStage;
    private bool isOpen;
    private int reqLevelNum;

    /// <param name="name">What stands under "Club name": a field, or the name that cannot be changed.</param>
    /// <param name="highestRequiredStage">A step up that would pass this is refused.</param>
    public ClubForm(Node name, EditLegion start, int highestRequiredStage)
    {
        this.highestRequiredStage = highestRequiredStage;
        Build(name);
        DesInput.Text = start.desc ?? "";
        badge.Symbol = start.symbol;
        SetOpen(start.is_open);
        SetRequiredStage(start.required_level);
    }

    public EditLegion Choices => new() { desc = DesInput.Text, symbol = badge.Symbol, required_level = reqLevelNum, is_open = isOpen };

    private void ChooseBadge() =>
        ClubIconChoiceDialog.ShowDialog(badge.Symbol, () => badge.Symbol = MediumManager.Instance.ClubChageIconId);

    private void SetOpen(bool open) => (isOpen, OpenTypeShowTxt.Text) = (open, ClubText.TypeOf(open));

    private void LowerRequiredStage() => SetRequiredStage(Math.Max(reqLevelNum - StageStep, LowestRequiredStage));

    private void RaiseRequiredStage()
    {
        var raised = Math.Min(reqLevelNum + StageStep, GameDefines.MaxLevel);
        if (raised <= highestRequiredStage) SetRequiredStage(raised);
    }

    private void SetRequiredStage(int stage) => (reqLevelNum, ReqLevelShowTxt.Text) = (stage, $"{stage}");
}
