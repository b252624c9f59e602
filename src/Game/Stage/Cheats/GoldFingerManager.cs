/*
 * Holds the table of developer commands and runs them. A tap on a control calls Run with the text
 * of its box; the command's delegate parses that text if it needs a number and calls into
 * CheatCommands. The After flags then say how the menu catches up: Refresh broadcasts an event at
 * once, while Reload is remembered in NeedLoad until Close loads the menu scene again. Create
 * returns the finished node, which Build in the other half of the class puts together from the
 * same table.
 */
using System.Globalization;
using static Zelmora.Game.Stage.Cheats.CheatCommands;

namespace Zelmora.Game.Stage.Cheats;

/// <summary>The developers' panel of the menu: three pages of commands that change the player's state without playing.</summary>
public sealed partial class GoldFingerManager : Component
{
    // Larger numbers would overflow a purse or a date.
    private const float LargestInput = 100_000_000;

    /// <summary>In the order of their captions in the text table.</summary>
    private static readonly Command[][] Pages =
    [
        [
            Typed("btn_Level", "LevelInput", UnlockToLevel, After.Reload),
            Typed("btn_EnterLevel", "InputEnterGame", EnterLevel),
            Typed("btn_OpenRestaurant", "InputOpenRestaurant", OpenRestaurant, After.Reload),
            Typed("btn_OpenRestaurantStrong", "InputOpenRestaurantStrong", OpenRestaurantStrong, After.Reload),
            Typed("btn_ChangeHaveLevel", "InputHaveLevel", ChangeLevelStatus, After.Reload),
            Typed("btn_ChangeAllLevelMat", "InputChageAllLevelMat", ChangeAllLevel),
            Typed("btn_ChangeKey", "InputKey", ChangeKeyNum),
            Plain("btn_OpenCity", OpenCity, After.Reload),
            Plain("btn_OpenCityStrong", OpenCity, After.Reload),
        ],
        [
            Typed("btn_AddMoney", "MoneyInput", AddMoney, After.Refresh),
            Plain("btn_ClearMoney", ClearMoney, After.Refresh),
            Typed("btn_AddDiamond", "DiamondInput", AddDiamond, After.Refresh),
            Plain("btn_ClearDiamon", ClearDiamond, After.Refresh),
            Typed("btn_AddProp", "InputProp", AddProp),
            Plain("btn_ClearProp", ClearProp),
            Plain("btn_AddOneHealthy", AddOneHealthy, After.Refresh),
            Plain("btn_RemoveAllHealthy", RemoveAllHealthy, After.Refresh | After.Reload),
            Plain("btn_InfiniteHealthy", InfiniteHealthy),
            Plain("btn_RemoveInfinite", RemoveInfinite),
        ],
        [
            Typed("btn_ChoicePig", "InputPig", ChoicePiggyBankLevel, After.Reload),
            Typed("btn_AddPig", "InputAddPig", AddPiggyBankDiamond),
            new("btn_SetCakeTime", "InputCakeTime", text => SetCakeTime(Read<float>(text)), After.Reload),
            Plain("btn_ResetCake", ResetCake),
            Plain("btn_ClearPropCake", ClearPropCake),
            Plain("btn_ClearAllPass", ClearAllPass),
            Plain("btn_ClearVIP", ClearVIP),
            Plain("btn_OpentestPackage", OpentestPackage, After.Reload),
        ],
    ];

    /// <summary>A command has changed something that the menu reads only as it opens.</summary>
    private bool NeedLoad;

    /// <summary>
    /// Values are separate bits, so a command can ask for both, as btn_RemoveAllHealthy does. A new
    /// member needs the next free power of two.
    /// </summary>
    [Flags]
    private enum After
    {
        Nothing = 0,
        Refresh = 1,
        Reload = 2,
    }

    /// <summary>The panel and the button that opens it, as large as their parent; null without the Developer setting.</summary>
    public static Node? Create() => GameSettings.Current.Developer ? new GoldFingerManager().Build() : null;

    public void Open() => Bg.Active = true;

    /// <summary>
    /// Loading waits until the panel closes, so several commands can be run in a row without the
    /// scene being replaced under them.
    /// </summary>
    public void Close()
    {
        Bg.Active = false;
        if (NeedLoad)
            App.Current.Scenes.Load(SceneNames.Menu);
    }

    /// <param name="index">From 1.</param>
    public void OpenSc(int index)
    {
        // Places count from 0 and the argument from 1, so 2 shows the page at place 1. A number
        // that matches no page hides them all.
        foreach (var (place, page) in pages.Index())
            page.Active = place + 1 == index;
    }

    /// <summary>
    /// The null input tells Control to draw no box, and the text that Run passes is ignored.
    /// </summary>
    private static Command Plain(string button, Action run, After after = After.Nothing) => new(button, null, _ => run(), after);

    /// <summary>
    /// Wraps a method that takes a whole number so that it fits the text delegate of Command. An
    /// empty box or "12.5" arrives as 0, which AddMoney, for one, turns into its default of 10000;
    /// "999999999" arrives as 100000000.
    /// </summary>
    private static Command Typed(string button, string input, Action<int> run, After after = After.Nothing) =>
        new(button, input, text => run(Read<int>(text)), after);

    /// <summary>What is not a number reads as 0.</summary>
    private static T Read<T>(string text) where T : INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? T.Clamp(number, T.CreateChecked(-LargestInput), T.CreateChecked(LargestInput))
            : T.Zero;

    private void Run(Command command, string typed)
    {
        // Comes before the broadcast, so that listeners to RefreshMenuUI read the state as the
        // command left it.
        command.Run(typed);
        // Added with "or", so a later command without the flag cannot cancel a reload that an
        // earlier one asked for.
        NeedLoad |= command.After.HasFlag(After.Reload);
        if (command.After.HasFlag(After.Refresh))
            EventCenter.Broadcast(EventDefine.RefreshMenuUI);
    }

    /// <summary>
    /// Run always takes the raw text, which lets btn_SetCakeTime read a fraction while the other
    /// typed commands read whole numbers.
    /// </summary>
    private sealed record Command(string Button, string? Input, Action<string> Run, After After);
}
