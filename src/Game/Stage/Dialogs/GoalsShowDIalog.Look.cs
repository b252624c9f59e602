/*
 * Builds the opening card: the chef above a sign that holds the title and a row of markers, the
 * goal first and then each limit. All of it hangs from moveObj, so Show can slide the card as one
 * piece, while chefAni changes the chef's picture through ShowChef.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Stage.Display;

namespace Zelmora.Game.Stage.Dialogs;

public sealed partial class GoalsShowDIalog
{
    private const string Group = "GoalsShowDIalog";
    private const float TopPos = 760;
    private const int ChefFrames = 5;
    /// <summary>
    /// Captions are found by adding the enum's number to a first row, so the text rows must keep
    /// the order of GoalType and LimitType.
    /// </summary>
    private const int FirstGoalRow = 2;
    private const int FirstLimitRow = 6;

    private readonly Node moveObj = new Node("GoalCard").At(0, TopPos);
    private readonly Picture ChefObj = new Picture().Pivoted(Spot.Bottom).At(0, 112);

    protected override bool IsWithAnim => false;
    protected override float backgroundAlpha => 0.55f;

    protected override Node Build()
    {
        ShowChef(0);
        var goal = level.Goal;
        // Three markers of 230 with gaps of 8 come to 706, which is shrunk to fit the sign's 660.
        // Two with a gap of 40 take 500 and keep their size.
        var markers = Kit.Row(level.Limits.Count > 1 ? 8 : 40,
        [
            Marker(Icons.Of(goal.GoalType, level.MapId), $"{goal.Num}", Texts.Get(Group, FirstGoalRow + (int)goal.GoalType)),
            .. level.Limits.Select(LimitMarker),
        ]);
        var title = Hub.isMoneryReward ? Texts.Get(Group, 1) : Texts.Get(Group, 0, level.LevelId);
        return moveObj.Holding(
            ChefObj,
            new Picture("Stage/Signs/goal-card").At(0, -30).Holding(
                markers.At(0, 0).Scaled(Math.Min(1, 660 / markers.Size.X)),
                Kit.Ribbon(title, 480, Tone.Plum).At(0, -196)));
    }

    /// <summary>
    /// Only a time limit has a figure. The others pass null, and Marker then draws a larger, lower
    /// icon in the free space.
    /// </summary>
    private static Node LimitMarker(Limit limit) => Marker(Icons.Of(limit.LimitType),
        limit.LimitType == LimitType.TimeLimit ? GameUIPanel.TimeFormatInHrsMinSec((int)limit.Num) : null,
        Texts.Get(Group, FirstLimitRow + limit.LimitType - LimitType.TimeLimit));

    private static Node Marker(string icon, string? figure, LiveText caption) => Kit.Box(230, 220,
        Kit.Glow(210).At(0, 34),
        Kit.Icon(icon, figure is null ? 140 : 120).At(0, figure is null ? 24 : 44),
        figure is null ? null : new Label(figure, Lettering.Golden(58)).At(0, -28),
        Kit.Text(caption, 28).Within(224).At(0, -84));

    private void ShowChef(int frame) => ChefObj.Path = $"Stage/Chef/frame-{frame}";
}
