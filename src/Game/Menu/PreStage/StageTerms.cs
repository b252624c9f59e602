/*
 * Turns a level's goal and limits into two cards of equal height. Names come from the goal intro's
 * texts, found by adding an enum value to a fixed first position, so the order of the enums and of
 * the texts must stay in step. Goal and a single limit share Card, while several limits are
 * stacked as lines.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.PreStage;

/// <summary>The two cards that tell a stage's goal and its limits.</summary>
internal static class StageTerms
{
    private const float GoalWidth = 300;
    private const float LimitsWidth = 390;
    private const float Height = 126;

    /// <summary>Where the goal intro's texts name the first goal and the first limit.</summary>
    private const int FirstGoalName = 2;

    /// <summary>
    /// Goal names start at 2, which leaves positions 2 to 5 for them before the limits begin.
    /// </summary>
    private const int FirstLimitName = 6;

    public static Node Goal(Level level) => Card("goalObj", GoalWidth, Icons.Of(level.Goal.GoalType, level.MapId),
        IntroText(FirstGoalName + (int)level.Goal.GoalType), Kit.Text($"{level.Goal.Num}", 48));

    /// <summary>
    /// No limit and one limit give a card with heading and name. Several share a height of 88: two
    /// get 44 each, three about 29.
    /// </summary>
    public static Node Limits(Level level) => level.Limits switch
    {
        [] => LimitCard(LimitType.None, Texts.Get("LevelInformationDiaLog", 8)),
        [var only] => LimitCard(only.LimitType, NameOf(only)),
        var several => Kit.Card(LimitsWidth, Height).Named("limitObj").Holding(
            Kit.Column(6, several.Select(limit => LimitLine(limit, 88f / several.Count))).Anchored(Spot.Centre, 0, 3)),
    };

    private static LiveText IntroText(int position) => Texts.Get("GoalsShowDIalog", position);

    /// <summary>
    /// TimeLimit itself gives position 6, and the value after it gives 7. LimitType.None does not
    /// come here, as the empty case brings its own text.
    /// </summary>
    private static LiveText NameOf(Limit limit) => IntroText(FirstLimitName + (limit.LimitType - LimitType.TimeLimit));

    private static Node LimitCard(LimitType kind, LiveText name) =>
        Card("limitObj", LimitsWidth, Icons.Of(kind), Texts.Get("LevelInformationDiaLog", 0), Kit.Text(name, 32));

    /// <summary>
    /// The icon is as wide as the line is high, so centring it at half the height sets it flush
    /// left.
    /// </summary>
    private static Node LimitLine(Limit limit, float height) =>
        Kit.Box(290, height,
            Kit.Icon(Icons.Of(limit.LimitType), height).Anchored(Spot.Left, height / 2),
            Kit.Text(NameOf(limit), 26).Within(230).Aligned(TextAlign.Left).Anchored(Spot.Left, 60));

    /// <summary>
    /// The text starts at 122, clear of the icon, which ends at 64 + 44 = 108. Its width is the
    /// card's less 140: 160 for the goal, 250 for the limits.
    /// </summary>
    private static Node Card(string name, float width, string icon, LiveText heading, Label value) =>
        Kit.Card(width, Height).Named(name).Holding(
            Kit.Glow(120).Anchored(Spot.Left, 64, 3),
            Kit.Icon(icon, 88).Anchored(Spot.Left, 64, 3),
            Kit.LeftColumn(-2, Kit.Note(heading).Within(width - 140), value.Named("Text").Within(width - 140)).Anchored(Spot.Left, 122, 3));
}
