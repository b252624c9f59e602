/*
 * Ties a hero's number to its pictures, its skill and the player's saved choice. Skills come in
 * two shapes: Hero_DaZhuang acts at once, while a LendingHero switches on a booster's effect
 * through PropsManager for some seconds. The countdown of a loan reports to the panel's
 * RefreshKeepTime, which at zero calls FinishSkill to end it.
 */
using Zelmora.Game.Stage.Boosters;

namespace Zelmora.Game.Stage.Heroes;

/// <summary>The heroes by their number in the hero table, and the one whom the player takes into stages.</summary>
public static class HeroRoster
{
    private const string ChoiceKey = "ChosenHero";

    /// <summary>
    /// The place in this list is the hero's number, which is also saved as the choice and used in
    /// picture paths, so a new hero belongs at the end.
    /// </summary>
    private static readonly Func<HeroBase>[] heroList =
    [
        () => new Hero_DaZhuang(), () => new Hero_FaGuoJie(), () => new Hero_JingYingNan(), () => new Hero_LaoTaiTai(),
        () => new Hero_NvZhu(),
    ];

    public static int ChosenId
    {
        // Clamped on reading, so a saved number beyond the list still yields a hero: with five
        // heroes, 7 reads as 4.
        get => Math.Clamp(App.Current.Preferences.GetInt(ChoiceKey), 0, heroList.Length - 1);
        set => App.Current.Preferences.SetInt(ChoiceKey, value);
    }

    /// <summary>
    /// Makes a new hero at each call. The number is not clamped here, so one outside the list
    /// throws.
    /// </summary>
    public static HeroBase Create(int heroId) => heroList[heroId]();

    public static string FigureOf(int heroId) => $"People/hero-{heroId}";

    public static string FaceOf(int heroId) => $"Portraits/hero-face-{heroId}";

    public static string CardOf(int heroId) => $"Portraits/hero-card-{heroId}";

    public static string SkillIconOf(int heroId) => Create(heroId).SkillIcon;
}

/// <summary>Serves every waiting customer at once.</summary>
public sealed class Hero_DaZhuang : HeroBase
{
    public override string SkillIcon => "Stage/Skills/serve-all";

    /// <summary>
    /// Without a countdown nothing else would grey the button, so the skill does it itself.
    /// </summary>
    public override void UseSkill()
    {
        Log.Info("大壮：清屏");
        GameManager.Instance.ZhuangSkill();
        heroPanel.ChangeBtnToGary();
    }
}

/// <summary>A hero who lends a booster's effect for some seconds, perhaps with an effect over the screen.</summary>
public abstract class LendingHero(PropType booster, int seconds, string logLine, Func<Node>? SkillFx = null) : HeroBase
{
    public override int skillTime => seconds;
    public override string SkillIcon => Icons.Of(booster);

    public override void UseSkill()
    {
        Log.Info(logLine);
        PropsManager.Instance.HeroSkillUseProp(booster, seconds, heroPanel.RefreshKeepTime);
        if (SkillFx?.Invoke() is not { } effect)
            return;

        ScreenEffects.Show(effect);
        effect.AddComponent<TimeDeleteFx>().Init(seconds);
    }

    /// <summary>
    /// PropsManager drops the loan only if it is still of this booster, and a booster that the
    /// player chose stays in force.
    /// </summary>
    public override void FinishSkill() => PropsManager.Instance.CloseHeroSKillProp(booster);
}

public sealed class Hero_FaGuoJie() : LendingHero(PropType.FreezeCandy, 10, "法国姐：恢复满体力并坚持10秒", ScreenEffects.Frost);

public sealed class Hero_JingYingNan() : LendingHero(PropType.DoubleIncome, 30, "精英男：双倍金币30秒", ScreenEffects.Riches);

public sealed class Hero_LaoTaiTai() : LendingHero(PropType.QuickCook, 30, "老太太：快速烹饪30秒");

public sealed class Hero_NvZhu() : LendingHero(PropType.AutoServe, 30, "女主：自动上菜30秒");
