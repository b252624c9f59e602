/*
 * Puts kit widgets straight under the root of a headless game, drives them with a simulated
 * pointer and reads back sizes, sprites, texts and tap counts. xUnit makes a new instance for each
 * test, so the constructor and Dispose give each one its own game. The last two tests check
 * allocation at rest and that icon paths lead to pictures.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.Notices;
using Zelmora.Workbench.Gallery;

namespace Zelmora.Tests.Game.Look;

public sealed class KitTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Boot();

    // Stopped game time holds the title in place; the kit must work all the same.
    public KitTests() => Time.Scale = 0;

    private Node Root => game.App.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_answers_hover_and_taps_only_while_it_is_enabled()
    {
        var taps = 0;
        var button = Root.Add(Kit.GreenButton("Start", "Start", () => taps++));
        // The disabled pass comes first, so the total of one tap below can only come from the
        // enabled pass.
        foreach (var isEnabled in new[] { false, true })
        {
            button.IsEnabled = isEnabled;
            game.App.Input.Move(Vector2.Zero);
            game.Wait(0.3);
            Assert.Equal(isEnabled, button.Scale.X > 1);
            game.Tap(Vector2.Zero);
        }

        Assert.Equal(1, taps);
    }

    /// <summary>
    /// A 54-wide icon reaches 27 from its centre, yet a tap 36 away counts and one 44 away does
    /// not. At 120 the icon itself reaches 60, so 58 is a plain hit.
    /// </summary>
    [Theory]
    [InlineData(54, 36, 1)]
    [InlineData(54, 44, 0)]
    [InlineData(120, 58, 1)]
    public void A_small_icon_button_is_still_a_finger_wide(float size, float offset, int taps)
    {
        var tapped = 0;
        Root.Add(Kit.IconButton("Info", Discs.Info, () => tapped++, size));
        game.Tap(new Vector2(offset, -offset));

        Assert.Equal(taps, tapped);
    }

    [Fact]
    public void A_window_follows_its_content_and_keeps_taps_from_the_backdrop()
    {
        var backdropTaps = 0;
        var content = Kit.Column(10, Kit.Card(600, 100));
        var window = Kit.Window("Title", null, content);
        Root.Holding(Kit.Dim().OnTap(() => backdropTaps++), window);
        var before = window.Size;

        // The wider card adds 800 - 600 = 200 to the width, and the card with the column's gap
        // adds 90 + 10 = 100 to the height.
        content.Add(Kit.Card(800, 90));
        game.Tap(Vector2.Zero);

        Assert.Equal(before + new Vector2(200, 100), window.Size);
        Assert.Equal(0, backdropTaps);
    }

    [Fact]
    public void The_owner_of_tabs_can_refuse_a_tab()
    {
        // The callback captures this variable before Kit.Tabs has returned, so it may only run
        // once the assignment is done.
        Tabs tabs = null!;
        // Tapping the third tab passes index 2, which Math.Min turns into 1, so the middle tab
        // ends up lit.
        tabs = Root.Add(Kit.Tabs(index => tabs.Selected = Math.Min(index, 1), 200, new("A", "A"), new("B", "B"), new("Locked", "C")));

        game.Tap("Locked");

        Assert.Equal(["Ui/tab-off", "Ui/tab-on", "Ui/tab-off"], Enumerable.Range(0, 3).Select(index => tabs[index].Path));
    }

    [Fact]
    public void A_notice_follows_a_change_of_language_and_closes_by_its_button()
    {
        TipsDialog.ShowDialog(Texts.Pick("Not yet", "还没到"));
        game.Wait(1);
        game.Speak(LanguageEnum.Chinese);
        Assert.Superset(new HashSet<string> { "提示", "还没到", "好的" }, game.VisibleTexts.ToHashSet());

        game.Tap("btn_OK");

        Assert.False(Dialog.HasDialogShowing());
    }

    [Fact]
    public void The_kit_at_rest_allocates_nothing()
    {
        Root.Holding(KitSampler.Windows(), KitSampler.Parts());
        game.Wait(1);

        // The second of waiting lets start-up work finish first. The counter covers this thread
        // alone, which is also the one that steps the frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            game.App.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Every_shared_icon_is_drawn()
    {
        var sprites = SpritesVars.Instance;
        // The cast and GetValue(null) need the public fields of Icons and Discs to be static
        // strings; another kind of field would throw here.
        string[] paths =
        [
            .. typeof(Icons).GetFields().Concat(typeof(Discs).GetFields()).Select(field => (string)field.GetValue(null)!),
            .. sprites.Props, .. sprites.UnProps, .. sprites.GoalsImg, .. sprites.ConditionIcon,
        ];

        Assert.All(paths, path => Assert.NotNull(HeadlessGame.Content.FindPicture(path)));
    }
}
