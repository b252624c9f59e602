using System.Runtime.CompilerServices;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Data.Tables;
using Zelmora.Game.Dishes;
using Zelmora.Game.Engagement;
using Zelmora.Game.Engagement.Achievements;
using Zelmora.Game.Look.Scenes;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Shop.Offers;
using Zelmora.Game.Stage;
using Zelmora.Game.Stage.Configuration;

namespace Zelmora.Game.Data.Boot;

/// <summary>The start scene. Behind the title it readies the save and the lists, then leaves for the menu or the first stage.</summary>
public sealed class GameLoadSCene : Component
{
    private const float TitleSeconds = 2;
    private const float OfferHours = 72;
    private const float WelcomeBackHours = 168;

    private static readonly TimeSpan FullPiggyBankWaits = TimeSpan.FromDays(3);

    /// <summary>
    /// Tables that the game works out from its own code on first use; the achievements' first opening would wait for them.
    /// Nothing in them depends on a game, so a worker works them out behind the title.
    /// </summary>
    private static readonly Type[] DerivedTables = [typeof(FoodCatalogue), typeof(AchievementEmblem)];

    private readonly SaveData save = SaveData.Instance;
    private readonly MediumManager hub = MediumManager.Instance;

    /// <summary>The pictures that the game keeps through every scene from its start: the kit's and the loading scene's.</summary>
    public static IEnumerable<string> KeptPictures => [.. Kit.Pictures, .. LoadingLook.Pictures];

    [Template("Canvas/Canvas1")]
    private static Node Build() => new Node().With(new GameLoadSCene()).With(new DefaultNetWorkCallBackRegister()).Holding(StartLook.Build());

    protected override void Start()
    {
        App.Current.Diagnostics.IsLogEnabled &= GameSettings.Current.Developer;
        App.Current.Pictures.Keep(KeptPictures);
        new SaveUpgrade(save, DataManager.Load<ResetLevelData>(), DataManager.Load<AchiReferenceValueData>()).OldUserSetNewData();
        UserDataManager.Instance.Load();
        LevelLoad.Instance.LoadLevelConfig();
        KitchenConfigLoad.Instance.Load();
        ShopItemLoad.Instance.Load();
        PackageManager.Instance.JundgePackageStauts();
        hub.AchiAdd(AchievementEnum.Superfans, 1);
        GetPiggyBankStaut();
        JundgeOpenPackage();
        Task.Run(() => Array.ForEach(DerivedTables, table => RuntimeHelpers.RunClassConstructor(table.TypeHandle)));
        StartRoutine(WaitToEnterMenuScene());
    }

    private void GetPiggyBankStaut()
    {
        var economy = UserDataManager.Instance;
        hub.isFillPiggyBank |= save.PiggyBankDiamondsHave == economy.PiggyBankCapacity;
        if (hub.isFillPiggyBank && Clock.Now - save.PiggyBankRefreshTime > FullPiggyBankWaits) economy.RefreshPiggyBankDiamond();
    }

    private void JundgeOpenPackage()
    {
        var offers = PackageManager.Instance;
        if (!offers.JundgePackageTime(save.PurchaseOkTime, OfferHours)) offers.OpenPurchasePushPackage();
        if (!save.isThreeDaysPackage && !offers.JundgePackageTime(save.FirstOpenGameTime, OfferHours)) offers.OpenThreeDaysPackage();
        if (!save.isThreeDaysPackage && !offers.JundgePackageTime(save.FirstOpenGameTime, WelcomeBackHours)) offers.OpenBackPackage();
    }

    private IEnumerable<Wait> WaitToEnterMenuScene()
    {
        yield return Wait.Seconds(TitleSeconds);

        if (save.NewPlayerStep is 0 or -1)
        {
            AnalyticsEventManager.Instance.EventNoPram("open");
            Log.Info("这里直接进入游戏 开始新手教程");
            if (EnterLevel1()) yield break;
        }
        Log.Info("这里直接进入选关");
        App.Current.Scenes.LoadAsync(SceneNames.Menu);
    }

    /// <summary>False when the first stage is not on the player's map, or the player has no life to enter it with.</summary>
    private bool EnterLevel1()
    {
        if (LevelLoad.Instance.levels.Find(stage => stage.MapId == hub.Map && stage.LevelId == 1) is not { } first) return false;
        if (!hub.EnterGame()) return false;

        AnalyticsEventManager.Instance.TrackEvent("guide", ("id", "0102"));
        LevelLoad.Play(first);
        return true;
    }
}
