/*
 * Tests the life of nodes and components: waking, frame steps, timers, routines, errors and scene
 * loads. Components write what happens to them into a list, mostly Seen, and the tests compare its
 * content or order after stepping the app. Sixty steps make one second of real time, which the
 * tests of time rely on.
 */
namespace Zelmora.Tests.Engine;

public sealed class LifeTests : BareApp
{
    [Fact]
    public void A_component_hidden_in_its_template_wakes_only_when_shown_and_starts_once()
    {
        var inner = new Node().Hidden().With(new Witness(Seen));
        var outer = Root.Add(new Node().Holding(inner));
        Step();
        Assert.Empty(Seen);

        inner.Active = true;
        // Waking and enabling happen within the assignment; start waits for the next step.
        Assert.Equal(["awake", "enable"], Seen);
        Step();
        outer.Active = false;
        outer.Active = true;
        Step();
        outer.Destroy();
        Step();

        // Hiding and showing the outer node disables and enables the component again but does not
        // start it twice, and destroying disables it first.
        Assert.Equal(["awake", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"], Seen);
        Assert.Empty(Root.Descendants());
    }

    [Fact]
    public void A_component_is_given_the_frame_steps_that_its_kind_or_a_base_of_it_fills_in()
    {
        Root.Add(new Node().With(new InheritedSteps(Seen)));
        Run(1);

        // Sorted by name, so this checks which steps are called and not their order.
        Assert.Equal(["fixed", "late", "update"], Seen.Distinct().Order());
    }

    /// <summary>
    /// Fixed steps come 50 to a second of game time, so half speed gives 25 in 60 frames, and the
    /// game timer has then only reached half a second.
    /// </summary>
    [Theory]
    [InlineData(1f, 50, true)]
    [InlineData(0.5f, 25, false)]
    [InlineData(0f, 0, false)]
    public void Game_time_follows_its_scale_and_real_time_does_not(float scale, int fixedSteps, bool gameSecondPasses)
    {
        var witness = Root.Add(new Node()).AddComponent(new Witness([]));
        Time.Scale = scale;
        Timer.Schedule(1, () => Seen.Add("game"), witness);
        Timer.ScheduleRealtime(1, () => Seen.Add("real"), witness);

        Step(59);
        Assert.Empty(Seen);
        Step();

        Assert.Equal(gameSecondPasses ? ["game", "real"] : ["real"], Seen);
        Assert.Equal(fixedSteps, witness.FixedSteps);
    }

    /// <summary>
    /// The first tick comes from StartRoutine itself. Disabling the component leaves the routine
    /// running, so three frames make 1 + 3 = 4; the other ways end it at 1.
    /// </summary>
    [Theory]
    [InlineData("hide", 1)]
    [InlineData("destroy", 1)]
    [InlineData("stop", 1)]
    [InlineData("disable", 4)]
    public void A_routine_runs_its_first_step_at_once_and_dies_with_its_node(string how, int steps)
    {
        var owner = Root.Add(new Node()).AddComponent(new Witness([]));
        owner.StartRoutine(Tick(), "tick");
        Action end = how switch
        {
            "hide" => () => (owner.Node.Active, owner.Node.Active) = (false, true),
            "destroy" => owner.Node.Destroy,
            "stop" => () => owner.StopRoutine("tick"),
            _ => () => owner.Enabled = false,
        };
        end();
        Step(3);

        Assert.Equal(steps, Seen.Count);
    }

    [Fact]
    public void A_player_s_game_survives_a_handler_that_throws()
    {
        using var lenient = new App(App.Options with { IsStrict = false });
        lenient.Diagnostics.ErrorSurvived += error => Seen.Add(error.Message);
        // The second component shows that the frame goes on after the first one has thrown.
        lenient.Root.Add(new Node().With(new EveryFrame(() => throw new InvalidOperationException("fault"))).With(new EveryFrame(() => Seen.Add("next"))));

        lenient.Step();

        Assert.Equal(["fault", "next"], Seen);
    }

    [Fact]
    public void A_scene_load_destroys_all_that_is_not_marked_to_survive()
    {
        var (kept, lost) = (Root.Add(new Node { SurvivesSceneLoads = true }), Root.Add(new Node()));
        var load = App.Scenes.LoadAsync(SceneNames.Map);
        load.AllowActivation = false;
        Step();
        // Held back, the load stops at 0.9 and has destroyed nothing yet. Allowing activation lets
        // the next step finish it.
        Assert.Equal((0.9f, false), (load.Progress, lost.IsDestroyed));

        load.AllowActivation = true;
        Step();

        Assert.Equal((SceneNames.Map, false, true), (App.Scenes.ActiveName, kept.IsDestroyed, lost.IsDestroyed));
    }

    /// <summary>
    /// Endless, so only the engine can end it; the number of ticks tells how long it was kept
    /// running.
    /// </summary>
    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            Seen.Add("tick");
            yield return Wait.Frame;
        }
    }

    private sealed class Witness(List<string> seen) : Component
    {
        /// <summary>
        /// Counted rather than written to the list, as fixed steps do not match frames one to one
        /// and would blur the order of the other events.
        /// </summary>
        public int FixedSteps { get; private set; }

        protected override void Awake() => seen.Add("awake");
        protected override void OnEnable() => seen.Add("enable");
        protected override void Start() => seen.Add("start");
        protected override void FixedUpdate() => FixedSteps++;
        protected override void Update() => seen.Add("update");
        protected override void OnDisable() => seen.Add("disable");
        protected override void OnDestroy() => seen.Add("destroy");
    }

    private class BaseSteps(List<string> seen) : Component
    {
        /// <summary>
        /// Gives derived kinds the same list, so that InheritedSteps need not capture its own
        /// parameter as well.
        /// </summary>
        protected List<string> Seen => seen;

        protected override void FixedUpdate() => seen.Add("fixed");
        protected override void LateUpdate() => seen.Add("late");
    }

    private sealed class InheritedSteps(List<string> seen) : BaseSteps(seen)
    {
        protected override void Update() => Seen.Add("update");
    }
}
