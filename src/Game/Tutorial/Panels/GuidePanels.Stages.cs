/*
 * Describes as data what the player is taught in the stages: serving the first dishes, then
 * pausing and freezing. Each Phase call binds a panel to one value of the saved step and names the
 * value that follows, so the panels are chained by those numbers and not by their place in the
 * list. Targets are functions, so a list can be built before anything they look for is on screen.
 */
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Dialogs;
using static Zelmora.Game.Kitchen.FoodType;
using static Zelmora.Game.Tutorial.Panels.Targets;

namespace Zelmora.Game.Tutorial.Panels;

// The lessons of the first restaurant's stages, and the way from the first stage to the second.
public static partial class GuidePanels
{
    /// <summary>
    /// The chain runs 0, 1, 2 and leaves this list at 6, then runs 8, 9 and leaves it at 13. Within
    /// Panel1 the sub-steps count on: Mask2 sets 2 and waits for 3, and the later masks wait for 4
    /// to 7. Mask1 has neither Until nor Seconds, so it waits for its button.
    /// </summary>
    private static IEnumerable<GuidePanel> FirstStages() =>
    [
        Phase(0, next: 1, "Panel1",
            new("Mask1", 0, Guest) { Sets = 1, Mood = "cheer", Opening = ["0106"] },
            new("Mask2", 1, Making(Egg, 0)) { Sets = 2, Until = 3, Opening = ["0107", "0108"], Closing = ["0109"] },
            new("Mask3", 2, Making(Egg, 1)) { Until = 4, IsWatched = true, Mood = "talk", Opening = ["0110"] },
            new("Mask4", 3, Making(Egg, 1)) { Until = 5, Opening = ["0111"], Closing = ["0112"] },
            new("Mask5", 4, Served(Egg)) { Until = 6, Opening = ["0113"], Closing = ["0114"] },
            new("Mask6", 5, Served(MilkShake)) { Until = 7, Opening = ["0115"], Closing = ["0116", "0117"] })
            with { Delay = 0, Opening = ["0105", "0100", "0101", "0104"], OpensTheGame = true },

        Phase(1, next: 2, "Panel2",
            new("P2Mask0", 6, OnScreen("btn_Play")) { Until = 1, Mood = "cheer" },
            new("P2Mask1", 7, In<LevelInformationDiaLog>("btn_Start")) { Delay = 0.5f, Until = 2, BacksOut = true, Opening = ["0204"] }),

        Phase(2, next: 6, "Panel3",
            new("P3Mask1", 8, Guest) { Sets = 1, Opening = ["0302"] },
            new("P3Mask2", 9, Served(HamEgg)) { Sets = 2, Until = 3, Opening = ["0303", "0304"], Closing = ["0305"] },
            new("P3Mask3", 10, Served(Egg)) { Until = 4, Opening = ["0306"], Closing = ["0307"] },
            new("P3Mask4", 11, Served(MilkShake)) { Until = 5, Opening = ["0308"], Closing = ["0309"] },
            new("P3Mask5", 12, OnScreen("Combo")) { Seconds = 2, Opening = ["0310"], Closing = ["0311"] })
            with { Delay = 0.4f },

        Phase(8, next: 9, "Panel9", new GuideStep("P9Mask1", 18, OnScreen("StageClock")) { Sets = 1, Icon = Icons.Clock }),

        Phase(9, next: 13, "Panel10",
            new("P10Mask1", 19, Guest) { Sets = 1, Icon = Icons.ThumbsUp },
            new("P10Mask2", 20, OnScreen("Goal")) { Sets = 2, Seconds = 2 }),
    ];

    /// <summary>
    /// P15Mask2 waits for its button, between two steps that wait for a sub-step. The candy count
    /// is read when CanBeTaught is called, not when the list is built.
    /// </summary>
    private static IEnumerable<GuidePanel> PauseAndFreeze() =>
    [
        Phase(14, next: 15, "Panel15",
            new("P15Mask1", 22, OnScreen("btn_Pause")) { Sets = 1, Until = 2 },
            new("P15Mask2", 23, In<PauseDiaLog>("Boosters")),
            new("P15Mask3", 24, In<PauseDiaLog>("btn_Continue")) { Until = 3 }),

        Phase(15, next: 201, "Panel16",
            new GuideStep("P16Mask1", 25, OnScreen("btn_FreezeCandy")) { Sets = 1, Until = 2, Icon = Icons.Of(PropType.FreezeCandy) })
            with { HalvesPatience = true, CanBeTaught = () => Save.FreezeCandy > 0 },
    ];
}
