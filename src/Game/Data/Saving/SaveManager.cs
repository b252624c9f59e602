using Zelmora.Game.Platform;

namespace Zelmora.Game.Data.Saving;

/// <summary>
/// Holds the running game's save. It writes it on every pause, resume, scene change and quit, and whenever <see cref="Save"/> is called.
/// The save is put into JSON at once, and a live game puts that on the disk in the background; a quit waits for it.
/// </summary>
public sealed class SaveManager : MonoSingleton<SaveManager>
{
    private const string TextGroup = "SaveNotice";
    private const int RestoredText = 0;
    private const int LostText = 1;
    private const int CannotWriteText = 2;
    private const int RestoredUnderThisKeyText = 3;
    private const int UnderOtherKeyText = 4;

    private SaveWriter writer = null!;
    private SaveOrigin origin;
    private bool isFailing;
    private bool hasToldOfFailure;

    public SaveData Data { get; private set; } = null!;

    /// <summary>Writes the save as it is now, as is due once a stage's result is booked or a purchase is granted. It never throws.</summary>
    public static void Save() => Instance.Write();

    protected override void Awake()
    {
        base.Awake();
        var app = App.Current;
        var file = new SaveFile(app.Options.DataDirectory, GameSettings.Current.SaveKey, app.Services.Find<SaveDisk>());
        (var loaded, origin) = file.Load();
        writer = new SaveWriter(file, inBackground: app.Options.IsLive);
        Data = loaded ?? SaveData.GetDefaultSaveData(Clock.Now, DeviceId.Current);
        if (origin != SaveOrigin.Current) Write();

        app.PauseChanged += _ => Write();
        app.Quitting += () =>
        {
            Write();
            writer.Finish();
            HearFromWriter();
        };
        app.Scenes.Changing += scene =>
        {
            if (scene != SceneNames.Start) Write();
        };
    }

    // The player is told from here, and not at once, because the texts come from the hub, which wakes later.
    protected override void Update()
    {
        HearFromWriter();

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

    // A game taken down without a quit still ends the writes it began, so that the next game on this folder reads them.
    protected override void OnDestroy() => writer.Finish();

    private void Write() => writer.Write(IOHelper.SerializeObject(Data));

    private void HearFromWriter()
    {
        while (writer.TakeOutcome() is (var isWritten, var reason))
        {
            if (!isWritten)
                Log.Error($"The save could not be written: {reason}");
            isFailing = !isWritten;
        }
    }
}
