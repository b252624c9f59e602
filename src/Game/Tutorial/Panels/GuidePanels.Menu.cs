/*
 * Defines the menu's lessons as data, which NewPlayerDialog walks step by step. A step with Until
 * ends once the hub's sub-step reaches that number, and Sets gives the sub-step its starting
 * value. Targets and conditions are functions, evaluated only when the overlay needs them.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.PreStage;
using Zelmora.Game.Menu.Settings;
using Zelmora.Game.Menu.Upgrades;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Boosters;
using static Zelmora.Game.Tutorial.Panels.Targets;

namespace Zelmora.Game.Tutorial.Panels;

// The lessons of the menu: upgrades, boosters and the profile.
public static partial class GuidePanels
{
    private const int FirstBoosterRow = 26;

    /// <summary>
    /// In phase 7, closing the upgrade dialog during the second step returns to the first, with the
    /// sub-step set back to 2 - 1 = 1.
    /// </summary>
    private static IEnumerable<GuidePanel> Upgrades() =>
    [
        Phase(6, next: 7, "Panel7", new GuideStep("P7Mask1", 13, In<LevelInformationDiaLog>("upgradeBtn")) { Sets = 1, Until = 2 }),

        Phase(7, next: 8, "Panel8",
            new("P8Mask1", 14, UpgradeRow) { Sets = 1, Until = 2 },
            new("P8Mask2", 15, In<FoodUpgradeDialog>("LevelUpbtn")) { Until = 3, BacksOut = true },
            new("P8Mask3", 16, UpgradeRow) { Until = 4, Mood = "cheer", OnlyIf = CanUpgradeAgain },
            new("P8Mask4", 17, In<FoodUpgradeDialog>("LevelUpbtn")) { Until = 5, BacksOut = true, HoldsGame = false })
            with { Delay = 0.2f, CanBeTaught = () => UpgradeRow() is not null },

        // One second is too short to read in, so the news stays up a little after the overlay has gone.
        Phase(13, next: 14, "Panel14", new GuideStep("P14Mask1", 21) { Seconds = 1, Icon = Icons.Of(PropType.SuperPot) })
            with { Delay = 0, Linger = 1.5f },
    ];

    /// <summary>
    /// When this is false, the walk stops before the third step and the phase is still booked as
    /// done.
    /// </summary>
    private static bool CanUpgradeAgain() => MediumManager.Instance.IsWareUpgradeGuideOK && UpgradeRow() is not null;

    private static IEnumerable<GuidePanel> BoosterLessons() => PropsManager.WholeStageKinds.Select((booster, index) =>
    {
        // Saved as n while due and -n once taught, so counting starts at 1. Reordering the kinds
        // would change which booster a saved number means.
        var number = index + 1;
        var slot = In<LevelInformationDiaLog>($"btn_{booster}");
        // With no stock or a locked slot the lesson is neither shown nor booked, so it stays due.
        return new GuidePanel($"Prop{number}", () => Save.NewPropStep == number, () => Save.NewPropStep = -number,
            new GuideStep($"Prop{number}Mask1", FirstBoosterRow + index, slot) { Sets = 1, Until = 2, Icon = Icons.Of(booster) })
        {
            Delay = Time.FixedDelta,
            CanBeTaught = () => Save.StockOf(booster) > 0 && slot()?.GetComponent<propItemBtn>() is { isUnlock: true },
            CanWait = true,
        };
    });

    /// <summary>
    /// The first step has no Until, so no sub-step change ends it. Losing the settings dialog in
    /// the third returns to the second.
    /// </summary>
    private static GuidePanel ProfileLesson() => new("PanelLegion", () => !Save.LegionGuide, () => Save.LegionGuide = true,
        new("PLMask1", 30, OnScreen("btn_Club")) { Sets = 1, Mood = "cheer" },
        new("PLMask2", 31, OnScreen("btn_Setting")) { Until = 2 },
        new("PLMask3", 32, In<SettingDialog>("OpenEditBtn")) { Until = 3, BacksOut = true })
    {
        CanWait = true,
    };
}
