using Zelmora.Game.Platform;

namespace Zelmora.Game.Data.Saving;

/// <summary>
/// Holds the running game's save. It writes it on every pause, resume, scene change and quit, and whenever <see cref="Save"/> is called.
/// </summary>
public sealed class SaveManager : MonoSingleton<SaveManager>
{
    private const string TextGroup = "SaveNotice";
    private const int RestoredText = 0;
    private const int LostText = 1;
    private const int CannotWriteText = 2;
    private const int RestoredUnderThisKeyText = 3;
    private const int UnderOtherKeyText = 4;

    private SaveFile file = null!;
    private SaveOrigin origin;
    private bool isFailing;
    private bool hasToldOfFailure;

    public SaveData Data { get; private set; } = null!;

    /// <summary>Writes the save now, as is due once a stage's result is booked or a purchase is granted. It never throws.</summary>
    public static void Save() => Instance.Write();

    protected override void Awake()
    {
        base.Awake();
        var app = App.Current;
        file = new SaveFile(app.Options.DataDirectory, GameSettings.Current.SaveKey, app.Services.Find<SaveDisk>());
        (var loaded, origin) = file.Load();
        Data = loaded ?? SaveData.GetDefaultSaveData(Clock.Now, DeviceId.Current);
        if (origin != SaveOrigin.Current) Write();

        app.PauseChanged += _ => Write();
        app.Quitting += Write;
        app.Scenes.Changing += scene =>
        {
            if (scene != SceneNames.Start) Write();
        };
    }

    // The player is told from here, and not at once, because the texts come from the hub, which wakes later.
    protected override void Update()
    {
        int? told = origin switch
        {
            SaveOrigin.Previous => RestoredText,
            SaveOrigin.Lost => LostText,
            SaveOrigin.PreviousUnderThisKey => RestoredUnderThisKeyText,
            SaveOrigin.UnderOtherKey => UnderOtherKeyText,
            _ => null,
        };
        if (told is { } text) SaveNotice.Show(Texts.Get(TextGroup, text));
        origin = SaveOrigin.Current;

        if (!isFailing || hasToldOfFailure) return;

        hasToldOfFailure = true;
        SaveNotice.Show(Texts.Get(TextGroup, CannotWriteText));
    }

    private void Write()
    {
        try
        {
            file.Write(Data);
            isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could not be written: {error.Message}");
            isFailing = true;
        }
    }
}
