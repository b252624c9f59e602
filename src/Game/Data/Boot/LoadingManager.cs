namespace Zelmora.Game.Data.Boot;

/// <summary>The loading scene. The next scene's pictures are rasterised behind its bar, which gains at most one percent a frame.</summary>
public sealed class LoadingManager : Component
{
    private const int Complete = 100;
    private const float ReadyProgress = 0.9f;

    private SceneLoad load = null!;

    /// <summary>The percent that the bar shows.</summary>
    public int nowProcess { get; private set; }

    // TODO(Look): hold a LoadingLook; pulse its Light, set its Bar, and turn its Burger every tenth frame.
    [Template("Canvas/Canvas2")]
    private static Node Build() => new Node().With(new LoadingManager());

    // The scene before may have been left while paused.
    protected override void Awake() => Time.Scale = 1;

    protected override void Start()
    {
        load = App.Current.Scenes.LoadAsync(MediumManager.Instance.NeedLoadSceneName);
        load.AllowActivation = false;
    }

    protected override void Update()
    {
        var target = load.Progress >= ReadyProgress ? Complete : (int)(load.Progress * Complete);
        if (nowProcess < target) nowProcess++;
        load.AllowActivation = nowProcess == Complete;
    }
}
