using Zelmora.Game.Look.Scenes;

namespace Zelmora.Game.Data.Boot;

/// <summary>The loading scene. The next scene's pictures are rasterised behind its bar, which gains at most one percent a frame.</summary>
public sealed class LoadingManager : Component
{
    private const int Complete = 100;
    private const float ReadyProgress = 0.9f;
    private const float PulseSeconds = 0.5f;
    private const int FramesPerPicture = 10;

    private readonly LoadingLook look = new();
    private SceneLoad load = null!;
    private int frames;

    /// <summary>The percent that the bar shows.</summary>
    public int nowProcess { get; private set; }

    [Template("Canvas/Canvas2")]
    private static Node Build()
    {
        var manager = new LoadingManager();
        return manager.look.Root.With(manager);
    }

    protected override void Awake()
    {
        // The scene before may have been left while paused.
        Time.Scale = 1;
        look.Light.FadeTo(0, PulseSeconds).Eased(Ease.Linear).Yoyo();
    }

    protected override void Start()
    {
        load = App.Current.Scenes.LoadAsync(MediumManager.Instance.NeedLoadSceneName);
        load.AllowActivation = false;
    }

    protected override void Update()
    {
        var target = load.Progress >= ReadyProgress ? Complete : (int)(load.Progress * Complete);
        if (nowProcess < target) nowProcess++;
        look.Bar.Value = (float)nowProcess / Complete;
        load.AllowActivation = nowProcess == Complete;
    }

    protected override void LateUpdate() =>
        look.Burger.Path = LoadingLook.BurgerFrames[++frames / FramesPerPicture % LoadingLook.BurgerFrames.Count];
}
