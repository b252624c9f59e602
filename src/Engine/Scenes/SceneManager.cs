namespace Zelmora.Engine.Scenes;

/// <summary>
/// Replaces one scene by the next, between two frames. The scene named X is the template "Scenes/X";
/// loading it destroys every child of the root that is not marked to survive.
/// </summary>
public sealed class SceneManager
{
    public const string Folder = "Scenes/";

    private readonly App app;
    private SceneLoad? pending;

    internal SceneManager(App app) => this.app = app;

    /// <summary>Raised with the new scene's name when the old scene is gone and before the new one is built.</summary>
    public event Action<string>? Changing;

    public string ActiveName { get; private set; } = "";

    /// <summary>Whether another scene has been asked for and has not yet replaced this one.</summary>
    public bool IsLoading => pending is not null;

    /// <summary>The frames that the active scene has run.</summary>
    public long Age { get; private set; }

    /// <summary>Changes scene at the start of the next frame. Of several requests the last holds.</summary>
    public void Load(string name) => Begin(name, waitsForPictures: false);

    /// <summary>Rasterises the scene's pictures in the background, then changes scene as soon as the load allows it.</summary>
    public SceneLoad LoadAsync(string name) => Begin(name, waitsForPictures: true);

    internal void Step()
    {
        Age++;
        if (pending is { IsReady: true, AllowActivation: true })
            Activate(pending);
    }

    private void Activate(SceneLoad load)
    {
        pending = null;
        foreach (var node in app.Root.Children.Where(node => !node.SurvivesSceneLoads).ToList())
            node.Destroy();

        (ActiveName, Age) = (load.Template.Name, 0);
        app.Pictures.BeginScene();
        app.Preferences.Save();
        app.Diagnostics.Guard(() => Changing?.Invoke(ActiveName));
        app.Diagnostics.Guard(() => load.Template.Instantiate());
    }

    private SceneLoad Begin(string name, bool waitsForPictures)
    {
        var template = app.Content.FindTemplate(Folder + name) ?? throw new ArgumentException($"There is no scene {name}.", nameof(name));
        var (pictures, work) = app.Pictures.PreloadForNextScene(template.Pictures);
        return pending = waitsForPictures ? new SceneLoad(template, pictures, work) : new SceneLoad(template, 0, []);
    }
}

/// <summary>A scene that is being made ready.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    private readonly int pictures;
    private readonly List<Task> work;

    /// <param name="pictures">All the scene's pictures, those that are ready already among them.</param>
    /// <param name="work">The rasterising of those that are not.</param>
    internal SceneLoad(Template template, int pictures, List<Task> work) => (Template, this.pictures, this.work) = (template, pictures, work);

    /// <summary>Set to false to hold the loaded scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The share of the scene's pictures that are ready, from 0 to 0.9, where it stays until the scene takes over.</summary>
    public float Progress => IsReady ? ReadyProgress : ReadyProgress * (pictures - Unfinished) / Math.Max(pictures, work.Count);

    internal Template Template { get; }

    internal bool IsReady => Unfinished == 0;

    private int Unfinished => work.Count(static task => !task.IsCompleted);
}
