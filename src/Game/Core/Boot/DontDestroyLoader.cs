/*
 * Builds a fixed list of services as nodes under the root and marks them to survive scene loads.
 * OnRuntimeMethodLoad instantiates the template, whose Build supplies one factory per service, and
 * Awake then runs those factories in turn.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Reports;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Engagement.Reminders;
using Zelmora.Game.Shop.Ads;

namespace Zelmora.Game.Core.Boot;

/// <summary>Creates, once and before the first scene, the objects that live for the whole run.</summary>
public sealed class DontDestroyLoader(params Func<Node>[] prefabs) : Component
{
    private const string TemplatePath = "Prefabs/Loaders/DontDestroyLoaders";

    public static void OnRuntimeMethodLoad() => AssetManager.Instantiate(TemplatePath);

    protected override void Awake()
    {
        var app = App.Current;
        if (app.Services.Find<DontDestroyLoader>() is not null)
            return;

        // Registered before the factories run, so a further loader that wakes, even during the
        // loop, returns early and creates no second set of services.
        app.Services.Provide(this);
        foreach (var prefab in prefabs)
            app.Root.Add(prefab()).SurvivesSceneLoads = true;
    }

    // They wake and start in this order.
    [Template(TemplatePath)]
    private static Node Build() => new Node().With(new DontDestroyLoader(
        Service<SaveManager>,
        Service<CrashReportManager>,
        Service<MediumManager>,
        Service<DeepLink>,
        Service<AudioManager>,
        Service<AdNetworkManager>,
        Service<SendNotification>,
        Service<CountDownCenter>));

    private static Node Service<T>() where T : Component, new() => new Node(typeof(T).Name).With(new T());
}
