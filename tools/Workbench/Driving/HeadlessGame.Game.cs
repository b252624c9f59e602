using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Workbench.Driving;

// The game's own state, and short cuts past the title.
public sealed partial class HeadlessGame
{
    public const int TutorialFinished = 900;
    public const int BoosterLessonsFinished = -4;

    /// <summary>At hand before the first frame, so a game can be made to boot from any save.</summary>
    public SaveData Save => Hub.Save;

    public MediumManager Hub
    {
        get
        {
            App.MakeCurrent();
            return MediumManager.Instance;
        }
    }

    /// <summary>Runs the first frame, in which the save is upgraded and the lists are built. The title then shows.</summary>
    public HeadlessGame Boot()
    {
        WaitForScene(SceneNames.Start);
        return this;
    }

    /// <summary>Boots as a player who has finished the tutorial and so many stages, and goes straight to the menu.</summary>
    /// <param name="edit">Changes the upgraded save before the menu sees it.</param>
    public HeadlessGame BootToMenu(int nowLevel = 0, Action<SaveData>? edit = null)
    {
        Boot().SkipTutorial(nowLevel);
        edit?.Invoke(Save);
        Hub.Map = Save.UserStageData.UserMap;
        Hub.GameLanguage = Save.Language;
        App.Scenes.Load(SceneNames.Menu);
        WaitForScene(SceneNames.Menu);
        return this;
    }

    /// <summary>Makes the save that of a player who has won so many stages and has been shown every panel and tip.</summary>
    public void SkipTutorial(int nowLevel)
    {
        var save = Save;
        save.NewPlayerStep = TutorialFinished;
        save.isFirstPaste = save.isNoLoseCustomers = save.isNoOverCook = save.isNoDiscard = save.LegionGuide = true;
        save.isFirstCoinsFail = save.isFirstPraisesFail = save.isFirstPlatesFail = true;
        save.UserStageData.NowLevel = nowLevel;
        Hub.Map = save.UserStageData.UserMap = Hub.stages.Find(stage => stage.StageNum == nowLevel + 1)?.WorldMap ?? 1;
    }

    /// <summary>Changes the language as the settings do.</summary>
    public void Speak(LanguageEnum language) => Hub.GameLanguage = Save.Language = language;
}
