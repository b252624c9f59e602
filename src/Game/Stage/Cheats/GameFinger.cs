/*
 * Lets a developer watch and bend a running stage. Create builds a gear button that shows and
 * hides a card, and the component sits on the node around both. Start runs a countdown whose
 * callback refreshes the time and combo labels, and OnDisable stops it under the same key. The two
 * change buttons read their boxes through Read, which falls back on the defaults taken when the
 * panel was made, and pass the result to the stage's customers or to the scene.
 */
using System.Globalization;
using Zelmora.Game.Data;
using Zelmora.Game.Stage.Display;
using Zelmora.Game.Stage.Scene;

namespace Zelmora.Game.Stage.Cheats;

/// <summary>The developers' panel inside a stage: a stopwatch, the combo coins, the customers' pace, and an instant win.</summary>
public sealed class GameFinger : Component
{
    private const string Group = "GameFinger";
    /// <summary>
    /// The countdown's starting point, and so the longest time that the stopwatch can show.
    /// </summary>
    private const int StopwatchSeconds = 1800;

    private readonly GameUIManager GameUiManager;
    private readonly Label timeTxt = Kit.Text("", 26).Named("Stopwatch");
    private readonly Label comboTxt = Kit.Text("", 26).Named("ComboCoins");
    private readonly TextBox PatientInput = Kit.TextBox("PatientInput", 120);
    private readonly TextBox IntervalInput = Kit.TextBox("IntervalInput", 120);
    /// <summary>
    /// Taken from the level table, so an empty box brings back the configured patience whatever was
    /// typed before.
    /// </summary>
    private readonly int defPatient = LevelLoad.Instance.Newcustomer.Patient;
    private readonly int defInterval;

    /// <summary>
    /// The interval is read here, before the panel can change it; reading it later would make a
    /// changed value the default.
    /// </summary>
    private GameFinger(GameUIManager scene) => (GameUiManager, defInterval) = (scene, scene.GetCustomerInterval());

    private static GameManager Game => GameManager.Instance;

    /// <summary>Null without the Developer setting.</summary>
    public static Node? Create(GameUIManager scene) => GameSettings.Current.Developer ? new GameFinger(scene).Build() : null;

    public static void PassLevel() => Game.PassAtOnce();

    public void OnChangePatient()
    {
        // With "45" the customers get 45 seconds, with an empty box or "0" the default. "2.5" is
        // no whole number, so Read gives null and nothing changes.
        if (Read(PatientInput, defPatient) is { } seconds)
            Game.level.levelCustomers.ForEach(customer => customer.ChagneWaitTime(seconds));
    }

    public void OnChangeInterval()
    {
        if (Read(IntervalInput, defInterval) is { } seconds)
            GameUiManager.ChangeCustomerInterval(seconds);
    }

    /// <summary>
    /// The centre counts down, so the time spent is the start less the rest: with 1755 remaining,
    /// the label shows 45 seconds. The combo label is refreshed in the same callback and changes
    /// only when that runs.
    /// </summary>
    protected override void Start() => CountDownCenter.DefaultCenter.StartCountDown(StopwatchSeconds, GameManager.StopwatchKey, remaining =>
    {
        timeTxt.Text = "本局用时：" + GameUIPanel.TimeFormatInHrsMinSec(StopwatchSeconds - remaining);
        comboTxt.Text = $"Combo: {Game.ComboCoins}";
    });

    protected override void OnDisable() => CountDownCenter.DefaultCenter.StopCountDown(GameManager.StopwatchKey);

    /// <summary>The number typed, the default for nothing or less than 1, and null for what is not a number.</summary>
    private static int? Read(TextBox input, int fallback) =>
        string.IsNullOrWhiteSpace(input.Field.Text) ? fallback
        : int.TryParse(input.Field.Text, CultureInfo.InvariantCulture, out var number) ? (number > 0 ? number : fallback)
        : null;

    private Node Build()
    {
        var card = Kit.Card(400, 370).Blocking().Hidden().Pivoted(Spot.TopRight).Anchored(Spot.Right, -90, 40).Holding(Kit.Column(10,
            timeTxt,
            comboTxt,
            Kit.Row(10, PatientInput, Kit.Button("btn_Patient", Texts.Get(Group, 0), OnChangePatient, Tone.Teal, 220, 68)),
            Kit.Row(10, IntervalInput, Kit.Button("btn_Interval", Texts.Get(Group, 1), OnChangeInterval, Tone.Teal, 220, 68)),
            Kit.GreenButton("btn_PassLevel", Texts.Get(Group, 2), PassLevel, 350, 72)).Anchored(Spot.Centre, 0, 4));
        // The component goes on the outer node, not on the card, so hiding the card does not end
        // the stopwatch.
        return new Node(nameof(GameFinger)).Filling().With(this).Holding(
            card,
            Kit.IconButton("btn_GameFinger", Icons.Gear, () => card.Active = !card.Active, 64).Anchored(Spot.Right, -44, 14));
    }
}
