using Zelmora.Game.Data;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.PreStage;

/// <summary>The two cards that tell a stage's goal and its limits.</summary>
internal static class StageTerms
{
    private const float Width = 340;
    private const float Height = 126;

    /// <summary>Where the goal intro's texts name the first goal and the first limit.</summary>
    private const int FirstGoalName = 2;

    private const int FirstLimitName = 6;

    public static Node Goal(Level level) => Card("goalObj", Icons.Of(level.Goal.GoalType, level.MapId),
        IntroText(FirstGoalName + (int)level.Goal.GoalType), Kit.Text($"{level.Goal.Num}", 48));

    public static Node Limits(Level level) => level.Limits switch
    {
        [] => LimitCard(LimitType.None, Texts.Get("LevelInformationDiaLog", 8)),
        [var only] => LimitCard(only.LimitType, NameOf(only)),
        var several => Kit.Card(Width, Height).Named("limitObj").Holding(
            Kit.LeftColumn(2, several.Select(limit => LimitLine(limit, 100f / several.Count))).Anchored(Spot.Left, 26, 3)),
    };

    private static LiveText IntroText(int position) => Texts.Get("GoalsShowDIalog", position);

    private static LiveText NameOf(Limit limit) => IntroText(FirstLimitName + (limit.LimitType - LimitType.TimeLimit));

    private static Node LimitCard(LimitType kind, LiveText name) =>
        Card("limitObj", Icons.Of(kind), Texts.Get("LevelInformationDiaLog", 0), Kit.Text(name, 32));

    private static Node LimitLine(Limit limit, float height) =>
        Kit.Row(12, Kit.Icon(Icons.Of(limit.LimitType), height), Kit.Text(NameOf(limit), 27).Within(Width - 116));

    private static Node Card(string name, string icon, LiveText heading, Label value) => Kit.Card(Width, Height).Named(name).Holding(
        Kit.Glow(120).At(-106, 3),
        Kit.Icon(icon, 88).At(-106, 3),
        Kit.LeftColumn(-2, Kit.Note(heading).Within(200), value.Named("Text").Within(200)).At(-48, 3));
}
