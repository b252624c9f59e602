/*
 * Builds the window of the daily quests and fills the node fields that the rest of TaskPanel
 * writes to. Create makes the component first, because the two sides store their nodes in it, and
 * attaches it to the window last, when those fields are set. The left side holds the chest, the
 * activity bar and the clock, and the right side the quest rows.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Engagement.Quests;

public sealed partial class TaskPanel
{
    /// <summary>
    /// Positions among the DailyQuestDialog texts, read through Text.
    /// </summary>
    private const int NoRefreshLeftText = 1;
    private const int NoSpareText = 2;
    private const float FlameSize = 76;
    private const float BarWidth = 270;

    /// <summary>
    /// One icon for each chest on the bar, in the table's order. RefreshChests pairs them with the
    /// day's chests by position, so the two orders must agree.
    /// </summary>
    private readonly List<Picture> sliderPackageIcon = [];
    private Node QuestItenParent = null!;
    private Node noQuests = null!;
    private Bar ActivitySlider = null!;
    private Picture fireObj = null!;
    private ActivityGiftBtn ActivePackage = null!;
    private Label DialyQuestResetTimeTxt = null!;

    /// <param name="revealParent">Where an opened chest shows its rewards while the panel is hidden.</param>
    internal static TaskPanel Create(Action onClose, Node revealParent)
    {
        var panel = new TaskPanel();
        Kit.Window(Text(0), onClose, 1520, 810).At(0, -22)
            .Holding(panel.ChestSide(revealParent).At(-516, -24), panel.QuestSide().At(205, -24)).With(panel);
        return panel;
    }

    private static LiveText Text(int position) => Texts.Get("DailyQuestDialog", position);

    /// <summary>
    /// The rows and the notice share one well; Init shows the notice only when there are no quests.
    /// </summary>
    private Picture QuestSide() => Kit.Well(1012, 658).Holding(
        QuestItenParent = Kit.Column(3).Pivoted(Spot.Top).Anchored(Spot.Top, 0, -13),
        noQuests = Kit.EmptyNotice(Text(3)));

    private Picture ChestSide(Node revealParent) => Kit.Well(390, 658).Holding(
        (ActivePackage = new ActivityGiftBtn(this, revealParent)).At(0, 124),
        Kit.Divider(350, Text(4)).At(0, 290),
        ActivityBar().At(4, -168),
        Kit.Divider(350).At(0, -218),
        Kit.Note(Text(5)).Within(340).At(0, -246),
        Kit.Row(8, Kit.Icon(Icons.Clock, 48), Kit.Box(160, 44, DialyQuestResetTimeTxt = Kit.Text("", 34).Named("ResetTime"))).At(0, -288));

    /// <summary>
    /// The marks come from the chest table, as their places are fixed. Whether a chest is open is
    /// drawn later by RefreshChests.
    /// </summary>
    private Node ActivityBar() => new Node("Activity").Holding(
        ActivitySlider = Kit.Bar(BarWidth, 40, Tone.Gold),
        fireObj = Kit.Icon(Icons.Flame, FlameSize).At(-BarWidth / 2 - 12, 8),
        new Node().Holding(DataManager.Load<ActivityPackageData>().Select(ChestMark)));

    private Node ChestMark(ActivityPackageData chest)
    {
        var icon = Kit.Icon(null, 86).At(0, 8);
        sliderPackageIcon.Add(icon);
        // The chest's place on the bar, measured from the middle. With a full bar of 6, a chest at
        // 3 gives 0 and one at 6 gives 0.5, which lands at 0.5 * (270 - 30) = 120, a little inside
        // the bar's end at 135.
        var along = (float)chest.ActivityValue / DailyQuestManager.MaxActivityNum - 0.5f;
        return new Node().At(along * (BarWidth - 30), 58)
            .Holding(icon, Kit.LightText($"{chest.ActivityValue}", 26, Tone.Orange).At(30, -18));
    }
}
