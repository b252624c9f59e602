using Zelmora.Game.Data.Saving;
using Zelmora.Game.Online.Records;
using Zelmora.Game.Platform;

namespace Zelmora.Game.Data;

/// <summary>
/// The hub: the shared tables, the state that passes between scenes and dialogs and is never saved, and the rules that many callers
/// share. It lives for the whole run and is ready before the first scene. Each subject has a file of its own.
/// </summary>
public sealed partial class MediumManager : MonoSingleton<MediumManager>
{
    private const int MapSlots = 8;

    public SaveData Save { get; } = SaveData.Instance;

    /// <summary>The mirror of the server's record of the player.</summary>
    public ServerData serverDataOwner { get; } = new();

    /// <summary>The scene that the loading scene is to load.</summary>
    public string NeedLoadSceneName { get; set; } = SceneNames.Game;

    /// <summary>Everything comes from the built-in resources, and nothing from bundles.</summary>
    public bool isResourceLoad { get; set; } = true;

    /// <summary>Leaves this scene for another by way of the loading scene.</summary>
    public void LoadScene(string name)
    {
        NeedLoadSceneName = name;
        App.Current.Scenes.Load(SceneNames.Loading);
    }

    public void PlayDialogSound(bool Open)
    {
        AudioManager.Instance.PlaySound(Open ? AudioType.chef_window_draw : AudioType.chef_window_close);
    }

    /// <summary>The player's band of stages, 1 to 4, for analytics.</summary>
    public int GetBigLevel() => Save.UserStageData.NowLevel switch { < 16 => 1, <= 40 => 2, <= 80 => 3, _ => 4 };

    protected override void Awake()
    {
        base.Awake();
        var progress = Save.UserStageData ??= new();
        if (progress.UserMap == 0)
            (progress.UserMap, progress.CanPlayLevel, progress.NowLevel) = (1, [.. Enumerable.Repeat(1, MapSlots)], 0);
        Map = progress.UserMap;
        PrepareTexts();

        // A panel or tip that its scene took with it would otherwise hold up every later stage.
        App.Current.Scenes.Changing += _ => (NewPlayerStep, IsOpenNewPlayer) = (0, false);
        App.Current.PauseChanged += paused =>
        {
            if (!paused) ActivateSocialLogin();
        };
    }

    protected override void Start()
    {
        ActivateSocialLogin();
        if (NowCountry.Length == 0 && !isRequest && GameSettings.Current.CountryUrl.Length > 0) StartRoutine(synchronousIpTor());
    }

    private static void ActivateSocialLogin()
    {
        var social = PlatformServices.Current.Social;
        if (social.IsInitialized) social.ActivateApp();
        else social.Init(social.ActivateApp);
    }
}
