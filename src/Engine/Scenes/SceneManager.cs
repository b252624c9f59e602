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
        var pictures = app.Pictures.PreloadForNextScene(template.Pictures);
        return pending = new SceneLoad(template, waitsForPictures ? pictures : []);
    }
}

/// <summary>A scene that is being made ready.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    private readonly List<Task> work;

    internal SceneLoad(Template template, List<Task> work) => (Template, this.work) = (template, work);

    /// <summary>Set to false to hold the loaded scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>From 0 to 0.9, where it stays until the scene takes over.</summary>
    public float Progress => IsReady ? ReadyProgress : ReadyProgress * Finished / work.Count;

    internal Template Template { get; }

    internal bool IsReady => Finished == work.Count;

    private int Finished => work.Count(static task => task.IsCompleted);
}
