namespace Zelmora.Game.Core.Boot;

/// <summary>Gives a scene its canvas, the template that holds all that the scene shows.</summary>
public sealed class CanvasManager : Component
{
    public const string CanvasName = "Canvas";

    private static readonly Dictionary<string, string> CanvasByScene = new()
    {
        [SceneNames.Start] = "Canvas/Canvas1",
        [SceneNames.Loading] = "Canvas/Canvas2",
        [SceneNames.Menu] = "Canvas/Canvas3",
        [SceneNames.Game] = "Canvas/Canvas4",
        [SceneNames.Map] = "Canvas/Canvas5",
    };

    /// <summary>The active scene's canvas, or the root while there is none.</summary>
    public static Node Canvas => App.Current.Root.Children.LastOrDefault(node => node.Name == CanvasName) ?? App.Current.Root;

    internal static IEnumerable<Template> SceneTemplates() => CanvasByScene.Select(scene =>
        new Template(SceneManager.Folder + scene.Key, () => new Node().With(new CanvasManager()))
        {
            Pictures = () => App.Current.Content.FindTemplate(scene.Value)?.Pictures() ?? [],
        });

    protected override void Start()
    {
        if (CanvasByScene.TryGetValue(App.Current.Scenes.ActiveName, out var path)
            && AssetManager.LoadAssetsFormResource<Template>(path) is { } template)
            App.Current.Root.Add(template.Build().Named(CanvasName).Filling());
    }
}
